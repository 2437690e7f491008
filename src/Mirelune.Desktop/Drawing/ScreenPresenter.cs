using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// Puts the simulated screen into the window: before a frame it tells the device where the letter-box is
/// (and the engine at what scale the screen is shown, for text), and after it swaps the buffers when the
/// frame was drawn. A window whose size, focus or minimised state changed is drawn again in full, since
/// what it showed may be gone.
/// </summary>
public sealed class ScreenPresenter
{
    readonly RaylibGraphicsDevice device;
    (int w, int h, bool focused, bool minimized) lastWindow = (-1, -1, false, false);

    public ScreenPresenter(RaylibGraphicsDevice device) { this.device = device; }

    /// <summary>The letter-box in window coordinates, as the mouse reports them.</summary>
    public Letterbox CurrentLetterbox(int screenWidth, int screenHeight) =>
        new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()), screenWidth, screenHeight);

    /// <summary>Sets the device's window area for the coming frame, in framebuffer pixels (more than window coordinates on a high-density display).</summary>
    public void Prepare(int screenWidth, int screenHeight)
    {
        int fw = Math.Max(1, Raylib.GetRenderWidth()), fh = Math.Max(1, Raylib.GetRenderHeight());
        var area = WindowArea.Of(new Letterbox(fw, fh, screenWidth, screenHeight), fw, fh);
        device.Window = area;
        Screen.shownScale = area.ScaleFor(screenWidth);
        var state = (fw, fh, Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        if (state != lastWindow) FrameRenderer.Changes?.Invalidate();
        lastWindow = state;
    }

    /// <summary>Shows the frame when one was drawn, then reads the window's events (input, resize, close).</summary>
    public static void Show(bool drawn)
    {
        if (drawn)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.SwapScreenBuffer();
        }
        Raylib.PollInputEvents();
    }
}
