namespace Wendlow.Engine.UI;

public enum TextAlign { Left, Center, Right }

/// <summary>How a <see cref="Label"/> sets its text.</summary>
public sealed record TextStyle(float Size)
{
    public bool Bold { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>The share of <see cref="Size"/> down to which text shrinks to fit its rectangle.</summary>
    public float ShrinkLimit { get; init; } = 0.6f;
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; }
}

/// <summary>Text, wrapped to its rectangle and centred in its height.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    TextBlock? block;

    public TextStyle Style => style;
    public string Text { get; set; } = text;

    /// <summary>Whether the text spills over its rectangle even at its smallest.</summary>
    public bool Overflows => Block.Overflows;
    public bool HasMissingGlyphs => Block.HasMissingGlyphs;

    TextBlock Block
    {
        get
        {
            var wanted = new TextBlock.Request(Text, style, Transform.Size, Fonts.Language);
            if (block?.For != wanted)
            {
                block?.Dispose();
                block = new TextBlock(wanted);
            }
            return block;
        }
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (Block.Glyphs is not { } glyphs)
            return;
        if (style.OutlineWidth > 0)
            painter.DrawText(glyphs, rect, style.OutlineColor.Faded(color.A), style.OutlineWidth);
        painter.DrawText(glyphs, rect, color);
    }

    protected override void OnDestroy()
    {
        block?.Dispose();
        block = null;
    }
}
