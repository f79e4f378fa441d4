using Wendlow.Desktop;
using Wendlow.Game.Screens;

namespace Wendlow.Tools.Bench;

/// <summary>
/// Opens game windows one after another in one process, as the benchmark does, and draws frames in each: the
/// published game never opens a second window, so only this shows that one can follow another.
/// </summary>
public static class WindowsInTurn
{
    public const string Verb = "windows-in-turn";

    /// <summary>Shown frames in each window: the first is drawn whole, the later ones in parts.</summary>
    public const int FramesShown = 20;

    /// <summary>Frames run in each window at most, as if a tenth of a second passed in each.</summary>
    const int MostFrames = 200;

    const float FrameSeconds = 0.1f;

    /// <summary>Prints the log too, which tells the way that frames take to each window.</summary>
    public static int Run(int windows)
    {
        for (int window = 1; window <= windows; window++)
        {
            using var data = new TemporaryFolder();
            using var host = new DesktopHost(
                GameScenes.All, new DesktopOptions { DataFolder = data.Path, Verbose = true });
            for (int frame = 0; frame < MostFrames && host.FramesPresented < FramesShown; frame++)
                host.RunFrame(FrameSeconds);
            Console.WriteLine($"Window {window} showed {host.FramesPresented} frames.");
        }
        return 0;
    }
}
