using System.Diagnostics;
using System.Globalization;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Benchmarks;

/// <summary>
/// What the component lifecycle costs as a scene grows: building and enabling 10,000, 20,000 and 40,000
/// objects of one updating component each, a hundred under each parent (awake, enable and the first
/// frame's start), then switching half of them off, on again, and destroying them one by one. Each
/// figure should grow in step with the count; the garbage of one step is collected before the next is timed.
/// </summary>
public static class LifecycleBenchmark
{
    public static readonly int[] Counts = { 10_000, 20_000, 40_000 };
    public const double GoalMs = 100;
    const int Rounds = 5;
    /// <summary>Objects under each parent, as in a list of rows.</summary>
    const int PerParent = 100;

    sealed class Ticker : Component
    {
        public int frames;
        protected override void Start() => frames = 0;
        protected override void Update() => frames++;
    }

    public static void Run(TextWriter output)
    {
        // Every path compiled and tiered up before the clock runs.
        for (int i = 0; i < 3; i++) Measure(Counts[0]);
        double? perThousandAtFirst = null;
        foreach (int count in Counts)
        {
            var rounds = Enumerable.Range(0, Rounds).Select(_ => Measure(count)).ToArray();
            double build = Median(rounds, r => r.build), half = Median(rounds, r => r.half);
            double back = Median(rounds, r => r.back), destroy = Median(rounds, r => r.destroy);
            perThousandAtFirst ??= build / count * 1000;
            double growth = build / count * 1000 / perThousandAtFirst.Value;
            string goal = count == Counts[^1] ? $"; goal build+enable < {GoalMs} ms: {(build < GoalMs ? "met" : "NOT met")}" : "";
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"life    {count,6:N0} components: build+enable {build,7:0.0} ms, half off {half,6:0.0} ms, on again {back,6:0.0} ms, destroy all {destroy,6:0.0} ms  (per 1,000: x{growth:0.00} the smallest's{goal})"));
        }
        output.WriteLine($"life    each figure the median of {Rounds} rounds on the headless host, one thread");
        World.Reset();
    }

    static double Median((double build, double half, double back, double destroy)[] rounds, Func<(double build, double half, double back, double destroy), double> pick) =>
        FrameStats.Of(rounds.Select(pick)).Median;

    static (double build, double half, double back, double destroy) Measure(int count)
    {
        var host = new HeadlessHost();
        var objects = new GameObject[count];
        GC.Collect();
        long t0 = Stopwatch.GetTimestamp();
        host.World.Batch(() =>
        {
            GameObject? row = null;
            for (int i = 0; i < count; i++)
            {
                if (i % PerParent == 0) row = new GameObject("Row");
                objects[i] = new GameObject("Ticker", row!.transform);
                objects[i].AddComponent<Ticker>();
            }
        });
        host.Step();
        double build = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;

        GC.Collect();
        t0 = Stopwatch.GetTimestamp();
        for (int i = 0; i < count; i += 2) objects[i].SetActive(false);
        host.Step();
        double half = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;

        GC.Collect();
        t0 = Stopwatch.GetTimestamp();
        for (int i = 0; i < count; i += 2) objects[i].SetActive(true);
        host.Step();
        double back = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;

        GC.Collect();
        t0 = Stopwatch.GetTimestamp();
        foreach (var o in objects) EngineObject.Destroy(o);
        host.Step();
        double destroy = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        return (build, half, back, destroy);
    }
}
