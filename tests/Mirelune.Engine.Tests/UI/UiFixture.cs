/*
 * Sets up the world that UI tests run in and gives them short ways to place rectangles, advance
 * frames and compare floats. The constructor creates the host first and the canvas after it, and
 * tests then hang their objects under the root. Stretch and Box both go through Rect and differ
 * only in anchors and size.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Engine.Tests.UI;

/// <summary>A fresh headless world with one screen canvas, and small builders for UI objects.</summary>
sealed class UiFixture
{
    public readonly HeadlessHost host;
    public readonly Canvas canvas;

    public UiFixture(int screenWidth = 1080, int screenHeight = 1920)
    {
        host = new HeadlessHost(screenWidth, screenHeight, forgetScenes: true);
        canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        // Brings the canvas up to date without running a frame, before tests add children to it.
        Canvas.ForceUpdateCanvases();
    }

    public RectTransform root => canvas.rectTransform;

    /// <summary>
    /// With equal anchors sizeDelta is the size itself; with spread anchors it is added to the span
    /// between them, so zero fills that span. The pivot defaults to the centre.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta, Vector2? pivot = null)
    {
        var rt = (RectTransform)new GameObject(name, parent, rect: true).transform;
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = anchoredPosition;
        rt.sizeDelta = sizeDelta;
        return rt;
    }

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public static RectTransform Stretch(string name, Transform parent) => Rect(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    public static RectTransform Box(string name, Transform parent, float w, float h) => Rect(name, parent, new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(w, h));

    public void Frame(int n = 1) => host.RunFrames(n);

    /// <summary>
    /// The tolerance is absolute and inclusive. NaN fails, because comparing it is false.
    /// </summary>
    public static void Near(float expected, float actual, float tolerance = 0.01f)
        => Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Compares position and size separately, so with the default tolerance a right edge may be off
    /// by up to 0.02.
    /// </summary>
    public static void Near(RectF expected, RectF actual, float tolerance = 0.01f)
        => Assert.True(MathF.Abs(expected.x - actual.x) <= tolerance && MathF.Abs(expected.y - actual.y) <= tolerance
                       && MathF.Abs(expected.width - actual.width) <= tolerance && MathF.Abs(expected.height - actual.height) <= tolerance,
            $"expected {expected}, got {actual}");
}
