using System.Diagnostics;
using Mirelune.App;
using Mirelune.Desktop.Drawing;
using Mirelune.Desktop.Hosting;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// "bench memory": every item of the catalog worn three times over in the real window, a frame drawn after
/// each (so every piece also reaches the GPU, which software GL keeps in this process). First in scene
/// "main" as a player dresses the couple: each of the three modes, both sides, every category opened from
/// the editor (its list, its thumbnails and its warmed pieces), every item of it worn. Then, in a process of
/// its own, the wardrobe sample's couple alone (<see cref="RunWardrobe"/>). Pass 1 is the cold pass (every
/// piece read for the first time); passes 2 and 3 are warm. Prints the process's resident and peak memory,
/// the managed heap and what the GPU textures hold after each stage.
/// </summary>
public static class MemoryBenchmark
{
    const int Passes = 3;
    const double GoalMegabytes = 250;
    public const string WardrobeGroup = "memory-wardrobe";

    public static void Run(TextWriter output) => Quietly(output, MeasureMainScene);

    /// <summary>The wardrobe sample's couple, dressed as in <see cref="Run"/> but without the editor around it.</summary>
    public static void RunWardrobe(TextWriter output) => Quietly(output, MeasureWardrobe);

    static void Quietly(TextWriter output, Action<TextWriter> measure)
    {
        var logWasOn = Log.ConsoleEnabled;
        Log.ConsoleEnabled = false;
        try { measure(output); }
        finally { Log.ConsoleEnabled = logWasOn; }
    }

    static void MeasureMainScene(TextWriter output)
    {
        var data = Path.Combine(Path.GetTempPath(), $"mirelune-bench-memory-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "settings.json"), "{\"ints\": {\"V2\": 0}, \"floats\": {}, \"strings\": {}}");
            DataFolder.Path = data;
            using var host = BenchmarkWindow.Open(MainSceneBuilder.SceneName, "memory", output, out var options, out _);
            if (host == null) return;
            string where = $"scene \"{MainSceneBuilder.SceneName}\", {options.ScreenWidth}x{options.ScreenHeight} in a {options.WindowWidth}x{options.WindowHeight} window";
            Settle(host, 120);
            output.WriteLine($"memory  {where}, the main menu: {Describe()}");
            SceneModes.Choose("Park");
            Settle(host, 120);
            var manager = SC.avatarManager;
            if (manager == null) { output.WriteLine("memory  skipped: scene \"main\" has no avatar manager"); return; }
            output.WriteLine($"memory  the editor open, both puppets dressed: {Describe()}");
            var calls = AvatarBenchmarks.DressingCalls();
            var after = new List<double>();
            double peakAfterFirst = 0;
            for (int pass = 1; pass <= Passes; pass++)
            {
                foreach (var mode in Parser.SceneModes)
                {
                    SceneModes.Choose(mode);
                    Settle(host, 10);
                    foreach (var side in calls.GroupBy(c => c.girl))
                    {
                        manager.ChangeEdit(side.Key ? 0 : 1);
                        foreach (var category in side.GroupBy(c => c.cat))
                        {
                            manager.SetCategory(category.Key);
                            SettleUploads(host);
                            foreach (var (_, cat, name, thumb) in category)
                            {
                                manager.currentAvatar!.SetAvatarPart(cat, name, thumb);
                                host.Step();
                            }
                        }
                    }
                }
                Settle(host, 10);
                after.Add(Megabytes(ResidentNow()));
                if (pass == 1) peakAfterFirst = Megabytes(PeakResident());
                output.WriteLine($"memory  editor, after pass {pass} ({(pass == 1 ? "cold" : "warm")}) of {calls.Count * Parser.SceneModes.Length} wears over {Parser.SceneModes.Length} modes: {Describe()}");
            }
            PrintResult(output, "editor", after, peakAfterFirst);
        }
        finally
        {
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
        StartWardrobe(output);
    }

    static void MeasureWardrobe(TextWriter output)
    {
        using var host = BenchmarkWindow.Open("wardrobe", "memory", output, out _, out _);
        if (host == null) return;
        var manager = SC.avatarManager;
        if (manager == null) { output.WriteLine("memory  skipped: the wardrobe scene has no avatar manager"); return; }
        Settle(host, 30);
        output.WriteLine($"memory  wardrobe sample (the couple alone, for comparison), open: {Describe()}");
        var calls = AvatarBenchmarks.DressingCalls();
        var after = new List<double>();
        double peakAfterFirst = 0;
        for (int pass = 1; pass <= Passes; pass++)
        {
            foreach (var park in new[] { true, false })
            {
                GlobalVariables.modePark = park;
                manager.ShowPoseFamily();
                (bool, string)? open = null;
                foreach (var (girl, cat, name, thumb) in calls)
                {
                    if (GlobalVariables.editGirl != girl || manager.currentAvatar == null) manager.SetEditedSide(girl);
                    if (open != (girl, cat))
                    {
                        // As the editor does when a category opens: warm it, letting go of the last one.
                        open = (girl, cat);
                        var warm = OutfitWarmup.WarmCategory(girl, cat);
                        for (int i = 0; i < 600 && !warm.isDone; i++) host.Step();
                    }
                    manager.currentAvatar!.SetAvatarPart(cat, name, thumb);
                    host.Step();
                }
            }
            after.Add(Megabytes(ResidentNow()));
            if (pass == 1) peakAfterFirst = Megabytes(PeakResident());
            output.WriteLine($"memory  wardrobe sample, after pass {pass} ({(pass == 1 ? "cold" : "warm")}) of {calls.Count * 2} wears: {Describe()}");
        }
        PrintResult(output, "wardrobe sample", after, peakAfterFirst);
    }

    /// <summary>
    /// The peak against the goal, and growth after the cold pass two ways: the resident size after the last
    /// pass against the first (it moves by some megabytes with the collector's timing), and the peak the warm
    /// passes reached above the cold pass's peak (0 when they never went higher).
    /// </summary>
    static void PrintResult(TextWriter output, string what, List<double> residentAfter, double peakAfterFirst)
    {
        double peak = Megabytes(PeakResident());
        double growth = residentAfter[^1] - residentAfter[0];
        double warmAbove = peak - peakAfterFirst;
        output.WriteLine($"memory  {what}: peak {peak:0} MB (goal <= {GoalMegabytes} MB: {(peak <= GoalMegabytes ? "met" : "NOT met")}); " +
            $"resident after pass {Passes} against pass 1: {growth:+0;-0;0} MB; the warm passes' peak above the cold pass's: {warmAbove:+0;-0;0} MB " +
            $"(goal no growth after the first pass: {(warmAbove <= 2 ? "met" : "NOT met")})");
    }

    /// <summary>The wardrobe figures come from a fresh process: this one's heaps still hold what scene "main" left.</summary>
    static void StartWardrobe(TextWriter output)
    {
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false };
        psi.ArgumentList.Add(typeof(MemoryBenchmark).Assembly.Location);
        psi.ArgumentList.Add(WardrobeGroup);
        output.Flush();
        using var p = Process.Start(psi);
        if (p == null) { output.WriteLine("memory  wardrobe sample skipped: dotnet could not be started"); return; }
        p.WaitForExit();
        if (p.ExitCode != 0) output.WriteLine($"memory  wardrobe sample: the benchmark process failed (exit {p.ExitCode})");
    }

