using Mirelune.Desktop.Input;
using Mirelune.Engine;

namespace Mirelune.Desktop.Hosting;

/// <summary>What the script runner needs of a host: the input of the next frame, a way to run it, and the screen.</summary>
public interface IFrameHost
{
    /// <summary>Input for the coming frames; while a script runs it owns this (the real mouse is ignored).</summary>
    FrameInput Input { get; }

    /// <summary>Runs one frame (input, update, draw, present). False once the host wants to stop (window closed, frame limit).</summary>
    bool Step();

    /// <summary>The simulated screen as last drawn.</summary>
    PixelBuffer ReadScreen();

    /// <summary>The window as it shows the current frame, at its own pixel size; null for a host without one.</summary>
    PixelBuffer? ReadWindow() => null;

    /// <summary>Frames run and frames drawn so far (a window skips the frames that would look like the last one).</summary>
    (int ticks, int drawn) FrameCounts { get; }
}
