using Wendlow.Game.App;

namespace Wendlow.Game.Common;

/// <summary>Has the opener beside it open its popup, once, on the first run of a new install.</summary>
public sealed class OpenPopupIfNewInstall : Component
{
    static readonly PerRun<bool> runOnce = new();

    public float delay = 0.5f;

    public void OpenPopup() => Require<MyPopupOpener>().OpenPopup();

    protected override void OnStart()
    {
        if (!runOnce.Value && AppVersionHistory.IsNewInstall)
            CallAfter(delay, OpenPopup);
        runOnce.Value = true;
    }
}
