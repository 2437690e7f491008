using Mirelune.Engine;
using System.Numerics;

namespace Mirelune.Samples;

/// <summary>
/// Paints the small textures of the gallery puppet: soft-edged rounded shapes with a two-tone cel shade
/// and a coloured outline, so the skinning demo looks like the game's art rather than flat boxes.
/// </summary>
static class PuppetArt
{
    /// <summary>A capsule (rounded rectangle with radius = half its width) filling the texture.</summary>
    public static Texture Capsule(string name, int w, int h, Color fill, Color outline)
        => Paint(name, w, h, fill, outline, (x, y) => RoundedBox(x, y, w, h, w * 0.5f - 1.5f));

    /// <summary>A rounded rectangle filling the texture.</summary>
    public static Texture Box(string name, int w, int h, float radius, Color fill, Color outline)
        => Paint(name, w, h, fill, outline, (x, y) => RoundedBox(x, y, w, h, radius));

    /// <summary>A round face with big eyes, cheeks and a smile.</summary>
    public static Texture Face(string name, int size, Color skin, Color outline, Color eyes)
    {
        var tex = Paint(name, size, size, skin, outline, (x, y) => Vector2.Distance(new(x, y), new(size / 2f, size / 2f)) - (size / 2f - 1.5f));
        var px = tex.pixels!;
        float s = size / 64f;
        void Blob(float cx, float cy, float rx, float ry, Color c)
        {
            for (int y = 0; y < size; y++)
                for (int x = 0; x < size; x++)
                {
                    float dx = (x + 0.5f - cx * s) / (rx * s), dy = (y + 0.5f - cy * s) / (ry * s);
                    float d = (MathF.Sqrt(dx * dx + dy * dy) - 1) * Math.Min(rx, ry) * s;
                    float cover = Math.Clamp(0.5f - d, 0, 1);
                    if (cover > 0) px.SetPixel(x, y, Color.Lerp(px.GetPixel(x, y), c.WithAlpha(1), cover * c.a));
                }
        }
        foreach (float ex in new[] { 22f, 42f })
        {
            Blob(ex, 30, 6, 8, eyes);
            Blob(ex + 2, 33, 2.2f, 2.6f, Color.white);
            Blob(ex, 19 + 2, 5, 2.5f, new Color(1f, 0.55f, 0.6f, 0.35f));
        }
        for (int i = 0; i <= 20; i++)
        {
            float t = i / 20f * MathF.PI;
            Blob(32 - MathF.Cos(t) * 7, 18 - MathF.Sin(t) * 3.5f, 1.3f, 1.3f, outline);
        }
        tex.Apply();
        return tex;
    }

    static float RoundedBox(float x, float y, int w, int h, float r)
    {
        var q = new Vector2(MathF.Abs(x - w / 2f) - (w / 2f - 1.5f - r), MathF.Abs(y - h / 2f) - (h / 2f - 1.5f - r));
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    /// <summary>
    /// Fills the shape given by a signed distance (negative inside): a cel-shaded crescent of shadow along
    /// the lower right (where the shape moved up-left no longer covers), a small highlight at the upper
    /// left, an outline 2 px wide and a one-pixel soft edge.
    /// </summary>
    static Texture Paint(string name, int w, int h, Color fill, Color outline, Func<float, float, float> distance)
    {
        var px = new PixelBuffer(w, h);
        var light = Color.Lerp(fill, Color.white, 0.35f);
        var dark = Color.Lerp(fill, outline, 0.28f);
        float shift = Math.Min(w, h) * 0.14f;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float fx = x + 0.5f, fy = y + 0.5f;
                float d = distance(fx, fy);
                float cover = Math.Clamp(0.5f - d, 0, 1);
                if (cover <= 0) continue;
                float lit = Math.Clamp(0.5f - distance(fx + shift, fy - shift), 0, 1);
                var body = Color.Lerp(dark, fill, lit);
                float shine = Math.Clamp(0.5f - (distance(fx + shift * 0.35f, fy - shift * 0.35f) + shift * 0.55f), 0, 1)
                              * Math.Clamp(0.5f + distance(fx + shift * 0.2f, fy - shift * 0.2f) + shift * 0.85f, 0, 1);
                body = Color.Lerp(body, light, shine * 0.8f);
                float edge = Math.Clamp(d + 2.5f, 0, 1);
                px.SetPixel(x, y, Color.Lerp(body, outline, edge).WithAlpha(cover));
            }
        return new Texture(px, name);
    }
}
