using System.Numerics;

namespace Mirelune.Engine;

public partial class RectTransform
{
    /// <summary>
    /// The four corners in world coordinates (for a screen canvas: screen pixels, bottom-left origin):
    /// bottom-left, top-left, top-right, bottom-right.
    /// </summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Needs room for four corners.", nameof(corners));
        var m = localToWorldMatrix;
        var r = rectCache;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    /// <summary>The four corners in local coordinates, in the order of <see cref="GetWorldCorners"/>.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        var r = rectCache;
        corners[0] = new Vector3(r.xMin, r.yMin, 0);
        corners[1] = new Vector3(r.xMin, r.yMax, 0);
        corners[2] = new Vector3(r.xMax, r.yMax, 0);
        corners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>Axis-aligned bounds of the rectangle in world coordinates (screen pixels for a screen canvas).</summary>
    public RectF worldRect
    {
        get
        {
            var m = localToWorldMatrix;
            var r = rectCache;
            // Without rotation the corners map straight; the general case takes the bounds of all four.
            if (m.M12 == 0 && m.M21 == 0)
            {
                var a = Vector2.Transform(r.min, m);
                var b = Vector2.Transform(r.max, m);
                return RectF.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
            }
            Span<Vector2> p = stackalloc Vector2[4];
            p[0] = Vector2.Transform(r.min, m);
            p[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
            p[2] = Vector2.Transform(r.max, m);
            p[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
            float x0 = p[0].X, y0 = p[0].Y, x1 = x0, y1 = y0;
            for (int i = 1; i < 4; i++)
            {
                x0 = MathF.Min(x0, p[i].X); x1 = MathF.Max(x1, p[i].X);
                y0 = MathF.Min(y0, p[i].Y); y1 = MathF.Max(y1, p[i].Y);
            }
            return RectF.MinMax(x0, y0, x1, y1);
        }
    }

    /// <summary>Turns a screen point into this rectangle's local coordinates; false when the transform cannot be inverted.</summary>
    public bool ScreenPointToLocal(Vector2 screenPoint, out Vector2 local)
    {
        if (!Matrix4x4.Invert(localToWorldMatrix, out var inv)) { local = default; return false; }
        local = Vector2.Transform(screenPoint, inv);
        return true;
    }

    /// <summary>True when the screen point lies inside the rectangle (rotation and scale respected).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
        => ScreenPointToLocal(screenPoint, out var local) && rectCache.Contains(local);
}
