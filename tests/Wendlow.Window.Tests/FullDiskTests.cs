using System.Text.Json;
using System.Text.RegularExpressions;
using Wendlow.Desktop;

namespace Wendlow.Window.Tests;

/// <summary>
/// A limit on the size of the files that the game writes stands in for a full disk: a write that crosses it is cut
/// short and the next one fails, as on a full disk, with no file system of the test's own.
/// </summary>
public sealed partial class FullDiskTests : IDisposable
{
    const int LimitKilobytes = 256;

    /// <summary>Room left under the limit, less than any first line that a run writes.</summary>
    const int RoomBytes = 10;

    /// <summary>
    /// The runtime maps its code through a file larger than the limit, unless told not to; and ignoring the signal
    /// that the kernel sends at the limit lets the write fail as it would on a full disk.
    /// </summary>
    static readonly string Limited = $"""trap '' XFSZ; ulimit -f {LimitKilobytes}; exec "$0" "$@" """;

    readonly TemporaryFolder data = new();
    readonly VirtualDisplay display = new();

    string LogFile => Path.Combine(data.Path, "log.txt");
    string AnalyticsFile => Path.Combine(data.Path, "analytics.jsonl");

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void A_full_disk_leaves_only_whole_lines_and_names_once_each_record_that_it_cannot_keep()
    {
        Assert.Empty(Play(limited: false));
        FillUpTo(LogFile, "2027-01-04 18:43:51.285 Info: ", "");
        FillUpTo(AnalyticsFile, """{"time":"2027-01-04T18:43:51","type":"filling","text":" """, "\"}");

        List<string> told = Play(limited: true);
        Assert.Equal(2, told.Count);
        Assert.Single(told, line => line.StartsWith($"Wendlow: The log cannot be written to {LogFile}, "));
        Assert.Single(told, line => line.StartsWith($"Wendlow: Analytics cannot be recorded in {AnalyticsFile}, "));
        Assert.Empty(Play(limited: false));

        // The second run could write nothing, and the third wrote after the last whole line of the first.
        string[] logLines = File.ReadAllLines(LogFile);
        Assert.All(logLines, line => Assert.Matches(LogLine(), line));
        Assert.Equal(2, logLines.Count(line => line.EndsWith(DesktopHost.FirstFrameMessage)));
        string[] records = File.ReadAllLines(AnalyticsFile);
        Assert.All(records, line => JsonDocument.Parse(line).Dispose());
        Assert.Equal(2, records.Count(line => line.Contains("\"type\":\"activate\"")));
    }

    /// <summary>Quits once the first frame is shown, and returns what the game told on the terminal.</summary>
    List<string> Play(bool limited)
    {
        string[] arguments = ["--verbose", "--data-dir", data.Path];
        using var game = new ChildProcess(
            "bash",
            ["-c", limited ? Limited : """exec "$0" "$@" """, WindowedGame.Program, .. arguments],
            $"DISPLAY={display.Name}", "SDL_VIDEO_DRIVER=x11", "WAYLAND_DISPLAY=", "LANG=C.UTF-8", "LANGUAGE=",
            "SDL_AUDIO_DRIVER=dummy", "DOTNET_EnableWriteXorExecute=0");
        game.Await(() => game.Output.Any(line => line.EndsWith(DesktopHost.FirstFrameMessage)), "the first frame");
        game.Terminate();
        Assert.Equal(0, game.AwaitExit());
        return [.. game.Errors];
    }

    /// <summary>Adds one whole line that leaves the file just short of the limit.</summary>
    static void FillUpTo(string file, string start, string end)
    {
        long room = LimitKilobytes * 1024 - RoomBytes - new FileInfo(file).Length;
        File.AppendAllText(file, start + new string('~', (int)room - start.Length - end.Length - 1) + end + "\n");
    }

    /// <summary>One entry, which does not run on into another.</summary>
    [GeneratedRegex(@"^\d{4}-\d\d-\d\d [\d:.]{12} \w+: (?!.*\d{4}-\d\d-\d\d [\d:.]{12} \w+: )")]
    private static partial Regex LogLine();
}
