/*
 * Keeps scene loads, component starts and destruction in queues, so that each happens at a set
 * point of the frame and not in the middle of a loop. Load only notes an index, and
 * LoadPendingScene later swaps the roots. Components wait in a queue until Call or LayOut starts
 * them, and doomed ones wait for DestroyDoomed.
 */
namespace Wendlow.Engine.Scenes;

/// <summary>Holds a run's objects and takes their components through the frame, in the order they started.</summary>
sealed class Stage(IReadOnlyList<SceneDefinition> scenes)
{
    readonly Queue<Component> awaitingStart = [];
    readonly List<Component> started = [];
    readonly Queue<SceneObject> doomedObjects = [];
    readonly Queue<Component> doomedComponents = [];
    /// <summary>
    /// Starts at 0, so the first scene loads without a call to Load.
    /// </summary>
    int? pendingScene = 0;

    public List<SceneObject> Roots { get; } = [];
    public List<Canvas> Canvases { get; } = [];
    public List<Camera> Cameras { get; } = [];
    public int Index { get; private set; } = -1;
    /// <summary>In real seconds since start-up.</summary>
    public double LoadedAt { get; private set; }

    /// <summary>
    /// Gives -1 for an unknown name, which Load rejects.
    /// </summary>
    public int IndexOf(string name) => scenes.Select(scene => scene.Name).ToList().IndexOf(name);

    public void Load(int index) => pendingScene = index >= 0 && index < scenes.Count
        ? index
        : throw new ArgumentException("The app has no such scene.");

    public void LoadPendingScene()
    {
        if (pendingScene is not { } index)
            return;
        // Cleared first, so that a Load called while the old scene ends or the new one wakes stays
        // pending for the next call.
        pendingScene = null;
        DestroyRoots(root => !root.IsKept);
        EngineRun.Current.Resources.BeginScene();
        EngineRun.Current.Renderer.ReleaseView();
        Input.DragThreshold = PointerDispatcher.UsualDragThresholdPixels;
        Index = index;
        LoadedAt = EngineRun.Current.Host.RealTime;
        Log.Guard(() =>
        {
            foreach (var root in scenes[index].Build())
                root.BecomeRoot();
        });
    }

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void StartNewComponents()
    {
        // A component added by an OnStart joins this queue and starts in the same pass.
        while (awaitingStart.TryDequeue(out var component))
        {
            // One that was switched off while waiting is dropped here, and Component.Switch queues
            // it again when it is switched on.
            if (component.IsStarted || !component.IsRunning)
                continue;
            component.IsStarted = true;
            started.Add(component);
            Log.Guard(component, static c => c.OnStart());
        }
    }

    public void Call(Action<Component> step)
    {
        StartNewComponents();
        // The list must not change during this loop, so components made by a step wait in the
        // queue.
        foreach (var component in started)
        {
            if (component.IsRunning)
                Log.Guard(component, step);
        }
    }

    public void LayOut()
    {
        StartNewComponents();
        // Indexed, because layout code may add roots, which would break a foreach.
        for (int i = 0; i < Roots.Count; i++)
            LayOut(Roots[i]);
    }

    public void Doom(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public void Doom(Component doomed) => doomedComponents.Enqueue(doomed);

    public void DestroyDoomed()
    {
        // Finishing runs OnDisable and OnDestroy, which may doom more, so this repeats until both
        // queues are empty.
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            while (doomedComponents.TryDequeue(out var component))
            {
                component.Finish();
                component.Owner.Forget(component);
            }
            while (doomedObjects.TryDequeue(out var doomed))
                doomed.Finish();
            started.RemoveAll(c => !c.IsAlive);
        }
    }

    public void DestroyAll() => DestroyRoots(_ => true);

    void DestroyRoots(Predicate<SceneObject> which)
    {
        // FindAll makes a copy, and Destroy only marks and queues the roots.
        Roots.FindAll(which).ForEach(root => root.Destroy());
        DestroyDoomed();
    }

    static void LayOut(SceneObject node)
    {
        if (!node.IsActiveInScene || !node.IsAlive)
            return;
        bool resized = node.Transform.TakeResize();
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (resized && component.IsRunning)
                Log.Guard(component, static c => c.OnResized());
            // Asked again, since OnResized may have switched the component off.
            if (component.IsRunning)
                Log.Guard(component, static c => c.OnLayout());
        }
        for (int i = 0; i < node.Children.Count; i++)
            LayOut(node.Children[i]);
    }
}
