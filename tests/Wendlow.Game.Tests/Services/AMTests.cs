/*
 * Checks how AM turns calls into analytics events. Each test logs through AM or a component, then
 * reads the run's data file back through Events and, where it matters, the echo in the log. The
 * constructor activates the shared service first.
 */
using System.Text.Json.Nodes;
using Wendlow.Game.Services;

namespace Wendlow.Game.Tests.Services;

public sealed class AMTests : IDisposable
{
    readonly TestRun run = new();

    public AMTests() => AnalyticsService.Shared.Activate(new AnalyticsConfig("key"));

    IEnumerable<string> Events =>
        from line in File.ReadLines(run.DataFile("analytics.jsonl"))
        let record = JsonNode.Parse(line)!
        where record["parameters"] != null
        select $"{record["name"]} {record["parameters"]!.ToJsonString().Replace("\"", "")}";

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_texts_of_an_event_nest_and_are_echoed_unless_it_is_silent()
    {
        AM.LogEvent("One", "a", silent: false);
        AM.LogEvent("Two", "a", "b", silent: true);
        AM.LogEvent("Three", "a", "b", "c", silent: false);
        AM.LogEvent("Four", "a", "b", "c", "d", silent: false);

        // The last text is the value and those before it are nested keys. A single text becomes a
        // key with an empty value.
        Assert.Equal(["One {a:}", "Two {a:b}", "Three {a:{b:c}}", "Four {a:{b:{c:d}}}"], Events);
        Assert.Equal(
        [
            "AM.LogEvent: cat:One name:a val:",
            "AM.LogEvent: cat:Three name:a param:b val:c",
            "AM.LogEvent: cat:Four name:a param:b val:c subVal:d",
        ], run.Logged(LogType.Info));
    }

    [Fact]
    public void An_event_that_cannot_be_built_is_logged_and_does_not_stop_its_caller()
    {
        // The null action makes building the event fail. One exception is logged and no event is
        // written, but the link must still open.
        AM.OpenURL("https://help.example/", eventAction: null!);

        Assert.Empty(Events);
        Assert.Single(run.Logged(LogType.Exception));
        Assert.Equal(["https://help.example/"], run.Host.OpenedLinks);
    }

    [Fact]
    public void A_screen_is_reported_only_if_it_stays_half_a_second()
    {
        run.Show(new SceneObject("Stays", new AMLogScreen { screenName = "Menu" }));
        var left = run.Show(new SceneObject("Left", new AMLogScreen { screenName = "Exam" }));
        // At 0.4 seconds both screens are still short of the half second. One is removed here, and
        // the other stays on past the limit.
        run.Wait(seconds: 0.4f);
        left.Destroy();
        run.Wait(seconds: 1);

        Assert.Equal(["Screen {Menu:}"], Events);
    }
}
