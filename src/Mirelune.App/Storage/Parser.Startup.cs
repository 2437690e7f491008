using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    /// <summary>Stored setting present once the old saves have been cleared; only its presence matters.</summary>
    public const string OldSavesClearedKey = "V2";

    /// <summary>The items' colour palette.</summary>
    public const string PaletteResource = "XML/Colors";

    /// <summary>
    /// The start-up load: the palette, the one-time clearing of old saves, then the saved designs. Each step
    /// is guarded on its own, so a bad palette or save never stops the game from starting.
    /// </summary>
    public static void ParseXMLS()
    {
        try { ParseColors(PaletteResource); }
        catch (Exception e) { Log.Error("Reading the colour palette failed: " + e.Message); }

        try { DeleteOldSaves(); }
        catch (Exception e) { Log.Error(e.Message); }

        try { ParseSavedDeisgns(); }
        catch (Exception e) { Log.Error("Reading the saved designs failed: " + e.Message); }
    }

    /// <summary>
    /// The start-up load in two halves, for a scene that shows something before it needs the data: the
    /// one-time clearing now (so the designs read are the ones it leaves), the saved designs on a worker.
    /// Until <see cref="StoredDataRead.Publish"/> the lists stay as they were; Publish reads the palette and
    /// puts the designs in place, on the calling thread. Its caller takes the place of <see cref="ParseXMLS"/>.
    /// </summary>
    public static StoredDataRead ReadStoredDataAhead()
    {
        try { DeleteOldSaves(); }
        catch (Exception e) { Log.Error(e.Message); }
        return new StoredDataRead(Task.Run(ReadSavedDesignLists));
    }

    /// <summary>The saved designs being read on a worker; <see cref="Publish"/> once <see cref="Read"/> has ended.</summary>
    public sealed class StoredDataRead
    {
        readonly Task<(List<SavedDesign>, List<AvatarCouple>)?> read;

        internal StoredDataRead(Task<(List<SavedDesign>, List<AvatarCouple>)?> read) { this.read = read; }

        public Task Read => read;

        /// <summary>The palette read and the saved designs put in place, as <see cref="ParseXMLS"/> does (waits for the read if need be).</summary>
        public void Publish()
        {
            try { ParseColors(PaletteResource); }
            catch (Exception e) { Log.Error("Reading the colour palette failed: " + e.Message); }
            var lists = read.GetAwaiter().GetResult();
            GlobalVariables.listOfSavedDesigns = lists?.Item1 ?? new List<SavedDesign>();
            GlobalVariables.listOfSavedAvatars = lists?.Item2 ?? new List<AvatarCouple>();
        }
    }

    const int AheadThreads = 1;

    static (List<SavedDesign>, List<AvatarCouple>)? ReadSavedDesignLists()
    {
        // One thread only: the game is on the screen meanwhile, and every thread reading (and making
        // garbage) takes the processor from its frames and makes their collections longer.
        try { return ReadSavedDesigns(AheadThreads); }
        catch (Exception e)
        {
            Log.Error("Reading the saved designs failed: " + e.Message);
            return null;
        }
    }

    /// <summary>The name the saved-design index is moved to by the one-time clearing.</summary>
    public const string ClearedIndexName = "SavedItems.xml.old";

    /// <summary>
    /// Once per install: store the marker first (so a failed move is not retried), then move the saved-design
    /// index aside (to <see cref="ClearedIndexName"/>) and empty both saved lists. The design folders stay on
    /// disk. When the settings file was damaged and set aside, the marker's absence proves nothing, so the
    /// index is kept: the marker is stored and the saves load as they are; so is an index this version wrote.
    /// </summary>
    public static void DeleteOldSaves()
    {
        if (Settings.HasKey(OldSavesClearedKey)) return;
        Settings.SetInt(OldSavesClearedKey, 0);
        Settings.Save();
        if (Settings.WasSetAside)
        {
            Log.Warning("The settings file was damaged and set aside; the saved designs are kept as they are.");
            return;
        }
        var index = GetDataPath(false) + "/SavedItems.xml";
        if (File.Exists(index) && (string?)GetRootXElementFromFile("/SavedItems.xml", false, false)?.Attribute(DesignWriter.VersionAttribute) == DesignWriter.Version)
        {
            Log.Warning("The settings had no mark of the old saves' clearing, but the saved designs are this version's own; they are kept.");
            return;
        }
        if (File.Exists(index)) File.Move(index, GetDataPath(false) + "/" + ClearedIndexName, overwrite: true);
        GlobalVariables.listOfSavedDesigns = new List<SavedDesign>();
        GlobalVariables.listOfSavedAvatars = new List<AvatarCouple>();
    }
}
