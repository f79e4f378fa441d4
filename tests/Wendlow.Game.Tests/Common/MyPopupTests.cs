/*
 * Checks the life of a popup: it grows, shields the scene, closes with a sound, calls back once
 * and is removed. The first test uses a real dialog in the menu; the others build a bare popup or
 * opener.
 */
using Wendlow.Game.Common;
using static Wendlow.Tools.Playing.GameView;

namespace Wendlow.Game.Tests.Common;

public sealed class MyPopupTests
{
    [Fact]
    public void A_popup_grows_with_a_sound_and_shields_the_scene_until_it_has_gone()
    {
        using var game = TestGame.InMenu();
        game.Tap("Level 1");
        var popup = Popup!;
        // Straight after the tap the popup is still small, yet the shield must already hold.
        Assert.InRange(popup.Transform.Scale.X, 0, 0.3f);
        Assert.Equal("Sounds/popupOpen", game.SoundsPlayed[^1]);
        Assert.False(CanTouch(Named("Cat")));
        game.Wait(0.5f);
        Assert.Equal((1, 0.6f), (popup.Transform.Scale.X, Named("PopupBackground").Require<Box>().Color.A));

        game.Tap("close");
        Assert.Equal("Sounds/popupClose", game.SoundsPlayed[^1]);
        // WaitUntil returns false when the time runs out, so the cat stays out of reach for 0.45
        // seconds and is free 0.1 seconds later.
        Assert.False(game.User.WaitUntil(() => CanTouch(Named("Cat")), seconds: 0.45f));
        game.Wait(0.1f);

        Assert.True(CanTouch(Named("Cat")));
        Assert.Null(Popup);
    }

    [Fact]
    public void Only_the_first_close_calls_back_while_the_popup_still_exists_and_a_failing_callback_does_not_keep_it()
    {
        using var run = new TestRun();
        List<string> calls = [];
        // The callback notes whether the popup still exists and then throws, which must not stop
        // the removal.
        var popup = MyPopup.Show(
            () => new SceneObject("Popup", new MyPopup()), run.Canvas.Require<Canvas>(), onClosed: closed =>
            {
                calls.Add($"stored, alive: {closed.IsAlive}");
                throw new InvalidOperationException();
            })!;

        popup.Close();
        run.Wait(0.2f);
        // This comes while the first close is still playing, so its callback is dropped.
        popup.Close(_ => calls.Add("second"));
        run.Wait(1);

        Assert.Equal(["stored, alive: True"], calls);
        Assert.Empty(run.Canvas.Children);
    }

    [Fact]
    public void Without_any_canvas_an_opener_says_so_and_opens_nothing()
    {
        var opener = new MyPopupOpener { popupTemplate = () => new SceneObject("Popup", new MyPopup()) };
        // The scene holds nothing but the opener, so there is no canvas to find.
        using var run = new TestRun([new("Bare", () => [new SceneObject("Opener", opener)])]);
        run.User.WaitFrames(1);

        opener.OpenPopup();

        Assert.Null(Popup);
        Assert.Equal(["Main Canvas tag not found!"], run.Errors);
    }
}
