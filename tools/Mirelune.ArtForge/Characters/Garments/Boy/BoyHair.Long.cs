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
    /// Loose waves to the jaw: a side part with one wave swept across the forehead, and on each side locks
    /// that ripple down past the ear and end in tapered tips that flick outwards.
    /// </summary>
    static void Waves(SKCanvas c, BodyShape b)
    {
        float cy = b.HeadCY, rx = b.HeadRX, top = cy + b.HeadRY;
        const float part = 0.32f;
        var window = Forehead(b, cy + 0.56f, cy + 0.6f, cy + 0.66f, cy - 0.1f);
        var shape = Minus(Cap(b, 0.26f, cy - 0.1f), window);
        // the swept wave: from the parting down across the brow to the left temple
        shape = Union(shape, Tube(new[] { P(part, top + 0.1f), P(-0.1f, cy + 0.74f), P(-0.5f, cy + 0.6f), P(-0.78f, cy + 0.34f), P(-0.86f, cy + 0.08f) },
            new[] { 0.2f, 0.22f, 0.18f, 0.1f, 0.02f }));
        shape = Union(shape, Tube(new[] { P(part + 0.05f, top + 0.05f), P(0.55f, cy + 0.7f), P(0.8f, cy + 0.5f) }, new[] { 0.16f, 0.14f, 0.03f }));
        foreach (var left in new[] { true, false })
        {
            float sd = left ? 1 : -1, x = rx + 0.05f;
            // two ripples down past the ear; the outer lock ends at the jaw, the inner one a little higher
            shape = Union(shape, Tube(new[] { P(sd * (x - 0.12f), cy + 0.62f), P(sd * (x + 0.04f), cy + 0.2f), P(sd * (x - 0.05f), cy - 0.3f), P(sd * (x + 0.03f), cy - 0.7f), P(sd * (x + 0.13f), cy - 0.96f) },
                new[] { 0.19f, 0.18f, 0.15f, 0.1f, 0.02f }));
            shape = Union(shape, Tube(new[] { P(sd * (x - 0.2f), cy + 0.3f), P(sd * (x - 0.12f), cy - 0.08f), P(sd * (x - 0.2f), cy - 0.42f), P(sd * (x - 0.08f), cy - 0.66f) },
                new[] { 0.1f, 0.1f, 0.07f, 0.015f }));
        }
        HairPainter.Paint(c, shape, Look(b, 0.3f, window, part, 11) with { Spread = 2.3f, StrandEndY = cy - 0.3f });
    }

    /// <summary>The wavy fall's lower edge: tapered tips curling alternately left and right.</summary>
    static SKPath WaveEnds(float half, float y)
    {
        var acc = new SKPath();
        for (int i = 0; i < 5; i++)
        {
            float x = -half + half * 2 * i / 4f, flick = (i % 2 == 0 ? 1 : -1) * 0.12f + x * 0.12f;
            acc = Union(acc, Tube(new[] { P(x, y + 0.35f), P(x + flick * 0.3f, y), P(x + flick, y - 0.2f) }, new[] { 0.17f, 0.13f, 0.02f }));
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
        float volume = s.Look == Kind.Waves ? 0.28f : 0.2f, w = b.HeadRX + 0.06f + volume * 0.2f;
        var pts = new List<SKPoint> { P(0, top + volume), P(w * 0.95f, cy + 0.6f), P(w * 0.92f, cy - 0.3f) };
        // narrower below the jaw: the length falls behind the neck instead of framing the face like a bob
        pts.Add(P(w * 0.74f, b.ChinY - 0.1f));
        if (s.Length < 6.2f) pts.Add(P(w * 0.72f, b.ShoulderY + 0.1f));
        pts.Add(P(w * 0.7f, s.Length + 0.2f)); pts.Add(P(w * 0.35f, s.Length)); pts.Add(P(0, s.Length + 0.1f));
        var shape = Symmetric(pts);
        if (s.Look == Kind.Waves)
            shape = Union(shape, WaveEnds(w * 0.72f, s.Length + 0.12f));
        else
            shape = Union(shape, Fringe(-w * 0.72f, w * 0.72f, s.Length + 0.08f, 6, 0.16f, s.Look == Kind.Surfer ? 0.08f : 0.02f));
        HairPainter.Paint(c, shape, new HairLook(P(0, cy + 0.4f), s.Length, w * 1.7f, 8) { Falls = true, Shadow = 0.2f }, HairPainter.Underside);
    }
}
