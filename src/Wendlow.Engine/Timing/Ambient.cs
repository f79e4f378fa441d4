namespace Wendlow.Engine.Timing;

/// <summary>
/// The clock of decoration that loops for ever: falling snow, a turning shine, a beckoning arrow. While someone uses
/// the app it keeps game time. Once they have left it alone it moves in a few steps a second, all together, so that a
/// screen on which only such things move is drawn only that often. Where drawing a step is dear, as it is without a
/// graphics card, the steps come further apart, so that a waiting app keeps a small share of the processor.
/// </summary>
public static class Ambient
{
    /// <summary>Untouched for this long, the app counts as left alone.</summary>
    public const float LeftAloneSeconds = 5;

    /// <summary>The most steps, where drawing them is cheap.</summary>
    public const float StepsPerSecondAlone = 8;

    /// <summary>The fewest steps, however dear drawing them is.</summary>
    public const float FewestStepsPerSecondAlone = 1;

    /// <summary>The share of one core that drawing the steps may keep busy.</summary>
    public const double ProcessorShareAlone = 0.1;

    static AmbientClock Clock => EngineRun.Current.Ambient;

    /// <summary>Game seconds, held between steps.</summary>
    public static float Time => (float)Clock.Time;

    /// <summary>Whether <see cref="Time"/> moved on in this frame.</summary>
    public static bool HasStepped => Clock.HasStepped;

    public static bool IsLeftAlone => Clock.IsLeftAlone;
}

sealed class AmbientClock
{
    double touchedAt;

    /// <summary>What drawing a step has cost of late, in processor seconds.</summary>
    double stepCost;

    public double Time { get; private set; }
    public bool HasStepped { get; private set; }
    public bool IsLeftAlone { get; private set; }

    /// <summary>Game seconds from one step to the next, while left alone.</summary>
    public double StepSeconds => Math.Clamp(
        stepCost / Ambient.ProcessorShareAlone, 1 / Ambient.StepsPerSecondAlone, 1 / Ambient.FewestStepsPerSecondAlone);

    /// <param name="game">Game time now.</param>
    /// <param name="real">Real time now, in which being left alone is measured.</param>
    public void Advance(double game, double real, bool touched)
    {
        if (touched)
            touchedAt = real;
        IsLeftAlone = real - touchedAt >= Ambient.LeftAloneSeconds;
        HasStepped = !IsLeftAlone || game - Time >= StepSeconds - 1e-6;
        if (HasStepped)
            Time = game;
    }

    /// <summary>Takes what drawing a step cost, by which the next steps are spaced, earlier ones weighed in.</summary>
    public void Drawn(double processorSeconds) => stepCost = (stepCost + Math.Max(0, processorSeconds)) / 2;
}
