/*
 * Exercises the raylib device on a real GL context by drawing into 8 x 8 targets and comparing the
 * pixels read back. Most tests go through Draw, which builds a one-pass DrawList, executes it and
 * reads the target; others drive the upload queue or the texture store directly. The device is
 * bound in the constructor to the thread that creates the test, and drawing, uploading and reading
 * must stay on that thread. Pixel (0, 0) is the bottom left throughout.
 */
using System.Numerics;
using Mirelune.Desktop.Drawing;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;
using Mirelune.Engine.Rendering;

namespace Mirelune.Desktop.Tests.Drawing;

/// <summary>The raylib device drawing small draw lists into render targets that are read back.</summary>
[Collection(GlCollection.Name)]
public sealed class GraphicsDeviceTests : IDisposable
{
    readonly RaylibGraphicsDevice device = new();
    static readonly RectF Full = new(0, 0, 8, 8);
    static readonly RectF WholeUv = new(0, 0, 1, 1);

    /// <summary>
    /// Binding comes first because the device only does GL work on the thread it was told owns the
    /// context.
    /// </summary>
    public GraphicsDeviceTests() => device.UseContextOfThisThread();

    public void Dispose() => device.Dispose();

    [Fact]
    public void Reading_back_from_another_thread_gives_a_blank_buffer_and_a_log_line()
    {
        var target = new RenderTarget(8, 8);
        Draw(target, Color.red, _ => { });
        // Emptied just before the read, so the line found below must come from the read on the
        // other thread.
        Log.ClearRecent();
        PixelBuffer? read = null;
        var other = new Thread(() => read = device.ReadPixels(target));
        other.Start();
        other.Join();
        Assert.NotNull(read);
        Assert.Equal((8, 8), (read.Width, read.Height));
        Assert.Equal(new Color32(0, 0, 0, 0), read.GetPixel32(3, 3));
        Assert.True(Log.RecentContains("off the window's thread"));
        // The same target still reads red on the owning thread, so the blank buffer came from the
        // wrong thread and not from a failed draw.
        AssertNear(new Color32(255, 0, 0, 255), device.ReadPixels(target).GetPixel32(3, 3));
    }

    /// <summary>
    /// Row 0 is the bottom one. Point filtering keeps the two colours from mixing, so over an 8 x 8
    /// target each row fills exactly four pixel rows.
    /// </summary>
    static Texture TwoRows(Color bottom, Color top)
    {
        var px = new PixelBuffer(2, 2);
        px.SetPixel(0, 0, bottom); px.SetPixel(1, 0, bottom);
        px.SetPixel(0, 1, top); px.SetPixel(1, 1, top);
        return new Texture(px) { filterMode = FilterMode.Point };
    }

    /// <summary>
    /// With the default view one unit is one pixel. A null clear keeps what the target already
    /// holds, which lets a test layer one draw over another.
    /// </summary>
    PixelBuffer Draw(RenderTarget target, Color? clear, Action<RenderPass> fill, RectF? view = null)
    {
        var frame = new DrawList();
        fill(frame.AddPass(target, view ?? Full, clear));
        device.Execute(frame);
        return device.ReadPixels(target);
    }

    static void AssertNear(Color32 expected, Color32 actual, int tolerance = 3)
    {
        Assert.True(Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance
            && Math.Abs(expected.b - actual.b) <= tolerance && Math.Abs(expected.a - actual.a) <= tolerance,
            $"expected {expected}, got {actual}");
    }

    [Fact]
    public void Texture_rows_and_read_back_keep_the_bottom_left_origin()
    {
        var target = new RenderTarget(8, 8);
        var px = Draw(target, Color.black, p => p.AddRect(TwoRows(Color.red, Color.blue), Full, WholeUv, Color.white));
        AssertNear(new Color32(255, 0, 0, 255), px.GetPixel32(3, 0));
        AssertNear(new Color32(0, 0, 255, 255), px.GetPixel32(3, 7));

        // Geometry in the top half of the view lands in the top rows of the buffer.
        px = Draw(target, Color.black, p => p.AddRect(null, new RectF(0, 4, 8, 4), WholeUv, Color.green));
        AssertNear(new Color32(0, 255, 0, 255), px.GetPixel32(1, 6));
        AssertNear(new Color32(0, 0, 0, 255), px.GetPixel32(1, 1));
    }

