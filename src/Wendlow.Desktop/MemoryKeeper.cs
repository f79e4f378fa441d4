using System.Runtime.InteropServices;

namespace Wendlow.Desktop;

/// <summary>Gives the system back the memory that loading a scene leaves behind.</summary>
sealed unsafe class MemoryKeeper
{
    /// <summary>By then a scene's pictures are decoded, and nobody is dragging yet.</summary>
    const float TidyAfterSeconds = 0.65f;

    const int MapThresholdSetting = -3, MostArenasSetting = -8;

    /// <summary>Blocks from this size up get pages of their own. Unless it is set, it creeps up to any size.</summary>
    const int MapThresholdBytes = 256 * 1024;

    /// <summary>Otherwise each thread of a software renderer keeps a heap of its own.</summary>
    const int MostArenas = 2;

    readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)GnuFunction("malloc_trim");
    bool isTidy;

    public MemoryKeeper()
    {
        var configure = (delegate* unmanaged<int, int, int>)GnuFunction("mallopt");
        if (configure == null)
            return;
        configure(MapThresholdSetting, MapThresholdBytes);
        configure(MostArenasSetting, MostArenas);
    }

    /// <summary>The collection stops every managed thread, so the speaker plays through it on what it has queued.</summary>
    public void TidyOncePerScene(Speaker speaker)
    {
        bool wasTidy = isTidy;
        isTidy = Scene.SecondsSinceLoad >= TidyAfterSeconds;
        if (wasTidy || !isTidy)
            return;
        speaker.Unattended(Collect);
        if (trim != null)
            trim(0);
    }

    static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Zero on a system without the GNU C library.</summary>
    static nint GnuFunction(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, name, out nint address)
            ? address
            : 0;
}
