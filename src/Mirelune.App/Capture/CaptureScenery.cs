using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// What the player sees around the couple, put into the picture: the couple camera draws the puppets alone
/// on a clear background (the editor shows its scene behind them), so a capture lays the part of the
/// visible background pictures that lies behind the couple's picture under it, and the pictures in front of
/// the couple (the restaurant's table) over it. The result is opaque wherever a background covers it.
/// </summary>
public sealed class CaptureScenery
{
    /// <summary>The editor's picture of the couple; the captured block maps onto its rectangle.</summary>
    public RawImage? couple;

    /// <summary>Pictures behind the couple, back to front; only those shown at the time are used.</summary>
    public readonly List<Image> behind = new();

    /// <summary>Pictures in front of the couple, back to front; only those shown at the time are used.</summary>
    public readonly List<Image> front = new();

    /// <summary>Puts the scenery under and over <paramref name="block"/>, which holds the couple as drawn.</summary>
    public void Compose(PixelBuffer block)
    {
        if (couple == null || !couple.isActiveAndEnabled) return;
        var area = couple.rectTransform.worldRect;
        if (area.width <= 0 || area.height <= 0) return;
        var shown = behind.Where(Shows).ToList();
        var over = front.Where(Shows).ToList();
        if (shown.Count == 0 && over.Count == 0) return;

        var couplePixels = block.Data;
        var result = new byte[couplePixels.Length];
        foreach (var image in shown) Lay(image, area, block.Width, block.Height, result);
        for (int o = 0; o < result.Length; o += 4) StraightOver(result, o, couplePixels, o, Color.white);
        foreach (var image in over) Lay(image, area, block.Width, block.Height, result);
        Buffer.BlockCopy(result, 0, couplePixels, 0, result.Length);
    }

    static bool Shows(Image image) => image && image.isActiveAndEnabled && image.sprite?.texture.pixels != null && image.color.a > 0;

    /// <summary>Blends the part of the image that lies under the area onto the picture, one sample per pixel (nearest).</summary>
    static void Lay(Image image, RectF area, int width, int height, byte[] picture)
    {
        var sprite = image.sprite!;
        var pixels = sprite.texture.pixels!;
        var drawn = DrawnRect(image);
        for (int j = 0; j < height; j++)
        {
            float wy = area.y + (j + 0.5f) / height * area.height;
            float fv = (wy - drawn.y) / drawn.height;
            if (fv < 0 || fv >= 1) continue;
            int v = Math.Clamp((int)(sprite.rect.y + fv * sprite.rect.height), 0, pixels.Height - 1);
            for (int i = 0; i < width; i++)
            {
                float wx = area.x + (i + 0.5f) / width * area.width;
                float fu = (wx - drawn.x) / drawn.width;
                if (fu < 0 || fu >= 1) continue;
                int u = Math.Clamp((int)(sprite.rect.x + fu * sprite.rect.width), 0, pixels.Width - 1);
                StraightOver(picture, (j * width + i) * 4, pixels.Data, (v * pixels.Width + u) * 4, image.color);
            }
        }
    }

    /// <summary>Where the sprite is drawn: the whole rectangle, or the centred part of its proportions with preserve aspect.</summary>
    static RectF DrawnRect(Image image)
    {
        var r = image.rectTransform.worldRect;
        if (!image.preserveAspect || image.sprite!.rect.height <= 0 || r.height <= 0) return r;
        float spriteAspect = image.sprite.rect.width / image.sprite.rect.height, rectAspect = r.width / r.height;
        if (spriteAspect > rectAspect)
        {
            float h = r.width / spriteAspect;
            return new RectF(r.x, r.y + (r.height - h) / 2, r.width, h);
        }
        float w = r.height * spriteAspect;
        return new RectF(r.x + (r.width - w) / 2, r.y, w, r.height);
    }

    /// <summary>
    /// A straight-alpha pixel, tinted, over the picture: the usual "over" of colour and coverage. The couple
    /// reads back from its render target with straight alpha too.
    /// </summary>
    static void StraightOver(byte[] picture, int o, byte[] s, int so, Color tint)
    {
        float a = s[so + 3] / 255f * tint.a;
        if (a <= 0) return;
        float keep = 1 - a;
        picture[o] = (byte)(s[so] * tint.r * a + picture[o] * keep + 0.5f);
        picture[o + 1] = (byte)(s[so + 1] * tint.g * a + picture[o + 1] * keep + 0.5f);
        picture[o + 2] = (byte)(s[so + 2] * tint.b * a + picture[o + 2] * keep + 0.5f);
        picture[o + 3] = (byte)(255 * a + picture[o + 3] * keep + 0.5f);
    }
}
