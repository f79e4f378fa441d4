/*
 * Drives an iterator of waits: each Step runs its code to the next yield and records when to
 * resume, until it ends, Stop is called or the owner dies.
 */
namespace Wendlow.Engine.Timing;

/// <summary>A running timed sequence.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    bool stopped;

    internal Sequence(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning => !stopped && Owner.IsAlive;

    internal Component Owner { get; }
    internal Deadline Due { get; private set; }
    internal bool WaitsForEndOfFrame { get; private set; }

    public void Stop() => stopped = true;

    internal void Step()
    {
        // Stays false unless MoveNext returns true, so a guarded failure ends the sequence too.
        bool goesOn = false;
        Log.Guard(() => goesOn = steps.MoveNext());
        if (!goesOn)
        {
            Stop();
            return;
        }
        WaitsForEndOfFrame = steps.Current.UntilEndOfFrame;
        Due = Deadline.In(steps.Current.Duration);
    }
}
