namespace Mirelune.App;

/// <summary>
/// The fixed per-side category lists and rig index lists from which <see cref="AvatarManager"/> builds its
/// own lists at start-up. Orders matter: the category bar, the colour rows and the pose switch walk them.
/// </summary>
public static class AvatarCategories
{
    public const string SkinColor = "SkinColor";
    public const string Eyes = "Eyes";

    public static readonly string[] AllGirl =
    {
        "SkinColor", "Hair", "Mouth", "Eyes", "Eyeshadow", "Eyebrows", "Earrings", "Dress", "Shirt", "Pants",
        "Skirt", "Jacket", "Glasses", "Scarf", "Bags", "Socks", "Shoes",
    };

    public static readonly string[] HaveColorGirl = { "Eyebrows", "Hair", "Shoes" };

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

    public static readonly int[] ParkModeGirl = { 8, 9, 10, 25, 26, 27, 28, 30, 31, 32, 33, 40, 41, 42, 43 };
    public static readonly int[] RestModeGirl = { 5, 6, 7, 34, 35, 36, 37, 44, 45, 46, 47 };
    public static readonly int[] ParkModeBoy = { 4, 5, 6, 7, 8, 9, 24, 25, 26, 27, 33, 34, 35, 36 };
    public static readonly int[] RestModeBoy = { 10, 11, 12, 13, 14, 15, 22, 28, 29, 30, 31, 37, 38, 39, 40 };
    public static readonly int[] SkinGirl = Enumerable.Range(1, 12).ToArray();
    public static readonly int[] SkinBoy = Enumerable.Range(1, 15).ToArray();

    /// <summary>True for the two categories whose part name is a colour, not a catalog item.</summary>
    public static bool IsColourOnly(string? cat) => cat is SkinColor or Eyes;
}
