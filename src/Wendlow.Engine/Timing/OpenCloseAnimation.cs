namespace Wendlow.Engine.Timing;

/// <summary>Plays a clip forwards to open and backwards to close, and tells when either has ended.</summary>
public sealed class OpenCloseAnimation(AnimationClip clip) : Component
{
    float openness;
    bool moving;

    public event Action? IntroEnded;
    public event Action? ExitEnded;

    /// <summary>Whether the two events are raised.</summary>
    public bool RaisesEvents { get; set; }

    /// <summary>Whether it is open or opening.</summary>
    public bool IsOpened { get; private set; }

    public void Toggle() => (IsOpened, moving) = (!IsOpened, true);

    protected internal override void OnUpdate()
    {
        if (!moving)
            return;
        openness = Math.Clamp(openness + (IsOpened ? 1 : -1) * Time.Delta / Math.Max(clip.Seconds, 1e-4f), 0, 1);
        clip.Pose(Owner, openness);
        moving = openness != (IsOpened ? 1 : 0);
        if (!moving && RaisesEvents)
            (IsOpened ? IntroEnded : ExitEnded)?.Invoke();
    }
}
