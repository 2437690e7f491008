/*
 * Gathers the garments of both bodies into one list, built on first use and then kept. Of filters
 * that list by body and category for the catalogs and default designs, and the category arrays set
 * which categories are exported and in what order.
 */
using Mirelune.ArtForge.Characters.Face;
using Mirelune.ArtForge.Characters.Garments;
using Mirelune.ArtForge.Characters.Garments.Boy;
using Mirelune.ArtForge.Characters.Garments.Girl;
using Mirelune.ArtForge.Characters.Rig;

namespace Mirelune.ArtForge.Characters.Catalog;

/// <summary>Every item of both catalogs, in display order, with its pieces.</summary>
public static class Wardrobe
{
    static List<GarmentItem>? all;

    public static IReadOnlyList<GarmentItem> All => all ??= Build();

    /// <summary>
    /// The order of items within a category here is the order they take in the catalogs.
    /// </summary>
    static List<GarmentItem> Build()
    {
        var g = SkeletonSpec.Girl; var b = SkeletonSpec.Boy;
        var list = new List<GarmentItem>();
        list.AddRange(GirlHair.Items(g));
        list.AddRange(GirlDresses.Items(g));
        list.AddRange(GirlTops.Items(g));
        list.AddRange(GirlBottoms.Items(g));
        list.AddRange(GirlAccessories.Items(g));
        // Indexes count from 0, so the seventh mouth gets "rest" and, below, the fourth eyeshadow
        // gets "park". Reordering the source arrays would move these types to other items.
        list.AddRange(FeatureArt.Mouths.Select((m, i) => Face(m.Name, "Mouth", i == 6 ? "rest" : "none")));
        list.AddRange(FeatureArt.Brows.Select(m => Face(m.Name, "Eyebrows", "none")));
        list.AddRange(FeatureArt.Shadows.Select((m, i) => Face(m.Name, "Eyeshadow", i == 3 ? "park" : "none")));
        list.AddRange(BoyHead.Items(b));
        list.AddRange(BoyTops.Items(b));
        list.AddRange(BoyBottoms.Items(b));
        list.AddRange(BoyExtras.Items(b));
        return list;
    }

    /// <summary>
    /// Face items belong to the girl only and have no mesh pieces.
    /// </summary>
    static GarmentItem Face(string name, string category, string type) => new(true, category, name, type, "", Array.Empty<Mesh.MeshPiece>());

    /// <summary>
    /// Filters anew on each enumeration; an unknown category yields nothing.
    /// </summary>
    public static IEnumerable<GarmentItem> Of(bool girl, string category) => All.Where(i => i.Girl == girl && i.Category == category);

    /// <summary>
    /// A category left out here is missing from the JSON even if it has items.
    /// </summary>
    public static readonly string[] GirlCategories = { "Bags", "Dress", "Earrings", "Eyebrows", "Eyeshadow", "Glasses", "Hair", "Jacket", "Mouth", "Pants", "Scarf", "Shirt", "Shoes", "Skirt", "Socks" };
    public static readonly string[] BoyCategories = { "Beard", "Flowers", "Glasses", "Hair", "Jacket", "Pants", "Scarf", "Shirt", "Shoes", "Tie" };
}
