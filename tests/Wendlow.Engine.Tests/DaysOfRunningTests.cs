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
}
