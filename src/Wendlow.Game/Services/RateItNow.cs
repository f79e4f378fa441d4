/*
 * Sends the player to the store page and keeps in Prefs whether there is still anything to ask.
 * Without a gate, OpenURL sets that flag at once; with one, isActive marks the wait and the answer
 * comes back to this component's object through ParentalGateAccept or ParentalGateCancel.
 * Accepting sets the flag and closes the dialog, while cancelling leaves both as they were.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;

namespace Wendlow.Game.Services;

/// <summary>The dialog that leads to the app's page in the store.</summary>
public sealed class RateItNow : Component, IParentalGateListener
{
    const string RatedKey = "rated";

    public bool useParentalGate = true;
    public float closeDialogDelay = 0.4f;

    bool isActive;

    /// <summary>Also true for someone who does not want to be asked again.</summary>
    public static bool IsAppRated
    {
        get => Prefs.GetInt(RatedKey) > 0;
        set => Prefs.SetInt(RatedKey, value ? 1 : 0);
    }

    public void OnRateClick() => OpenURL(AppInfo.AppRateURL);

    public void OpenURL(string url)
    {
        isActive = useParentalGate;
        ParentalGateOpenURL.Open(url, useParentalGate, Owner);
        if (!useParentalGate)
            IsAppRated = true;
    }

    public void ParentalGateAccept()
    {
        if (isActive)
            Report("ACCEPT");
        isActive = false;
        // The close is only scheduled here, so the flag below is already set while the dialog is
        // still on screen.
        CallAfter(closeDialogDelay, CloseDialog);
        IsAppRated = true;
    }

    public void ParentalGateCancel()
    {
        isActive = false;
        Report("CANCEL");
    }

    public void OnDoNotAskAgainClicked()
    {
        IsAppRated = true;
        Report("OnDoNotAskAgainClicked");
    }

    public void CloseDialog() => Get<MyPopup>()?.Close();

    static void Report(string name) => AM.LogEvent("RateItNow", name, "RateDialog", silent: false);
}
