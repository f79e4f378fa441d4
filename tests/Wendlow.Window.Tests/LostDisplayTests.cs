using Wendlow.Desktop;

namespace Wendlow.Window.Tests;

/// <summary>
/// The display or the window goes away under the game, or the game is stuck: it must end as on a quit, having saved
/// and written its last lines, and say why in a line of its own.
/// </summary>
public sealed class LostDisplayTests : IDisposable
{
    readonly TemporaryFolder data = new();
    WindowedGame? started;

    public void Dispose()
    {
        started?.Dispose();
        data.Dispose();
    }

    [Fact]
    public void When_the_X_server_is_killed_the_game_saves_says_so_and_ends()
    {
        // The first run saves its count at once, as the first of the day; the second only as it ends.
        using (var first = new WindowedGame(data.Path))
        {
            first.AwaitLog(DesktopHost.FirstFrameMessage);
            Assert.Equal(0, first.Close());
        }
        var game = Start();

        game.Display.Kill();

        Assert.Equal(1, game.Process.AwaitExit());
        string line = $"The display {game.Display.Name} went away, so the game has ended.";
        Assert.Equal([$"Wendlow: {line}"], game.Warnings);
        AssertEndedAsOnAQuit(lastLogged: line);
        Assert.Contains("\"RCNT\": 2", File.ReadAllText(Path.Combine(data.Path, "preferences.json")));
    }

    [Fact]
    public void When_another_program_destroys_the_window_the_game_says_so_and_ends()
    {
        var game = Start();

        game.DestroyWindow();

        Assert.Equal(1, game.Process.AwaitExit());
        string line = "The window was destroyed by another program, so the game has ended.";
        Assert.Equal([$"Wendlow: {line}"], game.Warnings);
        AssertEndedAsOnAQuit(lastLogged: line);
    }

    /// <summary>
    /// The main thread waits on the server for ever, while drawing or while closing the window, and only a second
    /// signal can end the game. Signals are sent until it ends, since two that come together count as one.
    /// </summary>
    [Fact]
    public void A_second_SIGTERM_ends_a_game_stuck_on_a_hung_X_server_after_it_has_saved()
    {
        var game = Start();

        game.Display.Freeze();
        game.Process.Await(
            () =>
            {
                game.Process.Terminate();
                return game.Process.HasExited;
            },
            "the end");

        Assert.Equal(128 + 15, game.Process.AwaitExit());
        Assert.Equal(["Wendlow: A second SIGTERM came, so the game has ended."], game.Warnings);
        AssertEndedAsOnAQuit();
    }

    /// <summary>
    /// SDL may be waiting for the compositor to take a frame, which it would do for ever once the compositor has gone,
    /// so it is stopped several times, just as the game draws most. With a SIGTERM, a quit may come first.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void On_Wayland_the_game_ends_when_the_compositor_does_alone_or_with_a_SIGTERM(bool termFirst, bool termLast)
    {
        const int Rounds = 4;
        for (int round = 0; round < Rounds; round++)
        {
            using var compositor = new Compositor();
            using var game = WindowedGame.Start(
                ["--verbose", "--data-dir", data.Path],
                [.. compositor.Environment, "SDL_VIDEODRIVER=wayland", "SDL_AUDIO_DRIVER=dummy", "LANG=C.UTF-8"]);
            game.Await(() => game.Output.Any(line => line.EndsWith(DesktopHost.FirstFrameMessage)), "a frame");

            if (termFirst)
                game.Terminate();
            compositor.Stop(kill: round < Rounds / 2);
            if (termLast)
                game.Terminate();

            int exitCode = game.AwaitExit();
            string line = "The display wendlow-test went away, so the game has ended.";
            if (exitCode == 0 && (termFirst || termLast))
            {
                Assert.Empty(game.Errors);
            }
            else
            {
                Assert.Equal(1, exitCode);
                Assert.Equal([$"Wendlow: {line}"], game.Errors);
                AssertEndedAsOnAQuit(lastLogged: line);
            }
            AssertEndedAsOnAQuit();
        }
    }

    WindowedGame Start(params string[] environment)
    {
        started = new WindowedGame(data.Path, environment);
        started.AwaitLog(DesktopHost.FirstFrameMessage);
        return started;
    }

    /// <summary>What a quit leaves: the analytics' pause at the end, and the log's last line if one is given.</summary>
    void AssertEndedAsOnAQuit(string? lastLogged = null)
    {
        Assert.Contains("\"type\":\"pause\"", File.ReadLines(Path.Combine(data.Path, "analytics.jsonl")).Last());
        if (lastLogged != null)
            Assert.EndsWith($"Error: {lastLogged}", File.ReadLines(Path.Combine(data.Path, "log.txt")).Last());
    }
}
