using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

public static partial class CategoryGlyphs
{
    /// <summary>The girl's categories in the editor's order.</summary>
    public static readonly string[] Girl =
    {
        "SkinColor", "Hair", "Mouth", "Eyes", "Eyeshadow", "Eyebrows", "Earrings", "Dress", "Shirt",
        "Pants", "Skirt", "Jacket", "Glasses", "Scarf", "Bags", "Socks", "Shoes",
    };

    /// <summary>The boy's categories in the editor's order.</summary>
    public static readonly string[] Boy =
    {
        "SkinColor", "Hair", "Eyes", "Beard", "Shirt", "Pants", "Jacket", "Shoes", "Scarf", "Flowers", "Tie", "Glasses",
    };

    /// <summary>Categories whose icon is the puppet's own head, drawn by <see cref="Characters.Portraits.HeadIconsStep"/>.</summary>
    public static readonly string[] PuppetHeads = { "Hair", "Beard" };

    /// <summary>Draws the icon of <paramref name="category"/> into a 160 x 160 box.</summary>
    public static void Draw(SKCanvas c, string category, bool girl)
    {
        Action<SKCanvas, bool> glyph = category switch
        {
            "SkinColor" => SkinColor, "Mouth" => Mouth, "Eyes" => Eyes, "Eyeshadow" => Eyeshadow,
            "Eyebrows" => Eyebrows, "Earrings" => Earrings, "Dress" => Dress, "Shirt" => Shirt, "Pants" => Pants,
            "Skirt" => Skirt, "Jacket" => Jacket, "Glasses" => Glasses, "Scarf" => Scarf, "Bags" => Bags,
            "Socks" => Socks, "Shoes" => Shoes, "Flowers" => Flowers, "Tie" => Tie,
            _ => throw new ArgumentException($"No icon for category '{category}'."),
        };
        glyph(c, girl);
    }
}
