/*
 * Holds the palette and text styles that screens share, and finds their pictures, shaders and
 * sounds by name. Colours and styles are created once, while assets are requested from Resources
 * at each use and may come back null, so callers must accept null.
 */
namespace Wendlow.Game.Screens;

/// <summary>The colours, type and materials of a bright winter picture book.</summary>
static class Theme
{
    /// <summary>
    /// Also the fallback colour of PlainLabel and LocalizedLabel, and TextButton mixes 35 percent
    /// of it into its lower plate, so a change here reaches beyond text.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1f3a5f);
    public static readonly Color SoftInk = Color.Hex(0x52709a);
    public static readonly Color Sky = Color.Hex(0x35aff7);
    public static readonly Color DeepSky = Color.Hex(0x1d7fcb);
    public static readonly Color Ice = Color.Hex(0xdff3fd);
    public static readonly Color DeepIce = Color.Hex(0xa9d8f5);
    public static readonly Color Snow = Color.Hex(0xf7fcff);
    public static readonly Color Sun = Color.Hex(0xffc93c);
    public static readonly Color Green = Color.Hex(0x3aa94e);
    public static readonly Color Coral = Color.Hex(0xf2695c);

    public static readonly TextStyle Heading = new(56) { Bold = true };
    public static readonly TextStyle Body = new(38);
    public static readonly TextStyle Caption = new(30);
    public static readonly TextStyle Hint = new(28);

    public static Texture? Landscape => Resources.Load<Texture>("Images/landscape");
    public static Shader? Frost => Resources.Load<Shader>("Shaders/Frost");

    public static Texture? Sprite(string name) => Resources.Load<Texture>("Sprites/" + name);

    public static AudioClip? Sound(string name) => Resources.Load<AudioClip>("Sounds/" + name);
}
