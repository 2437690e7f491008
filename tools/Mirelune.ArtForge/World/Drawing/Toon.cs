using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>
/// The one shading style of the game: a flat base, a second (shadow) tone on the side away from the light
/// (light comes from the top-left), an optional soft highlight, and a coloured outline derived from the base.
/// </summary>
public static class Toon
{
    /// <summary>Fills <paramref name="path"/> with two-tone cel shading and a coloured outline.</summary>
    public static void Fill(SKCanvas c, SKPath path, SKColor baseColor, float outline = 4f, float shadeOffset = -1, bool highlight = true)
    {
        var b = path.Bounds;
        float off = shadeOffset >= 0 ? shadeOffset : Math.Max(3f, Math.Min(b.Width, b.Height) * 0.12f);
        using (var shade = Paints.Fill(Hue.Shade(baseColor))) c.DrawPath(path, shade);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var lit = new SKPath(path))
        {
            lit.Offset(-off, -off);
            using var basePaint = Paints.Fill(baseColor);
            c.DrawPath(lit, basePaint);
        }
        if (highlight)
        {
            var hl = new SKRect(b.Left + b.Width * 0.14f, b.Top + b.Height * 0.08f, b.Left + b.Width * 0.5f, b.Top + b.Height * 0.3f);
            using var hp = Paints.Glow(Hue.Alpha(SKColors.White, 0.35f), Math.Max(2, b.Height * 0.05f));
            c.DrawOval(hl, hp);
        }
        c.Restore();
        if (outline > 0)
        {
            using var line = Paints.Stroke(Hue.Outline(baseColor), outline);
            c.DrawPath(path, line);
        }
    }

    /// <summary>A soft shadow of the path, offset downwards, drawn before the shape itself.</summary>
    public static void DropShadow(SKCanvas c, SKPath path, float blur, float dy, SKColor? color = null, float dx = 0)
    {
        using var p = Paints.Glow(color ?? Theme.Shadow, blur);
        c.Save();
        c.Translate(dx, dy);
        c.DrawPath(path, p);
        c.Restore();
    }

    /// <summary>Flat fill with a coloured outline and no shading (small details).</summary>
    public static void Flat(SKCanvas c, SKPath path, SKColor color, float outline = 0, SKColor? outlineColor = null)
    {
        using (var f = Paints.Fill(color)) c.DrawPath(path, f);
        if (outline > 0)
        {
            using var s = Paints.Stroke(outlineColor ?? Hue.Outline(color), outline);
            c.DrawPath(path, s);
        }
    }

    public static void Line(SKCanvas c, SKPath path, SKColor color, float width)
    {
        using var s = Paints.Stroke(color, width);
        c.DrawPath(path, s);
    }
}
