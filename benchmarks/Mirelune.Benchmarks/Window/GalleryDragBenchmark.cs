using Mirelune.Desktop.Automation;
using Mirelune.Desktop.Hosting;
using Mirelune.Samples;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// The gallery in a real window while its 200-entry list is dragged back and forth and glides, without the
/// frame-rate wait: the gallery's own drag script, timed by its frame timer.
/// </summary>
public static class GalleryDragBenchmark
{
    public static void Run(TextWriter output)
    {
        using var host = BenchmarkWindow.Open(GalleryScene.Name, "gallery", output, out var options, out var display);
        if (host == null) return;
        host.ScriptDriven = true;
        for (int i = 0; i < 60; i++) host.Step();

        var result = Path.Combine(Path.GetTempPath(), $"mirelune-gallery-frames-{Environment.ProcessId}.json");
        var script = GalleryVerbs.DragBenchmarkScript.Replace("gallery-frames.json", result);
        try
        {
            new ScriptRunner(host).Run(ScriptParser.Parse(script));
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(result));
            var r = doc.RootElement;
            double p99 = r.GetProperty("p99Ms").GetDouble();
            output.WriteLine($"gallery 200-entry list dragged, {options.ScreenWidth}x{options.ScreenHeight} in a {options.WindowWidth}x{options.WindowHeight} window on {display}: " +
                $"median {r.GetProperty("medianMs").GetDouble():0.000} ms, p99 {p99:0.000} ms ({r.GetProperty("frames").GetInt32()} frames)  " +
                $"(goal p99 < 16.7 ms: {(p99 < 16.7 ? "met" : "NOT met")})");
        }
        catch (ScriptFailure f) { output.WriteLine($"gallery failed: {f}"); }
        finally { File.Delete(result); }
    }
}
