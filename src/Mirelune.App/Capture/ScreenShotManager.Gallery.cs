using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class ScreenShotManager
{
    public const string GalleryAlbum = "Mirelune";

    /// <summary>
    /// Copies the newest written share picture to the phone's gallery ("SaveToSD" with the album "Mirelune"
    /// and "png"), then starts the CMS action "Save". With no picture, or when the phone side fails, nothing
    /// more happens but a log line and an alert.
    /// </summary>
    public bool SaveImageToPhone()
    {
        var path = NewestSharePicture();
        if (path == null)
        {
            Log.Error("There is no share picture to copy to the gallery.");
            GameAlerts.Show(GameAlerts.PictureNotCopied);
            return false;
        }
        if (!AndroidExtension.Call("SaveToSD", new object[] { path, GalleryAlbum, "png" }))
        {
            GameAlerts.Show(GameAlerts.PictureNotCopied);
            return false;
        }
        SC.menuManager?.StartCmsAction("Save");
        return true;
    }
}
