using System.Text.Json;
using Mirelune.Engine;
using Xunit.Sdk;

namespace Mirelune.Desktop.Tests.Support;

/// <summary>
/// A user's way through a scene as named steps. All steps run in one start of the game (one window); after
/// each step the journey takes a screenshot and writes the scene's state with <c>STATEVERB FILE</c>. The
/// checks then run step by step, each seeing what its step left and what the step before it left, and a
/// failing check names its step.
/// </summary>
public sealed class ScriptJourney
{
    public sealed record Snapshot(PixelBuffer Shot, JsonElement State);

    readonly TempFolder folder;
    readonly string stateVerb;
    readonly List<(string name, string lines, Action<Snapshot, Snapshot?> check)> steps = new();

    public ScriptJourney(TempFolder folder, string stateVerb)
    {
        this.folder = folder;
        this.stateVerb = stateVerb;
    }

    /// <summary>Adds a step: script lines (one command a line) and what must hold once they ran.</summary>
    public ScriptJourney Step(string name, string lines, Action<Snapshot, Snapshot?> check)
    {
        steps.Add((name, lines, check));
        return this;
    }

    /// <summary>Runs the game with <paramref name="args"/> plus the journey's script, then every step's check.</summary>
    public void Run(IEnumerable<string> args, string display, TimeSpan timeout)
    {
        var script = string.Join('\n', steps.Select((s, i) =>
            $"# {s.name}\n{s.lines}\nshot {folder.File($"step{i}.png")}\n{stateVerb} {folder.File($"step{i}.json")}")) + "\nquit\n";
        var run = GameProcess.Run(args.Concat(new[] { "--script", folder.Write("journey.txt", script), "--data", folder.File("data") }), display, timeout);
        if (run.ExitCode != 0) throw new XunitException($"the journey did not finish: {run}");
        Snapshot? before = null;
        for (int i = 0; i < steps.Count; i++)
        {
            using var state = JsonDocument.Parse(File.ReadAllText(folder.File($"step{i}.json")));
            var now = new Snapshot(Screenshot.Load(folder.File($"step{i}.png")), state.RootElement.Clone());
            try { steps[i].check(now, before); }
            catch (XunitException e) { throw new XunitException($"step '{steps[i].name}': {e.Message}"); }
            before = now;
        }
    }
}
