using System.Diagnostics;
using System.Xml.Linq;

namespace Mirelune.Torture.Stages;

/// <summary>
/// The game in its window saves a third design and is killed (SIGKILL) at a random moment of the save; a
/// restart must parse the index, list both earlier designs and load them as they were. A third of the kills
/// are drawn over the whole save, from just before the tap that starts it to just after its thumbnail; the
/// rest are drawn over the few milliseconds from the new design's folder appearing to the index naming it,
/// where the design file and the index are written and renamed. Both spans are measured by unkilled runs.
/// </summary>
public static class KillDuringSave
{
    public static StageResult Run(Game game, SavedDesigns saved, Workspace work, TortureOptions options, TextWriter o)
    {
        var result = new StageResult("kill during saves", o);
        int parallel = Math.Min(options.Workers, 6);
        var spans = new Span[options.Quick ? 2 : parallel];
        Parallel.For(0, spans.Length, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i => spans[i] = Trial(game, saved, work, null, out _, out _, out _));
        var measured = spans.Where(m => m.Whole > 0 && m.Writes > 0).ToList();
        if (measured.Count == 0) throw new InvalidOperationException("no unkilled save could be measured: the game did not save a third design");
        double whole = measured.Max(m => m.Whole) * 1.25, writes = Math.Max(measured.Max(m => m.Writes) * 1.5, 0.002);
        o.WriteLine($"kill during saves: the save takes up to {whole / 1.25:0.00} s from the tap, its design file and index {writes / 1.5 * 1000:0.0} ms; "
            + $"kills drawn over 0..{whole:0.00} s from the tap and 0..{writes * 1000:0.0} ms from the new folder");

        var random = new Random(options.Seed);
        var kills = Enumerable.Range(0, options.KillTrials)
            .Select(i => i % 3 == 0 ? new Kill(false, random.NextDouble() * whole) : new Kill(true, random.NextDouble() * writes)).ToArray();
        int done = 0, corrupt = 0, lost = 0;
        var phases = new Dictionary<string, int>();
        var gate = new object();
        Parallel.For(0, options.KillTrials, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i =>
        {
            Trial(game, saved, work, kills[i], out var phase, out var badIndex, out var lostHere);
            lock (gate)
            {
                done++;
                phases[phase] = phases.GetValueOrDefault(phase) + 1;
                if (badIndex) { corrupt++; result.Note($"trial {i} ({kills[i]}, {phase}): the index does not parse"); }
                if (lostHere.Count > 0) { lost += lostHere.Count; result.Note($"trial {i} ({kills[i]}, {phase}): lost {string.Join(", ", lostHere)}"); }
                if (done % 20 == 0 || done == options.KillTrials)
                    o.WriteLine($"kill during saves: {done}/{options.KillTrials} trials, corrupt indexes {corrupt}, designs lost {lost}");
            }
        });
        result.Trials = options.KillTrials;
        result.Figure("corrupt indexes", corrupt).Figure("designs lost", lost);
        var fell = "where the kills fell: " + string.Join(", ", phases.OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}"));
        result.Notes.Insert(0, fell);
        o.WriteLine($"kill during saves: {fell}");
        return result;
    }

    /// <summary>A kill this long after the tap that starts the save, or after the new design's folder appears.</summary>
    sealed record Kill(bool FromFolder, double Delay)
    {
        public override string ToString() => FromFolder ? $"kill {Delay * 1000:0.00} ms after the folder" : $"kill {Delay:0.000} s after the tap";
    }

    /// <summary>An unkilled save: from the tap to the thumbnail, and from the new folder to the index naming it (seconds).</summary>
    readonly record struct Span(double Whole, double Writes);

