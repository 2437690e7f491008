namespace Mirelune.Engine.Rendering;

/// <summary>
/// What a drawing host does for the engine: execute a frame's draw list (uploading textures whose
/// version changed), read a render target back, and say whether drawing really happens.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>False for the headless host, which records passes but draws nothing.</summary>
    bool DrawsPixels { get; }

    /// <summary>Draws every pass in order. Called once per frame by the frame renderer.</summary>
    void Execute(DrawList frame);

    /// <summary>
    /// Reads the current content of a render target (as drawn by the last executed pass into it),
    /// (0,0) at the bottom-left. A device that draws nothing returns a cleared buffer of the right size.
    /// </summary>
    PixelBuffer ReadPixels(RenderTarget target);

    /// <summary>Reads the screen as last drawn (the simulated phone screen), bottom-left origin.</summary>
    PixelBuffer ReadScreen();
}
