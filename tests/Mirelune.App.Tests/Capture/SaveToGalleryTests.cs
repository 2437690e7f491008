/*
 * Saves a design and follows its picture to the thumbnail in the design's folder and to the copy
 * handed to the phone's gallery. Saving puts an AvatarManager on the stage's manager object and
 * points the static SC and PhoneServices hooks at test objects, so it must be disposed to release
 * them. RecordingActivity takes the place of the phone and keeps the calls it gets. Captures
 * advance with host frames while PNG files are written by workers, so the tests step frames and
 * wait in real time before they look at files.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Capture;

public class SaveToGalleryTests
{
    sealed class RecordingActivity : IPhoneActivity
    {
        public readonly List<(string method, object[] args)> Calls = new();
        public bool Fails;

        public void CallMethod(string methodName, object[] args)
        {
            // Recorded before the throw, so a failing call still shows up in the list.
            Calls.Add((methodName, args));
            if (Fails) throw new IOException("the pictures folder is read-only");
        }
    }

    sealed class Saving : IDisposable
    {
        public readonly CaptureStage Stage = new();
        public readonly AvatarManager Editor;
        public readonly RecordingActivity Phone = new();
        /// <summary>
        /// Field initialisers run before the constructor body, so this holds the activity from
        /// before it is replaced below.
        /// </summary>
        readonly Func<IPhoneActivity?> previous = PhoneServices.CurrentActivity;

        public Saving()
        {
            Editor = Stage.Manager.gameObject.AddComponent<AvatarManager>();
            // Gives the girl one part, so the design being saved is not empty.
            Editor.couple.girl.listOfParts.Add(new AvatarPart { catName = "Hair", nameOfPart = "Hair_1", colorId = 0, thumb = new ThumbItem("Hair_1", "none") });
            SC.screenShotManager = Stage.Manager;
            SC.menuManager = null;
            PhoneServices.CurrentActivity = () => Phone;
        }

        /// <summary>
        /// Steps frames until the condition holds, sleeping a little so the workers can get on with
        /// the files. The condition is asked again after the loop, so running into the 30 second
        /// limit fails the test.
        /// </summary>
        public void RunUntil(Func<bool> done)
        {
            var limit = System.Diagnostics.Stopwatch.StartNew();
            while (!done() && limit.Elapsed < TimeSpan.FromSeconds(30))
            {
                Stage.Host.Step();
                Thread.Sleep(1);
            }
            Assert.True(done(), "the save never finished");
        }

        public void Dispose()
        {
            // These hooks are static and would otherwise carry this test's phone and manager into
            // the next one.
            PhoneServices.CurrentActivity = previous;
            SC.screenShotManager = null;
            Stage.Dispose();
        }
    }

    [Fact]
    public void A_save_writes_a_512_thumbnail_from_its_own_picture_then_copies_the_newest_share_picture_to_the_gallery()
    {
        using var s = new Saving();
        // Asked for before the save, so this capture becomes share picture 1 and the save's own
        // becomes picture 2.
        var shown = s.Stage.Manager.CreateImagesForShare();          // the end screen's picture, asked for in the same frame

        Assert.True(s.Editor.SaveCurrentAvatar());
        s.RunUntil(() => s.Phone.Calls.Count > 0);

        var thumb = s.Stage.ReadPng(s.Stage.DataPath("Design_1/thumb.png"));
        Assert.Equal((512, 512), (thumb.Width, thumb.Height));
        Assert.Equal(1024, shown.picture!.Width);
        Assert.Equal(1024, s.Stage.ReadPng(s.Stage.DataPath("Mirelune1.png")).Width);
        Assert.Equal(1024, s.Stage.ShareImage.sprite!.texture.width);
        var (method, args) = Assert.Single(s.Phone.Calls);
        Assert.Equal("SaveToSD", method);
        // The gallery must get picture 2, the newest, and not the one shown on the end screen.
        Assert.Equal(new object[] { ScreenShotManager.SharePicturePath(2), "Mirelune", "png" }, args);
        Assert.True(File.Exists((string)args[0]));
    }

    /// <summary>
    /// The frame counts stop the two queued captures at different stages, since quitting has to
    /// complete the work from wherever it stands.
    /// </summary>
    [Theory]
    [InlineData(0)]     // in the frame of the finish: nothing read back yet
    [InlineData(1)]     // the end screen's picture read, the save's still waiting
    [InlineData(3)]     // the end screen's picture being written
    [InlineData(6)]     // the save's own picture under way
    [InlineData(12)]
    public void Quitting_just_after_the_end_screen_still_leaves_the_saved_design_its_thumbnail_and_gallery_copy(int framesBeforeQuit)
    {
        using var s = new Saving();
        s.Stage.Manager.CreateImagesForShare();
        Assert.True(s.Editor.SaveCurrentAvatar());
        for (int i = 0; i < framesBeforeQuit; i++)
        {
            Assert.True(PictureFileJob.WaitForPending(TimeSpan.FromMinutes(2)));   // the same frames however busy the machine
            s.Stage.Host.Step();
        }

        AppQuit.Notify();
        // Quitting may leave writes with the workers, so the files are read only after these have
        // ended.
        Assert.True(PictureFileJob.WaitForPending(TimeSpan.FromMinutes(2)));

        var thumb = s.Stage.ReadPng(s.Stage.DataPath("Design_1/thumb.png"));
        Assert.Equal((512, 512), (thumb.Width, thumb.Height));
        Assert.False(s.Stage.Manager.saving);
        Assert.True(s.Stage.Interface.activeSelf);
        var (method, args) = Assert.Single(s.Phone.Calls);                 // the gallery copy is made once, before or at quit
        Assert.Equal(("SaveToSD", ScreenShotManager.SharePicturePath(2)), (method, (string)args[0]));
        // The run's share pictures are cleaned up once written: none is left behind, finished or half written.
        Assert.Empty(Directory.GetFiles(s.Stage.Box.DataFolder, "Mirelune*"));
    }

    [Fact]
    public void A_save_whose_picture_cannot_be_written_keeps_the_design_and_copies_nothing()
    {
        using var s = new Saving();
        // A directory now occupies the name of the temporary file, so that file cannot be created.
        Directory.CreateDirectory(s.Stage.DataPath("Mirelune1.png.tmp"));   // the picture's write cannot go through

        Assert.True(s.Editor.SaveCurrentAvatar());
        // Waits for the log line as well as the flag, so the failure has been dealt with before
        // anything is checked.
        s.RunUntil(() => !s.Stage.Manager.saving && s.Stage.Box.Logged("without a thumbnail"));
        // A few more frames give a mistaken late gallery call the chance to appear.
        s.Stage.Host.RunFrames(5);

        Assert.Empty(s.Phone.Calls);
        Assert.True(File.Exists(s.Stage.DataPath("Design_1/Design.xml")));
        Assert.False(File.Exists(s.Stage.DataPath("Design_1/thumb.png")));
        Assert.True(s.Stage.Interface.activeSelf);
    }

    [Fact]
    public void A_gallery_copy_that_fails_is_logged_and_starts_nothing_after_it()
    {
        using var s = new Saving();
        s.Phone.Fails = true;
        // A written picture is needed first; without one SaveImageToPhone returns false before it
        // reaches the phone, and the failure under test would not happen.
        s.Stage.RunUntilDone(s.Stage.Manager.CreateImagesForShare());

        Assert.False(s.Stage.Manager.SaveImageToPhone());

        Assert.True(s.Stage.Box.Logged("Error Contacting Android!"));
        // The reason reaches the log file too, not only that it failed.
        Assert.Contains(Log.Recent, l => l.level >= Log.MinimumLevel && l.text.Contains("the pictures folder is read-only"));
        Assert.True(s.Stage.Box.Logged("could not be copied to your pictures"));
    }

    [Fact]
    public void Without_a_written_share_picture_the_gallery_is_not_asked()
    {
        using var s = new Saving();
        // Points the stored picture number at 12, for which no file has been written.
        Settings.SetInt("AvatarId", 12);

        Assert.False(s.Stage.Manager.SaveImageToPhone());
        Assert.Empty(s.Phone.Calls);
    }
}