    /// <summary>
    /// One trial; without a kill the save runs to its end and its spans are given back. Otherwise the game
    /// is killed at that moment and checked by a restart.
    /// </summary>
    static Span Trial(Game game, SavedDesigns saved, Workspace work, Kill? kill, out string phase, out bool badIndex, out List<string> lost)
    {
        var dir = work.NewFolder("kill");
        var data = Path.Combine(dir, "data");
        saved.CopyTo(data);
        var marker = Path.Combine(dir, "marker.png");
        var script = Path.Combine(dir, "save.txt");
        File.WriteAllLines(script, new[]
        {
            $"setting picturesFolder {Path.Combine(dir, "pictures")}", "wait 0.8", "tap BtnPark", "wait 0.5", "wear Hair Hair_9",
            "tap BtnSave", "wait 0.3", $"shot {marker}", "tap BtnYes", "wait 3", "quit",
        });
        var folder = Path.Combine(data, "Design_3");
        var index = new FileInfo(Path.Combine(data, "SavedItems.xml"));
        var indexBefore = index.LastWriteTimeUtc;
        var thumb = Path.Combine(folder, "thumb.png");
        var span = new Span(-1, -1);
        using (var p = Process.Start(game.StartInfo(new[] { "--script", script, "--data", data, "--window", "270x480", "--mute" }))!)
        {
            p.OutputDataReceived += (_, _) => { };
            p.ErrorDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            var limit = Stopwatch.StartNew();
            while (!File.Exists(marker) && !p.HasExited && limit.Elapsed.TotalSeconds < 60) Thread.Sleep(1);
            var sinceTap = Stopwatch.StartNew();
            if (kill == null)
            {
                SpinUntil(() => Directory.Exists(folder), p, 20);
                var sinceFolder = Stopwatch.StartNew();
                SpinUntil(() => { index.Refresh(); return index.LastWriteTimeUtc != indexBefore; }, p, 20);
                double writes = sinceFolder.Elapsed.TotalSeconds;
                while (!File.Exists(thumb) && !p.HasExited && sinceTap.Elapsed.TotalSeconds < 20) Thread.Sleep(1);
                span = new Span(File.Exists(thumb) ? sinceTap.Elapsed.TotalSeconds : -1, Directory.Exists(folder) ? writes : -1);
                p.WaitForExit(30_000);
            }
            else
            {
                if (kill.FromFolder) SpinUntil(() => Directory.Exists(folder), p, 20);
                var since = Stopwatch.StartNew();
                while (since.Elapsed.TotalSeconds < kill.Delay) Thread.SpinWait(20);
            }
            if (!p.HasExited) p.Kill();
            p.WaitForExit();
        }
        phase = Phase(data);
        badIndex = !IndexParses(data);
        lost = new List<string>();
        if (kill != null)
        {
            var check = RestartCheck.Run(game, data, SavedDesigns.Names, saved.LoadedLooks, work, TimeSpan.FromSeconds(30));
            lost.AddRange(check.Lost);
            badIndex |= File.Exists(Path.Combine(data, "SavedItems.xml.corrupt"));
        }
        Workspace.TryDelete(dir);
        return span;
    }

    /// <summary>Polls without sleeping (the moments here are milliseconds long) until the condition holds, the game ends or the time is up.</summary>
    static void SpinUntil(Func<bool> condition, Process p, double seconds)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < seconds)
            if (clock.ElapsedMilliseconds % 64 == 0 && p.HasExited) return;
    }

    static bool IndexParses(string data)
    {
        var index = Path.Combine(data, "SavedItems.xml");
        if (!File.Exists(index)) return false;
        try { XDocument.Load(index); return true; }
        catch (System.Xml.XmlException) { return false; }
    }

    /// <summary>How far the save had gone when the game died, from the files it left.</summary>
    static string Phase(string data)
    {
        var folder = Path.Combine(data, "Design_3");
        var index = Path.Combine(data, "SavedItems.xml");
        bool indexed = File.Exists(index) && File.ReadAllText(index).Contains("Design_3", StringComparison.Ordinal);
        if (File.Exists(Path.Combine(folder, "thumb.png"))) return "after the thumbnail";
        if (File.Exists(Path.Combine(folder, "thumb.png.tmp"))) return "amid the thumbnail";
        if (File.Exists(index + ".tmp")) return "amid the index";
        if (indexed) return "after the index";
        if (File.Exists(Path.Combine(folder, "Design.xml"))) return "after the design file";
        if (File.Exists(Path.Combine(folder, "Design.xml.tmp"))) return "amid the design file";
        if (Directory.Exists(folder)) return "folder made";
        return "before the save";
    }
}
