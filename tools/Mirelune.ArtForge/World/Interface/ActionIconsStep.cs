/*
 * Writes the interface's small pictures in one run, each through Picture.Write with its path, size
 * and a drawing callback. The action icons come from ActionGlyphs; the others are drawn by the
 * private methods here or by a short lambda. Each callback paints back to front, shadow or glow
 * first and outline or highlight last, because later drawing covers earlier drawing.
 */
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// UI/Icons/: the white action icons (to sit on the round buttons), the remove entry, the selection marker,
/// the empty and full hearts of the love calculator (same outline, so the full one can fill over the
/// empty one), the side buttons, and the particle pictures.
/// </summary>
public sealed class ActionIconsStep : IForgeStep
{
    public string Name => "ui-icons";
    public int Order => 33;

    public void Run(ForgeContext ctx)
    {
        foreach (var name in ActionGlyphs.Names)
            Picture.Write(ctx, $"UI/Icons/{name}.png", 160, 160, c => UiKit.WithShadow(c, 160, g =>
            {
                // Build hands over a new Outlined for each icon, so it is disposed here once
                // painted.
                using var o = ActionGlyphs.Build(name);
                o.Paint(g, SKColors.White, Theme.Plum, 5);
            }));
        Picture.Write(ctx, "UI/Icons/Remove.png", 160, 160, Remove);
        Picture.Write(ctx, "UI/Icons/Selected.png", 96, 96, Selected);
        Picture.Write(ctx, "UI/Hearts/HeartEmpty.png", 400, 380, c => HeartPicture(c, false));
        Picture.Write(ctx, "UI/Hearts/HeartFull.png", 400, 380, c => HeartPicture(c, true));
        Picture.Write(ctx, "UI/Particles/Sparkle.png", 64, 64, SparkleParticle);
        Picture.Write(ctx, "UI/Particles/Heart.png", 64, 64, c => { using var h = Heart(32, 33, 50); Toon.Fill(c, h, Hue.Hex("FF6F96"), 3, 5); });
    }

    /// <summary>The list's "take it off" entry: a rose no-entry ring on a soft disc.</summary>
    static void Remove(SKCanvas c)
    {
        using var disc = Circle(80, 80, 58);
        Toon.DropShadow(c, disc, 10, 4);
        // Alpha 230 keeps the disc slightly see-through, so a little of the shadow drawn before it
        // shows.
        using (var p = Paints.Fill(Hue.Hex("FFFFFF", 230))) c.DrawPath(disc, p);
        using var ring = new Outlined();
        // Leaves a band 50 - 36 = 14 wide. The cut has to come before the bar is added, or it
        // would take the bar out as well.
        ring.Add(Circle(80, 80, 50)).Cut(Circle(80, 80, 36));
        // The bar is as wide as the band, and its ends lie about 35.4 from the centre, practically
        // at the ring's inner radius of 36.
        ring.Stroke(Line(P(55, 105), P(105, 55)), 14);
        ring.Paint(c, Hue.Hex("F0506E"), Hue.Hex("8E1E3C"), 2.5f);
    }

    static void Selected(SKCanvas c)
    {
        using var badge = Circle(48, 48, 38);
        Toon.DropShadow(c, badge, 8, 3);
        // The shade offset is given as 6; left to Toon.Fill it would be 12% of the 76-wide badge,
        // about 9.
        Toon.Fill(c, badge, Theme.Rose, 4, 6);
        using var tick = new Outlined();
        tick.Stroke(Line(P(30, 50), P(43, 63), P(67, 36)), 11);
        tick.Paint(c, SKColors.White, Hue.Outline(Theme.Rose), 0.5f);
    }

    /// <summary>
    /// Both variants share the heart path, the canvas size and the final two strokes, so they line
    /// up when laid over each other. Only the shadow, the fill and the shine differ. Change the
    /// geometry outside the branches to keep them matched.
    /// </summary>
    static void HeartPicture(SKCanvas c, bool full)
    {
        using var heart = Heart(200, 196, 360);
        if (full)
        {
            Toon.DropShadow(c, heart, 18, 8);
            using (var fill = Paints.Vertical(20, 360, Hue.Hex("FF7FA0"), Hue.Hex("F03A66"), Hue.Hex("C41E4E"))) c.DrawPath(heart, fill);
            using var shine = Ellipse(118, 96, 46, 26);
            // Turns about the ellipse's own centre, so the shine tilts in place. The restore below
            // keeps the sparkle and the strokes upright.
            c.Save(); c.RotateDegrees(-30, 118, 96);
            using (var s = Paints.Glow(Hue.Hex("FFFFFF", 190), 6)) c.DrawPath(shine, s);
            c.Restore();
            using (var sp = Shapes.Sparkle(270, 80, 20)) Toon.Flat(c, sp, Hue.Hex("FFFFFF", 230));
        }
        else
        {
            Toon.DropShadow(c, heart, 18, 8, Hue.Hex("7A2E5C", 50));
            using (var fill = Paints.Vertical(20, 360, Hue.Hex("FFF4F7", 230), Hue.Hex("FFD6E2", 230))) c.DrawPath(heart, fill);
        }
        // Stroked after the fill because half of its width of 10 falls inside the heart, where the
        // gradient would cover it.
        using var line = Paints.Stroke(Hue.Hex("B3234E"), 10);
        c.DrawPath(heart, line);
        using var inner = Paints.Stroke(Hue.Hex("FFFFFF", full ? (byte)110 : (byte)200), 4);
        using var innerPath = Heart(200, 198, 326);
        c.DrawPath(innerPath, inner);
    }

    static void SparkleParticle(SKCanvas c)
    {
        // The glow goes down first, then the star, then the white core, all centred on (32, 32),
        // the middle of the 64 x 64 picture.
        Scenery.LightPool(c, 32, 32, 30, Hue.Hex("FFFFFF"), 1.2f);
        using var big = Shapes.Sparkle(32, 32, 28, 0.14f);
        using (var p = Paints.Radial(new SKPoint(32, 32), 28, SKColors.White, Hue.Hex("FFF2C0"), Hue.Hex("FFD36A"))) c.DrawPath(big, p);
        using var core = Paints.Fill(SKColors.White);
        c.DrawCircle(32, 32, 5, core);
    }
}
