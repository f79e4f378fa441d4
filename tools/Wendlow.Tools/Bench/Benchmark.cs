using System.Text.Json.Nodes;
using Wendlow.Desktop;

namespace Wendlow.Tools.Bench;

/// <summary>Measures the game in a real window, and prints the figures as JSON.</summary>
static class Benchmark
{
    /// <summary>To be published like the game, with WENDLOW_PROGRAM naming that, as tool.sh has it.</summary>
    public static int Run(int levels, BenchPart? only)
    {
        var figures = new JsonObject { ["cores"] = Environment.ProcessorCount };
        if (only is null or BenchPart.Idle)
        {
            figures["idle"] = ProcessBench.Measure(Environment.GetEnvironmentVariable("WENDLOW_PROGRAM")
                ?? throw new ArgumentException("WENDLOW_PROGRAM has to name the published game."));
        }
        if (only is null or BenchPart.Play)
        {
            using var data = new TemporaryFolder();
            figures["play"] = PlayBench.Measure(
                new DesktopOptions { DataFolder = data.Path, VerticalSync = false }, levels);
        }

        // A new install of its own, for the welcome, with the display's sync on: a rest is measured as the game runs.
        if (only is null or BenchPart.Rest)
        {
            using var data = new TemporaryFolder();
            figures["rest"] = RestBench.Measure(new DesktopOptions { DataFolder = data.Path });
        }
        Console.WriteLine(figures);
        return 0;
    }
}

/// <summary>The benchmark's parts: start-up and the idle menu, play, and the screens left alone.</summary>
enum BenchPart { Idle, Play, Rest }
