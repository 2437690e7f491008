/*
 * Draws the whole window into the rectangle it is given, working from the night view outwards to
 * the curtains. Draw builds the arch once and uses it as shadow, as clip for sky, stars, moon and
 * skyline, and as frame outline; the clip is lifted before the frame, lights and curtains, which
 * reach beyond the glass. Stars and Skyline take their scatter from fixed seeds, so the picture
 * comes out the same on each run. Many offsets are fixed pixels, so a much smaller rectangle would
 * distort the shapes.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>The arched window of the restaurant: night sky, moon, stars, a soft city skyline, curtains and fairy lights.</summary>
public static class RestaurantWindow
{
    public static void Draw(SKCanvas c, SKRect r)
    {
        using var arch = ArchPath(r);
        using (var frameShadow = Paints.Glow(Hue.Hex("1A0808", 150), 40)) { c.Save(); c.Translate(0, 16); c.DrawPath(arch, frameShadow); c.Restore(); }
        c.Save();
        c.ClipPath(arch, SKClipOperation.Intersect, true);
        Scenery.VerticalBand(c, r, Hue.Hex("1C1F4E"), Hue.Hex("35306A"), Hue.Hex("6A4A86"), Hue.Hex("B0708E"));
        Stars(c, r);
        using (var moon = Shapes.Crescent(r.Right - 170, r.Top + 200, 62, 30, -18, 56))
        {
            Scenery.LightPool(c, r.Right - 180, r.Top + 200, 220, Hue.Hex("D8D0FF"), 0.6f);
            Toon.Flat(c, moon, Hue.Hex("FFF3D0"));
        }
        Skyline(c, r);
        // The clip has to end here: the 26 px frame stroke is centred on the arch, and its outer
        // 13 px would be cut away.
        c.Restore();

        using (var frame = Paints.Stroke(Hue.Hex("E9D2B0"), 26)) c.DrawPath(arch, frame);
        using (var inner = Paints.Stroke(Hue.Hex("A9865E"), 4)) c.DrawPath(arch, inner);
        using (var mullion = Paints.Stroke(Hue.Hex("E9D2B0"), 14))
        {
            c.DrawLine(r.MidX, r.Top + 10, r.MidX, r.Bottom, mullion);
            // At 55 % of the height the bar sits below the curve, where the sides are straight.
            // For the restaurant's 700 x 940 window that is row 817, while the curve ends at row
            // 650.
            c.DrawLine(r.Left, r.Top + r.Height * 0.55f, r.Right, r.Top + r.Height * 0.55f, mullion);
        }
        using (var sill = Paints.Vertical(r.Bottom - 6, r.Bottom + 30, Hue.Hex("F2E0C4"), Hue.Hex("B8946A")))
            c.DrawRoundRect(r.Left - 40, r.Bottom - 6, r.Width + 80, 36, 8, 8, sill);
        FairyLights(c, r);
        Drape(c, r, false);
        c.Save();
        // Flipping about the window's middle turns x into 2 * MidX - x, so the same left-hand
        // coordinates give the right curtain: column 150 lands on 1050.
        c.Scale(-1, 1, r.MidX, 0);
        Drape(c, r, true);
        c.Restore();
    }

    /// <summary>
    /// The caller owns the returned path and must dispose it. The height must exceed half the
    /// width, or the straight sides vanish.
    /// </summary>
    static SKPath ArchPath(SKRect r)
    {
        var p = new SKPath();
        float rad = r.Width / 2;
        p.MoveTo(r.Left, r.Bottom);
        p.LineTo(r.Left, r.Top + rad);
        // Starting at 180 degrees and sweeping 180 goes from the left side over the top to the
        // right, because y grows downwards.
        p.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + 2 * rad), 180, 180, false);
        p.LineTo(r.Right, r.Bottom);
        p.Close();
        return p;
    }

    static void Stars(SKCanvas c, SKRect r)
    {
        var rng = new Random(7);
        using var star = Paints.Fill(Hue.Hex("FFF6E0", 210));
        for (int i = 0; i < 46; i++)
        {
            // Each star takes its x, y and size from the generator in that order, so an extra draw
            // would move the stars after it.
            float x = r.Left + (float)rng.NextDouble() * r.Width, y = r.Top + (float)rng.NextDouble() * r.Height * 0.55f;
            float s = 2 + (float)rng.NextDouble() * 3;
            if (i % 7 == 0) { using var sp = Shapes.Sparkle(x, y, s * 3); c.DrawPath(sp, star); }
            else c.DrawCircle(x, y, s * 0.6f, star);
        }
    }

    static void Skyline(SKCanvas c, SKRect r)
    {
        // One generator serves both rows, and taller buildings use more draws for their windows,
        // so changing the far row also reshapes the near one.
        var rng = new Random(11);
        float baseY = r.Bottom;
        foreach (var (tone, minH, maxH, w) in new[] { (Hue.Hex("3E3366"), 160f, 300f, 70f), (Hue.Hex("2A2450"), 90f, 220f, 90f) })
        {
            using var fill = Paints.Fill(tone);
            using var window = Paints.Fill(Hue.Hex("FFD88A", 170));
            for (float x = r.Left - 20; x < r.Right; x += w + 6)
            {
                float h = minH + (float)rng.NextDouble() * (maxH - minH);
                // The extra 10 px push the lower rounded corners below the sill line, where the
                // clip hides them.
                c.DrawRoundRect(x, baseY - h, w, h + 10, 6, 6, fill);
                for (float wy = baseY - h + 18; wy < baseY - 12; wy += 26)
                    for (float wx = x + 10; wx < x + w - 14; wx += 20)
                        if (rng.NextDouble() < 0.33) c.DrawRoundRect(wx, wy, 9, 12, 2, 2, window);
            }
        }
        using var mist = Paints.Vertical(baseY - 200, baseY, Hue.Hex("B0708E", 0), Hue.Hex("B0708E", 90));
        c.DrawRect(r.Left, baseY - 200, r.Width, 200, mist);
    }

    static void FairyLights(SKCanvas c, SKRect r)
    {
        // The wire shares the arch's centre but lies 30 px further out, clear of the frame's outer
        // 13 px.
        float rad = r.Width / 2 + 30, cx = r.MidX, cy = r.Top + r.Width / 2;
        using var wire = Paints.Stroke(Hue.Hex("3A2018", 160), 2);
        c.DrawArc(new SKRect(cx - rad, cy - rad, cx + rad, cy + rad), 180, 180, false, wire);
        for (int i = 0; i <= 16; i++)
        {
            // Seventeen lamps run from the left end (i = 0) over the top (i = 8) to the right end
            // (i = 16).
            double a = Math.PI + i * Math.PI / 16;
            Scenery.Lamp(c, cx + (float)Math.Cos(a) * rad, cy + (float)Math.Sin(a) * rad, 5, Hue.Hex("FFC070"), Hue.Hex("FFE8B0"));
        }
    }

    static void Drape(SKCanvas c, SKRect r, bool mirrored)
    {
        float x = r.Left - 60;
        using var drape = new SKPath();
        drape.MoveTo(x - 40, r.Top - 40);
        drape.LineTo(x + 120, r.Top - 40);
        // The inner edge narrows to x + 40 at 640 px below the top, the row where the tie is
        // drawn; move the two together.
        drape.CubicTo(x + 150, r.Top + 300, x + 60, r.Top + 520, x + 40, r.Top + 640);
        drape.CubicTo(x + 70, r.Top + 760, x + 120, r.Bottom - 60, x + 110, r.Bottom + 40);
        drape.LineTo(x - 40, r.Bottom + 40);
        drape.Close();
        Toon.DropShadow(c, drape, 30, 12, Hue.Hex("1A0606", 120), 14);
        c.Save();
        c.ClipPath(drape, SKClipOperation.Intersect, true);
        var cloth = Hue.Hex("D9867E");
        using (var folds = new SKPaint { IsAntialias = true })
        {
            // Mirror tiling runs the 40 px gradient forwards and then backwards, so the folds
            // repeat every 80 px without a hard edge.
            folds.Shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x + 40, 0),
                new[] { Hue.Shade(cloth, 0.3f), cloth, Hue.Light(cloth, 0.15f) }, null, SKShaderTileMode.Mirror);
            c.DrawRect(x - 40, r.Top - 40, 200, r.Height + 80, folds);
        }
        c.Restore();
        Toon.Line(c, drape, Hue.Outline(cloth), 4);
        using var tie = Shapes.Ellipse(x + 50, r.Top + 640, 40, 13);
        Toon.Fill(c, tie, Hue.Hex("D9A24A"), 2.5f, 4, false);
    }
}
