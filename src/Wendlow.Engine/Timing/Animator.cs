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
    float elapsed;
    bool endRaised;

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
        if (IsRunning)
            Pose();
    }

    protected override void OnEnable() => StartOver();

    protected override void OnDisable() => flags.Clear();

    protected internal override void OnLateUpdate()
    {
        if (Controller == null)
            return;
        elapsed += Time.Delta;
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
        float share = Clip.Seconds > 0 ? elapsed / Clip.Seconds : 1;
        Clip.Pose(Owner, Clip.Loops ? share % 1 : Math.Min(share, 1));
    }
}
