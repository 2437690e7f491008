using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class Avatar
{
    /// <summary>
    /// Re-dresses this avatar (the edited side) with the parts of <paramref name="tmpA"/> in their stored order,
    /// through the dressing rules, so conflicts resolve as if the user had picked them in that order. A part
    /// that cannot go on (an item the side's catalog does not have, a category of the other side, a resource of
    /// the wrong kind) is skipped with one log line and the rest still loads; a colour outside the palette
    /// leaves the item on in its first colour and is logged.
    /// </summary>
    public void LoadAvatar(Avatar tmpA)
    {
        var parts = tmpA.listOfParts.ToList();
        listOfParts.Clear();
        bool girl = GlobalVariables.editGirl;
        foreach (var part in parts)
        {
            if (!Loadable(part, girl))
            {
                Log.Warning($"Stored {(girl ? "girl" : "boy")} part {part.catName} \"{part.nameOfPart}\" is not in the catalog and is skipped.");
                continue;
            }
            if (!TrySetPart(part)) Log.Warning($"Stored part {part.catName} \"{part.nameOfPart}\" could not be put on and is skipped.");
        }
    }

    /// <summary>Colour parts always load; an item loads when the edited side's catalog lists it under its category.</summary>
    static bool Loadable(AvatarPart part, bool girl) =>
        part.catName != null && part.nameOfPart != null &&
        (AvatarCategories.IsColourOnly(part.catName) || CatalogLists.Find(part.catName, part.nameOfPart, girl) != null);
}
