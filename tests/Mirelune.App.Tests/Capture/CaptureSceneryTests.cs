using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Capture;

public class CaptureSceneryTests
{
    static readonly Color32 Red = new(220, 30, 30, 255), Green = new(30, 200, 60, 255), Couple = new(10, 10, 250, 255);

    /// <summary>
    /// A screen canvas with a background picture over all of it (left half red, right half green) and the
    /// couple's picture over the right half only, like the editor's couple over its scene.
    /// </summary>
    static (CaptureScenery scenery, Image background) Scene(CaptureStage stage)
    {
        var canvas = UiFactory.ScreenCanvas("Screen");
        var pixels = Pictures.Filled(100, 100, Red);
        for (int y = 0; y < 100; y++)
            for (int x = 50; x < 100; x++) pixels.SetPixel32(x, y, Green);
        var background = UiFactory.Image("Background", canvas.transform, Color.white, Pictures.WholeSprite(pixels));
        background.rectTransform.Fill();
        var couple = UiFactory.Rect("Couple", canvas.transform).gameObject.AddComponent<RawImage>();
        couple.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        stage.Host.RunFrames(2);
        var scenery = new CaptureScenery { couple = couple };
        scenery.behind.Add(background);
        return (scenery, background);
    }

    [Fact]
    public void The_background_behind_the_couples_picture_fills_in_where_the_couple_is_clear()
    {
        using var stage = new CaptureStage();
        var (scenery, _) = Scene(stage);
        var block = new PixelBuffer(64, 64);
        block.SetPixel32(10, 10, Couple);
        block.SetPixel32(20, 20, new Color32(250, 250, 250, 128));

        scenery.Compose(block);

        Assert.Equal(Green, block.GetPixel32(0, 0));      // the right half of the background only
        Assert.Equal(Green, block.GetPixel32(63, 63));
        Assert.Equal(Couple, block.GetPixel32(10, 10));   // the couple stays in front
        var half = block.GetPixel32(20, 20);
        Assert.Equal(255, half.a);
        Assert.InRange(half.r, 130, 150);                 // half white over green
    }

    [Fact]
    public void A_background_that_is_hidden_is_left_out()
    {
        using var stage = new CaptureStage();
        var (scenery, background) = Scene(stage);
        background.gameObject.SetActive(false);
        var block = new PixelBuffer(8, 8);

        scenery.Compose(block);

        Assert.Equal(0, block.GetPixel32(4, 4).a);
    }
}
