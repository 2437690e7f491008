using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// The "Mirelune" wordmark: rounded letters (Quicksand Bold turned into paths) in a rose gradient with a white
/// and a plum outline, with a crescent moon that cradles a heart. Two layouts: wide (mark left of the word)
/// for menus, and stacked (mark above the word), which stays readable when stamped small on share pictures.
/// </summary>
public static class LogoArt
{
    public const int Width = 1180, Height = 380;
    public const int StackedWidth = 820, StackedHeight = 540;
    /// <summary>The letters' font, from the system (the runner checks it is there before any step draws).</summary>
    public static readonly Forge.Prerequisite Font = new("/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf", "the Quicksand Bold font", "fonts-quicksand");

    public static void Draw(SKCanvas c) => Compose(c, new SKPoint(160, 190), 1f, textX: 300, baseline: 270, fontSize: 200, centred: false);

    public static void DrawStacked(SKCanvas c) => Compose(c, new SKPoint(StackedWidth / 2f + 14, 160), 0.95f, textX: StackedWidth / 2f - 10, baseline: 470, fontSize: 170, centred: true);

    /// <summary>Draws mark and word; <paramref name="textX"/> is the word's left edge, or its centre when <paramref name="centred"/>.</summary>
    static void Compose(SKCanvas c, SKPoint markAt, float markScale, float textX, float baseline, float fontSize, bool centred)
    {
        using var typeface = SKTypeface.FromFile(Font.File) ?? throw new FileNotFoundException(Font.Advice("logo"), Font.File);
        using var font = new SKFont(typeface, fontSize);
        using var text = font.GetTextPath("Mirelune", new SKPoint(0, 0));
        var b = text.Bounds;
        text.Offset((centred ? textX - b.MidX : textX - b.Left), baseline);
        var tb = text.Bounds;
        using var mark = MarkOutline();
        var toMark = SKMatrix.CreateScale(markScale, markScale).PostConcat(SKMatrix.CreateTranslation(markAt.X, markAt.Y));
        mark.Transform(toMark);
        float rim = fontSize / 200f;

        using (var o = Paints.Stroke(Theme.Plum, 34 * rim)) { Toon.DropShadow(c, text, 16, 10); Toon.DropShadow(c, mark, 16, 10); c.DrawPath(text, o); c.DrawPath(mark, o); }
        using (var w = Paints.Stroke(SKColors.White, 18 * rim)) { c.DrawPath(text, w); c.DrawPath(mark, w); }
        using (var fill = Paints.Vertical(tb.Top, tb.Bottom, Hue.Hex("FF8FB0"), Hue.Hex("F0447A"), Hue.Hex("C92E66"))) c.DrawPath(text, fill);
        using (var gloss = Paints.Vertical(tb.Top, tb.MidY, Hue.Hex("FFFFFF", 120), Hue.Hex("FFFFFF", 0)))
        {
            c.Save();
            c.ClipPath(text, SKClipOperation.Intersect, true);
            c.DrawRect(tb.Left, tb.Top, tb.Width, tb.Height * 0.42f, gloss);
            c.Restore();
        }
        c.Save();
        c.Concat(in toMark);
        MarkFill(c);
        c.Restore();
        using (var s1 = Shapes.Sparkle(tb.Right - 10, tb.Top - 6, 26 * rim)) Toon.Flat(c, s1, Hue.Hex("FFE7A0"), 3, Theme.Plum);
        using (var s2 = Shapes.Sparkle(tb.Right + 30 * rim, tb.Top + 40 * rim, 14 * rim)) Toon.Flat(c, s2, Hue.Hex("FFFFFF"), 3, Theme.Plum);
    }

    /// <summary>Outline shape of the moon-and-heart mark around (0, 0), used for its white and plum rims.</summary>
    static SKPath MarkOutline()
    {
        using var moon = Shapes.Crescent(0, 0, 130, 52, -34, 112);
        using var heart = Shapes.Heart(22, 8, 120);
        return moon.Op(heart, SKPathOp.Union) ?? new SKPath(moon);
    }

    static void MarkFill(SKCanvas c)
    {
        using var moon = Shapes.Crescent(0, 0, 130, 52, -34, 112);
        using (var p = Paints.Linear(new SKPoint(-130, -130), new SKPoint(60, 130), Hue.Hex("FFF1C4"), Hue.Hex("F5C462"), Hue.Hex("E39A3A")))
            c.DrawPath(moon, p);
        using var heart = Shapes.Heart(22, 8, 120);
        Toon.Fill(c, heart, Hue.Hex("F0446E"), 0, 10);
    }
}
