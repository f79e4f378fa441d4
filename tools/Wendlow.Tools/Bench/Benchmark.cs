using System.Text.Json.Nodes;
using Wendlow.Desktop;

namespace Wendlow.Tools.Bench;

/// <summary>Measures the game in a real window, and prints the figures as JSON.</summary>
static class Benchmark
{
    /// <summary>Expects to be published like the game, and WENDLOW_PROGRAM to name that; tool.sh sees to both.</summary>
    public static int Run(int levels)
    {
        var process = ProcessBench.Measure(Environment.GetEnvironmentVariable("WENDLOW_PROGRAM")
            ?? throw new ArgumentException("WENDLOW_PROGRAM has to name the published game."));
        using var data = new TemporaryFolder();
        var play = PlayBench.Measure(new DesktopOptions { DataFolder = data.Path, VerticalSync = false }, levels);
        Console.WriteLine(new JsonObject { ["cores"] = Environment.ProcessorCount, ["idle"] = process, ["play"] = play });
        return 0;
    }
}
