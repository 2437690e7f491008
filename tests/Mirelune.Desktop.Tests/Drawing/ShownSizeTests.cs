using System.Text.Json;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.Drawing;

/// <summary>
/// The window draws the screen at the size it shows it, and only when it changed: what it shows must still
/// be the full-size frame shrunk, and screenshots must not care whether a frame was drawn or reused.
/// </summary>
public class ShownSizeTests
{
    /// <summary>Runs <paramref name="lines"/> in a real window; the files it wrote are in <paramref name="tmp"/>.</summary>
    static void RunWindow(TempFolder tmp, string scene, string size, string window, params string[] lines)
    {
        var script = tmp.Write("script.txt", string.Join('\n', lines.Append("quit")) + "\n");
        var result = GameProcess.Run(new[] { "--scene", scene, "--size", size, "--window", window, "--script", script, "--data", tmp.File("data"), "--mute" }, XDisplay.Name);
        Assert.True(result.ExitCode == 0, result.ToString());
    }

    /// <summary>Where a screen of the given size lands in the window, bottom-left origin, whole pixels.</summary>
    static (int x, int y, int w, int h) Letterbox(int sw, int sh, int ww, int wh)
    {
        float scale = MathF.Min(ww / (float)sw, wh / (float)sh);
        int w = (int)MathF.Round(sw * scale), h = (int)MathF.Round(sh * scale);
        int x = (int)MathF.Round((ww - sw * scale) / 2), top = (int)MathF.Round((wh - sh * scale) / 2);
        return (x, wh - top - h, w, h);
    }

    [Theory]
    [InlineData("wardrobe", 1080, 1920, 540, 960)]   // the couple, half size
    [InlineData("gallery", 1080, 1920, 540, 960)]    // text, lists, clipping
    [InlineData("gallery", 1440, 1920, 540, 960)]    // 3:4 letter-boxed: bars above and below
    [InlineData("wardrobe", 1080, 2400, 600, 1000)]  // 9:20 letter-boxed: bars left and right
    public void The_window_shows_the_full_size_frame_shrunk(string scene, int sw, int sh, int ww, int wh)
    {
        using var tmp = new TempFolder();
        RunWindow(tmp, scene, $"{sw}x{sh}", $"{ww}x{wh}",
            "frames 5", "wait 0.5", $"shot {tmp.File("full.png")}", $"windowshot {tmp.File("window.png")}");
        var full = Screenshot.Load(tmp.File("full.png"));
        var window = Screenshot.Load(tmp.File("window.png"));
        Assert.Equal((sw, sh, ww, wh), (full.Width, full.Height, window.Width, window.Height));

        var box = Letterbox(sw, sh, ww, wh);
        full.Resize(box.w, box.h);
        long sum = 0;
        int far = 0, bars = 0, barsBlack = 0;
        for (int y = 0; y < wh; y++)
            for (int x = 0; x < ww; x++)
            {
                var shown = window.GetPixel32(x, y);
                bool inside = x >= box.x && x < box.x + box.w && y >= box.y && y < box.y + box.h;
                if (!inside)
                {
                    bars++;
                    if (shown.r + shown.g + shown.b < 6) barsBlack++;
                    continue;
                }
                var want = full.GetPixel32(x - box.x, y - box.y);
                int d = Math.Max(Math.Abs(shown.r - want.r), Math.Max(Math.Abs(shown.g - want.g), Math.Abs(shown.b - want.b)));
                sum += d;
                if (d > 64) far++;
            }
        double mean = sum / (double)(box.w * box.h);
        double farShare = far / (double)(box.w * box.h);
        Assert.True(mean < 2.5 && farShare < 0.005, $"mean difference {mean:0.00}, {farShare:P2} of pixels far off");
        Assert.Equal(bars, barsBlack);
    }

    static (int ticks, int drawn) Counts(string file)
    {
        var e = JsonDocument.Parse(File.ReadAllText(file)).RootElement;
        return (e.GetProperty("ticks").GetInt32(), e.GetProperty("drawn").GetInt32());
    }

    [Fact]
    public void A_still_screen_draws_nothing_and_its_screenshots_match_a_redrawn_one()
    {
        // The wardrobe's couple idles (breathing) all the time; its finish clip (F) ends on a held pose, and I
        // starts the idle again: moving, still, moving.
        using var tmp = new TempFolder();
        string F(string n) => tmp.File(n);
        RunWindow(tmp, "wardrobe", "1080x1920", "540x960",
            "key F", "wait 4", $"framecount {F("a.json")}", $"shot {F("drawn.png")}", $"windowshot {F("drawn-window.png")}",
            "frames 60", $"framecount {F("b.json")}", $"shot {F("reused.png")}", $"windowshot {F("reused-window.png")}",
            "key I", "frames 60", $"framecount {F("c.json")}");
        var (a, b, c) = (Counts(F("a.json")), Counts(F("b.json")), Counts(F("c.json")));
        Assert.Equal(a.drawn, b.drawn);
        // Breathing is slow: it is drawn whenever it has moved a fifth of a pixel, not at every tick.
        Assert.True(c.drawn - b.drawn >= 5, $"the idle clip drew {c.drawn - b.drawn} of {c.ticks - b.ticks} frames");
        Assert.Equal(Screenshot.Load(F("drawn.png")).Data, Screenshot.Load(F("reused.png")).Data);
        Assert.Equal(Screenshot.Load(F("drawn-window.png")).Data, Screenshot.Load(F("reused-window.png")).Data);
    }
}
