using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// The interface's shared looks: raised rounded buttons with a lip and a soft shadow, cushioned panels,
/// framed slots. Each draws into a rectangle and leaves room for its shadow outside it.
/// </summary>
public static class UiKit
{
    /// <summary>A raised, glossy rounded button face with a darker lip below and a soft drop shadow.</summary>
    public static void RaisedButton(SKCanvas c, SKRect r, float radius, SKColor face)
    {
        float lip = Math.Max(4, r.Height * 0.07f);
        using var body = Shapes.RoundRect(r, radius);
        Toon.DropShadow(c, body, r.Height * 0.16f, r.Height * 0.08f);
        using (var lipPaint = Paints.Fill(Hue.Shade(face, 0.28f))) c.DrawPath(body, lipPaint);
        using var top = Shapes.RoundRect(new SKRect(r.Left, r.Top, r.Right, r.Bottom - lip), radius);
        using (var fill = Paints.Vertical(r.Top, r.Bottom - lip, Hue.Light(face, 0.22f), face, Hue.Shade(face, 0.06f))) c.DrawPath(top, fill);
        Gloss(c, new SKRect(r.Left, r.Top, r.Right, r.Bottom - lip), radius);
        using var line = Paints.Stroke(Hue.Outline(face).WithAlpha(200), Math.Max(2.5f, r.Height * 0.035f));
        c.DrawPath(body, line);
    }

    /// <summary>The soft white sheen across the top of a button face.</summary>
    public static void Gloss(SKCanvas c, SKRect face, float radius)
    {
        float inset = Math.Max(5, face.Height * 0.1f);
        var g = new SKRect(face.Left + inset, face.Top + inset * 0.6f, face.Right - inset, face.Top + face.Height * 0.46f);
        using var gloss = Shapes.RoundRect(g, Math.Max(2, radius - inset));
        using var p = Paints.Vertical(g.Top, g.Bottom, Hue.Alpha(SKColors.White, 0.55f), Hue.Alpha(SKColors.White, 0.05f));
        c.DrawPath(gloss, p);
    }

    /// <summary>A soft cushioned panel: light fill with a gentle gradient, inner rim and coloured outline.</summary>
    public static void Panel(SKCanvas c, SKRect r, float radius, SKColor fill, SKColor rim, float outline = 5)
    {
        using var body = Shapes.RoundRect(r, radius);
        Toon.DropShadow(c, body, 28, 10);
        using (var p = Paints.Vertical(r.Top, r.Bottom, Hue.Light(fill, 0.4f), fill)) c.DrawPath(body, p);
        var inner = new SKRect(r.Left + 12, r.Top + 12, r.Right - 12, r.Bottom - 12);
        using var innerPath = Shapes.RoundRect(inner, Math.Max(4, radius - 12));
        using (var rimPaint = Paints.Stroke(Hue.Alpha(rim, 0.55f), 3)) c.DrawPath(innerPath, rimPaint);
        using (var line = Paints.Stroke(Hue.Mix(Hue.Outline(rim), rim, 0.45f), outline)) c.DrawPath(body, line);
    }

    /// <summary>A white slot with a soft shadow, used behind list thumbnails and swatches.</summary>
    public static void Slot(SKCanvas c, SKRect r, float radius, SKColor edge)
    {
        using var body = Shapes.RoundRect(r, radius);
        Toon.DropShadow(c, body, 14, 6);
        using (var p = Paints.Vertical(r.Top, r.Bottom, SKColors.White, Hue.Hex("FFF1F4"))) c.DrawPath(body, p);
        using (var line = Paints.Stroke(edge, 4)) c.DrawPath(body, line);
    }

    /// <summary>Draws a glyph centred in a square cell with a soft coloured shadow under it.</summary>
    public static void WithShadow(SKCanvas c, int size, Action<SKCanvas> glyph, SKColor? shadow = null)
    {
        using var layer = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateDropShadow(0, size * 0.025f, size * 0.03f, size * 0.03f, shadow ?? Hue.Hex("7A2E5C", 80)),
        };
        c.SaveLayer(layer);
        glyph(c);
        c.Restore();
    }
}
