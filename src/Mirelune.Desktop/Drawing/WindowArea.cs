namespace Mirelune.Desktop.Drawing;

/// <summary>
/// The window's framebuffer and where the simulated screen sits in it (whole pixels, bottom-left origin,
/// as GL counts them). The rest of the framebuffer is the black bars.
/// </summary>
public readonly record struct WindowArea(int FramebufferWidth, int FramebufferHeight, int X, int Y, int Width, int Height)
{
    /// <summary>The letter-box rounded to whole framebuffer pixels (its top-left origin turned into GL's bottom-left).</summary>
    public static WindowArea Of(Letterbox box, int framebufferWidth, int framebufferHeight)
    {
        int x = (int)MathF.Round(box.x), top = (int)MathF.Round(box.y);
        int w = Math.Max(1, (int)MathF.Round(box.width)), h = Math.Max(1, (int)MathF.Round(box.height));
        return new WindowArea(framebufferWidth, framebufferHeight, x, framebufferHeight - top - h, w, h);
    }

    /// <summary>Window pixels per simulated screen pixel.</summary>
    public float ScaleFor(int screenWidth) => Width / (float)Math.Max(1, screenWidth);

    /// <summary>True when the screen leaves bars in the window (its aspect differs from the window's).</summary>
    public bool ShowsBars => X > 0 || Y > 0 || Width < FramebufferWidth || Height < FramebufferHeight;

    public DrawTarget Target => new(0, X, Y, Width, Height, null);
}
