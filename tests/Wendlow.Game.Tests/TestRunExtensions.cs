namespace Wendlow.Game.Tests;

/// <summary>What the game's tests ask of a run beyond the engine's own.</summary>
static class TestRunExtensions
{
    public static List<string> Logged(this TestRun run, LogType type) =>
        [.. run.Host.Logged.Where(entry => entry.Type == type).Select(entry => entry.Message)];

    /// <summary>What has reached the disk; a restart would not tell, because quitting saves everything.</summary>
    public static string SavedPrefs(this TestRun run) => File.ReadAllText(run.DataFile("preferences.json"));

    public static void RestartIn(this TestRun run, SystemLanguage language) =>
        run.Restart(options => options with { Device = options.Device with { Language = language } });

    public static void RestartAfter(this TestRun run, int days) =>
        run.Restart(options => options with { StartDate = options.StartDate.AddDays(days) });
}
