using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The logo on share pictures: cut out of its sprite, scaled once relative to the picture (its longer side a
/// fraction of the picture's side, proportions kept) and blended at one of nine anchors, with no margin.
/// Pixels that would fall outside the picture are not drawn.
/// </summary>
public static class LogoStamp
{
    /// <summary>The sprite's rectangle copied pixel by pixel out of its texture; pixels off the texture stay see-through.</summary>
    public static PixelBuffer? Cut(Sprite sprite)
    {
        var source = sprite.texture.pixels;
        int w = (int)sprite.rect.width, h = (int)sprite.rect.height;
        if (source == null || w <= 0 || h <= 0) return null;
        int x0 = (int)sprite.rect.x, y0 = (int)sprite.rect.y;
        var cut = new PixelBuffer(w, h);
        for (int j = 0; j < h; j++)
            for (int i = 0; i < w; i++)
            {
                int x = x0 + i, y = y0 + j;
                if ((uint)x < (uint)source.Width && (uint)y < (uint)source.Height)
                    Buffer.BlockCopy(source.Data, (y * source.Width + x) * 4, cut.Data, (j * w + i) * 4, 4);
            }
        return cut;
    }

    /// <summary>
    /// The scaled size: a wider logo gets width floor(size × picture width) and the height that keeps its
    /// proportions, rounded half to even; a square or taller one the same with width and height swapped.
    /// <paramref name="floored"/> is the side that was floored. Null when a side would be under one pixel.
    /// </summary>
    public static (int width, int height)? ScaledSize(int logoWidth, int logoHeight, float sizeOfLogo, int pictureWidth, int pictureHeight, out int floored)
    {
        int width, height;
        if (logoWidth > logoHeight)
        {
            width = floored = (int)MathF.Floor(sizeOfLogo * pictureWidth);
            height = (int)MathF.Round((float)logoHeight / logoWidth * width, MidpointRounding.ToEven);
        }
        else
        {
            height = floored = (int)MathF.Floor(sizeOfLogo * pictureHeight);
            width = (int)MathF.Round((float)logoWidth / logoHeight * height, MidpointRounding.ToEven);
        }
        return width >= 1 && height >= 1 ? (width, height) : null;
    }

    /// <summary>Bottom-left corner of a <paramref name="w"/> x <paramref name="h"/> logo on a W x H picture.</summary>
    public static (int x, int y) Origin(ScreenShotManager.PositionOfLogo position, int W, int H, int w, int h)
    {
        int column = (int)position % 3, row = (int)position / 3;
        int x = column switch { 0 => 0, 1 => W / 2 - w / 2, _ => W - w };
        int y = row switch { 0 => H - h, 1 => H / 2 - h / 2, _ => 0 };
        return (x, y);
    }

    /// <summary>Blends every logo pixel onto the picture at the anchor, column by column.</summary>
    public static void Apply(PixelBuffer logo, ScreenShotManager.PositionOfLogo position, PixelBuffer picture)
    {
        var (ox, oy) = Origin(position, picture.Width, picture.Height, logo.Width, logo.Height);
        for (int i = 0; i < logo.Width; i++)
        {
            int x = ox + i;
            if ((uint)x >= (uint)picture.Width) continue;
            for (int j = 0; j < logo.Height; j++)
            {
                int y = oy + j;
                if ((uint)y >= (uint)picture.Height) continue;
                PixelBlend.Over(picture.Data, (y * picture.Width + x) * 4, logo.Data, (j * logo.Width + i) * 4);
            }
        }
    }
}
