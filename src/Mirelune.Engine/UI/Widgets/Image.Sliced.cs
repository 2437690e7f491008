/*
 * Draws a sprite as a three by three grid, pairing four cut positions per axis on the rectangle
 * with four in the texture. Target cuts use the border scaled to canvas units, texture cuts the
 * border in sprite pixels.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

public partial class Image
{
    /// <summary>Nine patches: corners keep the border size (shrunk when the rectangle is smaller), edges and middle stretch.</summary>
    void AddSliced(UIMeshBuilder mesh, RectF r, Sprite s, Color32 c)
    {
        float k = unitsPerPixel;
        var b = s.border * k; // left, bottom, right, top in canvas units
        float sx = b.X + b.Z, sy = b.Y + b.W;
        // Opposite borders shrink in proportion so they never cross: 30 and 10 in a width of 20
        // become 15 and 5, leaving the middle column empty.
        if (sx > r.width && sx > 0) { b.X *= r.width / sx; b.Z *= r.width / sx; }
        if (sy > r.height && sy > 0) { b.Y *= r.height / sy; b.W *= r.height / sy; }

        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + b.X, r.xMax - b.Z, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + b.Y, r.yMax - b.W, r.yMax };
        float tw = s.texture.width, th = s.texture.height;
        var sr = s.rect;
        Span<float> us = stackalloc float[] { sr.xMin / tw, (sr.xMin + s.border.X) / tw, (sr.xMax - s.border.Z) / tw, sr.xMax / tw };
        Span<float> vs = stackalloc float[] { sr.yMin / th, (sr.yMin + s.border.Y) / th, (sr.yMax - s.border.W) / th, sr.yMax / th };

        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !fillCenter) continue;
                // Drops cells without area, such as those of a zero border.
                if (xs[x + 1] <= xs[x] || ys[y + 1] <= ys[y]) continue;
                mesh.AddRect(RectF.MinMax(xs[x], ys[y], xs[x + 1], ys[y + 1]), RectF.MinMax(us[x], vs[y], us[x + 1], vs[y + 1]), c);
            }
    }
}
