using System.Diagnostics;
using Mirelune.Desktop.Hosting;

namespace Mirelune.Benchmarks;

/// <summary>
/// Frames stepped in a real window, each with its wall time and the main thread's CPU time, and the process's
/// CPU time over all of them (the rasteriser's threads included). On a busy machine the wall time is mostly
/// waiting for a core; the CPU figures are the work itself.
/// </summary>
public sealed class FrameCosts
{
    public readonly List<double> Wall = new(), MainCpu = new();
    readonly Process process = Process.GetCurrentProcess();
    double processCpu;

    public int Count => Wall.Count;

    public void Step(WindowHost host)
    {
        process.Refresh();
        var cpu0 = process.TotalProcessorTime;
        var (wall, main) = One(host);
        process.Refresh();
        processCpu += (process.TotalProcessorTime - cpu0).TotalMilliseconds;
        Wall.Add(wall);
        MainCpu.Add(main);
    }

    /// <summary>One frame: its wall time and the main thread's CPU time, in milliseconds.</summary>
    public static (double wall, double mainCpu) One(WindowHost host)
    {
        double c0 = ThreadCpuClock.Milliseconds();
        long t0 = Stopwatch.GetTimestamp();
        host.Step();
        return (Stopwatch.GetElapsedTime(t0).TotalMilliseconds, ThreadCpuClock.Milliseconds() - c0);
    }

    /// <summary>"main-thread CPU median … p99 …, process CPU … a frame".</summary>
    public string CpuText
    {
        get
        {
            var main = FrameStats.Of(MainCpu);
            return FormattableString.Invariant($"main-thread CPU median {main.Median:0.000} ms, p99 {main.P99:0.000} ms, process CPU {processCpu / Math.Max(1, Count):0.00} ms a frame");
        }
    }
}
