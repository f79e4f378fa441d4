namespace Wendlow.Engine.UI;

/// <summary>Shows a tinted picture, as large as fits its rectangle without distortion.</summary>
public sealed class Image(Texture? sprite = null) : Graphic
{
    public Texture? Sprite { get; set; } = sprite;

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (Sprite == null)
            return;
        var size = Sprite.Size * Math.Min(rect.Width / Sprite.Width, rect.Height / Sprite.Height);
        painter.DrawTexture(Sprite, new Rect(rect.Center - size / 2, size), color);
    }
}
