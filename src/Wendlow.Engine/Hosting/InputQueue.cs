namespace Wendlow.Engine.Hosting;

/// <summary>Where a host puts what the user did; the next frame delivers it in order.</summary>
public sealed class InputQueue
{
    /// <summary>The mouse's pointer id. Fingers count up from 0.</summary>
    public const int Mouse = -1;

    readonly Queue<Action<PointerDispatcher>> events = [];
    readonly HashSet<Key> pressedAgain = [];

    internal HashSet<Key> KeysGoneDown { get; } = [];
    internal HashSet<Key> KeysHeld { get; } = [];
    internal string TypedText { get; private set; } = "";
    internal Vector2 PointerPosition { get; private set; }

    public void PointerDown(int id, Vector2 position, PointerButton button = PointerButton.Primary) =>
        AddPointerEvent(position, pointers => pointers.Press(id, position, button));

    public void PointerMove(int id, Vector2 position) =>
        AddPointerEvent(position, pointers => pointers.Move(id, position));

    public void PointerUp(int id, Vector2 position, PointerButton button = PointerButton.Primary) =>
        AddPointerEvent(position, pointers => pointers.Release(id, position, button));

    public void KeyDown(Key key) => events.Enqueue(_ =>
    {
        // A frame can tell of one press only, so the second of a quick double press is kept for the next.
        if (!KeysGoneDown.Add(key))
            pressedAgain.Add(key);
        KeysHeld.Add(key);
    });

    public void KeyUp(Key key) => events.Enqueue(_ => KeysHeld.Remove(key));

    public void Type(string text) => events.Enqueue(_ => TypedText += text);

    /// <summary>Lets go of everything without a click or a drop, for when the releases will never arrive.</summary>
    public void CancelAll() => events.Enqueue(pointers =>
    {
        KeysHeld.Clear();
        pointers.CancelAll();
    });

    /// <summary>Returns whether there was anything to deliver.</summary>
    internal bool Deliver(PointerDispatcher pointers)
    {
        KeysGoneDown.Clear();
        KeysGoneDown.UnionWith(pressedAgain);
        pressedAgain.Clear();
        TypedText = "";
        bool any = events.Count > 0;
        while (events.TryDequeue(out var next))
            next(pointers);
        return any;
    }

    void AddPointerEvent(Vector2 position, Action<PointerDispatcher> deliver) => events.Enqueue(pointers =>
    {
        PointerPosition = position;
        deliver(pointers);
    });
}
