using System.Diagnostics;
using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>
/// "bench memory": every item of the catalog worn three times over by the wardrobe's couple in the real
/// window, a frame drawn after each (so every piece also reaches the GPU, which software GL keeps in this
/// process). Each category is opened as the editor opens it (<see cref="OutfitWarmup.WarmCategory"/>). Prints the process's resident and peak memory and the managed heap after each pass.
/// </summary>
public static class MemoryBenchmark
{
    const int Passes = 3;
    const double GoalMegabytes = 250;

    public static void Run(TextWriter output)
    {
        var logWasOn = Log.ConsoleEnabled;
        Log.ConsoleEnabled = false;
        try { Measure(output); }
        finally { Log.ConsoleEnabled = logWasOn; }
    }

    static void Measure(TextWriter output)
    {
        using var host = BenchmarkWindow.Open("wardrobe", "memory", output, out _, out _);
        if (host == null) return;
        var manager = SC.avatarManager;
        if (manager == null) { output.WriteLine("memory  skipped: the wardrobe scene has no avatar manager"); return; }
        for (int i = 0; i < 30; i++) host.Step();
        var process = Process.GetCurrentProcess();
        output.WriteLine($"memory  wardrobe open: {Describe(process)}");
        var calls = AvatarBenchmarks.DressingCalls();
        var residentAfter = new List<double>();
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
            residentAfter.Add(Megabytes(ResidentNow(process)));
            output.WriteLine($"memory  after pass {pass} of {calls.Count * 2} wears: {Describe(process)}");
        }
        double peak = Megabytes(PeakResident(process));
        double growth = residentAfter[^1] - residentAfter[0];
        output.WriteLine($"memory  peak {peak:0} MB (goal <= {GoalMegabytes} MB: {(peak <= GoalMegabytes ? "met" : "NOT met")}), " +
            $"growth from pass 1 to pass {Passes}: {growth:+0;-0;0} MB");
    }

    static string Describe(Process p) =>
        $"resident {Megabytes(ResidentNow(p)):0} MB, peak {Megabytes(PeakResident(p)):0} MB, managed heap {Megabytes(GC.GetTotalMemory(false)):0} MB";

    static long ResidentNow(Process p) { p.Refresh(); return p.WorkingSet64; }

    static long PeakResident(Process p) { p.Refresh(); return p.PeakWorkingSet64; }

    static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);
}
