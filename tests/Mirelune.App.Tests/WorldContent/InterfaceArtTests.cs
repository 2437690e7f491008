/*
 * Checks the shipped interface pictures against what the screens need: a file for each language
 * and category, matching sizes for pictures laid over each other, and alpha values where one
 * picture must cover or reveal another. Sizes come from PngHeader, which reads only the file
 * header; the alpha checks decode the whole picture to RGBA. Paths are resolved through
 * ShippedResources, so the committed files are tested.
 */
using System.Numerics;
using System.Text.Json;
using StbImageSharp;

namespace Mirelune.App.Tests.WorldContent;

public class InterfaceArtTests
{
    const string LanguageCodes = "_usa_eng_srb_ru_fr_de_es_pt_ita_tr_pl_el_hols_br_ar_ir_ja_id_ko_ch";

    [Fact]
    public void Every_language_code_has_a_flag()
    {
        // The underscore is both separator and part of the code, so it is split off and put back:
        // "_usa_eng" gives "_usa" and "_eng". The empty piece before the first underscore is
        // dropped.
        var codes = LanguageCodes.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(c => "_" + c).ToList();
        Assert.Equal(20, codes.Count);
        var missing = codes.Where(c => !File.Exists(ShippedResources.PathOf($"UI/Flags/{c}.png"))).ToList();
        // Missing files are reported together here, before the size check below would throw on the
        // first one.
        Assert.True(missing.Count == 0, "no flag for " + string.Join(", ", missing));
        Assert.All(codes, c => Assert.Equal((200, 144), PngHeader.Size(ShippedResources.PathOf($"UI/Flags/{c}.png"))));
    }

    [Theory]
    [InlineData("Female", "SkinColor,Hair,Mouth,Eyes,Eyeshadow,Eyebrows,Earrings,Dress,Shirt,Pants,Skirt,Jacket,Glasses,Scarf,Bags,Socks,Shoes")]
    [InlineData("Male", "SkinColor,Hair,Eyes,Beard,Shirt,Pants,Jacket,Shoes,Scarf,Flowers,Tie,Glasses")]
    public void Every_category_has_an_icon_and_the_colour_lists_have_their_pictures(string side, string categories)
    {
        // Collects the gaps before asserting, so one run names every missing icon of that side.
        var missing = categories.Split(',').Where(c => !File.Exists(ShippedResources.PathOf($"UI/Categories/{side}/{c}.png"))).ToList();
        Assert.True(missing.Count == 0, $"{side} icons missing: {string.Join(", ", missing)}");
        Assert.True(File.Exists(ShippedResources.PathOf($"Thumbs/{side}/SkinColor/Skin.png")));
        Assert.True(File.Exists(ShippedResources.PathOf($"Thumbs/{side}/Eyes/Eyes.png")));
    }

    [Fact]
    public void Empty_and_full_heart_share_one_size_so_one_can_fill_over_the_other()
        => Assert.Equal(PngHeader.Size(ShippedResources.PathOf("UI/Hearts/HeartEmpty.png")), PngHeader.Size(ShippedResources.PathOf("UI/Hearts/HeartFull.png")));

    [Fact]
    public void Restaurant_table_lines_up_with_its_background_and_is_clear_above_the_table()
    {
        var bg = PngHeader.Size(ShippedResources.PathOf("Backgrounds/Restaurant.png"));
        // Equal sizes let the table be drawn over the background with the same placement and still
        // line up.
        Assert.Equal(bg, PngHeader.Size(ShippedResources.PathOf("Backgrounds/RestaurantTable.png")));
        // Four channels are forced, so the alpha of pixel (x, y) is always at (y * width + x) * 4
        // + 3, whatever the file stores.
        var table = ImageResult.FromMemory(File.ReadAllBytes(ShippedResources.PathOf("Backgrounds/RestaurantTable.png")), ColorComponents.RedGreenBlueAlpha);
        // Row 1000 (the couple's heads and shoulders) must be fully see-through; row 1900 (the cloth) opaque in the middle.
        Assert.All(Enumerable.Range(0, table.Width), x => Assert.Equal(0, table.Data[(1000 * table.Width + x) * 4 + 3]));
        Assert.Equal(255, table.Data[(1900 * table.Width + table.Width / 2) * 4 + 3]);
    }

    /// <summary>
    /// The framing clears the alpha of the outer half of each border and then blends the frame over it, so
    /// the frame must be opaque across that half (except a thin outer rim left clear for rounded corners) or
    /// the saved picture shows holes along its edges.
    /// </summary>
    [Fact]
    public void Share_frame_covers_the_outer_half_of_its_borders()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ShippedResources.PathOf("UI/Frame/Paspartu.sprite.json")));
        var s = doc.RootElement.GetProperty("sprites")[0];
        var border = s.GetProperty("border").EnumerateArray().Select(v => v.GetInt32()).ToArray();
        // The minimum also keeps the loop below from being empty: a border of 32 checks depths 8
        // to 15, while one of 16 would check none.
        Assert.All(border, b => Assert.True(b >= 32, "frame borders are too thin for a 1024 picture"));
        var img = ImageResult.FromMemory(File.ReadAllBytes(ShippedResources.PathOf("UI/Frame/Paspartu.png")), ColorComponents.RedGreenBlueAlpha);
        int w = img.Width, h = img.Height, mid = h / 2;
        // Row 0 is the top of the picture.
        byte Alpha(int x, int y) => img.Data[(y * w + x) * 4 + 3];
        // Starts at 8 to skip the rim that may be clear, and stops at half the border. The first
        // border value is used for all four sides, and mid, half the height, also serves as the
        // column for top and bottom, so the check assumes a roughly square frame with even
        // borders.
        for (int d = 8; d < border[0] / 2; d++)
        {
            Assert.Equal(255, Alpha(d, mid));          // left edge line
            Assert.Equal(255, Alpha(w - 1 - d, mid));  // right
            Assert.Equal(255, Alpha(mid, d));          // top
            Assert.Equal(255, Alpha(mid, h - 1 - d));  // bottom
        }
        // Samples 8 pixels past the left border, where a fully opaque value would hide the
        // picture.
        Assert.True(Alpha(border[0] + 8, mid) < 255, "the inside of the frame must let the picture through");
    }
}
