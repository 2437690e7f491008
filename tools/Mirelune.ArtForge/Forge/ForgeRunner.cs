/*
 * Turns command-line arguments into one generation run and returns the process exit code. The run
 * settles the output root and step filter first, then checks the selected steps' prerequisites,
 * and only then executes them one after another. The steps share a single ForgeContext, whose
 * counters supply the progress lines.
 */
using System.Diagnostics;
using System.Reflection;

namespace Mirelune.ArtForge.Forge;

/// <summary>Finds every <see cref="IForgeStep"/> of this tool and runs them in order, printing progress per step.</summary>
public static class ForgeRunner
{
    /// <summary>
    /// Returns 0 on completion and 2 for a bad argument or missing prerequisite; an exception from
    /// a step propagates, leaving earlier steps' files on disk.
    /// </summary>
    public static int Run(string[] args)
    {
        string root = FindResourcesRoot();
        HashSet<string>? only = null;
        for (int i = 0; i < args.Length; i++)
        {
            // An option given last without its value fails the length test and ends in the error
            // branch.
            if (args[i] == "--out" && i + 1 < args.Length) root = args[++i];
            else if (args[i] == "--only" && i + 1 < args.Length) only = new HashSet<string>(args[++i].Split(','), StringComparer.OrdinalIgnoreCase);
            else { Console.Error.WriteLine($"Unknown argument '{args[i]}'. Use --out DIR and --only STEP[,STEP]."); return 2; }
        }
        var steps = Steps().Where(s => only == null || only.Contains(s.Name)).ToList();
        var missing = steps.SelectMany(s => s.Needs.Where(n => !n.Present).Select(n => n.Advice(s.Name))).Distinct().ToList();
        if (missing.Count > 0)
        {
            foreach (var line in missing) Console.Error.WriteLine(line);
            return 2;
        }
        var ctx = new ForgeContext(root);
        Console.WriteLine($"ArtForge: {steps.Count} steps into {ctx.ResourcesRoot}");
        var total = Stopwatch.StartNew();
        foreach (var step in steps)
        {
            // The context's counters accumulate over the run, so each step's share is a
            // difference: 10 before and 13 after prints 3.
            int before = ctx.Written, unchangedBefore = ctx.Unchanged;
            var sw = Stopwatch.StartNew();
            step.Run(ctx);
            Console.WriteLine($"  {step.Name,-22} {ctx.Written - before,5} written {ctx.Unchanged - unchangedBefore,5} unchanged  {sw.Elapsed.TotalSeconds,6:0.0} s");
        }
        Console.WriteLine($"ArtForge: {ctx.Written} written, {ctx.Unchanged} unchanged in {total.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }

    /// <summary>
    /// Reflection registers steps, so a new one needs only a public parameterless constructor.
    /// Names break ties in Order, keeping the sequence independent of reflection order.
    /// </summary>
    public static IReadOnlyList<IForgeStep> Steps() => typeof(ForgeRunner).Assembly.GetTypes()
        .Where(t => typeof(IForgeStep).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface)
        .Select(t => (IForgeStep)Activator.CreateInstance(t)!)
        .OrderBy(s => s.Order).ThenBy(s => s.Name, StringComparer.Ordinal)
        .ToList();

    /// <summary>The repository's Resources/ folder, found by walking up from the working directory.</summary>
    static string FindResourcesRoot()
    {
        // The nearest ancestor holding the solution file wins; Parent is null above the drive
        // root, which ends the walk.
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mirelune.slnx"))) return Path.Combine(dir.FullName, "Resources");
        return Path.Combine(Directory.GetCurrentDirectory(), "Resources");
    }
}
