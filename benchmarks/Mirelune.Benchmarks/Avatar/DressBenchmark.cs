using System.Diagnostics;
using Mirelune.App;
using Mirelune.App.Testing;
using Mirelune.Desktop.Hosting;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Benchmarks;

/// <summary>
/// "bench dress": an item's first wear, cold (nothing of it loaded: disk read and decode on the main thread)
/// and warm (its category warmed on workers first, as the editor does when a category opens), timed around
/// <see cref="Avatar.SetAvatarPart"/>; then the whole frame in which an item changes, in the real window
/// with the wardrobe's couple idling, cold and warm.
/// </summary>
public static class DressBenchmark
{
    const int Passes = 7;

    public static void Run(TextWriter output)
    {
        var logWasOn = Log.ConsoleEnabled;
        Log.ConsoleEnabled = false;
        try
        {
            FirstWear(output);
            ItemChangeFrames(output);
        }
        finally { Log.ConsoleEnabled = logWasOn; }
    }

    static void FirstWear(TextWriter output)
    {
        var manager = EditorRigScene.Open(out var note);
        var calls = Garments();
        var cold = new List<double>();
        var warm = new List<double>();
        int coldReads = 0, warmReads = 0;
        for (int pass = 0; pass < Passes; pass++)
        {
            Resources.ClearCache();
            int before = Resources.MainThreadReads;
            Dress(manager, calls, cold, step: null);
            coldReads += Resources.MainThreadReads - before;
            Resources.ClearCache();
            WarmAll(calls, () => World.Current.Step(HeadlessHost.FrameSeconds));
            before = Resources.MainThreadReads;
            Dress(manager, calls, warm, step: null);
            warmReads += Resources.MainThreadReads - before;
        }
        output.WriteLine($"dress   first wear, cold ({note}): {FrameStats.Of(cold)}, {coldReads} files read on the main thread");
        output.WriteLine($"dress   first wear, warmed category: {FrameStats.Of(warm)}, {warmReads} files read on the main thread (goal: median < 0.5 ms, p99 < 2 ms)");
    }

    static void ItemChangeFrames(TextWriter output)
    {
        using var host = BenchmarkWindow.Open("wardrobe", "dress", output, out var options, out _);
        if (host == null) return;
        var manager = SC.avatarManager;
        if (manager == null) { output.WriteLine("dress   skipped: the wardrobe scene has no avatar manager"); return; }
        for (int i = 0; i < 60; i++) host.Step();
        var calls = Garments();
        var cold = new List<double>();
        var warm = new List<double>();
        for (int pass = 0; pass < Passes; pass++)
        {
            Resources.ClearCache();
            Dress(manager, calls, cold, host);
            Resources.ClearCache();
            WarmAll(calls, () => host.Step());
            Dress(manager, calls, warm, host);
        }
        string where = $"wardrobe couple, {options.ScreenWidth}x{options.ScreenHeight} in a {options.WindowWidth}x{options.WindowHeight} window";
        output.WriteLine($"dress   item-change frame, cold ({where}): {FrameStats.Of(cold)}, {cold.Count(t => t > 16.7)} over 16.7 ms");
        output.WriteLine($"dress   item-change frame, warmed category: {FrameStats.Of(warm)}, {warm.Count(t => t > 16.7)} over 16.7 ms (goal: none)");
    }

    /// <summary>Every garment of both sides (colour-only categories are not loads).</summary>
    static List<(bool girl, string cat, string name, ThumbItem? thumb)> Garments() =>
        AvatarBenchmarks.DressingCalls().Where(c => !AvatarCategories.IsColourOnly(c.cat)).ToList();

    /// <summary>Warms every category of the calls and runs frames until all of them are ready.</summary>
    static void WarmAll(List<(bool girl, string cat, string name, ThumbItem? thumb)> calls, Action frame)
    {
        var warming = calls.Select(c => (c.girl, c.cat)).Distinct().Select(c => OutfitWarmup.WarmCategory(c.girl, c.cat)).ToList();
        for (int i = 0; i < 6000 && warming.Any(w => !w.isDone); i++) frame();
    }

    /// <summary>
    /// Wears each item once; with a host, the change is made right before a frame and the whole frame
    /// (update, draw, present) is timed, else the dressing call alone.
    /// </summary>
    static void Dress(AvatarManager manager, List<(bool girl, string cat, string name, ThumbItem? thumb)> calls, List<double> times, WindowHost? step)
    {
        foreach (var (girl, cat, name, thumb) in calls)
        {
            if (GlobalVariables.editGirl != girl || manager.currentAvatar == null) manager.SetEditedSide(girl);
            long start = Stopwatch.GetTimestamp();
            manager.currentAvatar!.SetAvatarPart(cat, name, thumb);
            if (step != null) step.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
