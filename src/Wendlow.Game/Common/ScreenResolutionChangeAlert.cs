/*
 * Compares the screen size in each late update and raises an event when it differs. Listeners go
 * through the static methods to the current instance, so they must be added after it has woken;
 * without an instance the call does nothing.
 */
namespace Wendlow.Game.Common;

/// <summary>The scene's one watcher of the screen size.</summary>
public sealed class ScreenResolutionChangeAlert : Component
{
    static readonly PerRun<ScreenResolutionChangeAlert?> instance = new();

    Vector2 savedResolution;

    public event Action? ResolutionChangeEvent;

    public static void AddListener(Action callback) => instance.Value?.ResolutionChangeEvent += callback;

    public static void RemoveListener(Action callback) => instance.Value?.ResolutionChangeEvent -= callback;

    protected override void OnWake()
    {
        savedResolution = Screen.Size;
        // A destroyed holder is replaced, but a second living one disables itself.
        if (instance.Value is not { IsAlive: true })
        {
            instance.Value = this;
            return;
        }
        Log.Info("ScreenResolutionChangeAlert - only one instance should be active!");
        Enabled = false;
    }

    protected override void OnLateUpdate()
    {
        if (MyUtils.IsScreenResolutionChanged(ref savedResolution))
            ResolutionChangeEvent?.Invoke();
    }
}
