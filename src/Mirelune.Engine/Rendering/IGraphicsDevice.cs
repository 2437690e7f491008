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

    /// <summary>The longest side of a texture the device can hold, in pixels; larger pictures are refused before decoding.</summary>
    int MaxTextureSize => DefaultMaxTextureSize;

    /// <summary>What a device that cannot ask its driver assumes: a size every desktop GL 3.3 driver reaches.</summary>
    public const int DefaultMaxTextureSize = 8192;

    /// <summary>Called every frame before the frame is built, drawn or not: the time for queued uploads.</summary>
    void BeginFrame() { }

    /// <summary>
    /// Queues the texture's pixels for the GPU; queued textures are uploaded a few a frame within a time
    /// budget, so a burst of new pictures never holds up one frame. A device that draws nothing has nothing to do.
    /// </summary>
    void QueueUpload(Texture texture) { }

    /// <summary>True once the texture's current pixels are on the GPU (always, for a device that draws nothing).</summary>
    bool IsUploaded(Texture texture) => true;
}
