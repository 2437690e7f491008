using System.Text.Json;

namespace Mirelune.Torture;

/// <summary>
/// The data folder every trial starts from: designs saved by the real game in its window, and what each
/// looks like once loaded (the couple's parts as the game's "dump" writes them).
/// </summary>
public sealed class SavedDesigns
{
    public static readonly string[] Names = { "Design_1", "Design_2" };
    static readonly string[] hairs = { "Hair_4", "Hair_7" };

    public readonly string Folder;
    public readonly IReadOnlyDictionary<string, string> LoadedLooks;

    SavedDesigns(string folder, IReadOnlyDictionary<string, string> looks) { Folder = folder; LoadedLooks = looks; }

    public static SavedDesigns Make(Game game, Workspace work)
    {
        var dir = work.NewFolder("base");
        var data = Path.Combine(dir, "data");
        var lines = new List<string> { $"setting picturesFolder {Path.Combine(dir, "pictures")}", "wait 1", "tap BtnPark", "wait 0.5" };
        foreach (var hair in hairs)
            lines.AddRange(new[] { $"wear Hair {hair}", "tap BtnSave", "wait 0.3", "tap BtnYes", "wait 2.5" });
        lines.Add("quit");
        var script = Path.Combine(dir, "save.txt");
        File.WriteAllLines(script, lines);
        var run = game.Run(new[] { "--script", script, "--data", data, "--window", "270x480", "--mute" }, TimeSpan.FromSeconds(90));
        if (run.ExitCode != 0 || Names.Any(n => !File.Exists(Path.Combine(data, n, "Design.xml"))))
            throw new InvalidOperationException("the game could not save the starting designs: " + run);
        var check = RestartCheck.Run(game, data, Names, null, work, TimeSpan.FromSeconds(30));
        if (check.Loaded.Count != Names.Length) throw new InvalidOperationException("the starting designs do not load: " + check.Last);
        return new SavedDesigns(data, check.Loaded);
    }

    /// <summary>A copy of the starting data folder at <paramref name="to"/>.</summary>
    public void CopyTo(string to) => Workspace.CopyTree(Folder, to);

    /// <summary>The parts of both sides from a "dump" file, as one comparable text; null when the game died while writing it.</summary>
    public static string? Look(string dumpFile)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(File.ReadAllText(dumpFile)); }
        catch (JsonException) { return null; }
        using var _ = doc;
        var parts = new List<string>();
        foreach (var side in new[] { "girl", "boy" })
            foreach (var p in doc.RootElement.GetProperty(side).GetProperty("parts").EnumerateArray())
                parts.Add($"{side}:{p.GetProperty("cat").GetString()}={p.GetProperty("name").GetString()}/{p.GetProperty("colorId").GetInt32()}");
        parts.Sort(StringComparer.Ordinal);
        return string.Join(' ', parts);
    }
}
