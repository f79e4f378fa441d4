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
    WindowedGame? started;

    public WindowTests()
    {
        var player = new SimulatedPlayer(rehearsal.User);
        player.ReachMenu();
        menu = rehearsal.Host.TakeScreenshot();
        firstLevel = ScriptedUser.ScreenPoint(GameView.Named("Level 0"));
        player.OpenLevel(0);
        rehearsal.Wait(seconds: 2);
        firstCard = rehearsal.Host.TakeScreenshot();
        rehearsal.Host.Dispose();
    }

    public void Dispose()
    {
        started?.Dispose();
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
    }

    [Fact]
    public void The_game_runs_without_a_sound_device()
    {
        var game = StartInMenu("SDL_AUDIO_DRIVER=alsa", "ALSA_CONFIG_PATH=/dev/null");

        game.Click(firstLevel);
        game.AwaitPicture(firstCard, "the first card");

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Errors);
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
        game.AwaitLog("Paused.", times: 2);
        game.Process.Terminate();
        Assert.Equal(0, game.Process.AwaitExit());
    }

    /// <summary>Over the rehearsal's data, so that no welcome comes up.</summary>
    WindowedGame StartInMenu(params string[] environment)
    {
        started = new WindowedGame(rehearsal.Options.DataFolder, environment);
        started.AwaitPicture(menu, "the menu");
        return started;
    }
}
