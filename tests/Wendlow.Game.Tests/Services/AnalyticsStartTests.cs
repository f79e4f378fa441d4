/*
 * Checks what the analytics starter sends by reading back analytics.jsonl in the game's data
 * folder, one JSON record per line. Each test drives a game of its own, and Records reads the file
 * anew on each enumeration, so an assertion sees what has been written by then.
 */
using System.Text.Json.Nodes;
using Wendlow.Game.App;
using Wendlow.Game.Services;

namespace Wendlow.Game.Tests.Services;

public sealed class AnalyticsStartTests : IDisposable
{
    readonly TestGame game = new();

    IEnumerable<JsonNode> Records =>
        File.ReadLines(game.DataFile("analytics.jsonl")).Select(line => JsonNode.Parse(line)!);

    IEnumerable<JsonNode> ErrorRecords => Records.Where(record => $"{record["type"]}" == "error");

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_starter_serves_all_scenes_without_a_location_and_follows_pauses()
    {
        game.Player.OpenLevel(0);
        game.Host.Pause(seconds: 30);

        Assert.Single(Scene.FindAll<MyAppMetrica>());
        // Ordinary events are left out. The start gives activate and resume, and the 30-second
        // pause adds one pause and one resume.
        Assert.Equal(
            ["activate", "resume", "pause", "resume"],
            Records.Select(record => $"{record["type"]}").Where(type => type != "event"));
        Assert.False((bool)Records.First()["locationTracking"]!);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_crash_is_reported_at_the_next_start_only_and_of_the_log_only_exceptions_are()
    {
        CrashReport.Write(game.Options.DataFolder, "Out of snow");
        game.Wait(1);
        game.Restart();
        game.Player.OpenLevel(0);
        // This leaves no error record, while the exception that Guard catches leaves one, with its
        // type in front of the message.
        Log.Error("Only an error");
        Log.Guard(() => throw new InvalidOperationException("Thrown"));

        Assert.Equal(["Crash", "InvalidOperationException: Thrown"], ErrorRecords.Select(e => $"{e["message"]}"));
        Assert.Matches("^Time: .+\nText: Out of snow$", $"{ErrorRecords.First()["stackTrace"]}");
    }

    [Theory]
    [InlineData("", "New Install 320"), InlineData("310", "Update 320,310"), InlineData("320", "Regular 320")]
    public void The_start_values_are_sent_once_even_if_the_menu_is_left_early(string earlierVersions, string run)
    {
        game.RestartIn(SystemLanguage.Russian);
        // The current version goes in front of the earlier ones, so "310" becomes "320,310", while
        // "320" is already known and stays as it is.
        Prefs.SetString(AppVersionHistory.userPrefName, earlierVersions);
        File.WriteAllText(game.DataFile("remote-settings.json"), "{}");
        game.Player.OpenLevel(0);
        game.Wait(6);

        Assert.Equal(
            ["TestValue error", $"App Version 3.2 GP {run}", "App Language EN Russian", "Sys Language Russian EN"],
            game.Reported("Start Values"));
    }
}