    [Fact]
    public void Changed_pixels_are_uploaded_again()
    {
        var target = new RenderTarget(8, 8);
        var tex = TwoRows(Color.red, Color.red);
        // This first draw puts the red pixels on the GPU, so the second has an outdated copy to
        // replace.
        Draw(target, Color.black, p => p.AddRect(tex, Full, WholeUv, Color.white));
        tex.pixels!.SetPixel(0, 0, Color.green); tex.pixels.SetPixel(1, 0, Color.green);
        tex.pixels.SetPixel(0, 1, Color.green); tex.pixels.SetPixel(1, 1, Color.green);
        // SetPixel changes only the pixels in memory; Apply announces the change, and the next
        // draw must then show green.
        tex.Apply();
        var px = Draw(target, Color.black, p => p.AddRect(tex, Full, WholeUv, Color.white));
        AssertNear(new Color32(0, 255, 0, 255), px.GetPixel32(4, 4));
    }

    [Fact]
    public void A_picture_whose_copy_was_let_go_after_upload_draws_right_again_once_its_gpu_copy_is_gone()
    {
        var folder = Directory.CreateTempSubdirectory("mirelune-release-");
        // Resources.Root is shared by the whole process, so it is put back in the finally block
        // even when an assertion fails; otherwise later tests would load from a deleted folder.
        var rootBefore = Resources.Root;
        try
        {
            var painted = new PixelBuffer(2, 2);
            painted.SetPixel(0, 0, Color.red); painted.SetPixel(1, 0, Color.red);
            painted.SetPixel(0, 1, Color.blue); painted.SetPixel(1, 1, Color.blue);
            File.WriteAllBytes(Path.Combine(folder.FullName, "Piece.png"), painted.EncodePng());
            Resources.Root = folder.FullName;
            var texture = Resources.Load<Texture>("Piece")!;
            texture.filterMode = FilterMode.Point;
            var target = new RenderTarget(8, 8);
            void AssertDrawnRight()
            {
                var px = Draw(target, Color.black, p => p.AddRect(texture, Full, WholeUv, Color.white));
                AssertNear(new Color32(255, 0, 0, 255), px.GetPixel32(3, 0));
                AssertNear(new Color32(0, 0, 255, 255), px.GetPixel32(3, 7));
            }

            // Uploaded ahead of its first draw, as warmed pieces are: drawing it reads nothing from its file.
            device.QueueUpload(texture);
            device.UploadQueuedNow(1000);
            Assert.False(texture.pixelsHeld);
            AssertDrawnRight();
            Assert.False(texture.pixelsHeld);
            // Freed from the GPU (as when a window's context goes), then drawn again: read from its file again.
            device.Textures.Clear();
            AssertDrawnRight();
            Assert.False(texture.pixelsHeld);
            // Code that reads the pixels (a capture) gets them; the copy goes again a second or so later.
            Assert.Equal(painted.Data, texture.pixels!.Data);
            for (int i = 0; i < 60; i++) device.Execute(new DrawList());
            Assert.False(texture.pixelsHeld);
            AssertDrawnRight();
        }
        finally
        {
            Resources.Root = rootBefore;
            folder.Delete(true);
        }
    }

