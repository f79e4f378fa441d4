namespace Wendlow.Engine.Timing;

sealed class Clock
{
    /// <summary>After a stall the game goes on from where it was instead of jumping ahead.</summary>
    const float LongestFrameSeconds = 0.1f;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Game { get; private set; }
    public long Frame { get; private set; }

    public void SetForward(double seconds, long frames) => (Game, Frame) = (Game + seconds, Frame + frames);

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrameSeconds);
        Delta = UnscaledDelta * Scale;
        Game += Delta;
        Frame++;
    }
}
