using System.Diagnostics;
using Mirelune.Desktop.Automation;
using Mirelune.Desktop.Hosting;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// Screens where nothing moves, in the real window at the game's own frame rate: the share of one core the
/// process uses (rasteriser threads included) over 600 ticks, with the frames drawn meanwhile. A window
/// that draws only changed frames should use next to nothing here.
/// </summary>
public static class StillScreenBenchmark
{
    const int Ticks = 600;
    const double GoalPercent = 5;

    public static void Run(TextWriter output)
    {
        // The phone side the game's scenes talk to, as every run of the game has it.
        Mirelune.Desktop.Platform.DesktopPhone.Install();
        using var host = BenchmarkWindow.Open("main", "still", output, out _, out _);
        if (host == null) return;
        host.UnlimitedFrameRate = false;
        host.ScriptDriven = true;
        var runner = new ScriptRunner(host);
        try
        {
            runner.Run(ScriptParser.Parse("wait 2\n"));
            Measure(output, host, "main menu, its panel open");
            runner.Run(ScriptParser.Parse("tap BtnSettings\nwait 2\n"));
            Measure(output, host, "settings panel");
        }
        catch (ScriptFailure f) { output.WriteLine($"still   failed: {f}"); }
    }

    static void Measure(TextWriter output, WindowHost host, string what)
    {
        var process = Process.GetCurrentProcess();
        var cpu0 = process.TotalProcessorTime;
        int drawn0 = host.FramesDrawn;
        var wall = Stopwatch.StartNew();
        for (int i = 0; i < Ticks; i++) host.Step();
        process.Refresh();
        double percent = 100 * (process.TotalProcessorTime - cpu0).TotalMilliseconds / wall.Elapsed.TotalMilliseconds;
        output.WriteLine($"still   {what}: {percent:0.0}% of one core over {Ticks} ticks ({wall.Elapsed.TotalSeconds:0.0} s), " +
            $"{host.FramesDrawn - drawn0} frames drawn (goal < {GoalPercent}%: {(percent < GoalPercent ? "met" : "NOT met")})");
    }
}
