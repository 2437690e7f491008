/*
 * Checks the shipped colour lists for format, size, opacity and order. Each test loads its file
 * through Read, which stops at the first malformed entry and otherwise returns the colours in file
 * order. That order matters: the skin tones must darken step by step and the palette must open
 * with dark colours.
 */
using System.Xml.Linq;
using Mirelune.Engine;

namespace Mirelune.App.Tests.WorldContent;

public class ColorDataTests
{
    /// <summary>
    /// Returns the raw text beside the parsed colour, so duplicates can be found by text. The files
    /// store the digits without "#", which is added only for parsing.
    /// </summary>
    static List<(string Hex, Color Color)> Read(string file)
    {
        var root = XDocument.Load(ShippedResources.PathOf(file)).Root!;
        var list = new List<(string, Color)>();
        foreach (var e in root.Elements("color"))
        {
            var hex = (string?)e.Attribute("hexColor");
            Assert.False(hex is null, $"{file}: a color element has no hexColor");
            Assert.True(hex!.Length is 6 or 8 && !hex.StartsWith('#'), $"{file}: '{hex}' is not RRGGBB or RRGGBBAA");
            Assert.True(Color.TryParseHtmlString("#" + hex, out var c), $"{file}: '{hex}' does not parse as a colour");
            list.Add((hex, c));
        }
        return list;
    }

    [Theory]
    [InlineData("XML/Colors.xml", 32)]
    [InlineData("XML/SkinColors.xml", 10)]
    [InlineData("XML/EyeColors.xml", 10)]
    public void Every_entry_is_an_opaque_colour_and_the_set_is_large_enough(string file, int minimum)
    {
        var colors = Read(file);
        Assert.True(colors.Count >= minimum, $"{file} has {colors.Count} colours, wants at least {minimum}");
        Assert.All(colors, c => Assert.Equal(1f, c.Color.a));
        // Case is ignored, so "ff0000" and "FF0000" count as a duplicate.
        Assert.Equal(colors.Count, colors.Select(c => c.Hex).Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }

    [Fact]
    public void Skin_tones_run_from_very_light_to_very_dark()
    {
        // Weights the channels by the Rec. 709 luma factors, which add up to 1, so white gives 1
        // and black 0.
        var luma = Read("XML/SkinColors.xml").Select(c => 0.2126f * c.Color.r + 0.7152f * c.Color.g + 0.0722f * c.Color.b).ToList();
        // The comparison is strict, so two neighbouring tones of equal brightness also fail.
        for (int i = 1; i < luma.Count; i++) Assert.True(luma[i] < luma[i - 1], $"skin colour {i} is not darker than {i - 1}");
        Assert.True(luma[0] > 0.85f && luma[^1] < 0.25f, $"range {luma[0]:0.00}..{luma[^1]:0.00} is too narrow");
        // Warm: red above blue in every tone.
        Assert.All(Read("XML/SkinColors.xml"), c => Assert.True(c.Color.r > c.Color.b));
    }

    [Fact]
    public void Palette_opens_with_natural_hair_colours()
    {
        // Dark, low-saturation browns and blacks come first; the first entry is the darkest hair colour.
        var first = Read("XML/Colors.xml").Take(6).Select(c => c.Color).ToList();
        // The brightest channel must stay under 0.6, about 153 of 255, and red must not fall below
        // blue, which keeps out bluish tones.
        Assert.All(first, c => Assert.True(c.r >= c.b && Math.Max(c.r, Math.Max(c.g, c.b)) < 0.6f, "expected a dark natural hair colour"));
    }
}
