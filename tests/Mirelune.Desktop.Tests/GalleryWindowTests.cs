/*
 * Drives the widget gallery through one scripted window run and checks each step twice, in the
 * reported state and in the screenshot. Each step has a name, script lines and a check that gets
 * the current capture and the one before it. The steps build on each other: the list must have
 * been dragged before its glide is compared, and the panel opened before it is closed. Run comes
 * last and takes the window arguments, whose size the fixed screen areas depend on.
 */
using Mirelune.Samples;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests;

/// <summary>The widget gallery in a real window, driven the way a user would: drag, type, tap, open and close.</summary>
public class GalleryWindowTests
{
    const int W = 540, H = 960;
    // Screen areas of a 540 x 960 window (bottom-left origin): the picture row and a bare patch of backdrop.
    static readonly RectF ListArea = new(10, 960 - 300, 520, 130);
    /// <summary>
    /// Covers x 20 to 60 and y 340 to 360, measured from the bottom, which is 800 pixels. It has to
    /// stay free of widgets, or the dimming checks would count their colours.
    /// </summary>
    static readonly RectF Backdrop = new(20, 960 - 620, 40, 20);
    static readonly Color32 BackdropColour = new(247, 240, 247, 255);

    static int Differences(PixelBuffer a, PixelBuffer b, RectF area)
    {
        int n = 0;
        for (int y = (int)area.yMin; y < (int)area.yMax; y++)
            for (int x = (int)area.xMin; x < (int)area.xMax; x++)
            {
                var p = a.GetPixel32(x, y);
                var q = b.GetPixel32(x, y);
                // The three channel differences are added up and must pass 40, so faint changes
                // are ignored: 17 + 15 + 7 = 39 does not count, while 20 + 15 + 7 = 42 does.
                if (Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b) > 40) n++;
            }
        return n;
    }

    /// <summary>
    /// Counts the pixels of the bare patch that are still near the undimmed backdrop colour. More
    /// than 720 of 800 means no dimming, fewer than 80 means the panel covers or darkens it.
    /// </summary>
    static int Backdropped(PixelBuffer shot) => Screenshot.CountNear(shot, Backdrop, BackdropColour, 10);
    static readonly int BackdropArea = (int)(Backdrop.width * Backdrop.height);

    [Fact]
    public void Dragging_typing_tapping_and_the_panel_show_on_screen_and_in_the_state()
    {
        using var tmp = new TempFolder();
        new ScriptJourney(tmp, "gallerystate")
            .Step("open the gallery", "frames 5\nwait 0.5", (now, _) =>
            {
                // Only the entries near the window have pictures.
                Assert.Equal(0, now.State.GetProperty("listPosition").GetSingle(), 3);
                // The upper bound keeps the pictures lazy: making one for each entry at the start
                // would pass it if the list is long.
                Assert.InRange(now.State.GetProperty("picturesMade").GetInt32(), 4, 20);
                Assert.True(Screenshot.DistinctColours(now.Shot) > 200, "the gallery looks blank");
            })
            .Step("drag the list", "drag Canvas/List -400 0\nwait 1.5", (now, before) =>
            {
                Assert.True(now.State.GetProperty("listPosition").GetSingle() > 0.01f, now.State.ToString());
                // At least one new picture must have been made for entries that came near, and
                // still no more than 60 in all.
                Assert.InRange(now.State.GetProperty("picturesMade").GetInt32(), before!.State.GetProperty("picturesMade").GetInt32() + 1, 60);
                Assert.True(Differences(before.Shot, now.Shot, ListArea) > 2000, "the list did not move on screen");
            })
            .Step("type a name and tap", "tap Canvas/NameField\ntype Лана\nkey Backspace\ntype ja 🌸\ntap Canvas/Buttons/TapButton\nframes 4", (now, before) =>
            {
                // Cyrillic, an edit and an emoji kept whole reached the field; the tap counted and burst.
                Assert.Equal("Ланja 🌸", now.State.GetProperty("fieldText").GetString());
                Assert.Contains("Ланja", now.State.GetProperty("greeting").GetString());
                Assert.Equal(1, now.State.GetProperty("taps").GetInt32());
                Assert.True(now.State.GetProperty("particles").GetInt32() > 0);
                Assert.True(now.State.GetProperty("listOffset").GetSingle() <= before!.State.GetProperty("listOffset").GetSingle(), "the list glides on, never back");
                Assert.True(Backdropped(now.Shot) > BackdropArea * 0.9, "backdrop not where expected");
            })
            .Step("open the panel", "tap Canvas/Buttons/PanelButton\nwait 0.6", (now, _) =>
            {
                Assert.True(now.State.GetProperty("panelOpen").GetBoolean() && now.State.GetProperty("sheetShown").GetBoolean());
                Assert.True(Backdropped(now.Shot) < BackdropArea * 0.1, "the open panel does not dim the screen");
            })
            .Step("close the panel", "tap Canvas/Panel/Sheet/Card/Stack/CloseButton\nwait 0.6", (now, _) =>
            {
                Assert.False(now.State.GetProperty("panelOpen").GetBoolean() || now.State.GetProperty("sheetShown").GetBoolean());
                Assert.True(Backdropped(now.Shot) > BackdropArea * 0.9, "the closed panel still dims the screen");
            })
            .Run(new[] { "--scene", GalleryScene.Name, "--size", $"{W}x{H}" }, XDisplay.Name, TimeSpan.FromSeconds(90));
    }
}
