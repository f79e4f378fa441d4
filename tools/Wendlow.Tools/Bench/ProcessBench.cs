/*
 * Launches programs as child processes and measures them from outside. A start is timed until the
 * first-frame message appears on the child's standard output; the idle cost is the processor time
 * used over a fixed wait. This tool launches itself with the bare-window verb for a yardstick, and
 * the game's start is also given as a multiple of that.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Wendlow.Desktop;

namespace Wendlow.Tools.Bench;

/// <summary>The published game seen from outside: how soon it is up, and what it costs when idle.</summary>
static class ProcessBench
{
    public const string BareWindowVerb = "bare-window";

    /// <summary>
    /// Odd, so that one run stands in the middle: index 3 of 0 to 6 once they are sorted.
    /// </summary>
    const int Starts = 7;

    static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(4), WatchingTime = TimeSpan.FromSeconds(5);

    public static JsonObject Measure(string program)
    {
        using var data = new TemporaryFolder();
        string[] game = [program, "--data-dir", data.Path, "--verbose"];
        double bare = MedianStartSeconds([Environment.ProcessPath!, BareWindowVerb]), menu = MedianStartSeconds(game);

        using var idle = StartUntilDrawn(game);
        // Has to be measured before the window is hidden below, as nothing shows it again.
        double inMenu = CoresUsed(idle);

        // Without a window manager nothing minimises a window, but to the game a hidden one is the same.
        Process.Start("xdotool", $"search --all --onlyvisible --pid {idle.Id} --name . windowunmap").WaitForExit();
        double minimised = CoresUsed(idle);
        idle.Kill();

        return new JsonObject
        {
            ["bareWindowSeconds"] = Math.Round(bare, 3),
            ["startToMenuSeconds"] = Math.Round(menu, 3),
            ["timesBareWindow"] = Math.Round(menu / bare, 2),
            ["coresInMenu"] = Math.Round(inMenu, 2),
            ["coresMinimised"] = Math.Round(minimised, 3),
        };
    }

    /// <summary>The yardstick for the start: the same window and libraries, with nothing in it.</summary>
    public static int ShowBareWindow()
    {
        using var window = new GameWindow(new DesktopOptions());
        window.Screen.FitToWindow();
        window.Screen.Show(canvas => canvas.Clear());
        // StartUntilDrawn waits for this very message, so without it the yardstick could not be
        // timed.
        Console.WriteLine(DesktopHost.FirstFrameMessage);
        return 0;
    }

    static double MedianStartSeconds(string[] command) => Enumerable.Range(0, Starts).Select(_ =>
    {
        var clock = Stopwatch.StartNew();
        using var process = StartUntilDrawn(command);
        double seconds = clock.Elapsed.TotalSeconds;
        process.Kill();
        // Waiting here keeps a dying process from overlapping with the next start and slowing it.
        process.WaitForExit();
        return seconds;
    }).Order().ElementAt(Starts / 2);

    /// <summary>
    /// Skips other output until a line ends with the message, which allows for a log prefix. The
    /// caller has to kill the process it gets, since disposing a Process does not end it.
    /// </summary>
    static Process StartUntilDrawn(string[] command)
    {
        var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.EndsWith(DesktopHost.FirstFrameMessage))
                return process;
        }
        throw new InvalidOperationException($"{command[0]} ended without drawing anything.");
    }

    /// <summary>
    /// Half a second of processor time in the 5 seconds watched gives 0.1 cores. Process caches its
    /// figures, so each reading needs a Refresh before it.
    /// </summary>
    static double CoresUsed(Process process)
    {
        Thread.Sleep(SettlingTime);
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(WatchingTime);
        process.Refresh();
        return (process.TotalProcessorTime - before) / WatchingTime;
    }
}
