using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// The C heap's shape for this process. glibc gives every thread that meets a locked heap an arena of its
/// own, up to eight per core, and keeps what was freed in each; with the software rasteriser's threads and
/// the workers that decode pictures, the freed pixels of pieces no longer worn stay resident in dozens of
/// arenas. Two arenas keep the process's memory close to what it uses.
/// </summary>
public static partial class NativeHeap
{
    const int ArenaMax = -8; // M_ARENA_MAX in malloc.h
    const int Arenas = 2;

    /// <summary>Call first thing in Main, before the window and the workers start threads of their own.</summary>
    public static void LimitArenas()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = mallopt(ArenaMax, Arenas); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
