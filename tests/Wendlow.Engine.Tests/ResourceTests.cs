/*
 * Checks how Resources finds, decodes, shares and releases pictures, sounds and texts, which are
 * asked for by a path without extension. Each test gets a run whose resource folder holds a small
 * drawing, a text and a list of derived pictures; Write adds or replaces files there. Pictures are
 * judged by what reaches the screen: ColorOf stretches the texture over it, takes a screenshot and
 * reads one point, with y counted from the bottom.
 */
using SkiaSharp;

namespace Wendlow.Engine.Tests;

public sealed class ResourceTests : IDisposable
{
    /// <summary>Red above, blue below, and a green dot in a corner.</summary>
    const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" width="400" height="200">
          <g id="back"><path d="M0 0h400v100H0z" fill="#f00"/><path d="M0 100h400v100H0z" fill="#00f"/></g>
          <g id="dot"><circle cx="350" cy="50" r="40" fill="#0f0"/></g>
        </svg>
        """;

    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// The json file shares its path with the drawing, so the type asked for decides between them,
    /// and it begins with a byte order mark that must not show in the text. The lost icon names a
    /// group that the drawing lacks.
    /// </summary>
    readonly TestRun run = TestRun.WithResources(
        ("Art/flag.svg", Drawing),
        ("Art/flag.json", "\uFEFF{}"),
        ("Icons/derived.txt", "// name = picture#group\ndot = Art/flag#dot\nlost = Art/flag#none\n"));

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("svg")]
    [InlineData("png")]
    [InlineData("jpg")]
    public void A_picture_of_any_format_is_shown_upright_in_its_colours_also_after_a_release(string format)
    {
        Write($"picture.{format}", Picture(format));
        var texture = Resources.Load<Texture>("picture")!;
        Assert.Equal(new Vector2(400, 200), texture.Size);
        // Asking twice gives the one shared object, not a second decoding.
        Assert.Same(texture, Resources.Load<Texture>("picture"));
        Assert.Equal((Red, Blue), (ColorOf(texture, 0.25f, 0.75f), ColorOf(texture, 0.25f, 0.25f)));

        Resources.Release(texture);
        // The texture object stays usable after its release: showing it brings the pixels back.
        Assert.Equal(Red, ColorOf(texture, 0.25f, 0.75f));
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData("svg")]
    [InlineData("png")]
    [InlineData("jpg")]
    public void A_picture_that_is_empty_or_cut_short_or_garbage_reads_as_missing(string format)
    {
        byte[] whole = Picture(format);
        // Nothing, the first three quarters, and all bytes in reverse order.
        foreach (byte[] damaged in (byte[][])[[], whole[..(whole.Length * 3 / 4)], [.. whole.Reverse()]])
        {
            Write($"picture.{format}", damaged);
            Assert.Null(Resources.Load<Texture>("picture"));
        }
    }

    [Fact]
    public void A_sound_that_is_empty_or_garbage_reads_as_missing_and_one_cut_short_plays_what_is_left()
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(ResourceFolder.Locate(), "Names/cat.ogg"));
        foreach (byte[] damaged in (byte[][])[[], whole[..100], [.. whole.Reverse()]])
        {
            Write("sound.ogg", damaged);
            Assert.Null(Resources.Load<AudioClip>("sound"));
        }

        // Only the last 100 bytes are missing. Reading as missing passes here too; what fails is a
        // clip without samples.
        Write("sound.ogg", whole[..^100]);
        Assert.True(Resources.Load<AudioClip>("sound") is not { } clip || Samples(clip).Length > 0);

        static float[] Samples(AudioClip clip) => clip.Samples.Result;
    }

    /// <summary>
    /// Nothing, a folder, a name that does not exist, a path that reaches a real picture by way of
    /// "..", and a derived picture whose group is missing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Art")]
    [InlineData("Art/none")]
    [InlineData("Icons/../Art/flag")]
    [InlineData("Icons/lost")]
    public void A_path_that_names_no_picture_reads_as_missing(string path) =>
        Assert.Null(Resources.Load<Texture>(path));

    [Fact]
    public void A_folder_gives_what_it_has_of_one_type_in_the_order_of_the_names()
    {
        // Written in the wrong order on purpose, so that the order of creation cannot pass for
        // that of the names.
        Write("Art/b.txt", "b"u8.ToArray());
        Write("Art/a.txt", "a"u8.ToArray());

        // The third text is flag.json, without its byte order mark.
        Assert.Equal(["a", "b", "{}"], Resources.LoadAll<TextResource>("Art").Select(text => text.Text));
        Assert.Equal([Resources.Load<Texture>("Art/flag")!], Resources.LoadAll<Texture>("Art"));
        // The lost icon is left out instead of appearing as null.
        Assert.Equal([Resources.Load<Texture>("Icons/dot")!], Resources.LoadAll<Texture>("Icons"));
        Assert.Empty(Resources.LoadAll<Texture>("Nowhere"));
    }

    [Fact]
    public void A_derived_picture_is_one_group_of_a_drawing_alone_and_enlarged()
    {
        var dot = Resources.Load<Texture>("Icons/dot")!;
        // In the whole flag the left point would lie on red or blue; green on both sides shows
        // that the dot was cut out and fills the picture.
        Assert.Equal((Green, Green), (ColorOf(dot, 0.25f, 0.5f), ColorOf(dot, 0.75f, 0.5f)));
        // Even a circle that touches all four sides leaves the corner free: this point is 0.64 of
        // a side from the middle, and the radius is 0.5.
        Assert.Equal(Color.Black, ColorOf(dot, 0.05f, 0.05f));
    }

    [Fact]
    public void Only_what_the_new_scene_has_not_asked_for_is_released_and_if_its_file_has_gone_it_shows_nothing()
    {
        Texture asked = Resources.Load<Texture>("Art/flag")!, unasked = Resources.Load<Texture>("Icons/dot")!;
        // Showing both makes sure that both are decoded before anything is released.
        Assert.Equal((Red, Green), (ColorOf(asked, 0.5f, 0.6f), ColorOf(unasked, 0.5f, 0.6f)));
        Scene.Load(0);
        // A load takes effect at the next frame; asking for the flag before that would count for
        // the old scene.
        run.User.WaitFrames(1);
        Resources.Load<Texture>("Art/flag");

        Resources.ReleaseUnused();
        // The dot is drawn from this file as well, so once released it cannot be decoded again,
        // while the flag is still in memory.
        File.Delete(Path.Combine(run.Options.ResourceFolder, "Art/flag.svg"));

        Assert.Equal((Red, Color.Black), (ColorOf(asked, 0.5f, 0.6f), ColorOf(unasked, 0.5f, 0.6f)));
        // The dot that could not be decoded is reported once; the flag adds nothing.
        Assert.Single(run.Errors);
    }

    [Fact]
    public void A_picture_released_while_it_is_decoded_ahead_is_still_shown()
    {
        run.Restart(options => options with { Presents = true });
        // Ten rounds give the release many chances to fall in the middle of decoding.
        for (int i = 0; i < 10; i++)
            Resources.Release(Resources.Load<Texture>("Art/flag"));
        Assert.Equal(Red, ColorOf(Resources.Load<Texture>("Art/flag")!, 0.25f, 0.75f));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_packaged_menu_icon_is_its_animal_without_the_scenery()
    {
        run.Restart(options => options with { ResourceFolder = ResourceFolder.Locate() });
        var cat = Resources.Load<Texture>("MenuIcons/cat")!;
        Assert.NotEqual(Color.Black, ColorOf(cat, 0.5f, 0.5f));
        // The top left corner, which scenery would have covered.
        Assert.Equal(Color.Black, ColorOf(cat, 0.01f, 0.99f));
    }

    /// <summary>
    /// Gives the same red over blue in each format, though only the drawing has the dot.
    /// </summary>
    static byte[] Picture(string format)
    {
        if (format == "svg")
            return System.Text.Encoding.UTF8.GetBytes(Drawing);
        using var bitmap = new SKBitmap(400, 200);
        bitmap.Erase(SKColors.Blue);
        // Has to follow the blue, which covers the whole bitmap. Rows count from the top here, so
        // red is the upper half.
        bitmap.Erase(SKColors.Red, new SKRectI(0, 0, 400, 100));
        using var data = bitmap.Encode(format == "png" ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Replaces a file that exists, but creates no folders.
    /// </summary>
    void Write(string path, byte[] bytes) => File.WriteAllBytes(Path.Combine(run.Options.ResourceFolder, path), bytes);

    /// <summary>At shares of its width and height, over black, and rounded to hide what JPEG loses.</summary>
    Color ColorOf(Texture texture, float x, float y)
    {
        var shown = run.Show(new SceneObject("Picture", new RawImage(texture)).Stretched());
        using var shot = run.Host.TakeScreenshot();
        // Removed so that the next call shows its picture alone.
        shown.Destroy();
        var color = shot.At(x * Screen.Width, y * Screen.Height);
        return new Color(MathF.Round(color.R, 1), MathF.Round(color.G, 1), MathF.Round(color.B, 1));
    }
}
