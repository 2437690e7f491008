/*
 * Opens the demo scene through BenchmarkWindow, steps it untimed for 120 frames so that start-up
 * work stays out of the samples, then times 1,200 steps one by one and prints their statistics.
 * When no window opens, Open has already printed the reason and Run simply returns.
 */
using System.Diagnostics;
using Mirelune.Desktop.Hosting;
using Mirelune.Samples;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>The demo scene's whole frame (update, draw, present) in a real window, without the frame-rate wait.</summary>
public static class DemoFrameBenchmark
{
    public static void Run(TextWriter output)
    {
        using var host = BenchmarkWindow.Open(DemoScene.Name, "frame", output, out var options, out var display);
        if (host == null) return;
        for (int i = 0; i < 120; i++) host.Step();
        var samples = new double[1200];
        for (int i = 0; i < samples.Length; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        output.WriteLine($"frame   demo scene {options.ScreenWidth}x{options.ScreenHeight} in a {options.WindowWidth}x{options.WindowHeight} window on {display}: {FrameStats.Of(samples)}");
    }
}
