namespace Mirelune.Engine;

// Bilinear resize with pixel-centre sampling: destination pixel x samples source x' = (x + 0.5) * sw / dw - 0.5,
// clamped to the edge pixels, and blends the two neighbours (each axis) by the fraction. Channels are blended
// independently (straight alpha), rounded to the nearest 8-bit value.
public sealed partial class PixelBuffer
{
    // Above this many destination pixels the rows are shared out over worker threads; rows are independent,
    // so the result does not depend on the split.
    const int ParallelThreshold = 128 * 1024;

    /// <summary>Resizes the buffer in place to <paramref name="newWidth"/> x <paramref name="newHeight"/>.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0) throw new ArgumentOutOfRangeException(nameof(newWidth), $"Resize to {newWidth}x{newHeight} is not positive.");
        if (newWidth == Width && newHeight == Height) return;
        var xs = Taps(Width, newWidth);
        var ys = Taps(Height, newHeight);
        var source = Data;
        int sourceWidth = Width;
        var result = new byte[newWidth * newHeight * 4];

        void Row(int y)
        {
            var (y0, y1, ty) = ys[y];
            int r0 = y0 * sourceWidth * 4, r1 = y1 * sourceWidth * 4;
            int o = y * newWidth * 4;
            for (int x = 0; x < newWidth; x++)
            {
                var (x0, x1, tx) = xs[x];
                int a = r0 + x0 * 4, b = r0 + x1 * 4, c = r1 + x0 * 4, d = r1 + x1 * 4;
                for (int ch = 0; ch < 4; ch++, o++)
                {
                    float bottom = source[a + ch] + (source[b + ch] - source[a + ch]) * tx;
                    float top = source[c + ch] + (source[d + ch] - source[c + ch]) * tx;
                    result[o] = (byte)(bottom + (top - bottom) * ty + 0.5f);
                }
            }
        }

        if (newWidth * newHeight >= ParallelThreshold) Parallel.For(0, newHeight, Row);
        else for (int y = 0; y < newHeight; y++) Row(y);
        ReplaceWith(newWidth, newHeight, result);
    }

    static (int lo, int hi, float t)[] Taps(int sourceSize, int size)
    {
        var taps = new (int, int, float)[size];
        float scale = sourceSize / (float)size;
        for (int i = 0; i < size; i++)
        {
            float s = Math.Clamp((i + 0.5f) * scale - 0.5f, 0f, sourceSize - 1);
            int lo = (int)s;
            int hi = Math.Min(lo + 1, sourceSize - 1);
            taps[i] = (lo, hi, s - lo);
        }
        return taps;
    }
}
