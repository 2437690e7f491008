using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Frames what a capture takes around the pixels that are drawn: the bounds of a picture's visible
/// pixels, and the scale and position of the framing holder that centre them in the camera's square with
/// a margin. Face features are framed a little wider, so some of the face shows around them.
/// </summary>
public static class ThumbFraming
{
    public const float Margin = 0.07f;
    const byte SeenAlpha = 8;

    /// <summary>The smallest rectangle (pixels, bottom-left origin) holding every pixel whose alpha passes a small threshold; null when none does.</summary>
    public static (int x0, int y0, int x1, int y1)? VisibleBounds(PixelBuffer picture)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        var data = picture.Data;
        for (int y = 0; y < picture.Height; y++)
        {
            int row = y * picture.Width * 4;
            for (int x = 0; x < picture.Width; x++)
            {
                if (data[row + x * 4 + 3] <= SeenAlpha) continue;
                if (x < minX) minX = x;
                if (x > maxX) maxX = x;
                if (y < minY) minY = y;
                if (y > maxY) maxY = y;
            }
        }
        return maxX < 0 ? null : (minX, minY, maxX + 1, maxY + 1);
    }

    /// <summary>How much wider than the item itself a category is framed.</summary>
    public static float Widening(string category) => category switch
    {
        "Mouth" => 2.4f,
        "Eyebrows" or "Eyeshadow" or "Emotions" => 1.35f,
        _ => 1f,
    };

    /// <summary>
    /// The holder's scale and position that put <paramref name="bounds"/> (seen at <paramref name="scale"/>
    /// and <paramref name="position"/> by a camera centred on <paramref name="cameraCentre"/> showing
    /// <paramref name="pixels"/> pixels over twice <paramref name="halfHeight"/> world units) in the middle
    /// of the picture, its longer side filling it but for the margin.
    /// </summary>
    public static (float scale, Vector2 position) Fit((int x0, int y0, int x1, int y1) bounds, int pixels, float halfHeight,
        Vector2 cameraCentre, float scale, Vector2 position, float widening = 1f)
    {
        float unitsPerPixel = 2 * halfHeight / pixels;
        Vector2 World(float px, float py) => cameraCentre + new Vector2(px - pixels / 2f, py - pixels / 2f) * unitsPerPixel;
        var min = World(bounds.x0, bounds.y0);
        var max = World(bounds.x1, bounds.y1);
        // In the holder's own units.
        var localMin = (min - position) / scale;
        var localMax = (max - position) / scale;
        var centre = (localMin + localMax) / 2;
        float side = MathF.Max(localMax.X - localMin.X, localMax.Y - localMin.Y) * widening;
        float shown = 2 * halfHeight * (1 - 2 * Margin);
        float newScale = Math.Clamp(shown / MathF.Max(side, 1e-3f), ThumbGenerator.MinScale, ThumbGenerator.MaxScale);
        return (newScale, cameraCentre - centre * newScale);
    }
}
