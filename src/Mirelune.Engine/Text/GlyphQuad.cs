using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// One glyph to draw: an atlas page, a rectangle in box-local coordinates ((0,0) at the box's bottom-left,
/// y up), its texture rectangle and colour. Italic glyphs lean: each corner moves right by
/// <see cref="slant"/> times its height above <see cref="baseline"/>.
/// </summary>
public struct GlyphQuad
{
    public Texture texture;
    public RectF rect;
    public RectF uv;
    public Color color;
    public float slant;
    public float baseline;

    /// <summary>Corners in box-local coordinates: bottom-left, bottom-right, top-right, top-left.</summary>
    public readonly void GetCorners(out Vector2 bl, out Vector2 br, out Vector2 tr, out Vector2 tl)
    {
        float bottom = slant * (rect.yMin - baseline), top = slant * (rect.yMax - baseline);
        bl = new Vector2(rect.xMin + bottom, rect.yMin);
        br = new Vector2(rect.xMax + bottom, rect.yMin);
        tr = new Vector2(rect.xMax + top, rect.yMax);
        tl = new Vector2(rect.xMin + top, rect.yMax);
    }
}
