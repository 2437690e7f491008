using System.Diagnostics;
using Mirelune.Desktop.Hosting;
using Mirelune.Torture.Stages;

namespace Mirelune.Torture;

/// <summary>
/// The reliability trials of the built game, each stage printing progress lines and the run ending with
/// a table; exit code 0 when every goal figure holds:
///   dotnet run --project tools/Mirelune.Torture -c Release -- torture [--quick] [--seed N] [--only STAGE] [--no-mount]
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public static class Program
{
    public static int Main(string[] args)
    {
        if (!TortureOptions.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        var o = Console.Out;
        var clock = Stopwatch.StartNew();
        var display = XvfbServer.EnsureDisplay();
        using var work = new Workspace();
        try
        {
            return Trials(options, o, clock, display, work);
        }
        catch (Exception e)
        {
            // The scratch folder goes with the workspace's disposal; an unhandled exception would skip it.
            o.WriteLine($"torture stopped: {e}");
            return 3;
        }
    }

    static int Trials(TortureOptions options, TextWriter o, Stopwatch clock, string display, Workspace work)
    {
        var game = new Game(Game.BuiltInstall, display);
        o.WriteLine($"Mirelune torture ({(options.Quick ? "quick" : "full")}, seed {options.Seed}), {options.Workers} trials at once, display {display}; {Conditions.Describe()}");
        var saved = SavedDesigns.Make(game, work);
        o.WriteLine($"starting data folder: {string.Join(", ", SavedDesigns.Names)} saved by the game and loaded back ({clock.Elapsed.TotalSeconds:0} s)");

        var stages = new (string key, Func<StageResult> run)[]
        {
            ("kill", () => KillDuringSave.Run(game, saved, work, options, o)),
            ("mutate", () => MutatedFiles.Run(game, saved, work, options, o)),
            ("climb", () => ClimbingNames.Run(game, saved, work, options, o)),
            ("monkey", () => MonkeyStage.Run(game, work, options, o)),
            ("disk", () => DiskTrouble.Run(game, saved, work, options, o)),
        }.Where(s => options.Runs(s.key)).ToList();
        // The full run's monkey is one game in the window for many minutes, its figures its own process's: it
        // plays beside the other stages instead of after them.
        var beside = options.Quick ? null : stages.FirstOrDefault(s => s.key == "monkey").run;
        var monkey = beside == null ? null : Task.Run(() => Timed(beside));
        var results = stages.Select(s => s.run == beside ? null : Timed(s.run)).ToList();
        if (monkey != null) results[results.IndexOf(null)] = monkey.Result;
        ResultTable.Write(o, results!);
        o.WriteLine($"torture (seed {options.Seed}) took {clock.Elapsed.TotalSeconds:0} s; at the end {Conditions.Describe()}");
        return results.All(r => r!.Passed) ? 0 : 1;
    }

    static StageResult Timed(Func<StageResult> stage)
    {
        var took = Stopwatch.StartNew();
        var result = stage();
        result.Duration = took.Elapsed;
        return result;
    }
}
