using System.Diagnostics;
using System.Xml.Linq;

namespace Mirelune.Torture.Stages;

/// <summary>
/// The game in its window saves a third design and is killed (SIGKILL) at a random moment from just before
/// the save to just after its last file; a restart must parse the index, list both earlier designs and load
/// them as they were. The moment is drawn over the save's length as measured by unkilled runs.
/// </summary>
public static class KillDuringSave
{
    public static StageResult Run(Game game, SavedDesigns saved, Workspace work, TortureOptions options, TextWriter o)
    {
        var result = new StageResult("kill during saves");
        int parallel = Math.Min(options.Workers, 6);
        var windows = new double[parallel];
        Parallel.For(0, parallel, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i => windows[i] = Trial(game, saved, work, -1, out _, out _, out _));
        double window = windows.Where(w => w > 0).DefaultIfEmpty(1.0).Max() * 1.25;
        o.WriteLine($"kill during saves: the save takes up to {window / 1.25:0.00} s from the marker; kills drawn over 0..{window:0.00} s");

        var random = new Random(options.Seed);
        var delays = Enumerable.Range(0, options.KillTrials).Select(_ => random.NextDouble() * window).ToArray();
        int done = 0, corrupt = 0, lost = 0;
        var phases = new Dictionary<string, int>();
        var gate = new object();
        Parallel.For(0, options.KillTrials, new ParallelOptions { MaxDegreeOfParallelism = parallel }, i =>
        {
            Trial(game, saved, work, delays[i], out var phase, out var badIndex, out var lostHere);
            lock (gate)
            {
                done++;
                phases[phase] = phases.GetValueOrDefault(phase) + 1;
                if (badIndex) { corrupt++; result.Notes.Add($"trial {i} (kill at {delays[i]:0.000} s, {phase}): the index does not parse"); }
                if (lostHere.Count > 0) { lost += lostHere.Count; result.Notes.Add($"trial {i} (kill at {delays[i]:0.000} s, {phase}): lost {string.Join(", ", lostHere)}"); }
                if (done % 20 == 0 || done == options.KillTrials)
                    o.WriteLine($"kill during saves: {done}/{options.KillTrials} trials, corrupt indexes {corrupt}, designs lost {lost}");
            }
        });
        result.Trials = options.KillTrials;
        result.Figure("corrupt indexes", corrupt).Figure("designs lost", lost);
        result.Notes.Insert(0, "where the kills fell: " + string.Join(", ", phases.OrderBy(p => p.Key).Select(p => $"{p.Key} {p.Value}")));
        return result;
    }

    /// <summary>
    /// One trial; with a negative delay the save runs to its end and the time from the marker to the last
    /// file is given back. Otherwise the game is killed that long after the marker and checked by a restart.
    /// </summary>
    static double Trial(Game game, SavedDesigns saved, Workspace work, double delay, out string phase, out bool badIndex, out List<string> lost)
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
        var thumb = Path.Combine(data, "Design_3", "thumb.png");
        double measured = -1;
        using (var p = Process.Start(game.StartInfo(new[] { "--script", script, "--data", data, "--window", "270x480", "--mute" }))!)
        {
            p.OutputDataReceived += (_, _) => { };
            p.ErrorDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            var limit = Stopwatch.StartNew();
            while (!File.Exists(marker) && !p.HasExited && limit.Elapsed.TotalSeconds < 60) Thread.Sleep(1);
            var sinceMarker = Stopwatch.StartNew();
            if (delay < 0)
            {
                while (!File.Exists(thumb) && !p.HasExited && sinceMarker.Elapsed.TotalSeconds < 20) Thread.Sleep(1);
                measured = sinceMarker.Elapsed.TotalSeconds;
                p.WaitForExit(30_000);
            }
            else
            {
                while (sinceMarker.Elapsed.TotalSeconds < delay) Thread.SpinWait(200);
            }
            if (!p.HasExited) p.Kill(entireProcessTree: true);
            p.WaitForExit();
        }
        phase = Phase(data);
        badIndex = !IndexParses(data);
        lost = new List<string>();
        if (delay >= 0)
        {
            var check = RestartCheck.Run(game, data, SavedDesigns.Names, saved.LoadedLooks, work, TimeSpan.FromSeconds(30));
            lost.AddRange(check.Lost);
            badIndex |= File.Exists(Path.Combine(data, "SavedItems.xml.corrupt"));
        }
        Workspace.TryDelete(dir);
        return measured;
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
        bool indexed = File.Exists(Path.Combine(data, "SavedItems.xml")) && File.ReadAllText(Path.Combine(data, "SavedItems.xml")).Contains("Design_3", StringComparison.Ordinal);
        if (File.Exists(Path.Combine(folder, "thumb.png"))) return "after the thumbnail";
        if (Directory.Exists(folder) && Directory.GetFiles(folder, "*.tmp").Length > 0) return "amid a write";
        if (File.Exists(Path.Combine(data, "SavedItems.xml.tmp"))) return "amid a write";
        if (indexed) return "after the index";
        if (File.Exists(Path.Combine(folder, "Design.xml"))) return "after the design file";
        if (Directory.Exists(folder)) return "folder made";
        return "before the save";
    }
}
