/*
 * Builds the mesh of a filled image, which shows only the fraction of the sprite held in
 * fillAmountValue. OnPopulateMesh passes the target rectangle, already fitted to the aspect if
 * asked, and the sprite's texture rectangle. AddFilled cuts a strip for the linear methods and
 * leaves the radial one to AddRadial, which fans triangles out from the centre. Positions and
 * texture coordinates are cut together, so the sprite is uncovered, not squeezed.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

public partial class Image
{
    void AddFilled(UIMeshBuilder mesh, RectF r, RectF uv, Color32 c)
    {
        float f = fillAmountValue;
        if (f <= 0) return;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
            {
                bool fromRight = fillOrigin == (int)OriginHorizontal.Right;
                // The same fraction comes off both rectangles: at 0.25, a 200-wide image filled
                // from the right draws its last 50 units with the last quarter of the texture.
                float w = r.width * f, uw = uv.width * f;
                var part = fromRight ? new RectF(r.xMax - w, r.y, w, r.height) : new RectF(r.x, r.y, w, r.height);
                var partUv = fromRight ? new RectF(uv.xMax - uw, uv.y, uw, uv.height) : new RectF(uv.x, uv.y, uw, uv.height);
                mesh.AddRect(part, partUv, c);
                break;
            }
            case FillMethod.Vertical:
            {
                bool fromTop = fillOrigin == (int)OriginVertical.Top;
                float h = r.height * f, uh = uv.height * f;
                var part = fromTop ? new RectF(r.x, r.yMax - h, r.width, h) : new RectF(r.x, r.y, r.width, h);
                var partUv = fromTop ? new RectF(uv.x, uv.yMax - uh, uv.width, uh) : new RectF(uv.x, uv.y, uv.width, uh);
                mesh.AddRect(part, partUv, c);
                break;
            }
            default:
                AddRadial(mesh, r, uv, c, f);
                break;
        }
    }

    /// <summary>
    /// A wedge of the rectangle seen from its centre, starting at the origin direction and sweeping
    /// 360° × fill: a fan through the points where the sweep meets the border, corners included.
    /// </summary>
    void AddRadial(UIMeshBuilder mesh, RectF r, RectF uv, Color32 c, float fill)
    {
        // UvOf divides by both sizes.
        if (r.width <= 0 || r.height <= 0) return;
        const float Tau = MathF.PI * 2;
        float start = (fillOrigin % 4) switch { 0 => -MathF.PI / 2, 1 => 0, 2 => MathF.PI / 2, _ => MathF.PI };
        float dir = fillClockwise ? -1 : 1;
        float sweep = Tau * fill;
        var center = r.center;
        float hw = r.width / 2, hh = r.height / 2;

        // Room for the start, up to four corners and the end.
        Span<float> steps = stackalloc float[6];
        int n = 0;
        steps[n++] = 0;
        Span<float> corners = stackalloc float[] { MathF.Atan2(hh, hw), MathF.Atan2(hh, -hw), MathF.Atan2(-hh, -hw), MathF.Atan2(-hh, hw) };
        foreach (var ca in corners)
        {
            // Angle swept from the start to this corner; % keeps the sign, so a turn is added.
            // Clockwise from the bottom of a square, the bottom-left corner (-135°) comes at 45°.
            float s = ((ca - start) * dir % Tau + Tau) % Tau;
            if (s > 1e-5f && s < sweep - 1e-5f) steps[n++] = s;
        }
        steps[n++] = sweep;
        // Corners were collected in angle order; the fan needs sweep order. A half fill of that
        // square gives 0°, 45°, 135°, 180°: three triangles.
        steps[1..(n - 1)].Sort();

        Vector2 UvOf(Vector2 p) => new(uv.x + (p.X - r.x) / r.width * uv.width, uv.y + (p.Y - r.y) / r.height * uv.height);
        Vector2 Border(float s)
        {
            float a = start + dir * s;
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The nearer side stops the ray; a side it runs parallel to is ignored, avoiding a
            // division by zero.
            float t = MathF.Min(MathF.Abs(d.X) > 1e-6f ? hw / MathF.Abs(d.X) : float.MaxValue, MathF.Abs(d.Y) > 1e-6f ? hh / MathF.Abs(d.Y) : float.MaxValue);
            return center + d * t;
        }

        int ci = mesh.AddVertex(center, UvOf(center), c);
        int prev = -1;
        for (int i = 0; i < n; i++)
        {
            var p = Border(steps[i]);
            int vi = mesh.AddVertex(p, UvOf(p), c);
            if (prev >= 0) mesh.AddTriangle(ci, prev, vi);
            prev = vi;
        }
    }

}
