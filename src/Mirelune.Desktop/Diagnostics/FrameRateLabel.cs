using System.Globalization;
using Mirelune.Desktop.Drawing;
using Raylib_cs;

namespace Mirelune.Desktop.Diagnostics;

/// <summary>
/// The frame-rate label that F3 switches on and off (off at start): frames drawn in the last second and the
/// last drawn frame's milliseconds, in the window's top-left corner over everything. It is drawn into the
/// window only, never into the simulated screen, so no screenshot or shared picture shows it. Its text
/// changes at most twice a second: a label that changed every frame would itself keep the window drawing.
/// </summary>
public sealed class FrameRateLabel
{
    const double TextInterval = 0.5;

    readonly Queue<double> drawnAt = new();
    double lastFrameMs, nextTextAt;

    public bool Shown { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>Flips the label on or off.</summary>
    public void Toggle()
    {
        Shown = !Shown;
        nextTextAt = 0;
    }

    /// <summary>Records one tick; true when what the label shows changed (the window must be drawn again).</summary>
    public bool Tick(double now, bool drawn, double frameMilliseconds)
    {
        if (drawn)
        {
            drawnAt.Enqueue(now);
            lastFrameMs = frameMilliseconds;
        }
        while (drawnAt.Count > 0 && drawnAt.Peek() <= now - 1) drawnAt.Dequeue();
        if (!Shown || now < nextTextAt) return false;
        nextTextAt = now + TextInterval;
        var text = string.Create(CultureInfo.InvariantCulture, $"{drawnAt.Count} fps  {lastFrameMs:0.0} ms");
        if (text == Text) return false;
        Text = text;
        return true;
    }

    /// <summary>Draws the label into the window (window pixels, y down), over what is there.</summary>
    public void Draw(WindowArea window)
    {
        if (!Shown || Text.Length == 0) return;
        int size = Math.Max(10, window.FramebufferHeight / 48);
        int pad = size / 2;
        int width = Raylib.MeasureText(Text, size);
        Rlgl.Viewport(0, 0, window.FramebufferWidth, window.FramebufferHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, window.FramebufferWidth, window.FramebufferHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Raylib.DrawRectangle(0, 0, width + 2 * pad, size + 2 * pad, new Color(0, 0, 0, 170));
        Raylib.DrawText(Text, pad, pad, size, new Color(120, 255, 140, 255));
        Rlgl.DrawRenderBatchActive();
    }
}
