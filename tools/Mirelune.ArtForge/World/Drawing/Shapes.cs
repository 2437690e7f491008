/*
 * Builds vector outlines in canvas coordinates, where y grows downward, for callers to fill,
 * stroke or combine. Each path-building method returns a new SKPath that the caller owns;
 * Outlined.Add and Outlined.Cut dispose the path they are given, so it can't be reused afterwards.
 * Closed shapes suit fills, while Line and Curve stay open for strokes.
 */
using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>Paths used across the art: hearts, stars, sparkles, moons, rounded boxes, blobs.</summary>
public static class Shapes
{
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath RoundRect(SKRect rect, float r) => RoundRect(rect.Left, rect.Top, rect.Width, rect.Height, r);

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    /// <summary>A plump heart centred on (cx, cy), <paramref name="size"/> wide.</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        float s = size / 2f;
        var p = new SKPath();
        // Starts at the bottom tip and runs up the left side. With size 100, s is 50: the tip lies
        // 46 below cy, the lobes peak 50 above it and the notch sits 31 above it.
        p.MoveTo(cx, cy + s * 0.92f);
        p.CubicTo(cx - s * 0.35f, cy + s * 0.62f, cx - s * 1.0f, cy + s * 0.18f, cx - s * 1.0f, cy - s * 0.32f);
        p.CubicTo(cx - s * 1.0f, cy - s * 0.78f, cx - s * 0.62f, cy - s * 1.0f, cx - s * 0.5f, cy - s * 1.0f);
        p.CubicTo(cx - s * 0.22f, cy - s * 1.0f, cx - s * 0.06f, cy - s * 0.86f, cx, cy - s * 0.62f);
        // The right half mirrors the left in reverse order, so a changed left factor needs the
        // same change here or the heart becomes lopsided.
        p.CubicTo(cx + s * 0.06f, cy - s * 0.86f, cx + s * 0.22f, cy - s * 1.0f, cx + s * 0.5f, cy - s * 1.0f);
        p.CubicTo(cx + s * 0.62f, cy - s * 1.0f, cx + s * 1.0f, cy - s * 0.78f, cx + s * 1.0f, cy - s * 0.32f);
        p.CubicTo(cx + s * 1.0f, cy + s * 0.18f, cx + s * 0.35f, cy + s * 0.62f, cx, cy + s * 0.92f);
        p.Close();
        return p;
    }

    /// <summary>Regular star with <paramref name="points"/> tips, first tip pointing up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotation = 0)
    {
        var p = new SKPath();
        // Tips and inner corners alternate, giving two vertices per tip.
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            // Subtracting a quarter turn puts the first tip at the top. With 5 points each step is
            // 36 degrees, so vertex 1 is an inner corner at -54 degrees. Rotation is in radians
            // and turns clockwise on screen.
            double a = -Math.PI / 2 + rotation + i * Math.PI / points;
            float x = cx + (float)(Math.Cos(a) * r), y = cy + (float)(Math.Sin(a) * r);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>Four-pointed twinkle with concave sides.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float waist = 0.18f)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy - r);
        // The control point pulls the side toward the centre: with r 50 and waist 0.18 it lies 9
        // from the centre on each axis. At waist 0.5 the sides become straight, and above that
        // they bulge outward.
        p.QuadTo(cx + r * waist, cy - r * waist, cx + r, cy);
        p.QuadTo(cx + r * waist, cy + r * waist, cx, cy + r);
        p.QuadTo(cx - r * waist, cy + r * waist, cx - r, cy);
        p.QuadTo(cx - r * waist, cy - r * waist, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>Crescent moon: a disc minus a shifted disc.</summary>
    public static SKPath Crescent(float cx, float cy, float r, float shiftX, float shiftY, float cutRadius)
    {
        using var disc = Circle(cx, cy, r);
        using var cut = Circle(cx + shiftX, cy + shiftY, cutRadius);
        // Op builds a separate path, so both discs can be disposed on return. The bite is taken on
        // the side the shift points to; a positive shiftX leaves the crescent on the left.
        return disc.Op(cut, SKPathOp.Difference);
    }

    /// <summary>Closed smooth curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath Smooth(params SKPoint[] pts)
    {
        var p = new SKPath();
        int n = pts.Length;
        p.MoveTo(pts[0]);
        for (int i = 0; i < n; i++)
        {
            // Indices wrap round so that the last point joins the first smoothly; adding n keeps i
            // - 1 from going negative at i = 0. At least one point is required, since pts[0] is
            // read first.
            SKPoint p0 = pts[(i - 1 + n) % n], p1 = pts[i], p2 = pts[(i + 1) % n], p3 = pts[(i + 2) % n];
            // Each handle is a sixth of the distance between a point's two neighbours. With
            // neighbours at x 0 and 60 and the point at 30, the handle lands at 40. Both segments
            // meeting at a point use the same direction, so no corner forms.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f);
            p.CubicTo(c1, c2, p2);
        }
        p.Close();
        return p;
    }

    /// <summary>Open polyline path (for strokes).</summary>
    public static SKPath Line(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0]);
        for (int i = 1; i < pts.Length; i++) p.LineTo(pts[i]);
        return p;
    }

    /// <summary>Open smooth curve through the points.</summary>
    public static SKPath Curve(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.MoveTo(pts[0]);
        for (int i = 0; i < pts.Length - 1; i++)
        {
            // An open curve has no neighbours beyond its ends, so the end points stand in for
            // them. A single point yields only a MoveTo and no segment.
            SKPoint p0 = pts[Math.Max(i - 1, 0)], p1 = pts[i], p2 = pts[i + 1], p3 = pts[Math.Min(i + 2, pts.Length - 1)];
            p.CubicTo(new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f),
                      new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f), p2);
        }
        return p;
    }

    public static SKPath Polygon(params SKPoint[] pts)
    {
        var p = Line(pts);
        p.Close();
        return p;
    }

    public static SKPoint P(float x, float y) => new(x, y);
}
