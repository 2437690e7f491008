namespace Mirelune.Engine;

/// <summary>The look of a particle when no sprite is set: a soft round dot, white so the colours tint it.</summary>
static class ParticleDefaults
{
    const int Size = 32;

    static readonly Lazy<Texture> dot = new(() =>
    {
        var px = new PixelBuffer(Size, Size);
        float r = Size / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                float d = MathF.Sqrt(dx * dx + dy * dy) / r;
                float a = Math.Clamp((1 - d) * 3f, 0, 1);
                px.SetPixel(x, y, new Color(1, 1, 1, a * a));
            }
        return new Texture(px, "ParticleDot");
    });

    public static Texture Dot => dot.Value;
}
