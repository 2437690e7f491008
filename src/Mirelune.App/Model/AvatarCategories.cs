/*
 * Holds the fixed tables of the dressing model: category names for each side, and rig slot numbers
 * for each pose family and for the body. CategoryBarBuilder makes one button per entry of AllGirl
 * and AllBoy; the same strings pick a list in CatalogLists.For and complete the icon path, so a
 * name must be spelled alike in all three. IsColourOnly separates the names that have no catalog
 * list. The arrays are shared by reference, and readonly protects the field but not the elements,
 * so code that needs to alter a list must work on its own copy.
 */
namespace Mirelune.App;

/// <summary>
/// The fixed per-side category lists and rig index lists from which <see cref="AvatarManager"/> builds its
/// own lists at start-up. Orders matter: the category bar, the colour rows and the pose switch walk them.
/// </summary>
public static class AvatarCategories
{
    /// <summary>
    /// Has to stay a const, because IsColourOnly matches it in a pattern; the lists below repeat
    /// the text as a literal and must change with it.
    /// </summary>
    public const string SkinColor = "SkinColor";
    public const string Eyes = "Eyes";

    /// <summary>
    /// SkinColor and Eyes have no catalog list; the other 15 names each match a girl case in
    /// CatalogLists.For.
    /// </summary>
    public static readonly string[] AllGirl =
    {
        "SkinColor", "Hair", "Mouth", "Eyes", "Eyeshadow", "Eyebrows", "Earrings", "Dress", "Shirt", "Pants",
        "Skirt", "Jacket", "Glasses", "Scarf", "Bags", "Socks", "Shoes",
    };

    /// <summary>
    /// SkinColor and Eyes are absent although they are colours: there the part name is itself the
    /// colour, while these categories pair a catalog item with a palette index.
    /// </summary>
    public static readonly string[] HaveColorGirl = { "Eyebrows", "Hair", "Shoes" };

    /// <summary>
    /// A subset of AllGirl in the same order; Earrings, Jacket, Glasses, Scarf, Bags and Socks are
    /// left out.
    /// </summary>
    public static readonly string[] MustHaveGirl =
    {
        "SkinColor", "Hair", "Mouth", "Eyes", "Eyeshadow", "Eyebrows", "Dress", "Shirt", "Pants", "Skirt", "Shoes",
    };

    public static readonly string[] AllBoy =
    {
        "SkinColor", "Hair", "Eyes", "Beard", "Shirt", "Pants", "Jacket", "Shoes", "Scarf", "Flowers", "Tie", "Glasses",
    };

    public static readonly string[] HaveColorBoy = { "Hair", "Beard", "Shoes" };

    public static readonly string[] MustHaveBoy = { "SkinColor", "Hair", "Eyes", "Shirt", "Pants", "Shoes" };

    /// <summary>
    /// The dress arm slots appear here and have no counterpart in RestModeGirl, so the two lists
    /// differ in length (15 and 11) and cannot be paired by index.
    /// </summary>
    public static readonly int[] ParkModeGirl =
    {
        GirlSlots.BodyArmLeftPark, GirlSlots.BodyArmRightPark, GirlSlots.BodyHandsPark,
        GirlSlots.DressUpperArmLeft, GirlSlots.DressUpperArmRight, GirlSlots.DressLowerArmLeft, GirlSlots.DressLowerArmRight,
        GirlSlots.ShirtLowerArmLeftPark, GirlSlots.ShirtLowerArmRightPark, GirlSlots.ShirtUpperArmLeftPark, GirlSlots.ShirtUpperArmRightPark,
        GirlSlots.JacketLowerArmLeftPark, GirlSlots.JacketLowerArmRightPark, GirlSlots.JacketUpperArmLeftPark, GirlSlots.JacketUpperArmRightPark,
    };

    public static readonly int[] RestModeGirl =
    {
        GirlSlots.BodyArmLeftRestaurant, GirlSlots.BodyArmRightRestaurant, GirlSlots.BodyHandsRestaurant,
        GirlSlots.ShirtLowerArmLeftRestaurant, GirlSlots.ShirtLowerArmRightRestaurant, GirlSlots.ShirtUpperArmLeftRestaurant, GirlSlots.ShirtUpperArmRightRestaurant,
        GirlSlots.JacketLowerArmLeftRestaurant, GirlSlots.JacketLowerArmRightRestaurant, GirlSlots.JacketUpperArmLeftRestaurant, GirlSlots.JacketUpperArmRightRestaurant,
    };

    public static readonly int[] ParkModeBoy =
    {
        BoySlots.BodyUpperArmLeftPark, BoySlots.BodyUpperArmRightPark, BoySlots.BodyLowerArmLeftPark, BoySlots.BodyLowerArmRightPark,
        BoySlots.BodyHandLeftPark, BoySlots.BodyHandRightPark,
        BoySlots.ShirtLowerArmLeftPark, BoySlots.ShirtLowerArmRightPark, BoySlots.ShirtUpperArmLeftPark, BoySlots.ShirtUpperArmRightPark,
        BoySlots.JacketLowerArmLeftPark, BoySlots.JacketLowerArmRightPark, BoySlots.JacketUpperArmLeftPark, BoySlots.JacketUpperArmRightPark,
    };

    /// <summary>
    /// Tie is listed for this pose family only, which makes 15 entries against 14 in ParkModeBoy.
    /// </summary>
    public static readonly int[] RestModeBoy =
    {
        BoySlots.BodyUpperArmLeftRestaurant, BoySlots.BodyUpperArmRightRestaurant, BoySlots.BodyLowerArmLeftRestaurant, BoySlots.BodyLowerArmRightRestaurant,
        BoySlots.BodyHandLeftRestaurant, BoySlots.BodyHandRightRestaurant, BoySlots.Tie,
        BoySlots.ShirtLowerArmLeftRestaurant, BoySlots.ShirtLowerArmRightRestaurant, BoySlots.ShirtUpperArmLeftRestaurant, BoySlots.ShirtUpperArmRightRestaurant,
        BoySlots.JacketLowerArmLeftRestaurant, BoySlots.JacketLowerArmRightRestaurant, BoySlots.JacketUpperArmLeftRestaurant, BoySlots.JacketUpperArmRightRestaurant,
    };

    /// <summary>The body pieces: every child from the head to the last body piece.</summary>
    public static readonly int[] SkinGirl = Enumerable.Range(GirlSlots.BodyHead, GirlSlots.BodyLegRight - GirlSlots.BodyHead + 1).ToArray();
    /// <summary>
    /// Both ends belong to the range, hence the + 1: a first slot of 3 and a last of 7 would give 5
    /// numbers, 3 to 7. This relies on the body slots being numbered without a gap.
    /// </summary>
    public static readonly int[] SkinBoy = Enumerable.Range(BoySlots.BodyHead, BoySlots.BodyHandRightRestaurant - BoySlots.BodyHead + 1).ToArray();

    /// <summary>True for the two categories whose part name is a colour, not a catalog item.</summary>
    public static bool IsColourOnly(string? cat) => cat is SkinColor or Eyes;
}
