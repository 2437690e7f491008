/*
 * Paints the Spanish flag with a simplified coat of arms. Spain fills the field, then builds the
 * arms from back to front around one centre (x, y): pillars, ribbon, shield, crown. The parts are
 * measured in s, a fifth of the flag's height, so the arms can be moved or resized through those
 * three values. ArmsShield clips its quarters to the shield outline and must lift that clip before
 * it returns, or the crown would be cut off.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

public static partial class FlagDesigns
{
    /// <summary>
    /// These initialisers use no other field of the partial class, so they don't depend on the
    /// order in which its static fields are set.
    /// </summary>
    static readonly SKColor SpainRed = Hue.Hex("AA151B"), SpainGold = Hue.Hex("F1BF00"), ArmsInk = Hue.Hex("6A4A10");

    /// <summary>
    /// Red, a double-height gold band, and the arms toward the hoist: a quartered shield (castle, lion, bars,
    /// chains) under a royal crown between the two crowned pillars with their red ribbon, drawn to read at icon size.
    /// </summary>
    static void Spain(SKCanvas c, float w, float h)
    {
        Rect(c, 0, 0, w, h, SpainRed);
        // Covering the middle half of the red leaves bands of a quarter, a half and a quarter.
        Rect(c, 0, h / 4, w, h / 2, SpainGold);
        // For a 180 x 120 field this gives x = 59.4, y = 63.6 and s = 24. The arms then reach from
        // about 34 at the crown's orb to 84 at the pillar feet, inside the gold band of 30 to 90.
        // The centre is a little below the middle to make room for the crown.
        float x = w * 0.33f, y = h * 0.53f, s = h * 0.2f;
        foreach (float side in new[] { -1f, 1f }) Pillar(c, x + side * s * 1.35f, y, s);
        // The ribbon follows the pillars so that it crosses in front of them. Its round caps add
        // 0.08s to inner ends at 0.7s, so they just meet the shield's side at 0.62s.
        using var ribbon = Paints.Stroke(Hue.Hex("C8102E"), s * 0.16f);
        ribbon.StrokeCap = SKStrokeCap.Round;
        using (var band = Shapes.Curve(Shapes.P(x - s * 1.55f, y + s * 0.15f), Shapes.P(x - s * 1.1f, y + s * 0.35f), Shapes.P(x - s * 0.7f, y + s * 0.05f)))
            c.DrawPath(band, ribbon);
        using (var band = Shapes.Curve(Shapes.P(x + s * 0.7f, y + s * 0.05f), Shapes.P(x + s * 1.1f, y + s * 0.35f), Shapes.P(x + s * 1.55f, y + s * 0.15f)))
            c.DrawPath(band, ribbon);
        ArmsShield(c, x, y, s);
        // Follows the shield because the crown's lower edge overlaps the shield's top edge.
        Crown(c, x, y - s * 0.78f, s * 0.62f);
    }

    static void ArmsShield(SKCanvas c, float x, float y, float s)
    {
        using var shield = new SKPath();
        // A flat top and straight sides down to y + 0.2s, then two curves that meet in the point
        // at y + 0.85s.
        shield.MoveTo(x - s * 0.62f, y - s * 0.62f);
        shield.LineTo(x + s * 0.62f, y - s * 0.62f);
        shield.LineTo(x + s * 0.62f, y + s * 0.2f);
        shield.QuadTo(x + s * 0.62f, y + s * 0.8f, x, y + s * 0.85f);
        shield.QuadTo(x - s * 0.62f, y + s * 0.8f, x - s * 0.62f, y + s * 0.2f);
        shield.Close();
        c.Save();
        // The quarters below are plain rectangles larger than the shield, and this clip gives them
        // its outline.
        c.ClipPath(shield, SKClipOperation.Intersect, true);
        float mx = x, my = y - s * 0.02f;
        // The left quarters run 0.5 past the centre line, and the right ones, painted after them,
        // cover the excess, so no gap shows between the two.
        Rect(c, x - s, y - s, s + 0.5f, my - (y - s), SpainRed);                  // Castile
        Rect(c, mx, y - s, s, my - (y - s), Hue.Hex("F4EFE6"));                   // León
        Rect(c, x - s, my, s + 0.5f, s * 2, SpainGold);                           // Aragon
        // Bars 0.075s wide at steps of 0.15s leave equal gold gaps. The last ends at x - 0.035s,
        // just short of the centre line.
        for (int i = 0; i < 4; i++) Rect(c, x - s * 0.56f + i * s * 0.15f, my, s * 0.075f, s, SpainRed);
        Rect(c, mx, my, s, s * 2, SpainRed);                                      // Navarre
        using (var chain = Paints.Stroke(SpainGold, s * 0.06f))
        {
            c.DrawLine(mx + s * 0.08f, my + s * 0.1f, mx + s * 0.55f, my + s * 0.6f, chain);
            c.DrawLine(mx + s * 0.55f, my + s * 0.1f, mx + s * 0.08f, my + s * 0.6f, chain);
        }
        // The outline steps up to a taller middle tower and stands on a base 0.08s above the
        // quarter's lower edge.
        using (var castle = Shapes.Polygon(Shapes.P(x - s * 0.48f, my - s * 0.08f), Shapes.P(x - s * 0.48f, my - s * 0.36f), Shapes.P(x - s * 0.4f, my - s * 0.36f),
            Shapes.P(x - s * 0.4f, my - s * 0.28f), Shapes.P(x - s * 0.3f, my - s * 0.28f), Shapes.P(x - s * 0.3f, my - s * 0.48f), Shapes.P(x - s * 0.18f, my - s * 0.48f),
            Shapes.P(x - s * 0.18f, my - s * 0.28f), Shapes.P(x - s * 0.12f, my - s * 0.28f), Shapes.P(x - s * 0.12f, my - s * 0.08f)))
            Toon.Flat(c, castle, SpainGold);
        using (var lion = Shapes.Ellipse(mx + s * 0.3f, my - s * 0.28f, s * 0.16f, s * 0.2f)) Toon.Flat(c, lion, Hue.Hex("7A2E7E"));
        using (var head = Shapes.Circle(mx + s * 0.22f, my - s * 0.46f, s * 0.09f)) Toon.Flat(c, head, Hue.Hex("7A2E7E"));
        // The rim is centred on the outline, so its outer half would be lost if the clip were
        // still active.
        c.Restore();
        // Covers the point where the four quarters meet.
        using var oval = Shapes.Ellipse(x, my, s * 0.17f, s * 0.2f);
        Toon.Flat(c, oval, Hue.Hex("2E4FA8"), s * 0.05f, SpainGold);
        using var rim = Paints.Stroke(ArmsInk, s * 0.07f);
        c.DrawPath(shield, rim);
    }

    static void Crown(SKCanvas c, float x, float y, float s)
    {
        // Three peaks, at -0.9s, 0 and 0.9s, with dips between them. The base is 1.6s wide, the
        // same as the red band painted over it.
        using var crown = Shapes.Polygon(Shapes.P(x - s * 0.8f, y + s * 0.3f), Shapes.P(x - s * 0.9f, y - s * 0.3f), Shapes.P(x - s * 0.45f, y - s * 0.05f),
            Shapes.P(x, y - s * 0.55f), Shapes.P(x + s * 0.45f, y - s * 0.05f), Shapes.P(x + s * 0.9f, y - s * 0.3f), Shapes.P(x + s * 0.8f, y + s * 0.3f));
        Toon.Flat(c, crown, SpainGold, s * 0.08f, ArmsInk);
        Rect(c, x - s * 0.8f, y + s * 0.18f, s * 1.6f, s * 0.18f, SpainRed);
        // Painted last so that it hides the tip of the middle peak.
        using var orb = Shapes.Circle(x, y - s * 0.62f, s * 0.13f);
        Toon.Flat(c, orb, SpainGold, s * 0.05f, ArmsInk);
    }

    static void Pillar(SKCanvas c, float x, float y, float s)
    {
        using var shaft = Shapes.RoundRect(new SKRect(x - s * 0.12f, y - s * 0.45f, x + s * 0.12f, y + s * 0.75f), s * 0.03f);
        Toon.Flat(c, shaft, Hue.Hex("F4EFE6"), s * 0.05f, ArmsInk);
        // Cap and foot each overlap the shaft by 0.03s, so no gap opens between them, and are
        // painted after it to cover its ends.
        using var cap = Shapes.RoundRect(new SKRect(x - s * 0.2f, y - s * 0.56f, x + s * 0.2f, y - s * 0.42f), s * 0.03f);
        Toon.Flat(c, cap, SpainGold, s * 0.04f, ArmsInk);
        using var foot = Shapes.RoundRect(new SKRect(x - s * 0.2f, y + s * 0.72f, x + s * 0.2f, y + s * 0.86f), s * 0.03f);
        Toon.Flat(c, foot, SpainGold, s * 0.04f, ArmsInk);
        // The small crown stands exactly on the cap's upper edge at y - 0.56s.
        using var top = Shapes.Polygon(Shapes.P(x - s * 0.17f, y - s * 0.56f), Shapes.P(x - s * 0.2f, y - s * 0.78f), Shapes.P(x, y - s * 0.68f), Shapes.P(x + s * 0.2f, y - s * 0.78f), Shapes.P(x + s * 0.17f, y - s * 0.56f));
        Toon.Flat(c, top, SpainGold, s * 0.04f, ArmsInk);
    }
}
