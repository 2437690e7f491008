/*
 * Paints the flags that need more than plain bands, each in its own method that Draw selects by
 * language code. A method covers the field first and then adds its emblems, so the order of
 * statements decides what stays visible. Positions are fractions of w and h, while round emblems
 * take their size from h alone to keep their shape. Some strokes and stripes run slightly past the
 * field, and the caller's clip trims them.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

public static partial class FlagDesigns
{
    static void Usa(SKCanvas c, float w, float h)
    {
        float sh = h / 13;
        // Even stripes are red, so the flag starts and ends in red with seven red and six white.
        // The extra 0.5 lets each stripe run under the next and hides the seam.
        for (int i = 0; i < 13; i++) Rect(c, 0, i * sh, w, sh + 0.5f, i % 2 == 0 ? Hue.Hex("B22234") : White);
        // Seven stripes high, so the lower edge of the blue field falls exactly between two
        // stripes.
        float cw = w * 0.42f, ch = sh * 7;
        Rect(c, 0, 0, cw, ch, Hue.Hex("3C3B6E"));
        // Rows alternate 6 and 5 stars, 28 in all, few enough to read at button size. Odd rows
        // shift by 0.082, half the 0.164 column step, to sit between their neighbours.
        for (int row = 0; row < 5; row++)
            for (int col = 0; col < (row % 2 == 0 ? 6 : 5); col++)
                Star(c, cw * (0.09f + col * 0.164f + (row % 2) * 0.082f), ch * (0.12f + row * 0.19f), sh * 0.42f, White);
    }

    static void UnionJack(SKCanvas c, float w, float h)
    {
        Rect(c, 0, 0, w, h, Hue.Hex("012169"));
        using (var white = Paints.Stroke(White, h * 0.2f)) { white.StrokeCap = SKStrokeCap.Butt; c.DrawLine(0, 0, w, h, white); c.DrawLine(w, 0, 0, h, white); }
        using (var red = Paints.Stroke(Hue.Hex("C8102E"), h * 0.067f))
        {
            red.StrokeCap = SKStrokeCap.Butt;
            // Each red diagonal is cut at the centre and moved vertically by o: left halves down,
            // right halves up. White therefore shows wider on one side, and the jump in the middle
            // disappears under the upright cross.
            float o = h * 0.033f;
            c.DrawLine(0, o, w / 2, h / 2 + o, red); c.DrawLine(w / 2, h / 2 - o, w, -o + 0, red);
            c.DrawLine(w, h - o, w / 2, h / 2 - o, red); c.DrawLine(w / 2, h / 2 + o, 0, h + o, red);
        }
        // Both white bars must precede both red ones, or the white would cut through the red
        // cross. Widths of h/3 and h/5 leave a white border of h/15 on each side.
        Rect(c, w / 2 - h / 6, 0, h / 3, h, White);
        Rect(c, 0, h / 3, w, h / 3, White);
        Rect(c, w / 2 - h / 10, 0, h / 5, h, Hue.Hex("C8102E"));
        Rect(c, 0, h * 0.4f, w, h / 5, Hue.Hex("C8102E"));
    }

    static void Portugal(SKCanvas c, float w, float h)
    {
        Rect(c, 0, 0, w * 0.4f, h, Hue.Hex("046A38"));
        Rect(c, w * 0.4f, 0, w * 0.6f, h, Hue.Hex("DA291C"));
        // Ring and shield are centred on x = 0.4w, the border between green and red.
        using var ring = Paints.Stroke(Hue.Hex("FFE900"), h * 0.06f);
        c.DrawCircle(w * 0.4f, h / 2, h * 0.22f, ring);
        using var shield = Shapes.RoundRect(w * 0.4f - h * 0.12f, h / 2 - h * 0.14f, h * 0.24f, h * 0.28f, h * 0.08f);
        Toon.Flat(c, shield, White, 2, Hue.Hex("DA291C"));
        using var inner = Shapes.RoundRect(w * 0.4f - h * 0.07f, h / 2 - h * 0.09f, h * 0.14f, h * 0.18f, h * 0.05f);
        Toon.Flat(c, inner, Hue.Hex("003399"));
    }

    static void Turkey(SKCanvas c, float w, float h)
    {
        Rect(c, 0, 0, w, h, Hue.Hex("E30A17"));
        using var moon = Shapes.Crescent(w * 0.37f, h / 2, h * 0.25f, h * 0.0625f, 0, h * 0.2f);
        Toon.Flat(c, moon, White);
        Star(c, w * 0.56f, h / 2, h * 0.125f, White, -0.33f);
    }

    static void Greece(SKCanvas c, float w, float h)
    {
        var blue = Hue.Hex("0D5EAF");
        float sh = h / 9;
        for (int i = 0; i < 9; i++) Rect(c, 0, i * sh, w, sh + 0.5f, i % 2 == 0 ? blue : White);
        // The canton is a square of five stripes, and the white arms fill the third of them each
        // way, leaving two blue on either side.
        Rect(c, 0, 0, sh * 5, sh * 5, blue);
        Rect(c, sh * 2, 0, sh, sh * 5, White);
        Rect(c, 0, sh * 2, sh * 5, sh, White);
    }

    static void Brazil(SKCanvas c, float w, float h)
    {
        Rect(c, 0, 0, w, h, Hue.Hex("009C3B"));
        using var rhombus = Shapes.Polygon(Shapes.P(w / 2, h * 0.1f), Shapes.P(w * 0.92f, h / 2), Shapes.P(w / 2, h * 0.9f), Shapes.P(w * 0.08f, h / 2));
        Toon.Flat(c, rhombus, Hue.Hex("FFDF00"));
        using var globe = Paints.Fill(Hue.Hex("002776"));
        c.DrawCircle(w / 2, h / 2, h * 0.24f, globe);
        using var band = Paints.Stroke(White, h * 0.045f);
        c.DrawArc(new SKRect(w / 2 - h * 0.4f, h / 2 - h * 0.12f, w / 2 + h * 0.3f, h / 2 + h * 0.6f), 225, 80, false, band);
        using var dot = Paints.Fill(White);
        // Offsets are in units of h from the centre. The farthest dot, at 0.16h, still lies inside
        // the globe's radius of 0.24h.
        foreach (var (dx, dy) in new[] { (-0.08f, 0.1f), (0.06f, 0.12f), (0.0f, 0.16f), (0.1f, 0.05f), (-0.12f, 0.02f) })
            c.DrawCircle(w / 2 + dx * h, h / 2 + dy * h, h * 0.015f, dot);
    }

    static void Emirates(SKCanvas c, float w, float h)
    {
        Horizontal(c, w, h, Hue.Hex("00732F"), White, Black);
        // Horizontal fills the full width, so the red upright has to follow it.
        Rect(c, 0, 0, w * 0.25f, h, Hue.Hex("FF0000"));
    }

    static void Iran(SKCanvas c, float w, float h)
    {
        Horizontal(c, w, h, Hue.Hex("239F40"), White, Hue.Hex("DA0000"));
        using var dash = Paints.Fill(Hue.Hex("FFFFFF", 170));
        // Dashes of 0.05w every 0.09w leave gaps of 0.04w, and eleven fit across. One row lies in
        // the green just above the white band, the other in the red just below it.
        for (float x = w * 0.04f; x < w; x += w * 0.09f) { c.DrawRect(x, h / 3 - h * 0.035f, w * 0.05f, h * 0.025f, dash); c.DrawRect(x, h * 2 / 3 + h * 0.01f, w * 0.05f, h * 0.025f, dash); }
        using var emblem = Paints.Stroke(Hue.Hex("DA0000"), h * 0.03f);
        float cx = w / 2, cy = h / 2, r = h * 0.12f;
        // Starting at 110 degrees and sweeping 320 ends at 70, which leaves a 40 degree gap at the
        // bottom. The narrower arc below leaves 20 degrees there in the same way.
        c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 110, 320, false, emblem);
        c.DrawArc(new SKRect(cx - r * 0.55f, cy - r, cx + r * 0.55f, cy + r), 100, 340, false, emblem);
        c.DrawLine(cx, cy - r * 1.1f, cx, cy + r * 1.05f, emblem);
    }

    static void Japan(SKCanvas c, float w, float h)
    {
        Rect(c, 0, 0, w, h, White);
        using var sun = Paints.Fill(Hue.Hex("BC002D"));
        c.DrawCircle(w / 2, h / 2, h * 0.3f, sun);
    }

    static void Korea(SKCanvas c, float w, float h)
    {
        Rect(c, 0, 0, w, h, White);
        float cx = w / 2, cy = h / 2, r = h * 0.25f;
        c.Save();
        // 33.7 degrees is the slope of the diagonal of a 3:2 field, the shape FlagsStep passes in;
        // another ratio would need other angles here and for the trigrams.
        c.RotateDegrees(33.7f, cx, cy);
        using (var red = Paints.Fill(Hue.Hex("CD2E3A"))) c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180, true, red);
        using (var blue = Paints.Fill(Hue.Hex("0047A0")))
        {
            c.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 0, 180, true, blue);
            // The half-size discs turn the straight divide into an S, each pushing its colour into
            // the other half, so they must follow both half-discs.
            c.DrawCircle(cx + r / 2, cy, r / 2, blue);
        }
        using (var red2 = Paints.Fill(Hue.Hex("CD2E3A"))) c.DrawCircle(cx - r / 2, cy, r / 2, red2);
        c.Restore();
        // The four trigrams, as three bars each (broken bars drawn as two halves).
        var bars = new[] { (-1f, -1f, "111"), (1f, 1f, "000"), (1f, -1f, "010"), (-1f, 1f, "101") };
        using var ink = Paints.Fill(Black);
        foreach (var (sx, sy, pattern) in bars)
        {
            float tx = cx + sx * w * 0.3f, ty = cy + sy * h * 0.3f;
            c.Save();
            // 56.3 is 90 - 33.7, which sets the bars square to the diagonal they sit on; the sign
            // follows which diagonal that is.
            c.RotateDegrees(sx * sy > 0 ? -56.3f : 56.3f, tx, ty);
            for (int i = 0; i < 3; i++)
            {
                // Bars 0.04h thick at steps of 0.065h leave gaps of 0.025h. A broken bar has two
                // parts of 0.44bw with 0.12bw open between them.
                float y = ty - h * 0.08f + i * h * 0.065f, bw = h * 0.22f, bh = h * 0.04f;
                if (pattern[i] == '1') c.DrawRect(tx - bw / 2, y, bw, bh, ink);
                else { c.DrawRect(tx - bw / 2, y, bw * 0.44f, bh, ink); c.DrawRect(tx + bw * 0.06f, y, bw * 0.44f, bh, ink); }
            }
            c.Restore();
        }
    }

    static void China(SKCanvas c, float w, float h)
    {
        Rect(c, 0, 0, w, h, Hue.Hex("EE1C25"));
        var gold = Hue.Hex("FFFF00");
        Star(c, w * 0.17f, h * 0.27f, h * 0.16f, gold);
        // Each entry is a position as fractions of w and h, plus the star's own rotation.
        foreach (var (x, y, rot) in new[] { (0.33f, 0.1f, 0.6f), (0.4f, 0.2f, 0.3f), (0.4f, 0.35f, 0f), (0.33f, 0.45f, -0.3f) })
            Star(c, w * x, h * y, h * 0.055f, gold, rot);
    }
}
