using System.Text.Json.Nodes;
using Wendlow.Desktop;

namespace Wendlow.Tools.Bench;

/// <summary>Measures the game in a real window, and prints the figures as JSON.</summary>
static class Benchmark
{
    /// <summary>To be published like the game, with WENDLOW_PROGRAM naming that, as tool.sh has it.</summary>
    public static int Run(int levels)
    {
        var idle = ProcessBench.Measure(Environment.GetEnvironmentVariable("WENDLOW_PROGRAM")
            ?? throw new ArgumentException("WENDLOW_PROGRAM has to name the published game."));
        using var data = new TemporaryFolder();
        var play = PlayBench.Measure(new DesktopOptions { DataFolder = data.Path, VerticalSync = false }, levels);
        Console.WriteLine(new JsonObject { ["cores"] = Environment.ProcessorCount, ["idle"] = idle, ["play"] = play });
        return 0;
    }
}
