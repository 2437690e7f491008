/*
 * Holds the fixed girl and boy outfits that the preview pictures show, written as compact strings
 * which O parses into Outfit records; a "with" clause overrides the default colours.
 */
namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>Couples the preview step draws; ARTFORGE_OUTFIT="Cat:Item:Variant,..." adds one more girl outfit.</summary>
public static class PreviewOutfits
{
    /// <summary>
    /// Pieces are split at spaces and their fields at colons: "Hair:Hair_5:long_2FB" gives all
    /// three fields, and "Shoes:Shoes_3" gets an empty variant. A piece without an item name
    /// throws.
    /// </summary>
    static Outfit O(bool girl, string pieces) => new(girl, pieces.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => s.Split(':')).Select(p => (p[0], p[1], p.Length > 2 ? p[2] : "")).ToList());

    /// <summary>
    /// The list is built anew on each read. Order matters: PreviewStep uses index 0 for the finish
    /// poses and index 1 for the scene preview, and puts the index into the couple file names.
    /// </summary>
    public static IReadOnlyList<(Outfit Girl, Outfit Boy)> All => new List<(Outfit, Outfit)>
    {
        (O(true, "Hair:Hair_5:long_2FB Dress:Dress_7:4 Shoes:Shoes_3 Earrings:Earrings_2 Mouth:Mouth_2 Eyebrows:Eyebrows_1 Eyeshadow:Eyeshadow_2 Bags:Bags_1:hand"),
         O(false, "Hair:Hair_2:short Shirt:Shirt_5:4 Jacket:Jacket_3:2 Pants:Pants_2 Shoes:Shoes_5 Tie:Tie_1 Flowers:Flowers_1 Glasses:Glasses_1")),
        (O(true, "Hair:Hair_9:long_3 Shirt:Shirt_5:4 Skirt:Skirt_2 Jacket:Jacket_4:4 Socks:Socks_2 Shoes:Shoes_6 Bags:Bags_4:shoulder Scarf:Scarf_1 Glasses:Glasses_2 Mouth:Mouth_7 Eyeshadow:Eyeshadow_5"),
         O(false, "Hair:Hair_7:long Beard:Beard_2 Shirt:Shirt_3:3 Pants:Pants_1 Scarf:Scarf_1 Shoes:Shoes_1")),
        (O(true, "Hair:Hair_3:short2 Shirt:Shirt_3:3 Pants:Pants_1 Shoes:Shoes_2 Earrings:Earrings_3 Mouth:Mouth_3 Eyeshadow:Eyeshadow_4 Eyebrows:Eyebrows_3") with { Hair = "E8C170", Eyes = "3FA36B" },
         O(false, "Hair:Hair_5:short Shirt:Shirt_7:2 Jacket:Jacket_1:1 Pants:Pants_5 Shoes:Shoes_2 Beard:Beard_4 Glasses:Glasses_3") with { Skin = "8D5A3B", Hair = "1E1A18" }),
        (O(true, "Hair:Hair_12:long_3R Dress:Dress_5:2 Shoes:Shoes_1 Earrings:Earrings_6 Mouth:Mouth_4 Scarf:Scarf_3 Glasses:Glasses_3") with { Skin = "6E4430", Hair = "2A1A14" },
         O(false, "Hair:Hair_10:long Shirt:Shirt_1:1 Jacket:Jacket_5:2 Pants:Pants_3 Shoes:Shoes_3 Beard:Beard_6 Scarf:Scarf_2")),
    };
}
