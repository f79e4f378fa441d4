/*
 * Builds small scenes, takes a screenshot and compares the colours at chosen points, given in
 * canvas units from the middle of the screen. Square makes the coloured subjects, Film gives a
 * subject a camera and canvas of its own, and AssertColors does the comparing. Where pointers
 * matter, Raycaster is asked about the same points, since what is seen and what is touched must
 * agree.
 */
namespace Wendlow.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    [Fact]
    public void Things_are_drawn_where_pointers_find_them_children_over_parents()
    {
        // Doubled and turned upright, the green bar has its middle 120 above the arm's, at (100,
        // 320), and covers y 260 to 380 and x 80 to 120. The red square ends at y 300, so at 280
        // the two overlap and the child must win.
        var arm = Run.Show(Square(Red).At(100, 200).Scaled(2, 2).Containing(Square(Green).At(60, 0).Sized(60, 20)));
        arm.Transform.Rotation = 90;

        AssertColors((100, 200, Red), (100, 280, Green), (100, 370, Green), (130, 370, Color.Black));
        Assert.Same(arm.Children[0], Raycaster.Hit(Point(100, 370)));
    }

    [Fact]
    public void Groups_multiply_their_alphas_and_a_mask_clips_only_its_own_children()
    {
        // Half of a half leaves a quarter of the red. The child is 400 wide but shows only within
        // 50 of the middle, where the mask ends.
        Run.Show(new SceneObject("Window", new Mask(), new CanvasGroup { Alpha = 0.5f }).Sized(100)
            .Containing(Square(Red).Sized(400).With(new CanvasGroup { Alpha = 0.5f })));
        Run.Show(Square(Green).At(300, 0));

        AssertColors((0, 0, new Color(0.25f, 0, 0)), (100, 0, Color.Black), (300, 0, Green));
    }

    [Fact]
    public void An_image_keeps_its_shape_and_a_raw_image_fills_its_rectangle_both_tinted()
    {
        // In a rectangle of 400 by 100 the square texture stays 100 wide, so red ends at x 50,
        // while the raw image below reaches 200.
        Run.Show(new SceneObject("Image", new Image(Texture.White) { Color = Red }).At(0, 200).Sized(400, 100));
        Run.Show(new SceneObject("Raw", new RawImage { Color = Blue.Faded(0.5f) }).Sized(400, 100));

        AssertColors((40, 200, Red), (60, 200, Color.Black), (190, 0, new Color(0, 0, 0.5f)));
    }

    [Fact]
    public void The_deepest_camera_that_clears_hides_those_below_from_eye_and_finger()
    {
        var top = Film(Square(Green).At(200, 0), new Camera { Depth = 2, ClearColor = Blue });
        // Wide enough to lie behind the green square too, so that red appears at x 200 once the
        // top camera is off.
        var low = Square(Red).Sized(600);
        Film(low, new Camera { Depth = 1 });
        Run.Show(Square(Color.White).At(-200, 0));
        AssertColors((0, 0, Blue), (200, 0, Green), (-200, 0, Color.White));
        Assert.Null(Raycaster.Hit(Point(0, 0)));

        top.ClearColor = null;
        AssertColors((0, 0, Red), (200, 0, Green));
        Assert.Same(low, Raycaster.Hit(Point(0, 0)));

        top.Enabled = false;
        AssertColors((200, 0, Red));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_target_texture_follows_an_enabled_camera_and_keeps_the_capture_of_a_disabled_one(bool enabled)
    {
        var texture = new RenderTexture(100, 100);
        var subject = Square(Red).At(250, 250).Sized(500);
        // The subject fills one quarter of the camera's view. This capture holds it in red, and
        // only an enabled camera draws it again after it has turned green.
        Film(subject, new Camera { TargetTexture = texture, ClearColor = Blue, Enabled = enabled }).Render();
        AssertColors((250, 250, Color.Black));

        subject.Require<Box>().Color = Green;
        Run.Show(new SceneObject("Monitor", new RawImage(texture)).Sized(200));
        AssertColors((50, 50, enabled ? Green : Red), (50, -50, Blue), (-50, 50, Blue));
        Assert.Null(Raycaster.Hit(Point(250, 250)));
    }

    [Fact]
    public void A_released_or_impossible_render_texture_says_so_and_is_still_safe_to_show()
    {
        var released = new RenderTexture(10, 10);
        released.Draw(Texture.White, new Material(null));
        RenderTexture[] textures = [released, new(0, 10), new(10, 100_000)];
        // All three lie on the same spot, so white there means that none of them, the impossible
        // sizes included, paints it another colour.
        foreach (var texture in textures)
            Run.Show(new SceneObject("Monitor", new RawImage(texture)).Sized(100));
        AssertColors((0, 0, Color.White));

        released.Release();
        AssertColors((0, 0, Color.White));
        Assert.DoesNotContain(textures, texture => texture.IsCreated);
    }

    [Fact]
    public void A_burst_of_particles_flies_its_way_and_dies_out()
    {
        // Both ends of each range are equal, which leaves no chance in the flight: half a second
        // at 400 puts all the particles at y 200.
        var options = new ParticleOptions(Texture.White) { Speed = (400, 400), Direction = (90, 90) };
        var burst = new ParticleSystem(options) { MaxParticles = 7, Color = Red };
        Run.Show(new SceneObject("Burst", burst));
        burst.Play();
        Run.Wait(0.5f);
        Assert.Equal(7, burst.Count);
        AssertColors((0, 200, Red), (0, 0, Color.Black));

        Run.Wait(0.6f);
        Assert.Equal(0, burst.Count);
    }

    static SceneObject Square(Color color) =>
        new SceneObject("Square", new Box(color) { RaycastTarget = true }).Sized(100);

    /// <summary>Gives the subject a canvas of its own, away from the others in the world.</summary>
    static Camera Film(SceneObject subject, Camera camera)
    {
        Scene.Add(new SceneObject("Set", camera, new Canvas { Camera = camera }).At(5000, 0).Containing(subject));
        return camera;
    }

    void AssertColors(params (float X, float Y, Color Color)[] expected)
    {
        // The screenshot draws the scene as it is now, so a test may change a camera or a colour
        // and check it without running a frame.
        using var shot = Run.Host.TakeScreenshot();
        foreach (var (x, y, color) in expected)
        {
            var found = shot.At(Point(x, y).X, Point(x, y).Y);
            // The distance between the colours, leaving alpha out. Below 0.01 a channel may be off
            // by two steps of 1/255, but not by three.
            float error = new Vector3(found.R - color.R, found.G - color.G, found.B - color.B).Length();
            Assert.True(error < 0.01f, $"Expected {color} at {x}, {y}, but it is {found}.");
        }
    }
}
