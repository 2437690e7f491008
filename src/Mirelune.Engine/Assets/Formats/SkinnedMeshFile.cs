using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Mirelune.Engine;

/// <summary>
/// A skinned sprite mesh file (Resources/&lt;path&gt;.mesh.json beside its PNG), as the art tool writes it
/// and the engine reads it:
/// <code>
/// {
///   "texture": "Hair_Middle_L",          // PNG in the same folder, file name without extension
///   "vertices": [x0, y0, x1, y1, ...],   // skeleton-root space at bind pose, y up, world units
///   "uvs": [u0, v0, u1, v1, ...],        // 0..1, (0,0) = bottom-left of the texture
///   "triangles": [a, b, c, ...],         // vertex indices, three per triangle
///   "bones": ["Head", "Neck"],           // bone names used by the weights
///   "weights": [b0, w0, b1, w1, b2, w2, b3, w3, ...]   // four (bone index, weight) pairs per vertex;
///                                                       // unused pairs are 0, 0; weights are normalised on load
/// }
/// </code>
/// Reading checks the structure (counts, indices, bones, weights) and refuses the whole file on any fault;
/// the weights are kept as written (the engine normalises them when it builds the mesh).
/// </summary>
public sealed class SkinnedMeshFile
{
    public const int Influences = 4;

    /// <summary>The texture's name, beside the mesh file.</summary>
    public string Texture { get; init; } = "";
    public Vector2[] Vertices { get; init; } = Array.Empty<Vector2>();
    public Vector2[] Uvs { get; init; } = Array.Empty<Vector2>();
    public int[] Triangles { get; init; } = Array.Empty<int>();
    public string[] Bones { get; init; } = Array.Empty<string>();
    /// <summary><see cref="Influences"/> bone indices per vertex.</summary>
    public int[] BoneIndices { get; init; } = Array.Empty<int>();
    /// <summary><see cref="Influences"/> weights per vertex, matching <see cref="BoneIndices"/>.</summary>
    public float[] BoneWeights { get; init; } = Array.Empty<float>();

    public string ToJson()
    {
        static string N(float f) => JsonFiles.Number(f);
        var sb = new StringBuilder();
        sb.Append("{\n  \"texture\": ").Append(JsonFiles.Quote(Texture)).Append(",\n");
        sb.Append("  \"vertices\": [").AppendJoin(", ", Vertices.Select(v => N(v.X) + ", " + N(v.Y))).Append("],\n");
        sb.Append("  \"uvs\": [").AppendJoin(", ", Uvs.Select(v => N(v.X) + ", " + N(v.Y))).Append("],\n");
        sb.Append("  \"triangles\": [").AppendJoin(", ", Triangles).Append("],\n");
        sb.Append("  \"bones\": [").AppendJoin(", ", Bones.Select(JsonFiles.Quote)).Append("],\n");
        sb.Append("  \"weights\": [").AppendJoin(", ", BoneIndices.Select((bone, i) => bone + ", " + N(BoneWeights[i]))).Append("]\n}\n");
        return sb.ToString();
    }

    /// <summary>Reads and checks a mesh file; <see cref="FormatException"/> saying what is wrong when it is unusable.</summary>
    public static SkinnedMeshFile Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json, JsonFiles.Lenient);
            return Read(doc.RootElement);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new FormatException("invalid mesh JSON: " + e.Message, e);
        }
    }

    static SkinnedMeshFile Read(JsonElement r)
    {
        if (r.ValueKind != JsonValueKind.Object) throw new FormatException("the top level is not an object");
        if (!r.TryGetProperty("texture", out var t) || t.ValueKind != JsonValueKind.String || t.GetString()!.Length == 0)
            throw new FormatException("no \"texture\" name");
        var v = Numbers(r, "vertices");
        var uv = Numbers(r, "uvs");
        var tri = Numbers(r, "triangles");
        var w = Numbers(r, "weights");
        var bones = Strings(r, "bones");
        if (v == null || uv == null || tri == null || w == null || bones == null)
            throw new FormatException("\"vertices\", \"uvs\", \"triangles\" and \"weights\" must be arrays of numbers and \"bones\" an array of names");
        if (v.Length == 0 || v.Length % 2 != 0) throw new FormatException("\"vertices\" must hold x, y pairs");
        int count = v.Length / 2;
        if (uv.Length != v.Length) throw new FormatException($"{uv.Length / 2} uvs for {count} vertices");
        if (tri.Length == 0 || tri.Length % 3 != 0) throw new FormatException("\"triangles\" must hold three indices per triangle");
        foreach (var i in tri)
            if (i != MathF.Floor(i) || i < 0 || i >= count) throw new FormatException($"triangle index {i} is not a vertex (0..{count - 1})");
        if (bones.Length == 0) throw new FormatException("no bones");
        if (w.Length != count * Influences * 2) throw new FormatException($"\"weights\" holds {w.Length} numbers; {count} vertices need {count * Influences * 2}");

        var indices = new int[count * Influences];
        var weights = new float[count * Influences];
        for (int vtx = 0; vtx < count; vtx++)
        {
            float total = 0;
            for (int k = 0; k < Influences; k++)
            {
                int at = vtx * Influences + k;
                float bone = w[at * 2], weight = w[at * 2 + 1];
                if (weight < 0) throw new FormatException($"vertex {vtx} has a negative weight");
                if (weight > 0 && (bone != MathF.Floor(bone) || bone < 0 || bone >= bones.Length))
                    throw new FormatException($"vertex {vtx} names bone {bone}, but there are {bones.Length} bones");
                indices[at] = weight > 0 ? (int)bone : 0;
                weights[at] = weight;
                total += weight;
            }
            if (total <= 0) throw new FormatException($"vertex {vtx} has no bone weight");
        }
        return new SkinnedMeshFile
        {
            Texture = t.GetString()!,
            Vertices = Pairs(v),
            Uvs = Pairs(uv),
            Triangles = tri.Select(f => (int)f).ToArray(),
            Bones = bones,
            BoneIndices = indices,
            BoneWeights = weights,
        };
    }

    static Vector2[] Pairs(float[] xy)
    {
        var result = new Vector2[xy.Length / 2];
        for (int i = 0; i < result.Length; i++) result[i] = new Vector2(xy[2 * i], xy[2 * i + 1]);
        return result;
    }

    static float[]? Numbers(JsonElement r, string key) =>
        r.TryGetProperty(key, out var a) ? JsonFiles.FiniteNumbers(a) : null;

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
