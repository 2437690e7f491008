using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// One category group of the thumbnail tool: an object named like its thumbnail folder under "Thumbs/"
/// (such as "Female/Dress/Park"), whose children are its items, named like the items. It says which side
/// and dressing category its items belong to and in which pose family they are shown.
/// </summary>
public sealed class ThumbGroup : Component
{
    public bool girl = true;
    /// <summary>The dressing category (the catalog list and the dressing rule).</summary>
    public string category = "";
    /// <summary>The pose family the items are shown in, standing or seated; null when each item's own decides.</summary>
    public bool? park = true;

    /// <summary>
    /// Whether <paramref name="item"/> is shown in the standing pose. A bag always is: it reads best hanging
    /// from the standing hand, whichever pose family's list shows it.
    /// </summary>
    public bool Standing(string item) => category == "Bags" || (park ?? ThumbFolders.ShownStanding(CatalogEntry(item), girl, category));

    /// <summary>The catalog entries of the group's items.</summary>
    public List<ThumbItem> entries = new();

    /// <summary>The catalog entry of an item of this group, or an entry with an empty variant when it has none.</summary>
    public ThumbItem CatalogEntry(string item) =>
        entries.LastOrDefault(e => e.thumbName == item) is { } found ? new ThumbItem(found) : new ThumbItem(item, "none", "");
}
