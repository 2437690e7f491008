namespace Mirelune.App;

/// <summary>
/// Where the item lists look for each catalog item's thumbnail, and so where the tool writes it: one
/// folder under "Thumbs/" per side, category and, where the list's path depends on it, pose family.
/// Where it does not, each item is shown in its own pose family (standing when it has none; the boy's
/// ties are worn in the seated pose only).
/// </summary>
public static class ThumbFolders
{
    /// <summary>A folder of thumbnails; <see cref="Park"/> null when each item's own pose family decides.</summary>
    public sealed record Group(string Folder, bool Girl, string Category, bool? Park, IReadOnlyList<ThumbItem> Items);

    /// <summary>Every group of both catalogs (those in <see cref="GlobalVariables"/>), girl first, categories and items in catalog order; empty groups left out.</summary>
    public static List<Group> All()
    {
        var groups = new List<Group>();
        foreach (var girl in new[] { true, false })
            foreach (var cat in girl ? AvatarCategories.AllGirl : AvatarCategories.AllBoy)
                if (CatalogLists.For(cat, girl) is { } items) Add(groups, girl, cat, items);
        return groups;
    }

    static void Add(List<Group> groups, bool girl, string cat, List<ThumbItem> items)
    {
        string side = girl ? "Female" : "Male", basePath = side + "/" + cat;
        var flat = new List<ThumbItem>();
        var park = new List<ThumbItem>();
        var rest = new List<ThumbItem>();
        bool bySubfolder = !girl && cat is "Shirt" or "Jacket";
        foreach (var item in items)
        {
            if (string.IsNullOrEmpty(item.thumbName)) continue;
            if (girl && item.type != "none" || bySubfolder)
            {
                if (item.type is "none" or "park") park.Add(item);
                if (item.type is "none" or "rest") rest.Add(item);
            }
            else if (item.type is "none" or "park" or "rest") flat.Add(item);
        }
        if (flat.Count > 0) groups.Add(new Group(basePath, girl, cat, null, flat));
        if (park.Count > 0) groups.Add(new Group(basePath + "/Park", girl, cat, true, park));
        if (rest.Count > 0) groups.Add(new Group(basePath + "/Restaurant", girl, cat, false, rest));
    }

    /// <summary>The pose family an item of a folder without one is shown in: seated for seated-only items and ties.</summary>
    public static bool ShownStanding(ThumbItem item, bool girl, string cat) => item.type != "rest" && !(!girl && cat == "Tie");
}
