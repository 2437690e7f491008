using System.Diagnostics;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// "bench thumbs": the shipped thumbnails (256 x 256 PNGs) as a list would take them. First decoded and
/// uploaded in the frame that needs them, as a plain load does; then through <see cref="PictureLoader"/>,
/// forty asked for at once (a list scrolled into view) while the wardrobe's couple idles in the real
/// window: every frame until they have all arrived is timed.
/// </summary>
public static class ThumbsBenchmark
{
    const int ListLength = 40, MinFrames = 1000;

    public static void Run(TextWriter output)
    {
        using var host = BenchmarkWindow.Open("wardrobe", "thumbs", output, out var options, out _);
        if (host == null) return;
        for (int i = 0; i < 60; i++) host.Step();
        var idle = new List<double>();
        for (int i = 0; i < MinFrames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            idle.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        output.WriteLine($"thumbs  frames of the idling couple alone, for comparison: {FrameStats.Of(idle)}");
        var paths = ThumbPaths();
        if (paths.Count == 0) { output.WriteLine("thumbs  skipped: no thumbnails under Resources/Thumbs"); return; }

        // In the frame: load (read, decode) and upload on the main thread.
        Resources.ClearCache();
        var inFrame = new List<double>();
        foreach (var path in paths)
        {
            long t0 = Stopwatch.GetTimestamp();
            var sprite = Resources.Load<Sprite>(path);
            if (sprite != null)
            {
                Graphics.Device.QueueUpload(sprite.texture);
                ((Mirelune.Desktop.Drawing.RaylibGraphicsDevice)Graphics.Device).Textures.UploadQueued(double.MaxValue);
            }
            inFrame.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        output.WriteLine($"thumbs  read, decode and upload on the main thread, one picture: {FrameStats.Of(inFrame)}; a list of {ListLength} would hold one frame {FrameStats.Of(inFrame).Median * ListLength:0} ms");

        // Through the picture loader, 40 at a time, until at least MinFrames frames were timed.
        var frames = new List<double>();
        int lists = 0, waitFrames = 0;
        while (frames.Count < MinFrames)
        {
            Resources.ClearCache();
            var batch = Enumerable.Range(0, ListLength).Select(i => paths[(lists * ListLength + i) % paths.Count]).ToList();
            var requests = batch.Select(PictureLoader.Load).ToList();
            int start = frames.Count;
            while (requests.Any(r => !r.isDone) && frames.Count - start < 600)
            {
                long t0 = Stopwatch.GetTimestamp();
                host.Step();
                frames.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            waitFrames += frames.Count - start;
            lists++;
        }
        output.WriteLine($"thumbs  frames while lists of {ListLength} arrive through the picture loader (couple idling, {options.WindowWidth}x{options.WindowHeight} window): " +
            $"{FrameStats.Of(frames)}, {frames.Count(t => t > 16.7)} over 16.7 ms; a list is in after {waitFrames / (double)lists:0.0} frames");
    }

    internal static List<string> ThumbPaths()
    {
        var root = Path.Combine(Resources.Root, "Thumbs");
        if (!Directory.Exists(root)) return new List<string>();
        return Directory.EnumerateFiles(root, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Resources.Root, f).Replace(Path.DirectorySeparatorChar, '/')[..^4])
            .Order(StringComparer.Ordinal).ToList();
    }
}
