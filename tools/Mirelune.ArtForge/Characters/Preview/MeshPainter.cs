/*
 * Draws baked meshes from disk, bent by bone matrices on the CPU and tinted. Load reads the JSON
 * and its texture once per path and caches the result, a missing file included, so Exists also
 * warms the cache for Draw. Draw blends each vertex over up to four bones, then hands the
 * triangles to Skia with the texture as shader.
 */
using System.Numerics;
using System.Text.Json;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>Draws a baked mesh (PNG + mesh.json read back from disk) skinned by bone matrices, with a tint.</summary>
public sealed class MeshPainter
{
    readonly string root;
    readonly Dictionary<string, (SKImage Image, JsonElement Json)?> cache = new();

    public MeshPainter(string resourcesRoot) { root = resourcesRoot; }

    public bool Exists(string path) => Load(path) != null;

    (SKImage Image, JsonElement Json)? Load(string path)
    {
        if (cache.TryGetValue(path, out var hit)) return hit;
        string json = Path.Combine(root, path + ".mesh.json");
        (SKImage, JsonElement)? loaded = null;
        if (File.Exists(json))
        {
            // The cached element reads from its JsonDocument, so the document must not be disposed
            // while the cache is in use.
            var doc = JsonDocument.Parse(File.ReadAllText(json)).RootElement;
            string png = Path.Combine(Path.GetDirectoryName(json)!, doc.GetProperty("texture").GetString() + ".png");
            loaded = (SKImage.FromEncodedData(png), doc);
        }
        cache[path] = loaded;
        return loaded;
    }

    public void Draw(SKCanvas c, string path, IReadOnlyDictionary<string, Matrix3x2>? bones, SKColor tint)
    {
        if (Load(path) is not { } m) return;
        var j = m.Json;
        float[] Floats(string n) => j.GetProperty(n).EnumerateArray().Select(e => e.GetSingle()).ToArray();
        var v = Floats("vertices"); var uv = Floats("uvs"); var w = Floats("weights");
        // Indices are cast to 16 bits, so a mesh must stay within 65536 vertices.
        var tris = j.GetProperty("triangles").EnumerateArray().Select(e => (ushort)e.GetInt32()).ToArray();
        var names = j.GetProperty("bones").EnumerateArray().Select(e => e.GetString()!).ToArray();
        int n = v.Length / 2;
        var pos = new SKPoint[n]; var tex = new SKPoint[n];
        for (int i = 0; i < n; i++)
        {
            var p = new Vector2(v[i * 2], v[i * 2 + 1]);
            var q = Vector2.Zero; float total = 0;
            for (int k = 0; k < 4; k++)
            {
                // Each vertex owns 8 floats, four (bone, weight) pairs: for vertex 3 and k = 1 the
                // bone is at 26 and the weight at 27.
                int bi = (int)w[i * 8 + k * 2]; float wt = w[i * 8 + k * 2 + 1];
                if (wt <= 0) continue;
                // A bone without a matrix counts as unmoved, so null bones draw the bind pose.
                var mat = bones != null && bones.TryGetValue(names[bi], out var mm) ? mm : Matrix3x2.Identity;
                q += Vector2.Transform(p, mat) * wt; total += wt;
            }
            // Dividing by the total evens out weights that don't sum to 1; a vertex with no weight
            // keeps its bind position.
            if (total > 0) p = q / total;
            pos[i] = new SKPoint(p.X, p.Y);
            // The image shader expects pixels from the top, while v counts from the bottom: v =
            // 0.25 in a 512-pixel image gives row 384.
            tex[i] = new SKPoint(uv[i * 2] * m.Image.Width, (1 - uv[i * 2 + 1]) * m.Image.Height);
        }
        using var shader = m.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
        c.DrawVertices(SKVertexMode.Triangles, pos, tex, null, tris, paint);
    }
}
