using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// Draws a <see cref="SpriteMesh"/> deformed by the bones of a <see cref="Skeleton"/> (linear blend skinning:
/// each vertex is the weighted sum of where its bones carry it, v · inverse(bind) · current, in skeleton
/// space, then placed in the world by the skeleton's transform). Bones are found by name; a name the
/// skeleton lacks is reported once and its weight stays with the skeleton root.
///
/// <see cref="color"/> is the slot's own tint: it is kept when the mesh changes or is removed. A slot
/// without a mesh draws nothing. Without a skeleton (none set and none in the parents) the mesh is drawn
/// undeformed in the slot's own space.
/// </summary>
public sealed partial class SpriteMeshSlot : Renderer, IColorTarget
{
    public Skeleton? skeleton;

    /// <summary>Tint multiplied into the mesh's texture colour (and the material colour).</summary>
    public Color color = Color.white;

    /// <summary>The mesh drawn; null empties the slot.</summary>
    public SpriteMesh? mesh { get; set; }

    Color IColorTarget.color { get => color; set => color = value; }

    /// <summary>The skeleton the slot deforms with: its own, else the nearest one above it.</summary>
    public Skeleton? ResolvedSkeleton => skeleton ? skeleton : GetComponentInParent<Skeleton>(includeInactive: true);

    /// <summary>Cameras skip the slot; a canvas draws it through <see cref="DrawTo"/> (see <see cref="UI.SpriteMeshSlotGraphic"/>).</summary>
    public bool inCanvas;

    public override void Draw(RenderPass pass)
    {
        if (!inCanvas) DrawTo(pass, Matrix4x4.Identity);
    }

    /// <summary>
    /// Appends the deformed mesh to <paramref name="pass"/>: world positions mapped by
    /// <paramref name="worldToPass"/> (identity for cameras and for canvases, whose world is the screen),
    /// clipped to <paramref name="clip"/>, opacity multiplied by <paramref name="alpha"/>.
    /// </summary>
    public void DrawTo(RenderPass pass, Matrix4x4 worldToPass, RectF? clip = null, float alpha = 1f)
    {
        var m = mesh;
        if (m == null || !IsDrawable(m)) return;
        var skel = ResolvedSkeleton;
        int n = m.vertices.Length;
        if (vertexBuffer.Length < n) vertexBuffer = new DrawVertex[n];
        var c = color * materialColor;
        c.a *= alpha;
        if (c.a <= 0) return;
        var tint = c.ToColor32();
        var toWorld = (skel != null ? skel.transform.localToWorldMatrix : transform.localToWorldMatrix) * worldToPass;
        var skin = skel != null ? SkinMatrices(m, skel) : null;
        for (int i = 0; i < n; i++)
        {
            var p = skin != null ? SkinVertex(m, i, skin) : m.vertices[i];
            var uv = i < m.uvs.Length ? m.uvs[i] : Vector2.Zero;
            vertexBuffer[i] = new DrawVertex(Vector2.Transform(p, toWorld), uv, tint);
        }
        pass.AddTriangles(m.texture, vertexBuffer.AsSpan(0, n), m.triangles, BlendMode.Alpha, clip);
    }

    /// <summary>Vertex <paramref name="i"/> of the mesh carried by its bones, in skeleton space.</summary>
    static Vector2 SkinVertex(SpriteMesh m, int i, Matrix4x4[] skin)
    {
        var v = m.vertices[i];
        int baseIndex = i * 4;
        if (m.boneWeights.Length < baseIndex + 4 || m.boneIndices.Length < baseIndex + 4)
            return skin.Length > 0 ? Vector2.Transform(v, skin[0]) : v;
        Vector2 sum = Vector2.Zero;
        float total = 0;
        for (int k = 0; k < 4; k++)
        {
            float w = m.boneWeights[baseIndex + k];
            if (w <= 0) continue;
            int b = m.boneIndices[baseIndex + k];
            var carried = b >= 0 && b < skin.Length ? Vector2.Transform(v, skin[b]) : v;
            sum += carried * w;
            total += w;
        }
        // Weights are normalised on load; a vertex with none stays with the skeleton root.
        return total > 0 ? sum / total : v;
    }
}
