using System.Diagnostics;
using System.Numerics;
using Mirelune.Desktop.Hosting;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// "bench couple": the puppets' frame in the real window: the wardrobe's couple in its idle clip, then with
/// an overlay list of thumbnails dragged back and forth over it, each timed frame by frame (update, draw,
/// present, without the frame-rate wait), with the process's CPU per frame (rasteriser threads included).
/// Run at the machine's rasteriser threads, then again in a child process with LP_NUM_THREADS=4.
/// </summary>
public static class CoupleBenchmark
{
    const int Frames = 1200;
    const string SmallMachineThreads = "4";

    public static void Run(TextWriter output)
    {
        RunHere(output);
        if (MachineConditions.LpNumThreads == "unset") RunWithThreads(output, SmallMachineThreads);
    }

    static void RunHere(TextWriter output)
    {
        using var host = BenchmarkWindow.Open("wardrobe", "couple", output, out var options, out _);
        if (host == null) return;
        CoupleOverlay.Build();
        host.ScriptDriven = true;
        for (int i = 0; i < 120; i++) host.Step();
        string where = $"{options.ScreenWidth}x{options.ScreenHeight} in a {options.WindowWidth}x{options.WindowHeight} window";

        var (idle, idleCpu) = Time(host, Frames, _ => { });
        output.WriteLine($"couple  idle clip with the list still ({where}): {FrameStats.Of(idle)}, {idleCpu:0.00} ms CPU a frame {Goal(idle)}");

        var centre = Mirelune.Desktop.Automation.ScreenLocator.Center("OverlayCanvas/OverlayList");
        host.Input.pointerPresent = true;
        var (dragged, dragCpu) = Time(host, Frames, frame =>
        {
            // Press, sweep 600 px left and back over 60 frames, release, and again.
            int phase = frame % 64;
            host.Input.pointerDown = phase < 62;
            float t = Math.Min(phase, 60) / 60f;
            host.Input.pointer = centre + new Vector2(-600 * MathF.Sin(t * MathF.PI), 0);
        });
        host.Input.pointerDown = false;
        output.WriteLine($"couple  idle clip with the list dragged: {FrameStats.Of(dragged)}, {dragCpu:0.00} ms CPU a frame {Goal(dragged)}");
    }

    static string Goal(List<double> frames)
    {
        double goal = MachineConditions.LpNumThreads == SmallMachineThreads ? 16.7 : 8.3;
        var p99 = FrameStats.Of(frames).P99;
        return $"(goal p99 < {goal} ms: {(p99 < goal ? "met" : "NOT met")})";
    }

    static (List<double> frames, double cpuPerFrame) Time(WindowHost host, int count, Action<int> input)
    {
        var frames = new List<double>(count);
        var process = Process.GetCurrentProcess();
        var cpu0 = process.TotalProcessorTime;
        for (int i = 0; i < count; i++)
        {
            input(i);
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            frames.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        process.Refresh();
        return (frames, (process.TotalProcessorTime - cpu0).TotalMilliseconds / count);
    }

    /// <summary>The same benchmark in a child process whose rasteriser has <paramref name="threads"/> threads (read when GL starts).</summary>
    static void RunWithThreads(TextWriter output, string threads)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        psi.ArgumentList.Add(typeof(CoupleBenchmark).Assembly.Location);
        psi.ArgumentList.Add("couple");
        psi.Environment["LP_NUM_THREADS"] = threads;
        using var p = Process.Start(psi);
        if (p == null) { output.WriteLine("couple  skipped with LP_NUM_THREADS=" + threads + ": dotnet could not be started"); return; }
        // The child prints its own lines, conditions included; pass on its figures only.
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
            if (line.StartsWith("couple", StringComparison.Ordinal)) Console.WriteLine(line);
        p.WaitForExit();
    }
}
