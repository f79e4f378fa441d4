using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wendlow.Window.Tests;

/// <summary>A program that a test started, with the lines that it has printed so far.</summary>
sealed class ChildProcess : IDisposable
{
    const int SigTerm = 15, SigStop = 19;
    const int PollMilliseconds = 20;

    /// <summary>Only a failing test waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;

    /// <param name="environment">Settings such as "DISPLAY=:1", of which later ones win.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params string[] environment)
        : this(program, arguments, environment, workingDirectory: "/")
    {
    }

    public ChildProcess(string program, IEnumerable<string> arguments, string[] environment, string workingDirectory)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = workingDirectory,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string[] setting in environment.Select(text => text.Split('=', 2)))
            start.Environment[setting[0]] = setting[1];

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data, Output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, Errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];
    public bool HasExited => process.HasExited;

    /// <summary>Fails, with all that was printed, if the program ends first or nothing comes of the wait.</summary>
    public void Await(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        for (bool ended = false; !condition(); ended = process.WaitForExit(PollMilliseconds))
        {
            if (ended || waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}.\n{string.Join('\n', Output.Concat(Errors))}");
        }
    }

    /// <summary>Returns the exit code.</summary>
    public int AwaitExit()
    {
        Await(() => process.HasExited, "the program to end");

        // Only a wait without a limit also waits for the last lines.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Terminate() => _ = kill(process.Id, SigTerm);

    /// <summary>Stops the program where it is, as if it hung, until it is killed.</summary>
    public void Freeze() => _ = kill(process.Id, SigStop);

    public void Kill() => process.Kill();

    public void Dispose()
    {
        if (!process.HasExited)
            Terminate();
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.Dispose();
    }

    static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line != null)
            lines.Enqueue(line);
    }

    [DllImport("libc")]
    static extern int kill(int processId, int signal);
}
