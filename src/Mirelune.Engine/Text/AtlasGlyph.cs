namespace Mirelune.Engine;

/// <summary>
/// A rasterised glyph in an atlas page, at the size it was rendered (<see cref="renderSize"/> pixels per em).
/// <see cref="box"/> is the bitmap (with its transparent border) relative to the pen on the baseline,
/// y up, in rendered pixels; scale it by size / renderSize to draw at another size.
/// </summary>
public readonly struct AtlasGlyph
{
    /// <summary>Null for glyphs with no ink (spaces).</summary>
    public readonly Texture? page;
    public readonly RectF uv;
    public readonly RectF box;
    public readonly float renderSize;

    public AtlasGlyph(Texture? page, RectF uv, RectF box, float renderSize)
    {
        this.page = page;
        this.uv = uv;
        this.box = box;
        this.renderSize = renderSize;
    }

    public bool hasInk => page != null;
}
