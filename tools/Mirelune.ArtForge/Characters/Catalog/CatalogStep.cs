/*
 * Writes one JSON catalog per body, listing the wardrobe's items by category, and one XML file per
 * default design. Both draw on Wardrobe, so catalogs and designs agree on each item's type and
 * variant.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.Characters.Catalog;

/// <summary>Writes the item catalogs "JSON/Girl" and "JSON/Boy" and the three default designs.</summary>
public sealed class CatalogStep : IForgeStep
{
    public string Name => "catalogs";
    public int Order => 140;

    public void Run(ForgeContext ctx)
    {
        ctx.WriteText("JSON/Girl.json", Catalog(true, Wardrobe.GirlCategories));
        ctx.WriteText("JSON/Boy.json", Catalog(false, Wardrobe.BoyCategories));
        foreach (var design in DefaultDesigns.All)
            ctx.WriteText($"XML/DefaultDesign/{design.Mode}.xml", design.ToXml());
    }

    /// <summary>
    /// Categories become keys in the order of the given array, and items keep wardrobe order. A
    /// category without items is still written, as an empty array.
    /// </summary>
    static string Catalog(bool girl, string[] categories)
    {
        var root = new JsonObject();
        foreach (var cat in categories)
        {
            var list = new JsonArray();
            foreach (var item in Wardrobe.Of(girl, cat))
                list.Add(new JsonObject { ["thumbName"] = item.Name, ["type"] = item.Type, ["typeElement"] = item.Variant });
            root[cat] = list;
        }
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }
}
