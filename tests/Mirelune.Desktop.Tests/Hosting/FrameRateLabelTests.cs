/*
 * Toggles the frame rate label with F3 in one scripted run and compares pictures taken before,
 * during and after. Each moment is caught by "shot", which must not contain the label, and the
 * first two also by "windowshot", which shows the window as displayed. The comparison is exact, so
 * it needs a scene that has come to rest, which the script's four-second wait provides.
 */
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.Hosting;

public class FrameRateLabelTests
{
    [Fact]
    public void F3_shows_the_frame_rate_in_the_window_corner_but_never_in_a_screenshot()
    {
        // The wardrobe's finish clip ends on a held pose, so every difference below is the label's.
        using var tmp = new TempFolder();
        string F(string n) => tmp.File(n);
        var script = tmp.Write("f3.txt", string.Join('\n',
            "key F", "wait 4", $"shot {F("off.png")}", $"windowshot {F("off-window.png")}",
            "key F3", "wait 1", $"shot {F("on.png")}", $"windowshot {F("on-window.png")}",
            "key F3", "frames 3", $"windowshot {F("off-again-window.png")}", "quit") + "\n");
        var result = GameProcess.Run(new[] { "--scene", "wardrobe", "--window", "540x960", "--script", script, "--data", F("data"), "--mute" }, XDisplay.Name);
        Assert.True(result.ExitCode == 0, result.ToString());

        // Areas count y from the bottom, so the top left corner starts at 920 in a 960 pixel high
        // window.
        var corner = new RectF(0, 960 - 40, 160, 40);
        var offWindow = Screenshot.Load(F("off-window.png"));
        var onWindow = Screenshot.Load(F("on-window.png"));
        Assert.True(Differing(offWindow, onWindow, corner) > 300, "the label is not in the window's corner");
        // Below y 880 nothing may change; the 40 rows between there and the corner area are not
        // compared.
        Assert.Equal(0, Differing(offWindow, onWindow, new RectF(0, 0, 540, 960 - 80)));
        Assert.Equal(Screenshot.Load(F("off.png")).Data, Screenshot.Load(F("on.png")).Data);
        Assert.Equal(offWindow.Data, Screenshot.Load(F("off-again-window.png")).Data);
    }

    static int Differing(PixelBuffer a, PixelBuffer b, RectF area)
    {
        int n = 0;
        for (int y = (int)area.yMin; y < (int)area.yMax; y++)
            for (int x = (int)area.xMin; x < (int)area.xMax; x++)
                if (!a.GetPixel32(x, y).Equals(b.GetPixel32(x, y))) n++;
        return n;
    }
}
