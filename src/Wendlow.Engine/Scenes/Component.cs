namespace Wendlow.Engine.Scenes;

/// <summary>A piece of behaviour or looks on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    bool enabled = true;
    bool awake;
    bool removed;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;

    /// <summary>False from the moment the component or its object is told to be destroyed.</summary>
    public bool IsAlive => !removed && Owner.IsAlive;

    /// <summary>Whether it is alive, enabled and on an active object in the scene.</summary>
    public bool IsRunning => IsSwitchedOn && IsAlive;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Owner != null)
                FollowActivity();
        }
    }

    internal bool IsSwitchedOn { get; private set; }
    internal bool IsStarted { get; set; }

    /// <summary>The first component of a type on the same object, if any.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>A component on the same object that this one cannot work without.</summary>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs the first step at once. The sequence ends when the object is deactivated or destroyed.</summary>
    public Sequence StartSequence(IEnumerable<Wait> steps) => EngineRun.Current.Scheduler.Start(this, steps);

    public void StopSequences() => EngineRun.Current.Scheduler.StopSequences(this);

    /// <summary>Calls in a later frame, even if the object is inactive by then, but not if it is destroyed.</summary>
    public void CallAfter(float seconds, Action call) => EngineRun.Current.Scheduler.CallAfter(this, seconds, call);

    public void CancelCalls() => EngineRun.Current.Scheduler.CancelCalls(this);

    /// <summary>Stops the component now and takes it off its object at the end of the frame.</summary>
    public void Remove()
    {
        if (removed)
            return;
        removed = true;
        EngineRun.Current.Stage.Doom(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first active in the scene, whether the component is enabled or not.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, when everything made in the same step has woken.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    /// <summary>During layout, when the object's rectangle has another size than at the last layout.</summary>
    protected internal virtual void OnResized() { }

    /// <summary>Every frame, parents before children: the time to place rectangles.</summary>
    protected internal virtual void OnLayout() { }

    protected internal virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    internal void FollowActivity()
    {
        if (!IsAlive)
            return;
        if (Owner.IsActiveInScene && !awake)
        {
            awake = true;
            Log.Guard(this, static c => c.OnWake());
        }
        Switch(IsAlive && enabled && Owner.IsActiveInScene);
    }

    internal void Finish()
    {
        Switch(false);
        removed = true;
        if (awake)
            Log.Guard(this, static c => c.OnDestroy());
        awake = false;
    }

    void Switch(bool on)
    {
        if (on == IsSwitchedOn)
            return;
        IsSwitchedOn = on;
        if (on && !IsStarted)
            EngineRun.Current.Stage.AwaitStart(this);
        Log.Guard(this, on ? static c => c.OnEnable() : static c => c.OnDisable());
    }
}
