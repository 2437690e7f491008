using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// Fits the simulated phone screen into the window, keeping its aspect with bars on two sides, and maps
/// window points (top-left origin, y down) to screen pixels (bottom-left origin, y up) and back.
/// </summary>
public readonly struct Letterbox
{
    public readonly int screenWidth, screenHeight;
    /// <summary>Where the screen lands in the window, window pixels, top-left origin.</summary>
    public readonly float x, y, width, height;

    public Letterbox(int windowWidth, int windowHeight, int screenWidth, int screenHeight)
    {
        this.screenWidth = screenWidth;
        this.screenHeight = screenHeight;
        float scale = MathF.Min(windowWidth / (float)screenWidth, windowHeight / (float)screenHeight);
        width = screenWidth * scale;
        height = screenHeight * scale;
        x = (windowWidth - width) / 2;
        y = (windowHeight - height) / 2;
    }

    public float Scale => width / screenWidth;

    /// <summary>Window point to screen pixel; points on the bars map outside 0..size.</summary>
    public Vector2 WindowToScreen(Vector2 window) =>
        new((window.X - x) / Scale, screenHeight - (window.Y - y) / Scale);

    public Vector2 ScreenToWindow(Vector2 screen) =>
        new(x + screen.X * Scale, y + (screenHeight - screen.Y) * Scale);

    public bool ContainsScreenPoint(Vector2 p) => new RectF(0, 0, screenWidth, screenHeight).Contains(p);
}
