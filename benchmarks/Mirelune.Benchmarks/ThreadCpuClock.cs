using System.Runtime.InteropServices;

namespace Mirelune.Benchmarks;

/// <summary>
/// CPU time of the calling thread, in milliseconds. A frame's wall time on a shared machine is mostly waiting
/// for cores; the main thread's CPU time is its own work (the world's update, the draw list, GL calls), and
/// the process's CPU time adds the rasteriser's threads. Zero where the clock cannot be read.
/// </summary>
public static class ThreadCpuClock
{
    const int ClockThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec { public long seconds, nanoseconds; }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    static bool unavailable = !OperatingSystem.IsLinux();

    public static double Milliseconds()
    {
        if (unavailable) return 0;
        try
        {
            if (ClockGetTime(ClockThreadCpuTime, out var t) == 0) return t.seconds * 1000.0 + t.nanoseconds / 1e6;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        unavailable = true;
        return 0;
    }
}
