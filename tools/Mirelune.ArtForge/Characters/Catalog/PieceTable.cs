/*
 * Maps a garment category to the rig slots it fills and to the baked piece that belongs in each
 * slot. For looks up the entries for one body and category, and Prefix gives the folder; prefix,
 * item name and an entry's suffix together form a piece path. An entry's family tells whether it
 * belongs to the "park" pose, the "rest" pose or both. The suffixes must match the paths under
 * which the garments are baked.
 */
using Mirelune.App;

namespace Mirelune.ArtForge.Characters.Catalog;

/// <summary>
/// Which rig children a category's pieces go to, with the piece suffix after the item name and the pose
/// family of the child. Used to draw previews and thumbnails from the baked pieces.
/// </summary>
public static class PieceTable
{
    /// <summary>
    /// Child is the slot index in the rig. Suffix may be empty when the item is a single piece, and
    /// Family is "both", "park" or "rest".
    /// </summary>
    public sealed record Entry(int Child, string Suffix, string Family);

    static Entry E(int child, string suffix, string family = "both") => new(child, suffix, family);

    /// <summary>
    /// Mouth, Eyebrows and Eyeshadow have no entry because their wardrobe items carry no pieces.
    /// Dress sleeves exist for the park family only, unlike those of shirts and jackets.
    /// </summary>
    static readonly Dictionary<string, Entry[]> Girl = new()
    {
        ["Hair"] = new[]
        {
            E(GirlSlots.LongHairBack, "/Hair_Back"), E(GirlSlots.LongHairMiddleLeft, "/Hair_Middle_L"),
            E(GirlSlots.LongHairMiddleRight, "/Hair_Middle_R"), E(GirlSlots.LongHairFront, "/Hair_Front"),
        },
        ["Socks"] = new[] { E(GirlSlots.Socks, "") },
        ["Skirt"] = new[] { E(GirlSlots.Skirt, "") },
        ["Pants"] = new[] { E(GirlSlots.Pants, "") },
        ["Dress"] = new[]
        {
            E(GirlSlots.DressBack, "/Outfit_Dress_Back"), E(GirlSlots.DressBody, "/Outfit_Dress_Body"), E(GirlSlots.DressBelt, "/Outfit_Dress_Belt"),
            E(GirlSlots.DressLowerArmLeft, "/Outfit_Dress_LowerArm_L", "park"), E(GirlSlots.DressLowerArmRight, "/Outfit_Dress_LowerArm_R", "park"),
            E(GirlSlots.DressUpperArmLeft, "/Outfit_Dress_UpperArm_L", "park"), E(GirlSlots.DressUpperArmRight, "/Outfit_Dress_UpperArm_R", "park"),
        },
        ["Shirt"] = Arms(GirlSlots.ShirtBody, "/Outfit_Shirt_Body", "/Outfit_Shirt_", GirlSlots.ShirtLowerArmLeftPark, GirlSlots.ShirtLowerArmLeftRestaurant),
        ["Jacket"] = Arms(GirlSlots.JacketBody, "/Outfit_Jacket_Body", "/Outfit_Jacket_", GirlSlots.JacketLowerArmLeftPark, GirlSlots.JacketLowerArmLeftRestaurant),
        ["Scarf"] = new[] { E(GirlSlots.Scarf, "") },
        ["Shoes"] = new[] { E(GirlSlots.Shoes, "") },
        ["Earrings"] = new[] { E(GirlSlots.EarringLeft, "_L"), E(GirlSlots.EarringRight, "_R") },
        ["Bags"] = new[] { E(GirlSlots.BagOther, ""), },
        ["Glasses"] = new[] { E(GirlSlots.Glasses, "") },
    };

