namespace Wendlow.Game.Common;

/// <summary>Answers the back key, unless a newer handler stands above it.</summary>
public sealed class BackKeyEvent : Component
{
    // A list rather than a counter, because dialogs do not always go in the order they came.
    static readonly PerRun<List<BackKeyEvent>> stack = new(() => []);

    public Action? backKeyEvent;

    bool hasStarted;

    /// <summary>How many handlers are stacked. Lowering it forgets the newer ones.</summary>
    public static int backKeyLevel
    {
        get => stack.Value.Count;
        set => stack.Value = [.. stack.Value.Take(value)];
    }

    int myKeyLevel => stack.Value.IndexOf(this) + 1;

    protected override void OnEnable()
    {
        if (hasStarted)
            stack.Value.Add(this);
    }

    protected override void OnStart()
    {
        hasStarted = true;
        stack.Value.Add(this);
    }

    protected override void OnLateUpdate()
    {
        if (Input.WentDown(Key.Escape) && myKeyLevel >= backKeyLevel)
            backKeyEvent?.Invoke();
    }

    // A dialog that is only hidden must not keep the key from those beneath it.
    protected override void OnDisable() => stack.Value.Remove(this);
}
