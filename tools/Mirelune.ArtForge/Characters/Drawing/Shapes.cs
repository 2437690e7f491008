/*
 * Builds, combines and transforms SKPath outlines. Smooth is the core curve builder: Symmetric and
 * Tube only gather points in outline order and hand them to it. The boolean helpers wrap SKPath.Op
 * with a fallback for failure, and Band and Grow are built on them. Moved, MirrorX and Rotated
 * work on a copy, so the path passed in keeps its shape. The small point helpers at the end serve
 * the builders.
 */
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Drawing;

/// <summary>Path builders for organic shapes, all in world units with y up.</summary>
public static class Shapes
{
    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>A smooth closed (or open) curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, bool closed = true, float tension = 1f)
    {
        var path = new SKPath();
        int n = pts.Count;
        // A curve needs two points; with fewer the caller gets an empty path, not an exception.
        if (n < 2) return path;
        // Neighbours wrap round on a closed curve (with n = 4, index -1 is point 3) and repeat the
        // end point on an open one.
        SKPoint At(int i) => closed ? pts[((i % n) + n) % n] : pts[Math.Clamp(i, 0, n - 1)];
        path.MoveTo(pts[0]);
        int segs = closed ? n : n - 1;
        for (int i = 0; i < segs; i++)
        {
            var p0 = At(i - 1); var p1 = At(i); var p2 = At(i + 1); var p3 = At(i + 2);
            float k = tension / 6f;
            // Each control point leans along the line between the neighbours on either side. With
            // p0 (0,0), p1 (1,1), p2 (2,0) and tension 1, c1 is (1.33, 1). Tension 0 gives
            // straight segments; the curve meets the given points at any tension.
            var c1 = new SKPoint(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k);
            var c2 = new SKPoint(p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k);
            path.CubicTo(c1, c2, p2);
        }
        if (closed) path.Close();
        return path;
    }

    /// <summary>Mirrors a left-half outline (points with x ≤ 0, from top to bottom) into one symmetric closed curve.</summary>
    public static SKPath Symmetric(IReadOnlyList<SKPoint> rightHalfTopToBottom, float cx = 0)
    {
        var pts = new List<SKPoint>(rightHalfTopToBottom);
        // Walks back from the last point so the mirrored side continues the outline instead of
        // crossing it. Either half may be given, as x becomes 2 * cx - x.
        for (int i = rightHalfTopToBottom.Count - 1; i >= 0; i--)
        {
            var p = rightHalfTopToBottom[i];
            // A point on the axis is its own mirror image; adding it again would put two equal
            // points in a row at the ends and spoil the curve there.
            if (Math.Abs(p.X - cx) < 1e-4f) continue;
            pts.Add(new SKPoint(2 * cx - p.X, p.Y));
        }
        return Smooth(pts);
    }

    /// <summary>A tapered capsule from a (radius ra) to b (radius rb).</summary>
    public static SKPath Limb(SKPoint a, SKPoint b, float ra, float rb)
    {
        var d = b - a;
        // The floor avoids dividing by zero when a and b coincide.
        float len = MathF.Max(1e-4f, d.Length);
        var n = new SKPoint(-d.Y / len, d.X / len);
        var path = new SKPath();
        float ang = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        path.MoveTo(a + Scale(n, ra));
        path.LineTo(b + Scale(n, rb));
        // The arc starts on the side n points to and sweeps backwards through the limb's own
        // direction. For a limb along +x it runs from 90 through 0 to -90 degrees, so the cap
        // bulges outward; the arc at a does the same the other way.
        path.ArcTo(new SKRect(b.X - rb, b.Y - rb, b.X + rb, b.Y + rb), ang + 90, -180, false);
        path.LineTo(a - Scale(n, ra));
        path.ArcTo(new SKRect(a.X - ra, a.Y - ra, a.X + ra, a.Y + ra), ang - 90, -180, false);
        path.Close();
        return path;
    }

    /// <summary>A smooth limb through several joints with a radius at each.</summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> joints, IReadOnlyList<float> radii)
    {
        // Needs at least two joints, since the end caps read a neighbour, and a radius for each
        // joint.
        var left = new List<SKPoint>(); var right = new List<SKPoint>();
        for (int i = 0; i < joints.Count; i++)
        {
            // The side offset is square to the line between both neighbours, which turns a bend
            // evenly; an end joint uses itself as the missing neighbour.
            var prev = joints[Math.Max(0, i - 1)]; var next = joints[Math.Min(joints.Count - 1, i + 1)];
            var d = next - prev; float len = MathF.Max(1e-4f, d.Length);
            var n = new SKPoint(-d.Y / len, d.X / len);
            left.Add(joints[i] + Scale(n, radii[i]));
            right.Add(joints[i] - Scale(n, radii[i]));
        }
        var pts = new List<SKPoint>(left);
        var end = joints[^1]; var endDir = Norm(joints[^1] - joints[^2]);
        // One extra point beyond each end rounds the cap. The order left side, end, right side
        // reversed, start makes a single loop of 2n + 2 points.
        pts.Add(end + Scale(endDir, radii[^1] * 0.9f));
        for (int i = right.Count - 1; i >= 0; i--) pts.Add(right[i]);
        var start = joints[0]; var startDir = Norm(joints[0] - joints[1]);
        pts.Add(start + Scale(startDir, radii[0] * 0.9f));
        return Smooth(pts);
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath Rect(float l, float b, float r, float t)
    {
        // With y up, the lower edge b goes into SKRect's Top and t into Bottom, which keeps the
        // rectangle sorted when b is below t.
        var p = new SKPath();
        p.AddRect(new SKRect(l, b, r, t));
        return p;
    }

    public static SKPath RoundRect(float l, float b, float r, float t, float rad)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(l, b, r, t), rad, rad);
        return p;
    }

    public static SKPath Poly(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    /// <summary>
    /// Op yields null on failure. Union and Minus then return a itself, not a copy, while Intersect
    /// returns an empty path so that nothing unclipped gets through.
    /// </summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;
    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;

    public static SKPath Union(params SKPath[] parts)
    {
        // Copies the first part, so a single-part call does not hand back the caller's own path;
        // parts must not be empty. The two-path overload does each step of the loop.
        var acc = new SKPath(parts[0]);
        for (int i = 1; i < parts.Length; i++) acc = Union(acc, parts[i]);
        return acc;
    }

    /// <summary>The part of a shape between two heights (world y), e.g. a garment cut from a body outline.</summary>
    public static SKPath Band(SKPath shape, float yBottom, float yTop)
        => Intersect(shape, Rect(-50, yBottom, 50, yTop));

    public static SKPath Grow(SKPath shape, float by)
    {
        // A stroke straddles the edge, so a width of twice by reaches by outward; the inner half
        // disappears in the union.
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = by * 2, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        var outline = paint.GetFillPath(shape);
        return Union(shape, outline);
    }

    public static SKPath Moved(SKPath p, float dx, float dy)
    {
        var q = new SKPath(p);
        q.Transform(SKMatrix.CreateTranslation(dx, dy));
        return q;
    }

    public static SKPath MirrorX(SKPath p, float cx = 0)
    {
        var q = new SKPath(p);
        // Maps x to 2 * cx - x: with cx 0.5, 0.2 becomes 0.8.
        q.Transform(new SKMatrix(-1, 0, 2 * cx, 0, 1, 0, 0, 0, 1));
        return q;
    }

    public static SKPath Rotated(SKPath p, float degrees, SKPoint about)
    {
        var q = new SKPath(p);
        q.Transform(SKMatrix.CreateRotationDegrees(degrees, about.X, about.Y));
        return q;
    }

    public static SKPoint Scale(SKPoint p, float k) => new(p.X * k, p.Y * k);
    /// <summary>
    /// The floor makes a zero vector come back as zero instead of NaN.
    /// </summary>
    public static SKPoint Norm(SKPoint p) { float l = MathF.Max(1e-6f, p.Length); return new(p.X / l, p.Y / l); }
    /// <summary>
    /// t is not clamped, so values outside 0 to 1 run past the end points.
    /// </summary>
    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
