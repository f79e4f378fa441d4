using Wendlow.Game.App;
using Wendlow.Game.Common;

namespace Wendlow.Game.Developer;

/// <summary>The hidden switch: a few quick taps on its object turn the developer mode on or off.</summary>
public sealed class ProfilerOnOffClick5Times : Component, IPressHandler
{
    public int requiredClickCount = 5;

    /// <summary>Real seconds from the first tap to the last.</summary>
    public float clickTimeout = 5;

    /// <summary>Shown only while the mode is on.</summary>
    public SceneObject[] objectsToOnOff = [];

    int clickCount;
    double startTime;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (clickCount == 0)
            startTime = Time.Real;
        clickCount = MyUtils.IsTimeoutReached(ref startTime, clickTimeout) ? 0 : clickCount + 1;
        if (clickCount < requiredClickCount)
            return;
        On5TimesClicked();
        clickCount = 0;
    }

    public void OnOffObjects()
    {
        foreach (var listed in objectsToOnOff.Where(listed => listed.IsAlive))
            listed.Active = AppInfo.IsProfilerOn;
    }

    public void On5TimesClicked()
    {
        AppInfo.IsProfilerOn = !AppInfo.IsProfilerOn;
        Log.Info($"On5TimesClicked: {AppInfo.IsProfilerOn}");
        OnOffObjects();
        StartProfiler.ProfilerOnOff();
    }

    protected override void OnStart() => OnOffObjects();
}
