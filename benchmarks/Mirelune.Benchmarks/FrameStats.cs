/*
 * Reduces timings to the figures the benchmarks print, working on a sorted copy so the caller's
 * order is untouched; an empty set gives zeros.
 */
using System.Globalization;

namespace Mirelune.Benchmarks;

/// <summary>Median and 99th percentile of a set of timings, in milliseconds.</summary>
public readonly record struct FrameStats(double Median, double P99, int Count)
{
    public static FrameStats Of(IEnumerable<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        if (sorted.Length == 0) return new FrameStats(0, 0, 0);
        double median = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        // Nearest rank, not interpolated: 120 samples give ceil(118.8) - 1 = index 118, the second
        // largest.
        double p99 = sorted[Math.Clamp((int)Math.Ceiling(sorted.Length * 0.99) - 1, 0, sorted.Length - 1)];
        return new FrameStats(median, p99, sorted.Length);
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"median {Median:0.000} ms, p99 {P99:0.000} ms ({Count} samples)");
}
