using System.Numerics;

namespace Mirelune.Engine.Rendering;

/// <summary>One vertex of a draw: position in the pass's coordinates, texture coordinate (v up) and colour.</summary>
public struct DrawVertex
{
    public Vector2 position;
    public Vector2 uv;
    public Color32 color;

    public DrawVertex(Vector2 position, Vector2 uv, Color32 color)
    {
        this.position = position;
        this.uv = uv;
        this.color = color;
    }
}

public enum BlendMode
{
    /// <summary>Ordinary alpha blending.</summary>
    Alpha,
    /// <summary>Adds colour (glows, sparkles).</summary>
    Additive,
    /// <summary>Writes only the alpha channel with the vertex alpha (the full-screen alpha pass).</summary>
    AlphaWrite,
}

/// <summary>A run of triangles that share a texture, a blend mode and a clip rectangle.</summary>
public struct DrawCommand
{
    /// <summary>Null draws in plain vertex colour.</summary>
    public Texture? texture;
    public BlendMode blend;
    public int indexStart;
    public int indexCount;
    /// <summary>Clip rectangle in the pass's coordinates, or null for none.</summary>
    public RectF? clip;
}

/// <summary>
/// Everything drawn into one target in one go: an orthographic view (left, right, bottom, top in the pass's
/// coordinates, y up), an optional clear colour, and triangles in order.
/// </summary>
public sealed class RenderPass
{
    /// <summary>Null: the screen (the simulated phone screen, <see cref="Screen.width"/> x <see cref="Screen.height"/> pixels).</summary>
    public RenderTarget? target;
    public Color? clearColor;
    public RectF view;
    public readonly List<DrawVertex> vertices = new();
    public readonly List<int> indices = new();
    public readonly List<DrawCommand> commands = new();
    /// <summary>Who made the pass (camera or canvas name), for diagnostics.</summary>
    public string label = "";

    /// <summary>
    /// Set by <see cref="FrameChangeCheck"/>: the pass's render target already holds exactly this picture, so
    /// the host may leave the target as it is instead of drawing it again.
    /// </summary>
    public bool keepsTarget;

    static long lastId;

    /// <summary>Tells passes apart without holding on to them (and to the textures they draw).</summary>
    public readonly long id = Interlocked.Increment(ref lastId);

    /// <summary>Appends triangles; consecutive calls with the same state are merged into one command.</summary>
    public void AddTriangles(Texture? texture, ReadOnlySpan<DrawVertex> verts, ReadOnlySpan<int> tris, BlendMode blend = BlendMode.Alpha, RectF? clip = null)
    {
        int baseIndex = vertices.Count;
        foreach (var v in verts) vertices.Add(v);
        int start = indices.Count;
        foreach (var i in tris) indices.Add(baseIndex + i);
        if (commands.Count > 0)
        {
            var last = commands[^1];
            if (last.texture == texture && last.blend == blend && Nullable.Equals(last.clip, clip) && last.indexStart + last.indexCount == start)
            {
                last.indexCount += tris.Length;
                commands[^1] = last;
                return;
            }
        }
        commands.Add(new DrawCommand { texture = texture, blend = blend, clip = clip, indexStart = start, indexCount = tris.Length });
    }

    static readonly int[] QuadIndices = { 0, 1, 2, 0, 2, 3 };

    /// <summary>Appends a quad from four corners (bottom-left, bottom-right, top-right, top-left) and a uv rectangle.</summary>
    public void AddQuad(Texture? texture, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, RectF uv, Color color, BlendMode blend = BlendMode.Alpha, RectF? clip = null)
    {
        var c = color.ToColor32();
        Span<DrawVertex> v = stackalloc DrawVertex[4];
        v[0] = new DrawVertex(bl, new Vector2(uv.xMin, uv.yMin), c);
        v[1] = new DrawVertex(br, new Vector2(uv.xMax, uv.yMin), c);
        v[2] = new DrawVertex(tr, new Vector2(uv.xMax, uv.yMax), c);
        v[3] = new DrawVertex(tl, new Vector2(uv.xMin, uv.yMax), c);
        AddTriangles(texture, v, QuadIndices, blend, clip);
    }

    /// <summary>Appends an axis-aligned rectangle.</summary>
    public void AddRect(Texture? texture, RectF r, RectF uv, Color color, BlendMode blend = BlendMode.Alpha, RectF? clip = null)
        => AddQuad(texture, r.min, new Vector2(r.xMax, r.yMin), r.max, new Vector2(r.xMin, r.yMax), uv, color, blend, clip);
}

/// <summary>The passes of one frame, drawn in order; render-target passes come before the screen passes that show them.</summary>
public sealed class DrawList
{
    public readonly List<RenderPass> passes = new();

    public RenderPass AddPass(RenderTarget? target, RectF view, Color? clear, string label = "")
    {
        var p = new RenderPass { target = target, view = view, clearColor = clear, label = label };
        passes.Add(p);
        return p;
    }
}
