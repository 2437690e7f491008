using Mirelune.Desktop.Input;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Desktop.Hosting;

/// <summary>Runs scripts on the engine's headless host: fixed 1/60 s frames as fast as they go, nothing drawn.</summary>
public sealed class HeadlessFrameHost : IFrameHost
{
    readonly HeadlessHost host;
    readonly int frameLimit;
    int frames;

    public HeadlessFrameHost(HostOptions options)
    {
        host = new HeadlessHost(options.ScreenWidth, options.ScreenHeight);
        frameLimit = options.Frames;
        RawInput.Reset();
    }

    public FrameInput Input { get; } = new();

    public bool Step()
    {
        EngineInputWriter.Write(Input);
        host.Step();
        frames++;
        return frameLimit <= 0 || frames < frameLimit;
    }

    public PixelBuffer ReadScreen() => host.Device.ReadScreen();
}
