using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>
/// The window's connection to the X server or the Wayland compositor, which tells when that goes away, or when
/// another program destroys the window. Left to themselves, Xlib would end the process with lines of its own, and
/// SDL would wait on a compositor that is gone, for ever, or run on without a window.
/// </summary>
sealed unsafe class DisplayConnection : IDisposable
{
    const string X11 = "libX11.so.6", Wayland = "libwayland-client.so.0";
    /// <summary>What <c>poll</c> is asked to watch for, and may tell besides.</summary>
    const short Readable = 0x1, PeerClosed = 0x2000, Error = 0x8, HungUp = 0x10;
    const int Interrupted = 4, CloseOnExec = 0x80000;

    /// <summary>An X event's type, and where the window that it names lies in it, in bytes.</summary>
    const int DestroyNotify = 17, DestroyedWindowOffset = 40;

    /// <summary>SDL's line when the compositor has gone, which the game tells in words of its own.</summary>
    static ReadOnlySpan<byte> SdlLossLine => "Wayland display connection closed by server (fatal)"u8;

    static delegate* unmanaged[Cdecl]<nint, int, SDL_LogPriority, byte*, void> sdlOutput;

    /// <summary>The one whose window is open, for Xlib and SDL to call back.</summary>
    static DisplayConnection? open;

    readonly int socket;

    /// <summary>Wakes the watch when the window closes, as a socket that is waited on stays open.</summary>
    readonly int closing = eventfd(0, CloseOnExec);
    readonly nuint x11Window;
    readonly Action<string> onLost;
    volatile bool disposed;

    DisplayConnection(string name, int socket, nuint x11Window, Action<string> onLost)
    {
        (Name, this.socket, this.x11Window, this.onLost) = (name, socket, x11Window, onLost);
        new Thread(AwaitHangUp) { IsBackground = true, Name = "Display watch" }.Start();
    }

    public string Name { get; }

    string GoneAway => $"The display {Name} went away";

    /// <summary>Whether the server has closed its end, which does not wait for anyone to read what it sent.</summary>
    bool HasGoneAway
    {
        get
        {
            var watched = new PollFd { Socket = socket, Events = PeerClosed };
            return poll(&watched, 1, 0) > 0 && (watched.Returned & (PeerClosed | HungUp | Error)) != 0;
        }
    }

    /// <summary>
    /// Calls <paramref name="onLost"/> with why, from any thread, when the display goes away or the window is
    /// destroyed; it must not return. None where neither X11 nor Wayland has the window.
    /// </summary>
    public static DisplayConnection? Open(SDL_Window* window, Action<string> onLost)
    {
        var properties = SDL_GetWindowProperties(window);
        nint x11 = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        nint wayland = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_WAYLAND_DISPLAY_POINTER, 0);
        if (x11 != 0 && NativeLibrary.TryLoad(X11, out nint xlib))
        {
            string name = Marshal.PtrToStringUTF8(Call<nint, nint>(xlib, "XDisplayString", x11)) ?? "";
            var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
            open = new DisplayConnection(name, Call<nint, int>(xlib, "XConnectionNumber", x11), id, onLost);
            ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(
                xlib, "XSetIOErrorHandler"))(&OnConnectionBroken);
            SDL_SetX11EventHook(&OnX11Event, 0);
            return open;
        }
        if (wayland != 0 && NativeLibrary.TryLoad(Wayland, out nint client))
        {
            string name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 } named
                ? named : "wayland-0";
            return open = new DisplayConnection(
                name, Call<nint, int>(client, "wl_display_get_fd", wayland), 0, onLost);
        }
        return null;
    }

    /// <summary>Tells, as when the connection is found broken, if the server has gone.</summary>
    public void TellIfGone()
    {
        if (HasGoneAway)
            Lose(GoneAway);
    }

    /// <summary>To be called before the window closes, which SDL does by destroying it.</summary>
    public void Dispose()
    {
        disposed = true;
        ulong one = 1;
        _ = write(closing, &one, sizeof(ulong));
        if (x11Window != 0)
            SDL_SetX11EventHook(null, 0);
        open = null;
    }

    /// <summary>To be called before SDL starts.</summary>
    public static void SilenceSdlOnLoss()
    {
        sdlOutput = SDL_GetDefaultLogOutputFunction();
        SDL_SetLogOutputFunction(&OnSdlLog, 0);
    }

    static TResult Call<T, TResult>(nint library, string function, T argument) =>
        ((delegate* unmanaged<T, TResult>)NativeLibrary.GetExport(library, function))(argument);

    /// <summary>Runs on any thread of SDL's.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnSdlLog(nint data, int category, SDL_LogPriority priority, byte* message)
    {
        if (!MemoryMarshal.CreateReadOnlySpanFromNullTerminated(message).SequenceEqual(SdlLossLine))
            sdlOutput(data, category, priority, message);
    }

    /// <summary>
    /// Runs on the thread whose call into Xlib found the connection broken, and must not return, as Xlib then ends the
    /// process; it does once the window has closed.
    /// </summary>
    [UnmanagedCallersOnly]
    static int OnConnectionBroken(nint display)
    {
        if (open is { } connection)
            connection.Lose(connection.GoneAway);
        return 0;
    }

    /// <summary>Runs on the main thread for each event from the X server. SDL tells only that it was hidden.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnX11Event(nint data, nint xEvent)
    {
        if (open is { } connection && *(int*)xEvent == DestroyNotify
            && *(nuint*)((byte*)xEvent + DestroyedWindowOffset) == connection.x11Window)
            connection.Lose("The window was destroyed by another program");
        return true;
    }

    /// <summary>
    /// Waits, without reading, until the server closes its end, as it does when it ends; what was waiting on it may
    /// never notice, as SDL's wait for a Wayland frame does not.
    /// </summary>
    void AwaitHangUp()
    {
        var watched = stackalloc PollFd[]
        {
            new() { Socket = socket, Events = PeerClosed },
            new() { Socket = closing, Events = Readable },
        };
        while (poll(watched, 2, -1) < 0 && Marshal.GetLastPInvokeError() == Interrupted)
        {
        }
        if ((watched[0].Returned & (PeerClosed | HungUp | Error)) != 0)
            Lose(GoneAway);

        // Only once woken, since the window's closing writes to it.
        if ((watched[1].Returned & Readable) != 0)
            _ = close(closing);
    }

    void Lose(string why)
    {
        if (!disposed)
            onLost(why);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int poll(PollFd* watched, nuint count, int timeoutMilliseconds);

    [DllImport("libc")]
    static extern int eventfd(uint count, int flags);

    [DllImport("libc")]
    static extern nint write(int file, void* bytes, nuint count);

    [DllImport("libc")]
    static extern int close(int file);

    [StructLayout(LayoutKind.Sequential)]
    struct PollFd
    {
        public int Socket;
        public short Events;
        public short Returned;
    }
}
