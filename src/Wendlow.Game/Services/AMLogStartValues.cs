/*
 * Sends three start events to analytics a few seconds after the first component of a run starts,
 * then one more whenever the remote settings are updated. A per-run flag makes later components do
 * nothing.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Services;

/// <summary>Reports the version and the languages once in a run, and every update of the remote settings.</summary>
public sealed class AMLogStartValues : Component
{
    const string Category = "Start Values", TestKey = "TestValue";
    const float DelaySeconds = 5;

    static readonly PerRun<bool> isReported = new();

    public void doLogValues()
    {
        // An update is tested first, so it wins if both properties are true.
        string run = AppVersionHistory.IsAppUpdated ? "Update"
            : AppVersionHistory.IsNewInstall ? "New Install"
            : "Regular";
        // The two languages go out in both orders because event texts nest: one event groups
        // system languages under the learning language, the other the reverse.
        string learning = $"{MyLang.LearningLanguage}", system = $"{MyLang.GetSystemLanguage()}";
        AM.LogEvent(
            Category, "App Version", AppVersion.VersionPlatform, run, AppVersionHistory.AppVersions, silent: false);
        AM.LogEvent(Category, "App Language", learning, system, silent: false);
        AM.LogEvent(Category, "Sys Language", system, learning, silent: false);
    }

    protected override void OnStart()
    {
        if (isReported.Value)
            return;
        // Set before the delay, so that a second component starting within those five seconds
        // neither reports nor subscribes again.
        isReported.Value = true;
        CallAfter(DelaySeconds, doLogValues);
        RemoteSettings.Updated += RemoteSettingsUpdated;
    }

    static void RemoteSettingsUpdated()
    {
        string value = RemoteSettings.GetString(TestKey, "error");
        Log.Info($"* RS: {TestKey} == {value}");
        AM.LogEvent(Category, TestKey, value, silent: false);
    }
}
