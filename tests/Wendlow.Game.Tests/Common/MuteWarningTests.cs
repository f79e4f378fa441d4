/*
 * Checks the warning about a muted device: when it shows, how it is closed for good, its use of
 * the back key and its link to the help page. IsShownWhen passes a state to the detector, waits
 * half a second and tells whether the warning is then the only open dialog.
 */
using Wendlow.Game.App;

namespace Wendlow.Game.Tests.Common;

public sealed class MuteWarningTests : IDisposable
{
    readonly TestGame game = TestGame.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_warning_follows_the_switch_until_it_is_closed_with_the_box_ticked()
    {
        Assert.Empty(game.Dialogs);
        Assert.True(IsShownWhen(muted: true));
        // A tick does nothing until the warning is closed with it. Here the switch takes the
        // warning away, so it comes back.
        game.Tap("MUTE_NEVER toggle");
        Assert.False(IsShownWhen(muted: false));

        Assert.True(IsShownWhen(muted: true));
        game.Tap("close");
        Assert.False(IsShownWhen(muted: false));

        Assert.True(IsShownWhen(muted: true));
        game.Tap("MUTE_NEVER toggle");
        game.Tap("close");
        Assert.False(IsShownWhen(muted: true));
        // The first tick was not kept, hence "Close 0". No "OFF" follows it, as the warning was
        // already gone, and after "Close 1" a muted report adds nothing.
        Assert.Equal(["ON", "OFF", "ON", "Close 0", "ON", "Close 1"], game.Reported("MuteSwitch"));
    }

    [Fact]
    public void It_has_the_back_key_each_time_it_shows_and_only_then()
    {
        for (int i = 0; i < 2; i++)
        {
            // The second round reports muted again with no unmuting in between, and the warning
            // still returns.
            Assert.True(IsShownWhen(muted: true));
            game.User.Press(Key.Escape);
            Assert.Empty(game.Dialogs);
        }
        // The press that closed the warning is not half of a quit: the menu still needs two of its
        // own.
        game.User.Press(Key.Escape);
        Assert.False(game.Host.Run.QuitRequested);
        game.User.Press(Key.Escape);
        Assert.True(game.Host.Run.QuitRequested);
    }

    [Fact]
    public void The_help_page_is_behind_the_gate()
    {
        Assert.True(IsShownWhen(muted: true));
        game.Tap("MUTE_MORE button");
        game.AnswerGate(pass: false);
        // A failed gate leaves the warning open, so its button can be tapped again. The single
        // link below comes from the passed gate.
        game.Tap("MUTE_MORE button");
        game.AnswerGate(pass: true);

        Assert.Equal([MakerAddresses.MuteSwitchHelpPage], game.Host.OpenedLinks);
        Assert.Empty(game.Errors);
    }

    bool IsShownWhen(bool muted)
    {
        Scene.Find<MuteSwitchDetector>()!.Report(muted);
        game.Wait(0.5f);
        return game.Dialogs is ["MuteWarning"];
    }
}
