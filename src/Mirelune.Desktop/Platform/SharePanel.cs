using Mirelune.App;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// The desktop's share sheet: the picture and the message it was given, "Copy to clipboard" where the
/// system has a clipboard program, "Save a copy…" (the picture and the message as text into a folder the
/// player picks, or the pictures folder when there is no folder picker), "Open folder" and "Close".
/// Everything slow (reading the picture, the programs) runs on workers; the panel shows how it went.
/// </summary>
public sealed class SharePanel : Component
{
    public Image? picture;
    public Text? message, status;
    public GameObject? copyButton;

    string picturePath = "", messageText = "";
    string? lastFolder;
    Task<PngResult>? loading;
    Task<string>? working;

    /// <summary>Shows the panel for a picture and a message, over everything else.</summary>
    public void Open(string path, string text)
    {
        picturePath = path;
        messageText = text;
        if (message)
        {
            // The typed message is shown as typed (no markup), its right-to-left words joined and in reading order.
            message!.supportRichText = false;
            message.text = text.Length == 0 ? "" : ArabicShaper.ShapeTyped("\u201C" + text + "\u201D");
        }
        if (status) status!.text = "";
        if (copyButton) copyButton!.SetActive(ClipboardProgram() != null);
        transform.SetAsLastSibling();
        gameObject.SetActive(true);
        loading = Task.Run(() => PixelBuffer.DecodePng(File.ReadAllBytes(path)));
    }

    protected override void Update()
    {
        if (loading is { IsCompleted: true } done)
        {
            loading = null;
            ShowPicture(done);
        }
        if (working is { IsCompleted: true } job)
        {
            working = null;
            if (job.IsFaulted) Log.Warning("Share sheet: " + job.Exception!.InnerException!.Message);
            Say(job.IsFaulted ? ScreenTexts.didNotWork : job.Result);
        }
    }

    void ShowPicture(Task<PngResult> done)
    {
        if (!picture) return;
        var png = done.IsFaulted ? PngResult.Failure(done.Exception!.InnerException!.Message) : done.Result;
        if (!png.ok)
        {
            Log.Warning("Share sheet: the picture could not be read: " + png.error);
            Say(ScreenTexts.pictureNotRead);
            return;
        }
        picture!.sprite = Sprite.Create(new Texture(png.pixels!, "share"));
        picture.color = Color.white;
    }

    public void Close() => gameObject.SetActive(false);

    // While shown, the back key closes the sheet before the menus go back a step.
    [NotCloned] Func<bool>? takeBack;

    protected override void OnEnable() => BackKeyTakers.Add(takeBack ??= () => { Close(); return true; });

    protected override void OnDisable()
    {
        if (takeBack != null) BackKeyTakers.Remove(takeBack);
    }

    public void CopyToClipboard()
    {
        var program = ClipboardProgram();
        if (program == null) return;
        var file = picturePath;
        var args = Path.GetFileName(program) == "xclip" ? new[] { "-selection", "clipboard", "-t", "image/png", "-i", file } : new[] { "--type", "image/png" };
        var input = Path.GetFileName(program) == "xclip" ? null : file;
        Start(async () => await SystemTools.Run(program, args, input, readOutput: false) != null ? ScreenTexts.onClipboard : ScreenTexts.clipboardFailed);
    }

    public void SaveCopy()
    {
        var picker = SystemTools.FindFirst("zenity", "kdialog");
        var path = picturePath;
        var text = messageText;
        Start(async () =>
        {
            string? folder = null;
            if (picker != null)
            {
                var args = Path.GetFileName(picker) == "zenity"
                    ? new[] { "--file-selection", "--directory", "--title=Save a copy of your design" }
                    : new[] { "--getexistingdirectory", PicturesFolder.Resolve() };
                folder = (await SystemTools.Run(picker, args))?.Trim();
                if (string.IsNullOrEmpty(folder)) return ScreenTexts.nothingSaved;
            }
            folder ??= Path.Combine(PicturesFolder.Resolve(), ScreenShotManager.GalleryAlbum);
            Directory.CreateDirectory(folder);
            var name = "Mirelune design " + DateTime.Now.ToString("yyyy-MM-dd HH.mm.ss", System.Globalization.CultureInfo.InvariantCulture);
            var copy = GalleryCopy.CopyAsNew(path, folder, name);
            if (text.Length > 0)
            {
                var note = Path.Combine(Path.GetTempPath(), Guid.NewGuid().ToString("N") + ".txt");
                File.WriteAllText(note, text + Environment.NewLine, new System.Text.UTF8Encoding(false));
                try { GalleryCopy.CopyAsNew(note, folder, Path.GetFileNameWithoutExtension(copy), ".txt"); }
                finally { File.Delete(note); }
            }
            lastFolder = folder;
            return ScreenTexts.copySaved + "\n" + folder;
        });
    }

    public void OpenFolder()
    {
        var folder = lastFolder ?? Path.Combine(PicturesFolder.Resolve(), ScreenShotManager.GalleryAlbum);
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Share sheet: the folder '{folder}' could not be made: {e.Message}");
            Say(ScreenTexts.folderNotMade);
            return;
        }
        SystemTools.OpenFolder(folder);
    }

    void Start(Func<Task<string>> work)
    {
        if (working != null) return;
        Say("…");
        working = Task.Run(work);
    }

    void Say(string text)
    {
        if (status) status!.text = text;
        Log.Info("Share panel: " + text);
    }

    static string? ClipboardProgram() => OperatingSystem.IsLinux() ? SystemTools.FindFirst("xclip", "wl-copy") : null;
}
