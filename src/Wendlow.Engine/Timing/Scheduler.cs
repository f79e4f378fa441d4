namespace Wendlow.Engine.Timing;

/// <summary>A moment of game time that never falls in the frame in which it was set.</summary>
readonly record struct Deadline(double Time, long SetInFrame)
{
    /// <summary>Frame lengths are rounded, so thirty sixtieths can fall just short of half a second.</summary>
    const double ToleranceSeconds = 1e-5;

    static Clock Clock => EngineRun.Current.Clock;

    public bool HasCome => Clock.Frame > SetInFrame && Clock.Game >= Time - ToleranceSeconds;

    public static Deadline In(float seconds) => new(Clock.Game + seconds, Clock.Frame);
}

/// <summary>Runs delayed calls, timed sequences and tweens, each kind in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<DelayedCall> calls = [];
    readonly List<Sequence> sequences = [];

    public List<Tween> Tweens { get; } = [];

    public Sequence Start(Component owner, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(owner, steps.GetEnumerator());
        if (owner.Owner.IsActiveInScene)
        {
            sequences.Add(sequence);
            sequence.Step();
        }
        else
        {
            Log.Error($"{owner} is inactive and cannot start a timed sequence.");
            sequence.Stop();
        }
        return sequence;
    }

    public void StopSequences(Component owner)
    {
        foreach (var sequence in sequences)
        {
            if (sequence.Owner == owner)
                sequence.Stop();
        }
    }

    public void CallAfter(Component owner, float seconds, Action call) =>
        calls.Add(new DelayedCall(owner, Deadline.In(seconds)) { Call = call });

    public void CancelCalls(Component owner) => calls.FindAll(c => c.Owner == owner).ForEach(c => c.Call = null);

    public void Advance()
    {
        // Steps add to these lists; what they add waits for the next frame.
        for (int i = 0, count = Tweens.Count; i < count; i++)
            Log.Guard(Tweens[i], static tween => tween.Advance());
        Tweens.RemoveAll(tween => !tween.IsAlive);

        for (int i = 0, count = calls.Count; i < count; i++)
        {
            if (calls[i] is { Call: { } call, Owner.IsAlive: true, Due.HasCome: true })
            {
                calls[i].Call = null;
                Log.Guard(call);
            }
        }
        calls.RemoveAll(c => c.Call == null || !c.Owner.IsAlive);

        Resume(sequence => !sequence.WaitsForEndOfFrame && sequence.Due.HasCome);
    }

    public void EndFrame() => Resume(sequence => sequence.WaitsForEndOfFrame);

    void Resume(Predicate<Sequence> isDue)
    {
        for (int i = 0, count = sequences.Count; i < count; i++)
        {
            if (sequences[i].IsRunning && isDue(sequences[i]))
                sequences[i].Step();
        }
        sequences.RemoveAll(sequence => !sequence.IsRunning);
    }

    sealed record DelayedCall(Component Owner, Deadline Due)
    {
        public Action? Call { get; set; }
    }
}
