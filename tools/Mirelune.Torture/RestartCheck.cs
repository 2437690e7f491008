using System.Globalization;
using System.Text.RegularExpressions;

namespace Mirelune.Torture;

/// <summary>
/// A restart of the game on a data folder (headless): the saved-design list is opened and each named
/// design is loaded into the editor and dumped. A design the list lacks or that does not load stops the
/// script at its line; it is counted lost and the rest are checked in another start.
/// </summary>
public sealed record RestartCheck(IReadOnlyDictionary<string, string> Loaded, IReadOnlyList<string> Lost, GameRun Last, bool Crashed, bool Hung)
{
    static readonly Regex failedLine = new(@"script line (\d+)", RegexOptions.CultureInvariant);

    /// <param name="expectedLooks">when given, a loaded design must look as it did when it was saved</param>
    public static RestartCheck Run(Game game, string data, IReadOnlyList<string> names, IReadOnlyDictionary<string, string>? expectedLooks,
        Workspace work, TimeSpan limit, IEnumerable<string>? extraArgs = null)
    {
        var dir = work.NewFolder("check");
        var remaining = names.ToList();
        var loaded = new Dictionary<string, string>();
        var lost = new List<string>();
        GameRun run;
        bool crashed = false, hung = false;
        while (true)
        {
            var (script, firstLineOf) = Script(dir, remaining);
            run = game.Run(new[] { "--headless", "--script", script, "--data", data }.Concat(extraArgs ?? Array.Empty<string>()), limit);
            crashed |= run.Crashed;
            hung |= run.Hung;
            foreach (var name in remaining)
            {
                var dump = Path.Combine(dir, name + ".json");
                if (!File.Exists(dump)) continue;
                var look = SavedDesigns.Look(dump);
                if (expectedLooks == null || expectedLooks.TryGetValue(name, out var want) && want == look) loaded[name] = look;
                File.Delete(dump);
            }
            if (run.ExitCode == 0 || run.Crashed || run.Hung) break;
            // A failed line: the design whose steps hold it is lost; those after it get another start.
            var m = failedLine.Match(run.Errors + run.Output);
            if (!m.Success) break;
            int line = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
            int at = firstLineOf.FindLastIndex(l => l <= line);
            if (at < 0) { lost.AddRange(remaining.Where(n => !loaded.ContainsKey(n))); remaining.Clear(); break; }
            remaining = remaining.Skip(at + 1).ToList();
            if (remaining.Count == 0) break;
        }
        foreach (var n in names) if (!loaded.ContainsKey(n) && !lost.Contains(n)) lost.Add(n);
        Workspace.TryDelete(dir);
        return new RestartCheck(loaded, lost, run, crashed, hung);
    }

    static (string file, List<int> firstLineOf) Script(string dir, List<string> names)
    {
        var lines = new List<string> { "wait 1", "tap BtnLoad", "wait 0.6" };
        var first = new List<int>();
        const string list = "Canvas/LoadMenu/Card/Designs/Scroll";
        for (int slot = 0; slot < names.Count; slot++)
        {
            var name = names[slot];
            first.Add(lines.Count + 1);
            // The cards run sideways, 660 pixels apart, and a wheel step moves the list 50: bring the card to the middle.
            if (slot > 0) lines.AddRange(new[] { $"wheel {list} 200", "wait 0.5", $"wheel {list} -{slot * 13}", "wait 1.2" });
            lines.AddRange(new[] { $"tap {name}", "frames 2", "tap BtnLoadDesign", "wait 0.4", $"dump {Path.Combine(dir, name + ".json")}", "key Escape", "wait 0.4", "tap BtnLoad", "wait 0.6" });
        }
        lines.Add("quit");
        var file = Path.Combine(dir, "restart.txt");
        File.WriteAllLines(file, lines);
        return (file, first);
    }
}
