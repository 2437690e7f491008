using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;
using static Mirelune.ArtForge.Characters.Garments.Boy.BoyHairShapes;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>The longer cuts: hair tied up in a bun, a shoulder-length surfer cut, long straight hair and loose waves.</summary>
public static partial class BoyHair
{
    static void Long(SKCanvas c, BodyShape b, Kind cut)
    {
        float cy = b.HeadCY, rx = b.HeadRX, top = cy + b.HeadRY;
        switch (cut)
        {
            case Kind.ManBun:
            {
                // combed straight back to the bun: a clean hairline, no fringe, strands running up to the crown
                var window = Forehead(b, cy + 0.62f, cy + 0.56f, cy + 0.62f, cy + 0.0f);
                var shape = Minus(Cap(b, 0.06f, cy + 0.0f), window);
                HairPainter.Paint(c, shape, new HairLook(P(0, top + 0.1f), cy + 0.5f, 1.9f, 9)
                {
                    Inner = window, ShineCentre = P(-0.05f, cy + 0.15f), ShineRX = rx * 0.78f, ShineRY = 0.75f,
                });
                break;
            }
            case Kind.Surfer:
            {
                const float part = 0.18f;
                var window = Minus(Forehead(b, cy + 0.5f, cy + 0.66f, cy + 0.48f, cy - 0.1f), Union(Rect(-5, -5, -rx * 0.74f, cy + 0.25f), Rect(rx * 0.74f, -5, 5, cy + 0.25f)));
                var shape = Minus(Cap(b, 0.2f, cy - 0.2f), window);
                shape = Union(shape, Union(SideLock(b, true, cy + 0.5f, cy + 0.02f, 0.22f, 0.1f), SideLock(b, false, cy + 0.5f, cy + 0.08f, 0.22f, 0.12f)));
                shape = Union(shape, Smooth(new List<SKPoint> { P(part, cy + 0.72f), P(-0.35f, cy + 0.58f), P(-0.7f, cy + 0.3f), P(-0.62f, cy + 0.68f), P(-0.2f, cy + 0.82f) }));
                HairPainter.Paint(c, shape, Look(b, 0.2f, window, part, 10) with { StrandEndY = cy + 0.1f, Spread = 2.3f });
                break;
            }
            case Kind.LongStraight:
            {
                // middle parted and tucked behind the ears: the length falls at the back
                var window = Forehead(b, cy + 0.5f, cy + 0.66f, cy + 0.5f, cy - 0.02f);
                var shape = Minus(Cap(b, 0.14f, cy - 0.02f), window);
                HairPainter.Paint(c, shape, Look(b, 0.14f, window, 0f, 10) with { Spread = 2.2f });
                break;
            }
            default: Waves(c, b); break;
        }
    }

    /// <summary>
    /// A man's wavy flow: a side part with a wave rolling down across the brow, the crown in soft rolls that all
    /// break the same way, and the sides swept back over the top of the ears (which stay bare below). The rest
    /// of the length sits in the back piece and only curls out under the ears at the nape.
    /// </summary>
    static void Waves(SKCanvas c, BodyShape b)
    {
        float cy = b.HeadCY, top = cy + b.HeadRY;
        const float part = 0.34f;
        // the hairline climbs towards the parting, so the wave sweeping down from it has bare brow to fall over
        var window = Forehead(b, cy + 0.5f, cy + 0.66f, cy + 0.8f, cy + 0.12f);
        var shape = Minus(Union(Cap(b, 0.2f, cy + 0.12f), WaveRolls(b, out var rolls)), window);
        // the front wave: from the parting down across the brow to the far temple, its lower edge a curve over the skin
        shape = Union(shape, Tube(new[] { P(part + 0.06f, cy + 0.9f), P(0.0f, cy + 0.84f), P(-0.46f, cy + 0.7f), P(-0.8f, cy + 0.48f), P(-0.96f, cy + 0.28f) },
            new[] { 0.08f, 0.16f, 0.16f, 0.11f, 0.05f }));
        // over the top of each ear a lock combed back, ending round where it tucks behind the ear
        foreach (var sd in new[] { 1f, -1f })
            shape = Union(shape, Tube(new[] { P(sd * 0.8f, cy + 0.52f), P(sd * 0.99f, cy + 0.32f), P(sd * 1.06f, cy + 0.14f) }, new[] { 0.13f, 0.12f, 0.09f }));
        HairPainter.Paint(c, shape, Look(b, 0.24f, window, part, 0));
        Ripples(c, shape, rolls);
    }

    /// <summary>
    /// The crown's rolls: commas along the top of the head, each rising out of the one before and breaking
    /// away from the parting, so the outline reads as waves rather than a smooth dome.
    /// </summary>
    static SKPath WaveRolls(BodyShape b, out List<SKPoint[]> spines)
    {
        float cy = b.HeadCY;
        var centre = P(0, cy + 0.16f);
        SKPoint At(float a, float k) => P(centre.X + MathF.Sin(a) * 0.98f * k, centre.Y + MathF.Cos(a) * 1.08f * k);
        var acc = new SKPath();
        spines = new List<SKPoint[]>();
        foreach (var a in new[] { 0.95f, 0.5f, 0.05f, -0.42f, -0.86f, -1.24f })
        {
            var spine = new[] { At(a + 0.34f, 0.72f), At(a + 0.1f, 0.98f), At(a - 0.16f, 1.0f), At(a - 0.34f, 0.9f) };
            spines.Add(spine);
            acc = Union(acc, Tube(spine, new[] { 0.14f, 0.19f, 0.13f, 0.03f }));
        }
        return acc;
    }

