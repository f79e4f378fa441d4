using System.Diagnostics;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>Holds frames to the display's rate, since a driver may promise vertical sync and not keep it.</summary>
sealed class FramePacer
{
    /// <summary>A little faster than the display, so that where the sync works, it alone sets the pace.</summary>
    const double Haste = 1.01;

    readonly Stopwatch clock = new();
    TimeSpan due;
    TimeSpan lastFrame;

    /// <summary>
    /// Sleeps until the next frame is due, or with <paramref name="wakeOnEvent"/> until an event comes if that is
    /// sooner, and returns the seconds since the frame before.
    /// </summary>
    public unsafe float WaitForFrame(float framesPerSecond, bool wakeOnEvent = false)
    {
        clock.Start();
        var early = due - clock.Elapsed;
        if (early <= TimeSpan.Zero)
            due -= early;
        else if (!wakeOnEvent)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        else if (SDL_WaitEventTimeout(null, (int)Math.Ceiling(early.TotalMilliseconds)))
            due = clock.Elapsed;
        due += TimeSpan.FromSeconds(1 / (framesPerSecond * Haste));

        var before = lastFrame;
        lastFrame = clock.Elapsed;
        return (float)(lastFrame - before).TotalSeconds;
    }

    /// <summary>The time until the next frame does not count.</summary>
    public void Pause() => clock.Stop();
}
