namespace Wendlow.Engine.Timing;

/// <summary>For a component that moves its object itself each time the animator has posed it.</summary>
public interface IAnimatorMoveHandler
{
    void OnAnimatorMove();
}

/// <summary>
/// Plays the states of a controller on its object. It starts over whenever it is enabled. A looping state is
/// decoration, and poses at the <see cref="Ambient"/> clock's steps.
/// </summary>
public sealed class Animator(AnimatorController? controller = null) : Component
{
    readonly HashSet<string> flags = [];
    readonly Dictionary<string, float> floats = [];
    bool endRaised;

    /// <summary>
    /// The game time at which the state began. A loop may last for days, and a sum of its frames would lose them.
    /// </summary>
    double enteredAt;

    /// <summary>The frame in which the state began, until that frame's late update has counted it.</summary>
    long? enteredInFrame;

    /// <summary>Game seconds in the state, as of this frame's late update.</summary>
    double elapsed;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            StartOver();
        }
    } = controller;

    public string State { get; private set; } = controller?.InitialState ?? "";

    /// <summary>Whether the state's clip has played through once.</summary>
    public bool IsFinished => elapsed >= Clip.Seconds;

    AnimationClip Clip => Controller?.States.GetValueOrDefault(State) ?? AnimationClip.Still;

    public bool GetBool(string name) => flags.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    public void SetTrigger(string name) => flags.Add(name);

    /// <summary>Whether the trigger was set; it is cleared by the asking.</summary>
    public bool TakeTrigger(string name) => flags.Remove(name);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public void Play(string state)
    {
        (State, elapsed, endRaised) = (state, 0, false);
        // One that is not running starts over when it is enabled.
        if (!IsRunning)
            return;
        (enteredAt, enteredInFrame) = (Time.Game, Time.Frame);
        Pose();
    }

    protected override void OnEnable() => StartOver();

    protected override void OnDisable() => flags.Clear();

    protected internal override void OnLateUpdate()
    {
        if (Controller == null)
            return;
        // A state that began before this late update has this frame's time, as one that began earlier has.
        if (enteredInFrame == Time.Frame)
            enteredAt -= Time.Delta;
        enteredInFrame = null;
        elapsed = Time.Game - enteredAt;
        if (Clip.Loops ? Ambient.HasStepped : !endRaised)
            Pose();
        if (IsFinished && !endRaised)
        {
            endRaised = true;
            Clip.EndEvent?.Invoke(Owner);
        }
        if (NextState() is { } next)
            Play(next);
        Get<IAnimatorMoveHandler>()?.OnAnimatorMove();
    }

    string? NextState()
    {
        foreach (var transition in Controller?.Transitions ?? [])
        {
            if ((transition.From ?? State) == State && transition.When(this))
                return transition.To;
        }
        return null;
    }

    void StartOver() => Play(Controller?.InitialState ?? "");

    void Pose()
    {
        double share = Clip.Seconds > 0 ? elapsed / Clip.Seconds : 1;
        Clip.Pose(Owner, (float)(Clip.Loops ? share % 1 : Math.Min(share, 1)));
    }
}
