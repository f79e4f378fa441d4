namespace Wendlow.Game.App;

/// <summary>
/// Records the versions run on this install. It must wake before <see cref="MyLang"/> is first used, because a stored
/// language makes an install look old.
/// </summary>
public sealed class AppVersionHistory : Component
{
    public const string userPrefName = "AppVersionList";

    static readonly PerRun<List<string>?> versions = new();
    static readonly PerRun<bool> _isNewInstall = new();
    static readonly PerRun<bool> _isAppUpdated = new();

    /// <summary>Version codes, newest first; none until the history has woken.</summary>
    public static IReadOnlyList<string>? appVersionList => versions.Value;
    public static string AppVersions => string.Join(',', appVersionList ?? []);
    public static bool IsNewInstall => _isNewInstall.Value;

    /// <summary>Whether this is the first run of this version on an install that has run before.</summary>
    public static bool IsAppUpdated => _isAppUpdated.Value;

    protected override void OnWake()
    {
        if (appVersionList == null)
            InitAppVersionHistory();
    }

    static void InitAppVersionHistory()
    {
        string stored = Prefs.GetString(userPrefName);
        _isNewInstall.Value = stored == "" && Prefs.GetString(MyLang.PREFS_UI_Language) == "";
        var list = versions.Value = [.. stored.Split(',').Where(piece => !string.IsNullOrWhiteSpace(piece))];

        string running = $"{AppVersion.versionCode}";
        if (list.Contains(running))
            return;
        list.Insert(0, running);
        _isAppUpdated.Value = !IsNewInstall;
        Prefs.SetString(userPrefName, AppVersions);
        Prefs.Save();
    }
}
