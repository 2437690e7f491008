using System.Xml.Linq;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// All reading of the game's XML files: where data lives, how a file or a shipped text resource becomes an
/// XML root, the start-up load, the palette and saved-design readers, and a few small utilities.
/// </summary>
public static partial class Parser
{
    /// <summary>
    /// With <paramref name="fromResources"/> the install folder's "Resources" (the shipped content beside the
    /// executable); otherwise the persistent data folder, without a trailing separator.
    /// </summary>
    public static string GetDataPath(bool fromResources)
    {
        if (fromResources) return Path.Combine(InstallDataFolder, "Resources");
        return Path.TrimEndingDirectorySeparator(DataFolder.Path);
    }

    /// <summary>The folder the game was installed to (where the executable and its Resources live).</summary>
    static string InstallDataFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>
    /// The root element of an XML file or text resource, or null when there is none.
    /// Persistent-folder mode (<paramref name="fromResources"/> false): <paramref name="nameOfFIle"/> is glued
    /// to the data folder as given (callers pass "/SavedItems.xml"). Resource mode: a text resource path such
    /// as "XML/Colors". Install-folder mode (<paramref name="otherFolder"/> too): a file name joined to the
    /// install folder, logged as "filePath ...". Text that is not well-formed XML is logged and reads as missing.
    /// </summary>
    public static XElement? GetRootXElementFromFile(string nameOfFIle, bool fromResources, bool otherFolder)
    {
        if (!fromResources)
        {
            var path = GetDataPath(false) + nameOfFIle;
            return File.Exists(path) || Directory.Exists(path) ? ParseRoot(ReadText(path), path) : null;
        }
        if (!otherFolder)
        {
            var asset = GameResources.LoadText(nameOfFIle);
            return asset == null ? null : ParseRoot(asset.text, nameOfFIle);
        }
        var installPath = Path.Combine(InstallDataFolder, nameOfFIle);
        var root = File.Exists(installPath) ? ParseRoot(ReadText(installPath), installPath) : null;
        Log.Info("filePath " + installPath);
        return root;
    }

    /// <summary>The data folder's XML files are small; this is far past any the game writes.</summary>
    public const long MaxDataFileBytes = 4L << 20;

    /// <summary>A data file's text: only a regular file within <see cref="MaxDataFileBytes"/>; null and a log line otherwise.</summary>
    static string? ReadText(string path)
    {
        if (DataFile.TryReadText(path, MaxDataFileBytes, out var text, out var problem)) return text;
        Log.Error($"Could not read {path}: {problem}");
        return null;
    }

    /// <summary>Parses with <see cref="XmlText"/> (DTDs refused, depth and size limited); a leading byte-order mark is dropped.</summary>
    internal static XElement? ParseRoot(string? text, string source)
    {
        if (text == null) return null;
        if (XmlText.TryParse(text.TrimStart('\uFEFF'), out var root, out var problem)) return root;
        Log.Error($"{source} is not well-formed XML and is ignored: {problem}");
        return null;
    }
}
