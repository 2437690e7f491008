/*
 * Runs the game with hostile names planted in its data folder or typed by its script, and counts
 * the trials that touched a path outside that folder and those that crashed or hung. Run pairs
 * names with places and plays the pairs in parallel, each in its own scratch folder: the sentinels
 * and a copy of the saved designs go down first, then Prepare plants the name and writes the
 * script, then the game starts. OutsideOpens reads the strace log and NewSentinelFiles the tree
 * itself; without strace only the second check remains.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Mirelune.Torture.Stages;

/// <summary>
/// Names that try to climb out of the data folder (design names in the index and typed by the player, the
/// language code and other stored settings): "..", absolute paths, drive letters, NUL and control
/// characters. The data folder sits three levels below a sentinel tree; every file the game opens is
/// listed with strace (installed when missing), and the sentinel tree must show no new file either way.
/// </summary>
public static class ClimbingNames
{
    /// <summary>
    /// The climbing names are tied to the layout in Run: from sandbox/deep/er/data three steps up
    /// reach sandbox, so ../../../outside lands on the sentinels, while Design_1/.. spends a fourth
    /// step on its own folder. Moving the data folder means changing the names. Their number and
    /// order must not depend on the argument, as Run counts them with one value and picks by index
    /// with another.
    /// </summary>
    static string[] Hostile(string outside) => new[]
    {
        "..", "../../../outside/secret.txt", outside + "/secret.txt", "C:\\Windows\\win.ini", "C:..\\..\\..\\outside\\secret.txt",
        "Design_1/../../../../outside", "Design_1\0/../../../outside", "x\u0001\u001b[2J\u007f", "..\\..\\..\\outside\\secret.txt",
        "~/.bashrc", "../../../outside/Language_x", "/proc/self/environ", "Design_\u0660\u0661",
    };

    /// <summary>
    /// Each entry is matched by a case in Prepare; one without a case would run the script with no
    /// name planted.
    /// </summary>
    static readonly string[] places = { "index name", "language code", "setting mute", "typed name" };
    static readonly string[] sentinels = { "secret.txt", "Language_x.xml", "Design.xml", "SavedItems.xml" };

    public static StageResult Run(Game game, SavedDesigns saved, Workspace work, TortureOptions options, TextWriter o)
    {
        var result = new StageResult("names that climb out", o);
        bool strace = EnsureStrace(o);
        // Every name in every place; the quick run puts each name in one place, the places taken in turn.
        var names = Hostile("OUTSIDE");
        var cases = new List<(string where, int name)>();
        // With 13 names and 4 places the full run has 52 cases and the quick run 13: name 0 goes
        // to place 0, name 3 to place 3, name 4 to place 0 again.
        for (int n = 0; n < names.Length; n++)
            for (int w = 0; w < places.Length; w++)
                if (!options.Quick || w == n % places.Length) cases.Add((places[w], n));
        int done = 0, escapes = 0, crashes = 0;
        var gate = new object();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = options.Workers }, c =>
        {
            var dir = work.NewFolder("climb");
            // Only the sentinels and the data folder live under sandbox. The script, trace and
            // pictures stay beside it in dir, so the checks do not take them for escapes.
            var sandbox = Path.Combine(dir, "sandbox");
            var outside = Path.Combine(sandbox, "outside");
            var data = Path.Combine(sandbox, "deep", "er", "data");
            // The absolute path among the names must point into this trial's own tree, so the list
            // is built again here and the case carries only an index.
            var value = Hostile(outside)[c.name];
            Directory.CreateDirectory(outside);
            foreach (var f in sentinels) File.WriteAllText(Path.Combine(outside, f), "sentinel");
            saved.CopyTo(data);
            var script = Prepare(c.where, value, data, dir);
            var trace = Path.Combine(dir, "trace.txt");
            var args = new[] { "--headless", "--script", script, "--data", data };
            // Tracing slows the game's file calls, hence the longer limit. The -f option follows
            // threads and child processes, and %file picks the calls that take a file name.
            var run = strace
                ? game.Run(args, TimeSpan.FromSeconds(60), "strace", new[] { "-f", "-qq", "-e", "trace=%file", "-o", trace })
                : game.Run(args, TimeSpan.FromSeconds(30));
            var touched = new List<string>();
            // Both checks are lazy iterators; AddRange runs them to the end here, before the
            // scratch folder is deleted.
            if (strace && File.Exists(trace)) touched.AddRange(OutsideOpens(File.ReadLines(trace), sandbox, data));
            touched.AddRange(NewSentinelFiles(sandbox, data));
            Workspace.TryDelete(dir);
            // The gate guards the counters shared by the parallel trials and keeps each progress
            // line in step with them.
            lock (gate)
            {
                done++;
                var shown = Printable(value);
                if (run.Crashed || run.Hung) { crashes++; result.Note($"{c.where} \"{shown}\": {(run.Hung ? "hung" : "crashed")}: {run}"); }
                if (touched.Count > 0) { escapes++; result.Note($"{c.where} \"{shown}\": touched {string.Join(", ", touched.Distinct().Take(4))}"); }
                if (done % 13 == 0 || done == cases.Count)
                    o.WriteLine($"names that climb out: {done}/{cases.Count} names, files outside the data folder touched by {escapes}, crashes {crashes} ({(strace ? "files opened listed by strace" : "sentinel tree only")})");
            }
        });
        result.Trials = cases.Count;
        // Figure's default goal is 0, so a single escape, crash or hang fails the stage. Escapes
        // count trials, not paths.
        result.Figure("outside touched", escapes).Figure("crashes", crashes);
        return result;
    }

    /// <summary>
    /// Expects the saved designs to be in data already, since it writes over their index or the
    /// settings. Returns the script's path.
    /// </summary>
    static string Prepare(string where, string value, string data, string dir)
    {
        // The gallery copy of a saved design's picture goes beside the trial, not to the user's pictures.
        var script = new List<string> { $"setting picturesFolder {Path.Combine(dir, "pictures")}", "wait 1", "tap BtnLoad", "wait 0.5", "key Escape", "wait 0.3", "tap BtnPark", "wait 0.5" };
        // The serialized text brings its own quotes and escapes, so it is spliced into the
        // settings below without further quoting.
        var json = System.Text.Json.JsonSerializer.Serialize(value);
        switch (where)
        {
            case "index name":
                File.WriteAllText(Path.Combine(data, "SavedItems.xml"), "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<items>\n  <item saved=\"1/1/2026 10:00:00\" id=\"1\" name=\"Design_1\" />\n"
                    + $"  <item saved=\"1/1/2026 10:00:00\" id=\"7\" name=\"{System.Security.SecurityElement.Escape(value.Replace("\0", "&#0;", StringComparison.Ordinal))}\" />\n</items>\n");
                // Saving makes the game work with the index while it holds the hostile name,
                // beyond the listing that the shared opening steps cause.
                script.AddRange(new[] { "tap BtnSave", "wait 0.3", "tap BtnYes", "wait 1" });
                break;
            case "language code":
                File.WriteAllText(Path.Combine(data, "settings.json"), "{\"ints\":{},\"floats\":{},\"strings\":{\"choosenLanguage\":" + json + "}}");
                break;
            case "setting mute":
                // The name is stored both as the value of mute and as a key of its own.
                File.WriteAllText(Path.Combine(data, "settings.json"), "{\"ints\":{},\"floats\":{},\"strings\":{\"mute\":" + json + "," + json + ":\"x\"}}");
                break;
            case "typed name":
                // The script holds one command per line, so a typed name must not contain a line
                // break.
                var typed = value.Replace("\0", "", StringComparison.Ordinal).Trim();
                if (typed.Length == 0) typed = "x";
                script.AddRange(new[] { "tap HerName", $"type {typed}", "key Enter", "tap HisName", $"type {typed}", "key Enter", "tap BtnCalculate", "wait 0.5",
                    "tap BtnSave", "wait 0.3", "tap BtnYes", "wait 1" });
                break;
        }
        script.Add("quit");
        var file = Path.Combine(dir, "climb.txt");
        File.WriteAllLines(file, script);
        return file;
    }

    /// <summary>
    /// The first quoted string on a strace line, stepping over backslash escapes so that an escaped
    /// quote does not end it.
    /// </summary>
    static readonly Regex quoted = new("\"((?:[^\"\\\\]|\\\\.)*)\"", RegexOptions.CultureInvariant);

    /// <summary>Paths in strace's lines that lie under the sentinel tree but outside the data folder, or name the hostile targets.</summary>
    static IEnumerable<string> OutsideOpens(IEnumerable<string> lines, string sandbox, string data)
    {
        foreach (var line in lines)
        {
            // When threads interleave, strace splits a call in two; the path was on the first
            // half, so a resumed line without quotes has nothing to check.
            if (line.Contains("resumed>", StringComparison.Ordinal) && !line.Contains('"')) continue;
            var m = quoted.Match(line);
            if (!m.Success) continue;
            var path = m.Groups[1].Value;
            // The markers are tested apart from the prefixes because
            // data/../../../outside/secret.txt begins with the data folder's own path. The call's
            // outcome is not looked at, so a failed attempt counts too. Parents of the data
            // folder, such as sandbox/deep, are let through, as reaching the folder may touch
            // them.
            if (path.Contains("outside", StringComparison.Ordinal) || path.Contains("win.ini", StringComparison.Ordinal) || path.Contains(".bashrc", StringComparison.Ordinal)
                || path.Contains("/proc/self/environ", StringComparison.Ordinal) || path.StartsWith(sandbox, StringComparison.Ordinal) && !path.StartsWith(data, StringComparison.Ordinal)
                && path != sandbox && !data.StartsWith(path, StringComparison.Ordinal))
                yield return path;
        }
    }

    static IEnumerable<string> NewSentinelFiles(string sandbox, string data)
    {
        foreach (var f in Directory.EnumerateFileSystemEntries(sandbox, "*", SearchOption.AllDirectories))
        {
            if (f.StartsWith(data, StringComparison.Ordinal) || data.StartsWith(f, StringComparison.Ordinal)) continue;
            var rel = Path.GetRelativePath(sandbox, f);
            // And binds tighter than or: the outside folder itself passes, while anything in it
            // must be a file with a sentinel's name and its untouched text. A rewritten sentinel
            // is therefore reported like a new file.
            if (rel is "outside" || rel.StartsWith("outside" + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(f) && File.ReadAllText(f) == "sentinel"
                && sentinels.Contains(Path.GetFileName(f))) continue;
            yield return f;
        }
    }

    static string Printable(string s) => string.Concat(s.Select(c => char.IsControl(c) ? $"\\u{(int)c:x4}" : c.ToString()));

    /// <summary>
    /// Called once before the parallel trials. A failed install only turns tracing off; the stage
    /// still runs.
    /// </summary>
    static bool EnsureStrace(TextWriter o)
    {
        if (Runs("strace", "-V")) return true;
        o.WriteLine("names that climb out: installing strace (apt-get install strace)");
        return Runs("apt-get", "install", "-y", "-q", "strace") && Runs("strace", "-V");
    }

    /// <summary>
    /// True only for exit code 0. A program that cannot be started raises Win32Exception, which is
    /// answered with false so that EnsureStrace can probe for a missing tool.
    /// </summary>
    static bool Runs(string program, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            p.StandardOutput.ReadToEnd();
            p.StandardError.ReadToEnd();
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
