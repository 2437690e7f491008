namespace Mirelune.ArtForge.Characters.Catalog;

/// <summary>
/// Which rig children a category's pieces go to, with the piece suffix after the item name and the pose
/// family of the child. Used to draw previews and thumbnails from the baked pieces.
/// </summary>
public static class PieceTable
{
    public sealed record Entry(int Child, string Suffix, string Family);

    static Entry E(int child, string suffix, string family = "both") => new(child, suffix, family);

    static readonly Dictionary<string, Entry[]> Girl = new()
    {
        ["Hair"] = new[] { E(15, "/Hair_Back"), E(13, "/Hair_Middle_L"), E(14, "/Hair_Middle_R"), E(16, "/Hair_Front") },
        ["Socks"] = new[] { E(19, "") },
        ["Skirt"] = new[] { E(20, "") },
        ["Pants"] = new[] { E(21, "") },
        ["Dress"] = new[]
        {
            E(22, "/Outfit_Dress_Back"), E(24, "/Outfit_Dress_Body"), E(23, "/Outfit_Dress_Belt"),
            E(27, "/Outfit_Dress_LowerArm_L", "park"), E(28, "/Outfit_Dress_LowerArm_R", "park"),
            E(25, "/Outfit_Dress_UpperArm_L", "park"), E(26, "/Outfit_Dress_UpperArm_R", "park"),
        },
        ["Shirt"] = Arms(29, "/Outfit_Shirt_Body", "/Outfit_Shirt_", 30, 34),
        ["Jacket"] = Arms(39, "/Outfit_Jacket_Body", "/Outfit_Jacket_", 40, 44),
        ["Scarf"] = new[] { E(48, "") },
        ["Shoes"] = new[] { E(49, "") },
        ["Earrings"] = new[] { E(50, "_L"), E(51, "_R") },
        ["Bags"] = new[] { E(53, ""), },
        ["Glasses"] = new[] { E(54, "") },
    };

    static Entry[] Arms(int body, string bodySuffix, string prefix, int park, int rest) => new[]
    {
        E(body, bodySuffix),
        E(park, prefix + "LowerArm_L", "park"), E(park + 1, prefix + "LowerArm_R", "park"),
        E(park + 2, prefix + "UpperArm_L", "park"), E(park + 3, prefix + "UpperArm_R", "park"),
        E(rest, prefix + "LowerArm_L", "rest"), E(rest + 1, prefix + "LowerArm_R", "rest"),
        E(rest + 2, prefix + "UpperArm_L", "rest"), E(rest + 3, prefix + "UpperArm_R", "rest"),
    };

    static Entry[] BoyArms(int body, string part, int park, int rest) => new[]
    {
        E(body, $"/Outfit_Park_{part}Body", "park"), E(body, $"/Outfit_Restaurant_{part}Body", "rest"),
        E(park, $"/Outfit_Park_{part}LowerArm_L", "park"), E(park + 1, $"/Outfit_Park_{part}LowerArm_R", "park"),
        E(park + 2, $"/Outfit_Park_{part}UpperArm_L", "park"), E(park + 3, $"/Outfit_Park_{part}UpperArm_R", "park"),
        E(rest, $"/Outfit_Restaurant_{part}LowerArm_L", "rest"), E(rest + 1, $"/Outfit_Restaurant_{part}LowerArm_R", "rest"),
        E(rest + 2, $"/Outfit_Restaurant_{part}UpperArm_L", "rest"), E(rest + 3, $"/Outfit_Restaurant_{part}UpperArm_R", "rest"),
    };

    static readonly Dictionary<string, Entry[]> Boy = new()
    {
        ["Glasses"] = new[] { E(16, "") },
        ["Hair"] = new[] { E(19, "_Back"), E(17, "") },
        ["Beard"] = new[] { E(20, "") },
        ["Scarf"] = new[] { E(21, "") },
        ["Tie"] = new[] { E(22, "", "rest") },
        ["Shirt"] = BoyArms(23, "", 24, 28),
        ["Jacket"] = BoyArms(32, "Jacket_", 33, 37),
        ["Pants"] = new[] { E(41, "") },
        ["Shoes"] = new[] { E(42, "") },
        ["Flowers"] = new[] { E(43, "") },
    };

    public static IReadOnlyList<Entry> For(bool girl, string category)
        => (girl ? Girl : Boy).TryGetValue(category, out var e) ? e : Array.Empty<Entry>();

    public static string Prefix(bool girl, string category) => $"Outfits/{(girl ? "Female" : "Male")}/{category}/";
}
