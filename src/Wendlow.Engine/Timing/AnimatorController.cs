namespace Wendlow.Engine.Timing;

/// <summary>An animation: <paramref name="Pose"/> shapes the object for a share of its length, 0 to 1.</summary>
public sealed record AnimationClip(float Seconds, Action<SceneObject, float> Pose)
{
    /// <summary>Leaves the object as it is.</summary>
    public static readonly AnimationClip Still = new(0, (_, _) => { });

    public bool Loops { get; init; }

    /// <summary>Raised once, when the clip first reaches its end.</summary>
    public Action<SceneObject>? EndEvent { get; init; }
}

/// <summary>
/// A move between animator states. Without <paramref name="From"/> it leaves any state, even <paramref name="To"/>
/// itself, which suits a trigger but not a bool.
/// </summary>
public sealed record AnimatorTransition(string? From, string To, Func<Animator, bool> When);

/// <summary>The states of an animator, each with its clip, and the moves between them.</summary>
public sealed record AnimatorController(string InitialState)
{
    public Dictionary<string, AnimationClip> States { get; init; } = [];
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    /// <summary>A controller of one state that loops.</summary>
    public static AnimatorController Looping(float seconds, Action<SceneObject, float> pose) =>
        new("Loop") { States = { ["Loop"] = new AnimationClip(seconds, pose) { Loops = true } } };

    /// <summary>An override controller: the same states and moves, with another clip for one state.</summary>
    public AnimatorController Overriding(string state, AnimationClip clip) =>
        this with { States = new(States) { [state] = clip } };
}
