using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class AvatarManager
{
    /// <summary>
    /// Saves the editor's couple as a new design "Design_" + number: the design file and the index entry
    /// first, the in-memory snapshot after them, and only then the thumbnail capture, whose end copies the
    /// share picture to the gallery. A save that cannot be written is logged, told to the player and leaves
    /// everything saved before as it was. The edited side stays the edited side.
    /// </summary>
    public bool SaveCurrentAvatar()
    {
        var designs = GlobalVariables.listOfSavedDesigns ??= new List<SavedDesign>();
        var couples = GlobalVariables.listOfSavedAvatars ??= new List<AvatarCouple>();
        var dataFolder = Parser.GetDataPath(false);
        var mode = GlobalVariables.mode;
        string? name = null;
        try
        {
            var number = DesignWriter.NextDesignNumber(designs, dataFolder);
            if (number == null) return SaveFailed("no design number is left");
            name = DesignNames.For(number.Value);
            DesignWriter.WriteDesign(dataFolder, name, DesignWriter.DesignDocument(couple, mode));
            if (!SaveItem(number.Value))
            {
                // The player is told the save failed, so the half-made design goes too: it would come back at the next start.
                DesignWriter.RemoveDesign(dataFolder, name);
                return SaveFailed("the index could not be written");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // The folder was free when the save took its number, so what stands there now is this save's own:
            // a design file that could not be written (a full disk) takes it back out, as a failed index does.
            if (name != null) DesignWriter.RemoveDesign(dataFolder, name);
            return SaveFailed(e.Message);
        }
        couple.coupleName = name;
        couples.Add(new AvatarCouple(couple) { coupleName = name, mode = mode ?? "" });
        Log.Info($"Saved {name}.");
        AnalyticsEvents.DesignSaved(name);
        StartCoroutine(CreateImageAndSaveThumb(name));
        return true;
    }

    bool SaveFailed(string reason)
    {
        Log.Error("The design could not be saved: " + reason);
        GameAlerts.Show(GameAlerts.DesignNotSaved);
        return false;
    }

    /// <summary>Appends the index entry and rewrites the index; on failure the entry is taken back out.</summary>
    static bool SaveItem(int id)
    {
        var designs = GlobalVariables.listOfSavedDesigns ??= new List<SavedDesign>();
        var entry = new SavedDesign { id = id, name = DesignNames.For(id), created = DateTime.Now };
        designs.Add(entry);
        if (SaveDesignItems()) return true;
        designs.Remove(entry);
        return false;
    }

    /// <summary>Writes the whole index from <see cref="GlobalVariables.listOfSavedDesigns"/>; false (logged) when it could not be written.</summary>
    public static bool SaveDesignItems()
    {
        try
        {
            DesignWriter.WriteIndex(Parser.GetDataPath(false), GlobalVariables.listOfSavedDesigns ?? new List<SavedDesign>());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The saved-design index could not be written: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// A share picture of the saved couple, its own copy scaled to 512 as the design's thumbnail, then the
    /// gallery copy of the share picture. Nothing goes to the gallery when the picture was not written.
    /// </summary>
    IEnumerator CreateImageAndSaveThumb(string nameOfThumb)
    {
        var shots = SC.screenShotManager;
        if (shots == null)
        {
            Log.Warning($"No screenshot manager: {nameOfThumb} is saved without a thumbnail.");
            yield break;
        }
        var path = Parser.GetDataPath(false) + "/" + nameOfThumb + "/thumb.png";
        var capture = shots.RequestSharePicture();
        // The thumbnail's write starts as the picture's request ends, not when this sequence next runs: a
        // request finished at quit has no frame after it, and its thumbnail and gallery copy must still be made.
        PictureFileJob? thumb = null;
        capture.onDone += r =>
        {
            if (!r.written || r.picture == null) return;
            thumb = new PictureFileJob(r.picture.Clone(), path, ScreenShotManager.ThumbSize);
            if (AppQuit.IsQuitting) shots.SaveImageToPhone();
        };
        while (!capture.isDone) yield return WaitForEndOfFrame.Instance;
        if (thumb == null)
        {
            Log.Error($"{nameOfThumb} is saved without a thumbnail: the picture could not be made.");
            GameAlerts.Show(GameAlerts.PictureNotMade);
            yield break;
        }
        yield return thumb;
        if (thumb.error != null) Log.Error($"The thumbnail of {nameOfThumb} could not be written: {thumb.error}");
        shots.SaveImageToPhone();
    }
}
