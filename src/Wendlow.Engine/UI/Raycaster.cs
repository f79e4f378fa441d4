/*
 * Searches the canvases in reverse order, first turning the screen point into canvas units
 * measured from the window's centre, and stops at the first hit. The private overload then
 * descends through the objects, carrying the point into each child's space and trying later
 * children before earlier ones, and children before their parent.
 */
namespace Wendlow.Engine.UI;

/// <summary>Finds what lies under a screen point.</summary>
public static class Raycaster
{
    /// <summary>The topmost object there that catches pointers.</summary>
    public static SceneObject? Hit(Vector2 screen)
    {
        var canvases = Camera.OnScreen().SelectMany(Canvas.DrawnBy).Concat(Canvas.DrawnBy(null));
        return canvases.Reverse()
            .Select(canvas => Hit(canvas.Owner, (screen - Screen.Size / 2) / canvas.ScaleFactor))
            .FirstOrDefault(hit => hit != null);
    }

    static SceneObject? Hit(SceneObject node, Vector2 local)
    {
        if (node.Get<CanvasGroup>() is { BlocksRaycasts: false })
            return null;
        var rect = node.Transform.Rect;
        if (node.Get<Mask>() != null && !rect.Contains(local))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            // A child scaled to nothing has no inverse matrix, so it is skipped with its whole
            // subtree.
            if (child is { IsActiveInScene: true, IsAlive: true }
                && Matrix3x2.Invert(child.Transform.LocalToParent, out var toChild)
                && Hit(child, Vector2.Transform(local, toChild)) is { } hit)
                return hit;
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { RaycastTarget: true, IsRunning: true } graphic
                && rect.Grown(graphic.RaycastMargin).Contains(local))
                return node;
        }
        return null;
    }
}
