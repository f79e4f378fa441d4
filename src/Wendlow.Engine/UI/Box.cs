namespace Wendlow.Engine.UI;

/// <summary>A filled rectangle, or just its border, with round corners.</summary>
public sealed class Box : Graphic
{
    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; }

    /// <summary>Above 0, only a border of this width is drawn, centred on the rectangle's edge.</summary>
    public float BorderWidth { get; init; }

    internal override void Draw(Painter painter, Rect rect, Color color) =>
        painter.DrawBox(rect, Radius, color, BorderWidth);
}
