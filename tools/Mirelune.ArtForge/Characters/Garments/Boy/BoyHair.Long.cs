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
            default:
            {
                var window = Forehead(b, cy + 0.5f, cy + 0.56f, cy + 0.5f, cy - 0.05f);
                var shape = Minus(Cap(b, 0.3f, cy - 0.05f), window);
                var crown = P(0, cy + 0.12f);
                shape = Union(shape, Curls(crown, rx * 0.95f, b.HeadRY + 0.18f, -1.4f, 1.4f, 9, 0.22f));
                foreach (var left in new[] { true, false })
                {
                    float s = left ? 1 : -1;
                    for (int i = 0; i < 2; i++)
                        shape = Union(shape, Circle(s * (rx - 0.02f + i * 0.04f), cy + 0.25f - i * 0.3f, 0.22f - i * 0.03f));
                }
                shape = Union(shape, Curls(P(0, cy + 0.55f), 0.45f, 0.02f, -1.2f, 1.2f, 4, 0.13f));
                HairPainter.Paint(c, shape, Look(b, 0.34f, window, strands: 0) with { ShineRY = 0.9f });
                Swirls(c, shape, b);
                break;
            }
        }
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
        float volume = s.Look == Kind.Waves ? 0.34f : 0.2f, w = b.HeadRX + 0.06f + volume * 0.2f;
        var pts = new List<SKPoint> { P(0, top + volume), P(w * 0.95f, cy + 0.6f), P(w * 0.92f, cy - 0.3f) };
        // narrower below the jaw: the length falls behind the neck instead of framing the face like a bob
        pts.Add(P(w * 0.74f, b.ChinY - 0.1f));
        if (s.Length < 6.2f) pts.Add(P(w * 0.72f, b.ShoulderY + 0.1f));
        pts.Add(P(w * 0.7f, s.Length + 0.2f)); pts.Add(P(w * 0.35f, s.Length)); pts.Add(P(0, s.Length + 0.1f));
        var shape = Symmetric(pts);
        if (s.Look == Kind.Waves)
            for (int i = -2; i <= 2; i++) shape = Union(shape, Circle(i * w * 0.26f, s.Length + 0.1f, 0.2f));
        else
            shape = Union(shape, Fringe(-w * 0.72f, w * 0.72f, s.Length + 0.08f, 6, 0.16f, s.Look == Kind.Surfer ? 0.08f : 0.02f));
        HairPainter.Paint(c, shape, new HairLook(P(0, cy + 0.4f), s.Length, w * 1.7f, 8) { Falls = true, Shadow = 0.2f }, HairPainter.Underside);
    }
}
