/*
 * Draws the face art of both character rigs and packs it into sprite sheets. Run queues named
 * drawing callbacks on one SpriteSheetBuilder per sheet, and they paint only when Write calls
 * them. A loop makes an eye-and-nose sheet for each body shape, then the tables in FeatureArt fill
 * the mouth, brow and eyeshadow sheets, and a last sheet holds the effects. Callbacks work in
 * world units with y up and the pivot at (0, 0), and whatever they draw outside the size given to
 * Add is clipped away.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Forge;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Face;

/// <summary>Writes the face sprite sheets of both rigs, the girl's feature sheets and the effect sprites.</summary>
public sealed class FaceStep : IForgeStep
{
    public string Name => "faces";
    public int Order => 110;

    public const string EffectsSheet = "Rigs/FX";

    public void Run(ForgeContext ctx)
    {
        foreach (var b in new[] { BodyShape.Girl, BodyShape.Boy })
        {
            var sheet = new SpriteSheetBuilder();
            // These locals are declared inside the loop because the callbacks capture them and run
            // later, in Write; each body shape so keeps its own radii.
            float rx = b.EyeRX, ry = b.EyeRY, r = b.IsGirl ? 0.19f : 0.15f;
            // The cell is the eye's full width and height plus 0.04 of room on each side, so an
            // edge drawn slightly beyond the radii is not cut off.
            sheet.Add("EyeWhite", rx * 2 + 0.08f, ry * 2 + 0.08f, c => EyeArt.White(c, rx, ry));
            sheet.Add("Iris", r * 2 + 0.04f, r * 2 + 0.04f, c => EyeArt.Iris(c, r));
            sheet.Add("Shine", r * 2, r * 2, c => EyeArt.Shine(c, r));
            if (b.IsGirl) sheet.Add("Lashes", rx * 2 + 0.3f, ry * 2 + 0.3f, c => EyeArt.Lashes(c, rx, ry));
            else sheet.Add("Lid", rx * 2 + 0.2f, ry * 2 + 0.16f, c => EyeArt.Lid(c, rx, ry));
            sheet.Add("Nose", 0.2f, 0.3f, EyeArt.Nose);
            sheet.Add("Blush", 1.5f, 0.4f, c => EyeArt.Blush(c, 0.56f, Tone.Alpha(Tone.Hex(b.IsGirl ? "#FF7E8E" : "#F08878"), b.IsGirl ? 0.52f : 0.26f), b.IsGirl));
            if (!b.IsGirl)
            {
                sheet.Add("Mouth", 0.45f, 0.3f, EyeArt.BoyMouth);
                sheet.Add("Brow", 0.5f, 0.2f, EyeArt.BoyBrow);
            }
            sheet.Write(ctx, b.IsGirl ? FaceLayout.GirlSheet : FaceLayout.BoySheet);
        }

        var mouths = new SpriteSheetBuilder();
        foreach (var (name, draw) in FeatureArt.Mouths) mouths.Add(name, FeatureArt.MouthW, FeatureArt.MouthH, draw);
        mouths.Write(ctx, FaceLayout.MouthSheet);

        var brows = new SpriteSheetBuilder();
        foreach (var (name, shape) in FeatureArt.Brows) brows.Add(name, FeatureArt.BrowW, FeatureArt.BrowH, c => FeatureArt.PaintBrow(c, shape));
        brows.Write(ctx, FaceLayout.BrowSheet);

        var shadows = new SpriteSheetBuilder();
        foreach (var (name, col, wing, sparkle) in FeatureArt.Shadows) shadows.Add(name, FeatureArt.ShadowW, FeatureArt.ShadowH, c => FeatureArt.PaintShadow(c, col, wing, sparkle));
        shadows.Write(ctx, FaceLayout.ShadowSheet);

        // Effects use 128 pixels per unit instead of the default 256, so the 0.6 unit heart cell
        // is 77 pixels wide (76.8 rounded up).
        var fx = new SpriteSheetBuilder(128);
        fx.Add("Heart", 0.6f, 0.6f, c =>
        {
            var h = Pattern.Heart(0, 0.02f, 0.22f);
            CelPainter.Paint(c, h, new Fabric(Tone.Hex("#FF5C7A"), Gloss: 0.8f), 0.06f, 0.03f);
            CelPainter.Fill(c, Ellipse(-0.1f, 0.12f, 0.05f, 0.035f), Tone.Alpha(SKColors.White, 0.8f));
        });
        // A pivot height of 0.3 in a 0.8 tall cell leaves 0.24 units below the origin and 0.56
        // above, which holds the foot at about -0.22 and the rim at 0.5.
        fx.Add("Glass", 0.4f, 0.8f, DrawGlass, 0.5f, 0.3f);
        fx.Write(ctx, EffectsSheet);
    }

    /// <summary>A wine glass held at its stem; the pivot sits where the fingers hold it.</summary>
    static void DrawGlass(SKCanvas c)
    {
        var glassLine = Tone.Hex("#7FA7C0");
        var bowl = Smooth(new List<SKPoint> { P(-0.15f, 0.5f), P(0.15f, 0.5f), P(0.14f, 0.3f), P(0.05f, 0.17f), P(0, 0.15f), P(-0.05f, 0.17f), P(-0.14f, 0.3f) });
        CelPainter.Fill(c, bowl, Tone.Alpha(Tone.Hex("#DDF0FA"), 0.55f));
        // The wine rectangles are wider than the bowl, so the clip gives them its curved sides;
        // Restore must come before the outline, or its outer half would be lost.
        c.Save(); c.ClipPath(bowl, antialias: true);
        CelPainter.Fill(c, Rect(-0.3f, 0.1f, 0.3f, 0.33f), Tone.Hex("#B0243E"));
        // A lighter strip over the top of the wine, from 0.3 to 0.34, reads as its surface.
        CelPainter.Fill(c, Rect(-0.3f, 0.3f, 0.3f, 0.34f), Tone.Hex("#D8485E"));
        c.Restore();
        CelPainter.Stroke(c, bowl, glassLine, 0.02f);
        CelPainter.Fill(c, Rect(-0.015f, -0.18f, 0.015f, 0.16f), Tone.Alpha(Tone.Hex("#DDF0FA"), 0.8f));
        CelPainter.Stroke(c, Rect(-0.015f, -0.18f, 0.015f, 0.16f), glassLine, 0.012f);
        var foot = Ellipse(0, -0.19f, 0.1f, 0.025f);
        CelPainter.Fill(c, foot, Tone.Alpha(Tone.Hex("#DDF0FA"), 0.8f));
        CelPainter.Stroke(c, foot, glassLine, 0.014f);
        CelPainter.Line(c, Tone.Alpha(SKColors.White, 0.9f), 0.025f, P(-0.1f, 0.45f), P(-0.11f, 0.33f));
    }
}
