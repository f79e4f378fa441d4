/*
 * Follows each pointer from press to release in a dictionary entry under its id. Press chooses the
 * press and drag targets from a raycast, Move updates the hover and starts a drag once the pointer
 * has travelled far enough, and Release or CancelAll ends everything and drops the entry. Targets
 * are found by walking up from the object hit, and Send delivers each event to the running
 * handlers there.
 */
namespace Wendlow.Engine.UI;

/// <summary>Turns raw pointer input into events for the handlers under the pointer.</summary>
sealed class PointerDispatcher
{
    public const int UsualDragThresholdPixels = 10;

    readonly Dictionary<int, PointerEvent> pointers = [];

    public bool MultiTouch { get; set; } = true;
    public int DragThreshold { get; set; } = UsualDragThresholdPixels;

    /// <summary>What the latest press landed on, which is what has the keyboard.</summary>
    public SceneObject? Focus { get; private set; }

    public bool IsAnyDown => pointers.Values.Any(pointer => pointer.IsDown);

    public void Press(int id, Vector2 position, PointerButton button)
    {
        // Track may refuse the pointer, and one already down keeps its first button, so a second
        // mouse button changes nothing.
        if (Track(id) is not { IsDown: false } pointer)
            return;
        (pointer.Position, pointer.PressPosition, pointer.Button, pointer.IsDown) = (position, position, button, true);
        var hit = Hover(pointer);
        Focus = pointer.Pressed = Nearest<IPressHandler>(hit);
        // Taken before OnPointerDown, whose handlers may scale or move the object.
        pointer.PressedSpot = pointer.Pressed?.Transform.ScreenToLocal(position);
        pointer.DragCandidate = Nearest<IDragHandler>(hit);
        Send<IPressHandler>(pointer.Pressed, h => h.OnPointerDown(pointer));
    }

    public void Move(int id, Vector2 position)
    {
        // Only the mouse hovers; a finger that is not tracked went down while it was being ignored.
        var pointer = id == InputQueue.Mouse ? Track(id) : pointers.GetValueOrDefault(id);
        if (pointer == null)
            return;
        pointer.Position = position;
        if (pointer is { DragCandidate: not null, Dragged: null } && HasTravelled(pointer))
            BeginDrag(pointer);
        Send<IDragHandler>(pointer.Dragged, h => h.OnDrag(pointer));
        // Comes last, so that the raycast sees the scene as OnDrag left it.
        Hover(pointer);
    }

    public void Release(int id, Vector2 position, PointerButton button)
    {
        if (pointers.GetValueOrDefault(id) is not { IsDown: true } pointer || pointer.Button != button)
            return;
        // A last jump still counts as movement, and can begin a drag before the click is judged.
        if (position != pointer.Position)
            Move(id, position);
        var over = Raycaster.Hit(position);
        // The click is judged before OnPointerUp can change the scene. If another object took the
        // drag, BeginDrag has cleared Pressed, so the one first pressed gets no click.
        LetGo(pointer, over, clicks: pointer.Pressed == Nearest<IPressHandler>(over) || RestsOnPressedSpot(pointer));
    }

    public void CancelAll()
    {
        // Copied because LetGo removes entries.
        foreach (var pointer in pointers.Values.ToArray())
            LetGo(pointer, over: null, clicks: false);
    }

    PointerEvent? Track(int id)
    {
        // With MultiTouch off, a pointer that is down shuts out the others until it is let go.
        if (!MultiTouch && pointers.Values.Any(other => other.IsDown && other.Id != id))
            return null;
        if (!pointers.TryGetValue(id, out var pointer))
            pointers[id] = pointer = new PointerEvent(id);
        return pointer;
    }

    /// <summary>
    /// Straight distance from the press, not the length of the path: at a threshold of 10, an
    /// offset of (6, 8) just counts.
    /// </summary>
    bool HasTravelled(PointerEvent pointer) =>
        Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold;

    /// <summary>A button that sinks or bobs away from under a resting finger is still hit, unless covered.</summary>
    bool RestsOnPressedSpot(PointerEvent pointer) =>
        pointer is { Pressed: { } pressed, PressedSpot: { } spot } && !HasTravelled(pointer)
        && pressed.GetInParents<Canvas>() is { } canvas
        && pressed == Nearest<IPressHandler>(Raycaster.Hit(canvas.WorldToScreen(pressed.Transform.ToWorld(spot))));

    static void BeginDrag(PointerEvent pointer)
    {
        pointer.Dragged = pointer.DragCandidate;
        if (pointer.Pressed != pointer.Dragged)
        {
            Send<IPressHandler>(pointer.Pressed, h => h.OnPointerUp(pointer));
            pointer.Pressed = null;
        }
        Send<IDragHandler>(pointer.Dragged, h => h.OnBeginDrag(pointer));
    }

    /// <summary>
    /// The order is up, click, drop, end of drag, then hover exits. Dragged stays set, so drop
    /// handlers can still read it.
    /// </summary>
    void LetGo(PointerEvent pointer, SceneObject? over, bool clicks)
    {
        Send<IPressHandler>(pointer.Pressed, h => h.OnPointerUp(pointer));
        if (clicks)
            Send<IPressHandler>(pointer.Pressed, h => h.OnPointerClick(pointer));
        if (pointer.Dragged is { IsAlive: true })
            Send<IDropHandler>(Nearest<IDropHandler>(over), h => h.OnDrop(pointer));
        Send<IDragHandler>(pointer.Dragged, h => h.OnEndDrag(pointer));
        SetHovered(pointer, []);
        pointers.Remove(pointer.Id);
    }

    static SceneObject? Hover(PointerEvent pointer)
    {
        var hit = Raycaster.Hit(pointer.Position);
        SetHovered(pointer, [.. Lineage(hit)]);
        return hit;
    }

    static void SetHovered(PointerEvent pointer, List<SceneObject> now)
    {
        // Going from A to its sibling B under P sends A an exit and B an enter; P is in both lists
        // and gets neither.
        var before = pointer.Hovered;
        pointer.Hovered = now;
        foreach (var left in before.Except(now))
            Send<IHoverHandler>(left, h => h.OnPointerExit(pointer));
        foreach (var entered in now.Except(before))
            Send<IHoverHandler>(entered, h => h.OnPointerEnter(pointer));
    }

    static IEnumerable<SceneObject> Lineage(SceneObject? node)
    {
        for (; node != null; node = node.Parent)
            yield return node;
    }

    static SceneObject? Nearest<T>(SceneObject? hit) =>
        Lineage(hit).FirstOrDefault(node => node.Components.Any(c => c is T && c.IsRunning));

    static void Send<T>(SceneObject? target, Action<T> message)
    {
        // The copy lets handlers add or remove components, and IsRunning is read just before each
        // call.
        foreach (var component in target?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.IsRunning)
                Log.Guard(handler, message);
        }
    }
}
