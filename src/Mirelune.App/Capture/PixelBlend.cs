namespace Mirelune.App;

/// <summary>
/// The blend every frame and logo pixel is drawn with: result = d + (s − d) × s.a for red, green, blue and
/// alpha alike, s.a clamped to 0..1, both colours as floats in 0..1. Works on the raw bytes of pixel buffers
/// and rounds like a single-pixel write, so it gives the same bytes as reading and writing pixel by pixel.
/// </summary>
public static class PixelBlend
{
    public static void Over(byte[] picture, int pictureOffset, byte[] source, int sourceOffset)
    {
        float t = Math.Clamp(source[sourceOffset + 3] / 255f, 0f, 1f);
        for (int ch = 0; ch < 4; ch++)
        {
            float d = picture[pictureOffset + ch] / 255f;
            float s = source[sourceOffset + ch] / 255f;
            picture[pictureOffset + ch] = ToByte(d + (s - d) * t);
        }
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
