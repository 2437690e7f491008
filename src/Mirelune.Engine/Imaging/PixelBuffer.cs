namespace Mirelune.Engine;

/// <summary>
/// 8-bit RGBA pixels, rows stored bottom row first so (0,0) is the bottom-left corner. Single pixels are
/// read and written as RGBA floats in 0..1.
/// </summary>
public sealed partial class PixelBuffer
{
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Raw bytes, 4 per pixel, row 0 = bottom row.</summary>
    public byte[] Data { get; private set; }

    public PixelBuffer(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Pixel buffer size {width}x{height} is not positive.");
        Width = width;
        Height = height;
        Data = new byte[width * height * 4];
    }

    public PixelBuffer(int width, int height, byte[] data)
    {
        if (data.Length != width * height * 4) throw new ArgumentException("Data length does not match the size.", nameof(data));
        Width = width;
        Height = height;
        Data = data;
    }

    int Offset(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside {Width}x{Height}.");
        return (y * Width + x) * 4;
    }

    public Color GetPixel(int x, int y)
    {
        int o = Offset(x, y);
        return new Color(Data[o] / 255f, Data[o + 1] / 255f, Data[o + 2] / 255f, Data[o + 3] / 255f);
    }

    public void SetPixel(int x, int y, Color c)
    {
        int o = Offset(x, y);
        var p = c.ToColor32();
        Data[o] = p.r; Data[o + 1] = p.g; Data[o + 2] = p.b; Data[o + 3] = p.a;
    }

    public Color32 GetPixel32(int x, int y)
    {
        int o = Offset(x, y);
        return new Color32(Data[o], Data[o + 1], Data[o + 2], Data[o + 3]);
    }

    public void SetPixel32(int x, int y, Color32 c)
    {
        int o = Offset(x, y);
        Data[o] = c.r; Data[o + 1] = c.g; Data[o + 2] = c.b; Data[o + 3] = c.a;
    }

    /// <summary>Replaces size and content (used by in-place operations such as resizing).</summary>
    internal void ReplaceWith(int width, int height, byte[] data)
    {
        Width = width;
        Height = height;
        Data = data;
    }
}
