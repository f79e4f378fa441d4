using Wendlow.Game.Screens;
using Wendlow.Tools.Playing;

namespace Wendlow.Window.Tests;

/// <summary>The real program on a Wayland compositor, where SDL draws through EGL.</summary>
public sealed class WaylandTests : IDisposable
{
    readonly TestRun rehearsal = new(GameScenes.All);
    readonly Compositor compositor = new();

    public void Dispose()
    {
        compositor.Dispose();
        rehearsal.Dispose();
    }

    [Fact]
    public void On_Wayland_the_menu_is_shown_and_stays_right_while_the_game_rests()
    {
        new SimulatedPlayer(rehearsal.User).ReachMenu();
        using var menu = rehearsal.Host.TakeScreenshot();
        rehearsal.Host.Dispose();
        using var game = WindowedGame.Start(
            ["--verbose", "--data-dir", rehearsal.Options.DataFolder],
            [.. compositor.Environment, "SDL_VIDEODRIVER=wayland", "SDL_AUDIO_DRIVER=dummy", "LANG=C.UTF-8"]);

        game.Await(() => game.Output.Any(line => line.Contains("Frames are drawn on a frame of its own")), "EGL");
        game.Await(() => Shows(menu), "the menu");
        Thread.Sleep(TimeSpan.FromSeconds(Ambient.LeftAloneSeconds + 3));
        Assert.True(Shows(menu), "The menu at rest");

        game.Terminate();
        Assert.Equal(0, game.AwaitExit());
        Assert.DoesNotContain(game.Output, line => line.StartsWith("Error") || line.StartsWith("Exception"));
    }

    bool Shows(Screenshot expected)
    {
        using var shown = compositor.TakeScreenshot();
        return WindowedGame.Resembles(shown, expected, top: Compositor.PanelPixels);
    }
}
