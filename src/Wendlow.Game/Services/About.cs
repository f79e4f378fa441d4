/*
 * Turns clicks on an about dialog into links and fills in its name and version labels. The click
 * methods all pass through OpenURL, which opens the link at once or hands it to the gate opener on
 * this object. The gate's outcome comes back through the listener methods, and an acceptance
 * closes the dialog after a short delay.
 */
using Wendlow.Game.App;
using Wendlow.Game.Common;

namespace Wendlow.Game.Services;

/// <summary>The dialog with the app's name and version, and with the maker's links.</summary>
public sealed class About : Component, IParentalGateListener
{
    public Label? labelAppName;
    public Label? labelVersion;
    public bool useParentalGate;
    public float closeDialogDelay = 0.4f;

    public void OnWebsiteClick() => OpenURL(AppInfo.CurrentAppInfo.websiteLink);

    public void OnAllApplicationsClick() => OpenURL(AppInfo.AllAppsUrl);

    public void OnVKontakteClick() => OpenURL(MakerAddresses.VKontaktePage);

    public void OnVKontakteBetaTestClick() => OpenURL(MakerAddresses.VKontakteBetaTestPage);

    public void OnEmailClick() => OpenURL(MakerAddresses.SupportMailLink($"[{AppInfo.LongAppNameStr}]"));

    public void OnRateClick() => OpenURL(AppInfo.AppRateURL);

    /// <summary>
    /// With useParentalGate set, the owner must also carry a ParentalGateOpenURL, since Open
    /// requires one there.
    /// </summary>
    public void OpenURL(string url) => ParentalGateOpenURL.Open(url, useParentalGate, Owner);

    public void ParentalGateAccept()
    {
        Report("ACCEPT");
        CallAfter(closeDialogDelay, CloseDialog);
    }

    public void ParentalGateCancel() => Report("CANCEL");

    public void CloseDialog() => Get<MyPopup>()?.Close();

    /// <summary>
    /// Both labels are optional, so a dialog can carry this component for its links alone, as the
    /// settings do.
    /// </summary>
    protected override void OnStart()
    {
        labelAppName?.Text = MyLang.Get($"{AppInfo.Id}");
        labelVersion?.Text = string.Format(
            MyLang.Get("VERSION_NO"), $"{MyLang.LearningLanguage}-{AppVersion.Version}", MyLang.Get("FULL"));
    }

    static void Report(string name) => AM.LogEvent("ParentalGate", name, "About", silent: false);
}
