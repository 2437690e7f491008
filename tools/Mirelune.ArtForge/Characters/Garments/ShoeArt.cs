using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments;

/// <summary>
/// Shoes in a three-quarter view: each toe turned out and toward the viewer, the heel behind, the sole as a
/// rim along the bottom. Drawn light and neutral for the palette tint; trims are pale greys that darken with it.
/// </summary>
public static partial class ShoeArt
{
    public enum Cut
    {
        Ballet, Trainer, Pump, KneeBoot, Sandal, MaryJane, Loafer, HighTop, Wedge, AnkleBoot, Platform, Espadrille,
        LugDerby, Runner, Chelsea, PennyLoafer, Slide, MonkStrap, WorkBoot, Court,
    }

    /// <summary>The silhouette numbers of a cut: collar height, toe length, toe point, sole, heel lift, shaft top (0 = none).</summary>
    sealed record Form(float Collar, float Toe, float Point, float Sole, float Lift, float Shaft = 0, float Heel = 0);

    static Form FormOf(Cut cut, BodyShape b) => cut switch
    {
        Cut.Ballet => new(0.24f, 0.0f, 0.0f, 0.03f, 0.0f),
        Cut.Trainer => new(0.34f, 0.03f, 0.0f, 0.075f, 0.0f),
        Cut.Pump => new(0.22f, 0.05f, 0.9f, 0.025f, 0.12f, Heel: 0.16f),
        Cut.KneeBoot => new(0.4f, 0.03f, 0.5f, 0.035f, 0.08f, b.Knee.Y - 0.3f, 0.1f),
        Cut.Sandal => new(0.0f, 0.02f, 0.0f, 0.035f, 0.03f),
        Cut.MaryJane => new(0.26f, 0.0f, 0.0f, 0.04f, 0.08f, Heel: 0.1f),
        Cut.Loafer => new(0.3f, 0.03f, 0.2f, 0.045f, 0.03f),
        Cut.HighTop => new(0.58f, 0.02f, 0.0f, 0.08f, 0.0f),
        Cut.Wedge => new(0.24f, 0.03f, 0.3f, 0.03f, 0.13f, Heel: 0.15f),
        Cut.AnkleBoot => new(0.56f, 0.04f, 0.4f, 0.035f, 0.08f, Heel: 0.11f),
        Cut.Platform => new(0.3f, 0.02f, 0.0f, 0.11f, 0.06f),
        Cut.Espadrille => new(0.3f, 0.03f, 0.1f, 0.09f, 0.0f),
        Cut.LugDerby => new(0.33f, 0.05f, 0.0f, 0.04f, 0.04f),
        Cut.Runner => new(0.3f, 0.05f, 0.1f, 0.08f, 0.0f),
        Cut.Chelsea => new(0.62f, 0.06f, 0.3f, 0.045f, 0.03f),
        Cut.PennyLoafer => new(0.2f, 0.08f, 0.15f, 0.03f, 0.05f),
        Cut.Slide => new(0.0f, 0.04f, 0.0f, 0.05f, 0.0f),
        Cut.MonkStrap => new(0.31f, 0.14f, 0.6f, 0.035f, 0.025f),
        Cut.WorkBoot => new(0.66f, 0.06f, 0.0f, 0.07f, 0.02f),
        Cut.Court => new(0.62f, 0.03f, 0.0f, 0.08f, 0.0f),
        _ => new(0.3f, 0.02f, 0.0f, 0.04f, 0.02f),
    };

    static readonly Fabric Upper = Fabric.Neutral with { Gloss = 0.7f };
    static readonly Fabric Trim = Fabric.Neutral with { Base = Tone.Hex("#E4DAD6"), Gloss = 0.3f };
    static readonly Fabric Rubber = new(Tone.Hex("#F4F1EF"), null, Tone.Hex("#D8D0CC"), Tone.Hex("#9A8A84"), 0.2f);

    public static GarmentItem Item(SkeletonSpec sk, string name, string type, Cut cut)
    {
        var b = sk.Body;
        return new GarmentItem(b.IsGirl, "Shoes", name, type, "", new[] { Piece(sk, "Shoes", name, "", Region.Feet, c =>
        {
            foreach (var left in BodyPaths.Sides) Foot(c, b, left, cut);
        }, MeshPiece.SplitAtCentre) });
    }

    /// <summary>
    /// The untinted white sole, laces and ankle badge of the boy's court shoe, drawn on its own child above
    /// the tinted shoe so the shoe's colour never reaches them.
    /// </summary>
    public static void CourtTrim(SKCanvas c, BodyShape b, bool left)
    {
        var f = FormOf(Cut.Court, b);
        var upper = UpperShape(b, left, f);
        var white = Fabric.Of("#FAFAFA");
        var rim = Minus(Intersect(Grow(upper, f.Sole * 0.55f), Rect(-5, -1, 5, 0.14f)), Moved(upper, 0, f.Sole * 0.6f));
        CelPainter.Paint(c, rim, white, 0.02f, 0.022f);
        CelPainter.Paint(c, Intersect(upper, Circle(F(b, left, 0.27f, 0.02f).X, 0.02f, 0.13f)), white, 0.01f, 0.018f);
        c.Save(); c.ClipPath(upper, antialias: true);
        for (int i = 0; i < 4; i++)
        {
            float y = f.Collar - 0.1f - i * 0.09f, u = 0.1f + (f.Collar - 0.1f - y) * 0.35f;
            CelPainter.Line(c, Tone.Hex("#FFFFFF"), 0.03f, F(b, left, u - 0.07f, y + 0.015f), F(b, left, u + 0.07f, y - 0.015f));
        }
        c.Restore();
        var badge = F(b, left, -0.11f, f.Collar - 0.15f);
        CelPainter.Paint(c, Circle(badge.X, badge.Y, 0.05f), Fabric.Of("#E84A4A"), 0.01f, 0.015f);
    }

