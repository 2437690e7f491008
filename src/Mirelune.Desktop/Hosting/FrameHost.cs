using Mirelune.Desktop.Input;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// The host every run of the game is built on: it starts the engine's runtime once, hands each frame its
/// input, steps the world and stops at the frame limit. On its own it is the headless host (fixed 1/60 s
/// frames as fast as they go, nothing drawn); the <see cref="WindowHost"/> is this plus a window.
/// </summary>
public sealed class FrameHost : IFrameHost
{
    public const float FrameSeconds = HeadlessHost.FrameSeconds;

    readonly World world;
    readonly IGraphicsDevice device;
    readonly int frameLimit;

    /// <summary>The headless host: nothing is drawn, and asynchronous loads finish at the next frame.</summary>
    public FrameHost(HostOptions options) : this(options, new NullGraphicsDevice(), completeLoadsNextFrame: true) { }

    /// <summary>A host drawing with <paramref name="device"/>; the first scene may be built before the device has a window.</summary>
    public FrameHost(HostOptions options, IGraphicsDevice device, bool completeLoadsNextFrame, bool drawOnlyChangedFrames = false)
    {
        this.device = device;
        frameLimit = options.Frames;
        world = EngineRuntime.Start(new RuntimeSetup(device, options.ScreenWidth, options.ScreenHeight)
        {
            CompleteLoadsNextFrame = completeLoadsNextFrame,
            DrawOnlyChangedFrames = drawOnlyChangedFrames,
        });
    }

    public FrameInput Input { get; } = new();

    /// <summary>Frames run so far.</summary>
    public int Frames { get; private set; }

    public (int ticks, int drawn) FrameCounts => (Frames, Frames);

    public bool Step() => Step(FrameSeconds);

    /// <summary>Runs one frame of <paramref name="seconds"/>; false once the frame limit (--frames) is reached or the game asked to quit.</summary>
    public bool Step(float seconds)
    {
        if (!Platform.DesktopPhone.BeforeFrame()) return false;
        EngineInputWriter.Write(Input);
        world.Step(seconds);
        Frames++;
        return frameLimit <= 0 || Frames < frameLimit;
    }

    public PixelBuffer ReadScreen() => device.ReadScreen();
}
