/*
 * Drives ScreenShotManager frame by frame in a CaptureStage and inspects the PNG files, the shared
 * image and the stored AvatarId number. A call returns a request at once; the picture is made in
 * later steps, and isDone, written and error tell how it ended. Requests wait in line, and while
 * one is worked on saving is true and the interface is hidden. The stage shows one flat colour on
 * the left and another on the right, so single pixels are enough to tell what was captured.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Capture;

public class CapturePipelineTests
{
    [Fact]
    public void A_share_picture_is_framed_stamped_numbered_shown_and_written_at_1024()
    {
        using var stage = new CaptureStage();
        var states = new List<(bool saving, bool ui)>();

        var request = stage.Manager.CreateImagesForShare();
        while (!request.isDone)
        {
            // Sampled before each step, so the first sample shows that saving is set and the
            // interface hidden as soon as the request is made.
            states.Add((stage.Manager.saving, stage.Interface.activeSelf));
            stage.Host.Step();
            Thread.Sleep(1);
        }

        Assert.True(request.written);
        Assert.All(states, s => Assert.Equal((true, false), s));
        Assert.True(states.Count >= 4, "the heavy steps run in frames of their own");
        Assert.False(stage.Manager.saving);
        Assert.True(stage.Interface.activeSelf);
        Assert.Equal(1, Settings.GetInt("AvatarId"));
        var file = stage.ReadPng(stage.DataPath("Mirelune1.png"));
        Assert.Equal((1024, 1024), (file.Width, file.Height));
        Assert.Equal(0, file.GetPixel32(10, 512).a);                       // outer half of the frame see-through
        Assert.Equal(new Color32(255, 0, 0, 255), file.GetPixel32(80, 512)); // frame
        Assert.Equal(CaptureStage.Left, file.GetPixel32(300, 300));          // the couple
        Assert.Equal(CaptureStage.Right, file.GetPixel32(700, 300));
        // The logo starts at (1024 - 102) / 2 = 461 and at 486.5, rounded to 487. It ends at 461 +
        // 101 = 562 and 487 + 50 = 537, so column 563 shows the couple again.
        Assert.Equal(CaptureStage.LogoColour, file.GetPixel32(461, 487));    // 102 x 51 logo at the centre
        Assert.Equal(CaptureStage.LogoColour, file.GetPixel32(562, 537));
        Assert.Equal(CaptureStage.Right, file.GetPixel32(563, 537));
        Assert.Equal(1024, stage.ShareImage.sprite!.texture.width);
        Assert.True(stage.ShareImage.preserveAspect);
        // Separators are made alike on both sides, since the two paths may mix slash and
        // backslash.
        Assert.Equal(stage.DataPath("Mirelune1.png").Replace('\\', '/'), stage.Manager.NewestSharePicture()!.Replace('\\', '/'));
    }

    [Fact]
    public void Share_numbers_only_grow_within_a_run_and_across_runs()
    {
        using var stage = new CaptureStage();
        stage.RunUntilDone(stage.Manager.CreateImagesForShare());
        stage.RunUntilDone(stage.Manager.CreateImagesForShare());
        Assert.Equal(2, Settings.GetInt("AvatarId"));
        Settings.Save();

        // Saving and reopening the settings from the same folder stands for a restart. The new
        // manager has made nothing itself, so it must go on from the stored 2.
        Settings.Open(stage.Box.DataFolder);
        var nextRun = new GameObject("Again").AddComponent<ScreenShotManager>();
        nextRun.avatar = stage.Manager.avatar;
        var third = nextRun.CreateImagesForShare();
        stage.RunUntilDone(third);

        Assert.EndsWith("Mirelune3.png", third.path);
        Assert.True(File.Exists(stage.DataPath("Mirelune3.png")));
    }

    /// <summary>
    /// The output has the requested size and is square whatever the shape of the block, so 1024 x
    /// 600 still gives 300 x 300.
    /// </summary>
    [Theory]
    [InlineData(1024, 1024, 512)]
    [InlineData(1024, 600, 300)]
    [InlineData(300, 1024, 128)]
    public void Thumbnails_are_square_unframed_without_logo_and_shown_nowhere(float blockX, float blockY, int size)
    {
        using var stage = new CaptureStage();
        var path = stage.DataPath("thumbs/one.png");

        var request = stage.Manager.SaveTumb(path, blockX, blockY, size, null, false, false);
        stage.RunUntilDone(request);

        var file = stage.ReadPng(path);
        Assert.Equal((size, size), (file.Width, file.Height));
        // An opaque corner in the couple's colour shows that no frame was applied, because the
        // frame makes the outer edge see-through.
        Assert.Equal(255, file.GetPixel32(0, 0).a);
        Assert.Equal(CaptureStage.Left, file.GetPixel32(0, 0));
        Assert.Null(stage.ShareImage.sprite);
    }

    [Fact]
    public void Overlapping_requests_each_get_their_own_picture_and_file()
    {
        using var stage = new CaptureStage();

        var share = stage.Manager.CreateImagesForShare();
        var thumb = stage.Manager.CreateThumbForSave("Design_4")!;
        var plain = stage.Manager.SaveThumb(stage.DataPath("plain.png"), 256);
        // Only the last request is waited for. The other two must be finished by then, which
        // relies on requests being handled in the order they were made.
        stage.RunUntilDone(plain);

        Assert.True(share.written && thumb.written && plain.written);
        Assert.Equal(1024, share.picture!.Width);
        Assert.Equal(512, thumb.picture!.Width);
        Assert.Equal(1024, stage.ReadPng(stage.DataPath("Mirelune1.png")).Width);
        Assert.Equal(512, stage.ReadPng(stage.DataPath("Design_4/thumb.png")).Width);
        Assert.Equal(256, stage.ReadPng(stage.DataPath("plain.png")).Width);
        Assert.Equal(CaptureStage.LogoColour, share.picture.GetPixel32(461, 487));
        // The logo keeps its 102 x 51 pixels on the 512 picture, so it starts at 256 - 51 = 205.
        // Scaled down by half it would start near 231, and this pixel would show the couple.
        Assert.Equal(CaptureStage.LogoColour, thumb.picture.GetPixel32(256 - 51, 256 - 25));   // the logo made for 1024, reused
    }

    [Fact]
    public void A_write_that_fails_ends_its_request_logged_and_gives_the_interface_back()
    {
        using var stage = new CaptureStage();
        // A plain file takes the name that the first path needs as a folder, so that write cannot
        // succeed.
        File.WriteAllText(stage.DataPath("blocker"), "a file where a folder should be");

        var failed = stage.Manager.SaveThumb(stage.DataPath("blocker/thumb.png"), 64);
        var next = stage.Manager.SaveThumb(stage.DataPath("fine.png"), 64);
        // Waiting on the second request also shows that the failure does not block the ones behind
        // it.
        stage.RunUntilDone(next);

        Assert.True(failed.isDone);
        Assert.False(failed.written);
        Assert.NotNull(failed.error);
        Assert.True(next.written);
        Assert.False(stage.Manager.saving);
        Assert.True(stage.Interface.activeSelf);
        Assert.True(stage.Box.Logged("could not be made"));
    }

    [Fact]
    public void A_manager_switched_off_mid_capture_ends_every_waiting_request()
    {
        using var stage = new CaptureStage();
        var first = stage.Manager.CreateImagesForShare();
        var second = stage.Manager.CreateImagesForShare();
        // One step gets the first request under way while the second is still waiting, so both
        // situations are covered.
        stage.Host.Step();

        stage.Manager.gameObject.SetActive(false);

        // Both must report isDone, or a caller that waits for it would wait forever. The flag
        // alone does not mean a file exists; written tells that.
        Assert.True(first.isDone && second.isDone);
        Assert.False(first.written || second.written);
        Assert.False(stage.Manager.saving);
        Assert.Null(stage.Manager.NewestSharePicture());
    }

    [Fact]
    public void A_held_moment_is_what_the_next_pictures_show_and_it_is_used_up_by_them()
    {
        using var stage = new CaptureStage();
        stage.Manager.HoldMoment();
        stage.Host.Step();
        // Mirroring swaps the two colours after the moment was held. Pixel (300, 300) therefore
        // reads Left in a held picture and Right in a live one.
        stage.Device.Mirrored = true;

        var first = stage.Manager.CreateImagesForShare();
        // Requested before the first one has run, so both share the held moment. The third is
        // requested after they are done and shows the live view.
        var second = stage.Manager.CreateImagesForShare();
        stage.RunUntilDone(second);
        var later = stage.Manager.CreateImagesForShare();
        stage.RunUntilDone(later);

        Assert.Equal(CaptureStage.Left, first.picture!.GetPixel32(300, 300));
        Assert.Equal(CaptureStage.Left, second.picture!.GetPixel32(300, 300));
        Assert.Equal(CaptureStage.Right, later.picture!.GetPixel32(300, 300));
    }

    [Fact]
    public void Little_memory_on_a_large_screen_leaves_the_logo_off()
    {
        using var stage = new CaptureStage();
        ScreenShotManager.systemMemoryMegabytes = () => 1000;
        Screen.width = 2160;

        var request = stage.Manager.CreateImagesForShare();
        stage.RunUntilDone(request);

        // This pixel lies inside the logo area, columns 461 to 562 and rows 487 to 537, so seeing
        // the couple's colour there means no logo was drawn.
        Assert.Equal(CaptureStage.Right, request.picture!.GetPixel32(561, 536));
    }

    [Theory]
    [InlineData(true, new[] { 3, 6, 9 })]       // this run made 7 and 8: exactly those go
    [InlineData(false, new[] { 9 })]            // none made: everything up to the stored number goes
    public void Cleanup_at_quit_deletes_the_runs_share_pictures(bool makeTwo, int[] left)
    {
        using var stage = new CaptureStage();
        // With 6 stored, the two captures become 7 and 8, and files 3, 6 and 9 stay. In the other
        // row the stored number is raised to 8 without a capture, so 3 and 6 go and only 9 is
        // above the limit.
        Settings.SetInt("AvatarId", 6);
        foreach (var n in new[] { 3, 6, 9 }) File.WriteAllText(stage.DataPath($"Mirelune{n}.png"), "old");
        if (makeTwo)
        {
            stage.RunUntilDone(stage.Manager.CreateImagesForShare());
            stage.RunUntilDone(stage.Manager.CreateImagesForShare());
        }
        else Settings.SetInt("AvatarId", 8);

        stage.Manager.CleanUpSharePictures();

        // Compares the numbers instead of the names and sorts them, because the order of a folder
        // listing is not guaranteed.
        var kept = Directory.GetFiles(stage.Box.DataFolder, "Mirelune*.png").Select(f => int.Parse(Path.GetFileNameWithoutExtension(f)["Mirelune".Length..])).Order();
        Assert.Equal(left, kept);
        Assert.False(File.Exists(stage.DataPath("Mirelune7.png")) || File.Exists(stage.DataPath("Mirelune8.png")));
    }

    [Fact]
    public void A_huge_stored_number_neither_overflows_nor_makes_the_cleanup_walk_the_range()
    {
        using var stage = new CaptureStage();
        // Adding one to this value would overflow. Numbering starts over instead, which is why the
        // picture is called Mirelune1.
        Settings.SetInt("AvatarId", int.MaxValue);
        File.WriteAllText(stage.DataPath("Mirelune5.png"), "old");

        var request = stage.Manager.CreateImagesForShare();
        stage.RunUntilDone(request);
        // Stored again because the capture has just replaced it with its own number.
        Settings.SetInt("AvatarId", int.MaxValue);
        var timer = System.Diagnostics.Stopwatch.StartNew();
        // A new manager has made no pictures, so it cleans up by the stored number. Trying each
        // number up to 2147483647 would not fit in the five seconds; going by the files present
        // does.
        new GameObject("Fresh").AddComponent<ScreenShotManager>().CleanUpSharePictures();

        Assert.EndsWith("Mirelune1.png", request.path);
        Assert.True(timer.Elapsed < TimeSpan.FromSeconds(5));
        // Both 1 and 5 are below the stored number, so no share picture may be left.
        Assert.Empty(Directory.GetFiles(stage.Box.DataFolder, "Mirelune*.png"));
    }
}