    [Fact]
    public void Queued_uploads_go_a_few_a_frame_and_draw_the_uploaded_pixels()
    {
        var textures = Enumerable.Range(0, 4).Select(_ => TwoRows(Color.green, Color.green)).ToList();
        foreach (var t in textures) device.QueueUpload(t);
        device.QueueUpload(textures[0]);   // asked twice, uploaded once
        // With no time budget a frame still uploads one picture, so the queue always moves on: 1,
        // 2, 3, 4, and then nothing is left for the fifth frame.
        device.UploadBudgetMilliseconds = 0;
        var uploaded = new List<int>();
        for (int frame = 0; frame < 5; frame++)
        {
            device.BeginFrame();
            uploaded.Add(textures.Count(device.IsUploaded));
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 4 }, uploaded);
        // The draw below must not raise this counter, which shows that it used the copy uploaded
        // from the queue.
        int uploadsBefore = device.Textures.Uploads;
        var px = Draw(new RenderTarget(8, 8), Color.black, p => p.AddRect(textures[3], Full, WholeUv, Color.white));
        Assert.Equal(uploadsBefore, device.Textures.Uploads);
        AssertNear(new Color32(0, 255, 0, 255), px.GetPixel32(4, 4));
    }

    [Fact]
    public void Pictures_queued_from_other_threads_are_all_uploaded_on_the_gl_thread_and_only_there()
    {
        var textures = Enumerable.Range(0, 64).Select(_ => TwoRows(Color.red, Color.blue)).ToList();
        Parallel.ForEach(textures, t => device.QueueUpload(t));
        // Starting at -1 means that a 0 afterwards can only be the value returned on the other
        // thread.
        int offThread = -1;
        var other = new Thread(() => offThread = device.UploadQueuedNow(1000));
        other.Start();
        other.Join();
        Assert.Equal(0, offThread);
        // The full 64 shows two things: no picture was lost when queued in parallel, and the
        // refused call left the queue intact.
        Assert.Equal(64, device.UploadQueuedNow(1000));
        Assert.All(textures, t => Assert.True(device.IsUploaded(t)));
    }

    [Fact]
    public void Clip_rectangle_limits_drawing_in_pass_coordinates()
    {
        var target = new RenderTarget(8, 8);
        // The view is 100 units wide: the clip at x 0..50 is the left four pixels.
        var view = new RectF(0, 0, 100, 100);
        // 50 of 100 units over 8 pixels ends the clip at pixel 4, so pixel 3 is the last one drawn
        // and pixel 4 stays black.
        var px = Draw(target, Color.black, p => p.AddRect(null, view, WholeUv, Color.white, clip: new RectF(0, 0, 50, 100)), view);
        AssertNear(new Color32(255, 255, 255, 255), px.GetPixel32(3, 5));
        AssertNear(new Color32(0, 0, 0, 255), px.GetPixel32(4, 5));
    }

    [Fact]
    public void Alpha_accumulates_as_coverage_and_alpha_write_touches_only_alpha()
    {
        var target = new RenderTarget(8, 8);
        var px = Draw(target, Color.clear, p => p.AddRect(null, Full, WholeUv, new Color(1, 0.5f, 0, 0.5f)));
        // Straight colour comes back, with the alpha that was drawn (not alpha squared).
        AssertNear(new Color32(255, 128, 0, 128), px.GetPixel32(2, 2), 4);

        // The null clear keeps the first draw. Its colour was stored as (0.5, 0.25, 0), so once
        // alpha becomes 1 it reads as (128, 64, 0), and none of this rectangle's blue may appear.
        px = Draw(target, null, p => p.AddRect(null, Full, WholeUv, new Color(0, 0, 1, 1), BlendMode.AlphaWrite));
        // Opaque now, showing the colour as it was composited over the transparent black background.
        AssertNear(new Color32(128, 64, 0, 255), px.GetPixel32(2, 2), 4);
    }

    [Fact]
    public void Render_target_drawn_later_in_the_frame_composites_without_dark_fringes()
    {
        var inner = new RenderTarget(8, 8);
        var outer = new RenderTarget(8, 8);
        var frame = new DrawList();
        // The inner pass must be added first, since the outer one samples its result. Half red
        // over blue gives (128, 0, 128); applying the alpha twice would leave red near 64.
        frame.AddPass(inner, Full, Color.clear).AddRect(null, Full, WholeUv, new Color(1, 0, 0, 0.5f));
        frame.AddPass(outer, Full, Color.blue).AddRect(inner, Full, WholeUv, Color.white);
        device.Execute(frame);
        AssertNear(new Color32(255, 0, 0, 128), device.ReadPixels(inner).GetPixel32(4, 4), 4);
        AssertNear(new Color32(128, 0, 128, 255), device.ReadPixels(outer).GetPixel32(4, 4), 4);
    }

    [Fact]
    public void Filtering_a_transparent_edge_shows_no_colour_of_the_invisible_texels()
    {
        // Opaque white beside a fully transparent red texel, stretched over black: the soft edge fades from
        // white to black through greys. Filtering straight alpha would bleed the hidden red into the edge.
        var px = new PixelBuffer(2, 1);
        px.SetPixel(0, 0, Color.white);
        px.SetPixel(1, 0, new Color(1, 0, 0, 0));
        var edge = new Texture(px) { filterMode = FilterMode.Bilinear };
        var target = new RenderTarget(8, 8);
        var read = Draw(target, Color.black, p => p.AddRect(edge, Full, WholeUv, Color.white));
        for (int x = 0; x < 8; x++)
        {
            var c = read.GetPixel32(x, 4);
            // White fading to black keeps red and green equal, so any excess of red comes from the
            // hidden texel.
            Assert.True(c.r - c.g <= 3, $"pixel {x} is tinted red: {c}");
        }
        // Pixel 4 samples at 4.5 / 8 = 0.5625, between texel centres 0.25 and 0.75, so white
        // weighs 0.375 and green is about 96.
        Assert.True(read.GetPixel32(4, 4).g is > 40 and < 215, "the edge should be a soft grey");
    }

    /// <summary>
    /// Kept out of line so that no reference to the texture lingers in the calling test's frame,
    /// where it could keep the garbage collector from taking it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    void DrawThrowAwayTexture(RenderTarget into) => Draw(into, null, p => p.AddRect(TwoRows(Color.red, Color.red), Full, WholeUv, Color.white));

    [Fact]
    public void Gpu_copies_of_released_targets_and_dropped_textures_are_freed()
    {
        var kept = new RenderTarget(8, 8);
        var released = new RenderTarget(8, 8);
        Draw(kept, Color.black, _ => { });
        Draw(released, Color.black, _ => { });
        DrawThrowAwayTexture(kept);
        int before = device.Textures.Count;
        released.Release();
        // The first collection finds the dropped texture, the wait lets finalizers finish, and the
        // second collects what they released.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Empty frames give the device the chance to sweep out GPU copies that are no longer
        // needed.
        for (int i = 0; i < 60; i++) device.Execute(new DrawList());
        // The two that go are the released target and the dropped texture; the kept target stays.
        Assert.Equal(before - 2, device.Textures.Count);
        Assert.Null(released.nativeHandle);
        // What is still used keeps working.
        AssertNear(new Color32(0, 0, 255, 255), Draw(kept, Color.blue, _ => { }).GetPixel32(1, 1));
    }

    /// <summary>
    /// In the second case x runs from -20 to 30 and is cut to 0..30, or 2.4 pixels, giving 2; y is
    /// cut to 90..100, starting at 7.2, giving row 7 and height 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 100, 0, 0, 4, 8)]
    [InlineData(-20, 90, 50, 50, 0, 7, 2, 1)]    // clamped to the target
    [InlineData(200, 0, 10, 10, 8, 0, 0, 8)]      // outside: empty
    public void Clip_to_pixels(float x, float y, float w, float h, int px, int py, int pw, int ph)
    {
        var r = RaylibGraphicsDevice.ClipToPixels(new RectF(x, y, w, h), new RectF(0, 0, 100, 100), 8, 8);
        Assert.Equal((px, py, pw), (r.x, r.y, r.w));
        // An empty width already draws nothing, so the height is then left unchecked.
        if (pw > 0) Assert.Equal(ph, r.h);
    }
}
