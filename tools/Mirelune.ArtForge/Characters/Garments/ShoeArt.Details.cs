/*
 * Draws the parts that tell one shoe cut from another. Details adds trimmings to a closed shoe
 * whose upper outline it is given, while Mule and OpenShoe draw sole and upper themselves.
 * Positions are mostly given in shoe coordinates, with u running from heel to toe and v upwards,
 * and F turns them into canvas points for the left or right foot. Colours come from the shared
 * Upper, Trim and Rubber fabrics. Paint order is the layering, and every clip is set between Save
 * and Restore so that it does not cut off what is drawn next.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Garments;

public static partial class ShoeArt
{
    /// <summary>
    /// A property and not a field, so it is worked out from Upper at each use and does not depend
    /// on the order of static initialisation.
    /// </summary>
    static SKColor Ink => Tone.Alpha(Upper.LineColor, 0.8f);

    /// <summary>The opening of a low shoe: the collar seen from above, the foot going in.</summary>
    static void Opening(SKCanvas c, BodyShape b, bool left, Form f, float depth = 0.045f)
    {
        // The ellipse sits 0.01 below the collar, and its width follows the body's scale while its
        // depth is the caller's choice.
        var at = F(b, left, 0.0f, f.Collar - 0.01f);
        var hole = Ellipse(at.X, at.Y, 0.115f * Scale(b), depth);
        CelPainter.Paint(c, hole, Trim with { Base = Tone.Hex("#CFC2BD") }, 0.0f, 0.02f);
    }

    /// <summary>Laces across the front of the upper, kept inside the shoe's outline.</summary>
    static void Laces(SKCanvas c, BodyShape b, bool left, float from, float to, int n, float at = 0.12f)
    {
        // The clip is rebuilt from the height of the first lace, so callers need not pass their
        // own form or outline.
        using var clip = UpperShape(b, left, FormAt(from));
        c.Save(); c.ClipPath(clip, antialias: true);
        for (int i = 0; i < n; i++)
        {
            // Spreads n laces evenly, both ends included: 0.3 to 0.18 with n = 3 gives 0.3, 0.24
            // and 0.18. Math.Max keeps n = 1 from dividing zero by zero, and its one lace lands on
            // from.
            float y = from + (to - from) * i / Math.Max(1, n - 1);
            // Lower laces move towards the toe, following the slope of the instep: 0.12 further
            // down shifts a lace by 0.042.
            float u = at + (from - y) * 0.35f;
            CelPainter.Line(c, Ink, 0.02f, F(b, left, u - 0.06f, y + 0.015f), F(b, left, u + 0.06f, y - 0.015f));
        }
        c.Restore();
    }

    /// <summary>A plain form whose collar sits just above <paramref name="from"/>: the outline laces are clipped to.</summary>
    static Form FormAt(float from) => new(from + 0.06f, 0.03f, 0f, 0.04f, 0f);

    /// <summary>
    /// The band starts at the heel, around y0, and narrows to a tip near y1 on the side of the
    /// shoe. Its heel end may reach past the outline, which is why it needs the clip. The clip path
    /// belongs to the caller and is not disposed here.
    /// </summary>
    static void Stripe(SKCanvas c, BodyShape b, bool left, SKPath clip, float y0, float y1)
    {
        c.Save(); c.ClipPath(clip, antialias: true);
        var band = Smooth(new List<SKPoint> { F(b, left, -0.2f, y0 + 0.04f), F(b, left, 0.05f, y1), F(b, left, 0.15f, y1 + 0.02f), F(b, left, 0.02f, y1 - 0.05f), F(b, left, -0.2f, y0 - 0.03f) }, tension: 0.6f);
        CelPainter.Fill(c, band, Tone.Hex("#D6CAC5"));
        c.Restore();
    }

    /// <summary>
    /// Straps are not clipped to the upper, so they can cross bare skin above the collar.
    /// </summary>
    static void Strap(SKCanvas c, BodyShape b, bool left, float u0, float v0, float u1, float v1, float w)
    {
        var s = Limb(F(b, left, u0, v0), F(b, left, u1, v1), w, w);
        CelPainter.Paint(c, s, Trim, 0.02f, 0.02f);
    }

    /// <summary>
    /// Takes a canvas point, so callers convert with F first. The loops touch at that point, which
    /// makes the bow 4 * r wide, and the darker knot is painted last to hide the join.
    /// </summary>
    static void Bow(SKCanvas c, SKPoint at, float r)
    {
        var bow = Union(Ellipse(at.X - r, at.Y, r, r * 0.6f), Ellipse(at.X + r, at.Y, r, r * 0.6f));
        CelPainter.Paint(c, bow, Trim, 0.01f, 0.016f);
        CelPainter.Paint(c, Circle(at.X, at.Y, r * 0.45f), Trim with { Base = Tone.Hex("#D0C4BF") }, 0.0f, 0.014f);
    }

    /// <summary>
    /// Must run after the upper has been painted, since all of this goes on top of it. A cut
    /// without a case gets no trimmings and raises no error. Heights taken from the form follow the
    /// shoe's collar or shaft; plain numbers stay put when the form changes.
    /// </summary>
    static void Details(SKCanvas c, BodyShape b, bool left, SKPath upper, Form f, Cut cut)
    {
        switch (cut)
        {
            case Cut.Ballet:
                Opening(c, b, left, f);
                Bow(c, F(b, left, 0.1f, f.Collar - 0.06f), 0.03f);
                Ribbons(c, b, left);
                break;
            case Cut.Trainer:
                Stripe(c, b, left, upper, 0.12f, 0.2f);
                Laces(c, b, left, 0.3f, 0.18f, 3);
                // Cutting a circle at the toe with the upper leaves a toe cap whose outer edge is
                // the shoe's own outline. HighTop and WorkBoot make theirs the same way.
                CelPainter.Paint(c, Intersect(upper, Circle(F(b, left, 0.27f, 0.02f).X, 0.02f, 0.12f)), Rubber, 0.01f, 0.018f);
                break;
            case Cut.Pump:
            {
                var at = F(b, left, 0.06f, f.Collar);
                CelPainter.Paint(c, Ellipse(at.X, at.Y, 0.12f, 0.06f), Trim with { Base = Tone.Hex("#D3C6C1") }, 0.0f, 0.018f);
                break;
            }
            case Cut.KneeBoot:
                // Growing the outline by 0.015 before slicing it makes the cuff stand out slightly
                // from the shaft. The side seam then starts 0.02 below the cuff's lower edge.
                CelPainter.Paint(c, Intersect(Grow(upper, 0.015f), Rect(-5, f.Shaft - 0.14f, 5, f.Shaft + 0.02f)), Trim, 0.02f, 0.02f);
                CelPainter.Line(c, Ink, 0.014f, F(b, left, -0.07f, f.Shaft - 0.16f), F(b, left, -0.08f, 0.25f));
                break;
            case Cut.MaryJane:
            {
                // A round, high toe box with a stitched toe cap, and a wide strap over the instep buckled on the outside.
                Opening(c, b, left, f, 0.04f);
                c.Save(); c.ClipPath(upper, antialias: true);
                CelPainter.Line(c, Ink, 0.014f, F(b, left, 0.16f, -0.02f), F(b, left, 0.15f, 0.1f), F(b, left, 0.22f, 0.16f), F(b, left, 0.3f, 0.12f));
                c.Restore();
                // Drawn after Restore because the strap begins above the collar and the clip would
                // cut it off there. The buckle reuses the strap's end point, so move both
                // together.
                Strap(c, b, left, -0.1f, f.Collar + 0.02f, 0.12f, f.Collar - 0.05f, 0.032f);
                var buckle = F(b, left, 0.12f, f.Collar - 0.05f);
                CelPainter.Paint(c, RoundRect(new SKRect(buckle.X - 0.03f, buckle.Y - 0.03f, buckle.X + 0.03f, buckle.Y + 0.03f), 0.01f), Rubber, 0.0f, 0.012f);
                break;
            }
            case Cut.Loafer:
            {
                Opening(c, b, left, f, 0.035f);
                var band = Limb(F(b, left, 0.02f, 0.2f), F(b, left, 0.19f, 0.14f), 0.03f, 0.03f);
                CelPainter.Paint(c, band, Trim, 0.01f, 0.016f);
                // The slot lies at the midpoint of the band: u = (0.02 + 0.19) / 2 = 0.105 and v =
                // (0.2 + 0.14) / 2 = 0.17. Moving the band means working this out again.
                CelPainter.Fill(c, Ellipse(F(b, left, 0.105f, 0.17f).X, 0.17f, 0.03f, 0.012f), Ink);
                break;
            }
            case Cut.HighTop:
                // The last lace is fixed at 0.2, so the collar has to be higher than 0.26 for the
                // laces to run downwards.
                Laces(c, b, left, f.Collar - 0.06f, 0.2f, 5, 0.1f);
                CelPainter.Paint(c, Circle(F(b, left, -0.1f, f.Collar - 0.14f).X, f.Collar - 0.14f, 0.045f), Trim, 0.01f, 0.014f);
                CelPainter.Paint(c, Intersect(upper, Circle(F(b, left, 0.27f, 0.02f).X, 0.02f, 0.12f)), Rubber, 0.01f, 0.018f);
                break;
            case Cut.Wedge:
                Opening(c, b, left, f, 0.04f);
                // This strap lies wholly above the collar, across the foot itself, as does the one
                // on the platform.
                Strap(c, b, left, -0.12f, f.Collar + 0.06f, 0.09f, f.Collar + 0.04f, 0.018f);
                break;
            case Cut.AnkleBoot:
                Strap(c, b, left, -0.12f, f.Collar - 0.1f, 0.11f, f.Collar - 0.13f, 0.022f);
                // The buckle is centred at Collar - 0.13, close to where the sloping strap passes
                // u = 0.07.
                CelPainter.Paint(c, RoundRect(new SKRect(F(b, left, 0.07f, 0).X - 0.03f, f.Collar - 0.16f, F(b, left, 0.07f, 0).X + 0.03f, f.Collar - 0.1f), 0.01f), Rubber, 0.0f, 0.012f);
                CelPainter.Paint(c, Ellipse(F(b, left, 0.0f, f.Collar).X, f.Collar - 0.01f, 0.11f * Scale(b), 0.035f), Trim, 0.0f, 0.018f);
                break;
            case Cut.Platform:
                Opening(c, b, left, f);
                Strap(c, b, left, -0.11f, f.Collar + 0.05f, 0.1f, f.Collar + 0.03f, 0.02f);
                break;
            case Cut.Runner:
                Stripe(c, b, left, upper, 0.08f, 0.22f);
                Laces(c, b, left, f.Collar - 0.04f, 0.17f, 3);
                // The heel tab rises 0.04 above the collar, so it is left unclipped.
                CelPainter.Paint(c, RoundRect(new SKRect(F(b, left, -0.16f, 0).X - 0.03f, f.Collar - 0.08f, F(b, left, -0.16f, 0).X + 0.03f, f.Collar + 0.04f), 0.02f), Trim, 0.01f, 0.014f);
                break;
            case Cut.Chelsea:
            {
                var gusset = Smooth(new List<SKPoint> { F(b, left, 0.0f, f.Collar), F(b, left, 0.09f, f.Collar - 0.02f), F(b, left, 0.02f, f.Collar - 0.26f) }, tension: 0.5f);
                // The wedge tapers to a point 0.26 below the collar. Intersecting it with the
                // upper keeps its smoothed corners from bulging out of the boot.
                CelPainter.Paint(c, Intersect(gusset, upper), Trim with { Base = Tone.Hex("#BFB1AC") }, 0.0f, 0.014f);
                CelPainter.Paint(c, RoundRect(new SKRect(F(b, left, -0.14f, 0).X - 0.025f, f.Collar - 0.04f, F(b, left, -0.14f, 0).X + 0.025f, f.Collar + 0.07f), 0.015f), Trim, 0.0f, 0.014f);
                break;
            }
            case Cut.Court:
                // The padded collar is the grown outline cut to a strip 0.12 high; it ends well
                // above the strap that follows.
                CelPainter.Paint(c, Intersect(Grow(upper, 0.025f), Rect(-5, f.Collar - 0.09f, 5, f.Collar + 0.03f)), Trim, 0.02f, 0.018f);
                Strap(c, b, left, -0.12f, f.Collar - 0.2f, 0.12f, f.Collar - 0.24f, 0.03f);
                break;
            case Cut.WorkBoot:
                Laces(c, b, left, f.Collar - 0.06f, 0.22f, 5, 0.1f);
                // Painted after the laces so that the padded collar overlaps the topmost one,
                // which sits at Collar - 0.06 while the band reaches down to Collar - 0.07.
                CelPainter.Paint(c, Intersect(Grow(upper, 0.02f), Rect(-5, f.Collar - 0.07f, 5, f.Collar + 0.02f)), Trim, 0.02f, 0.018f);
                CelPainter.Paint(c, Intersect(upper, Circle(F(b, left, 0.27f, 0.02f).X, 0.02f, 0.13f)), Trim, 0.01f, 0.018f);
                break;
        }
    }

    /// <summary>
    /// Satin ribbons from the ballet flat's collar crossed twice up the front of the ankle and tied round the
    /// leg, the ends hanging on the outer side.
    /// </summary>
    static void Ribbons(SKCanvas c, BodyShape b, bool left)
    {
        float r = b.AnkleR * 1.1f, w = 0.017f;
        // The clip is the leg itself, a little enlarged. The ribbons are drawn wider than the
        // ankle and cut at this edge, so they seem to carry on round the back.
        using var leg = Grow(BodyPaths.Leg(b, left), 0.01f);
        var ribbon = Trim with { Base = Tone.Hex("#EDE4E0"), Gloss = 0.6f };
        c.Save(); c.ClipPath(leg, antialias: true);
        // Two crosses stacked on each other: the first spans 0.26 to 0.46, and the second starts
        // where it ends and goes up to 0.64. The upper ends on one side reach out by a further
        // tenth.
        foreach (var (u0, v0, u1, v1) in new[] { (-r, 0.26f, r, 0.46f), (r, 0.26f, -r, 0.46f), (-r, 0.46f, r * 1.1f, 0.64f), (r * 1.1f, 0.46f, -r, 0.64f) })
            CelPainter.Paint(c, Limb(F(b, left, u0, v0), F(b, left, u1, v1), w, w), ribbon, 0.01f, 0.014f);
        // The level band closes the top and covers the ends of the second cross at 0.64.
        CelPainter.Paint(c, Band(leg, 0.64f, 0.68f), ribbon, 0.01f, 0.014f);
        // The clip has to end here, because the bow and its tails hang outside the leg's outline.
        c.Restore();
        // The bow and its two tails, on the outer side of the leg.
        var knot = F(b, left, r + 0.02f, 0.66f);
        Bow(c, knot, 0.028f);
        // The two tails end at different heights, 0.5 and 0.47, so they do not look like one
        // doubled strip.
        Strap(c, b, left, r + 0.03f, 0.65f, r + 0.06f, 0.5f, 0.012f);
        Strap(c, b, left, r + 0.01f, 0.65f, r + 0.02f, 0.47f, 0.012f);
    }

    /// <summary>
    /// The espadrille mule: a tall braided jute sole under the whole foot and a canvas upper over the front
    /// only, so the bare heel shows above the sole.
    /// </summary>
    static void Mule(SKCanvas c, BodyShape b, bool left, Form f)
    {
        var jute = new Fabric(Tone.Hex("#E9D3AE"), null, Tone.Hex("#CDB18A"), Tone.Hex("#8E7352"), 0.15f);
        // Toe is added to the front points alone, so a longer toe stretches the sole forwards
        // while the heel stays in place.
        var sole = Smooth(new List<SKPoint>
        {
            F(b, left, -0.17f, 0.05f), F(b, left, 0.05f, 0.03f), F(b, left, 0.28f + f.Toe, 0.03f), F(b, left, 0.3f + f.Toe, -0.03f),
            F(b, left, 0.22f + f.Toe, -0.06f), F(b, left, 0.02f, -0.065f), F(b, left, -0.18f, -0.04f),
        }, tension: 0.7f);
        CelPainter.Paint(c, sole, jute, 0.02f, 0.02f);
        c.Save(); c.ClipPath(sole, antialias: true);
        // Ten strokes run from u = -0.16 to -0.16 + 9 * 0.048 = 0.272. Their slant is added in
        // canvas units after F, so the braid leans the same way on both feet, and the clip trims
        // what passes the sole.
        for (int i = 0; i < 10; i++)
        {
            var p = F(b, left, -0.16f + i * 0.048f, -0.015f);
            CelPainter.Line(c, Tone.Alpha(jute.LineColor, 0.8f), 0.013f, P(p.X - 0.014f, p.Y - 0.035f), P(p.X + 0.014f, p.Y + 0.035f));
        }
        c.Restore();
        // The vamp: a soft canvas cap over the toes and the instep, its throat curving down to the sole before the heel.
        float t = f.Toe;
        var front = Smooth(new List<SKPoint>
        {
            F(b, left, -0.1f, 0.02f), F(b, left, -0.04f, 0.12f), F(b, left, 0.04f, 0.205f), F(b, left, 0.13f, 0.225f),
            F(b, left, 0.21f + t * 0.5f, 0.165f), F(b, left, 0.27f + t, 0.08f), F(b, left, 0.295f + t, 0.03f),
            F(b, left, 0.22f + t, -0.005f), F(b, left, 0.03f, -0.005f),
        }, tension: 0.8f);
        // Painted after the sole, whose upper edge it overlaps, so no gap shows between them. It
        // starts at u = -0.1 while the sole goes back to about -0.18, which leaves the heel bare.
        CelPainter.Paint(c, front, Upper, 0.07f);
        c.Save(); c.ClipPath(front, antialias: true);
        // The lining along the throat, where the foot goes in, and the seam down the toe.
        var lining = Smooth(new List<SKPoint> { F(b, left, -0.12f, 0.0f), F(b, left, -0.05f, 0.13f), F(b, left, 0.04f, 0.22f), F(b, left, 0.15f, 0.24f),
            F(b, left, 0.14f, 0.2f), F(b, left, 0.05f, 0.18f), F(b, left, -0.02f, 0.1f), F(b, left, -0.08f, 0.0f) }, tension: 0.7f);
        // The lining's outer edge lies beyond the canvas cap on purpose: the clip trims it to the
        // throat, so the two edges match exactly.
        CelPainter.Fill(c, lining, Tone.Hex("#D2C5C0"));
        CelPainter.Line(c, Tone.Alpha(Ink, 0.6f), 0.011f, F(b, left, 0.12f, 0.15f), F(b, left, 0.2f, 0.1f), F(b, left, 0.25f, 0.04f));
        c.Restore();
    }

    /// <summary>Sandals and slides: a footbed and straps, the foot showing through.</summary>
    static void OpenShoe(SKCanvas c, BodyShape b, bool left, Form f, Cut cut)
    {
        // Lift raises just the heel points, which tilts the footbed, and Sole pushes the underside
        // down. At the heel the thickness is 0.06 + Sole whatever the lift is, because Lift is in
        // both heights and cancels out.
        var bed = Smooth(new List<SKPoint>
        {
            F(b, left, -0.17f, 0.06f + f.Lift), F(b, left, 0.05f, 0.02f), F(b, left, 0.27f + f.Toe, 0.02f), F(b, left, 0.27f + f.Toe, -0.02f - f.Sole),
            F(b, left, 0.02f, -0.04f - f.Sole), F(b, left, -0.17f, 0.0f + f.Lift - f.Sole),
        }, tension: 0.7f);
        CelPainter.Paint(c, bed, cut == Cut.Slide ? Rubber : Trim, 0.02f, 0.022f);
        if (cut == Cut.Slide)
        {
            // A slide has one broad band and returns early, so the sandal straps below are not
            // drawn on it.
            var band = Smooth(new List<SKPoint> { F(b, left, -0.1f, 0.06f), F(b, left, 0.02f, 0.26f), F(b, left, 0.2f, 0.18f), F(b, left, 0.24f, 0.04f), F(b, left, 0.08f, 0.03f) }, tension: 0.7f);
            CelPainter.Paint(c, band, Upper, 0.06f);
            CelPainter.Line(c, Ink, 0.014f, F(b, left, 0.0f, 0.18f), F(b, left, 0.16f, 0.12f));
            return;
        }
        Strap(c, b, left, 0.1f, 0.1f, 0.24f, 0.07f, 0.026f);
        Strap(c, b, left, -0.02f, 0.2f, 0.14f, 0.13f, 0.022f);
        Strap(c, b, left, -0.1f, 0.46f, 0.1f, 0.44f, 0.02f);
        // The heel strap joins the ankle strap to the footbed, starting at 0.44 beside the ankle
        // strap's back end and running down to 0.08. These heights are fixed and do not follow
        // Lift.
        Strap(c, b, left, -0.13f, 0.44f, -0.14f, 0.08f, 0.018f);
    }
}
