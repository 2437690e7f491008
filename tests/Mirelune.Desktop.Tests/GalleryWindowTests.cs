using System.Text.Json;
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
    static readonly RectF Backdrop = new(20, 960 - 620, 40, 20);
    static readonly Color32 BackdropColour = new(247, 240, 247, 255);

    static JsonElement State(string file) => JsonDocument.Parse(File.ReadAllText(file)).RootElement;

    static int Differences(PixelBuffer a, PixelBuffer b, RectF area)
    {
        int n = 0;
        for (int y = (int)area.yMin; y < (int)area.yMax; y++)
            for (int x = (int)area.xMin; x < (int)area.xMax; x++)
            {
                var p = a.GetPixel32(x, y);
                var q = b.GetPixel32(x, y);
                if (Math.Abs(p.r - q.r) + Math.Abs(p.g - q.g) + Math.Abs(p.b - q.b) > 40) n++;
            }
        return n;
    }

    [Fact]
    public void Dragging_typing_tapping_and_the_panel_show_on_screen_and_in_the_state()
    {
        using var tmp = new TempFolder();
        string F(string n) => tmp.File(n);
        var script = tmp.Write("gallery.txt", string.Join('\n',
            "frames 5", "wait 0.5",
            $"shot {F("start.png")}", $"gallerystate {F("start.json")}",
            "drag Canvas/List -400 0", "wait 1.5",
            $"shot {F("dragged.png")}", $"gallerystate {F("dragged.json")}",
            "tap Canvas/NameField", "type Лана", "key Backspace", "type ja 🌸",
            "tap Canvas/Buttons/TapButton", "frames 4",
            $"shot {F("tapped.png")}", $"gallerystate {F("tapped.json")}",
            "tap Canvas/Buttons/PanelButton", "wait 0.6",
            $"shot {F("open.png")}", $"gallerystate {F("open.json")}",
            "tap Canvas/Panel/Sheet/Card/Stack/CloseButton", "wait 0.6",
            $"shot {F("closed.png")}", $"gallerystate {F("closed.json")}",
            "quit", ""));
        var run = GameProcess.Run(new[] { "--scene", GalleryScene.Name, "--size", $"{W}x{H}", "--script", script, "--data", F("data") }, XDisplay.Name, TimeSpan.FromSeconds(90));
        Assert.True(run.ExitCode == 0, run.ToString());

        // Only the entries near the window have pictures; the drag moved the list and made a few more.
        var start = State(F("start.json"));
        var dragged = State(F("dragged.json"));
        Assert.Equal(0, start.GetProperty("listPosition").GetSingle(), 3);
        Assert.InRange(start.GetProperty("picturesMade").GetInt32(), 4, 20);
        Assert.True(dragged.GetProperty("listPosition").GetSingle() > 0.01f, dragged.ToString());
        Assert.InRange(dragged.GetProperty("picturesMade").GetInt32(), start.GetProperty("picturesMade").GetInt32() + 1, 60);
        var startShot = Screenshot.Load(F("start.png"));
        var draggedShot = Screenshot.Load(F("dragged.png"));
        Assert.True(Screenshot.DistinctColours(startShot) > 200, "the gallery looks blank");
        Assert.True(Differences(startShot, draggedShot, ListArea) > 2000, "the list did not move on screen");

        // Typed text (Cyrillic, an edit, an emoji kept whole) reached the field; the tap counted and burst.
        var tapped = State(F("tapped.json"));
        Assert.Equal("Ланja 🌸", tapped.GetProperty("fieldText").GetString());
        Assert.Contains("Ланja", tapped.GetProperty("greeting").GetString());
        Assert.Equal(1, tapped.GetProperty("taps").GetInt32());
        Assert.True(tapped.GetProperty("particles").GetInt32() > 0);
        Assert.True(tapped.GetProperty("listOffset").GetSingle() <= dragged.GetProperty("listOffset").GetSingle(), "the list glides on, never back");

        // The panel opens over a dimmed screen and closes again.
        var open = State(F("open.json"));
        var closed = State(F("closed.json"));
        Assert.True(open.GetProperty("panelOpen").GetBoolean() && open.GetProperty("sheetShown").GetBoolean());
        Assert.False(closed.GetProperty("panelOpen").GetBoolean() || closed.GetProperty("sheetShown").GetBoolean());
        int area = (int)(Backdrop.width * Backdrop.height);
        Assert.True(Screenshot.CountNear(Screenshot.Load(F("tapped.png")), Backdrop, BackdropColour, 10) > area * 0.9, "backdrop not where expected");
        Assert.True(Screenshot.CountNear(Screenshot.Load(F("open.png")), Backdrop, BackdropColour, 10) < area * 0.1, "the open panel does not dim the screen");
        Assert.True(Screenshot.CountNear(Screenshot.Load(F("closed.png")), Backdrop, BackdropColour, 10) > area * 0.9, "the closed panel still dims the screen");
    }
}
