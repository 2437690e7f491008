using System.Diagnostics;
using System.Globalization;
using Mirelune.Desktop.Hosting;

namespace Mirelune.Benchmarks;

/// <summary>
/// Time from starting a process to its first frame on the screen, for the game in the scene a user starts in
/// ("main", or the wardrobe's couple where the game has no "main") and for a bare raylib program opening the
/// same window, measured pair by pair in the same run: each pair's ratio is taken, then their median.
/// </summary>
public static class StartupBenchmark
{
    const int Runs = 7;
    public const double GoalRatio = 1.5, AimRatio = 1.2;
    /// <summary>Frames timed after the first, and the longest any of them may take.</summary>
    const int WatchedFrames = 120;
    const double LongestFrameGoal = 50;

    public static void Run(TextWriter output)
    {
        var display = XvfbServer.EnsureDisplay();
        var bare = BareWindowDll(output);
        if (bare == null) return;
        var game = typeof(DesktopApp).Assembly.Location;
        var data = Path.Combine(Path.GetTempPath(), "mirelune-bench-" + Environment.ProcessId);
        GameBootstrap.RegisterGame();
        var scene = Mirelune.Engine.SceneManager.IsRegistered("main") ? "main" : "wardrobe";
        string[] gameArgs = { game, "--scene", scene, "--frames", "1", "--data", data, "--mute" };
        try
        {
            // One untimed start each, so both find their files in the disk cache.
            TimeToFirstFrame(gameArgs, display);
            TimeToFirstFrame(new[] { bare }, display);
            var gameTimes = new List<double>();
            var bareTimes = new List<double>();
            var ratios = new List<double>();
            for (int i = 0; i < Runs; i++)
            {
                gameTimes.Add(TimeToFirstFrame(gameArgs, display));
                bareTimes.Add(TimeToFirstFrame(new[] { bare }, display));
                ratios.Add(gameTimes[^1] / bareTimes[^1]);
            }
            double g = FrameStats.Of(gameTimes).Median, b = FrameStats.Of(bareTimes).Median, r = FrameStats.Of(ratios).Median;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start   to first frame of scene \"{scene}\", {Runs} pairs: game median {g:0} ms, bare raylib median {b:0} ms, " +
                $"median ratio of the pairs {r:0.00} (range {ratios.Min():0.00}-{ratios.Max():0.00}; goal <= {GoalRatio}: {(r <= GoalRatio ? "met" : "NOT met")}; aim {AimRatio})"));
            if (scene == "main") RunWithSavedDesigns(output, game, display, data);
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

    /// <summary>The game over a data folder of 1,000 saved designs: its first frame, and its longest frame while it settles.</summary>
    static void RunWithSavedDesigns(TextWriter output, string game, string display, string data)
    {
        var saves = data + "-saves";
        try
        {
            AvatarBenchmarks.WriteSavedDesigns(saves, AvatarBenchmarks.SavedDesignCount);
            // The marker of the one-time clearing, so the designs are read and not moved aside.
            Mirelune.Engine.Settings.Open(saves);
            Mirelune.Engine.Settings.SetInt(Mirelune.App.Parser.OldSavesClearedKey, 0);
            Mirelune.Engine.Settings.Save();
            string[] args = { game, "--frames", (WatchedFrames + 2).ToString(CultureInfo.InvariantCulture), "--data", saves, "--mute" };
            var first = new List<double>();
            var longest = new List<double>();
            for (int i = 0; i < 3; i++)
            {
                first.Add(TimeToFirstFrame(args, display, out var lines));
                var line = lines.FirstOrDefault(l => l.StartsWith(StartFramesMark.Prefix, StringComparison.Ordinal));
                var words = line?.Split(' ');
                if (words is { Length: >= 5 } && double.TryParse(words[4], NumberStyles.Float, CultureInfo.InvariantCulture, out var ms)) longest.Add(ms);
            }
            double f = FrameStats.Of(first).Median;
            var worst = longest.Count == 0 ? double.NaN : longest.Max();
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start   with {AvatarBenchmarks.SavedDesignCount} saved designs, 3 runs: first frame median {f:0} ms; longest of the next {WatchedFrames} frames {worst:0.0} ms (goal <= {LongestFrameGoal}: {(worst <= LongestFrameGoal ? "met" : "NOT met")})"));
        }
        finally
        {
            try { Directory.Delete(saves, recursive: true); } catch (IOException) { }
        }
    }

    static double TimeToFirstFrame(string[] args, string display) => TimeToFirstFrame(args, display, out _);

    static double TimeToFirstFrame(string[] args, string display, out List<string> output)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        psi.Environment[FirstFrameMark.Variable] = "1";
        psi.Environment[StartFramesMark.Variable] = WatchedFrames.ToString(CultureInfo.InvariantCulture);
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("dotnet could not be started");
        var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
        p.ErrorDataReceived += (_, e) => { if (e.Data != null) errors.Enqueue(e.Data); };
        p.BeginErrorReadLine();
        double? shownAt = null;
        string? line;
        output = new List<string>();
        while ((line = p.StandardOutput.ReadLine()) != null)
        {
            output.Add(line);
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
