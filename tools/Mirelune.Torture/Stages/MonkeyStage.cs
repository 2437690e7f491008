using System.Globalization;

namespace Mirelune.Torture.Stages;

/// <summary>
/// The game's own "monkey" command in the window: random taps, drags, wheel steps, keys and typed text
/// over what the screen shows as tappable, with a walk back to the main menu every few hundred actions.
/// No exception may reach the log, back must always reach the main menu, and the memory after the run
/// must stay within 10% of the memory after the first 1,000 actions.
/// </summary>
public static class MonkeyStage
{
    public static StageResult Run(Game game, Workspace work, TortureOptions options, TextWriter o)
    {
        var result = new StageResult("monkey", o);
        var dir = work.NewFolder("monkey");
        var data = Path.Combine(dir, "data");
        var progress = Path.Combine(dir, "monkey.txt");
        var script = Path.Combine(dir, "monkey-script.txt");
        File.WriteAllLines(script, new[] { $"setting picturesFolder {Path.Combine(dir, "pictures")}", "wait 1", $"monkey {options.MonkeyActions} {options.Seed} {progress}", "quit" });
        var limit = TimeSpan.FromSeconds(120 + options.MonkeyActions * 0.3);
        // The quick run plays headless (the same screens, nothing drawn) to stay short; the full run in the window.
        var args = options.Quick ? new[] { "--headless", "--script", script, "--data", data }
            : new[] { "--script", script, "--data", data, "--window", "270x480", "--mute" };
        var task = Task.Run(() => game.Run(args, limit));
        int shown = 0;
        while (!task.Wait(2000))
        {
            var lines = File.Exists(progress) ? SafeLines(progress) : new List<string>();
            for (; shown < lines.Count; shown++) if (shown % 4 == 3) o.WriteLine($"monkey: {lines[shown]}");
        }
        var run = task.Result;
        var blocks = File.Exists(progress) ? SafeLines(progress).Select(Parse).Where(b => b != null).Select(b => b!.Value).ToList() : new();
        int actions = blocks.Count == 0 ? 0 : blocks[^1].actions;
        int stuck = blocks.Count(b => !b.back);
        var log = string.Join('\n', Directory.GetFiles(data, "mirelune.log*").Select(File.ReadAllText));
        var exceptionLines = log.Split('\n').Where(l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("[error]", StringComparison.Ordinal)).ToList();
        int exceptions = exceptionLines.Count(l => l.Contains("Exception", StringComparison.Ordinal)) + (run.Errors.Contains("Unhandled", StringComparison.Ordinal) ? 1 : 0);
        var at1000 = blocks.FirstOrDefault(b => b.actions >= 1000);
        double growth = blocks.Count > 0 && at1000.rss > 0 ? 100.0 * (blocks[^1].rss - at1000.rss) / at1000.rss : double.NaN;
        double managedGrowth = blocks.Count > 0 && at1000.managed > 0 ? 100.0 * (blocks[^1].managed - at1000.managed) / at1000.managed : double.NaN;
        if (run.ExitCode != 0) result.Note($"the game ended with {run}");
        if (blocks.Count > 0) result.Note($"{(options.Quick ? "headless" : "in the window")}; panels seen: {blocks[^1].seen}");
        result.Notes.AddRange(exceptionLines.Distinct().Take(8));
        o.WriteLine($"monkey: {actions} actions, exceptions {exceptions}, back stuck {stuck} times of {blocks.Count}, memory {Mb(at1000.rss)} MB after 1,000 -> {Mb(blocks.LastOrDefault().rss)} MB at the end ({growth:+0.0;-0.0;0.0}%), managed {managedGrowth:+0.0;-0.0;0.0}%");
        result.Trials = actions;
        result.Figure("exceptions", exceptions).Figure("stuck screens", stuck).Figure("memory growth %", double.IsNaN(growth) ? 999 : Math.Round(growth, 1) + 0.0, options.MonkeyMemoryGoal)
            .Figure("ended early", run.ExitCode != 0 || actions < options.MonkeyActions ? 1 : 0);
        return result;
    }

    static string Mb(long bytes) => (bytes / 1048576.0).ToString("0", CultureInfo.InvariantCulture);

    static List<string> SafeLines(string file)
    {
        try { return File.ReadAllLines(file).Where(l => l.Length > 0).ToList(); }
        catch (IOException) { return new List<string>(); }
    }

    static (int actions, bool back, long managed, long rss, string seen)? Parse(string line)
    {
        var w = line.Split(' ');
        if (w.Length < 10 || w[0] != "actions") return null;
        return (int.Parse(w[1], CultureInfo.InvariantCulture), w[5] == "ok", long.Parse(w[7], CultureInfo.InvariantCulture), long.Parse(w[9], CultureInfo.InvariantCulture),
            w.Length >= 12 && w[10] == "seen" ? w[11] : "");
    }
}
