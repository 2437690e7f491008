/*
 * Copies pixels between the RGBA bytes in Data and colour arrays, and fills, clones or mirrors the
 * whole buffer. The whole-buffer float calls go through the block overloads, while the Color32
 * pair walks Data directly and needs no float conversion. Both array writers check sizes before
 * the first byte changes, so a refused call leaves the picture as it was. The readers return new
 * arrays, so edits to those reach the buffer only when they are set back.
 */
namespace Mirelune.Engine;

// Whole-buffer and block access. Arrays run row by row from the bottom row, left to right.
public sealed partial class PixelBuffer
{
    /// <summary>All pixels as floats, bottom row first.</summary>
    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    /// <summary>The pixels of a block, row by row from its bottom row.</summary>
    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        var result = new Color[blockWidth * blockHeight];
        int i = 0;
        for (int row = y; row < y + blockHeight; row++)
        {
            // Byte offset of the block's first pixel in this row: with Width 10, x 2 and row 3 it
            // is (3 * 10 + 2) * 4 = 128.
            int o = (row * Width + x) * 4;
            for (int col = 0; col < blockWidth; col++, o += 4)
                result[i++] = new Color(Data[o] / 255f, Data[o + 1] / 255f, Data[o + 2] / 255f, Data[o + 3] / 255f);
        }
        return result;
    }

    public void SetPixels(Color[] colors) => SetPixels(0, 0, Width, Height, colors);

    public void SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors)
    {
        CheckBlock(x, y, blockWidth, blockHeight);
        // The length must match exactly; a longer array is refused too, not cut short.
        CheckLength(colors.Length, blockWidth * blockHeight);
        int i = 0;
        for (int row = y; row < y + blockHeight; row++)
        {
            int o = (row * Width + x) * 4;
            for (int col = 0; col < blockWidth; col++, o += 4)
            {
                var p = colors[i++].ToColor32();
                Data[o] = p.r; Data[o + 1] = p.g; Data[o + 2] = p.b; Data[o + 3] = p.a;
            }
        }
    }

    public Color32[] GetPixels32()
    {
        var result = new Color32[Width * Height];
        for (int i = 0, o = 0; i < result.Length; i++, o += 4)
            result[i] = new Color32(Data[o], Data[o + 1], Data[o + 2], Data[o + 3]);
        return result;
    }

    public void SetPixels32(Color32[] colors)
    {
        CheckLength(colors.Length, Width * Height);
        for (int i = 0, o = 0; i < colors.Length; i++, o += 4)
        {
            var p = colors[i];
            Data[o] = p.r; Data[o + 1] = p.g; Data[o + 2] = p.b; Data[o + 3] = p.a;
        }
    }

    /// <summary>Sets every pixel to one colour.</summary>
    public void Fill(Color color)
    {
        var p = color.ToColor32();
        var span = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Data.AsSpan());
        // Packing and casting both use the machine's byte order, so each pixel's bytes land as r,
        // g, b, a on any platform.
        span.Fill(BitConverter.ToUInt32(new[] { p.r, p.g, p.b, p.a }));
    }

    /// <summary>An independent copy.</summary>
    public PixelBuffer Clone() => new(Width, Height, (byte[])Data.Clone());

    /// <summary>Mirrors the rows in place (top becomes bottom).</summary>
    public void FlipVertically()
    {
        int stride = Width * 4;
        var row = new byte[stride];
        // The indexes close in from both ends and an odd middle row stays put: height 5 swaps rows
        // 4 and 0, then 3 and 1.
        for (int top = Height - 1, bottom = 0; bottom < top; top--, bottom++)
        {
            var a = Data.AsSpan(bottom * stride, stride);
            var b = Data.AsSpan(top * stride, stride);
            a.CopyTo(row);
            b.CopyTo(a);
            row.CopyTo(b);
        }
    }

    void CheckBlock(int x, int y, int w, int h)
    {
        // A block may end exactly at the edge (Width 8 takes x 5 with w 3, not w 4), and an empty
        // block passes.
        if (w < 0 || h < 0 || x < 0 || y < 0 || x + w > Width || y + h > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Block ({x}, {y}, {w}x{h}) is outside {Width}x{Height}.");
    }

    static void CheckLength(int given, int needed)
    {
        if (given != needed) throw new ArgumentException($"{given} colours given for {needed} pixels.");
    }
}
