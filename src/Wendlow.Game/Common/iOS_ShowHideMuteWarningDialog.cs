/*
 * Opens and closes a dialog as the detector raises Changed, to which OnStart subscribes. A mute
 * report shows the dialog unless the user has opted out, and an unmute report hides it; both go to
 * analytics.
 */
using Wendlow.Game.App;
using Wendlow.Game.Services;

namespace Wendlow.Game.Common;

/// <summary>Shows a warning while the detector beside it says that the device's mute switch is on.</summary>
public sealed class iOS_ShowHideMuteWarningDialog : Component
{
    const string Category = "MuteSwitch";

    /// <summary>
    /// Static, so the choice outlives this component and holds for the next one too.
    /// </summary>
    static readonly PerRun<bool> doNotShowMuteWarningChecked = new();

    public required SceneObject dialogGameObj;
    public required Toggle doNotShowCheckbox;

    MuteSwitchDetector muteDetector => Require<MuteSwitchDetector>();

    /// <summary>Stops listening to the detector.</summary>
    public void Destroy() => muteDetector.Changed -= ShowHideMuteSwitchWarning;

    public void ShowHideMuteSwitchWarning(bool isMuted)
    {
        Log.Info($"ShowHideMuteSwitchWarning, isMuted = {isMuted}");
        if (!isMuted)
        {
            // Unmute reports also come while no dialog is open; those are not logged.
            if (dialogGameObj.Active)
                AM.LogEvent(Category, "OFF", silent: false);
            dialogGameObj.Active = false;
        }
        else if (!doNotShowMuteWarningChecked.Value)
        {
            doNotShowCheckbox.IsOn = false;
            dialogGameObj.Active = true;
            AM.LogEvent(Category, "ON", silent: false);
        }
    }

    public void OnCloseButtonPressed()
    {
        // The tick counts only here. If the dialog goes away because the sound came back, the
        // choice is not stored.
        doNotShowMuteWarningChecked.Value = doNotShowCheckbox.IsOn;
        dialogGameObj.Active = false;
        AM.LogEvent(Category, "Close", doNotShowCheckbox.IsOn ? "1" : "0", silent: false);
    }

    public void OnMoreInfoButtonPressed() => AM.OpenURL(MakerAddresses.MuteSwitchHelpPage, "MuteSwitch-MoreInfo");

    protected override void OnStart()
    {
        muteDetector.Changed += ShowHideMuteSwitchWarning;
        doNotShowCheckbox.IsOn = false;
    }
}
