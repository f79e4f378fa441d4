using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wendlow.Window.Tests;

/// <summary>An X server of a test's own, without a window manager, and just as large as the game's window.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 800;

    const string X11 = "libX11.so.6";

    readonly TemporaryFolder folder = new();
    readonly ChildProcess server;
    bool frozen;

    public VirtualDisplay()
    {
        string options = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -noreset -nocursor";
        server = new ChildProcess("Xvfb", [.. options.Split(' '), "-fbdir", folder.Path]);
        server.Await(() => !server.Output.IsEmpty, "the X server");
        Name = $":{server.Output.First()}";
    }

    public string Name { get; }

    /// <summary>Runs an <c>xdotool</c> command, and returns what it prints.</summary>
    public string Do(string command)
    {
        using var xdotool = new ChildProcess("xdotool", command.Split(' '), $"DISPLAY={Name}");
        Assert.True(xdotool.AwaitExit() == 0, $"xdotool {command}: {string.Join('\n', xdotool.Errors)}");
        return string.Join('\n', xdotool.Output);
    }

    public Screenshot TakeScreenshot()
    {
        // The server keeps its screen in an XWD file, which ends with the pixels.
        byte[] file = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        file.AsSpan(^bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        return new Screenshot(bitmap);
    }

    /// <summary>Sends what a window manager sends when a window's close button is clicked.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33, BitsPerValue = 32;
        nint display = XOpenDisplay(Name);

        // An XEvent is 24 words: type, serial, sent, display, window, message, format, then the values.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerValue);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: false);
        _ = XSendEvent(display, window, propagate: false, mask: 0, message);
        _ = XCloseDisplay(display);
    }

    /// <summary>Puts another program's window over part of the screen, until it is disposed of.</summary>
    public IDisposable Cover(int x, int y, int width, int height) => new Covering(Name, x, y, width, height);

    /// <summary>Ends the server at once, as when it crashes or is killed.</summary>
    public void Kill() => server.Kill();

    /// <summary>Leaves the server hung, answering nothing, until it is disposed of.</summary>
    public void Freeze()
    {
        server.Freeze();
        frozen = true;
    }

    public void Dispose()
    {
        if (frozen)
            server.Kill();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint border, nuint borderColor,
        nuint background);

    [DllImport(X11)]
    static extern int XMapRaised(nint display, nint window);

    [DllImport(X11)]
    static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    /// <summary>A grey window on a connection of its own, which takes the window with it when it closes.</summary>
    sealed class Covering : IDisposable
    {
        readonly nint display;

        public Covering(string name, int x, int y, int width, int height)
        {
            display = XOpenDisplay(name);
            nint window = XCreateSimpleWindow(
                display, XDefaultRootWindow(display), x, y, (uint)width, (uint)height, 0, 0, 0x808080);
            _ = XMapRaised(display, window);
            _ = XSync(display, discard: false);
        }

        public void Dispose() => XCloseDisplay(display);
    }
}
