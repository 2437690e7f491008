using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class Avatar
{
    /// <summary>
    /// Re-dresses this avatar (the edited side) with the parts of <paramref name="tmpA"/> in their stored order,
    /// through the dressing rules, so conflicts resolve as if the user had picked them in that order. A part
    /// that cannot go on (an item the side's catalog does not have, a category of the other side, a resource of
    /// the wrong kind) is skipped with one log line and the rest still loads; a colour outside the palette
    /// leaves the item on in its first colour and is logged. An item goes on with the catalog's own record
    /// (its kind and variant), not the copy in the file: a stored variant the rules do not know would take the
    /// other garments off and draw nothing, while the part still counted as worn.
    /// </summary>
    public void LoadAvatar(Avatar tmpA)
    {
        var parts = tmpA.listOfParts.ToList();
        listOfParts.Clear();
        bool girl = GlobalVariables.editGirl;
        foreach (var stored in parts)
        {
            var part = Loadable(stored, girl);
            if (part == null)
            {
                Log.Warning($"Stored {(girl ? "girl" : "boy")} part {stored.catName} \"{stored.nameOfPart}\" is not in the catalog and is skipped.");
                continue;
            }
            if (!TrySetPart(part)) Log.Warning($"Stored part {part.catName} \"{part.nameOfPart}\" could not be put on and is skipped.");
        }
    }

    /// <summary>
    /// The part as it goes on: a colour part as stored; an item with the catalog entry the edited side lists
    /// under its category; null when that side has no such item.
    /// </summary>
    static AvatarPart? Loadable(AvatarPart part, bool girl)
    {
        if (part.catName == null || part.nameOfPart == null) return null;
        if (AvatarCategories.IsColourOnly(part.catName)) return part;
        var item = CatalogLists.Find(part.catName, part.nameOfPart, girl);
        return item == null ? null : new AvatarPart { catName = part.catName, nameOfPart = part.nameOfPart, colorId = part.colorId, thumb = item };
    }
}
