using System.Numerics;
using System.Text.Json;

namespace Mirelune.Engine;

/// <summary>
/// Reads the sprite layout file beside a PNG (<c>name.sprite.json</c>):
/// <code>
/// { "pixelsPerUnit": 100,
///   "sprites": [ { "name": "Mouth_1", "x": 0, "y": 0, "w": 128, "h": 64,
///                  "pivot": [0.5, 0.5], "border": [l, b, r, t] } ] }
/// </code>
/// x and y are measured from the top-left corner of the PNG, as art tools write them; they are turned into
/// the engine's bottom-left rectangles here. The pivot is normalised within the sprite with (0,0) at its
/// bottom-left (default the centre); border insets are pixels (left, bottom, right, top). Entries that do
/// not fit the texture are left out and reported.
/// </summary>
internal static class SpriteSidecar
{
    public sealed class Layout
    {
        public float pixelsPerUnit = 100f;
        public readonly List<SpriteLayout> sprites = new();
        /// <summary>Entries left out, with the reason (reported once as a warning).</summary>
        public readonly List<string> skipped = new();
    }

    /// <summary>Parses the layout for a texture of the given size; null with <paramref name="error"/> when the file is unusable.</summary>
    public static Layout? Parse(byte[] json, int textureWidth, int textureHeight, out string? error)
    {
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) { error = "the top level is not an object"; return null; }
            var layout = new Layout();
            if (root.TryGetProperty("pixelsPerUnit", out var ppu))
            {
                if (ppu.ValueKind != JsonValueKind.Number || ppu.GetSingle() <= 0) { error = "pixelsPerUnit must be a positive number"; return null; }
                layout.pixelsPerUnit = ppu.GetSingle();
            }
            if (!root.TryGetProperty("sprites", out var list) || list.ValueKind != JsonValueKind.Array) { error = "no \"sprites\" array"; return null; }
            int index = 0;
            foreach (var entry in list.EnumerateArray())
            {
                var problem = ReadSprite(entry, textureWidth, textureHeight, out var sprite);
                if (problem == null) layout.sprites.Add(sprite);
                else layout.skipped.Add($"sprite {index}: {problem}");
                index++;
            }
            return layout;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            error = "invalid JSON: " + e.Message;
            return null;
        }
    }

    static string? ReadSprite(JsonElement e, int texW, int texH, out SpriteLayout sprite)
    {
        sprite = default;
        if (e.ValueKind != JsonValueKind.Object) return "not an object";
        if (!e.TryGetProperty("name", out var n) || n.ValueKind != JsonValueKind.String || n.GetString()!.Length == 0) return "no name";
        var name = n.GetString()!;
        if (!TryInt(e, "x", out int x) || !TryInt(e, "y", out int y) || !TryInt(e, "w", out int w) || !TryInt(e, "h", out int h))
            return $"'{name}' needs whole numbers x, y, w, h";
        if (w <= 0 || h <= 0 || x < 0 || y < 0 || x + w > texW || y + h > texH)
            return $"'{name}' ({x}, {y}, {w}x{h}) does not lie inside the {texW}x{texH} texture";
        var pivot = new Vector2(0.5f, 0.5f);
        if (e.TryGetProperty("pivot", out var p))
        {
            var v = Floats(p, 2);
            if (v == null) return $"'{name}' has a pivot that is not two numbers";
            pivot = new Vector2(v[0], v[1]);
        }
        var border = Vector4.Zero;
        if (e.TryGetProperty("border", out var b))
        {
            var v = Floats(b, 4);
            if (v == null || v.Any(f => f < 0) || v[0] + v[2] > w || v[1] + v[3] > h)
                return $"'{name}' has a border that is not four insets within the sprite";
            border = new Vector4(v[0], v[1], v[2], v[3]);
        }
        var rect = new RectF(x, texH - (y + h), w, h);
        sprite = new SpriteLayout(name, rect, pivot, border);
        return null;
    }

    static bool TryInt(JsonElement e, string key, out int value)
    {
        value = 0;
        return e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out value);
    }

    static float[]? Floats(JsonElement e, int count)
    {
        if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != count) return null;
        var result = new float[count];
        int i = 0;
        foreach (var item in e.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Number) return null;
            result[i++] = item.GetSingle();
            if (!float.IsFinite(result[i - 1])) return null;
        }
        return result;
    }
}
