using System.Globalization;
using System.Text.Json;

namespace Mirelune.Engine;

/// <summary>
/// The settings file: <c>{"ints": {"AvatarId": 3}, "floats": {"volume": 0.5}, "strings": {"mute": "True"}}</c>,
/// keys sorted. Floats that JSON cannot hold as numbers (NaN, infinities) are written as their names in text.
/// </summary>
internal static class SettingsFormat
{
    public static byte[] Write(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            Section(w, "ints", values, (w, v) => { if (v is int i) { w.WriteNumberValue(i); return true; } return false; });
            Section(w, "floats", values, (w, v) =>
            {
                if (v is not float f) return false;
                if (float.IsFinite(f)) w.WriteNumberValue(f);
                else w.WriteStringValue(f.ToString(CultureInfo.InvariantCulture));
                return true;
            });
            Section(w, "strings", values, (w, v) => { if (v is string s) { w.WriteStringValue(s); return true; } return false; });
            w.WriteEndObject();
        }
        return stream.ToArray();
    }

    static void Section(Utf8JsonWriter w, string name, Dictionary<string, object> values, Func<Utf8JsonWriter, object, bool> writeValue)
    {
        w.WriteStartObject(name);
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (value is int && name != "ints" || value is float && name != "floats" || value is string && name != "strings") continue;
            w.WritePropertyName(key);
            writeValue(w, value);
        }
        w.WriteEndObject();
    }

    /// <summary>The three sections the file holds; any other is ignored.</summary>
    static readonly string[] Sections = { "ints", "floats", "strings" };

    /// <summary>
    /// The values, or null with <paramref name="problem"/> when the file is not a settings file at all. A bad
    /// value, a section that is not an object or an unknown section costs only itself: it is left out and
    /// named in <paramref name="dropped"/>. A leading byte-order mark is accepted.
    /// </summary>
    public static Dictionary<string, object>? Parse(byte[] bytes, out string? problem, out List<string> dropped)
    {
        problem = null;
        dropped = new List<string>();
        var values = new Dictionary<string, object>();
        var json = bytes.AsMemory();
        if (json.Span.StartsWith(new byte[] { 0xEF, 0xBB, 0xBF })) json = json[3..];
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) { problem = "the top level is not an object"; return null; }
            foreach (var section in root.EnumerateObject())
            {
                if (!Sections.Contains(section.Name)) { dropped.Add($"unknown section {JsonFiles.Quote(section.Name)}"); continue; }
                if (section.Value.ValueKind != JsonValueKind.Object) { dropped.Add($"section \"{section.Name}\" is not an object"); continue; }
                foreach (var entry in section.Value.EnumerateObject())
                {
                    var value = ReadValue(section.Name, entry.Value);
                    if (value == null) dropped.Add($"\"{section.Name}\".{JsonFiles.Quote(entry.Name)} is not a valid value");
                    else values[entry.Name] = value;
                }
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            // InvalidOperationException: text that is not valid UTF-8 / UTF-16 (a damaged file).
            problem = "invalid JSON: " + e.Message;
            return null;
        }
    }

    static object? ReadValue(string section, JsonElement v) => section switch
    {
        "ints" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) => i,
        "floats" when v.ValueKind == JsonValueKind.Number => v.GetSingle(),
        "floats" when v.ValueKind == JsonValueKind.String && float.TryParse(v.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) => f,
        "strings" when v.ValueKind == JsonValueKind.String => v.GetString(),
        _ => null,
    };
}
