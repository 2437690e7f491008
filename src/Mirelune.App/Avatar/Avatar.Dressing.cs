using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class Avatar
{
    /// <summary>The scene in which a dressed part takes its palette colour again.</summary>
    public const string EditorSceneName = "main";

    /// <summary>
    /// Puts one item (or, for "SkinColor" and "Eyes", one colour) on the edited side's rig and records it.
    /// Counts one move, runs the side's rule for the category (taking conflicting garments off and putting
    /// default ones back for the girl), updates or appends the category's entry keeping its palette index,
    /// and in the editor scene re-applies that colour to the new meshes. A resource of the wrong kind stops
    /// the operation at that slot with one error line; nothing is recorded then.
    /// </summary>
    public void SetAvatarPart(string cat, string nameOfPart, ThumbItem? thumb) => TrySetAvatarPart(cat, nameOfPart, thumb);

    /// <summary><see cref="SetAvatarPart"/>, telling whether it ran to its end.</summary>
    public bool TrySetAvatarPart(string cat, string nameOfPart, ThumbItem? thumb)
    {
        try
        {
            ApplyPart(cat, nameOfPart, thumb);
            return true;
        }
        catch (RigAssetException e)
        {
            Log.Error($"Dressing {cat} \"{nameOfPart}\" stopped: {e.Message}");
            return false;
        }
    }

    /// <summary>Puts a stored part back on: the item first, then its stored colour when the category takes one.</summary>
    public void SetPart(AvatarPart part) => TrySetPart(part);

    /// <summary><see cref="SetPart"/>, telling whether the item went on (a stopped item takes no colour).</summary>
    public bool TrySetPart(AvatarPart part)
    {
        if (!TrySetAvatarPart(part.catName, part.nameOfPart, part.thumb)) return false;
        if (Manager.haveColor.Contains(part.catName)) ChangeColorOnPart(part.catName, part.colorId);
        return true;
    }

    /// <summary>The whole operation without the error guard; the default garments are put back through it.</summary>
    void ApplyPart(string cat, string nameOfPart, ThumbItem? thumb)
    {
        GlobalVariables.moves++;
        if (cat == AvatarCategories.SkinColor) { SetSkinColor(cat, nameOfPart); return; }
        if (cat == AvatarCategories.Eyes) { SetEyesColor(cat, nameOfPart); return; }

        if (GlobalVariables.editGirl) ApplyGirlRule(cat, nameOfPart, thumb);
        else ApplyBoyRule(cat, nameOfPart, thumb);

        var entry = LastPart(cat);
        if (entry == null)
        {
            entry = new AvatarPart { colorId = 0 };
            listOfParts.Add(entry);
        }
        entry.catName = cat;
        entry.nameOfPart = nameOfPart;
        entry.thumb = thumb;

        if (SceneManager.GetActiveScene().name == EditorSceneName && Manager.haveColor.Contains(cat))
            ApplyPaletteColour(cat, entry.colorId);
    }

    AvatarPart? LastPart(string cat)
    {
        for (int i = listOfParts.Count - 1; i >= 0; i--)
            if (listOfParts[i].catName == cat) return listOfParts[i];
        return null;
    }

    void RemoveLastPart(string cat)
    {
        for (int i = listOfParts.Count - 1; i >= 0; i--)
            if (listOfParts[i].catName == cat) { listOfParts.RemoveAt(i); return; }
    }

    bool Wears(string cat) => LastPart(cat) != null;

    static string Variant(ThumbItem? thumb) => thumb?.typeElement ?? "";

    static AvatarManager Manager =>
        SC.avatarManager ?? throw new RigAssetException("No avatar manager is registered.");

    /// <summary>The rig of the edited side.</summary>
    static GameObject Rig => (GlobalVariables.editGirl ? Manager.girlBody : Manager.boyBody)
        ?? throw new RigAssetException($"The {(GlobalVariables.editGirl ? "girl" : "boy")} rig is not set.");

    static void Put(int child, string path) => RigSlots.SetMesh(Rig, child, path);

    static void Empty(params int[] children)
    {
        var rig = Rig;
        foreach (var child in children) RigSlots.Empty(rig, child);
    }

    /// <summary>Sets a piece, or empties the slot when <paramref name="path"/> is null.</summary>
    static void PutOrEmpty(int child, string? path)
    {
        if (path == null) RigSlots.Empty(Rig, child);
        else RigSlots.SetMesh(Rig, child, path);
    }
}
