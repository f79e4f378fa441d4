/*
 * Lets a test pass in a component's behaviour as a function: each callback of the engine hands the
 * name of its step to Tell, which passes it on together with the component.
 */
namespace Wendlow.Engine.Tests;

/// <summary>A component that tells the test of each step of its life.</summary>
public sealed class Script(Action<Script, string>? onStep = null) : Component
{
    /// <summary>One that acts at a single step.</summary>
    public static Script On(string step, Action<Script> act) => new((script, now) =>
    {
        // The names must match exactly those given to Tell below; any other name makes the action
        // silently never run.
        if (now == step)
            act(script);
    });

    protected override void OnWake() => Tell("wake");

    protected override void OnEnable() => Tell("enable");

    protected internal override void OnStart() => Tell("start");

    protected internal override void OnPhysicsStep() => Tell("physics");

    protected internal override void OnUpdate() => Tell("update");

    protected internal override void OnLateUpdate() => Tell("late");

    protected internal override void OnResized() => Tell("resized");

    protected internal override void OnLayout() => Tell("layout");

    /// <summary>
    /// One callback gives two steps, so a test can act on either alone.
    /// </summary>
    protected internal override void OnPause(bool paused) => Tell(paused ? "pause" : "resume");

    protected override void OnDisable() => Tell("disable");

    protected override void OnDestroy() => Tell("destroy");

    /// <summary>
    /// Without a function nothing happens, so a plain Script can serve as a mere carrier of delayed
    /// calls.
    /// </summary>
    void Tell(string step) => onStep?.Invoke(this, step);
}
