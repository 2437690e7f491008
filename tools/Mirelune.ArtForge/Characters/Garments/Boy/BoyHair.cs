/*
 * Draws the boy's haircuts and hands each out as a garment item with one or two mesh pieces. Items
 * walks the Styles table: Top paints the front piece, passing the longer cuts on to Long, and Back
 * paints the extra piece of a style that isn't "short". A cut usually starts as a cap with a
 * forehead window taken out, and its outline goes to HairPainter with a HairLook. Order matters
 * here: what is joined before the window is cut loses its part over the brow, and what is joined
 * after keeps it. Larger y is higher up.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Mesh;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Boy.BoyHairShapes;
using static Mirelune.ArtForge.Characters.Garments.Tailor;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>
/// The boy's hair styles: short ones in one piece, longer ones with a back piece. Sides stay close to the
/// skull with short sideburns and the volume sits on top, so each cut reads as a man's cut.
/// </summary>
public static partial class BoyHair
{
    /// <summary>
    /// Top has a case for each short cut and passes the rest to Long, whose own default draws
    /// Waves, so a new value without a case in either switch comes out as Waves.
    /// </summary>
    public enum Kind { Crop, SidePart, Spiky, Buzz, Quiff, Curly, ManBun, Surfer, LongStraight, Waves, Afro, Mohawk, SlickBack }

    /// <summary>
    /// Length is the y where the back hair ends, not a distance, so a smaller number means longer
    /// hair. The default 0 goes unread, because Items looks at Length only when the variant isn't
    /// "short".
    /// </summary>
    sealed record Style(string Name, string Variant, Kind Look, float Length = 0);

    static readonly Style[] Styles =
    {
        new("Hair_1", "short", Kind.Crop), new("Hair_2", "short", Kind.SidePart), new("Hair_3", "short", Kind.Spiky),
        new("Hair_4", "short", Kind.Buzz), new("Hair_5", "short", Kind.Quiff), new("Hair_6", "short", Kind.Curly),
        new("Hair_7", "long", Kind.ManBun, 7.1f), new("Hair_8", "long", Kind.Surfer, 6.5f), new("Hair_9", "long", Kind.LongStraight, 5.9f), new("Hair_10", "long", Kind.Waves, 6.8f),
        new("Hair_11", "short", Kind.Afro), new("Hair_12", "short", Kind.Mohawk), new("Hair_13", "short", Kind.SlickBack),
    };

    public static IEnumerable<GarmentItem> Items(SkeletonSpec sk)
    {
        var b = sk.Body;
        foreach (var s in Styles)
        {
            var pieces = new List<MeshPiece> { Piece(sk, "Hair", s.Name, "", Region.Head, c => Top(c, b, s.Look)) };
            // Back uses the same 6.2 limit to add a shoulder point. LongStraight at 5.9 falls
            // under it and gets the region down to the chest; 7.1, 6.5 and 6.8 stay on the head
            // region.
            if (s.Variant != "short") pieces.Add(Piece(sk, "Hair", s.Name, "_Back", s.Length < 6.2f ? Region.HeadToChest : Region.Head, c => Back(c, b, s)));
            yield return new GarmentItem(false, "Hair", s.Name, "none", s.Variant, pieces);
        }
    }

    /// <summary>
    /// A null part leaves PartX unset and puts the crown at x 0.05, while 0 counts as a real middle
    /// parting. Callers pass zero strands when they draw their own inner lines afterwards, with
    /// Swirls or Ripples.
    /// </summary>
    static HairLook Look(BodyShape b, float volume, SKPath inner, float? part = null, int strands = 8)
    {
        // For the same volume Cap peaks at cy + HeadRY + volume + 0.04, so this point sits 0.1
        // inside the outline.
        float cy = b.HeadCY, top = cy + b.HeadRY + volume - 0.06f;
        return new HairLook(P(part ?? 0.05f, top), cy + 0.35f, 1.7f, strands)
        {
            Inner = inner, PartX = part, ShineCentre = P(-0.05f, cy + 0.1f), ShineRX = b.HeadRX * 0.72f, ShineRY = (top - cy) * 0.8f,
        };
    }

    static void Top(SKCanvas c, BodyShape b, Kind cut)
    {
        float cy = b.HeadCY, rx = b.HeadRX, top = cy + b.HeadRY;
        var crown = P(0, cy + 0.1f);
        switch (cut)
        {
            case Kind.Crop:
            {
                var window = Forehead(b, cy + 0.58f, cy + 0.5f, cy + 0.58f, cy + 0.02f);
                // The fringe joins after the cut, which would otherwise trim it off at the
                // hairline. Six tufts over a width of 1.0 step by 0.167, and the first, 0.12 ×
                // 0.886 long, has its tip near cy + 0.39.
                var shape = Union(Minus(Cap(b, 0.12f, cy + 0.02f), window), Fringe(-0.55f, 0.45f, cy + 0.5f, 6, 0.12f, 0.06f));
                shape = Union(shape, Tufts(crown, rx + 0.04f, b.HeadRY + 0.04f, -0.9f, 0.9f, 11, 0.08f, 0.08f, 0.3f));
                HairPainter.Paint(c, shape, Look(b, 0.12f, window));
                break;
            }
            case Kind.SidePart:
            {
                const float part = -0.4f;
                var window = Forehead(b, cy + 0.66f, cy + 0.56f, cy + 0.5f, cy + 0.02f);
                // The sweep is joined before the cut so that it can't spill over the brow; the
                // strip added afterwards is free to cross the hairline.
                var sweep = Rotated(Ellipse(0.12f, top - 0.06f, 0.8f, 0.22f), -5, P(0.12f, top));
                var shape = Minus(Union(Cap(b, 0.16f, cy + 0.02f), sweep), window);
                shape = Union(shape, Smooth(new List<SKPoint> { P(part, cy + 0.74f), P(0.2f, cy + 0.62f), P(0.62f, cy + 0.5f), P(0.78f, cy + 0.62f), P(0.3f, cy + 0.8f) }));
                HairPainter.Paint(c, shape, Look(b, 0.2f, window, part) with { Crown = P(part, top + 0.1f), Spread = 2f });
                break;
            }
            case Kind.Spiky:
            {
                var window = Forehead(b, cy + 0.58f, cy + 0.52f, cy + 0.58f, cy + 0.02f);
                var shape = Minus(Cap(b, 0.22f, cy + 0.02f), window);
                shape = Union(shape, Tufts(P(0, cy + 0.15f), rx * 0.95f, b.HeadRY + 0.1f, -1.25f, 1.25f, 9, 0.16f, 0.42f, 0.1f));
                shape = Union(shape, Fringe(-0.5f, 0.5f, cy + 0.52f, 4, 0.2f, 0.1f));
                HairPainter.Paint(c, shape, Look(b, 0.3f, window));
                break;
            }
            case Kind.Buzz: Buzz(c, b); break;
            case Kind.Afro:
            {
                var window = Forehead(b, cy + 0.55f, cy + 0.5f, cy + 0.55f, cy + 0.02f);
                var shape = Minus(Union(Cap(b, 0.45f, cy + 0.02f), Ellipse(0, cy + 0.45f, rx + 0.22f, b.HeadRY + 0.12f)), window);
                shape = Union(shape, Curls(P(0, cy + 0.35f), rx + 0.18f, b.HeadRY + 0.2f, -1.45f, 1.45f, 13, 0.2f));
                // The big ellipse is a closed oval that would run on down the sides of the head,
                // so everything under cy - 0.05 is sliced off.
                shape = Minus(shape, Rect(-5, -5, 5, cy - 0.05f));
                HairPainter.Paint(c, shape, Look(b, 0.5f, window, strands: 0) with { ShineRY = 1.0f, ShineRX = rx * 0.85f });
                Swirls(c, shape, b);
                break;
            }
            case Kind.Mohawk:
            {
                // The shaved sides go down first and the crest is painted over them; the other
                // order would put stipple on the crest.
                Buzz(c, b);
                var crest = Union(Tufts(P(0, cy + 0.2f), 0.2f, b.HeadRY + 0.05f, -0.5f, 0.5f, 5, 0.12f, 0.38f), Ellipse(0, top - 0.02f, 0.2f, 0.4f));
                HairPainter.Paint(c, crest, new HairLook(P(0, cy + 0.5f), top + 0.3f, 0.4f, 4) { ShineCentre = P(0, top), ShineRX = 0.14f, ShineRY = 0.3f });
                break;
            }
            case Kind.SlickBack:
            {
                var window = Forehead(b, cy + 0.66f, cy + 0.7f, cy + 0.66f, cy + 0.0f);
                var shape = Minus(Cap(b, 0.14f, cy + 0.0f), window);
                HairPainter.Paint(c, shape, new HairLook(P(0, top + 0.12f), cy + 0.62f, 1.8f, 11)
                {
                    Inner = window, ShineCentre = P(-0.08f, cy + 0.25f), ShineRX = rx * 0.75f, ShineRY = 0.7f,
                });
                break;
            }
            case Kind.Quiff: Quiff(c, b); break;
            case Kind.Curly:
            {
                var window = Forehead(b, cy + 0.55f, cy + 0.5f, cy + 0.55f, cy + 0.02f);
                var shape = Minus(Cap(b, 0.22f, cy + 0.02f), window);
                // Swirls repeats this row's centre, radii and angles to lay one arc on each of the
                // nine curls, so change both together.
                shape = Union(shape, Curls(P(0, cy + 0.12f), rx * 0.92f, b.HeadRY + 0.08f, -1.3f, 1.3f, 9, 0.22f));
                shape = Union(shape, Curls(P(0, cy + 0.12f), rx * 0.5f, b.HeadRY + 0.12f, -0.9f, 0.9f, 4, 0.2f));
                shape = Union(shape, Curls(P(0, cy + 0.54f), 0.5f, 0.02f, -1.3f, 1.3f, 5, 0.12f));
                HairPainter.Paint(c, shape, Look(b, 0.3f, window, strands: 0));
                Swirls(c, shape, b);
                break;
            }
            default: Long(c, b, cut); break;
        }
    }

    /// <summary>
    /// A quiff: short tidy sides and one tall crest brushed up off the forehead and back, highest at the front
    /// and leaning to one side, its strands running up and over in parallel sweeps with a shaded roll under the
    /// top, so it reads as hair lifted and set rather than a round shell.
    /// </summary>
    static readonly float[] Radii = { 0.14f, 0.24f, 0.26f, 0.24f, 0.16f, 0.08f };

    /// <summary>
    /// The six spine points pair by index with the six Radii, in the tube and again in the strand
    /// loop, so a point added to one needs an entry in the other.
    /// </summary>
    static void Quiff(SKCanvas c, BodyShape b)
    {
        float cy = b.HeadCY, top = cy + b.HeadRY;
        var window = Forehead(b, cy + 0.62f, cy + 0.66f, cy + 0.72f, cy + 0.04f);
        // the swoop: up from the far temple, over the top and curling down towards the near side
        var spine = new[] { P(-0.72f, cy + 0.58f), P(-0.64f, top + 0.06f), P(-0.3f, top + 0.34f), P(0.16f, top + 0.38f), P(0.56f, top + 0.24f), P(0.68f, top + 0.06f) };
        var swoop = Tube(spine, Radii);
        // filled underneath, so the swoop grows out of the head instead of arching over a gap
        var body = Ellipse(-0.04f, top + 0.06f, 0.74f, 0.3f);
        var shape = Minus(Union(Cap(b, 0.04f, cy + 0.04f), Union(swoop, body)), window);
        // Zero strands here, because the lines drawn below follow the swoop instead.
        HairPainter.Paint(c, shape, new HairLook(P(0, top), cy + 0.4f, 1.5f, 0)
        {
            Inner = window, ShineCentre = P(-0.15f, top - 0.02f), ShineRX = 0.6f, ShineRY = 0.4f,
        });
        c.Save(); c.ClipPath(shape, antialias: true);
        using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.022f, StrokeCap = SKStrokeCap.Round, Color = Tone.Alpha(HairPainter.Hair.LineColor, 0.5f) };
        // strands that follow the swoop, side by side across its width
        foreach (var k in new[] { -0.7f, -0.25f, 0.2f, 0.62f })
        {
            var pts = new List<SKPoint>();
            for (int i = 0; i < spine.Length; i++)
            {
                // Clamping the index makes the first and last points use their one neighbour;
                // elsewhere the direction runs from the point before to the point after. n is that
                // direction turned a quarter left, which is upwards along the top of the swoop.
                var prev = spine[Math.Max(0, i - 1)]; var next = spine[Math.Min(spine.Length - 1, i + 1)];
                var d = Norm(next - prev); var n = P(-d.Y, d.X);
                float r = Radii[i];
                // k is a share of the tube's radius, kept under 1 so that the strand stays inside:
                // at the third point -0.7 × 0.26 puts it 0.18 to the lower side.
                pts.Add(spine[i] + Scale(n, r * k));
            }
            using var line = Smooth(pts.Skip(1).Take(4).ToList(), closed: false);
            c.DrawPath(line, ink);
        }
        // shade under the curl where the swoop turns down over the near side
        using var roll = new SKPaint { IsAntialias = true, Color = Tone.Alpha(HairPainter.Hair.ShadeColor, 0.85f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.05f) };
        c.DrawOval(new SKRect(0.2f, top - 0.3f, 0.85f, top + 0.02f), roll);
        c.Restore();
    }

    /// <summary>A close buzz: the skull's shape under a fine stipple, lighter than a full head of hair.</summary>
    static void Buzz(SKCanvas c, BodyShape b)
    {
        float cy = b.HeadCY;
        var window = Forehead(b, cy + 0.64f, cy + 0.58f, cy + 0.64f, cy + 0.08f);
        // the cap stands a little proud of the skull all round, so no bare rim shows above the hair
        var shape = Minus(Cap(b, 0.07f, cy + 0.08f), window);
        var f = HairPainter.Hair with { Base = Tone.Hex("#F6F1EF") };
        CelPainter.Paint(c, shape, f, 0.1f, outline: false);
        c.Save(); c.ClipPath(shape, antialias: true);
        // The window was cut out of the shape, so the clip hides the inner half of this stroke and
        // leaves a soft shade about 0.07 wide along the hairline.
        using (var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.14f, Color = Tone.Alpha(f.ShadeColor, 0.9f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.04f) })
            c.DrawPath(window, edge);
        using var dot = new SKPaint { IsAntialias = true, Color = Tone.Alpha(Tone.Hex("#A8948E"), 0.75f) };
        // A fixed seed repeats the same dots each time. Every dot takes two numbers, x then y, so
        // an extra call in between would shift all that follow.
        var rnd = new Random(11);
        for (int i = 0; i < 900; i++) c.DrawCircle(-1.2f + (float)rnd.NextDouble() * 2.4f, cy - 0.2f + (float)rnd.NextDouble() * 1.4f, 0.013f, dot);
        using (var gloss = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.09f, StrokeCap = SKStrokeCap.Round, Color = Tone.Alpha(SKColors.White, 0.7f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.04f) })
            c.DrawArc(new SKRect(-0.75f, cy - 0.45f, 0.75f, cy + 0.95f), 105, 55, false, gloss);
        c.Restore();
        // Drawn after Restore, since the clip would cut away the outer half of the line, and last,
        // so the stipple can't cover it.
        CelPainter.Stroke(c, shape, Tone.Alpha(f.LineColor, 0.7f), 0.022f);
    }

    /// <summary>Small shaded arcs inside each curl.</summary>
    static void Swirls(SKCanvas c, SKPath clip, BodyShape b)
    {
        c.Save(); c.ClipPath(clip, antialias: true);
        var ink = Tone.Alpha(HairPainter.Hair.LineColor, 0.45f);
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.02f, StrokeCap = SKStrokeCap.Round, Color = ink };
        for (int i = 0; i < 9; i++)
        {
            float a = -1.3f + i * 0.325f, x = MathF.Sin(a) * b.HeadRX * 0.92f, y = b.HeadCY + 0.12f + MathF.Cos(a) * (b.HeadRY + 0.08f);
            // Each arc starts 17 degrees further round than the last, from 200 to 336, so the
            // curls don't all look alike.
            c.DrawArc(new SKRect(x - 0.11f, y - 0.11f, x + 0.11f, y + 0.11f), 200 + i * 17, 150, false, p);
        }
        c.Restore();
    }
}
