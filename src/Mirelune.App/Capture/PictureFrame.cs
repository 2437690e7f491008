using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The passe-partout: a nine-slice frame sprite drawn around a picture, corners and edges only. The outer
/// half of each border is first made see-through (colour kept), so the saved PNG follows the frame's outline.
/// Every read stays inside the sprite's texture and every write inside the picture, whatever the sizes.
/// </summary>
public static class PictureFrame
{
    /// <summary>The frame sprite's rectangle and borders, each truncated to whole pixels.</summary>
    public readonly record struct Slices(int X, int Y, int Width, int Height, int Left, int Bottom, int Right, int Top)
    {
        public static Slices Of(Sprite sprite) => new(
            (int)sprite.rect.x, (int)sprite.rect.y, (int)sprite.rect.width, (int)sprite.rect.height,
            (int)sprite.border.X, (int)sprite.border.Y, (int)sprite.border.Z, (int)sprite.border.W);
    }

    /// <summary>Trims, then draws the four corners and the four edges; the centre is left as it is.</summary>
    public static void Apply(PixelBuffer frameTexture, Slices s, PixelBuffer picture)
    {
        var frame = Source.Of(frameTexture, s);
        TrimTexture(s.Left, s.Right, s.Top, s.Bottom, picture);
        int W = picture.Width, H = picture.Height;
        int L = s.Left, B = s.Bottom, R = s.Right, T = s.Top;
        int sx = s.X, sy = s.Y, w = s.Width, h = s.Height;

        CopyBlock(frame, sx, sy, picture, 0, 0, L, B);
        CopyBlock(frame, sx + w - R, sy, picture, W - R, 0, R, B);
        CopyBlock(frame, sx, sy + h - T, picture, 0, H - T, L, T);
        CopyBlock(frame, sx + w - R, sy + h - T, picture, W - R, H - T, R, T);

        // Left and right edges repeat the top row of the bottom corners; bottom and top repeat the
        // right-most column of the left corners.
        RepeatRow(ReadRow(frame, sx, sy + B - 1, L), picture, 0, B, H - T);
        RepeatRow(ReadRow(frame, sx + w - R, sy + B - 1, R), picture, W - R, B, H - T);
        RepeatColumn(ReadColumn(frame, sx + L - 1, sy, B), picture, 0, L, W - R);
        RepeatColumn(ReadColumn(frame, sx + L - 1, sy + h - T, T), picture, H - T, L, W - R);
    }

    /// <summary>
    /// Clears the alpha of every pixel outside L/2 ≤ x ≤ W − R/2 and B/2 ≤ y ≤ H − T/2 (bounds kept), halves
    /// rounding toward zero. A border of 0 trims nothing on its side.
    /// </summary>
    public static void TrimTexture(int borderLeft, int borderRight, int borderTop, int borderBottom, PixelBuffer picture)
    {
        int W = picture.Width, H = picture.Height;
        int left = borderLeft / 2, right = W - borderRight / 2, bottom = borderBottom / 2, top = H - borderTop / 2;
        var data = picture.Data;
        for (int y = 0; y < H; y++)
        {
            bool rowKept = y >= bottom && y <= top;
            int o = y * W * 4 + 3;
            for (int x = 0; x < W; x++, o += 4)
                if (!rowKept || x < left || x > right) data[o] = 0;
        }
    }

    /// <summary>Blends the frame block at (fx, fy) onto the picture at (px, py), pixel for pixel.</summary>
    static void CopyBlock(Source frame, int fx, int fy, PixelBuffer picture, int px, int py, int width, int height)
    {
        for (int j = 0; j < height; j++)
            for (int i = 0; i < width; i++)
                BlendOne(frame, fx + i, fy + j, picture, px + i, py + j);
    }

    static void BlendOne(Source frame, int fx, int fy, PixelBuffer picture, int px, int py)
    {
        if (!frame.Holds(fx, fy) || (uint)px >= (uint)picture.Width || (uint)py >= (uint)picture.Height) return;
        PixelBlend.Over(picture.Data, (py * picture.Width + px) * 4, frame.pixels.Data, (fy * frame.pixels.Width + fx) * 4);
    }

    /// <summary>Frame pixels (x, y) .. (x + count − 1, y); pixels outside the sprite read as see-through.</summary>
    static byte[] ReadRow(Source frame, int x, int y, int count)
    {
        var line = new byte[Math.Max(count, 0) * 4];
        for (int i = 0; i < count; i++) ReadInto(frame, x + i, y, line, i);
        return line;
    }

    static byte[] ReadColumn(Source frame, int x, int y, int count)
    {
        var line = new byte[Math.Max(count, 0) * 4];
        for (int j = 0; j < count; j++) ReadInto(frame, x, y + j, line, j);
        return line;
    }

    static void ReadInto(Source frame, int x, int y, byte[] line, int index)
    {
        if (frame.Holds(x, y)) Buffer.BlockCopy(frame.pixels.Data, (y * frame.pixels.Width + x) * 4, line, index * 4, 4);
    }

    /// <summary>Blends the line onto columns x .. x + length − 1 of every row from <paramref name="fromRow"/> below <paramref name="toRow"/>.</summary>
    static void RepeatRow(byte[] line, PixelBuffer picture, int x, int fromRow, int toRow)
    {
        int count = line.Length / 4;
        for (int y = Math.Max(fromRow, 0); y < Math.Min(toRow, picture.Height); y++)
            for (int i = 0; i < count; i++)
                if ((uint)(x + i) < (uint)picture.Width)
                    PixelBlend.Over(picture.Data, (y * picture.Width + x + i) * 4, line, i * 4);
    }

    /// <summary>Blends the line onto rows y .. y + length − 1 of every column from <paramref name="fromColumn"/> below <paramref name="toColumn"/>.</summary>
    static void RepeatColumn(byte[] line, PixelBuffer picture, int y, int fromColumn, int toColumn)
    {
        int count = line.Length / 4;
        for (int x = Math.Max(fromColumn, 0); x < Math.Min(toColumn, picture.Width); x++)
            for (int j = 0; j < count; j++)
                if ((uint)(y + j) < (uint)picture.Height)
                    PixelBlend.Over(picture.Data, ((y + j) * picture.Width + x) * 4, line, j * 4);
    }

    /// <summary>The frame's pixels that may be read: its sprite rectangle, as far as it lies on the texture.</summary>
    readonly record struct Source(PixelBuffer pixels, int x0, int y0, int x1, int y1)
    {
        public static Source Of(PixelBuffer pixels, Slices s) => new(pixels,
            Math.Max(s.X, 0), Math.Max(s.Y, 0), Math.Min(s.X + s.Width, pixels.Width), Math.Min(s.Y + s.Height, pixels.Height));

        public bool Holds(int x, int y) => x >= x0 && x < x1 && y >= y0 && y < y1;
    }
}