    /// <summary>Frames until the opened category's pieces and thumbnails are read and uploaded (as a player waits a moment).</summary>
    static void SettleUploads(WindowHost host)
    {
        var textures = (Graphics.Device as RaylibGraphicsDevice)?.Textures;
        for (int i = 0, still = 0; i < 600 && still < 5; i++)
        {
            host.Step();
            still = textures == null || textures.QueuedCount == 0 ? still + 1 : 0;
        }
    }

    static void Settle(WindowHost host, int frames)
    {
        for (int i = 0; i < frames; i++) host.Step();
    }

    static string Describe()
    {
        var gc = GC.GetGCMemoryInfo();
        var text = $"resident {Megabytes(ResidentNow()):0} MB, peak {Megabytes(PeakResident()):0} MB, managed heap {Megabytes(gc.HeapSizeBytes):0} MB (committed {Megabytes(gc.TotalCommittedBytes):0})";
        if ((Graphics.Device as RaylibGraphicsDevice)?.Textures.Footprint() is { } f)
            text += $"; GPU textures {f.Textures} ({Megabytes(f.TextureBytes):0} MB), render targets {f.Targets} ({Megabytes(f.TargetBytes):0} MB), " +
                $"CPU copies still held by uploaded textures {f.PixelCopies} ({Megabytes(f.PixelCopyBytes):0} MB)";
        return text;
    }

    static readonly Process self = Process.GetCurrentProcess();

    static long ResidentNow() { self.Refresh(); return self.WorkingSet64; }

    static long PeakResident() { self.Refresh(); return self.PeakWorkingSet64; }

    static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);
}
