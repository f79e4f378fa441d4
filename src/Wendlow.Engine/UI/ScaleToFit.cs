namespace Wendlow.Engine.UI;

/// <summary>Shrinks its object as far as it takes to fit into its parent, for narrow windows.</summary>
public sealed class ScaleToFit : Component
{
    public float Margin { get; init; }

    protected internal override void OnLayout()
    {
        if (Transform.Parent is not { } parent)
            return;
        var room = (parent.Size - new Vector2(2 * Margin)) / Transform.Size;
        Transform.Scale = new Vector2(Math.Clamp(Math.Min(room.X, room.Y), 0.01f, 1));
    }
}
