using Wendlow.Game.App;
using Wendlow.Game.Services;

namespace Wendlow.Game.Common;

/// <summary>While nothing else wants the back key, a double press quits and a single one says so.</summary>
public sealed class QuitOnDoubleBackKey : Component
{
    const float DoublePressSeconds = 0.5f;

    double? startTime;

    protected override void OnStart() => BackKeyEvent.backKeyLevel = 0;

    protected override void OnLateUpdate()
    {
        if (Time.Real - startTime > DoublePressSeconds)
        {
            startTime = null;
            Get<NativeShowToast>()?.ShowToast(MyLang.Get("PressAgainToExit"));
        }

        if (!Input.WentDown(Key.Escape) || BackKeyEvent.backKeyLevel != 0)
            return;
        if (startTime == null)
        {
            startTime = Time.Real;
            return;
        }
        AM.LogScreen("Application.Quit", "");
        Device.Quit();
    }
}
