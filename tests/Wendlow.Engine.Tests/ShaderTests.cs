/*
 * Checks pixel by pixel what the shaders draw: the transitions between two cameras, the frost, and
 * large textures shown small. Film adds a camera over the earlier ones with a page that one
 * graphic fills. Join turns the other camera's view into a texture and puts the effect that blends
 * it in on the own camera. Shoot then waits for a frame and reads the whole screen into a flat
 * array, in which At finds a point by its shares of width and height.
 */
namespace Wendlow.Engine.Tests;

public sealed class ShaderTests : IDisposable
{
    // Odd, so that the middle of the screen is the middle of a pixel.
    const int Width = 161, Height = 101;
    /// <summary>
    /// One and a half of the 255 levels of a channel, so a pixel may be one level off but not two.
    /// </summary>
    const float Rounding = 1.5f / 255;

    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0);

    /// <summary>
    /// Functions instead of effects, so that each test makes a fresh one within its own run.
    /// </summary>
    static readonly Dictionary<string, Func<TransitionEffect>> Effects = new()
    {
        ["fold"] = () => new FoldEffect(),
        ["vertical fold"] = () => new FoldEffect { Mode = FoldMode.Vertical },
        ["page curl"] = () => new PageCurlEffect(),
        ["cube"] = () => new CubeEffect(),
        ["swap"] = () => new SwapEffect(),
        ["gate"] = () => new GateEffect(),
    };

    readonly TestRun run = new(setUp: options => options with { Width = Width, Height = Height });

    public ShaderTests() => run.User.WaitFrames(1);

    public static TheoryData<string> EffectNames => [.. Effects.Keys];

    public void Dispose() => run.Dispose();

    [Theory, MemberData(nameof(EffectNames))]
    public void An_effect_starts_and_ends_on_the_untouched_views_without_a_jump(string name)
    {
        var other = Film(Picture("whale"));
        // Has to be taken before the next camera covers this view, and before Join sends it to a
        // texture.
        var otherView = Shoot();
        var own = Film(Picture("fox"));
        var ownView = Shoot();
        var effect = Join(own, other, Effects[name]());

        // The largest difference counts here: at both ends not a single pixel may stray.
        Assert.InRange(Differences(ownView, ShootAt(effect, 0)).Max(), 0, Rounding);
        Assert.InRange(Differences(otherView, ShootAt(effect, 1)).Max(), 0, Rounding);
        // Just off the ends some pixels may change a lot, such as those along an edge, so the
        // average is limited instead.
        Assert.InRange(Differences(ownView, ShootAt(effect, 0.001f)).Average(), 0, 0.01f);
        Assert.InRange(Differences(otherView, ShootAt(effect, 0.999f)).Average(), 0, 0.01f);
    }

    /// <summary>
    /// The first point must show the other view, in green, and the second the own view, in red. The
    /// swap has them the other way round from the cube.
    /// </summary>
    [Theory]
    [InlineData("fold", 0.25f, 0.5f, 0.75f, 0.5f)]
    [InlineData("vertical fold", 0.5f, 0.75f, 0.5f, 0.25f)]
    [InlineData("page curl", 0.1f, 0.5f, 0.95f, 0.5f)]
    [InlineData("cube", 0.25f, 0.5f, 0.75f, 0.5f)]
    [InlineData("swap", 0.75f, 0.5f, 0.25f, 0.5f)]
    [InlineData("gate", 0.5f, 0.5f, 0.1f, 0.5f)]
    public void Half_way_each_view_is_on_its_side(string name, float otherX, float otherY, float ownX, float ownY)
    {
        var shot = ShootAt(RedToGreen(Effects[name]()), 0.5f);

        Assert.True(Resembles(At(shot, otherX, otherY), Green));
        Assert.True(Resembles(At(shot, ownX, ownY), Red));
    }

    [Theory, InlineData(0.3f), InlineData(0.8f)]
    public void The_near_edge_of_the_cube_keeps_pace_with_the_progress(float progress)
    {
        var shot = ShootAt(RedToGreen(new CubeEffect()), progress);

        // At 0.3 the edge must lie between 0.28 and 0.32 of the width, which is about three pixels
        // to either side.
        Assert.True(Resembles(At(shot, progress - 0.02f, 0.5f), Green));
        Assert.True(Resembles(At(shot, progress + 0.02f, 0.5f), Red));
    }

    [Fact]
    public void The_floor_mirrors_the_cube()
    {
        var cube = RedToGreen(new CubeEffect { Reflection = 0 });
        // A point low on the screen, below the cube, where the bare floor shows.
        var bare = At(ShootAt(cube, 0.5f), 0.7f, 0.1f);
        cube.Reflection = 0.4f;

        // Red has no blue in it, so the mirrored red face has to lower the blue of the floor.
        Assert.True(At(ShootAt(cube, 0.5f), 0.7f, 0.1f).B < bare.B - 0.2f);
    }

    [Fact]
    public void Frost_leaves_the_picture_untouched_at_zero_and_grows_in_from_the_edges()
    {
        var picture = Picture("fox");
        var (source, frosted) = (picture.Texture!, new RenderTexture(Width, Height));
        var frost = new Material(Resources.Load<Shader>("Shaders/Frost"));
        // The page now shows the frosted texture, so each later Draw into it appears in the next
        // shot.
        picture.Texture = frosted;
        Film(picture);
        // A plain copy by the same route, so that the resizing does not count as a change made by
        // the frost.
        frosted.Draw(source, new Material(shader: null));
        var clear = Shoot();

        Assert.InRange(ChangeAt(0).Max(), 0, Rounding);
        Assert.InRange(ChangeAt(0.002f).Max(), 0, 0.05f);
        float[] amounts = [0.1f, 0.3f, 0.45f, 0.55f, 0.68f, 0.8f, 1];
        var changes = amounts.Select(amount => ChangeAt(amount).Average()).ToList();
        // Sorting and removing duplicates changes nothing only if each amount alters the picture
        // more than the one before.
        Assert.Equal(changes.Distinct().Order(), changes);
        var early = ChangeAt(0.2f);
        // The first Width entries are the bottom row, an edge, where the frost must already be
        // plain.
        Assert.True(early[..Width].Average() > 0.1f);
        // Both sizes are odd, so this is the exact middle: entry 8130 is column 80 of row 50.
        Assert.InRange(early[early.Length / 2], 0, 0.02f);

        float[] ChangeAt(float amount)
        {
            frost.SetFloat("_BlendAmount", amount);
            frosted.Draw(source, frost);
            return Differences(clear, Shoot());
        }
    }

    [Fact]
    public void A_large_texture_drawn_small_keeps_its_fine_lines()
    {
        // Four texels each way, 16 in all, fall on one pixel of the screen.
        var large = new RenderTexture(4 * Width, 4 * Height);
        var page = new Box(Color.Black);
        // The first camera draws into the texture, and the second shows that texture on the
        // screen.
        Film(page).TargetTexture = large;
        Film(new RawImage(large));

        // The line lies along the side of the middle pixel, where one reading from its centre would miss it.
        float texel = Canvas.Height / large.Height;
        // The middle pixel reaches two texels to each side of the centre. The line covers the span
        // from one to two, a quarter of the pixel, hence the 0.25 expected.
        page.Owner.Adopt(new SceneObject("Line", new Box(Color.White)).Sized(texel, Canvas.Height).At(1.5f * texel, 0));

        Assert.Equal(0.25f, At(Shoot(), 0.5f, 0.5f).R, tolerance: 0.02f);
    }

    static RawImage Picture(string name) => new(Resources.Load<Texture>($"Images/{name}"));

    /// <summary>A camera over all earlier ones, whose view the graphic fills.</summary>
    static Camera Film(Graphic graphic)
    {
        Scene.Add(new SceneObject("Camera", new Camera().As(out var camera)));
        Scene.Add(new SceneObject("Page", new Canvas { Camera = camera }, graphic));
        return camera;
    }

    static T Join<T>(Camera own, Camera other, T effect) where T : TransitionEffect
    {
        // One texture serves both as the other camera's target and as the effect's source, so that
        // view leaves the screen and is seen only through the effect.
        effect.Texture = other.TargetTexture = new RenderTexture(Width, Height);
        return own.Owner.Add(effect);
    }

    /// <summary>
    /// The red view is filmed first and belongs to the own camera. The green one covers it only
    /// until Join diverts it.
    /// </summary>
    static T RedToGreen<T>(T effect) where T : TransitionEffect =>
        Join(Film(new Box(Red)), Film(new Box(Green)), effect);

    /// <summary>
    /// Rounds down, so 0.5 gives the middle column, 80. Both shares must stay below 1, or the index
    /// runs into the next row or past the end.
    /// </summary>
    static Color At(Color[] shot, float x, float y) => shot[(int)(y * Height) * Width + (int)(x * Width)];

    /// <summary>
    /// The channel that differs most decides; alpha is ignored.
    /// </summary>
    static float Difference(Color a, Color b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    static float[] Differences(Color[] a, Color[] b) => [.. a.Zip(b, Difference)];

    /// <summary>Allows for light and shade.</summary>
    static bool Resembles(Color seen, Color color) => Difference(seen, color) < 0.45f;

    Color[] ShootAt(TransitionEffect effect, float progress)
    {
        // Set before the shot, whose frame is the first to show it.
        effect.Progress = progress;
        return Shoot();
    }

    /// <summary>Every pixel, row by row from the bottom.</summary>
    Color[] Shoot()
    {
        // Changes made since the last frame reach the screen only with a new one.
        run.User.WaitFrames(1);
        using var shot = run.Host.TakeScreenshot();
        // The remainder is the column and the quotient the row, the same order that At relies on.
        return [.. Enumerable.Range(0, Width * Height).Select(i => shot.At(i % Width, i / Width))];
    }
}
