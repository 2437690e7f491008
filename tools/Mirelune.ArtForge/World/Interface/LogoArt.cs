using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// The "Mirelune" wordmark: rounded letters (Quicksand Bold turned into paths) in a rose gradient with a white
/// and a plum outline, led by a crescent moon that cradles a heart. Also drawn small on share pictures, so
/// the outlines are thick enough to read at 100 px.
/// </summary>
public static class LogoArt
{
    public const int Width = 1180, Height = 380;
    const string FontFile = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf";

    public static void Draw(SKCanvas c)
    {
        using var typeface = SKTypeface.FromFile(FontFile) ?? throw new FileNotFoundException("Logo font missing (fonts-quicksand).", FontFile);
        using var font = new SKFont(typeface, 200);
        using var text = font.GetTextPath("Mirelune", new SKPoint(0, 0));
        var b = text.Bounds;
        float textLeft = 300, baseline = 270;
        text.Offset(textLeft - b.Left, baseline);
        var tb = text.Bounds;

        using var mark = Mark(160, 190);
        using (var o = Paints.Stroke(Theme.Plum, 34)) { Toon.DropShadow(c, text, 16, 10); c.DrawPath(text, o); c.DrawPath(mark, o); }
        using (var w = Paints.Stroke(SKColors.White, 18)) { c.DrawPath(text, w); c.DrawPath(mark, w); }
        using (var fill = Paints.Vertical(tb.Top, tb.Bottom, Hue.Hex("FF8FB0"), Hue.Hex("F0447A"), Hue.Hex("C92E66"))) c.DrawPath(text, fill);
        using (var gloss = Paints.Vertical(tb.Top, tb.MidY, Hue.Hex("FFFFFF", 120), Hue.Hex("FFFFFF", 0)))
        {
            c.Save();
            c.ClipPath(text, SKClipOperation.Intersect, true);
            c.DrawRect(tb.Left, tb.Top, tb.Width, tb.Height * 0.42f, gloss);
            c.Restore();
        }
        MarkFill(c, 160, 190);
        using (var s1 = Shapes.Sparkle(tb.Right - 10, tb.Top - 6, 26)) Toon.Flat(c, s1, Hue.Hex("FFE7A0"), 3, Theme.Plum);
        using (var s2 = Shapes.Sparkle(tb.Right + 30, tb.Top + 40, 14)) Toon.Flat(c, s2, Hue.Hex("FFFFFF"), 3, Theme.Plum);
    }

    /// <summary>Outline shape of the moon-and-heart mark, used for its white and plum rims.</summary>
    static SKPath Mark(float cx, float cy)
    {
        using var moon = Shapes.Crescent(cx, cy, 130, 52, -34, 112);
        using var heart = Shapes.Heart(cx + 22, cy + 8, 120);
        return moon.Op(heart, SKPathOp.Union) ?? new SKPath(moon);
    }

    static void MarkFill(SKCanvas c, float cx, float cy)
    {
        using var moon = Shapes.Crescent(cx, cy, 130, 52, -34, 112);
        using (var p = Paints.Linear(new SKPoint(cx - 130, cy - 130), new SKPoint(cx + 60, cy + 130), Hue.Hex("FFF1C4"), Hue.Hex("F5C462"), Hue.Hex("E39A3A")))
            c.DrawPath(moon, p);
        using var heart = Shapes.Heart(cx + 22, cy + 8, 120);
        Toon.Fill(c, heart, Hue.Hex("F0446E"), 0, 10);
    }
}
