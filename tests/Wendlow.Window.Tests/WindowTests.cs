/*
 * Plays the real game with mouse and keys on a virtual X display, and judges it by its picture,
 * log, sound file and exit code. Before each test the constructor walks a windowless run from the
 * welcome through the menu to the first card, keeping pictures and click points on the way. The
 * test then starts the windowed program, over the rehearsal's data to begin in the menu or over
 * another folder to begin with the welcome, and waits for those pictures before it acts.
 */
using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;

namespace Wendlow.Window.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>The same game without a window, which tells where to click and what should be seen.</summary>
    readonly TestRun rehearsal = new(GameScenes.All);
    readonly Screenshot menu;
    readonly Screenshot firstCard;
    readonly Vector2 firstLevel;
    readonly Vector2 welcomeClose;
    readonly Screenshot welcome;
    readonly Dictionary<string, Vector2> slots;
    WindowedGame? started;

    public WindowTests()
    {
        var player = new SimulatedPlayer(rehearsal.User);
        // The welcome needs time to come up. Its picture and close button must be taken before
        // ReachMenu, which leaves it behind.
        rehearsal.Wait(seconds: 2);
        welcome = rehearsal.Host.TakeScreenshot();
        welcomeClose = ScriptedUser.ScreenPoint(GameView.Named("close"));
        player.ReachMenu();
        menu = rehearsal.Host.TakeScreenshot();
        firstLevel = ScriptedUser.ScreenPoint(GameView.Named("Level 0"));
        player.OpenLevel(0);
        rehearsal.Wait(seconds: 2);
        firstCard = rehearsal.Host.TakeScreenshot();
        // Keyed by letter, because DragATileHome looks a slot up by the last character of the
        // drag's log line. ToDictionary throws on a repeated key, so the first level's word must
        // not use a letter twice.
        slots = GameView.Slots.ToDictionary(s => s.Letter.Character, s => ScriptedUser.ScreenPoint(s.Owner));
        // Ends the rehearsal's game before a windowed one opens the same data folder; the points
        // and pictures taken above outlive it.
        rehearsal.Host.Dispose();
    }

    public void Dispose()
    {
        // The game goes first, since it may still be running on the rehearsal's data folder. It is
        // null if a test failed before starting one.
        started?.Dispose();
        welcome.Dispose();
        menu.Dispose();
        firstCard.Dispose();
        rehearsal.Dispose();
    }

    [Fact]
    public void The_game_starts_answers_mouse_and_keys_in_picture_and_sound_and_closes()
    {
        var game = StartInMenu();

        game.Click(firstLevel);
        game.AwaitPicture(firstCard, "the first card");
        game.Process.Await(() => game.HasSounded, "a sound");
        game.PressToLeave(firstCard, "Escape");
        game.AwaitPicture(menu, "the menu again");

        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Process.Output, line => line.StartsWith("Error") || line.StartsWith("Exception"));
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void On_a_new_install_a_word_dragged_together_with_the_mouse_is_spoken_and_saved()
    {
        using var data = new TemporaryFolder();
        var game = started = new WindowedGame(data.Path);
        game.AwaitPicture(welcome, "the welcome");
        game.Click(welcomeClose);
        game.AwaitPicture(menu, "the menu");

        // The welcome's dimmer takes clicks for a moment after it has faded.
        game.ClickUntilLogged(firstLevel, "CreatePages()");
        game.AwaitLog("DoImpulse", times: slots.Count);
        // One call drags at most one tile and may miss it, so the wait repeats the drag until as
        // many captures are logged as there are slots.
        game.Process.Await(
            () =>
            {
                game.DragATileHome(slots);
                return game.Logged("CaptureLetter() DONE").Count == slots.Count;
            },
            "the whole word");

        game.AwaitLog("Phonema.PlaySound(), Sound: t");
        Assert.True(game.HasSounded);
        // Read while the game still runs, so progress must reach the disk before the game is
        // closed.
        Assert.Contains("\"Level-0-open\": 1", File.ReadAllText(Path.Combine(data.Path, "preferences.json")));
        Assert.Equal(0, game.Close());
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named_once_for_each_file_on_the_terminal_and_the_game_plays_on()
    {
        using var data = new TemporaryFolder();
        // No folder can be made beneath a plain file, whatever rights the tests run with.
        File.WriteAllText(Path.Combine(data.Path, "file"), "");
        string unwritable = Path.Combine(data.Path, "file", "Wendlow");
        var game = started = new WindowedGame(unwritable);

        game.AwaitPicture(welcome, "the welcome");
        game.Process.Await(() => game.Warnings.Count > 0, "a warning");
        game.Click(welcomeClose);
        game.AwaitPicture(menu, "the menu");

        Assert.Equal(0, game.Close());
        // Three in all, with exactly one for each beginning, leaves room for neither a repeat nor
        // another warning.
        Assert.Equal(3, game.Warnings.Count);
        Assert.All(
            [$"Progress cannot be saved in {unwritable}", $"The log cannot be written to {unwritable}/log.txt, ",
             $"Analytics cannot be recorded in {unwritable}/analytics.jsonl, "],
            start => Assert.Single(game.Warnings, line => line.StartsWith($"Wendlow: {start}")));
    }

    [Fact]
    public void The_game_runs_without_a_sound_device()
    {
        var game = StartInMenu("SDL_AUDIO_DRIVER=alsa", "ALSA_CONFIG_PATH=/dev/null");

        game.Click(firstLevel);
        game.AwaitPicture(firstCard, "the first card");

        Assert.Equal(0, game.Close());
        Assert.StartsWith("Wendlow: There is no sound device: ", Assert.Single(game.Warnings));
    }

    [Fact]
    public void A_minimised_game_pauses_comes_back_with_sound_and_can_be_terminated()
    {
        var game = StartInMenu();

        game.Minimise();
        game.AwaitLog("Paused.");
        game.Restore();
        game.AwaitPicture(menu, "the menu again");
        game.Click(firstLevel);
        game.Process.Await(() => game.HasSounded, "a sound");

        game.Minimise();
        // Logged lines are counted from the game's start, so waiting for one would be met at once
        // by the first pause.
        game.AwaitLog("Paused.", times: 2);
        game.Process.Terminate();
        Assert.Equal(0, game.Process.AwaitExit());
    }

    [Fact]
    public void A_resized_window_is_drawn_at_once_at_its_new_size()
    {
        using var small = new TestRun(GameScenes.All, _ => rehearsal.Options with { Width = 1000, Height = 700 });
        small.Wait(seconds: 2);
        using var smallMenu = small.Host.TakeScreenshot();
        var game = StartInMenu();

        game.Resize(smallMenu.Width, smallMenu.Height);
        // The smaller window lies at the display's top left. For a picture 700 pixels high on a
        // display of 800, the comparison skips the 100 rows below it.
        game.AwaitPicture(smallMenu, "the menu at its new size");

        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void A_sound_server_that_never_answers_holds_up_neither_a_pause_nor_the_end_and_its_failure_is_told_once()
    {
        using var server = new SilentSoundServer();
        var game = StartInMenu(server.Environment);
        game.Process.Await(() => server.Waiting == 1, "a wait on the sound server");

        game.Minimise();
        game.AwaitLog("Paused.");
        // The first wait is still open, so the pause was reached without an answer.
        Assert.Equal(1, server.Waiting);
        game.Restore();
        game.AwaitPicture(menu, "the menu again");

        // Shown again, the game asks the server once more.
        server.HangUp();
        game.Process.Await(() => game.Warnings.Count > 0, "the failure on the terminal");
        game.Process.Await(() => server.Waiting == 1, "a second wait on the sound server");
        // Sent during the second wait, so the exit below has to come without the server's answer.
        game.Process.Terminate();

        Assert.Equal(0, game.Process.AwaitExit());
        Assert.Single(game.Logged("the game ends without it"));
        Assert.StartsWith("Wendlow: There is no sound device: ", Assert.Single(game.Warnings));
    }

    /// <summary>Over the rehearsal's data, so that no welcome comes up.</summary>
    WindowedGame StartInMenu(params string[] environment)
    {
        // Stored before the wait, so that Dispose still ends the game if the menu never shows.
        started = new WindowedGame(rehearsal.Options.DataFolder, environment);
        started.AwaitPicture(menu, "the menu");
        return started;
    }
}
