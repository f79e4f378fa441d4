using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>
/// Reads what the X server shows in the window, which is what the user sees, on a connection of its own. It tells
/// when the window is hidden or partly covered, since the server then keeps nothing of the covered part.
/// </summary>
sealed unsafe class ScreenReader : IDisposable
{
    const string X11 = "libX11.so.6";
    const int ZPixmap = 2, IsViewable = 2, VisibilityNotify = 15, Unobscured = 0;
    const nint VisibilityChangeMask = 1 << 16;
    const int MapStateOffset = 92, VisibilityStateOffset = 40, RedMaskOffset = 56, DestroyImageOffset = 96;

    readonly nint gameDisplay, display;
    readonly nuint window;
    bool isUncovered = true;

    ScreenReader(nint gameDisplay, nint display, nuint window)
    {
        (this.gameDisplay, this.display, this.window) = (gameDisplay, display, window);
        _ = XSelectInput(display, window, VisibilityChangeMask);
    }

    /// <summary>None where the window is not on an X server.</summary>
    public static ScreenReader? Open(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        nint gameDisplay = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (gameDisplay == 0 || id == 0)
            return null;
        nint display = XOpenDisplay(XDisplayString(gameDisplay));
        return display == 0 ? null : new ScreenReader(gameDisplay, display, id);
    }

    /// <summary>
    /// The window's pixels as the server shows them, once all that the game sent it is done; none where some of
    /// them cannot be known, as while the window is hidden, covered, of another size, or was uncovered just now.
    /// </summary>
    public SKBitmap? Read(SKSizeI size)
    {
        _ = XSync(gameDisplay, discard: false);
        _ = XSync(display, discard: false);
        bool changed = false;
        var e = stackalloc long[24];
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, e);
            if (*(int*)e == VisibilityNotify)
                (isUncovered, changed) = (*(int*)((byte*)e + VisibilityStateOffset) == Unobscured, true);
        }

        // The window's attributes, of which only the first 136 bytes are read.
        var attributes = stackalloc byte[256];
        if (changed || !isUncovered || XGetWindowAttributes(display, window, attributes) == 0
            || *(int*)(attributes + MapStateOffset) != IsViewable
            || *(int*)(attributes + 8) != size.Width || *(int*)(attributes + 12) != size.Height)
            return null;

        nint image = XGetImage(display, window, 0, 0, (uint)size.Width, (uint)size.Height, ~0UL, ZPixmap);
        if (image == 0)
            return null;
        try
        {
            int bytesPerLine = *(int*)(image + 44), bitsPerPixel = *(int*)(image + 48);
            if (bitsPerPixel != 32 || *(ulong*)(image + RedMaskOffset) != 0xFF0000)
                return null;
            var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            var from = new ReadOnlySpan<byte>(*(void**)(image + 16), bytesPerLine * size.Height);
            var to = bitmap.GetPixelSpan();
            for (int y = 0; y < size.Height; y++)
                from.Slice(y * bytesPerLine, bitmap.RowBytes).CopyTo(to[(y * bitmap.RowBytes)..]);
            return bitmap;
        }
        finally
        {
            ((delegate* unmanaged<nint, int>)*(void**)(image + DestroyImageOffset))(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport(X11)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    static extern nint XDisplayString(nint display);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern int XSelectInput(nint display, nuint window, nint mask);

    [DllImport(X11)]
    static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    static extern int XPending(nint display);

    [DllImport(X11)]
    static extern int XNextEvent(nint display, long* e);

    [DllImport(X11)]
    static extern int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [DllImport(X11)]
    static extern nint XGetImage(
        nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);
}
