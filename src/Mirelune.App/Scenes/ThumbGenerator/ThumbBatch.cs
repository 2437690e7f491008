using System.Collections;
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Renders every item of the tool's groups, one after another, from the live rig: the item alone on its
/// rig, framed on its own pixels, captured at the tool's size into the thumbnail folder. A file whose
/// pixels would not change is left as it is, so a second run writes nothing. An item that shows nothing
/// (a missing mesh) or cannot be captured is reported and the run goes on.
/// </summary>
public sealed class ThumbBatch : Component
{
    /// <summary>The folder the thumbnails go to ("Resources/Thumbs" of the project).</summary>
    public string outputFolder = "";

    /// <summary>Groups to render (folder names); empty: all.</summary>
    public List<string> onlyGroups = new();

    public int total, done, written, unchanged;
    public readonly List<string> problems = new();
    public bool finished;

    /// <summary>After each item: how many are done, of how many, and the item's thumbnail name.</summary>
    public event Action<int, int, string>? progress;

    [NotCloned] ThumbGenerator? tool;

    protected override void Start()
    {
        tool = GetComponent<ThumbGenerator>();
        if (tool != null) tool.openFirstItem = tool.frameOnClick = false;
        StartCoroutine(Run());
    }

    IEnumerator Run()
    {
        yield return null;
        yield return null;
        var groups = tool?.Groups().Where(g => onlyGroups.Count == 0 || onlyGroups.Contains(g.name)).ToList() ?? new List<ThumbGroup>();
        var unknown = onlyGroups.Where(o => groups.All(g => g.name != o)).ToList();
        foreach (var o in unknown) problems.Add($"{o}: there is no such category group");
        total = groups.Sum(g => g.transform.childCount);
        var temp = Path.Combine(Path.GetTempPath(), "mirelune-thumbs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(temp);
        try
        {
            foreach (var group in groups)
            {
                tool!.RefreshCategryResetOis(group.name, true);
                foreach (var item in group.transform.Children.Select(c => c.name).ToList())
                {
                    yield return Render(group, item, temp);
                    done++;
                    progress?.Invoke(done, total, group.name + "/" + item);
                }
            }
        }
        finally
        {
            try { Directory.Delete(temp, true); } catch (IOException) { }
            finished = true;
        }
    }

    IEnumerator Render(ThumbGroup group, string item, string temp)
    {
        var m = SC.avatarManager!;
        var shots = SC.screenShotManager!;
        var target = ThumbFile(group.name, item);
        if (target == null)
        {
            problems.Add($"{group.name}/{item}: not a thumbnail name");
            yield break;
        }
        tool!.OnPartClicked(item);
        var rig = (group.girl ? m.girlBody : m.boyBody)!;
        if (!ThumbStage.HasPieces(rig, group.girl, group.category))
        {
            problems.Add($"{group.name}/{item}: nothing of the item shows on the rig (is its mesh missing?)");
            yield break;
        }
        yield return tool.FrameShownItem();
        if (!tool.framed)
        {
            problems.Add($"{group.name}/{item}: nothing was drawn");
            yield break;
        }

        var file = Path.Combine(temp, "thumb.png");
        var request = shots.SaveThumb(file, ThumbGenerator.EdgeFor(group.name));
        while (!request.isDone) yield return null;
        if (!request.written || request.picture == null)
        {
            problems.Add($"{group.name}/{item}: the capture failed ({request.error})");
            yield break;
        }
        Keep(file, target, request.picture, $"{group.name}/{item}");
    }

    /// <summary>Moves the new picture to its place unless the file there already has the same pixels.</summary>
    void Keep(string made, string target, PixelBuffer picture, string name)
    {
        try
        {
            if (File.Exists(target) && SamePixels(File.ReadAllBytes(target), picture))
            {
                unchanged++;
                return;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Move(made, target, overwrite: true);
            written++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add($"{name}: {e.Message}");
        }
    }

    public static bool SamePixels(byte[] png, PixelBuffer picture)
    {
        var old = PixelBuffer.DecodePng(png).pixels;
        return old != null && old.Width == picture.Width && old.Height == picture.Height && old.Data.AsSpan().SequenceEqual(picture.Data);
    }

    string? ThumbFile(string cat, string item)
    {
        var file = ThumbGenerator.ThumbFile("", cat, item);
        if (file == null) return null;
        return Path.Combine(outputFolder, Path.GetRelativePath(Path.Combine("Resources", "Thumbs"), file));
    }
}
