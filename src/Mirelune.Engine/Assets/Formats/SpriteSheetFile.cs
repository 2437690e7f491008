using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Mirelune.Engine;

/// <summary>
/// The sprite layout file beside a PNG (<c>name.sprite.json</c>), as the art tool writes it and the engine
/// reads it:
/// <code>
/// {"pixelsPerUnit":100,"sprites":[
///   {"name":"Mouth_1","x":0,"y":0,"w":128,"h":64,"pivot":[0.5,0.5],"border":[l,b,r,t]}
/// ]}
/// </code>
/// A PNG without one is a single sprite named like the file. Reading keeps every well-formed entry and
/// lists the others in <see cref="Skipped"/> with the reason; whether an entry fits its texture is the
/// reader's check, since the file does not know the picture's size.
/// </summary>
public sealed class SpriteSheetFile
{
    public float PixelsPerUnit { get; init; } = 100f;
    public IReadOnlyList<SpriteCut> Sprites { get; init; } = Array.Empty<SpriteCut>();

    /// <summary>Entries left out when reading, each with its reason.</summary>
    public IReadOnlyList<string> Skipped { get; init; } = Array.Empty<string>();

    public string ToJson()
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(inv, $"{{\"pixelsPerUnit\":{JsonFiles.Number(PixelsPerUnit)},\"sprites\":[\n");
        for (int i = 0; i < Sprites.Count; i++)
        {
            var s = Sprites[i];
            sb.Append(inv, $"  {{\"name\":{JsonFiles.Quote(s.Name)},\"x\":{s.X},\"y\":{s.Y},\"w\":{s.W},\"h\":{s.H},");
            sb.Append(inv, $"\"pivot\":[{s.PivotX.ToString("0.###", inv)},{s.PivotY.ToString("0.###", inv)}],");
            sb.Append(inv, $"\"border\":[{JsonFiles.Number(s.Left)},{JsonFiles.Number(s.Bottom)},{JsonFiles.Number(s.Right)},{JsonFiles.Number(s.Top)}]}}");
            sb.Append(i + 1 < Sprites.Count ? ",\n" : "\n");
        }
        sb.Append("]}\n");
        return sb.ToString();
    }

    /// <summary>Reads a sheet file; <see cref="FormatException"/> when the file as a whole is unusable.</summary>
    public static SpriteSheetFile Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, JsonFiles.Lenient);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
            float ppu = 100f;
            if (root.TryGetProperty("pixelsPerUnit", out var p))
            {
                if (p.ValueKind != JsonValueKind.Number || !(p.GetSingle() > 0) || !float.IsFinite(p.GetSingle()))
                    throw new FormatException("pixelsPerUnit must be a positive number");
                ppu = p.GetSingle();
            }
            if (!root.TryGetProperty("sprites", out var list) || list.ValueKind != JsonValueKind.Array) throw new FormatException("no \"sprites\" array");
            var sprites = new List<SpriteCut>();
            var skipped = new List<string>();
            int index = 0;
            foreach (var entry in list.EnumerateArray())
            {
                var problem = ReadCut(entry, out var cut);
                if (problem == null) sprites.Add(cut);
                else skipped.Add($"sprite {index}: {problem}");
                index++;
            }
            return new SpriteSheetFile { PixelsPerUnit = ppu, Sprites = sprites, Skipped = skipped };
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException("invalid JSON: " + e.Message, e);
        }
    }

    static string? ReadCut(JsonElement e, out SpriteCut cut)
    {
        cut = default;
        if (e.ValueKind != JsonValueKind.Object) return "not an object";
        if (!e.TryGetProperty("name", out var n) || n.ValueKind != JsonValueKind.String || n.GetString()!.Length == 0) return "no name";
        var name = n.GetString()!;
        if (!TryInt(e, "x", out int x) || !TryInt(e, "y", out int y) || !TryInt(e, "w", out int w) || !TryInt(e, "h", out int h))
            return $"'{name}' needs whole numbers x, y, w, h";
        float[]? pivot = { 0.5f, 0.5f };
        if (e.TryGetProperty("pivot", out var p)) pivot = Floats(p, 2);
        if (pivot == null) return $"'{name}' has a pivot that is not two numbers";
        float[]? border = { 0f, 0f, 0f, 0f };
        if (e.TryGetProperty("border", out var b)) border = Floats(b, 4);
        if (border == null || border.Any(f => f < 0) || border[0] + border[2] > w || border[1] + border[3] > h)
            return $"'{name}' has a border that is not four insets within the sprite";
        cut = new SpriteCut(name, x, y, w, h, pivot[0], pivot[1], border[0], border[1], border[2], border[3]);
        return null;
    }

    static bool TryInt(JsonElement e, string key, out int value)
    {
        value = 0;
        return e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out value);
    }

    static float[]? Floats(JsonElement e, int count) =>
        JsonFiles.FiniteNumbers(e) is { } numbers && numbers.Length == count ? numbers : null;
}
