using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Garments;

/// <summary>
/// The boy's three dress shoes, each with an outline of its own: a derby on a deep cleated sole, a penny
/// loafer cut low over the instep on a stacked heel, and a double monk with a long chisel toe and buckled
/// straps whose ends stand out behind the heel.
/// </summary>
public static partial class ShoeArt
{
    /// <summary>The cleated sole: a grey that the tint darkens, so it always reads below the upper.</summary>
    static readonly Fabric Lug = new(Tone.Hex("#A49A96"), null, Tone.Hex("#8A807C"), Tone.Hex("#5C504C"), 0.1f);

    /// <summary>A derby on a deep lug sole: a round, high toe box, open lacing, a padded tongue and a heel loop.</summary>
    static void LugDerby(SKCanvas c, BodyShape b, bool left, Form f)
    {
        float t = f.Toe;
        // The heel loop and the tongue stand above the collar, so they go under the upper.
        CelPainter.Paint(c, Limb(F(b, left, -0.15f, f.Collar - 0.06f), F(b, left, -0.17f, f.Collar + 0.05f), 0.022f, 0.02f), Trim, 0.01f, 0.016f);
        var tongue = Smooth(new List<SKPoint>
        {
            F(b, left, -0.01f, f.Collar - 0.06f), F(b, left, 0.0f, f.Collar + 0.045f), F(b, left, 0.07f, f.Collar + 0.07f),
            F(b, left, 0.13f, f.Collar + 0.02f), F(b, left, 0.15f, f.Collar - 0.08f),
        }, tension: 0.7f);
        CelPainter.Paint(c, tongue, Trim, 0.02f, 0.018f);

        // Cleats under the tread, heel and forefoot apart with the arch bare between them; the slab covers their tops.
        for (int i = 0; i < 8; i++)
        {
            if (i == 3) continue;
            float x = F(b, left, -0.175f + i * 0.065f, 0).X;
            CelPainter.Paint(c, RoundRect(new SKRect(x - 0.019f, -0.108f, x + 0.019f, -0.06f), 0.008f), Lug, 0.0f, 0.018f);
        }
        var slab = Smooth(new List<SKPoint>
        {
            F(b, left, -0.2f, 0.075f), F(b, left, 0.04f, 0.045f), F(b, left, 0.27f + t, 0.06f), F(b, left, 0.34f + t, 0.035f),
            F(b, left, 0.335f + t, -0.035f), F(b, left, 0.27f + t, -0.085f), F(b, left, 0.02f, -0.085f), F(b, left, -0.2f, -0.085f),
        }, tension: 0.45f);
        CelPainter.Paint(c, slab, Lug, 0.02f, 0.022f);
        // The welt: a pale band where the upper meets the sole, stitched.
        var welt = Intersect(slab, Rect(-5, -0.045f, 5, -0.02f));
        CelPainter.Paint(c, welt, Trim, 0.0f, 0.012f);
        for (int i = 0; i < 10; i++)
        {
            var p = F(b, left, -0.17f + i * 0.05f, -0.033f);
            CelPainter.Line(c, Ink, 0.008f, P(p.X - 0.01f, p.Y), P(p.X + 0.01f, p.Y));
        }

        var upper = UpperShape(b, left, f);
        CelPainter.Paint(c, upper, Upper, 0.08f);
        Opening(c, b, left, f, 0.03f);
        c.Save(); c.ClipPath(upper, antialias: true);
        // The quarters lie over the vamp: their front edges open in a V down to the laces' last pair.
        CelPainter.Line(c, Ink, 0.015f, F(b, left, -0.03f, f.Collar - 0.02f), F(b, left, 0.06f, 0.17f), F(b, left, 0.13f, 0.16f), F(b, left, 0.2f, f.Collar - 0.06f));
        CelPainter.Line(c, Ink, 0.014f, F(b, left, -0.15f, 0.05f), F(b, left, -0.06f, 0.16f), F(b, left, 0.06f, 0.17f));
        // The rounded toe cap.
        CelPainter.Line(c, Tone.Alpha(Ink, 0.8f), 0.014f, F(b, left, 0.2f + t * 0.5f, -0.01f), F(b, left, 0.19f + t * 0.5f, 0.09f), F(b, left, 0.25f + t, 0.13f));
        c.Restore();
        Laces(c, b, left, f.Collar - 0.05f, 0.19f, 4, 0.09f);
    }

