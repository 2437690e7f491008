/*
 * Turns a language code into a flag painted at the canvas origin. Draw is the entry point: plain
 * striped flags go straight to Horizontal or Vertical, and the others have a method of their own.
 * Rect and Star are the small fill helpers those methods share. FlagsStep loops over Codes and
 * passes each entry to Draw, so a code added to the list also needs a case in the switch.
 */
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// Simplified national flags for the language buttons, one per language code, drawn into a w x h field at
/// the origin. Details too fine for a 180 px button (coats of arms, script) become simple emblems.
/// </summary>
public static partial class FlagDesigns
{
    /// <summary>Language codes of the game, in the order of its language list.</summary>
    public static readonly string[] Codes =
        { "_usa", "_eng", "_srb", "_ru", "_fr", "_de", "_es", "_pt", "_ita", "_tr", "_pl", "_el", "_hols", "_br", "_ar", "_ir", "_ja", "_id", "_ko", "_ch" };

    static readonly SKColor White = Hue.Hex("FFFFFF");
    static readonly SKColor Red = Hue.Hex("D7263D");
    static readonly SKColor Blue = Hue.Hex("1F4E9E");
    static readonly SKColor Green = Hue.Hex("1E8C4E");
    static readonly SKColor Yellow = Hue.Hex("FFCE2E");
    /// <summary>
    /// A very dark grey rather than pure black; the German and Emirati bands and the Korean bars
    /// use it.
    /// </summary>
    static readonly SKColor Black = Hue.Hex("1E1E24");

    /// <summary>
    /// Sets no clip, and several flags paint slightly past w and h, so the caller has to clip. The
    /// code must match exactly, including case and the leading underscore; anything else, null
    /// included, ends in the ArgumentException.
    /// </summary>
    public static void Draw(SKCanvas c, string code, float w, float h)
    {
        switch (code)
        {
            case "_usa": Usa(c, w, h); break;
            case "_eng": UnionJack(c, w, h); break;
            // The shield comes after the bands, a third of the way across and half the flag's
            // height in size.
            case "_srb": Horizontal(c, w, h, Hue.Hex("C6363C"), Hue.Hex("0C4076"), White); Shield(c, w * 0.33f, h * 0.5f, h * 0.5f, Hue.Hex("C6363C")); break;
            case "_ru": Horizontal(c, w, h, White, Hue.Hex("0039A6"), Hue.Hex("D52B1E")); break;
            case "_fr": Vertical(c, w, h, Hue.Hex("0055A4"), White, Hue.Hex("EF4135")); break;
            case "_de": Horizontal(c, w, h, Black, Hue.Hex("DD0000"), Hue.Hex("FFCE00")); break;
            case "_es": Spain(c, w, h); break;
            case "_pt": Portugal(c, w, h); break;
            case "_ita": Vertical(c, w, h, Hue.Hex("009246"), White, Hue.Hex("CE2B37")); break;
            case "_tr": Turkey(c, w, h); break;
            case "_pl": Horizontal(c, w, h, White, Hue.Hex("DC143C")); break;
            case "_el": Greece(c, w, h); break;
            case "_hols": Horizontal(c, w, h, Hue.Hex("AE1C28"), White, Hue.Hex("21468B")); break;
            case "_br": Brazil(c, w, h); break;
            case "_ar": Emirates(c, w, h); break;
            case "_ir": Iran(c, w, h); break;
            case "_ja": Japan(c, w, h); break;
            case "_id": Horizontal(c, w, h, Hue.Hex("CE1126"), White); break;
            case "_ko": Korea(c, w, h); break;
            case "_ch": China(c, w, h); break;
            default: throw new ArgumentException($"No flag for language '{code}'.");
        }
    }

    static void Horizontal(SKCanvas c, float w, float h, params SKColor[] bands)
    {
        // The number of colours sets the band height: three bands in a height of 120 are 40 each,
        // painted 41 high. The next band covers the extra pixel, which hides the seam; the last
        // one runs 1 past the field. With no colours nothing is painted.
        float bh = h / bands.Length;
        for (int i = 0; i < bands.Length; i++) Rect(c, 0, i * bh, w, bh + 1, bands[i]);
    }

    static void Vertical(SKCanvas c, float w, float h, params SKColor[] bands)
    {
        // Same overlap as in Horizontal, but sideways: three bands across 180 start at 0, 60 and
        // 120 and are painted 61 wide.
        float bw = w / bands.Length;
        for (int i = 0; i < bands.Length; i++) Rect(c, i * bw, 0, bw + 1, h, bands[i]);
    }

    static void Rect(SKCanvas c, float x, float y, float w, float h, SKColor color)
    {
        using var p = Paints.Fill(color);
        c.DrawRect(x, y, w, h, p);
    }

    static void Star(SKCanvas c, float x, float y, float r, SKColor color, float rotation = 0)
    {
        // The inner radius is fixed at 0.4 of the outer one, so stars of different sizes keep the
        // same proportions.
        using var s = Shapes.Star(x, y, r, r * 0.4f, 5, rotation);
        using var p = Paints.Fill(color);
        c.DrawPath(s, p);
    }

    /// <summary>A small heraldic shield with a white cross and a gold crown, standing for a coat of arms.</summary>
    static void Shield(SKCanvas c, float x, float y, float size, SKColor field)
    {
        // Offsets are fractions of half the size. The Serbian shield in a 120 high flag has size
        // 60, so s is 30: its flat top lies 18 above the centre and its point 30 below.
        float s = size / 2;
        using var shield = new SKPath();
        shield.MoveTo(x - s * 0.7f, y - s * 0.6f);
        shield.LineTo(x + s * 0.7f, y - s * 0.6f);
        shield.LineTo(x + s * 0.7f, y + s * 0.1f);
        shield.QuadTo(x + s * 0.7f, y + s * 0.7f, x, y + s);
        shield.QuadTo(x - s * 0.7f, y + s * 0.7f, x - s * 0.7f, y + s * 0.1f);
        shield.Close();
        Toon.Flat(c, shield, field, s * 0.12f, Yellow);
        // The crossbar sits just above the centre and the upright reaches further down than up,
        // following the shield's long lower half.
        using var cross = Paints.Stroke(White, s * 0.16f);
        c.DrawLine(x, y - s * 0.45f, x, y + s * 0.75f, cross);
        c.DrawLine(x - s * 0.5f, y - s * 0.05f, x + s * 0.5f, y - s * 0.05f, cross);
        // The crown's base is 0.1s above the shield's top, and its middle peak reaches y - 1.15s,
        // beyond the nominal size, so leave room above.
        using var crown = Shapes.Polygon(Shapes.P(x - s * 0.55f, y - s * 0.7f), Shapes.P(x - s * 0.6f, y - s * 1.05f), Shapes.P(x - s * 0.25f, y - s * 0.85f),
            Shapes.P(x, y - s * 1.15f), Shapes.P(x + s * 0.25f, y - s * 0.85f), Shapes.P(x + s * 0.6f, y - s * 1.05f), Shapes.P(x + s * 0.55f, y - s * 0.7f));
        Toon.Flat(c, crown, Yellow);
    }
}
