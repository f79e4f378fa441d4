namespace Wendlow.Engine.UI;

public enum PointerButton { Primary, Secondary }

/// <summary>The mouse or one finger, as pointer handlers see it. Positions are screen points.</summary>
public sealed class PointerEvent
{
    internal PointerEvent(int id) => Id = id;

    public int Id { get; }
    public PointerButton Button { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that this pointer is dragging.</summary>
    public SceneObject? Dragged { get; internal set; }

    internal bool IsDown { get; set; }
    internal SceneObject? Pressed { get; set; }

    /// <summary>Where the press landed, in the pressed object's own space.</summary>
    internal Vector2? PressedSpot { get; set; }
    internal SceneObject? DragCandidate { get; set; }
    internal List<SceneObject> Hovered { get; set; } = [];
}
