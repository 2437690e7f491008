using System.Collections;
using System.Numerics;
using System.Text.RegularExpressions;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

public sealed partial class ScrollItem
{
    static readonly Regex designFolder = new(@"^Design_[0-9]+\z", RegexOptions.CultureInvariant);

    [NotCloned] Texture? loadTexture;

    /// <summary>The design had no thumbnail file when the entry was made (its picture may still be being written).</summary>
    [NotCloned] bool thumbMissing;

    /// <summary>The picture this entry loaded from disk, if any.</summary>
    public Texture? LoadedTexture => loadTexture;

    /// <summary>
    /// Shows a saved design: its thumbnail is read and decoded off the main thread when the file exists; until
    /// then, and when it is missing or not a PNG, the entry keeps the template's picture. Only a folder name of
    /// the form "Design_" + digits ever becomes a path.
    /// </summary>
    public void SetSavedDesign(SavedDesign sd)
    {
        currentSavedDesign = sd;
        if (sd.name == null || !designFolder.IsMatch(sd.name))
        {
            Log.Warning($"Saved design \"{sd.name}\" is not a design folder name; its thumbnail is not read.");
            return;
        }
        if (transform.Find("Date")?.gameObject.GetComponent<Mirelune.Engine.UI.Text>() is { } date)
            date.text = sd.created == default ? "" : LanguageDates.DateAndTime(sd.created, LanguageManager.chosenLanguage);
        var path = Path.Combine(Parser.GetDataPath(false), sd.name, "thumb.png");
        thumbMissing = !File.Exists(path);
        if (thumbMissing) return;
        // In a lazy list the picture is read when the entry first comes near the window.
        var lazy = GetComponent<LazyLoadBase>();
        if (lazy != null) lazy.whenNear = () => StartCoroutine(LoadTexture(path));
        else StartCoroutine(LoadTexture(path));
    }

    /// <summary>
    /// A kept entry shown again: it takes the current record of its design and, when it had no thumbnail file
    /// so far, looks for one again (a design saved just before the list was made gets its picture a little later).
    /// </summary>
    public void RefreshSavedDesign(SavedDesign sd)
    {
        if (thumbMissing) SetSavedDesign(sd);
        else currentSavedDesign = sd;
    }

    IEnumerator LoadTexture(string path)
    {
        var read = Task.Run(() => ReadThumb(path));
        yield return new WaitUntil(() => read.IsCompleted);
        PngResult png;
        try { png = read.GetAwaiter().GetResult(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            png = PngResult.Failure(e.Message);
        }
        if (!png.ok)
        {
            Log.Warning("--------------------------- " + png.error);
            yield break;
        }
        loadTexture = new Texture(png.pixels!, currentSavedDesign?.name + "/thumb");
        var image = GetComponent<Image>();
        if (image != null)
            image.sprite = new Sprite(loadTexture, new RectF(0, 0, loadTexture.width, loadTexture.height), Vector2.Zero, 100f, default, loadTexture.name);
    }

    /// <summary>
    /// Reads and decodes a thumbnail on a worker, scaled down to the size the list shows. The file is outside
    /// data: only a regular file up to <see cref="MaxThumbBytes"/> is read (a pipe would block the worker for
    /// good, a link to a device would fill the memory), and a picture whose header claims sides past
    /// <see cref="MaxThumbSide"/> is refused before it is unpacked.
    /// </summary>
    static PngResult ReadThumb(string path)
    {
        var name = Path.GetFileName(Path.GetDirectoryName(path)) + "/" + Path.GetFileName(path);
        if (!DataFile.TryRead(path, MaxThumbBytes, out var bytes, out var problem)) return PngResult.Failure($"{name}: {problem}");
        var png = PixelBuffer.DecodePng(bytes, Math.Min(MaxThumbSide, Graphics.MaxTextureSize));
        if (!png.ok) return PngResult.Failure($"{name}: {png.error}");
        if (!png.ok || png.pixels!.Width <= ListThumbSize) return png;
        png.pixels.Resize(ListThumbSize, ListThumbSize);
        return png;
    }

    /// <summary>Saved thumbnails are kept at this size in the list.</summary>
    public const int ListThumbSize = 256;

    /// <summary>The game writes 512 x 512 thumbnails; a file far larger than one is not a thumbnail.</summary>
    public const long MaxThumbBytes = 8L << 20;
    public const int MaxThumbSide = 2048;

    /// <summary>Lets go of the picture with the entry: nothing else holds it, so its pixels and GPU copy are freed.</summary>
    protected override void OnDestroy()
    {
        if (loadTexture == null) return;
        if (GetComponent<Image>() is { } image && image.sprite?.texture == loadTexture) image.sprite = null;
        loadTexture = null;
    }
}
