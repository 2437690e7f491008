using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class ThumbGenerator
{
    public const int OutfitEdge = 512, ItemEdge = 256;

    /// <summary>The authoring folder holding "Resources/" (the host sets it to the source tree; the data folder otherwise).</summary>
    public static Func<string> projectFolder = () => DataFolder.Path;

    /// <summary>True from the capture button until the list has been rebuilt after the picture.</summary>
    public bool capturing { get; private set; }

    /// <summary>The picture's side: 512 for "Outfits", 256 for every other category.</summary>
    public static int EdgeFor(string category) => category == "Outfits" ? OutfitEdge : ItemEdge;

    /// <summary>The capture button. The category and the item are taken now; a press while a capture runs is ignored.</summary>
    public void GenrateThumb()
    {
        if (capturing)
        {
            Log.Info("Thumbnail tool: a capture is running; wait for it to end.");
            return;
        }
        if (currentCategory.Length == 0)
        {
            Log.Warning("Thumbnail tool: choose a category before capturing.");
            return;
        }
        capturing = true;
        StartCoroutine(GenerateThumbs(currentCategory, partName));
    }

    /// <summary>
    /// Writes the shown item's thumbnail over a few drawn frames, then hides the items and rebuilds the
    /// list (keeping the framing). With no item shown it only rebuilds the list.
    /// </summary>
    IEnumerator GenerateThumbs(string cat, string part)
    {
        try
        {
            if (part.Length > 0) yield return Capture(cat, part);
            HideAllItems();
            partName = "";
            RefreshCategryResetOis(cat, false);
        }
        finally { capturing = false; }
    }

    IEnumerator Capture(string cat, string part)
    {
        yield return WaitForEndOfFrame.Instance;
        var file = ThumbFile(projectFolder(), cat, part);
        var shots = SC.screenShotManager;
        if (file == null || shots == null)
        {
            Log.Error(file == null ? $"Thumbnail tool: '{cat}/{part}' is not a thumbnail name; nothing is written."
                                   : "Thumbnail tool: there is no screenshot manager to capture with.");
            yield break;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        yield return WaitForEndOfFrame.Instance;
        var request = shots.SaveThumb(file, EdgeFor(cat));
        yield return WaitForEndOfFrame.Instance;
        while (!request.isDone) yield return WaitForEndOfFrame.Instance;
        if (request.written) Log.Info($"Thumbnail written: {file}");
    }

    /// <summary>
    /// The file of an item's thumbnail under <paramref name="project"/>: "Resources/Thumbs/" + category +
    /// "/" + item + ".png"; null unless every part of the category and the item is a plain file name.
    /// </summary>
    public static string? ThumbFile(string project, string cat, string part)
    {
        var parts = cat.Split('/').Append(part).ToArray();
        if (parts.Any(p => !PlainName(p))) return null;
        return Path.Combine(new[] { project, "Resources", "Thumbs" }.Concat(parts.SkipLast(1)).Append(part + ".png").ToArray());
    }

    static bool PlainName(string p) =>
        p.Length > 0 && p.Length <= 100 && p != "." && p != ".." && p.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or ' ' or '.');
}
