using System.Text.Json.Nodes;

namespace Wendlow.Engine.Tests;

/// <summary>An app left open for days, its clocks set forward, does what it did in its first minute.</summary>
public sealed class DaysOfRunningTests
{
    [Theory]
    [InlineData(0, 0), InlineData(30, 0), InlineData(400, 0)]
    [InlineData(0, int.MaxValue - 3L), InlineData(400, 400 * 86400 * 144L)]
    public void A_delayed_call_and_a_timed_sequence_come_when_they_are_due(int days, long frames)
    {
        using var run = new TestRun(setUp: options =>
            options with { ClocksForward = TimeSpan.FromDays(days), FramesForward = frames });
        var events = new List<string>();
        var script = run.Show(new SceneObject("Script", new Script())).Require<Script>();
        script.CallAfter(0.5f, () => events.Add("call"));
        script.StartSequence(Steps());

        run.User.WaitFrames(29);
        Assert.Equal(["next frame"], events);
        run.User.WaitFrames(1);
        Assert.Equal(["next frame", "call", "after"], events);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            events.Add("next frame");
            yield return Wait.Seconds(0.5f - run.Options.FrameSeconds);
            events.Add("after");
        }
    }

    [Theory]
    [InlineData(0), InlineData(30), InlineData(400)]
    public void A_pause_longer_than_the_timeout_starts_a_new_session(int days)
    {
        using var run = new TestRun(setUp: options => options with { ClocksForward = TimeSpan.FromDays(days) });
        run.User.WaitFrames(1);
        var service = AnalyticsService.Shared;
        service.Activate(new AnalyticsConfig("key") { SessionTimeoutSeconds = 10 });
        float[] pauses = [9.9f, 10.1f, 9.9f, 10.1f, 0.2f];
        var newSessions = new List<bool>();
        foreach (float seconds in pauses)
        {
            service.PauseSession();
            run.Host.Pause(seconds);
            service.ResumeSession();
            newSessions.Add((bool)JsonNode.Parse(File.ReadLines(run.DataFile("analytics.jsonl")).Last())!["newSession"]!);
        }

        Assert.Equal(pauses.Select(seconds => seconds > 10), newSessions);
    }
}
