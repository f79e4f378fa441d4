using System.Text.Json.Nodes;

namespace Wendlow.Engine.Tests;

/// <summary>An app left open for days, its clocks set forward, does what it did in its first minute.</summary>
public sealed class DaysOfRunningTests
{
    /// <summary>Canvas units to a pixel, on a screen made small so that looking at each frame costs little.</summary>
    const float UnitsPerPixel = 5;

    /// <summary>Sums of which a clock holds exactly, so that the first minute and a later one count alike.</summary>
    const float FrameSeconds = 1 / 64f;

    /// <summary>Whole days hold whole turns of every loop watched here.</summary>
    public static TheoryData<int> Days => [30, 400];

    [Theory, MemberData(nameof(Days))]
    public void Decoration_that_has_run_for_days_moves_as_in_the_first_minute(int days)
    {
        var first = Watch(TimeSpan.Zero);
        var later = Watch(TimeSpan.FromDays(days));

        var strays = Bands.Index().Select(band => Enumerable.Range(0, first.Count)
                .Where(frame => Math.Abs(first[frame][band.Index] - later[frame][band.Index]) >= 0.1f)
                .Select(frame => $"The {band.Item.Name} is at x {later[frame][band.Index]:F2} px in frame {frame}, " +
                    $"and was at {first[frame][band.Index]:F2}.")
                .FirstOrDefault())
            .OfType<string>().ToList();
        Assert.True(strays.Count == 0, string.Join(Environment.NewLine, strays));
    }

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

    /// <summary>Each moves from left to right in a band of its own.</summary>
    static readonly (string Name, float Y)[] Bands = [("loop", 300), ("tween", 0), ("snowflake", -300)];

    /// <summary>
    /// Where a looping animation, an endless tween and a snowflake are on screen, frame by frame: for a second with a
    /// finger down, then for seven left alone. The loop and the tween have run for the time given; the snow has just
    /// begun.
    /// </summary>
    static List<float[]> Watch(TimeSpan runFor)
    {
        using var run = new TestRun(setUp: options =>
            options with { Width = 200, Height = 200, FrameSeconds = FrameSeconds });
        run.Show(Square(Bands[0].Y).With(new Animator(
            AnimatorController.Looping(seconds: 1, (node, t) => node.At(-400 + 800 * t, Bands[0].Y)))));
        var tweened = run.Show(Square(Bands[1].Y));
        Tween.Move(tweened.Transform, new Vector2(400, Bands[1].Y), 1.5f).BackAndForth();
        run.User.WaitFrames(1);

        run.Host.SetClocksForward(runFor);
        var snow = new ParticleSystem(new ParticleOptions(Texture.White)
        {
            Rate = 0.1f,
            Seconds = (8, 8),
            Size = (40, 40),
            Speed = (100, 100),
            Direction = (0, 0),
        });
        snow.ShapeScale = Vector2.Zero;
        run.Show(new SceneObject("Snow", snow).At(-400, Bands[2].Y));

        var seen = new List<float[]>();
        run.User.Touch(Vector2.Zero);
        for (int frame = 0; frame < 1 / FrameSeconds; frame++)
            seen.Add(Look(run));
        run.User.Lift();
        for (int frame = 0; frame < 7 / FrameSeconds; frame++)
            seen.Add(Look(run));
        return seen;
    }

    static SceneObject Square(float y) => new SceneObject("Square", new Box(Color.White)).Sized(40).At(-400, y);

    /// <summary>Runs a frame, and finds the middle of what is lit in each band.</summary>
    static float[] Look(TestRun run)
    {
        run.User.WaitFrames(1);
        using var shot = run.Host.TakeScreenshot();
        return [.. Bands.Select(band => Middle(shot, band.Y))];
    }

    static float Middle(Screenshot shot, float y)
    {
        float centre = shot.Height / 2 + y / UnitsPerPixel;
        float weight = 0, sum = 0;
        for (float row = centre - 10; row < centre + 10; row++)
        {
            for (int x = 0; x < shot.Width; x++)
            {
                float lit = shot.At(x, row).R;
                (weight, sum) = (weight + lit, sum + lit * (x + 0.5f));
            }
        }
        return weight > 0 ? sum / weight : float.NaN;
    }
}
