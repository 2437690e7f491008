/*
 * Times the headless host's step over a world of Objects game objects twice: first with the
 * world's drawFrame delegate taken away, then with it in place, so the gap between the two figures
 * is roughly the cost of that delegate. Both runs share one host and one population, and only the
 * first median is held against GoalMs. The world is reset once the figures are printed.
 */
using System.Diagnostics;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Benchmarks;

/// <summary>The engine's frame step for 10,000 objects with one updating component each, on the headless host.</summary>
public static class UpdateBenchmark
{
    public const int Objects = 10_000;
    public const double GoalMs = 2.0;

    sealed class Ticker : Component
    {
        public float elapsed;
        protected override void Update() => elapsed += Time.deltaTime;
    }

    public static void Run(TextWriter output)
    {
        var host = new HeadlessHost(forgetScenes: false);
        World.Current.Batch(() =>
        {
            for (int i = 0; i < Objects; i++) new GameObject("Ticker" + i).AddComponent<Ticker>();
        });
        var updateOnly = Measure(host, draw: false);
        var withFrame = Measure(host, draw: true);
        output.WriteLine($"update  {Objects:N0} objects, one component each: {updateOnly}  (goal <= {GoalMs} ms: {(updateOnly.Median <= GoalMs ? "met" : "NOT met")})");
        output.WriteLine($"update  same, with the frame's draw list built: {withFrame}");
        World.Reset();
    }

    static FrameStats Measure(HeadlessHost host, bool draw)
    {
        // Kept so it can be put back after sampling; otherwise the second call would find null
        // here and time no drawing.
        var drawFrame = host.World.drawFrame;
        host.World.drawFrame = draw ? drawFrame : null;
        host.RunFrames(120);
        var samples = new double[600];
        for (int i = 0; i < samples.Length; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Step();
            samples[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        host.World.drawFrame = drawFrame;
        return FrameStats.Of(samples);
    }
}
