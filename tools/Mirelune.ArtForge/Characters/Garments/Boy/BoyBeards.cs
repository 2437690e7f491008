/*
 * Builds the boy's beard items and paints each one on the head. Items turns every entry of Defs
 * into a garment with one head piece, whose callback leads to Draw; Draw picks the shapes for the
 * kind and hands them to Paint for solid hair or to Stubble for dots. Moustache, JawBeard and
 * MouthHole supply shapes from the body's head measures, so the beards follow its proportions.
 * Coordinates have y up, so larger values lie nearer the nose and smaller ones below the chin.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>
/// The boy's beards, neutral for the palette tint: hair drawn as hair (soft tufted edges, strands, a
/// moustache that sits under the nose with tapered ends), the mouth always left free.
/// </summary>
public static class BoyBeards
{
    enum Kind { Stubble, Full, Goatee, Moustache, Jawline, VanDyke, Handlebar, Boxed, Chevron }

    /// <summary>
    /// Each kind is used by exactly one entry. A new kind needs a case in Draw as well, since the
    /// switch has no default and would paint nothing.
    /// </summary>
    static readonly (string Name, string Type, Kind Kind)[] Defs =
    {
        ("Beard_1", "none", Kind.Stubble), ("Beard_2", "none", Kind.Full), ("Beard_3", "park", Kind.Goatee),
        ("Beard_4", "none", Kind.Moustache), ("Beard_5", "rest", Kind.Jawline), ("Beard_6", "none", Kind.VanDyke),
        ("Beard_7", "none", Kind.Handlebar), ("Beard_8", "park", Kind.Boxed), ("Beard_9", "rest", Kind.Chevron),
    };

    /// <summary>
    /// A copy of the shared hair fabric in which only the base colour is replaced by a near-white,
    /// leaving room for the tint to set the shade.
    /// </summary>
    static readonly Fabric Hair = HairPainter.Hair with { Base = Tone.Hex("#EDE6E2") };

    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        // The body is read once and captured by the callbacks, while name and kind are fresh for
        // each pass of the loop, so a later call of Draw still gets its own entry.
        var b = sk.Body;
        foreach (var (name, type, kind) in Defs)
            yield return new GarmentItem(false, "Beard", name, type, "", new[] { Piece(sk, "Beard", name, "", Region.Head, c => Draw(c, b, kind)) });
    }

    /// <summary>The mouth's free space: beards are cut around it so the mouth sprite stays readable.</summary>
    static SKPath MouthHole(BodyShape b) => Ellipse(0, b.HeadCY + b.MouthY - 0.03f, 0.24f, 0.11f);

    /// <summary>A moustache from under the nose out past the mouth corners, dipping at the middle, tips tapered.</summary>
    static SKPath Moustache(BodyShape b, float reach, float droop, float thick)
    {
        // The moustache line lies 0.1 above the mouth, unlike the my in Draw, which is the mouth
        // itself. With reach 0.3 and droop 0.1 the tip is at x = 0.33 and 0.03 below mouth level.
        float my = b.HeadCY + b.MouthY + 0.1f;
        var half = Smooth(new List<SKPoint>
        {
            P(0, my + thick * 0.9f), P(reach * 0.45f, my + thick), P(reach, my - droop + 0.02f), P(reach + 0.03f, my - droop - 0.03f),
            P(reach * 0.6f, my - thick * 0.35f), P(0.05f, my - thick * 0.2f), P(0, my - thick * 0.05f),
        }, tension: 0.8f);
        // The half starts and ends at x = 0, so its mirror image meets it there and the union is a
        // single outline with no seam.
        return Union(half, MirrorX(half));
    }

    /// <summary>Hair over the jaw from the sideburns down, its lower edge soft tufts rather than a clean cut.</summary>
    static SKPath JawBeard(BodyShape b, float top, float length, float sideWidth)
    {
        // Grown by 0.04 so that the hair stands slightly proud of the jaw instead of ending
        // exactly on the skin's edge.
        var face = Grow(BodyPaths.Head(b), 0.04f);
        float cy = b.HeadCY, chin = b.ChinY - length;
        // The area's upper edge does the trimming: it starts at the sideburns, sideWidth in from
        // the side of the head, and sinks to just below the mouth in the middle. Its sides and
        // bottom lie far out, so they leave the lower edge to the face and tufts.
        var area = Smooth(new List<SKPoint>
        {
            P(-1.2f, top), P(-b.HeadRX + sideWidth, top), P(-b.JawHalf * 0.8f, cy + b.MouthY + 0.05f), P(0, cy + b.MouthY - 0.08f),
            P(b.JawHalf * 0.8f, cy + b.MouthY + 0.05f), P(b.HeadRX - sideWidth, top), P(1.2f, top), P(1.2f, chin - 1), P(-1.2f, chin - 1),
        }, tension: 0.6f);
        // The ellipse adds length under the chin: its lowest point is ChinY + 0.1 - (0.1 +
        // length), which is ChinY - length. The middle tuft then hangs a little lower, 0.15 under
        // the chin for a length of 0.1, and the outer tufts sit higher to follow the jaw.
        var beard = Intersect(Union(face, Ellipse(0, b.ChinY + 0.1f, b.JawHalf * 0.62f, 0.1f + length)), area);
        // tufts along the lower edge
        for (int i = -3; i <= 3; i++)
            beard = Union(beard, Intersect(area, Ellipse(i * 0.11f, b.ChinY + 0.02f - length * 0.8f + MathF.Abs(i) * 0.06f, 0.08f, 0.09f)));
        return beard;
    }

    static void Draw(SKCanvas c, BodyShape b, Kind kind)
    {
        float cy = b.HeadCY, my = cy + b.MouthY;
        switch (kind)
        {
            case Kind.Stubble:
                // Cutting to the head path removes the 0.04 overhang and the tufts below the chin,
                // because stubble lies on the skin and must not change the silhouette.
                Stubble(c, b, Intersect(Minus(JawBeard(b, cy - 0.18f, 0.02f, 0.12f), MouthHole(b)), BodyPaths.Head(b)));
                Stubble(c, b, Moustache(b, 0.22f, 0.02f, 0.07f));
                break;
            case Kind.Full:
                // The mouth hole is cut from the jaw hair first and the moustache joined
                // afterwards, so the cut cannot bite into the moustache.
                Paint(c, Union(Minus(JawBeard(b, cy - 0.12f, 0.1f, 0.1f), MouthHole(b)), Moustache(b, 0.3f, 0.1f, 0.1f)), b);
                break;
            case Kind.Goatee:
            {
                // a chin goatee: narrow under the lip, fuller over the chin, ending in a soft point of tufts
                var tuft = Smooth(new List<SKPoint>
                {
                    P(-0.12f, my - 0.12f), P(0, my - 0.1f), P(0.12f, my - 0.12f), P(0.17f, b.ChinY + 0.08f), P(0.11f, b.ChinY - 0.06f),
                    P(0.03f, b.ChinY - 0.16f), P(-0.06f, b.ChinY - 0.1f), P(-0.16f, b.ChinY + 0.06f),
                }, tension: 0.8f);
                // Three overlapping ellipses round off the lower end; the lowest reaches 0.17
                // under the chin.
                foreach (var (x, y) in new[] { (-0.09f, b.ChinY - 0.03f), (0.09f, b.ChinY - 0.02f), (0.02f, b.ChinY - 0.1f) })
                    tuft = Union(tuft, Ellipse(x, y, 0.065f, 0.07f));
                Paint(c, Minus(tuft, MouthHole(b)), b);
                break;
            }
            case Kind.Moustache:
                Paint(c, Moustache(b, 0.3f, 0.08f, 0.1f), b);
                break;
            case Kind.Jawline:
                // The large ellipse clears the chin and cheeks inside the jaw, leaving a narrow
                // band along its edge.
                Paint(c, Minus(Minus(JawBeard(b, cy - 0.1f, 0.06f, 0.08f), Ellipse(0, my - 0.05f, b.JawHalf * 0.72f, 0.3f)), MouthHole(b)), b);
                break;
            case Kind.VanDyke:
            {
                // Tapers to a point 0.3 below the chin, nearly twice as far as the goatee's 0.16.
                var tuft = Smooth(new List<SKPoint> { P(-0.16f, my - 0.13f), P(0, my - 0.11f), P(0.16f, my - 0.13f), P(0.1f, b.ChinY - 0.12f), P(0, b.ChinY - 0.3f), P(-0.1f, b.ChinY - 0.12f) }, tension: 0.8f);
                Paint(c, Union(Minus(tuft, MouthHole(b)), Moustache(b, 0.27f, 0.14f, 0.085f)), b);
                break;
            }
            case Kind.Handlebar:
            {
                // No droop, so the tips stay above mouth level, where the curls take over.
                var bar = Moustache(b, 0.3f, 0.0f, 0.085f);
                foreach (var left in new[] { true, false })
                {
                    float s = left ? 1 : -1;
                    // The curl begins at x = 0.26, short of the bar's tip at 0.33, so the two
                    // overlap and merge. It rises to 0.25 above the mouth and hooks back inwards;
                    // s mirrors it to the other side.
                    var curl = Smooth(new List<SKPoint> { P(s * 0.26f, my + 0.1f), P(s * 0.4f, my + 0.1f), P(s * 0.46f, my + 0.2f), P(s * 0.4f, my + 0.25f), P(s * 0.42f, my + 0.17f), P(s * 0.34f, my + 0.14f), P(s * 0.26f, my + 0.06f) }, tension: 0.8f);
                    bar = Union(bar, curl);
                }
                Paint(c, bar, b);
                break;
            }
            case Kind.Boxed:
                Paint(c, Union(Minus(JawBeard(b, cy - 0.15f, 0.06f, 0.1f), MouthHole(b)), Moustache(b, 0.27f, 0.06f, 0.09f)), b);
                break;
            case Kind.Chevron:
                Paint(c, Smooth(new List<SKPoint> { P(-0.3f, my + 0.04f), P(0, my + 0.22f), P(0.3f, my + 0.04f), P(0.24f, my - 0.02f), P(0, my + 0.07f), P(-0.24f, my - 0.02f) }, tension: 0.5f), b);
                break;
        }
    }

    /// <summary>Cel-painted hair with short strands running down and a slightly deeper edge.</summary>
    static void Paint(SKCanvas c, SKPath shape, BodyShape b)
    {
        // The built-in outline is switched off because the strands are drawn next and the edge has
        // to go over them.
        CelPainter.Paint(c, shape, Hair, 0.06f, outline: false);
        c.Save(); c.ClipPath(shape, antialias: true);
        var ink = Tone.Alpha(Hair.LineColor, 0.35f);
        var bounds = shape.Bounds;
        // A fixed seed gives the same strands each time the shape is painted, so repeated builds
        // do not differ by chance.
        var rnd = new Random(5);
        // Columns run left to right and rows downwards from Bottom, which is the highest y here.
        for (float x = bounds.Left + 0.04f; x < bounds.Right; x += 0.075f)
            for (float y = bounds.Bottom - 0.04f; y > bounds.Top; y -= 0.16f)
            {
                // Each strand shifts by up to 0.05 to break up the grid and leans away from the
                // centre in proportion to x: at x = 0.3 its lower end is 0.024 further out.
                float j = (float)rnd.NextDouble() * 0.05f, lean = x * 0.08f;
                CelPainter.Line(c, ink, 0.014f, P(x + j, y - j), P(x + j + lean, y - j - 0.09f));
            }
        c.Restore();
        CelPainter.Stroke(c, shape, Hair.LineColor, 0.024f);
    }

    /// <summary>Short dots inside the area: a shadow of a beard, not a mask.</summary>
    static void Stubble(SKCanvas c, BodyShape b, SKPath area)
    {
        c.Save(); c.ClipPath(area, antialias: true);
        using var soft = new SKPaint { IsAntialias = true, Color = Tone.Alpha(Tone.Hex("#D8CCC8"), 0.35f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.04f) };
        // A blurred wash under the dots; the clip stops the blur from spreading past the area.
        c.DrawPath(area, soft);
        using var dot = new SKPaint { IsAntialias = true, Color = Tone.Alpha(Tone.Hex("#B8A8A2"), 0.45f) };
        var rnd = new Random(7);
        var r = area.Bounds;
        // Dots are spread over the bounding box and the clip drops those outside the area. The
        // count is fixed, so a smaller area such as the moustache comes out denser than the jaw.
        for (int i = 0; i < 520; i++) c.DrawCircle(r.Left + (float)rnd.NextDouble() * r.Width, r.Top + (float)rnd.NextDouble() * r.Height, 0.009f, dot);
        c.Restore();
    }
}