    /// <summary>A shaded line along each roll and a lit edge on its crest, so every wave shows inside the mass too.</summary>
    static void Ripples(SKCanvas c, SKPath clip, List<SKPoint[]> spines)
    {
        c.Save(); c.ClipPath(clip, antialias: true);
        using var ink = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.026f, StrokeCap = SKStrokeCap.Round, Color = Tone.Alpha(HairPainter.Hair.LineColor, 0.5f) };
        using var lit = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 0.05f, StrokeCap = SKStrokeCap.Round, Color = Tone.Alpha(SKColors.White, 0.6f), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f) };
        foreach (var spine in spines)
        {
            // the shade line runs under the crest, the light one along its top
            var down = spine.Skip(1).Select(q => P(q.X * 0.94f, q.Y - 0.13f)).ToList();
            using var line = Smooth(down, closed: false);
            c.DrawPath(line, ink);
            var up = spine.Take(3).Select(q => P(q.X * 1.0f, q.Y + 0.06f)).ToList();
            using var edge = Smooth(up, closed: false);
            c.DrawPath(edge, lit);
        }
        c.Restore();
    }

    /// <summary>The flow at the nape: locks falling behind each ear and curling outwards at their tapered tips.</summary>
    static SKPath NapeFlicks(BodyShape b)
    {
        float cy = b.HeadCY;
        var acc = new SKPath();
        foreach (var sd in new[] { 1f, -1f })
        {
            acc = Union(acc, Tube(new[] { P(sd * 0.9f, cy - 0.2f), P(sd * 0.93f, cy - 0.6f), P(sd * 1.0f, cy - 0.86f), P(sd * 1.13f, cy - 0.8f) },
                new[] { 0.12f, 0.11f, 0.06f, 0.015f }));
            acc = Union(acc, Tube(new[] { P(sd * 0.68f, cy - 0.4f), P(sd * 0.72f, b.ChinY + 0.22f), P(sd * 0.84f, b.ChinY + 0.08f), P(sd * 0.97f, b.ChinY + 0.14f) },
                new[] { 0.13f, 0.1f, 0.05f, 0.015f }));
        }
        return acc;
    }

    static void Back(SKCanvas c, BodyShape b, Style s)
    {
        float cy = b.HeadCY, top = cy + b.HeadRY;
        if (s.Look == Kind.ManBun)
        {
            var bun = Union(Circle(0.05f, top + 0.16f, 0.3f), Ellipse(0.05f, top - 0.08f, 0.22f, 0.14f));
            HairPainter.Paint(c, bun, new HairLook(P(0.05f, top + 0.42f), top - 0.05f, 0.5f, 4)
            {
                ShineCentre = P(0.05f, top + 0.16f), ShineRX = 0.22f, ShineRY = 0.22f,
            });
            var band = Ellipse(0.05f, top - 0.08f, 0.2f, 0.06f);
            CelPainter.Paint(c, band, HairPainter.Underside with { Base = Tone.Hex("#B8A6A0") }, 0.02f, 0.02f);
            return;
        }
        if (s.Look == Kind.Waves)
        {
            // behind the head: as wide as the cap at the ears, then narrowing to the nape under the flicks
            float wv = b.HeadRX;
            var back = Union(Symmetric(new List<SKPoint> { P(0, top + 0.2f), P(wv * 0.98f, cy + 0.6f), P(wv, cy - 0.1f), P(wv * 0.8f, cy - 0.6f), P(wv * 0.6f, b.ChinY + 0.2f), P(0, b.ChinY + 0.2f) }), NapeFlicks(b));
            HairPainter.Paint(c, back, new HairLook(P(0, cy + 0.4f), b.ChinY, wv * 1.8f, 8) { Falls = true, Shadow = 0.2f }, HairPainter.Underside);
            return;
        }
        float volume = 0.2f, w = b.HeadRX + 0.06f + volume * 0.2f;
        var pts = new List<SKPoint> { P(0, top + volume), P(w * 0.95f, cy + 0.6f), P(w * 0.92f, cy - 0.3f) };
        // narrower below the jaw: the length falls behind the neck instead of framing the face like a bob
        pts.Add(P(w * 0.74f, b.ChinY - 0.1f));
        if (s.Length < 6.2f) pts.Add(P(w * 0.72f, b.ShoulderY + 0.1f));
        pts.Add(P(w * 0.7f, s.Length + 0.2f)); pts.Add(P(w * 0.35f, s.Length)); pts.Add(P(0, s.Length + 0.1f));
        var shape = Union(Symmetric(pts), Fringe(-w * 0.72f, w * 0.72f, s.Length + 0.08f, 6, 0.16f, s.Look == Kind.Surfer ? 0.08f : 0.02f));
        HairPainter.Paint(c, shape, new HairLook(P(0, cy + 0.4f), s.Length, w * 1.7f, 8) { Falls = true, Shadow = 0.2f }, HairPainter.Underside);
    }
}
