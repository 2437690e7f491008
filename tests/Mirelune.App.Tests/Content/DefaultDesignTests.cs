/*
 * Holds the shipped default designs of three modes against the shipped item catalog and the colour
 * list. The one theory loads a mode's XML, walks the boy's and the girl's parts, and gathers
 * mismatches in a list that is asserted empty at the end, so one run can name several bad parts.
 * The resource root has to be set before the first load.
 */
using System.Xml.Linq;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Content;

/// <summary>The shipped default designs name existing items with their catalog type and variant, and valid colours.</summary>
public class DefaultDesignTests
{
    [Theory]
    [InlineData("Cinema", true)]
    [InlineData("Restaurant", false)]
    [InlineData("Park", true)]
    public void Default_design_names_existing_items_offered_in_its_scene_mode(string mode, bool park)
    {
        ShippedContent.UseShippedResources();
        var text = Resources.Load<TextAsset>("XML/DefaultDesign/" + mode);
        Assert.NotNull(text);
        var root = XElement.Parse(text!.text);
        var catalog = ShippedContent.All.ToList();
        // If the colour file is missing, the limit becomes int.MaxValue and then just negative ids
        // fail.
        var palette = Resources.Load<TextAsset>("XML/Colors") is { } pal ? XElement.Parse(pal.text).Elements("color").Count() : int.MaxValue;
        var wrong = new List<string>();
        foreach (var (side, girl) in new[] { ("boy", false), ("girl", true) })
        {
            var parts = root.Elements(side).Elements("part").ToList();
            Assert.NotEmpty(parts);
            var cats = parts.Select(p => (string)p.Attribute("cat")!).ToList();
            Assert.Equal(cats.Count, cats.Distinct().Count());
            Assert.Contains("SkinColor", cats);
            Assert.Contains("Hair", cats);
            foreach (var p in parts)
            {
                string cat = (string)p.Attribute("cat")!, name = (string)p.Attribute("name")!;
                int color = (int)p.Attribute("colorId")!;
                if (color < 0 || color >= palette) wrong.Add($"{side} {cat}: colour {color}");
                // These two carry an eight-character colour as their name instead of an item, so
                // they skip the catalog lookup.
                if (cat is "SkinColor" or "Eyes")
                {
                    if (name.Length != 8 || !Color.TryParseHtmlString(name, out _)) wrong.Add($"{side} {cat}: {name}");
                    continue;
                }
                var item = catalog.FirstOrDefault(i => i.Girl == girl && i.Category == cat && i.Name == name);
                if (item == null) { wrong.Add($"{side} {cat}/{name}: not in the catalog"); continue; }
                // An absent typeElement counts as an empty variant, the same as ShippedContent
                // reads it from the catalog.
                if ((string?)p.Attribute("type") != item.Type || ((string?)p.Attribute("typeElement") ?? "") != item.Variant) wrong.Add($"{side} {cat}/{name}: type or variant differs from the catalog");
                // An item of type none passes in either mode; one of type rest fails in Park and
                // Cinema.
                if (park ? !item.InPark : !item.InRestaurant) wrong.Add($"{side} {cat}/{name}: not offered in {mode}");
            }
        }
        Assert.Empty(wrong);
        Assert.Equal(mode, (string?)root.Element("mode")?.Attribute("mode"));
    }
}
