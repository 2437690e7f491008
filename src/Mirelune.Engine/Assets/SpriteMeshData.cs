using System.Numerics;
using System.Text.Json;

namespace Mirelune.Engine;

/// <summary>
/// A parsed and checked <c>.mesh.json</c> (format on <see cref="SpriteMesh"/>) plus its texture, which is
/// resolved beside the mesh. Any structural fault makes the whole mesh unusable.
/// </summary>
internal sealed class SpriteMeshData : ResourceData
{
    const int Influences = 4;

    readonly SpriteMesh mesh = new();
    string texturePath = "";
    TextureData? textureData;

    public SpriteMeshData(string root, string path, byte[] json, Func<string, bool>? textureCached) : base(path)
    {
        mesh.name = name;
        try { error = Parse(json); }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            error = "invalid mesh JSON: " + e.Message;
        }
        if (error == null) error = ReadTexture(root, textureCached);
    }

    string? Parse(byte[] json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var r = doc.RootElement;
        if (r.ValueKind != JsonValueKind.Object) return "the top level is not an object";
        if (!r.TryGetProperty("texture", out var t) || t.ValueKind != JsonValueKind.String || t.GetString()!.Length == 0) return "no \"texture\" name";
        var textureProblem = ResourcePath.Check(ResourcePath.Join(ResourcePath.Folder(path), t.GetString()!), out texturePath);
        if (textureProblem != null) return $"texture '{t.GetString()}' refused: {textureProblem}";

        var v = Numbers(r, "vertices");
        var uv = Numbers(r, "uvs");
        var tri = Numbers(r, "triangles");
        var w = Numbers(r, "weights");
        var bones = Strings(r, "bones");
        if (v == null || uv == null || tri == null || w == null || bones == null)
            return "\"vertices\", \"uvs\", \"triangles\" and \"weights\" must be arrays of numbers and \"bones\" an array of names";
        if (v.Length == 0 || v.Length % 2 != 0) return "\"vertices\" must hold x, y pairs";
        int count = v.Length / 2;
        if (uv.Length != v.Length) return $"{uv.Length / 2} uvs for {count} vertices";
        if (tri.Length == 0 || tri.Length % 3 != 0) return "\"triangles\" must hold three indices per triangle";
        foreach (var i in tri)
            if (i != MathF.Floor(i) || i < 0 || i >= count) return $"triangle index {i} is not a vertex (0..{count - 1})";
        if (bones.Length == 0) return "no bones";
        if (w.Length != count * Influences * 2) return $"\"weights\" holds {w.Length} numbers; {count} vertices need {count * Influences * 2}";

        mesh.vertices = new Vector2[count];
        mesh.uvs = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            mesh.vertices[i] = new Vector2(v[2 * i], v[2 * i + 1]);
            mesh.uvs[i] = new Vector2(uv[2 * i], uv[2 * i + 1]);
        }
        mesh.triangles = tri.Select(f => (int)f).ToArray();
        mesh.bones = bones;
        return ReadWeights(w, count, bones.Length);
    }

    string? ReadWeights(float[] w, int count, int boneCount)
    {
        mesh.boneIndices = new int[count * Influences];
        mesh.boneWeights = new float[count * Influences];
        for (int vtx = 0; vtx < count; vtx++)
        {
            float total = 0;
            for (int k = 0; k < Influences; k++)
            {
                float bone = w[(vtx * Influences + k) * 2], weight = w[(vtx * Influences + k) * 2 + 1];
                if (weight < 0) return $"vertex {vtx} has a negative weight";
                if (weight > 0 && (bone != MathF.Floor(bone) || bone < 0 || bone >= boneCount))
                    return $"vertex {vtx} names bone {bone}, but there are {boneCount} bones";
                mesh.boneIndices[vtx * Influences + k] = weight > 0 ? (int)bone : 0;
                mesh.boneWeights[vtx * Influences + k] = weight;
                total += weight;
            }
            if (total <= 0) return $"vertex {vtx} has no bone weight";
            for (int k = 0; k < Influences; k++) mesh.boneWeights[vtx * Influences + k] /= total;
        }
        return null;
    }

    string? ReadTexture(string root, Func<string, bool>? textureCached)
    {
        if (textureCached != null && textureCached(texturePath)) return null;
        var file = ResourceFiles.Find(root, texturePath, ResourceKind.Texture);
        if (file == null) return $"its texture '{texturePath}' is missing";
        textureData = (TextureData)ResourceReader.Read(root, ResourceKind.Texture, texturePath, file);
        return null;
    }

    protected override EngineObject? BuildAsset()
    {
        mesh.texture = Resources.AdoptTexture(texturePath, textureData);
        if (mesh.texture == null)
        {
            Log.Error($"Resource '{path}' could not be loaded: its texture '{texturePath}' did not load");
            return null;
        }
        return mesh;
    }

    static float[]? Numbers(JsonElement r, string key)
    {
        if (!r.TryGetProperty(key, out var a) || a.ValueKind != JsonValueKind.Array) return null;
        var result = new float[a.GetArrayLength()];
        int i = 0;
        foreach (var e in a.EnumerateArray())
        {
            if (e.ValueKind != JsonValueKind.Number) return null;
            result[i] = e.GetSingle();
            if (!float.IsFinite(result[i++])) return null;
        }
        return result;
    }

    static string[]? Strings(JsonElement r, string key)
    {
        if (!r.TryGetProperty(key, out var a) || a.ValueKind != JsonValueKind.Array) return null;
        var result = new List<string>();
        foreach (var e in a.EnumerateArray())
        {
            if (e.ValueKind != JsonValueKind.String) return null;
            result.Add(e.GetString()!);
        }
        return result.ToArray();
    }
}
