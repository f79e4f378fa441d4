namespace Wendlow.Engine.UI;

/// <summary>A disc that fills its rectangle.</summary>
public sealed class Circle : Graphic
{
    internal override void Draw(Painter painter, Rect rect, Color color) =>
        painter.DrawBox(rect, rect.Width / 2, color);
}
