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
        JsonObject play, rest;
        using (var data = new TemporaryFolder())
            play = PlayBench.Measure(new DesktopOptions { DataFolder = data.Path, VerticalSync = false }, levels);

        // A new install of its own, for the welcome, with the display's sync on: a rest is measured as the game runs.
        using (var data = new TemporaryFolder())
            rest = RestBench.Measure(new DesktopOptions { DataFolder = data.Path });
        Console.WriteLine(new JsonObject
        {
            ["cores"] = Environment.ProcessorCount,
            ["idle"] = idle,
            ["play"] = play,
            ["rest"] = rest,
        });
        return 0;
    }
}
