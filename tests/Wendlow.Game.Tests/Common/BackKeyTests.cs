/*
 * Checks who gets the Escape key: an open list, gate or dialog closes first, and the bare menu
 * quits on two quick presses. The tests play scenes and read the open dialogs, the note in Toast
 * and QuitRequested. The helper Escape makes its presses close together and then waits 0.6
 * seconds, so that presses from separate calls do not pair up.
 */
using Wendlow.Game.Common;
using Wendlow.Game.Navigation;
using Wendlow.Tools.Playing;

namespace Wendlow.Game.Tests.Common;

public sealed class BackKeyTests
{
    [Fact]
    public void Escape_closes_the_list_then_the_gate_then_the_dialog_one_at_a_time()
    {
        using var game = TestGame.InMenu();
        game.Open("settings");
        game.Tap("LEARNING_LANGUAGE dropdown");
        Escape(game);
        Assert.Null(Scene.FindByName("List"));
        Assert.Equal(["Dravik_SettingsDialog"], game.Dialogs);

        game.Tap("LEARNING_LANGUAGE dropdown");
        game.Open("Русский");
        // The first press cancels the gate. The second, coming right after it, neither cancels
        // again nor closes the dialog below.
        Escape(game, presses: 2);
        Assert.Equal(["CANCEL About"], game.Reported("ParentalGate"));
        Assert.Equal(["Dravik_SettingsDialog"], game.Dialogs);

        // One press closes the dialog, and the other must not count in the menu, so there is no
        // note and no quit.
        Escape(game, presses: 2);
        Assert.Empty(game.Dialogs);
        Assert.Null(Toast.Current);
        Assert.False(game.Host.Run.QuitRequested);
    }

    [Theory, InlineData(null), InlineData("about"), InlineData("Level 1")]
    public void Escape_closes_the_welcome_and_the_menus_other_dialogs(string? button)
    {
        // Without a button the game is a new install, where the welcome opens by itself.
        using var game = button == null ? new TestGame() : TestGame.InMenu();
        game.Wait(1);
        if (button != null)
            game.Open(button);
        Assert.Single(game.Dialogs);

        Escape(game);
        Assert.Empty(game.Dialogs);
    }

    /// <summary>Also after the app has been open for days.</summary>
    [Theory, InlineData(0), InlineData(30), InlineData(400)]
    public void In_the_menu_one_press_shows_the_note_and_two_quick_ones_quit(int days)
    {
        // At 400 days a clock has passed 34 million seconds, where neighbouring float values lie 4
        // seconds apart. Presses timed in such a float could not be told apart.
        using var game = TestGame.InMenu(options => options with { ClocksForward = TimeSpan.FromDays(days) });
        float frame = game.Options.FrameSeconds;
        for (int press = 0; press < 4; press++)
        {
            game.User.Press(Key.Escape);
            // One frame is taken off for the press itself, so the presses come a second apart, too
            // slowly to make a pair.
            game.Wait(1 - frame);
            Assert.Equal("Press Esc twice to quit", Toast.Current);
            Assert.False(game.Host.Run.QuitRequested);
        }

        game.User.Press(Key.Escape);
        // By the same reckoning this pair is 0.4 seconds apart, which is quick enough.
        game.Wait(0.4f - frame);
        game.User.Press(Key.Escape);
        Assert.True(game.Host.Run.QuitRequested);
        Assert.Contains("Application.Quit", game.Reported("Screen"));
    }

    [Fact]
    public void A_double_press_within_one_frame_quits_too()
    {
        using var game = TestGame.InMenu();

        // This key goes straight into the input queue with no frame after it, so the next press
        // lands in the same frame.
        game.Host.Run.Input.KeyDown(Key.Escape);
        game.User.Press(Key.Escape);
        game.User.WaitFrames(1);

        Assert.True(game.Host.Run.QuitRequested);
    }

    [Fact]
    public void Escape_starts_the_card_from_the_level_dialog_and_then_leaves_for_a_menu_that_can_still_be_quit()
    {
        using var game = TestGame.AtLevelDialog();
        Escape(game);
        game.Player.Await(() => GameView.Tiles.Count > 0);

        // Two quick presses in the level only lead to the menu. The second must not be carried
        // over as half of a quit, nor may the menu lose its own pair afterwards.
        Escape(game, presses: 2);
        game.AwaitScene(AppScenes.Scene_Main);
        Assert.False(game.Host.Run.QuitRequested);
        Escape(game, presses: 2);
        Assert.True(game.Host.Run.QuitRequested);
    }

    [Fact]
    public void In_the_exam_Escape_closes_the_question_before_it_leaves()
    {
        using var game = TestGame.InExam();
        // Switching the popup's owner on shows the question without playing the exam to its end.
        GameView.Exam!.finishExamShowQuestion.messagePopup.Owner.Active = true;
        Escape(game);
        Assert.Empty(game.Dialogs);
        // Leaving would start a fade, so this shows that the press closed the question and did
        // nothing more.
        Assert.False(Transition.IsFading);

        Escape(game);
        game.AwaitScene(AppScenes.Scene_Main);
    }

    [Fact]
    public void A_handler_that_started_before_the_quit_does_not_switch_it_off_when_it_goes()
    {
        using var run = new TestRun();
        var early = run.Show(new SceneObject("Early", new BackKeyEvent()));
        run.Show(new SceneObject("Quit", new QuitOnDoubleBackKey()));
        // The older handler goes while the newer one is in use. If its removal cleared the key for
        // both, the presses below would do nothing.
        early.Destroy();
        run.Wait(0.1f);

        Escape(run, presses: 2);
        Assert.True(run.Host.Run.QuitRequested);
    }

    static void Escape(TestRun run, int presses = 1)
    {
        for (int i = 0; i < presses; i++)
            run.User.Press(Key.Escape);
        run.Wait(0.6f);
    }
}
