using System.Diagnostics;
using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// "bench languages": the whole frame in which the game switches language (texts loaded and shaped, fonts
/// swapped, every shown label laid out again and its new glyphs rasterised), on the main menu in the real
/// window: the first visit of each language, then visits once its glyphs are known, beside frames without
/// a switch; and shaping alone. No goal is set: a switch follows a tap, so one long frame is a hitch a
/// player may see.
/// </summary>
public static class LanguageBenchmark
{
    const int WarmPasses = 4;

    public static void Run(TextWriter output)
    {
        var logWasOn = Log.ConsoleEnabled;
        Log.ConsoleEnabled = false;
        try
        {
            Shaping(output);
            SwitchFrames(output);
        }
        finally { Log.ConsoleEnabled = logWasOn; }
    }

    static void Shaping(TextWriter output)
    {
        var texts = StringTable.Keys.Select(k => k.get()).ToArray();
        var arabic = "هل أنت متأكد أنك تريد إعادة هذا التصميم إلى الوضع الافتراضي؟ Anna 2025";
        var times = new List<double>();
        for (int i = 0; i < 2000; i++)
        {
            long start = Stopwatch.GetTimestamp();
            ArabicShaper.Shape(arabic);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        output.WriteLine($"langs   shaping a {arabic.Length}-character Arabic line: {FrameStats.Of(times)} ({texts.Length} texts in the table)");
    }

    static void SwitchFrames(TextWriter output)
    {
        using var host = BenchmarkWindow.Open("main", "langs", output, out var options, out _);
        if (host == null) return;
        for (int i = 0; i < 60; i++) host.Step();
        var manager = LanguageManager.Instance;
        if (manager == null) { output.WriteLine("langs   skipped: the main scene has no language manager"); return; }
        var plain = new List<double>();
        for (int i = 0; i < 120; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step();
            plain.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var first = new List<double>();
        var again = new List<double>();
        var calls = new List<double>();
        for (int pass = 0; pass <= WarmPasses; pass++)
            foreach (var code in LanguageCodes.All)
            {
                long start = Stopwatch.GetTimestamp();
                manager.SetChangeLanguageSceneMenu(code);
                if (pass > 0) calls.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                host.Step();
                (pass == 0 ? first : again).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        string where = $"main menu, {options.ScreenWidth}x{options.ScreenHeight} in a {options.WindowWidth}x{options.WindowHeight} window";
        output.WriteLine($"langs   frame without a switch, for comparison ({where}): {FrameStats.Of(plain)}");
        output.WriteLine($"langs   switch frame, first visit of each language ({where}): {FrameStats.Of(first)}, {first.Count(t => t > 16.7)} of {first.Count} over 16.7 ms");
        output.WriteLine($"langs   switch frame, languages seen before: {FrameStats.Of(again)}, {again.Count(t => t > 16.7)} of {again.Count} over 16.7 ms");
        output.WriteLine($"langs   of which the switch itself (file read, shaping, handlers): {FrameStats.Of(calls)}");
    }
}
