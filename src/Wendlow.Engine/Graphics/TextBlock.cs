/*
 * Measures each character once, as a share of the text size, then wraps and shrinks by arithmetic
 * alone until the lines fit the box or the style's limit is reached. The constructor does all the
 * work in order: measuring, wrapping, fitting, then placing glyphs into one blob. The result is
 * fixed for its request, and the block owns the blob until disposed.
 */
using SkiaSharp;

namespace Wendlow.Engine.Graphics;

/// <summary>A text broken into lines and shrunk until it fits a box. Its origin is the box's top left corner.</summary>
sealed class TextBlock : IDisposable
{
    // In shares of the text size. Fonts disagree about line spacing, so their own figures are not used.
    const float LineHeight = 1.25f, CapitalHeight = 0.71f;
    const float MeasuringSize = 100, ShrinkStep = 0.95f;
    const string NeverStartsLine = "!?:;,.)»”、。，．！？：；）」』】》ー々…っゃゅょッャュョァィゥェォ";
    const string NeverEndsLine = "(“（「『【《";

    public TextBlock(Request request)
    {
        // Set first, because measuring, fitting and placing all read it.
        For = request;
        var letters = request.Text.EnumerateRunes().Select(rune => Measure(rune.Value)).ToArray();
        HasMissingGlyphs = letters.Any(letter => letter.Glyph == 0 && !letter.IsBlank);

        float size = request.Style.Size;
        var lines = Wrap(letters, request.Box.X / size);
        // Stops before passing the limit: from size 40 with a limit of 0.9, it tries 38 and 36.1,
        // but not 34.3.
        while (!Fits(lines, size) && size * ShrinkStep >= request.Style.Size * request.Style.ShrinkLimit)
        {
            size *= ShrinkStep;
            lines = Wrap(letters, request.Box.X / size);
        }
        Overflows = !Fits(lines, size);
        Glyphs = Set(lines, size);
    }

    public Request For { get; }
    public SKTextBlob? Glyphs { get; }
    public bool Overflows { get; }
    public bool HasMissingGlyphs { get; }

    public void Dispose() => Glyphs?.Dispose();

    /// <summary>
    /// Unhinted, linear metrics grow in proportion to size, so advances measured at one size hold
    /// for the others.
    /// </summary>
    static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static float Width(IEnumerable<Letter> letters) => letters.Sum(letter => letter.Advance);

    /// <summary>Lines break after blanks and hyphens, and between the characters of Chinese and Japanese.</summary>
    static bool MayBreakBetween(Letter before, Letter after) =>
        before.Code == '\n'
        || !after.IsBlank && !NeverStartsLine.Contains((char)after.Code) && !NeverEndsLine.Contains((char)before.Code)
        && (before.IsBlank || before.Code == '-' || before.IsIdeograph || after.IsIdeograph);

    static List<Letter[]> Wrap(Letter[] letters, float width)
    {
        List<Letter[]> lines = [];
        for (int start = 0; start < letters.Length;)
        {
            int end = start;
            for (int next = start + 1; next <= letters.Length; next++)
            {
                if (next < letters.Length && !MayBreakBetween(letters[next - 1], letters[next]))
                    continue;
                // The first possible break is taken even if too wide, so each line advances; an
                // overlong word is left for Fits to reject.
                if (end > start && Width(Trimmed(letters[start..next])) > width)
                    break;
                end = next;
                if (letters[next - 1].Code == '\n')
                    break;
            }
            lines.Add(Trimmed(letters[start..end]));
            start = end;
        }
        return lines;
    }

    static Letter[] Trimmed(Letter[] line) => line[..(Array.FindLastIndex(line, letter => !letter.IsBlank) + 1)];

    Letter Measure(int code)
    {
        // A line break is measured as a space, so it needs no glyph of its own.
        var (face, glyph) = Fonts.Find(code == '\n' ? ' ' : code, For.Style.Bold, For.Language);
        using var font = Font(face, MeasuringSize);
        return new Letter(code, face, glyph, font.GetGlyphWidths([glyph])[0] / MeasuringSize);
    }

    /// <summary>
    /// The first line takes one text size and each further one 1.25: three lines at size 20 need a
    /// height of 70.
    /// </summary>
    bool Fits(List<Letter[]> lines, float size) =>
        ((lines.Count - 1) * LineHeight + 1) * size <= For.Box.Y && lines.All(line => Width(line) * size <= For.Box.X);

    SKTextBlob? Set(List<Letter[]> lines, float size)
    {
        List<(Letter Letter, SKPoint At)> placed = [];
        // The first baseline, centring the block by its capitals: one line of size 20 in a height
        // of 100 sits at 57.1, its capitals reaching up to 42.9.
        float y = (For.Box.Y + (CapitalHeight - (lines.Count - 1) * LineHeight) * size) / 2;
        foreach (var line in lines)
        {
            // Alignment values 0, 1 and 2 put none, half or all of the spare width before the
            // line.
            float x = (For.Box.X - Width(line) * size) * (int)For.Style.Align / 2;
            foreach (var letter in line)
            {
                placed.Add((letter, new SKPoint(x, y)));
                x += letter.Advance * size;
            }
            y += LineHeight * size;
        }

        using var builder = new SKTextBlobBuilder();
        // A run has a single font, so letters are grouped by typeface; each carries its own
        // position, so regrouping moves nothing.
        foreach (var run in placed.GroupBy(p => p.Letter.Face))
        {
            using var font = Font(run.Key, size);
            builder.AddPositionedRun([.. run.Select(p => p.Letter.Glyph)], font, [.. run.Select(p => p.At)]);
        }
        return builder.Build();
    }

    public readonly record struct Request(string Text, TextStyle Style, Vector2 Box, string Language);

    readonly record struct Letter(int Code, SKTypeface Face, ushort Glyph, float Advance)
    {
        public bool IsBlank => Code is ' ' or '\n';
        public bool IsIdeograph => Code is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
    }
}
