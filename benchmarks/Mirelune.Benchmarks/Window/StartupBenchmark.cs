using System.Diagnostics;
using System.Globalization;
using Mirelune.Desktop.Hosting;

namespace Mirelune.Benchmarks;

/// <summary>
/// Time from starting a process to its first frame on the screen, for the game and for a bare raylib program
/// opening the same window, measured in turns in the same run.
/// </summary>
public static class StartupBenchmark
{
    const int Runs = 7;
    public const double GoalRatio = 1.5;

    public static void Run(TextWriter output)
    {
        var display = XvfbServer.EnsureDisplay();
        var bare = BareWindowDll(output);
        if (bare == null) return;
        var game = typeof(DesktopApp).Assembly.Location;
        var data = Path.Combine(Path.GetTempPath(), "mirelune-bench-" + Environment.ProcessId);
        string[] gameArgs = { game, "--frames", "1", "--data", data, "--mute" };
        try
        {
            // One untimed start each, so both find their files in the disk cache.
            TimeToFirstFrame(gameArgs, display);
            TimeToFirstFrame(new[] { bare }, display);
            var gameTimes = new List<double>();
            var bareTimes = new List<double>();
            for (int i = 0; i < Runs; i++)
            {
                gameTimes.Add(TimeToFirstFrame(gameArgs, display));
                bareTimes.Add(TimeToFirstFrame(new[] { bare }, display));
            }
            double g = FrameStats.Of(gameTimes).Median, b = FrameStats.Of(bareTimes).Median;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start   to first frame, median of {Runs}: game {g:0} ms, bare raylib {b:0} ms, ratio {g / b:0.00} (goal <= {GoalRatio}: {(g / b <= GoalRatio ? "met" : "NOT met")})"));
        }
        catch (Exception e) when (e is InvalidOperationException or TimeoutException)
        {
            output.WriteLine($"start   skipped: {e.Message}");
        }
        finally
        {
            try { Directory.Delete(data, recursive: true); } catch (IOException) { }
        }
    }

    static double TimeToFirstFrame(string[] args, string display)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        psi.Environment[FirstFrameMark.Variable] = "1";
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("dotnet could not be started");
        var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) errors.Enqueue(e.Data); };
        p.BeginErrorReadLine();
        double? shownAt = null;
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
        {
            if (shownAt == null && line.Trim() == FirstFrameMark.Line) shownAt = clock.Elapsed.TotalMilliseconds;
        }
        if (!p.WaitForExit(30_000)) { p.Kill(true); throw new TimeoutException($"{Path.GetFileName(args[0])} did not finish"); }
        p.WaitForExit();
        return shownAt ?? throw new InvalidOperationException(
            $"{Path.GetFileName(args[0])} exited ({p.ExitCode}) without drawing a frame:\n  " + string.Join("\n  ", errors.TakeLast(15)));
    }

    /// <summary>The bare program from the source tree, built in the configuration this program runs in.</summary>
    static string? BareWindowDll(TextWriter output)
    {
        var root = SourceTree.FindRoot();
        if (root == null) { output.WriteLine("start   skipped: the source tree (Mirelune.slnx) is not above this program"); return null; }
        if (SourceTree.TryBuild(root, "tools/Mirelune.BareWindow", BenchmarkCommand.Configuration, out var dll, out var log)) return dll;
        output.WriteLine($"start   skipped: building the bare raylib program failed\n{log}");
        return null;
    }
}
