/*
 * Checks when MyTweenButton clicks in relation to its press and release animations, and how
 * Visible fades it. PressEventKind chooses the finger's touch or its lift, and PressEventDelay
 * whether the click waits for the press or the release animation. The constructor shows one button
 * for all tests, and clicks keeps the game time of each click, so a test can check the moment as
 * well as the number.
 */
using Wendlow.Game.Common;
using static Wendlow.Game.Common.MyTweenButton.PressEventDelay;
using static Wendlow.Game.Common.MyTweenButton.PressEventKind;

namespace Wendlow.Game.Tests.Common;

public sealed class MyTweenButtonTests : IDisposable
{
    const float PressSeconds = 0.2f;

    readonly TestRun run = new();
    readonly MyTweenButton button = new();
    readonly List<double> clicks = [];

    public MyTweenButtonTests()
    {
        // The face shrinks to 1 - 1/4 = 0.75 of its size, so a scale below 1 means pressed and
        // exactly 1 means fully released.
        var sink = new AnimationClip(PressSeconds, (face, t) => face.Scaled(1 - t / 4, 1 - t / 4));
        button.onClick += () => clicks.Add(Time.Game);
        button.clickSound = Resources.Load<AudioClip>("Sounds/click");
        run.Show(new SceneObject("Button", new HitArea(), new CanvasGroup(), new OpenCloseAnimation(sink), button)
            .Sized(200));
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Times count from the touch. A lift at 0.1 still waits for the press animation to end at 0.2,
    /// and with invokeOnExitTween for the release as well, 0.4 in all. After a hold of 1 second the
    /// press animation is long over, so the click comes at the lift, or 0.2 later with the release.
    /// </summary>
    [Theory]
    [InlineData(eventOnPointerClick, invokeImmediately, 0.1f, 0.1f)]
    [InlineData(eventOnPointerClick, invokeOnIntroTween, 0.1f, PressSeconds)]
    [InlineData(eventOnPointerClick, invokeOnIntroTween, 1, 1)]
    [InlineData(eventOnPointerClick, invokeOnExitTween, 0.1f, 2 * PressSeconds)]
    [InlineData(eventOnPointerDown, invokeImmediately, 1, 0)]
    [InlineData(eventOnPointerDown, invokeOnExitTween, 1, 1 + PressSeconds)]
    public void The_click_comes_once_at_the_chosen_moment_of_the_press(
        MyTweenButton.PressEventKind kind, MyTweenButton.PressEventDelay delay, float heldSeconds, float clickSeconds)
    {
        (button.pressEventKind, button.pressEventDelay) = (kind, delay);
        run.User.Touch(Screen.Size / 2);
        double touched = Time.Game;
        run.Wait(heldSeconds);
        Assert.True(button.Transform.Scale.X < 1);
        run.User.Lift();
        run.Wait(1);

        // The tolerance allows for clicks falling on whole frames.
        Assert.Equal(clickSeconds, Assert.Single(clicks) - touched, tolerance: 0.04f);
        Assert.Equal(["Sounds/click"], run.SoundsPlayed);
        Assert.Equal(1, button.Transform.Scale.X);
    }

    /// <summary>
    /// A tap plays for about 0.4 seconds, press and release together. Half a second more makes 0.9,
    /// so a tap after 0.8 is ignored and one after 1 counts.
    /// </summary>
    [Theory, InlineData(0.8f, 1), InlineData(1, 2)]
    public void The_next_tap_counts_only_half_a_second_after_the_release_has_played(float pauseSeconds, int clickCount)
    {
        run.User.Tap(button.Owner);
        run.Wait(pauseSeconds);
        run.User.Tap(button.Owner);
        run.Wait(1);

        Assert.Equal(clickCount, clicks.Count);
    }

    [Fact]
    public void A_finger_that_slides_off_releases_the_button_without_a_click()
    {
        run.User.Touch(Screen.Size / 2);
        // The slide ends in the corner of the screen, far off the button, which must spring back
        // while the finger is still down.
        run.User.Slide(Vector2.Zero, seconds: 0.3f);
        run.Wait(0.5f);
        Assert.Equal(1, button.Transform.Scale.X);

        run.User.Lift();
        run.Wait(1);
        Assert.Empty(clicks);
    }

    [Fact]
    public void It_fades_out_and_in_and_asking_again_does_not_restart_the_fade()
    {
        var group = button.Require<CanvasGroup>();
        button.Visible = false;
        run.Wait(0.1f);
        // The fade is about half done here. Begun again it would last until about 0.3 seconds, and
        // the button would still be active at the check after 0.25.
        button.Visible = false;
        Assert.InRange(group.Alpha, 0.3f, 0.6f);
        run.Wait(0.15f);
        Assert.False(button.Owner.Active);

        button.Visible = true;
        // The owner is active again at once, while the fade starts from nearly nothing.
        Assert.True(button.Owner.Active && group.Alpha < 0.2f);
        run.Wait(0.25f);
        Assert.Equal(1, group.Alpha);
    }
}
