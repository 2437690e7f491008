using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// The C heap's shape for this process. glibc gives every thread that meets a locked heap an arena of its
/// own, up to eight per core, and keeps what was freed in each; with the software rasteriser's threads and
/// the workers that decode pictures, the freed pixels of pieces no longer worn stay resident in dozens of
/// arenas. Two arenas keep the process's memory close to what it uses. Blocks of a megabyte and more (the
/// rasteriser's copy of a picture) are mapped on their own and go back to the system when freed, instead of
/// leaving holes in an arena that it never hands back.
/// </summary>
public static partial class NativeHeap
{
    const int ArenaMax = -8; // M_ARENA_MAX in malloc.h
    const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    const int Arenas = 2;
    const int OwnMappingFrom = 1024 * 1024;

    /// <summary>Call first thing in Main, before the window and the workers start threads of their own.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(ArenaMax, Arenas);
            _ = mallopt(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    static int trimming;

    /// <summary>
    /// Hands the free pages inside the arenas back to the system, on a worker (it takes a few milliseconds
    /// when much was freed); asked again while one runs, it does nothing. Called after pictures were freed.
    /// </summary>
    public static void TrimSoon()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref trimming, 1) == 1) return;
        Task.Run(() =>
        {
            try { _ = malloc_trim(0); }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
            finally { Volatile.Write(ref trimming, 0); }
        });
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
