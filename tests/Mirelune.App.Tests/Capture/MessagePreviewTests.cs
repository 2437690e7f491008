/*
 * Follows the share picture from the screenshot menu into the message panel by tapping the real
 * buttons of a headless main scene. The panel is opened once before a picture exists and once
 * after, and whether it then shows the picture depends on the screen size.
 */
using Mirelune.App.Tests.Menus;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Capture;

public class MessagePreviewTests
{
    [Theory]
    // screen; whether the message panel shows the finished picture under its send button
    [InlineData(1080, 1920, true)]
    [InlineData(1080, 2400, true)]
    [InlineData(1536, 2048, false)]   // too little room left: no stamp-sized picture
    public void The_message_panel_shows_the_finished_picture_where_it_has_room(int width, int height, bool shown)
    {
        using var w = new MainSceneWorld(screenWidth: width, screenHeight: height);
        var finished = GameObject.FindIncludingInactive("Canvas/ScreenshotMenu/Card/PictureArea/SharePicture")!.GetComponent<Image>()!;
        var preview = GameObject.FindIncludingInactive("Canvas/TextShareMenu/Card/PreviewArea/Preview")!.GetComponent<Image>()!;
        w.Menus.ShowMenu(w.Menus.screenshotMenu);
        w.Settle();
        w.Tap("ScreenshotMenu/Card/Targets/BtnShareMessage");
        Assert.Null(preview.sprite);   // nothing finished yet

        w.Menus.ShowMenu(w.Menus.screenshotMenu);
        w.Settle();
        // Stands in for a finished capture: the panel takes its preview from this image, so no
        // screenshot has to be run.
        finished.sprite = Sprite.Create(new Texture(new PixelBuffer(8, 8), "design"));
        finished.color = Color.white;
        w.Tap("ScreenshotMenu/Card/Targets/BtnShareMessage");

        Assert.Equal("TextShareMenu", w.Menus.currentMenu!.name);
        Assert.Equal(shown ? finished.sprite : null, preview.sprite);
        // Without room the preview has neither sprite nor opacity, so no blank white box is drawn
        // in its place.
        Assert.Equal(shown ? 1 : 0, preview.color.a);
    }
}
