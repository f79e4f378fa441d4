namespace Wendlow.Engine.Timing;

/// <summary>What a timed sequence yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(float duration, bool untilEndOfFrame) => (Duration, UntilEndOfFrame) = (duration, untilEndOfFrame);

    public static Wait Frame => default;

    /// <summary>Until after the next drawing.</summary>
    public static Wait EndOfFrame => new(0, true);

    internal float Duration { get; }
    internal bool UntilEndOfFrame { get; }

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}
