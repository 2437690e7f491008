using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.UI;

/// <summary>
/// Collects the triangles of one graphic in its local rectangle coordinates and hands them to the screen
/// pass in screen pixels. One builder is reused for every graphic of a frame.
/// </summary>
public sealed class UIMeshBuilder
{
    readonly List<DrawVertex> verts = new();
    readonly List<int> tris = new();

    public int vertexCount => verts.Count;

    public void Clear() { verts.Clear(); tris.Clear(); }

    public int AddVertex(Vector2 localPosition, Vector2 uv, Color32 color)
    {
        verts.Add(new DrawVertex(localPosition, uv, color));
        return verts.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) { tris.Add(a); tris.Add(b); tris.Add(c); }

    /// <summary>Adds an axis-aligned quad with a uv rectangle.</summary>
    public void AddRect(RectF r, RectF uv, Color32 color)
    {
        int i = verts.Count;
        verts.Add(new DrawVertex(r.min, uv.min, color));
        verts.Add(new DrawVertex(new Vector2(r.xMax, r.yMin), new Vector2(uv.xMax, uv.yMin), color));
        verts.Add(new DrawVertex(r.max, uv.max, color));
        verts.Add(new DrawVertex(new Vector2(r.xMin, r.yMax), new Vector2(uv.xMin, uv.yMax), color));
        AddTriangle(i, i + 1, i + 2);
        AddTriangle(i, i + 2, i + 3);
    }

    /// <summary>Read access for tests and for graphics that post-process their mesh.</summary>
    public IReadOnlyList<DrawVertex> vertices => verts;
    public IReadOnlyList<int> indices => tris;

    /// <summary>Transforms the collected triangles by <paramref name="localToScreen"/> and appends them; then clears.</summary>
    public void Commit(RenderPass pass, Texture? texture, Matrix4x4 localToScreen, RectF? clip, BlendMode blend = BlendMode.Alpha)
    {
        if (tris.Count == 0) { Clear(); return; }
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(verts);
        for (int i = 0; i < span.Length; i++) span[i].position = Vector2.Transform(span[i].position, localToScreen);
        pass.AddTriangles(texture, span, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(tris), blend, clip);
        Clear();
    }
}
