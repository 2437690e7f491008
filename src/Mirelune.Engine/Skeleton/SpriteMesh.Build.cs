using System.Numerics;

namespace Mirelune.Engine;

public sealed partial class SpriteMesh
{
    /// <summary>
    /// The simple case: a textured quad bound wholly to one bone. <paramref name="rect"/> is the quad in
    /// skeleton space at bind pose; the whole texture is mapped onto it.
    /// </summary>
    public static SpriteMesh Quad(string name, Texture? texture, RectF rect, string bone)
    {
        var mesh = new SpriteMesh
        {
            name = name,
            texture = texture,
            vertices = new[] { rect.min, new Vector2(rect.xMax, rect.yMin), rect.max, new Vector2(rect.xMin, rect.yMax) },
            uvs = new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) },
            triangles = new[] { 0, 1, 2, 0, 2, 3 },
            bones = new[] { bone },
        };
        mesh.boneIndices = new int[16];
        mesh.boneWeights = new float[16];
        for (int v = 0; v < 4; v++) mesh.boneWeights[v * 4] = 1f;
        return mesh;
    }

    /// <summary>Number of vertices.</summary>
    public int vertexCount => vertices.Length;

    /// <summary>Sets the four (bone, weight) pairs of one vertex, normalising the weights (unused pairs are 0, 0).</summary>
    public void SetWeights(int vertex, params (int bone, float weight)[] pairs)
    {
        if (pairs.Length > 4) throw new ArgumentException("A vertex takes at most four bones.", nameof(pairs));
        int need = vertices.Length * 4;
        if (boneIndices.Length < need) Array.Resize(ref boneIndices, need);
        if (boneWeights.Length < need) Array.Resize(ref boneWeights, need);
        float total = pairs.Sum(p => Math.Max(0f, p.weight));
        for (int k = 0; k < 4; k++)
        {
            bool used = k < pairs.Length && total > 0;
            boneIndices[vertex * 4 + k] = used ? pairs[k].bone : 0;
            boneWeights[vertex * 4 + k] = used ? Math.Max(0f, pairs[k].weight) / total : 0f;
        }
    }
}
