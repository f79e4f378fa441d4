namespace Wendlow.Engine.UI;

/// <summary>Catches pointers without showing anything.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => RaycastTarget = true;

    internal override void Draw(Painter painter, Rect rect, Color color) { }
}
