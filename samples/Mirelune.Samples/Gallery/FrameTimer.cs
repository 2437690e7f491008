using Mirelune.Engine;
using System.Diagnostics;

namespace Mirelune.Samples;

/// <summary>
/// Times whole frames (from one Update to the next, so drawing and presenting count) between
/// <see cref="Begin"/> and <see cref="End"/>, lifting the frame-rate cap meanwhile so the wait for the next
/// 60 Hz tick is not measured. For benchmark scripts run in a window.
/// </summary>
public sealed class FrameTimer : Component
{
    [NotCloned] readonly List<double> samples = new();
    [NotCloned] long last;
    [NotCloned] bool running;
    [NotCloned] int savedRate;

    public bool isRunning => running;

    public void Begin()
    {
        samples.Clear();
        savedRate = Screen.targetFrameRate;
        Screen.targetFrameRate = 1000;
        last = 0;
        running = true;
    }

    /// <summary>Stops timing and gives the number of frames, their median and 99th percentile in milliseconds.</summary>
    public (int count, double median, double p99) End()
    {
        if (running) Screen.targetFrameRate = savedRate > 0 ? savedRate : 60;
        running = false;
        if (samples.Count == 0) return (0, 0, 0);
        var sorted = samples.Order().ToArray();
        return (sorted.Length, sorted[sorted.Length / 2], sorted[Math.Clamp((int)Math.Ceiling(sorted.Length * 0.99) - 1, 0, sorted.Length - 1)]);
    }

    protected override void Update()
    {
        if (!running) return;
        long now = Stopwatch.GetTimestamp();
        if (last != 0) samples.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        last = now;
    }
}
