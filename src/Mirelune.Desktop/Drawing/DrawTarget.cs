namespace Mirelune.Desktop.Drawing;

/// <summary>
/// Where a pass draws: a framebuffer (0 is the window) and the rectangle of it that the pass's view maps
/// onto, in framebuffer pixels with a bottom-left origin. A render target fills its own texture; the window
/// shows the simulated screen in its letter-box.
/// </summary>
public readonly record struct DrawTarget(uint Framebuffer, int X, int Y, int Width, int Height, GpuTexture? Texture)
{
    public static DrawTarget Of(GpuTexture texture) => new(texture.framebufferId, 0, 0, texture.width, texture.height, texture);

    public bool IsWindow => Texture == null;
}
