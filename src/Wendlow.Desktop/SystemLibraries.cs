using System.Runtime.InteropServices;

namespace Wendlow.Desktop;

/// <summary>Keeps two of Linux's libraries from reporting failures themselves, so that the game can.</summary>
static unsafe class SystemLibraries
{
    /// <summary>It would end the process over a broken OpenGL driver.</summary>
    public static void SilenceX11() => IgnoreErrors("libX11.so.6", setHandler: "XSetErrorHandler");

    /// <summary>It would print eight lines on a machine without a sound card.</summary>
    public static void SilenceAlsa() => IgnoreErrors("libasound.so.2", setHandler: "snd_lib_error_set_handler");

    static void IgnoreErrors(string library, string setHandler)
    {
        if (NativeLibrary.TryLoad(library, out nint loaded))
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)NativeLibrary.GetExport(loaded, setHandler))(&Ignore);
    }

    [UnmanagedCallersOnly]
    static int Ignore() => 0;
}
