using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Wendlow.Desktop;

/// <summary>
/// The window's back buffer, where the driver says what it still holds once shown: then only what changed since has
/// to be drawn on it. A driver that tells the age of its buffers swaps them; one that can put part of the buffer on
/// the window keeps a single buffer, always one frame old, and copies the changed parts.
/// </summary>
sealed unsafe class BackBuffer
{
    const int BufferAgeAttribute = 0x20F4;
    const string BufferAge = "GLX_EXT_buffer_age", CopySubBuffer = "GLX_MESA_copy_sub_buffer";

    readonly SDL_Window* window;
    readonly delegate* unmanaged<nint> getDisplay;
    readonly delegate* unmanaged<nuint> getDrawable;

    /// <summary>Only the function for the driver's way is looked up.</summary>
    readonly delegate* unmanaged<nint, nuint, int, uint*, void> queryDrawable;
    readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer;

    /// <summary>Whether the buffers hold frames that were shown through it.</summary>
    bool isShown;

    BackBuffer(SDL_Window* window, delegate* unmanaged<nint> getDisplay, bool swaps)
    {
        this.window = window;
        this.getDisplay = getDisplay;
        getDrawable = (delegate* unmanaged<nuint>)Gl("glXGetCurrentDrawable");
        if (swaps)
            queryDrawable = (delegate* unmanaged<nint, nuint, int, uint*, void>)Gl("glXQueryDrawable");
        else
            copySubBuffer = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)Gl("glXCopySubBufferMESA");
    }

    public string Presentation =>
        copySubBuffer != null ? "one back buffer, copied in parts" : "back buffers of known age";

    /// <summary>How many frames ago what the buffer holds was shown; 0 where that is unknown.</summary>
    public int Age
    {
        get
        {
            if (!isShown)
                return 0;
            if (copySubBuffer != null)
                return 1;
            uint age = 0;
            queryDrawable(getDisplay(), getDrawable(), BufferAgeAttribute, &age);
            return (int)age;
        }
    }

    /// <summary>
    /// None where the window's context is not GLX's, or the driver can do neither. Its extensions are read before
    /// the age is ever asked for, since GLX answers a question it does not know with an error that ends the program.
    /// </summary>
    public static BackBuffer? Find(SDL_Window* window)
    {
        // On X11 too, SDL may have made the context through EGL.
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var getDisplay = (delegate* unmanaged<nint>)Gl("glXGetCurrentDisplay");
        var getExtensions = (delegate* unmanaged<nint, int, byte*>)Gl("glXQueryExtensionsString");
        nint display = getDisplay == null ? 0 : getDisplay();
        if (display == 0 || getExtensions == null)
            return null;
        long screen = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        string[] extensions = (Marshal.PtrToStringUTF8((nint)getExtensions(display, (int)screen)) ?? "").Split(' ');
        return extensions.Contains(BufferAge) ? new BackBuffer(window, getDisplay, swaps: true)
            : extensions.Contains(CopySubBuffer) ? new BackBuffer(window, getDisplay, swaps: false)
            : null;
    }

    /// <summary>Puts the buffer on the window, where only <paramref name="parts"/> of it have changed.</summary>
    public void Show(IReadOnlyList<SKRectI> parts, SKSizeI size)
    {
        isShown = true;
        if (copySubBuffer == null)
        {
            SDL_GL_SwapWindow(window);
            return;
        }
        nint display = getDisplay();
        nuint drawable = getDrawable();

        // The window counts from its bottom.
        foreach (var part in parts)
            copySubBuffer(display, drawable, part.Left, size.Height - part.Bottom, part.Width, part.Height);
    }

    /// <summary>To be called when the buffers were drawn on and shown otherwise.</summary>
    public void Forget() => isShown = false;

    /// <summary>To be called when the window has a new size, before anything is drawn at that size.</summary>
    public void Resized()
    {
        isShown = false;

        // The driver sizes its buffers anew when they are swapped, which copying parts of one never does. The swap
        // shows the last frame once more, or nothing on the first, just before the whole frame at the new size.
        if (copySubBuffer != null)
            SDL_GL_SwapWindow(window);
    }

    static void* Gl(string name) => (void*)SDL_GL_GetProcAddress(name);
}
