using System.Collections;
using System.Globalization;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

public sealed partial class ScreenShotManager
{
    /// <summary>Stored number of the last share picture handed out.</summary>
    public const string AvatarIdKey = "AvatarId";

    public const int ShareSize = 1024, ThumbSize = 512;

    /// <summary>Number of the first share picture of this run; -1 before there is one.</summary>
    int startId = -1;

    /// <summary>Number of the newest share picture whose file is written; 0 while there is none.</summary>
    int newestWrittenId;

    /// <summary>The share picture file of number <paramref name="n"/>.</summary>
    public static string SharePicturePath(int n) => Parser.GetDataPath(false) + "/Mirelune" + n.ToString(CultureInfo.InvariantCulture) + ".png";

    /// <summary>Starts a share picture and returns at once.</summary>
    public CaptureRequest CreateImagesForShare() => RequestSharePicture();

    /// <summary>A share picture as a sequence that ends when the picture is written or has failed.</summary>
    public IEnumerator CreateImagesForShareCorutine()
    {
        var request = RequestSharePicture();
        while (!request.isDone) yield return WaitForEndOfFrame.Instance;
    }

    /// <summary>
    /// Takes the next number (stored at once, so numbers only grow, across runs too) and asks for the framed,
    /// stamped 1024 picture shown in the share menu. The number counts as the newest picture once its file is written.
    /// </summary>
    public CaptureRequest RequestSharePicture()
    {
        int n = NextShareNumber();
        if (startId == -1) startId = n;
        Settings.SetInt(AvatarIdKey, n);
        var request = SaveFrame(SharePicturePath(n), ShareSize, ShareSize, ShareSize, imageForShare, true, true);
        request.onDone += r => { if (r.written) newestWrittenId = n; };
        return request;
    }

    /// <summary>One past the stored number; a stored number that is negative counts as none, one at the top of the range starts again at 1.</summary>
    static int NextShareNumber()
    {
        long stored = Settings.HasKey(AvatarIdKey) ? Settings.GetInt(AvatarIdKey) : 0;
        if (stored < 0)
        {
            Log.Warning($"Stored {AvatarIdKey} {stored} is negative; numbering starts again at 1.");
            stored = 0;
        }
        if (stored >= int.MaxValue)
        {
            Log.Warning($"Stored {AvatarIdKey} is at the top of its range; numbering starts again at 1.");
            stored = 0;
        }
        return (int)stored + 1;
    }

    /// <summary>
    /// The newest share picture that exists: the last one written in this run, else the stored number's file
    /// when it is on disk; null when there is none.
    /// </summary>
    public string? NewestSharePicture()
    {
        if (newestWrittenId > 0) return SharePicturePath(newestWrittenId);
        if (!Settings.HasKey(AvatarIdKey)) return null;
        var stored = SharePicturePath(Settings.GetInt(AvatarIdKey));
        return File.Exists(stored) ? stored : null;
    }

    /// <summary>An unframed square thumbnail without logo, shown nowhere.</summary>
    public CaptureRequest SaveThumb(string path, int size) => SaveFrame(path, ShareSize, ShareSize, size, null, false, false);

    public CaptureRequest SaveTumb(string path, float apectX, float aspectY, int maxResolution, Image? setToImage, bool showPaspartu, bool applyLogo) =>
        SaveFrame(path, apectX, aspectY, maxResolution, setToImage, showPaspartu, applyLogo);

    /// <summary>A framed 512 thumbnail with logo into the design's folder (made if missing); null for a name that is not a design's.</summary>
    public CaptureRequest? CreateThumbForSave(string nameOfThumb)
    {
        if (!DesignNames.IsDesignName(nameOfThumb))
        {
            Log.Error($"\"{nameOfThumb}\" is not a design name; no thumbnail is made.");
            return null;
        }
        return SaveFrame(Parser.GetDataPath(false) + "/" + nameOfThumb + "/thumb.png", ShareSize, ShareSize, ThumbSize, imageForShare, true, true);
    }
}
