namespace Wendlow.Engine.Hosting;

/// <summary>
/// One run of the app, from start-up to quitting. It owns all state that the static services show, and belongs to
/// the thread that made it.
/// </summary>
public sealed class EngineRun : IDisposable
{
    [ThreadStatic] static EngineRun? current;

    readonly Dictionary<object, object> perRunValues = [];
    double? pausedAt;
    double secondsPaused;

    public EngineRun(IHost host, IReadOnlyList<SceneDefinition> scenes, int width, int height)
    {
        current = this;
        Host = host;
        Log = new LogBook(host.DataFolder);
        Stage = new Stage(scenes);
        Prefs = new PreferenceStore(host.DataFolder);
        Resources = new ResourceStore(host.ResourceFolder, host.Presents);
        Resize(width, height);
    }

    public static EngineRun Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public IHost Host { get; }
    public InputQueue Input { get; } = new();
    public Renderer Renderer { get; } = new();
    public bool QuitRequested { get; internal set; }

    internal LogBook Log { get; }
    internal Stage Stage { get; }
    internal PreferenceStore Prefs { get; }
    internal ResourceStore Resources { get; }
    internal Clock Clock { get; } = new();
    internal AmbientClock Ambient { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal PointerDispatcher Pointers { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Vector2 ScreenSize { get; private set; }

    /// <summary>Real time without the pauses, during which sounds stand still.</summary>
    internal double SoundTime => (pausedAt ?? Host.RealTime) - secondsPaused;

    /// <summary>Runs one frame. <paramref name="draw"/> is the host's turn to call <see cref="Renderer"/>.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        Clock.Advance(seconds);
        Stage.LoadPendingScene();
        Stage.StartNewComponents();
        bool touched = Input.Deliver(Pointers);
        Ambient.Advance(Clock.Game, Host.RealTime, touched || Pointers.IsAnyDown || Input.KeysHeld.Count > 0);
        Physics.Advance(Clock.Delta, beforeStep: () => Stage.Call(c => c.OnPhysicsStep()));
        Stage.Call(c => c.OnUpdate());
        Scheduler.Advance();
        Stage.Call(c => c.OnLateUpdate());
        Stage.LayOut();
        draw?.Invoke();
        Scheduler.EndFrame();
        Stage.DestroyDoomed();
        RemoteSettings.FetchOnce();
        Log.Flush();
    }

    public void Resize(int width, int height)
    {
        ScreenSize = new Vector2(Math.Max(1, width), Math.Max(1, height));
        foreach (var canvas in Stage.Canvases)
            canvas.FitToScreen();
    }

    /// <summary>Sets the game and ambient clocks forward, as the host has set its real time.</summary>
    internal void SetClocksForward(double seconds, long frames)
    {
        Clock.SetForward(seconds, frames);
        Ambient.SetForward(seconds);
    }

    /// <summary>Tells what drawing a frame cost the processor, in an app left alone.</summary>
    public void DrawnAlone(TimeSpan processor) => Ambient.Drawn(processor.TotalSeconds);

    /// <summary>Tells the app that it went into the background or came back. The host runs no frames between.</summary>
    public void SetPaused(bool pause)
    {
        if (pause == pausedAt.HasValue)
            return;
        secondsPaused += Host.RealTime - pausedAt ?? 0;
        pausedAt = pause ? Host.RealTime : null;
        Stage.Call(c => c.OnPause(pause));
        if (pause)
        {
            Input.CancelAll();
            Prefs.Save();
        }
        Log.Flush();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        SetPaused(true);
        Stage.DestroyAll();
        Prefs.Save();
        Resources.ReleaseAll();
        Renderer.Dispose();
        Log.Flush();
        current = null;
    }

    /// <summary>
    /// Saves what quitting saves, and writes why and the log's last lines, for a host that ends the process at once,
    /// since its display has gone or its thread is stuck. Nothing is released, as that may need the display. Another
    /// thread may call it, while the run's own is kept from the run, which then belongs to the caller.
    /// </summary>
    public void EndAtOnce(string why)
    {
        current = this;
        Log.Write(new LogEntry(LogType.Error, why));
        SetPaused(true);
        Prefs.Save();
        Log.Flush();
    }

    internal T ValueOf<T>(object key, Func<T> create) where T : class
    {
        if (!perRunValues.TryGetValue(key, out var value))
            perRunValues[key] = value = create();
        return (T)value;
    }
}
