using System.Collections.Concurrent;
using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>Finds the system font for each character: Andika, made for early readers, wherever it can.</summary>
public static class Fonts
{
    const string Family = "Andika", FallbackFamily = "sans-serif";

    static readonly PerRun<string> language = new(() => "en");
    static readonly Lazy<SKTypeface> Regular = new(() => Main(SKFontStyle.Normal));
    static readonly Lazy<SKTypeface> Bold = new(() => Main(SKFontStyle.Bold));
    static readonly ConcurrentDictionary<(bool Bold, string Language), SKTypeface[]> Fallbacks = [];

    /// <summary>A language tag such as "ja", which picks among the regional forms of Han characters.</summary>
    public static string Language
    {
        get => language.Value;
        set => language.Value = value;
    }

    /// <summary>Opens the main fonts ahead of the first text. Any thread may call it.</summary>
    public static void Prepare() => _ = (Regular.Value, Bold.Value);

    /// <summary>The font that has the character, and its glyph there; glyph 0 if no font has it.</summary>
    internal static (SKTypeface Face, ushort Glyph) Find(int character, bool bold, string language)
    {
        var main = (bold ? Bold : Regular).Value;
        var known = Fallbacks.GetValueOrDefault((bold, language), []);
        foreach (var face in known.Prepend(main))
        {
            if (Glyph(face, character) is > 0 and var glyph)
                return (face, glyph);
        }

        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(FallbackFamily, style, [language], character) is not { } found)
            return (main, 0);
        Fallbacks[(bold, language)] = [.. known, found];
        return (found, Glyph(found, character));
    }

    static ushort Glyph(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.GetGlyph(character);
    }

    static SKTypeface Main(SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(Family, style)
        ?? SKFontManager.Default.MatchFamily(FallbackFamily, style)
        ?? SKTypeface.Default;
}
