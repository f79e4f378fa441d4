/*
 * Checks how tweens share an object, replace one another and end. The tests work on one red box
 * and its transform, let simulated time pass, and then compare the values reached and the
 * completion callbacks noted in the event list.
 */
namespace Wendlow.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    readonly Box box = new(Red);
    readonly Transform transform;

    public TweenTests() => transform = Run.Show(new SceneObject("Box", box)).Transform;

    [Fact]
    public void Tweens_of_different_things_run_side_by_side_and_land_exactly()
    {
        // The group and the border sit on the same object as the red box, so five tweens run there
        // at once, told apart by their target component and by what they change.
        var (group, border) = (box.Owner.Add(new CanvasGroup()), box.Owner.Add(new Box(Green)));
        Tween.Move(transform, new Vector2(100, -50), 1).OnComplete(() => Events.Add("done"));
        Tween.Scale(transform, 3, 1);
        Tween.Tint(box, Blue, 1);
        Tween.Fade(border, 0, 1);
        Tween.Fade(group, 0.5f, 0);

        Run.Wait(0.5f);
        // An even pace would be at 50 by now; the range leaves room for easing that runs ahead of
        // it.
        Assert.InRange(transform.AnchoredPosition.X, 50, 90);
        Assert.Empty(Events);

        Run.Wait(1);
        Assert.Equal((new Vector2(100, -50), new Vector2(3)), (transform.AnchoredPosition, transform.Scale));
        Assert.Equal((Blue, Green.Faded(0), 0.5f), (box.Color, border.Color, group.Alpha));
        Assert.Equal("done", TakeEvents());
    }

    [Fact]
    public void A_tween_that_is_replaced_or_killed_or_loses_its_object_does_nothing_more()
    {
        var replaced = Tween.Scale(transform, 5, 2).OnComplete(() => Events.Add("replaced"));
        // A second scale tween of the same transform takes over from the first, whose callback is
        // then never called. Completing or restarting the replaced one later must not bring back
        // its goal of 5.
        Tween.Scale(transform, 2, 0.1f);
        Tween.Tint(box, Blue, 1).OnComplete(() => Events.Add("killed")).Kill();
        var doomed = Run.Show(new SceneObject("Doomed"));
        Tween.Scale(doomed.Transform, 2, 1).OnComplete(() => Events.Add("destroyed"));
        doomed.Destroy();

        Run.Wait(3);
        replaced.Complete();
        replaced.Restart();

        Assert.Equal((new Vector2(2), Red), (transform.Scale, box.Color));
        Assert.Empty(Events);
    }

    [Fact]
    public void There_and_back_ends_where_it_began_also_when_completed_early()
    {
        // The 2 counts single legs of half a second: blue at 0.5, red again at 1. Completing early
        // therefore lands on red, not on the tween's target, and calls back just once.
        var flash = Tween.Tint(box, Blue, 0.5f).BackAndForth(2).OnComplete(() => Events.Add("done"));
        Run.Wait(0.5f);
        Assert.Equal(1, box.Color.B, tolerance: 0.01f);

        flash.Complete();
        Assert.Equal(Red, box.Color);
        Run.Wait(1);
        Assert.Equal("done", TakeEvents());
    }

    [Fact]
    public void An_endless_pulse_rests_when_rewound_until_it_is_restarted()
    {
        var pulse = Tween.Scale(transform, 2, 0.5f).BackAndForth();
        Run.Wait(2.5f);
        // Five legs of half a second have passed; after an odd number the scale is at its far end,
        // 2.
        AssertNear(new Vector2(2), transform.Scale);

        pulse.Rewind();
        Run.Wait(0.5f);
        // Half a second after the rewind the scale is still 1, so rewinding also stops the pulse.
        Assert.Equal(Vector2.One, transform.Scale);

        pulse.Restart();
        Run.Wait(0.5f);
        AssertNear(new Vector2(2), transform.Scale);
    }
}
