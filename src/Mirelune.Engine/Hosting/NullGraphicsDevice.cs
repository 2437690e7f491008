using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Hosting;

/// <summary>Graphics device of the headless host: keeps the last frame's passes and draws nothing.</summary>
public sealed class NullGraphicsDevice : IGraphicsDevice
{
    public bool DrawsPixels => false;
    public DrawList? LastFrame { get; private set; }
    public int FramesExecuted { get; private set; }

    public void Execute(DrawList frame)
    {
        LastFrame = frame;
        FramesExecuted++;
    }

    public PixelBuffer ReadPixels(RenderTarget target) => new(target.width, target.height);
    public PixelBuffer ReadScreen() => new(Math.Max(1, Screen.width), Math.Max(1, Screen.height));
}
