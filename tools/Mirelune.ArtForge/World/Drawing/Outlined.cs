using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>
/// Builds a single silhouette from filled shapes and stroked lines, so a glyph can be painted in one colour
/// with one outline around the whole (used by the white interface icons).
/// </summary>
public sealed class Outlined : IDisposable
{
    public SKPath Path { get; private set; } = new();

    public Outlined Add(SKPath shape)
    {
        var merged = Path.Op(shape, SKPathOp.Union) ?? new SKPath(Path);
        Path.Dispose();
        Path = merged;
        shape.Dispose();
        return this;
    }

    public Outlined Cut(SKPath shape)
    {
        var cut = Path.Op(shape, SKPathOp.Difference) ?? new SKPath(Path);
        Path.Dispose();
        Path = cut;
        shape.Dispose();
        return this;
    }

    /// <summary>Adds a round-capped line of the given width as a filled outline.</summary>
    public Outlined Stroke(SKPath line, float width)
    {
        using var p = Paints.Stroke(SKColors.White, width);
        var fill = new SKPath();
        p.GetFillPath(line, fill);
        line.Dispose();
        return Add(fill);
    }

    /// <summary>Paints the silhouette: outline first (outside), then the fill, then a soft top sheen.</summary>
    public void Paint(SKCanvas c, SKColor fill, SKColor outline, float outlineWidth)
    {
        using (var o = Paints.Stroke(outline, outlineWidth * 2)) c.DrawPath(Path, o);
        using (var f = Paints.Fill(fill)) c.DrawPath(Path, f);
        var b = Path.Bounds;
        c.Save();
        c.ClipPath(Path, SKClipOperation.Intersect, true);
        using (var shade = Paints.Vertical(b.Top, b.Bottom, Hue.Alpha(fill, 0), Hue.Alpha(Hue.Shade(fill, 0.12f), 1)))
            c.DrawRect(b.Left, b.MidY + b.Height * 0.1f, b.Width, b.Height, shade);
        c.Restore();
    }

    public void Dispose() => Path.Dispose();
}
