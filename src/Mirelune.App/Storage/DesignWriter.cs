using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The writing half of the saved designs: the next free number, the design file and the index. Every file
/// is replaced whole through a temporary file. The index is merged with the one on disk, so entries the
/// reader skipped (and the "saved" texts it could not parse) are written back as they were; an index that
/// does not parse is set aside, never overwritten.
/// </summary>
public static class DesignWriter
{
    public const string IndexName = "SavedItems.xml", DesignFileName = "Design.xml", CorruptSuffix = ".corrupt";

    /// <summary>
    /// The index's root carries the version of the saves: the one-time clearing of old saves leaves an index
    /// marked with it alone even when the settings lost their own marker.
    /// </summary>
    public const string VersionAttribute = "version", Version = "2";

    /// <summary>
    /// One past every number in use: the ids of <paramref name="designs"/>, every id and design name in the
    /// index on disk (entries the reader skipped too) and every "Design_" name in the data folder, a folder or
    /// anything else standing there (a file of that name would make the design's folder fail for ever). Null
    /// when no number is left.
    /// </summary>
    public static int? NextDesignNumber(IEnumerable<SavedDesign> designs, string dataFolder)
    {
        long highest = 0;
        foreach (var d in designs) highest = Math.Max(highest, d.id);
        foreach (var item in ReadIndexItems(dataFolder, setAsideWhenBroken: false))
        {
            if (int.TryParse((string?)item.Attribute("id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)) highest = Math.Max(highest, id);
            if (DesignNames.TryParse((string?)item.Attribute("name"), out var named)) highest = Math.Max(highest, named);
        }
        foreach (var entry in DesignEntries(dataFolder))
            if (DesignNames.TryParse(Path.GetFileName(entry), out var n)) highest = Math.Max(highest, n);
        return highest < int.MaxValue ? (int)highest + 1 : null;
    }

    static IEnumerable<string> DesignEntries(string dataFolder)
    {
        try { return Directory.EnumerateFileSystemEntries(dataFolder, DesignNames.Prefix + "*").ToList(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return Array.Empty<string>(); }
    }

    /// <summary>The design tree: "boy" and "girl" with one "part" per worn part in list order, then "mode".</summary>
    public static XDocument DesignDocument(AvatarCouple couple, string? mode)
    {
        var mod = new XElement("mode");
        if (mode != null) mod.SetAttributeValue("mode", mode);
        return new XDocument(new XElement("avatar", Side("boy", couple.boy), Side("girl", couple.girl), mod));
    }

    static XElement Side(string name, Avatar avatar)
    {
        var side = new XElement(name);
        foreach (var part in avatar.listOfParts) side.Add(Part(part));
        return side;
    }

    /// <summary>"cat", "name", "colorId", and for garments "type" and "typeElement"; an absent value is left out, an empty one written.</summary>
    static XElement Part(AvatarPart part)
    {
        var e = new XElement("part");
        e.SetAttributeValue("cat", part.catName);
        e.SetAttributeValue("name", part.nameOfPart);
        e.SetAttributeValue("colorId", part.colorId.ToString(CultureInfo.InvariantCulture));
        if (!AvatarCategories.IsColourOnly(part.catName))
        {
            e.SetAttributeValue("type", part.thumb?.type);
            e.SetAttributeValue("typeElement", part.thumb?.typeElement);
        }
        return e;
    }

    /// <summary>Writes the design file into its folder (made when missing).</summary>
    public static void WriteDesign(string dataFolder, string name, XDocument design)
    {
        if (!DesignNames.IsDesignName(name)) throw new ArgumentException($"\"{name}\" is not a design name", nameof(name));
        var folder = Path.Combine(dataFolder, name);
        Directory.CreateDirectory(folder);
        AtomicFile.WriteAllBytes(Path.Combine(folder, DesignFileName), Bytes(design));
    }

    /// <summary>Takes a design folder this save made back out (none made, nothing to do); what cannot be removed stays (and is logged).</summary>
    public static void RemoveDesign(string dataFolder, string name)
    {
        if (!DesignNames.IsDesignName(name) || !Directory.Exists(Path.Combine(dataFolder, name))) return;
        try { Directory.Delete(Path.Combine(dataFolder, name), recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unsaved design folder {name} could not be removed: {e.Message}");
        }
    }

    /// <summary>
    /// Writes the index: the entries on disk in their order, those of <paramref name="designs"/> with the
    /// text their "saved" time had on disk, the others kept as they were; then the new designs in list order.
    /// </summary>
    public static void WriteIndex(string dataFolder, IReadOnlyList<SavedDesign> designs)
    {
        var byName = new Dictionary<string, SavedDesign>(StringComparer.Ordinal);
        foreach (var d in designs) byName.TryAdd(d.name, d);
        var written = new HashSet<string>(StringComparer.Ordinal);
        var root = new XElement("items", new XAttribute(VersionAttribute, Version));
        foreach (var item in ReadIndexItems(dataFolder, setAsideWhenBroken: true))
        {
            var name = (string?)item.Attribute("name");
            if (name != null && byName.TryGetValue(name, out var design) && written.Add(name))
                root.Add(Entry(design, (string?)item.Attribute("saved")));
            else root.Add(new XElement(item));
        }
        foreach (var d in designs)
            if (written.Add(d.name)) root.Add(Entry(d, null));
        AtomicFile.WriteAllBytes(Path.Combine(dataFolder, IndexName), Bytes(new XDocument(root)));
    }

    static XElement Entry(SavedDesign d, string? savedText) => new("item",
        new XAttribute("saved", savedText ?? d.created.ToString(CultureInfo.CurrentCulture)),
        new XAttribute("id", d.id.ToString(CultureInfo.InvariantCulture)),
        new XAttribute("name", d.name));

    /// <summary>
    /// The "item" elements of the index on disk; none when there is no index. An index that does not parse
    /// gives none and, when asked, is moved aside (a fresh name, never over an earlier one) with one log line.
    /// </summary>
    static List<XElement> ReadIndexItems(string dataFolder, bool setAsideWhenBroken)
    {
        var path = Path.Combine(dataFolder, IndexName);
        if (!File.Exists(path) && !Directory.Exists(path)) return new List<XElement>();
        if (DataFile.TryReadText(path, Parser.MaxDataFileBytes, out var text, out var problem)
            && XmlText.TryParse(text, out var root, out problem))
            return root?.Elements("item").ToList() ?? new List<XElement>();
        if (setAsideWhenBroken) SetAside(path, problem);
        return new List<XElement>();
    }

    static void SetAside(string path, string problem)
    {
        var aside = path + CorruptSuffix;
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = path + CorruptSuffix + "." + n.ToString(CultureInfo.InvariantCulture);
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        Log.Error($"The saved-design index does not parse ({problem}); it was kept as {Path.GetFileName(aside)} and a new index is written. The design folders stay as they are.");
    }

    /// <summary>UTF-8 without a byte-order mark, with an XML declaration, indented.</summary>
    static byte[] Bytes(XDocument document)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true }))
            document.Save(writer);
        return stream.ToArray();
    }
}