    /// <summary>A point of a foot's frame: <paramref name="u"/> outward from the ankle, <paramref name="v"/> above the ground.</summary>
    static SKPoint F(BodyShape b, bool left, float u, float v)
    {
        var a = BodyShape.Sided(b.Ankle, left);
        return P(a.X + (left ? 1 : -1) * u * Scale(b), v);
    }

    /// <summary>The boy's feet are a little bigger than the girl's.</summary>
    static float Scale(BodyShape b) => b.IsGirl ? 1f : 1.18f;

    /// <summary>The closed outline of the shoe's upper, from the inner collar round the heel, sole and toe.</summary>
    static SKPath UpperShape(BodyShape b, bool left, Form f)
    {
        float toe = f.Toe, lift = f.Lift, collar = Math.Max(f.Collar, 0.12f);
        var pts = new List<SKPoint>
        {
            F(b, left, -0.115f, collar), F(b, left, 0.1f, collar - 0.04f),
            F(b, left, 0.17f + toe * 0.3f, 0.16f + (collar - 0.24f) * 0.15f),
            F(b, left, 0.22f + toe, 0.1f - f.Point * 0.02f),
            F(b, left, 0.27f + toe + f.Point * 0.05f, 0.03f),
            F(b, left, 0.2f + toe, -0.03f),
            F(b, left, 0.03f, -0.035f + lift * 0.25f),
            F(b, left, -0.13f, 0.0f + lift),
            F(b, left, -0.165f, 0.12f + lift * 0.7f),
        };
        return Smooth(pts, tension: 0.85f);
    }

    static void Foot(SKCanvas c, BodyShape b, bool left, Cut cut)
    {
        var f = FormOf(cut, b);
        var upper = UpperShape(b, left, f);
        if (f.Shaft > 0) upper = Union(upper, Band(Grow(BodyPaths.Leg(b, left), 0.012f), f.Collar - 0.1f, f.Shaft));
        if (cut is Cut.Sandal or Cut.Slide) { OpenShoe(c, b, left, f, cut); return; }
        if (cut == Cut.Espadrille) { Mule(c, b, left, f); return; }
        if (cut == Cut.LugDerby) { LugDerby(c, b, left, f); return; }
        if (cut == Cut.PennyLoafer) { PennyLoafer(c, b, left, f, upper); return; }
        if (cut == Cut.MonkStrap) { MonkStrap(c, b, left, f, upper); return; }
        if (f.Heel > 0) HeelPost(c, b, left, f, cut);
        Sole(c, b, left, upper, f, cut);
        CelPainter.Paint(c, upper, Upper, 0.08f);
        Details(c, b, left, upper, f, cut);
    }

    /// <summary>The sole: a rim under the upper, thicker for trainers and platforms, a wedge under a raised heel.</summary>
    static void Sole(SKCanvas c, BodyShape b, bool left, SKPath upper, Form f, Cut cut)
    {
        var rim = Minus(Intersect(Grow(upper, f.Sole * 0.55f), Rect(-5, -1, 5, 0.14f + f.Lift)), Moved(upper, 0, f.Sole * 0.6f));
        if (cut == Cut.Wedge)
            rim = Union(rim, Smooth(new List<SKPoint> { F(b, left, -0.17f, f.Lift + 0.02f), F(b, left, 0.05f, 0.0f), F(b, left, 0.1f, -0.06f), F(b, left, -0.16f, -0.06f) }, tension: 0.4f));
        if (cut == Cut.Platform)
            rim = Union(rim, Intersect(Grow(upper, 0.05f), Rect(-5, -0.1f, 5, 0.04f)));
        var fab = cut is Cut.Trainer or Cut.HighTop or Cut.Runner or Cut.Platform or Cut.WorkBoot or Cut.Espadrille ? Rubber : Trim;
        CelPainter.Paint(c, rim, fab, 0.02f, 0.022f);
        if (cut == Cut.Espadrille)
            for (int i = 0; i < 9; i++)
            {
                var p = F(b, left, -0.14f + i * 0.045f, 0.0f);
                CelPainter.Line(c, Tone.Alpha(Rubber.LineColor, 0.6f), 0.012f, P(p.X, p.Y - 0.03f), P(p.X + 0.015f, p.Y + 0.02f));
            }
        if (cut is Cut.Trainer or Cut.Runner or Cut.WorkBoot)
            CelPainter.Line(c, Tone.Alpha(Rubber.LineColor, 0.7f), 0.014f, F(b, left, -0.14f, 0.05f), F(b, left, 0.05f, 0.03f), F(b, left, 0.25f + f.Toe, 0.05f));
    }

    /// <summary>A slim heel under the back of the shoe: a stiletto for pumps, a block for boots.</summary>
    static void HeelPost(SKCanvas c, BodyShape b, bool left, Form f, Cut cut)
    {
        float top = f.Lift + 0.03f;
        bool slim = cut is Cut.Pump;
        var post = slim
            ? Polygon(F(b, left, -0.16f, top), F(b, left, -0.08f, top), F(b, left, -0.11f, -0.06f), F(b, left, -0.135f, -0.06f))
            : Polygon(F(b, left, -0.165f, top), F(b, left, -0.05f, top), F(b, left, -0.065f, -0.06f), F(b, left, -0.15f, -0.06f));
        CelPainter.Paint(c, post, Trim, 0.02f, 0.022f);
    }
}
