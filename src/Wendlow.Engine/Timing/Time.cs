namespace Wendlow.Engine.Timing;

/// <summary>The clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    static Clock Clock => EngineRun.Current.Clock;

    /// <summary>Game time that this frame covers.</summary>
    public static float Delta => Clock.Delta;
    public static float UnscaledDelta => Clock.UnscaledDelta;
    public static double Game => Clock.Game;
    public static double Real => EngineRun.Current.Host.RealTime;
    public static float PhysicsStep => PhysicsWorld.StepSeconds;
    public static long Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }
}
