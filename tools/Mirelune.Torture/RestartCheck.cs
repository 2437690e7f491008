using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Mirelune.Torture;

/// <summary>
/// A restart of the game on a data folder (headless): the saved-design list is opened and each named
/// design is loaded into the editor and dumped. The cards are first looked for where the saves put them;
/// a design not found there is looked for wherever the list shows it (a damaged index may list a design
/// again after the others), and only a design the list lacks or that does not load as it was saved is lost.
/// A failed script line costs the design whose steps hold it; the rest are checked in another start.
/// </summary>
public sealed record RestartCheck(IReadOnlyDictionary<string, string> Loaded, IReadOnlyList<string> Lost, GameRun Last, bool Crashed, bool Hung)
{
    static readonly Regex failedLine = new(@"script line (\d+)", RegexOptions.CultureInvariant);
    const string List = "Canvas/LoadMenu/Card/Designs/Scroll";
    const string Cards = List + "/Viewport/Content/";

    /// <param name="expectedLooks">when given, a loaded design must look as it did when it was saved</param>
    public static RestartCheck Run(Game game, string data, IReadOnlyList<string> names, IReadOnlyDictionary<string, string>? expectedLooks,
        Workspace work, TimeSpan limit, IEnumerable<string>? extraArgs = null)
    {
        var dir = work.NewFolder("check");
        var args = new[] { "--headless", "--data", data }.Concat(extraArgs ?? Array.Empty<string>()).ToArray();
        var check = new Pass(game, dir, args, expectedLooks, limit);
        check.Load(names.ToList(), names.ToList());
        var missing = names.Where(n => !check.Loaded.ContainsKey(n)).ToList();
        if (missing.Count > 0 && !check.Crashed && !check.Hung)
        {
            var shown = check.ListedCards(names.Count + 4);
            check.Load(missing.Where(shown.Contains).ToList(), shown);
        }
        var lost = names.Where(n => !check.Loaded.ContainsKey(n)).ToList();
        Workspace.TryDelete(dir);
        return new RestartCheck(check.Loaded, lost, check.Last!, check.Crashed, check.Hung);
    }

    sealed class Pass(Game game, string dir, string[] args, IReadOnlyDictionary<string, string>? expectedLooks, TimeSpan limit)
    {
        public readonly Dictionary<string, string> Loaded = new();
        public GameRun? Last;
        public bool Crashed, Hung;

        GameRun Start(string script)
        {
            Last = game.Run(new[] { "--script", script }.Concat(args), limit);
            Crashed |= Last.Crashed;
            Hung |= Last.Hung;
            return Last;
        }

        /// <summary>Loads each of <paramref name="names"/> from its place in <paramref name="order"/> (the cards' order in the list).</summary>
        public void Load(List<string> names, IReadOnlyList<string> order)
        {
            var remaining = names;
            while (remaining.Count > 0 && !Crashed && !Hung)
            {
                var (script, firstLineOf) = LoadScript(remaining, order);
                var run = Start(script);
                foreach (var name in remaining)
                {
                    var dump = Path.Combine(dir, name + ".json");
                    if (!File.Exists(dump)) continue;
                    var look = SavedDesigns.Look(dump);
                    if (look != null && (expectedLooks == null || expectedLooks.TryGetValue(name, out var want) && want == look)) Loaded[name] = look;
                    File.Delete(dump);
                }
                if (run.ExitCode == 0 || run.Crashed || run.Hung) return;
                // A failed line: the design whose steps hold it is lost; those after it get another start.
                var m = failedLine.Match(run.Errors + run.Output);
                if (!m.Success) return;
                int line = int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
                int at = firstLineOf.FindLastIndex(l => l <= line);
                if (at < 0) return;
                remaining = remaining.Skip(at + 1).ToList();
            }
        }

        /// <summary>The names of the cards the saved-design list shows, in their order, scrolling over <paramref name="slots"/> places.</summary>
        public List<string> ListedCards(int slots)
        {
            var lines = new List<string> { "wait 1", "tap BtnLoad", "wait 0.6" };
            for (int slot = 0; slot < slots; slot++)
            {
                if (slot > 0) lines.AddRange(Scroll(slot));
                lines.Add($"tree {Path.Combine(dir, $"list-{slot}.json")}");
            }
            lines.Add("quit");
            var script = Path.Combine(dir, "list.txt");
            File.WriteAllLines(script, lines);
            Start(script);
            var seen = new List<(int slot, float x, string name)>();
            for (int slot = 0; slot < slots; slot++)
            {
                var file = Path.Combine(dir, $"list-{slot}.json");
                if (!File.Exists(file)) continue;
                JsonDocument tree;
                try { tree = JsonDocument.Parse(File.ReadAllText(file)); }
                catch (JsonException) { continue; }
                using var _ = tree;
                foreach (var o in tree.RootElement.GetProperty("objects").EnumerateArray())
                {
                    var path = o.GetProperty("path").GetString()!;
                    if (!path.StartsWith(Cards, StringComparison.Ordinal) || path.IndexOf('/', Cards.Length) >= 0) continue;
                    var name = path[Cards.Length..];
                    if (seen.All(s => s.name != name)) seen.Add((slot, o.GetProperty("rect")[0].GetSingle(), name));
                }
                File.Delete(file);
            }
            return seen.OrderBy(s => s.slot).ThenBy(s => s.x).Select(s => s.name).ToList();
        }

        (string file, List<int> firstLineOf) LoadScript(List<string> names, IReadOnlyList<string> order)
        {
            var lines = new List<string> { "wait 1", "tap BtnLoad", "wait 0.6" };
            var first = new List<int>();
            foreach (var name in names)
            {
                first.Add(lines.Count + 1);
                // The list keeps its scroll when it is opened again: every card is scrolled to from the start.
                lines.AddRange(Scroll(Math.Max(0, order.ToList().IndexOf(name))));
                lines.AddRange(new[] { $"tap {name}", "frames 2", "tap BtnLoadDesign", "wait 0.4", $"dump {Path.Combine(dir, name + ".json")}", "key Escape", "wait 0.4", "tap BtnLoad", "wait 0.6" });
            }
            lines.Add("quit");
            var file = Path.Combine(dir, "restart.txt");
            File.WriteAllLines(file, lines);
            return (file, first);
        }

        /// <summary>The cards run sideways, 660 pixels apart, and a wheel step moves the list 50: back to the start, then to the card.</summary>
        static string[] Scroll(int slot) => new[] { $"wheel {List} 200", "wait 0.5", $"wheel {List} -{slot * 13}", "wait 1.2" };
    }
}
