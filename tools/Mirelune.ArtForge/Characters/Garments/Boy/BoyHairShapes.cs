using Mirelune.ArtForge.Characters.Body;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.Characters.Garments.Boy;

/// <summary>Silhouette pieces the boy's hair styles are built from: a close cap, hairlines, tufts, spikes and curls.</summary>
public static class BoyHairShapes
{
    /// <summary>A cap that hugs the skull: volume only on top, tight at the sides, sideburns down to the ears.</summary>
    public static SKPath Cap(BodyShape b, float volume, float sideBottom)
    {
        float cy = b.HeadCY, rx = b.HeadRX + 0.05f + volume * 0.12f, ry = b.HeadRY - 0.06f + volume;
        float x = b.HeadRX + 0.04f;
        // above the ears the hair stops in a soft curve; a narrow sideburn runs down in front of each ear
        var burn = Smooth(new List<SKPoint> { P(x - 0.04f, cy + 0.5f), P(x - 0.07f, cy + 0.25f), P(x - 0.13f, sideBottom), P(x - 0.2f, cy + 0.2f), P(x - 0.24f, cy + 0.5f) }, tension: 0.6f);
        var above = Smooth(new List<SKPoint> { P(-5, 50), P(5, 50), P(5, cy + 0.42f), P(x + 0.02f, cy + 0.42f), P(x - 0.1f, cy + 0.3f), P(0, cy + 0.2f), P(-x + 0.1f, cy + 0.3f), P(-x - 0.02f, cy + 0.42f), P(-5, cy + 0.42f) }, tension: 0.5f);
        return Union(Intersect(Ellipse(0, cy + 0.22f, rx, ry - 0.12f), above), Union(burn, MirrorX(burn)));
    }

    /// <summary>
    /// The part of the head the hair leaves bare, bounded above by a hairline through the temples (left, right)
    /// and the middle, with sideburns down to <paramref name="sideBottom"/>.
    /// </summary>
    public static SKPath Forehead(BodyShape b, float left, float mid, float right, float sideBottom)
    {
        float rx = b.HeadRX;
        return Smooth(new List<SKPoint>
        {
            P(-rx * 0.8f, left - 0.1f), P(-rx * 0.5f, left), P(0, mid), P(rx * 0.5f, right), P(rx * 0.8f, right - 0.1f),
            P(rx * 0.86f, sideBottom), P(rx * 1.2f, sideBottom - 0.2f), P(rx * 1.2f, b.ChinY - 1), P(-rx * 1.2f, b.ChinY - 1), P(-rx * 1.2f, sideBottom - 0.2f), P(-rx * 0.86f, sideBottom),
        }, tension: 0.7f);
    }

    /// <summary>Pointed tufts along an arc of an ellipse (angle 0 = straight up, radians), pointing outwards.</summary>
    public static SKPath Tufts(SKPoint centre, float rx, float ry, float from, float to, int count, float width, float length, float lean = 0)
    {
        var acc = new SKPath();
        for (int i = 0; i < count; i++)
        {
            float a = count == 1 ? from : from + (to - from) * i / (count - 1);
            var at = P(centre.X + MathF.Sin(a) * rx, centre.Y + MathF.Cos(a) * ry);
            var outward = Norm(P(MathF.Sin(a + lean) * ry, MathF.Cos(a + lean) * rx));
            var across = P(-outward.Y, outward.X);
            float len = length * (0.8f + 0.3f * MathF.Abs(MathF.Sin(i * 2.7f)));
            acc = Union(acc, Polygon(at + Scale(across, width), at - Scale(across, width) - Scale(outward, 0.05f), at + Scale(outward, len) + Scale(across, width * 0.3f)));
        }
        return acc;
    }

    /// <summary>Round curls along an arc of an ellipse.</summary>
    public static SKPath Curls(SKPoint centre, float rx, float ry, float from, float to, int count, float r)
    {
        var acc = new SKPath();
        for (int i = 0; i < count; i++)
        {
            float a = from + (to - from) * i / Math.Max(1, count - 1);
            acc = Union(acc, Circle(centre.X + MathF.Sin(a) * rx, centre.Y + MathF.Cos(a) * ry, r * (0.9f + 0.15f * MathF.Abs(MathF.Sin(i * 1.9f)))));
        }
        return acc;
    }

    /// <summary>Fringe tufts hanging down from the hairline between two x positions, tips leaning by <paramref name="lean"/>.</summary>
    public static SKPath Fringe(float x0, float x1, float y, int count, float length, float lean)
    {
        var acc = new SKPath();
        float step = (x1 - x0) / count;
        for (int i = 0; i < count; i++)
        {
            float x = x0 + step * (i + 0.5f);
            float len = length * (0.75f + 0.35f * MathF.Abs(MathF.Sin(i * 2.3f + 0.4f)));
            acc = Union(acc, Polygon(P(x - step * 0.62f, y + 0.14f), P(x + step * 0.62f, y + 0.14f), P(x + lean, y - len)));
        }
        return acc;
    }

    /// <summary>A falling side lock from the temple down to <paramref name="end"/>, its end cut in a few points.</summary>
    public static SKPath SideLock(BodyShape b, bool left, float top, float end, float width, float wave)
    {
        float s = left ? 1 : -1, x = b.HeadRX + 0.04f;
        var pts = new List<SKPoint>
        {
            P(s * (x - width), top), P(s * (x + 0.06f), top + 0.05f), P(s * (x + 0.1f + wave), (top + end) / 2), P(s * (x + 0.02f), end + 0.12f),
            P(s * (x - width * 0.3f), end), P(s * (x - width * 0.55f), end + 0.1f), P(s * (x - width * 0.8f), end + 0.02f),
            P(s * (x - width + wave * 0.5f), (top + end) / 2),
        };
        return Smooth(pts, tension: 0.8f);
    }
}
