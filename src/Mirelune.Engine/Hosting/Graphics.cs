using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>The graphics device of the running host (the headless one until a window host sets its own).</summary>
public static class Graphics
{
    public static IGraphicsDevice Device { get; set; } = new NullGraphicsDevice();

    /// <summary>The longest texture side the running device holds (pictures past it are refused before decoding).</summary>
    public static int MaxTextureSize => Device.MaxTextureSize;

    /// <summary>Reads a render target back into a new pixel buffer (bottom-left origin).</summary>
    public static PixelBuffer ReadPixels(RenderTarget target) => Device.ReadPixels(target);
}
