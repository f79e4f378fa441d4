using System.Runtime.InteropServices;

namespace Wendlow.Desktop;

/// <summary>Makes the GNU C library give the memory of released pictures back to the system.</summary>
static unsafe class NativeHeap
{
    const int MapThresholdSetting = -3, MostArenasSetting = -8;

    /// <summary>Blocks from this size up get pages of their own. Unless it is set, it creeps up to any size.</summary>
    const int MapThresholdBytes = 256 * 1024;

    /// <summary>Otherwise each thread of a software renderer keeps a heap of its own.</summary>
    const int MostArenas = 2;

    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MapThresholdSetting, MapThresholdBytes);
        mallopt(MostArenasSetting, MostArenas);
    }
}
