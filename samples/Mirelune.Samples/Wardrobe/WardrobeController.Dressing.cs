/*
 * Carries out the wardrobe actions by choosing items, colours and designs and passing them to the
 * manager's current avatar. A single item goes through SetAvatarPart and is then coloured by
 * ApplyColour; the pose switch and the default design replay stored parts through SetPart, which
 * handles colour itself. The dressing code works on the side in GlobalVariables.editGirl, so loops
 * over both sides save that flag, select each side in turn and select the saved one again before
 * Report.
 */
using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Samples;

public sealed partial class WardrobeController
{
    /// <summary>The edited side's catalog categories, in the order of its category bar.</summary>
    List<string> Categories => manager.allCategories.Where(c => CatalogLists.For(c, GlobalVariables.editGirl) != null).ToList();

    /// <summary>
    /// The clamp keeps the index inside the list even if the list is now shorter; with no
    /// categories the result is an empty name.
    /// </summary>
    string Current => Categories.Count == 0 ? "" : Categories[Math.Clamp(category, 0, Categories.Count - 1)];

    /// <summary>Items of the current category offered in the current pose family.</summary>
    List<ThumbItem> Offered => (CatalogLists.For(Current, GlobalVariables.editGirl) ?? new())
        .Where(t => t.type == "none" || t.type == (GlobalVariables.modePark ? "park" : "rest")).ToList();

    void NextItem(int by)
    {
        var items = Offered;
        if (items.Count == 0) return;
        // The remembered index is per side and category but shared by both pose families, whose
        // item lists can differ in length.
        string key = (GlobalVariables.editGirl ? "girl/" : "boy/") + Current;
        int i = itemIndex.TryGetValue(key, out var v) ? v : -1;
        // Wraps both ways and pulls an index from a longer list back into range: with 5 items, 0
        // stepped by -1 gives 4, and 7 stepped by 1 gives 3.
        i = ((i + by) % items.Count + items.Count) % items.Count;
        itemIndex[key] = i;
        manager.currentAvatar!.SetAvatarPart(Current, items[i].thumbName, items[i]);
        ApplyColour(Current);
        Report();
    }

    void Recolour()
    {
        if (GlobalVariables.listOfColors is not { Count: > 0 } palette || !manager.haveColor.Contains(Current)) return;
        colour = (colour + 1) % palette.Count;
        manager.currentAvatar!.ChangeColorOnPart(Current, colour);
        Report();
    }

    void ApplyColour(string cat)
    {
        // Reads the entry SetAvatarPart has just updated, which kept its palette index; there may
        // be none if dressing stopped.
        var part = manager.currentAvatar!.listOfParts.LastOrDefault(p => p.catName == cat);
        if (part != null && manager.haveColor.Contains(cat) && GlobalVariables.listOfColors is { Count: > 0 } palette)
            manager.currentAvatar.ChangeColorOnPart(cat, Math.Clamp(part.colorId, 0, palette.Count - 1));
    }

    /// <summary>Switches the pose family and puts every worn part on again, so pose-specific pieces follow.</summary>
    void TogglePose()
    {
        // Both mode values change before any part is put on again, because the garment rules read
        // modePark to choose slots and paths.
        GlobalVariables.modePark = !GlobalVariables.modePark;
        GlobalVariables.mode = GlobalVariables.modePark ? "Park" : "Restaurant";
        manager.ShowPoseFamily();
        bool girl = GlobalVariables.editGirl;
        foreach (var side in new[] { false, true })
        {
            manager.SetEditedSide(side);
            // Iterates over a copy, since SetPart can add and remove entries of listOfParts.
            // Entries without a thumb, such as recorded skin and eye colours, are skipped.
            foreach (var part in manager.currentAvatar!.listOfParts.ToList())
                if (part.thumb != null) manager.currentAvatar.SetPart(part);
        }
        manager.SetEditedSide(girl);
        Report();
    }

    /// <summary>The built-in design of the current pose family on both rigs.</summary>
    void DressDefault()
    {
        bool girl = GlobalVariables.editGirl;
        string path = "XML/DefaultDesign/" + GlobalVariables.mode;
        var root = Parser.GetRootXElementFromFile(path, true, false);
        if (root == null) { Log.Warning($"wardrobe: no default design at {path}"); return; }
        var design = Parser.ReadCouple(root, path);
        foreach (var (side, avatar) in new[] { (false, design.boy), (true, design.girl) })
        {
            manager.SetEditedSide(side);
            // Nothing is cleared first, so a category the design lacks stays worn unless a
            // dressing rule takes it off.
            foreach (var part in avatar.listOfParts) manager.currentAvatar!.SetPart(part);
        }
        manager.SetEditedSide(girl);
        Report();
    }
}
