using SkiaSharp;

namespace Wendlow.Window.Tests;

/// <summary>
/// A Wayland compositor of a test's own, without a screen, drawing in software, with the desktop's shell and its
/// panel along the top. It can save what it shows.
/// </summary>
sealed class Compositor : IDisposable
{
    public const int Width = 1280, Height = 800;

    /// <summary>The shell puts a window just below its panel.</summary>
    public const int PanelPixels = 32;
    const string Socket = "wendlow-test";

    readonly TemporaryFolder folder = new();
    readonly ChildProcess server;

    public Compositor()
    {
        // The runtime folder must be the user's alone, or clients refuse it.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string options = $"--backend=headless-backend.so --use-pixman --debug "
            + $"--socket={Socket} --width={Width} --height={Height} --idle-time=3600";
        server = new ChildProcess("weston", options.Split(' '), Environment);
        server.Await(() => File.Exists(Path.Combine(folder.Path, Socket)), "the compositor");
    }

    /// <summary>What a client needs to find the compositor.</summary>
    public string[] Environment => [$"XDG_RUNTIME_DIR={folder.Path}", $"WAYLAND_DISPLAY={Socket}"];

    public Screenshot TakeScreenshot() => new(TakeBitmap());

    /// <summary>What the compositor shows, in the colour type that a picture file decodes to.</summary>
    public SKBitmap TakeBitmap()
    {
        using var screenshooter = new ChildProcess("weston-screenshooter", [], Environment, folder.Path);
        Assert.True(screenshooter.AwaitExit() == 0, string.Join('\n', screenshooter.Errors));
        string file = Directory.GetFiles(folder.Path, "*.png").Single();
        var bitmap = SKBitmap.Decode(file);
        File.Delete(file);
        return bitmap;
    }

    /// <summary>Ends the compositor, as a user's session ends, or at once.</summary>
    public void Stop(bool kill)
    {
        if (kill)
            server.Kill();
        else
            server.Terminate();
    }

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }
}
