/*
 * Creates or destroys one canvas so that its presence follows AppInfo.IsProfilerOn. A component
 * registers itself on starting and supplies the template, and ProfilerOnOff then works from the
 * two static slots, so callers need no component at hand.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Developer;

/// <summary>Keeps one canvas of readouts over all scenes while the developer mode is on.</summary>
public sealed class StartProfiler : Component
{
    static readonly PerRun<SceneObject?> currentProfilerCanvas = new();
    static readonly PerRun<StartProfiler?> startProfiler = new();

    public Func<SceneObject>? profilerCanvas;

    /// <summary>Makes the canvas match the mode.</summary>
    public static void ProfilerOnOff()
    {
        // A reference into the slot, so assigning canvas below stores the new object for later
        // calls.
        ref var canvas = ref currentProfilerCanvas.Value;
        if (AppInfo.IsProfilerOn && startProfiler.Value is { IsAlive: true, profilerCanvas: { } template })
        {
            if (canvas is { IsAlive: true })
            {
                Log.Info($"currentProfilerCanvas already exists:{canvas}");
                return;
            }
            canvas = Scene.Keep(template());
            Log.Info($"Create ProfilerCanvas:{canvas}");
        }
        else if (canvas is { IsAlive: true })
        {
            Log.Info($"Destroy ProfilerCanvas:{canvas}");
            canvas.Destroy();
        }
    }

    public void ProfilerOff()
    {
        AppInfo.IsProfilerOn = false;
        ProfilerOnOff();
    }

    protected override void OnStart()
    {
        // The first live component keeps the slot; one that has been destroyed gives way to the
        // next that starts.
        if (startProfiler.Value is not { IsAlive: true })
            startProfiler.Value = this;
        ProfilerOnOff();
    }
}
