using System.Diagnostics;
using Mirelune.App;
using Mirelune.App.Testing;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Benchmarks;

/// <summary>
/// Speed figures of the avatar model: <see cref="Avatar.SetAvatarPart"/> over every item of every category
/// of both sides in both pose families with warm resource caches, and the start-up load with 1,000 saved
/// designs on disk. Meant for a process of its own: it replaces the world, the data folder and the settings.
/// </summary>
public static partial class AvatarBenchmarks
{
    const int TimedPasses = 3;

    public static void Run(TextWriter output)
    {
        var logWasOn = Log.ConsoleEnabled;
        Log.ConsoleEnabled = false;
        try
        {
            RunDressing(output);
            RunStartupLoad(output);
        }
        finally { Log.ConsoleEnabled = logWasOn; }
    }

    static void RunDressing(TextWriter output)
    {
        var manager = EditorRigScene.Open(out var sceneNote);
        var calls = DressingCalls();
        if (calls.Count == 0)
        {
            output.WriteLine("SetAvatarPart: no catalog items to dress (the item catalogs did not load)");
            return;
        }
        foreach (var park in new[] { true, false }) Dress(manager, calls, park, null);
        var times = new List<double>();
        for (int pass = 0; pass < TimedPasses; pass++)
            foreach (var park in new[] { true, false }) Dress(manager, calls, park, times);
        times.Sort();
        output.WriteLine($"SetAvatarPart ({sceneNote}): {times.Count} calls over {calls.Count} items, " +
            $"median {Percentile(times, 0.5):0.0000} ms, p99 {Percentile(times, 0.99):0.0000} ms (goal: median under 0.5 ms)");
    }

    /// <summary>Every item of every category of both sides, and two colours each for skin and eyes.</summary>
    internal static List<(bool girl, string cat, string name, ThumbItem? thumb)> DressingCalls()
    {
        var calls = new List<(bool, string, string, ThumbItem?)>();
        foreach (var girl in new[] { true, false })
        foreach (var cat in girl ? AvatarCategories.AllGirl : AvatarCategories.AllBoy)
        {
            if (AvatarCategories.IsColourOnly(cat))
            {
                calls.Add((girl, cat, "F1C9A5FF", null));
                calls.Add((girl, cat, "5A3A22FF", null));
                continue;
            }
            foreach (var item in CatalogLists.For(cat, girl) ?? new List<ThumbItem>())
                calls.Add((girl, cat, item.thumbName, item));
        }
        return calls;
    }

    static void Dress(AvatarManager manager, List<(bool girl, string cat, string name, ThumbItem? thumb)> calls, bool park, List<double>? times)
    {
        GlobalVariables.modePark = park;
        manager.ShowPoseFamily();
        foreach (var (girl, cat, name, thumb) in calls)
        {
            if (GlobalVariables.editGirl != girl || manager.currentAvatar == null) manager.SetEditedSide(girl);
            long start = Stopwatch.GetTimestamp();
            manager.currentAvatar!.SetAvatarPart(cat, name, thumb);
            times?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    static double Percentile(List<double> sorted, double p)
    {
        if (sorted.Count == 0) return double.NaN;
        int index = (int)Math.Ceiling(p * sorted.Count) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Count - 1)];
    }
}
