namespace Wendlow.Engine.UI;

/// <summary>A component that draws in its object's rectangle and can catch pointers there.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop here. Their events go to the nearest handler on this object or above.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>How far beyond its rectangle it still catches a pointer.</summary>
    public float RaycastMargin { get; init; }

    internal abstract void Draw(Painter painter, Rect rect, Color color);
}
