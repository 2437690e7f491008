/*
 * Prints the run's results as a pipe-bordered table, with each stage's figures joined into one
 * cell by Format, and then the stages' notes below it.
 */
using System.Globalization;

namespace Mirelune.Torture;

/// <summary>The final table: a row per stage, every figure with its goal, and the notes on failures.</summary>
public static class ResultTable
{
    public static void Write(TextWriter o, IReadOnlyList<StageResult> results)
    {
        var rows = results.Select(r => (r.Stage, trials: r.Trials.ToString("N0", CultureInfo.InvariantCulture),
            figures: string.Join(", ", r.Figures.Select(Format)), time: $"{r.Duration.TotalSeconds:0} s", verdict: r.Passed ? "pass" : "FAIL")).ToList();
        // Each width is that of the longest cell but no less than the heading's ("stage" 5,
        // "trials" 6, "figures" 7). Max throws on an empty list, so there must be at least one
        // result.
        int w1 = Math.Max(5, rows.Max(r => r.Stage.Length)), w2 = Math.Max(6, rows.Max(r => r.trials.Length)), w3 = Math.Max(7, rows.Max(r => r.figures.Length));
        o.WriteLine();
        int w4 = Math.Max(4, rows.Max(r => r.time.Length));
        o.WriteLine($"| {"stage".PadRight(w1)} | {"trials".PadLeft(w2)} | {"figures".PadRight(w3)} | {"time".PadLeft(w4)} | result |");
        o.WriteLine($"|{new string('-', w1 + 2)}|{new string('-', w2 + 2)}|{new string('-', w3 + 2)}|{new string('-', w4 + 2)}|--------|");
        foreach (var r in rows) o.WriteLine($"| {r.Stage.PadRight(w1)} | {r.trials.PadLeft(w2)} | {r.figures.PadRight(w3)} | {r.time.PadLeft(w4)} | {r.verdict,-6} |");
        // At most twelve notes per stage are repeated here; a stage built with an echo has already
        // written each one as it was made.
        foreach (var r in results)
            foreach (var note in r.Notes.Take(12))
                o.WriteLine($"  {r.Stage}: {note}");
    }

    static string Format((string name, double value, double? goal) f)
    {
        // Whole values get thousands separators and no decimals (1234 gives 1,234); others are
        // rounded to one decimal (0.37 gives 0.4).
        var v = f.value == Math.Floor(f.value) ? f.value.ToString("N0", CultureInfo.InvariantCulture) : f.value.ToString("0.0", CultureInfo.InvariantCulture);
        return f.goal == null ? $"{f.name} {v}" : $"{f.name} {v} (goal {f.goal.Value.ToString(CultureInfo.InvariantCulture)})";
    }
}
