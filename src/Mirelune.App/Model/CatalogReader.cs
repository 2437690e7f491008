using System.Text.Json;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Maps the catalog files ("JSON/Boy", "JSON/Girl") onto <see cref="ThumbBoy"/> and <see cref="ThumbGirl"/>.
/// A member the file leaves out (or sets to null) reads as an empty list, so the other lists still load;
/// an item without "typeElement" gets the empty variant. Text that is not a valid catalog gives null and
/// one error line.
/// </summary>
public static class CatalogReader
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public static ThumbBoy? ReadBoy(string? json, string source) => Read<ThumbBoy>(json, source);

    public static ThumbGirl? ReadGirl(string? json, string source) => Read<ThumbGirl>(json, source);

    static T? Read<T>(string? json, string source) where T : class, new()
    {
        if (json == null)
        {
            Log.Error($"Item catalog \"{source}\" is missing.");
            return null;
        }
        T? catalog;
        try { catalog = JsonSerializer.Deserialize<T>(json, options); }
        catch (JsonException e)
        {
            Log.Error($"Item catalog \"{source}\" is not a valid catalog: {e.Message}");
            return null;
        }
        if (catalog == null)
        {
            Log.Error($"Item catalog \"{source}\" is empty.");
            return null;
        }
        Tidy(catalog);
        return catalog;
    }

    /// <summary>Null lists become empty, null entries are dropped, a missing variant becomes "".</summary>
    static void Tidy(object catalog)
    {
        foreach (var field in catalog.GetType().GetFields())
        {
            if (field.FieldType != typeof(List<ThumbItem>)) continue;
            var list = (List<ThumbItem>?)field.GetValue(catalog) ?? new List<ThumbItem>();
            list.RemoveAll(item => item == null);
            foreach (var item in list) item.typeElement ??= "";
            field.SetValue(catalog, list);
        }
    }
}
