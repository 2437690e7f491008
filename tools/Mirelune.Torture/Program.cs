using System.Diagnostics;
using Mirelune.Desktop.Hosting;
using Mirelune.Torture.Stages;

namespace Mirelune.Torture;

/// <summary>
/// The reliability trials of the built game, each stage printing progress lines and the run ending with
/// a table; exit code 0 when every goal figure holds:
///   dotnet run --project tools/Mirelune.Torture -c Release -- torture [--quick] [--seed N]
/// </summary>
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
        var game = new Game(Game.BuiltInstall, display);
        o.WriteLine($"Mirelune torture ({(options.Quick ? "quick" : "full")}, seed {options.Seed}), {Environment.ProcessorCount} cores, {options.Workers} trials at once, display {display}");
        var saved = SavedDesigns.Make(game, work);
        o.WriteLine($"starting data folder: {string.Join(", ", SavedDesigns.Names)} saved by the game and loaded back");

        var results = new List<StageResult>
        {
            KillDuringSave.Run(game, saved, work, options, o),
            MutatedFiles.Run(game, saved, work, options, o),
            ClimbingNames.Run(game, saved, work, options, o),
            MonkeyStage.Run(game, work, options, o),
            DiskTrouble.Run(game, saved, work, options, o),
        };
        ResultTable.Write(o, results);
        o.WriteLine($"torture took {clock.Elapsed.TotalSeconds:0} s");
        return results.All(r => r.Passed) ? 0 : 1;
    }
}
