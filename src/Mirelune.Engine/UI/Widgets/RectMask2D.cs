using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// Clips everything below its object to its rectangle (scroll view viewports), drawn in by
/// <see cref="padding"/> on each side (a text field keeps its text off the rounded ends of its frame).
/// </summary>
public sealed class RectMask2D : UIBehaviour, IClipper
{
    /// <summary>How far the clip lies inside the rectangle, in its own units: left, bottom, right, top.</summary>
    public Vector4 padding;

    public RectF clipRect
    {
        get
        {
            if (padding == Vector4.Zero) return rectTransform.worldRect;
            var r = rectTransform.rect;
            float x0 = r.xMin + padding.X, y0 = r.yMin + padding.Y;
            float x1 = MathF.Max(x0, r.xMax - padding.Z), y1 = MathF.Max(y0, r.yMax - padding.W);
            var m = rectTransform.localToWorldMatrix;
            Span<Vector2> p = stackalloc Vector2[4];
            p[0] = Vector2.Transform(new Vector2(x0, y0), m);
            p[1] = Vector2.Transform(new Vector2(x0, y1), m);
            p[2] = Vector2.Transform(new Vector2(x1, y1), m);
            p[3] = Vector2.Transform(new Vector2(x1, y0), m);
            float minX = p[0].X, minY = p[0].Y, maxX = minX, maxY = minY;
            for (int i = 1; i < 4; i++)
            {
                minX = MathF.Min(minX, p[i].X); maxX = MathF.Max(maxX, p[i].X);
                minY = MathF.Min(minY, p[i].Y); maxY = MathF.Max(maxY, p[i].Y);
            }
            return RectF.MinMax(minX, minY, maxX, maxY);
        }
    }
}
