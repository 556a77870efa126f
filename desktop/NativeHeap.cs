using System.Runtime.InteropServices;

namespace Vedmora.Desktop;

/// <summary>The C library's heap, which holds the pictures while they are painted and, in software rendering, for good.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    static readonly nint Tuner = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
        && NativeLibrary.TryGetExport(libc, "mallopt", out var tune) ? tune : 0;

    /// <summary>
    /// Freed blocks go straight back to the system. That saves some forty megabytes while the scenes are made ready,
    /// but doubles the slowest frames, since a software driver takes and frees large blocks all the time.
    /// </summary>
    public static void SaveMemory() => KeepBlocksUpTo(128 << 10);

    public static void SaveTime() => KeepBlocksUpTo(16 << 20);

    static void KeepBlocksUpTo(int bytes)
    {
        if (Tuner == 0) return;
        var set = (delegate* unmanaged<int, int, int>)Tuner;
        set(MapThreshold, bytes);
        set(TrimThreshold, 2 * bytes);
    }
}
