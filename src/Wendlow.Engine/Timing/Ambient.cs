namespace Wendlow.Engine.Timing;

/// <summary>
/// The clock of decoration that loops for ever: falling snow, a turning shine, a beckoning arrow. While someone uses
/// the app it keeps game time. Once they have left it alone it moves in a few steps a second, all together, so that a
/// screen on which only such things move is drawn only that often. Where drawing is dear, as it is without a graphics
/// card, the steps come further apart, so that a waiting app keeps a small share of the processor.
/// </summary>
public static class Ambient
{
    /// <summary>Untouched for this long, the app counts as left alone.</summary>
    public const float LeftAloneSeconds = 5;

    /// <summary>The most steps, where drawing them is cheap.</summary>
    public const float StepsPerSecondAlone = 8;

    /// <summary>The fewest steps, however dear drawing them is.</summary>
    public const float FewestStepsPerSecondAlone = 1;

    /// <summary>The share of one core that drawing may keep busy, for the steps to go on at their most.</summary>
    public const double ProcessorShareAlone = 0.1;

    static AmbientClock Clock => EngineRun.Current.Ambient;

    /// <summary>Game seconds, held between steps.</summary>
    public static double Time => Clock.Time;

    /// <summary>Whether <see cref="Time"/> moved on in this frame.</summary>
    public static bool HasStepped => Clock.HasStepped;

    public static bool IsLeftAlone => Clock.IsLeftAlone;
}

sealed class AmbientClock
{
    double touchedAt, lastReal;

    /// <summary>Processor seconds spent on drawing beyond the share that the time since has paid for.</summary>
    double overspent;

    public double Time { get; private set; }
    public bool HasStepped { get; private set; }
    public bool IsLeftAlone { get; private set; }

    /// <summary>Moves with the game and real clocks, so that whether the app is left alone stays as it was.</summary>
    public void SetForward(double seconds) =>
        (Time, touchedAt, lastReal) = (Time + seconds, touchedAt + seconds, lastReal + seconds);

    /// <param name="game">Game time now.</param>
    /// <param name="real">Real time now, in which being left alone is measured.</param>
    public void Advance(double game, double real, bool touched)
    {
        if (touched)
            touchedAt = real;
        IsLeftAlone = real - touchedAt >= Ambient.LeftAloneSeconds;
        overspent = IsLeftAlone ? Math.Max(0, overspent - (real - lastReal) * Ambient.ProcessorShareAlone) : 0;
        lastReal = real;

        double since = game - Time;
        HasStepped = !IsLeftAlone || since >= 1 / Ambient.StepsPerSecondAlone - 1e-6
            && (overspent <= 0 || since >= 1 / Ambient.FewestStepsPerSecondAlone - 1e-6);
        if (HasStepped)
            Time = game;
    }

    /// <summary>
    /// Takes what drawing a frame cost in an app left alone, whatever moved in it. The steps then wait until the
    /// time since has paid for it, but for no more than the longest wait pays.
    /// </summary>
    public void Drawn(double processorSeconds) => overspent = Math.Min(
        overspent + Math.Max(0, processorSeconds), Ambient.ProcessorShareAlone / Ambient.FewestStepsPerSecondAlone);
}
