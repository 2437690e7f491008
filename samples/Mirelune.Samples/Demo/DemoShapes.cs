using Mirelune.Engine;

namespace Mirelune.Samples;

/// <summary>Simple anti-aliased shapes made from pixels for the host's demo scene (white, so tints colour them).</summary>
public static class DemoShapes
{
    /// <summary>A white disc with a one-pixel soft edge, transparent outside.</summary>
    public static Texture Disc(int size)
    {
        var px = new PixelBuffer(size, size);
        float r = size / 2f - 1, c = size / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float d = MathF.Sqrt((x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c));
            px.SetPixel32(x, y, new Color32(255, 255, 255, Coverage(r - d)));
        }
        return new Texture(px, "demo-disc");
    }

    /// <summary>A white rounded rectangle, with a transparent pixel around it so turned or scaled edges stay smooth.</summary>
    public static Texture RoundedRect(int width, int height, int radius)
    {
        var px = new PixelBuffer(width, height);
        const float pad = 1.5f;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float cx = Math.Clamp(x + 0.5f, radius + pad, width - radius - pad), cy = Math.Clamp(y + 0.5f, radius + pad, height - radius - pad);
            float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
            px.SetPixel32(x, y, new Color32(255, 255, 255, Coverage(radius - d)));
        }
        return new Texture(px, "demo-rounded");
    }

    /// <summary>A vertical gradient from <paramref name="bottom"/> to <paramref name="top"/> (opaque).</summary>
    public static Texture Gradient(Color bottom, Color top, int height = 64)
    {
        var px = new PixelBuffer(2, height);
        for (int y = 0; y < height; y++)
        {
            var c = Color.Lerp(bottom, top, y / (float)(height - 1));
            px.SetPixel(0, y, c);
            px.SetPixel(1, y, c);
        }
        return new Texture(px, "demo-gradient");
    }

    static byte Coverage(float inside) => (byte)Math.Clamp((int)MathF.Round((inside + 0.5f) * 255), 0, 255);
}
