using System.Numerics;
using Mirelune.Desktop.Drawing;

namespace Mirelune.Desktop.Tests.Drawing;

public class LetterboxTests
{
    [Theory]
    // window, screen, expected placement (x, y, width, height) in the window
    [InlineData(540, 960, 1080, 1920, 0, 0, 540, 960)]      // exact half size, no bars
    [InlineData(1000, 960, 1080, 1920, 230, 0, 540, 960)]   // wide window: bars left and right
    [InlineData(540, 1200, 1080, 1920, 0, 120, 540, 960)]   // tall window: bars top and bottom
    public void Screen_keeps_its_aspect_centred_in_the_window(int ww, int wh, int sw, int sh, float x, float y, float w, float h)
    {
        var box = new Letterbox(ww, wh, sw, sh);
        Assert.Equal((x, y, w, h), (box.x, box.y, box.width, box.height));
    }

    [Fact]
    public void Window_points_map_to_bottom_left_screen_pixels_and_back()
    {
        var box = new Letterbox(1000, 960, 1080, 1920);
        // Top-left corner of the picture in the window is the top-left of the screen: (0, height).
        Assert.Equal(new Vector2(0, 1920), box.WindowToScreen(new Vector2(230, 0)));
        Assert.Equal(new Vector2(1080, 0), box.WindowToScreen(new Vector2(770, 960)));
        var p = new Vector2(123, 456);
        Assert.True(Vector2.Distance(p, box.WindowToScreen(box.ScreenToWindow(p))) < 1e-3f);
        Assert.False(box.ContainsScreenPoint(box.WindowToScreen(new Vector2(100, 480))));   // on a bar
    }
}
