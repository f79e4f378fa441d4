namespace Wendlow.Engine.Hosting;

public enum Key { Other, Escape, Backspace, Enter, LeftShift, RightShift }

/// <summary>The keyboard and the pointer as they are in this frame.</summary>
public static class Input
{
    static InputQueue Queue => EngineRun.Current.Input;

    public static string TypedText => Queue.TypedText;
    public static Vector2 PointerPosition => Queue.PointerPosition;

    public static bool PointerVisible
    {
        get => EngineRun.Current.Host.PointerVisible;
        set => EngineRun.Current.Host.PointerVisible = value;
    }

    /// <summary>When off, a second pointer is ignored while one is down.</summary>
    public static bool MultiTouch
    {
        get => EngineRun.Current.Pointers.MultiTouch;
        set => EngineRun.Current.Pointers.MultiTouch = value;
    }

    /// <summary>Pixels that a pressed pointer travels before it drags. Each scene starts with the default.</summary>
    public static int DragThreshold
    {
        get => EngineRun.Current.Pointers.DragThreshold;
        set => EngineRun.Current.Pointers.DragThreshold = value;
    }

    public static bool WentDown(Key key) => Queue.KeysGoneDown.Contains(key);

    public static bool IsHeld(Key key) => Queue.KeysHeld.Contains(key);
}