    /// <summary>A body piece and two families of four sleeves, each family numbered lower left, lower right, upper left, upper right from its first slot.</summary>
    static Entry[] Arms(int body, string bodySuffix, string prefix, int park, int rest) => new[]
    {
        E(body, bodySuffix),
        E(park, prefix + "LowerArm_L", "park"), E(park + 1, prefix + "LowerArm_R", "park"),
        E(park + 2, prefix + "UpperArm_L", "park"), E(park + 3, prefix + "UpperArm_R", "park"),
        E(rest, prefix + "LowerArm_L", "rest"), E(rest + 1, prefix + "LowerArm_R", "rest"),
        E(rest + 2, prefix + "UpperArm_L", "rest"), E(rest + 3, prefix + "UpperArm_R", "rest"),
    };

    /// <summary>
    /// Unlike Arms, each family has its own body art, and both entries target the same body slot,
    /// so a caller has to choose by family. Sleeve slots are counted up from the first, so the slot
    /// constants must stay consecutive in the order lower left, lower right, upper left, upper
    /// right. With part "Jacket_", slot park + 1 gets "/Outfit_Park_Jacket_LowerArm_R"; an empty
    /// part gives the shirt names.
    /// </summary>
    static Entry[] BoyArms(int body, string part, int park, int rest) => new[]
    {
        E(body, $"/Outfit_Park_{part}Body", "park"), E(body, $"/Outfit_Restaurant_{part}Body", "rest"),
        E(park, $"/Outfit_Park_{part}LowerArm_L", "park"), E(park + 1, $"/Outfit_Park_{part}LowerArm_R", "park"),
        E(park + 2, $"/Outfit_Park_{part}UpperArm_L", "park"), E(park + 3, $"/Outfit_Park_{part}UpperArm_R", "park"),
        E(rest, $"/Outfit_Restaurant_{part}LowerArm_L", "rest"), E(rest + 1, $"/Outfit_Restaurant_{part}LowerArm_R", "rest"),
        E(rest + 2, $"/Outfit_Restaurant_{part}UpperArm_L", "rest"), E(rest + 3, $"/Outfit_Restaurant_{part}UpperArm_R", "rest"),
    };

    /// <summary>
    /// Hair fills two slots, the back piece with the suffix "_Back" and the main piece under the
    /// bare item name. The tie has a rest entry only, so it does not appear in the park family.
    /// </summary>
    static readonly Dictionary<string, Entry[]> Boy = new()
    {
        ["Glasses"] = new[] { E(BoySlots.Glasses, "") },
        ["Hair"] = new[] { E(BoySlots.LongHairBack, "_Back"), E(BoySlots.ShortHair, "") },
        ["Beard"] = new[] { E(BoySlots.Beard, "") },
        ["Scarf"] = new[] { E(BoySlots.Scarf, "") },
        ["Tie"] = new[] { E(BoySlots.Tie, "", "rest") },
        ["Shirt"] = BoyArms(BoySlots.ShirtBody, "", BoySlots.ShirtLowerArmLeftPark, BoySlots.ShirtLowerArmLeftRestaurant),
        ["Jacket"] = BoyArms(BoySlots.JacketBody, "Jacket_", BoySlots.JacketLowerArmLeftPark, BoySlots.JacketLowerArmLeftRestaurant),
        ["Pants"] = new[] { E(BoySlots.Pants, "") },
        ["Shoes"] = new[] { E(BoySlots.Shoes, "") },
        ["Flowers"] = new[] { E(BoySlots.Flowers, "") },
    };

    /// <summary>
    /// A category missing from the table gives an empty list rather than an error, so callers can
    /// loop over the result without a check. Keys are case-sensitive.
    /// </summary>
    public static IReadOnlyList<Entry> For(bool girl, string category)
        => (girl ? Girl : Boy).TryGetValue(category, out var e) ? e : Array.Empty<Entry>();

    /// <summary>
    /// For a boy's Jacket_3 the full path becomes "Outfits/Male/Jacket/" + "Jacket_3" +
    /// "/Outfit_Park_Jacket_Body".
    /// </summary>
    public static string Prefix(bool girl, string category) => $"Outfits/{(girl ? "Female" : "Male")}/{category}/";
}
