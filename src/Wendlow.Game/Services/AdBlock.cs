/*
 * Runs one tile that promotes another app. A click starts the app if it is installed and otherwise
 * sends its store link through the parental gate, reporting which of the two happened. The label
 * takes its text from the app's id as a translation token, and the tile for the running app hides
 * itself on waking.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Services;

/// <summary>A tile that starts another of the maker's apps, or else leads to its store page through the gate.</summary>
public sealed class AdBlock : LocalizedComponent
{
    static readonly PerRun<bool> isLogged = new();

    public required AppInfo.ID appId;
    public Label? appLabel;
    public Image? appIcon;
    public Image? freeImage;

    /// <summary>
    /// Looked up afresh at each use; appId must be one that AppInfo knows, because the result is
    /// used without a null check.
    /// </summary>
    AppInfo App => AppInfo.Get(appId)!;

    public void OpenAppUrl()
    {
        if (App.isAppInstalled)
        {
            Report("About Click", "Open App");
            App.StartAppIfInstalled();
        }
        else
        {
            Report("About Click", "Click Ad");
            // Needs a ParentalGateOpenURL on the same object as this tile.
            Require<ParentalGateOpenURL>().OpenParentalGateURL(App.appDownloadURL);
        }
    }

    protected override void Apply(LangCode language)
    {
        if (appLabel == null)
            Log.Error($"AppLabel == null, appId:{appId}");
        else
            appLabel.Text = MyLang.Get($"{appId}");
    }

    protected override void Localization_OnLanguageChanged()
    {
        Log.Info($"Localization Chnaged: {Localization.CurrentLanguage}");
        base.Localization_OnLanguageChanged();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (appId == AppInfo.Id)
            Owner.Active = false;
    }

    protected override void OnStart()
    {
        // The flag is static, so the tiles share it and the first to start makes the one report of
        // the run.
        if (!isLogged.Value)
            Report("About Apps", App.isAppInstalled ? "OK" : "Show Ad");
        isLogged.Value = true;
    }

    void Report(string category, string value) => AM.LogEvent(category, $"{appId}", value, silent: false);
}