    /// <summary>
    /// The penny loafer: a low throat that leaves the instep bare, a moccasin apron over the toes, a saddle
    /// strap with its slot, and a stacked heel lifting the back so light shows under the arch.
    /// </summary>
    static void PennyLoafer(SKCanvas c, BodyShape b, bool left, Form f, SKPath upper)
    {
        float t = f.Toe;
        var heel = Polygon(F(b, left, -0.175f, f.Lift + 0.03f), F(b, left, -0.04f, f.Lift + 0.03f), F(b, left, -0.05f, -0.06f), F(b, left, -0.165f, -0.06f));
        CelPainter.Paint(c, heel, Trim with { Base = Tone.Hex("#CDBFBA") }, 0.02f, 0.022f);
        // The heel's stacked leather lifts.
        c.Save(); c.ClipPath(heel, antialias: true);
        foreach (float v in new[] { -0.03f, 0.0f, 0.03f })
            CelPainter.Line(c, Tone.Alpha(Ink, 0.55f), 0.009f, F(b, left, -0.18f, v), F(b, left, -0.04f, v));
        c.Restore();
        Sole(c, b, left, upper, f, Cut.PennyLoafer);
        CelPainter.Paint(c, upper, Upper, 0.08f);
        // The throat, set back behind the vamp, so the top of the foot shows in front of the heel counter.
        var throat = F(b, left, -0.045f, f.Collar - 0.01f);
        CelPainter.Paint(c, Ellipse(throat.X, throat.Y, 0.085f * Scale(b), 0.028f), Trim with { Base = Tone.Hex("#CFC2BD") }, 0.0f, 0.02f);
        c.Save(); c.ClipPath(upper, antialias: true);
        // The raised apron seam along the side of the vamp, with its hand stitches.
        var seam = new[] { F(b, left, 0.02f, 0.165f), F(b, left, 0.13f, 0.13f), F(b, left, 0.22f + t * 0.6f, 0.08f), F(b, left, 0.26f + t * 0.8f, 0.03f) };
        CelPainter.Line(c, Ink, 0.018f, seam);
        for (int i = 0; i < 3; i++)
        {
            var a = Lerp(seam[i], seam[i + 1], 0.5f);
            CelPainter.Line(c, Tone.Alpha(Ink, 0.6f), 0.008f, P(a.X, a.Y + 0.005f), P(a.X, a.Y + 0.035f));
        }
        c.Restore();
        // The saddle strap across the vamp and the half-moon slot cut in it.
        var strap = Limb(F(b, left, 0.03f, 0.175f), F(b, left, 0.17f, 0.14f), 0.03f, 0.028f);
        CelPainter.Paint(c, Intersect(strap, Grow(upper, 0.012f)), Trim, 0.01f, 0.016f);
        var slot = F(b, left, 0.1f, 0.157f);
        CelPainter.Fill(c, Intersect(Ellipse(slot.X, slot.Y + 0.006f, 0.038f, 0.022f), Rect(-5, slot.Y - 0.03f, 5, slot.Y + 0.006f)), Tone.Hex("#6E5C57"));
    }

    /// <summary>
    /// The double monk: a long chisel toe with a cap, a plain high vamp and two buckled straps across the
    /// instep; the strap ends run past the buckles and stand out behind the heel.
    /// </summary>
    static void MonkStrap(SKCanvas c, BodyShape b, bool left, Form f, SKPath upper)
    {
        float t = f.Toe;
        // The strap ends go under the upper, out beyond the heel's outline.
        foreach (float v in new[] { 0.17f, 0.24f })
            CelPainter.Paint(c, Limb(F(b, left, -0.06f, v + 0.01f), F(b, left, -0.205f, v - 0.025f), 0.02f, 0.017f), Trim, 0.01f, 0.016f);
        Sole(c, b, left, upper, f, Cut.MonkStrap);
        CelPainter.Paint(c, upper, Upper, 0.08f);
        Opening(c, b, left, f, 0.03f);
        c.Save(); c.ClipPath(upper, antialias: true);
        // The chisel toe's cap, squared across the front.
        CelPainter.Line(c, Ink, 0.015f, F(b, left, 0.2f + t * 0.6f, -0.02f), F(b, left, 0.21f + t * 0.6f, 0.08f), F(b, left, 0.24f + t * 0.7f, 0.12f));
        c.Restore();
        foreach (float v in new[] { 0.17f, 0.24f })
        {
            CelPainter.Paint(c, Limb(F(b, left, 0.16f, v - 0.05f), F(b, left, -0.05f, v + 0.01f), 0.021f, 0.022f), Trim, 0.01f, 0.016f);
            var at = F(b, left, -0.065f, v + 0.01f);
            var frame = RoundRect(new SKRect(at.X - 0.032f, at.Y - 0.034f, at.X + 0.032f, at.Y + 0.034f), 0.009f);
            var buckle = Minus(frame, RoundRect(new SKRect(at.X - 0.015f, at.Y - 0.017f, at.X + 0.015f, at.Y + 0.017f), 0.004f));
            CelPainter.Paint(c, buckle, Rubber with { Gloss = 0.9f }, 0.0f, 0.012f);
        }
    }
}
