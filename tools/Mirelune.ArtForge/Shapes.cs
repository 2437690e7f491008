using SkiaSharp;

namespace Mirelune.ArtForge;

/// <summary>
/// The path builders of all the art, the scenery's (pixels, y down) and the characters' (world units, y up)
/// alike: rounded boxes, hearts, stars, sparkles, moons, smooth outlines, limbs, and path arithmetic.
/// A rounded box takes its rectangle as x, y, width and height, or as an <see cref="SKRect"/> of its edges.
/// </summary>
public static class Shapes
{
    public static SKPath RoundRect(float x, float y, float w, float h, float r) => RoundRect(new SKRect(x, y, x + w, y + h), r);

    public static SKPath RoundRect(SKRect rect, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(rect, r, r);
        return p;
    }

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
        p.MoveTo(cx, cy + s * 0.92f);
        p.CubicTo(cx - s * 0.35f, cy + s * 0.62f, cx - s * 1.0f, cy + s * 0.18f, cx - s * 1.0f, cy - s * 0.32f);
        p.CubicTo(cx - s * 1.0f, cy - s * 0.78f, cx - s * 0.62f, cy - s * 1.0f, cx - s * 0.5f, cy - s * 1.0f);
        p.CubicTo(cx - s * 0.22f, cy - s * 1.0f, cx - s * 0.06f, cy - s * 0.86f, cx, cy - s * 0.62f);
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
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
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
        return disc.Op(cut, SKPathOp.Difference);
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
            SKPoint p0 = pts[Math.Max(i - 1, 0)], p1 = pts[i], p2 = pts[i + 1], p3 = pts[Math.Min(i + 2, pts.Length - 1)];
            p.CubicTo(new SKPoint(p1.X + (p2.X - p0.X) / 6f, p1.Y + (p2.Y - p0.Y) / 6f),
                      new SKPoint(p2.X - (p3.X - p1.X) / 6f, p2.Y - (p3.Y - p1.Y) / 6f), p2);
        }
        return p;
    }

    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>A closed polygon through the points.</summary>
    public static SKPath Polygon(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    /// <summary>A smooth closed curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath Smooth(params SKPoint[] pts) => Smooth((IReadOnlyList<SKPoint>)pts);

    /// <summary>A smooth closed (or open) curve through the points (Catmull-Rom turned into cubic Béziers).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, bool closed = true, float tension = 1f)
    {
        var path = new SKPath();
        int n = pts.Count;
        if (n < 2) return path;
        SKPoint At(int i) => closed ? pts[((i % n) + n) % n] : pts[Math.Clamp(i, 0, n - 1)];
        path.MoveTo(pts[0]);
        int segs = closed ? n : n - 1;
        for (int i = 0; i < segs; i++)
        {
            var p0 = At(i - 1); var p1 = At(i); var p2 = At(i + 1); var p3 = At(i + 2);
            float k = tension / 6f;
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
        for (int i = rightHalfTopToBottom.Count - 1; i >= 0; i--)
        {
            var p = rightHalfTopToBottom[i];
            if (Math.Abs(p.X - cx) < 1e-4f) continue;
            pts.Add(new SKPoint(2 * cx - p.X, p.Y));
        }
        return Smooth(pts);
    }

    /// <summary>A tapered capsule from a (radius ra) to b (radius rb).</summary>
    public static SKPath Limb(SKPoint a, SKPoint b, float ra, float rb)
    {
        var d = b - a;
        float len = MathF.Max(1e-4f, d.Length);
        var n = new SKPoint(-d.Y / len, d.X / len);
        var path = new SKPath();
        float ang = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        path.MoveTo(a + Scale(n, ra));
        path.LineTo(b + Scale(n, rb));
        path.ArcTo(new SKRect(b.X - rb, b.Y - rb, b.X + rb, b.Y + rb), ang + 90, -180, false);
        path.LineTo(a - Scale(n, ra));
        path.ArcTo(new SKRect(a.X - ra, a.Y - ra, a.X + ra, a.Y + ra), ang - 90, -180, false);
        path.Close();
        return path;
    }

    /// <summary>A smooth limb through several joints with a radius at each.</summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> joints, IReadOnlyList<float> radii)
    {
        var left = new List<SKPoint>(); var right = new List<SKPoint>();
        for (int i = 0; i < joints.Count; i++)
        {
            var prev = joints[Math.Max(0, i - 1)]; var next = joints[Math.Min(joints.Count - 1, i + 1)];
            var d = next - prev; float len = MathF.Max(1e-4f, d.Length);
            var n = new SKPoint(-d.Y / len, d.X / len);
            left.Add(joints[i] + Scale(n, radii[i]));
            right.Add(joints[i] - Scale(n, radii[i]));
        }
        var pts = new List<SKPoint>(left);
        var end = joints[^1]; var endDir = Norm(joints[^1] - joints[^2]);
        pts.Add(end + Scale(endDir, radii[^1] * 0.9f));
        for (int i = right.Count - 1; i >= 0; i--) pts.Add(right[i]);
        var start = joints[0]; var startDir = Norm(joints[0] - joints[1]);
        pts.Add(start + Scale(startDir, radii[0] * 0.9f));
        return Smooth(pts);
    }

    public static SKPath Rect(float l, float b, float r, float t)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(l, b, r, t));
        return p;
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;
    public static SKPath Intersect(SKPath a, SKPath b) => a.Op(b, SKPathOp.Intersect) ?? new SKPath();
    public static SKPath Minus(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? a;

    public static SKPath Union(params SKPath[] parts)
    {
        var acc = new SKPath(parts[0]);
        for (int i = 1; i < parts.Length; i++) acc = Union(acc, parts[i]);
        return acc;
    }

    /// <summary>The part of a shape between two heights (world y), e.g. a garment cut from a body outline.</summary>
    public static SKPath Band(SKPath shape, float yBottom, float yTop)
        => Intersect(shape, Rect(-50, yBottom, 50, yTop));

    public static SKPath Grow(SKPath shape, float by)
    {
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
    public static SKPoint Norm(SKPoint p) { float l = MathF.Max(1e-6f, p.Length); return new(p.X / l, p.Y / l); }
    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
}
