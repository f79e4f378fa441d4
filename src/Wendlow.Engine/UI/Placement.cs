namespace Wendlow.Engine.UI;

/// <summary>Points of a parent's rectangle, as shares of it.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// Chainable set-up of a <see cref="SceneObject"/>, so that a template reads like the tree it builds.
/// </summary>
public static class Placement
{
    public static SceneObject Sized(this SceneObject node, float width, float height)
    {
        node.Transform.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static SceneObject Sized(this SceneObject node, float side) => node.Sized(side, side);

    /// <summary>Puts the pivot at an offset from the anchors, which start at the parent's centre.</summary>
    public static SceneObject At(this SceneObject node, float x, float y)
    {
        node.Transform.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static SceneObject At(this SceneObject node, Vector2 anchor, float x, float y) =>
        node.Spanning(anchor, anchor).At(x, y);

    public static SceneObject Spanning(this SceneObject node, Vector2 anchorMin, Vector2 anchorMax)
    {
        (node.Transform.AnchorMin, node.Transform.AnchorMax) = (anchorMin, anchorMax);
        return node;
    }

    /// <summary>Covers the parent, less a margin on every side.</summary>
    public static SceneObject Stretched(this SceneObject node, float margin = 0) =>
        node.Spanning(Anchor.BottomLeft, Anchor.TopRight).Sized(-2 * margin);

    public static SceneObject Pivoted(this SceneObject node, Vector2 pivot)
    {
        node.Transform.Pivot = pivot;
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float x, float y)
    {
        node.Transform.Scale = new Vector2(x, y);
        return node;
    }

    public static SceneObject Tagged(this SceneObject node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Names an object or a component in passing, to wire it to something further on.</summary>
    public static T As<T>(this T value, out T name) where T : class => name = value;
}
