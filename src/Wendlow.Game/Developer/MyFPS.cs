namespace Wendlow.Game.Developer;

/// <summary>Shows the mean of the frames' rates on the label beside it.</summary>
public sealed class MyFPS : Component
{
    /// <summary>Seconds between readings.</summary>
    public float updateInterval = 0.5f;

    float accum, frames, timeleft;

    protected override void OnStart() => timeleft = updateInterval;

    protected override void OnUpdate()
    {
        // A frame that took no time has no rate.
        if (Time.UnscaledDelta <= 0)
            return;
        timeleft -= Time.UnscaledDelta;
        accum += Time.Scale / Time.UnscaledDelta;
        frames++;
        if (timeleft > 0)
            return;
        Get<Label>()?.Text = $"{accum / frames:F0}";
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
