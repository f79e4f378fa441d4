using System.Text.RegularExpressions;
using Wendlow.Game.Services;
using Wendlow.Tools.Playing;

namespace Wendlow.Game.Tests;

/// <summary>What the game's tests ask of a run beyond the engine's own.</summary>
static class TestRunExtensions
{
    public static List<string> Logged(this TestRun run, LogType type) =>
        [.. run.Host.Logged.Where(entry => entry.Type == type).Select(entry => entry.Message)];

    /// <summary>The analytics events of a category, each as its name and values with blanks between.</summary>
    public static List<string> Reported(this TestRun run, string category) =>
    [
        .. from line in run.Logged(LogType.Info)
           where line.StartsWith($"AM.LogEvent: cat:{category} name:")
           select Regex.Replace(line.Split(" name:", 2)[1], " (param|val|subVal):", " ").TrimEnd(),
    ];

    /// <summary>Passes or cancels the parental gate that is opening, and waits for whatever comes of it.</summary>
    public static void AnswerGate(this TestRun run, bool pass)
    {
        run.Wait(0.5f);
        string digits = Scene.Find<ParentalGate>()!.GetDigitsString();
        foreach (string key in pass ? digits.Select(digit => $"Key {digit}") : ["close"])
            run.User.Tap(GameView.Named(key));
        run.Wait(2);
    }

    /// <summary>What has reached the disk; a restart would not tell, because quitting saves everything.</summary>
    public static string SavedPrefs(this TestRun run) => File.ReadAllText(run.DataFile("preferences.json"));

    public static void RestartIn(this TestRun run, SystemLanguage language) =>
        run.Restart(options => options with { Device = options.Device with { Language = language } });

    public static void RestartAfter(this TestRun run, int days) =>
        run.Restart(options => options with { StartDate = options.StartDate.AddDays(days) });
}
