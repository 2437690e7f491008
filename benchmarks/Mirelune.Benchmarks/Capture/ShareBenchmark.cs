/*
 * Times the making of a share picture in three stages that share one temporary folder. ShareInputs
 * prepares the pixels and raw files, OwnWork times the game's code on them, and CompareWithConvert
 * runs convert on the same pixels and sets its median against the game's. CaptureFrames then opens
 * the window and times the frames that pass while real share pictures are made. The inputs must
 * exist before the first two timings, and the folder is deleted at the end even if a stage throws.
 */
using System.Diagnostics;
using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// "bench share": the share picture's own work (a 2048 block resized to 1024, the frame, the logo, the
/// PNG encoding) timed in this process, against ImageMagick's convert doing the same resize, composite and
/// PNG encode in the same run (Debian's imagemagick, installed when it is missing); then the frames of
/// real captures in the game's window, where the encoding runs on a worker.
/// </summary>
public static class ShareBenchmark
{
    const int Runs = 12, Side = 1024, Source = 2048, Captures = 8;

    public static void Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "mirelune-bench-share-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        try
        {
            var inputs = ShareInputs.Make(folder, Source, Side);
            if (inputs == null) { output.WriteLine("share   skipped: the frame or logo art is missing"); return; }
            var ours = OwnWork(inputs, out int ourBytes);
            output.WriteLine($"share   frame, logo, resize {Source}->{Side} and PNG encode in the game: {FrameStats.Of(ours)}; PNG {ourBytes / 1024} KB");
            CompareWithConvert(output, folder, inputs, FrameStats.Of(ours).Median);
            CaptureFrames(output, folder);
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    static List<double> OwnWork(ShareInputs inputs, out int pngBytes)
    {
        pngBytes = 0;
        var times = new List<double>();
        for (int i = 0; i < Runs + 2; i++)
        {
            // The picture is changed in place by the steps below, so each run needs its own copy;
            // cloning comes before the clock starts and is not counted.
            var picture = inputs.Source.Clone();
            long t0 = Stopwatch.GetTimestamp();
            picture.Resize(Side, Side);
            // The frame goes on before the logo, the order in which convert composites them too.
            PictureFrame.Apply(inputs.Frame.texture.pixels!, PictureFrame.Slices.Of(inputs.Frame), picture);
            LogoStamp.Apply(inputs.Logo, ScreenShotManager.PositionOfLogo.Bottom, picture);
            var png = picture.EncodePng();
            double ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (i >= 2) times.Add(ms);   // the first runs warm the code up
            pngBytes = png.Length;
        }
        return times;
    }

    static void CompareWithConvert(TextWriter output, string folder, ShareInputs inputs, double oursMedian)
    {
        var convert = ImageMagick.Find(output);
        if (convert == null) return;
        // Raw files carry no header, so each needs its size and depth stated before it. The "!"
        // forces the exact size whatever the aspect ratio. The offset counts from the top left
        // corner, so a logo 100 pixels high is placed at 1024 - 100 = 924 and touches the bottom
        // edge.
        var args = new[]
        {
            "-size", $"{Source}x{Source}", "-depth", "8", "rgba:" + inputs.SourceRaw,
            "-resize", $"{Side}x{Side}!",
            "-size", $"{Side}x{Side}", "-depth", "8", "rgba:" + inputs.OverlayRaw, "-composite",
            "-size", $"{inputs.Logo.Width}x{inputs.Logo.Height}", "-depth", "8", "rgba:" + inputs.LogoRaw,
            "-geometry", $"+{inputs.LogoX}+{Side - inputs.Logo.Height}", "-composite",
            Path.Combine(folder, "convert.png"),
        };
        var times = new List<double>();
        var starts = new List<double>();
        // One round more than Runs, as the first is dropped as warm-up. Both commands run in each
        // round, so their medians come from similar machine load.
        for (int i = 0; i < Runs + 1; i++)
        {
            var t = ImageMagick.Time(convert, args);
            var s = ImageMagick.Time(convert, new[] { "-size", "1x1", "xc:white", Path.Combine(folder, "dot.png") });
            if (t == null || s == null) { output.WriteLine("share   convert failed; no comparison"); return; }
            if (i == 0) continue;
            times.Add(t.Value);
            starts.Add(s.Value);
        }
        var im = FrameStats.Of(times);
        var start = FrameStats.Of(starts);
        // Start-up is taken off because the game's figure has none. With 300 ms for the game, 400
        // for convert and 50 for start-up, the ratios are 300 / 400 = 0.75 and 300 / 350 = 0.86.
        // The floor keeps the divisor above zero when noise makes start-up the larger.
        double net = Math.Max(0.001, im.Median - start.Median);
        output.WriteLine($"share   convert, the same resize, two composites and PNG encode from raw pixels: {im}; a 1x1 convert run (start-up) {start}");
        output.WriteLine($"share   game / convert: {oursMedian / im.Median:0.00} of the whole run, {oursMedian / net:0.00} of its work less start-up (goal: at most 1.0); PNG sizes {new FileInfo(Path.Combine(folder, "convert.png")).Length / 1024} KB (convert)");
    }

    static void CaptureFrames(TextWriter output, string folder)
    {
        // Set before the window opens, so that the scene runs on a data folder that is deleted
        // with the temporary one.
        DataFolder.Path = Path.Combine(folder, "data");
        Settings.Open(DataFolder.Path);
        using var host = BenchmarkWindow.Open("main", "share", output, out _, out _);
        if (host == null) return;
        // Sixty untimed frames keep the scene's opening out of the figures.
        for (int i = 0; i < 60; i++) host.Step();
        var shots = SC.screenShotManager;
        if (shots == null) { output.WriteLine("share   skipped: scene main has no screenshot manager"); return; }
        var frames = new List<double>();
        int written = 0;
        for (int c = 0; c < Captures; c++)
        {
            var request = shots.RequestSharePicture();
            var limit = Stopwatch.StartNew();
            // The request advances while frames are stepped, so waiting and timing are one loop;
            // after 20 seconds it gives up on this capture and goes on.
            while (!request.isDone && limit.Elapsed < TimeSpan.FromSeconds(20))
            {
                long t0 = Stopwatch.GetTimestamp();
                host.Step();
                frames.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            // A request can be done, or run out of time, without a file, so this count can be
            // below Captures.
            if (request.written) written++;
            for (int i = 0; i < 10; i++) host.Step();
        }
        var stats = FrameStats.Of(frames);
        // DefaultIfEmpty lets Max give 0 when no frame was timed, where an empty list would throw.
        output.WriteLine($"share   frames while {Captures} share pictures were made in the window ({written} written): {stats}, longest {frames.DefaultIfEmpty(0).Max():0.0} ms (goal: none over 50 ms)");
    }
}
