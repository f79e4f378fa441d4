/*
 * Starts the tools program as a child process on a virtual display, has it open three game windows
 * in turn, and judges the run by its exit code and printed lines. Each case sets the environment
 * that steers how frames reach the window, and names the path that the log must then report.
 */
using Wendlow.Desktop;
using Wendlow.Tools.Bench;

namespace Wendlow.Window.Tests;

/// <summary>
/// Game windows opened one after another in one process, as the benchmark does: each window must find the graphics
/// driver anew, which may have moved since the last one closed.
/// </summary>
public sealed class WindowsInTurnTests
{
    const int Windows = 3;

    static readonly string Tools = Path.Combine(AppContext.BaseDirectory, "Wendlow.Tools");

    [Theory]
    [InlineData("one back buffer, copied in parts")]
    [InlineData("a frame of its own, copied whole", "SDL_VIDEO_FORCE_EGL=1")]
    [InlineData("a frame of its own, copied whole", "SDL_VIDEO_FORCE_EGL=1", $"{FrameCheck.Variable}=1")]
    public void Each_window_draws_its_frames_after_the_one_before_has_closed(
        string path, params string[] environment)
    {
        using var display = new VirtualDisplay();
        using var tools = new ChildProcess(
            Tools,
            [WindowsInTurn.Verb, "--windows", $"{Windows}"],
            [$"DISPLAY={display.Name}", "WAYLAND_DISPLAY=", "SDL_VIDEO_DRIVER=x11", "SDL_AUDIO_DRIVER=dummy",
                .. environment]);

        int exitCode = tools.AwaitExit();
        Assert.True(exitCode == 0, $"Exit code {exitCode}:\n{string.Join('\n', tools.Output.Concat(tools.Errors))}");
        // Split keeps what follows the last ": ", which drops any log prefix. Comparing with a
        // list of exactly three means that each window must report the path, and the same one.
        Assert.Equal(
            Enumerable.Repeat($"Frames are drawn on {path}.", Windows),
            tools.Output.Where(line => line.Contains("Frames are drawn on")).Select(line => line.Split(": ")[^1]));
        Assert.Equal(
            Enumerable.Range(1, Windows).Select(window => $"Window {window} showed {WindowsInTurn.FramesShown} frames."),
            tools.Output.Where(line => line.StartsWith("Window ")));
        Assert.DoesNotContain(tools.Output, line => line.StartsWith("Error") || line.StartsWith("Exception"));
    }
}
