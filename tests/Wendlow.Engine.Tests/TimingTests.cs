/*
 * Checks when sequences and delayed calls run and what ends them, by moving a simulated clock and
 * comparing the words that scripts write to a shared event list. Pausing is the usual sequence: it
 * writes "before" when it starts and "after" once its wait is over. TakeEvents also empties the
 * list, so a later check sees only what came since.
 */
namespace Wendlow.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    /// <summary>
    /// At scale 1 half a second is 30 frames of a sixtieth each, and at scale 2 it takes 15. A wait
    /// of zero still costs one frame, even at scale 0 where game time does not move.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 30)]
    [InlineData(2, 0.5f, 15)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 0, 1)]
    public void Sequences_and_calls_wait_for_game_time_and_at_least_a_frame(float scale, float seconds, int frames)
    {
        Time.Scale = scale;
        Run.Show(new SceneObject("a", Script.On("start", script =>
        {
            script.StartSequence(Pausing(seconds));
            script.CallAfter(seconds, () => Events.Add("call"));
        })));

        Frames(frames - 1);
        // For the one-frame cases no frame has been run here, so "before" shows that the sequence
        // ran up to its first wait when it was started.
        Assert.Equal("before", TakeEvents());
        Frames(1);
        // The call comes first although the sequence was started before it: in a frame where both
        // are due, calls run ahead of sequences.
        Assert.Equal("call, after", TakeEvents());
        Run.Wait(1);
        Assert.Empty(Events);
    }

    [Fact]
    public void Game_time_stands_still_at_scale_zero_and_skips_a_stall_while_real_time_goes_on()
    {
        var (game, real) = (Time.Game, Time.Real);
        Time.Scale = 0;
        Run.Wait(1);
        Assert.Equal(game, Time.Game);

        Time.Scale = 1;
        // One frame of 30 seconds moves game time by 0.11 at the most, while real time takes all
        // of it: 1 + 30 = 31.
        Run.Host.Step(30);
        Assert.InRange(Time.Game - game, 0.01f, 0.11f);
        Assert.Equal(31, Time.Real - real, tolerance: 0.01f);
    }

    [Theory]
    [InlineData("disable", "call, after")]
    [InlineData("deactivate", "call")]
    [InlineData("deactivate the parent for a moment", "call")]
    [InlineData("stop sequences", "call")]
    [InlineData("cancel calls", "after")]
    [InlineData("remove", "")]
    [InlineData("destroy", "")]
    public void Sequences_end_with_activity_but_calls_only_with_life(string action, string expected)
    {
        var script = ShowScript();
        var canvas = Run.Canvas;
        script.StartSequence(Pausing(0.5f));
        script.CallAfter(0.5f, () => Events.Add("call"));
        // Drops the "before" that the sequence wrote on starting, so that only what survives the
        // action is compared.
        Events.Clear();

        Action act = action switch
        {
            "disable" => () => script.Enabled = false,
            "deactivate" => () => script.Owner.Active = false,
            "stop sequences" => script.StopSequences,
            "cancel calls" => script.CancelCalls,
            "remove" => script.Remove,
            "destroy" => script.Owner.Destroy,
            _ => () => canvas.Hidden().Active = true,
        };
        act();
        Run.Wait(1);

        Assert.Equal(expected, TakeEvents());
    }

    [Fact]
    public void A_sequence_that_throws_or_has_an_inactive_object_ends_alone()
    {
        var script = ShowScript();
        var broken = script.StartSequence(Throwing());
        var asleep = Run.Show(new SceneObject("Asleep").Hidden()).Add(new Script()).StartSequence(Pausing(0));
        script.StartSequence(Pausing(0.5f));
        Run.Wait(1);

        Assert.False(broken.IsRunning || asleep.IsRunning);
        Assert.Equal("before, after", TakeEvents());
        // One error comes from the exception and one from starting a sequence on an inactive
        // object. That sequence never reaches its first step, which is why "before" was written
        // only once.
        Assert.Equal(2, TakeErrors().Count);

        static IEnumerable<Wait> Throwing()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_call_can_repeat_itself_and_cancel_one_that_is_due_in_the_same_frame()
    {
        var script = ShowScript();
        script.CallAfter(0, Tick);
        script.CallAfter(0, () => Events.Add("cancelled"));
        Frames(3);
        Assert.Equal("tick, tick, tick", TakeEvents());

        void Tick()
        {
            Events.Add("tick");
            // Cancelling has to come before booking the next tick, or the tick would cancel
            // itself. A call booked with zero delay from inside a call waits for the next frame,
            // so three frames give three ticks and no endless loop.
            script.CancelCalls();
            script.CallAfter(0, Tick);
        }
    }

    IEnumerable<Wait> Pausing(float seconds)
    {
        Events.Add("before");
        yield return Wait.Seconds(seconds);
        Events.Add("after");
    }
}
