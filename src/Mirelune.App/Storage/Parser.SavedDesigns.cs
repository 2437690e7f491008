using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    static readonly Regex designName = new(@"^Design_[0-9]+\z", RegexOptions.CultureInvariant);

    /// <summary>
    /// Rebuilds <see cref="GlobalVariables.listOfSavedDesigns"/> and <see cref="GlobalVariables.listOfSavedAvatars"/>
    /// from "SavedItems.xml" and each design's "Design.xml". The index is outside data: an entry whose name is
    /// not "Design_" + digits or whose id is not a number is skipped (it never becomes a path), and a design
    /// whose file is missing, broken, not a regular file or too large is skipped on its own; both lists keep
    /// one entry per loaded design, in index order. A design folder the index does not name (the index was
    /// broken and set aside, or the game stopped between a design's file and its entry) is listed after the
    /// indexed ones, in number order, so no saved design drops out of sight.
    /// </summary>
    public static void ParseSavedDeisgns()
    {
        GlobalVariables.listOfSavedDesigns = new List<SavedDesign>();
        GlobalVariables.listOfSavedAvatars = new List<AvatarCouple>();
        (GlobalVariables.listOfSavedDesigns, GlobalVariables.listOfSavedAvatars) = ReadSavedDesigns();
    }

    /// <summary>
    /// The saved designs and their couples as <see cref="ParseSavedDeisgns"/> lists them, read on up to
    /// <paramref name="threads"/> threads (-1: as many as help); touches no shared state.
    /// </summary>
    static (List<SavedDesign>, List<AvatarCouple>) ReadSavedDesigns(int threads = -1)
    {
        var designs = new List<SavedDesign>();
        var couples = new List<AvatarCouple>();
        var root = GetRootXElementFromFile("/SavedItems.xml", false, false);
        var indexed = new List<SavedDesign>();
        foreach (var item in root?.Elements("item") ?? Enumerable.Empty<XElement>())
        {
            var entry = ReadIndexEntry(item);
            if (entry != null) indexed.Add(entry);
        }
        indexed.AddRange(UnlistedDesigns(indexed));

        // Each design is its own file: they are read side by side, and kept in index order.
        var read = new AvatarCouple?[indexed.Count];
        Parallel.For(0, indexed.Count, new ParallelOptions { MaxDegreeOfParallelism = threads }, i => read[i] = ReadDesign(indexed[i].name));
        for (int i = 0; i < indexed.Count; i++)
        {
            if (read[i] is not { } couple) continue;
            designs.Add(indexed[i]);
            couples.Add(couple);
        }
        return (designs, couples);
    }

    /// <summary>One saved design's couple, or null (logged) when it cannot be read: it costs only itself, never the others.</summary>
    static AvatarCouple? ReadDesign(string name)
    {
        try
        {
            var designRoot = GetRootXElementFromFile("/" + name + "/Design.xml", false, false);
            if (designRoot == null)
            {
                Log.Warning($"Saved design {name} has no readable Design.xml and is skipped.");
                return null;
            }
            var couple = ReadCouple(designRoot, name);
            couple.coupleName = name;
            return couple;
        }
        catch (Exception e)
        {
            Log.Error($"Saved design {name} could not be read and is skipped: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// "Design_N" folders holding a Design.xml that no index entry names, by number. Designs the one-time
    /// clearing put aside (named in <see cref="ClearedIndexName"/>) stay cleared.
    /// </summary>
    static IEnumerable<SavedDesign> UnlistedDesigns(List<SavedDesign> indexed)
    {
        var listed = new HashSet<string>(indexed.Select(d => d.name), StringComparer.Ordinal);
        if (File.Exists(GetDataPath(false) + "/" + ClearedIndexName)
            && GetRootXElementFromFile("/" + ClearedIndexName, false, false) is { } cleared)
            foreach (var item in cleared.Elements("item"))
                if ((string?)item.Attribute("name") is { } name) listed.Add(name);
        var found = new List<SavedDesign>();
        try
        {
            foreach (var folder in Directory.EnumerateDirectories(GetDataPath(false), DesignNames.Prefix + "*"))
            {
                var name = Path.GetFileName(folder);
                if (listed.Contains(name) || !DesignNames.TryParse(name, out var id) || !File.Exists(Path.Combine(folder, DesignWriter.DesignFileName))) continue;
                Log.Warning($"Saved design {name} is missing from the index and is listed again.");
                found.Add(new SavedDesign { id = id, name = name, created = File.GetLastWriteTime(Path.Combine(folder, DesignWriter.DesignFileName)) });
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("The data folder could not be searched for unlisted designs: " + e.Message);
        }
        return found.OrderBy(d => d.id);
    }

    static SavedDesign? ReadIndexEntry(XElement item)
    {
        var saved = (string?)item.Attribute("saved");
        Log.Info("DATE : " + saved);
        var entry = new SavedDesign();
        try { entry.created = DateTime.Parse(saved!, CultureInfo.CurrentCulture); }
        catch (Exception e) when (e is FormatException or ArgumentNullException)
        {
            Log.Warning("Erere : " + e);
        }

        var name = (string?)item.Attribute("name");
        var idText = (string?)item.Attribute("id");
        if (name == null || !designName.IsMatch(name))
        {
            Log.Warning($"Saved-design index entry with name \"{name}\" is not a design name and is skipped.");
            return null;
        }
        if (!int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            Log.Warning($"Saved-design index entry {name} has id \"{idText}\", which is not a number, and is skipped.");
            return null;
        }
        entry.name = name;
        entry.id = id;
        return entry;
    }
}
