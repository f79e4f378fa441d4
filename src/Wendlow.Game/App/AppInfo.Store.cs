using Wendlow.Game.Common;

namespace Wendlow.Game.App;

// Links to the apps' store pages, and finding and starting those that are installed.
public sealed partial class AppInfo
{
    const float InstalledCheckSeconds = 30;

    double lastAppCheckTime = -9999;
    bool appInstalled;

    public static string AppRateURL => CurrentAppInfo.appRateURL;
    public static string AllAppsUrl => MakerAddresses.AllAppsPage;

    /// <summary>Names the app and its language in a mail to the maker.</summary>
    public static string LongAppNameStr => $"{Platform}-{AppNameExt}-{MyLang.CurrentLanguageStr}";

    public string getLocalizedAppName => MyLang.Get($"APPNAME:{appNameExt}");
    public string appDownloadURL => GetAppDownloadURL(null, null);
    public string appRateURL => appDownloadURL;

    /// <summary>Whether this app or its full edition is installed. The answer is kept for a while.</summary>
    public bool isAppInstalled
    {
        get
        {
            if (MyUtils.IsTimeoutReached(ref lastAppCheckTime, InstalledCheckSeconds))
                appInstalled = IsAppInstalledForced(this) || IsFullEditionInstalled();
            return appInstalled;
        }
    }

    public static string GetAndroidMarketLink(
        string bundleId, bool isWebLink, string? content_LinkName, string? keyword)
    {
        string store = isWebLink ? MakerAddresses.Store : "market://";
        return $"{store}details?id={bundleId}{GetGooglePlayParamString(content_LinkName, keyword)}";
    }

    /// <summary>Tells the store which app sent the visitor and, without a keyword, how long it was installed.</summary>
    public static string GetGooglePlayParamString(string? content_LinkName, string? keyword) =>
        $"&referrer=utm_source%3Dmorvale-app%26utm_medium%3D{AppNameExt}%26utm_campaign%3D{AppNameExt}"
        + (string.IsNullOrEmpty(content_LinkName) ? "" : $"%26utm_content%3D{content_LinkName}")
        + $"%26utm_term%3D{(string.IsNullOrEmpty(keyword) ? DaysFromInstall.GetDaysStr() : keyword)}";

    public static bool IsAppInstalled(ID id) =>
        Get(id) is { } app && (app.isAppInstalled || app.fullVersionAppInfo is { isAppInstalled: true });

    public static bool IsAppInstalledForced(AppInfo app)
    {
        bool installed = Device.IsAppInstalled(app.bundleId);
        if (installed)
            Log.Warning($"App Installed! ->{app.bundleId}");
        return installed;
    }

    public static bool StartAppIfInstalled(AppInfo app)
    {
        Log.Info($"StartAppIfInstalled( {app.bundleId} )");
        if (!Device.IsAppInstalled(app.bundleId))
        {
            Log.Info($"App NOT Installed ->{app.bundleId}  launchIntent == null");
            return false;
        }
        Log.Info("App Installed, starting!");
        bool started = Device.LaunchApp(app.bundleId);
        Log.Info(started ? "OK!" : $"App NOT Installed ->{app.bundleId}  Error: It could not be started.");
        return started;
    }

    public string GetAppDownloadURL(string? content_LinkName, string? keyword) =>
        GetAndroidMarketLink(bundleId, isWebLink: false, content_LinkName, keyword);

    /// <summary>Starts the full edition if that is installed, else this app.</summary>
    public bool StartAppIfInstalled() => IsFullEditionInstalled()
        ? StartAppIfInstalled(fullVersionAppInfo!)
        : IsAppInstalledForced(this) && StartAppIfInstalled(this);

    bool IsFullEditionInstalled() => fullVersionAppInfo != null && IsAppInstalledForced(fullVersionAppInfo);
}
