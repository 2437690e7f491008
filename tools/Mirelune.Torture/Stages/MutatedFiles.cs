namespace Mirelune.Torture.Stages;

/// <summary>
/// Each file format the game reads is broken in every way <see cref="Mutations"/> knows, one trial a
/// mutation: the game must start, list and load within the limit without crashing, and every design whose
/// own files were untouched must load as it was saved. Shipped files are broken in a private copy of the
/// install folder, saved ones in a copy of the starting data folder.
/// </summary>
public static class MutatedFiles
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    sealed record Format(string Name, bool InData, string Path, string? OwnDesign);

    static readonly Format[] formats =
    {
        new("SavedItems.xml", true, "SavedItems.xml", null),
        new("Design.xml", true, "Design_2/Design.xml", "Design_2"),
        new("settings.json", true, "settings.json", null),
        new("thumb.png", true, "Design_2/thumb.png", "Design_2"),
        new("language file", false, "Resources/XML/Language/Language_usa.xml", null),
        new("catalog", false, "Resources/JSON/Girl.json", null),
        new("palette", false, "Resources/XML/Colors.xml", null),
    };

    public static StageResult Run(Game game, SavedDesigns saved, Workspace work, TortureOptions options, TextWriter o)
    {
        var result = new StageResult("mutated files", o);
        int crashes = 0, hangs = 0, lost = 0, trials = 0;
        var gate = new object();
        var installs = new System.Collections.Concurrent.ConcurrentBag<string>();
        for (int f = 0; f < formats.Length; f++)
        {
            var format = formats[f];
            int fCrashes = 0, fHangs = 0, fLost = 0, fSlow = 0;
            var originalSource = format.InData ? Path.Combine(saved.Folder, format.Path) : Path.Combine(Game.BuiltInstall, format.Path);
            var original = File.ReadAllBytes(originalSource);
            var intact = SavedDesigns.Names.Where(n => n != format.OwnDesign).ToList();
            var looks = format.InData ? saved.LoadedLooks : null;
            RestartCheck Attempt(int i, int kind, string install)
            {
                // A seed of its own per format and trial, the same in every run (string hashes are not).
                var random = new Random(unchecked(options.Seed * 7919 + f * 1_000_003 + i));
                var dir = work.NewFolder("mutate");
                var data = Path.Combine(dir, "data");
                saved.CopyTo(data);
                var target = format.InData ? Path.Combine(data, format.Path) : Path.Combine(install, format.Path);
                Mutations.Apply(target, original, kind, random);
                var check = RestartCheck.Run(new Game(install, GameDisplay(game)), data, intact, looks, work, Limit);
                if (!format.InData) { Mutations.Remove(target); File.WriteAllBytes(target, original); }
                Workspace.TryDelete(dir);
                return check;
            }
            void Count(int i, int kind, RestartCheck check, bool slow)
            {
                lock (gate)
                {
                    trials++;
                    var what = $"{format.Name} #{i} ({Mutations.Kinds[kind]})";
                    if (check.Crashed) { fCrashes++; result.Note($"{what}: crashed: {check.Last}"); }
                    if (slow && !check.Hung) { fSlow++; result.Note($"{what}: outlived {Limit.TotalSeconds:0} s among the others and passed when started again alone"); }
                    if (check.Hung) { fHangs++; result.Note($"{what}: hung, among the others and again alone ({Conditions.Describe()}): {check.Last}"); }
                    if (!check.Crashed && !check.Hung && check.Lost.Count > 0) { fLost += check.Lost.Count; result.Note($"{what}: lost {string.Join(", ", check.Lost)}: {check.Last}"); }
                }
            }
            // A start that outlives the limit among the others is made again alone once they are done, on the
            // same files: a machine that stalled for a moment passes then, a hang does not.
            var again = new System.Collections.Concurrent.ConcurrentBag<(int i, int kind)>();
            Parallel.For(0, options.MutationsPerFormat, new ParallelOptions { MaxDegreeOfParallelism = options.Workers }, () => Install(work, installs), (i, _, install) =>
            {
                // Each format starts the kinds where the one before left off: the quick run's few trials a format
                // still try every kind across the formats.
                int kind = (i + f * options.MutationsPerFormat) % Mutations.Kinds.Length;
                var check = Attempt(i, kind, install);
                if (check.Hung && !check.Crashed) again.Add((i, kind));
                else Count(i, kind, check, slow: false);
                return install;
            }, installs.Add);
            foreach (var (i, kind) in again.OrderBy(t => t.i))
            {
                var install = Install(work, installs);
                Count(i, kind, Attempt(i, kind, install), slow: true);
                installs.Add(install);
            }
            crashes += fCrashes; hangs += fHangs; lost += fLost;
            o.WriteLine($"mutated files: {format.Name}: {options.MutationsPerFormat} mutations, crashes {fCrashes}, hangs {fHangs}, intact designs lost {fLost}{(fSlow > 0 ? $" ({fSlow} slow once)" : "")}");
        }
        result.Trials = trials;
        result.Figure("crashes", crashes).Figure("hangs", hangs).Figure("intact designs lost", lost);
        return result;
    }

    static string GameDisplay(Game game) => Environment.GetEnvironmentVariable("DISPLAY") ?? ":0";

    /// <summary>A worker's own copy of the install folder, taken from the pool when one is free.</summary>
    static string Install(Workspace work, System.Collections.Concurrent.ConcurrentBag<string> pool)
    {
        if (pool.TryTake(out var install)) return install;
        install = work.NewFolder("install");
        Workspace.CopyTree(Game.BuiltInstall, install);
        return install;
    }
}
