/*
 * Tests a runtime started with DrawOnlyChangedFrames, where a frame reaches the graphics device
 * when the picture differs from the last one drawn. Stage builds a small scene with a sprite, an
 * image and a text, and counts drawn frames through a device that has no real output. The tests
 * first run a few frames to get the initial draw out of the way, then change something and count
 * how many further frames were drawn. Changes below a fifth of a pixel are held back until they
 * add up.
 */
using System.Collections;
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Engine.Tests.Rendering;

using Text = Mirelune.Engine.UI.Text;

/// <summary>A host that draws only changed frames: what it hands the device, frame by frame.</summary>
public class FrameChangeTests
{
    public sealed class Stage
    {
        public readonly NullGraphicsDevice device = new();
        public readonly World world;
        public readonly SpriteRenderer dot;
        public readonly Texture dotTexture;
        public readonly Text label;
        public readonly Image panel;

        public Stage()
        {
            world = EngineRuntime.Start(new RuntimeSetup(device, 400, 800) { CompleteLoadsNextFrame = true, ForgetScenes = true, DrawOnlyChangedFrames = true });
            // An orthographic size of 4 means 8 units over the height of 800 pixels, so 100 pixels
            // a unit. The sub-pixel test below relies on that scale.
            new GameObject("Cam").AddComponent<Camera>().orthographicSize = 4;
            dotTexture = new Texture(new PixelBuffer(4, 4), "dot");
            dot = new GameObject("Dot").AddComponent<SpriteRenderer>();
            dot.sprite = Sprite.Create(dotTexture);
            var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
            var box = (RectTransform)new GameObject("Panel", canvas.transform, rect: true).transform;
            box.sizeDelta = new Vector2(300, 100);
            panel = box.gameObject.AddComponent<Image>();
            var text = (RectTransform)new GameObject("Label", canvas.transform, rect: true).transform;
            text.sizeDelta = new Vector2(300, 100);
            label = text.gameObject.AddComponent<Text>();
            label.text = "Hello";
        }

        public int Drawn => device.FramesExecuted;

        /// <summary>Frames drawn while running <paramref name="frames"/> frames.</summary>
        public int DrawnOver(int frames)
        {
            int before = Drawn;
            for (int i = 0; i < frames; i++) world.Step(HeadlessHost.FrameSeconds);
            return Drawn - before;
        }
    }

    [Fact]
    public void A_still_scene_draws_its_first_frame_and_then_none()
    {
        var stage = new Stage();
        Assert.Equal(1, stage.DrawnOver(60));
        Assert.Equal(0, stage.DrawnOver(60));
        // 120 frames were run and one was drawn, which leaves 119 unchanged.
        Assert.Equal(119, FrameRenderer.Changes!.UnchangedFrames);
    }

    /// <summary>
    /// Each entry changes a fresh Stage in one way, and the text names the case when it fails. In
    /// the pixel case the Texture object stays the same and Apply is what announces the edit, so
    /// comparing references would miss it.
    /// </summary>
    public static TheoryData<string, Action<Stage>> Changes => new()
    {
        { "moved", s => s.dot.transform.localPosition = new Vector3(0.5f, 0, 0) },
        { "tinted", s => s.dot.color = new Color(1, 0, 0, 1) },
        { "sprite swapped", s => s.dot.sprite = Sprite.Create(new Texture(new PixelBuffer(4, 4), "other")) },
        { "pixels edited", s => { s.dotTexture.pixels!.SetPixel(1, 1, Color.red); s.dotTexture.Apply(); } },
        { "hidden", s => s.dot.gameObject.SetActive(false) },
        { "text changed", s => s.label.text = "Bye" },
        { "panel recoloured", s => s.panel.color = new Color(0, 0, 1, 1) },
        { "panel resized", s => s.panel.rectTransform.sizeDelta = new Vector2(200, 100) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_draws_exactly_one_frame(string what, Action<Stage> change)
    {
        var stage = new Stage();
        stage.DrawnOver(3);
        change(stage);
        // Running 30 frames shows both that the change is drawn and that it does not keep the
        // following frames drawing.
        Assert.True(stage.DrawnOver(30) == 1, what);
    }

    sealed class Glide : Component
    {
        public IEnumerator Run(float seconds)
        {
            // Moves the object once a frame, by 1/60 unit or about 1.7 pixels, well above the
            // threshold, so each step counts as a change.
            for (float t = 0; t < seconds; t += Time.deltaTime)
            {
                transform.localPosition = new Vector3(1 + t, 0, 0);
                yield return null;
            }
        }
    }

    [Fact]
    public void A_moving_sequence_is_drawn_every_frame_until_it_ends()
    {
        var stage = new Stage();
        stage.DrawnOver(3);
        var glide = stage.dot.gameObject.AddComponent<Glide>();
        glide.StartCoroutine(glide.Run(1f));
        Assert.Equal(30, stage.DrawnOver(30));
        // Summing 1/60 in floats need not land exactly on 1, so the last moving frame may fall on
        // either side of the end. The 30 frames after this must then be still.
        Assert.InRange(stage.DrawnOver(30), 29, 30);
        Assert.Equal(0, stage.DrawnOver(30));
    }

    [Fact]
    public void Motion_under_a_fifth_of_a_pixel_waits_until_it_adds_up_to_one()
    {
        // 100 screen pixels a unit here: a fifth of a pixel is 0.002 units.
        var stage = new Stage();
        stage.DrawnOver(3);
        var drawn = new List<int>();
        foreach (var x in new[] { 0.0005f, 0.0010f, 0.0015f, 0.0025f, 0.0030f, 0.0044f, 0.0046f })
        {
            // The distance is measured from the last drawn position, not from the previous frame.
            // 0.0044 is 0.19 pixels from 0.0025 and waits, while 0.0046 is 0.21 pixels away and is
            // drawn, though that last step alone was 0.02 pixels.
            stage.dot.transform.localPosition = new Vector3(x, 0, 0);
            drawn.Add(stage.DrawnOver(1));
        }
        // Drawn at 0.0025 (0.25 px from 0) and at 0.0046 (0.21 px from 0.0025); the steps between are not.
        Assert.Equal(new[] { 0, 0, 0, 1, 0, 0, 1 }, drawn);
    }

    [Fact]
    public void The_host_can_ask_for_the_next_frame_to_be_drawn_regardless()
    {
        var stage = new Stage();
        stage.DrawnOver(3);
        // The request is used up by one frame: of the ten still frames that follow, just the first
        // is drawn.
        FrameRenderer.Changes!.Invalidate();
        Assert.Equal(1, stage.DrawnOver(10));
    }
}
