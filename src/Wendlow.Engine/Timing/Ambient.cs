namespace Wendlow.Engine.Timing;

/// <summary>
/// The clock of decoration that loops for ever: falling snow, a turning shine, a beckoning arrow. While someone uses
/// the app it keeps game time. Once they have left it alone it moves in a few steps a second, all together, so that a
/// screen on which only such things move is drawn only that often.
/// </summary>
public static class Ambient
{
    /// <summary>Untouched for this long, the app counts as left alone.</summary>
    public const float LeftAloneSeconds = 5;

    public const float StepsPerSecondAlone = 8;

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

    public double Time { get; private set; }
    public bool HasStepped { get; private set; }
    public bool IsLeftAlone { get; private set; }

    /// <param name="game">Game time now.</param>
    /// <param name="real">Real time now, in which being left alone is measured.</param>
    public void Advance(double game, double real, bool touched)
    {
        if (touched)
            touchedAt = real;
        IsLeftAlone = real - touchedAt >= Ambient.LeftAloneSeconds;
        HasStepped = !IsLeftAlone || game - Time >= 1 / Ambient.StepsPerSecondAlone - 1e-6;
        if (HasStepped)
            Time = game;
    }
}
