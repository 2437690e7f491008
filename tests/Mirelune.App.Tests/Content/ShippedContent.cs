/*
 * Turns the girl's and the boy's JSON catalog into flat rows for the content tests. Catalog sets
 * the resource root itself, so callers need no preparation, and All puts the girl's rows before
 * the boy's.
 */
using System.Text.Json;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Content;

/// <summary>Reads the shipped catalogs straight from the resource store, as plain (category, item, type, variant) rows.</summary>
public static class ShippedContent
{
    public sealed record Item(bool Girl, string Category, string Name, string Type, string Variant)
    {
        public bool InPark => Type is "none" or "park";
        public bool InRestaurant => Type is "none" or "rest";
        public override string ToString() => $"{(Girl ? "girl" : "boy")} {Category}/{Name} ({Type}, '{Variant}')";
    }

    /// <summary>
    /// Changes static engine settings, so the effect lasts beyond the calling test.
    /// </summary>
    public static void UseShippedResources()
    {
        Log.ConsoleEnabled = false;
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
    }

    public static IReadOnlyList<Item> Catalog(bool girl)
    {
        UseShippedResources();
        var text = Resources.Load<TextAsset>(girl ? "JSON/Girl" : "JSON/Boy") ?? throw new InvalidOperationException("catalog missing");
        using var doc = JsonDocument.Parse(text.text);
        var items = new List<Item>();
        // Rows keep the file's order. Only typeElement may be absent and then gives an empty
        // variant; a missing thumbName or type throws.
        foreach (var cat in doc.RootElement.EnumerateObject())
            foreach (var e in cat.Value.EnumerateArray())
                items.Add(new Item(girl, cat.Name, e.GetProperty("thumbName").GetString()!, e.GetProperty("type").GetString()!,
                    e.TryGetProperty("typeElement", out var te) ? te.GetString()! : ""));
        return items;
    }

    /// <summary>
    /// Each access reads and parses both files again, so keep the result when using it repeatedly.
    /// </summary>
    public static IEnumerable<Item> All => Catalog(true).Concat(Catalog(false));
}
