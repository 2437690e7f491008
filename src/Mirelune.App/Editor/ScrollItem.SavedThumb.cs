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
        var path = Path.Combine(Parser.GetDataPath(false), sd.name, "thumb.png");
        if (File.Exists(path)) StartCoroutine(LoadTexture(path));
    }

    IEnumerator LoadTexture(string path)
    {
        var read = Task.Run(() => PixelBuffer.DecodePng(File.ReadAllBytes(path)));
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

    protected override void OnDestroy()
    {
        if (loadTexture != null) Destroy(loadTexture);
        loadTexture = null;
    }
}
