/*
 * Tests copying a share picture into an album below the player's pictures folder, and reading that
 * folder's place from an XDG line. Each copy test first builds a Gallery, which points the static
 * DataFolder and Settings at a fresh temp folder, so it has to exist before GalleryCopy.Save runs.
 * The tests then judge by the real disk: returned paths, file bytes, leftovers, or the exception a
 * refused copy throws.
 */
using Mirelune.Desktop.Platform;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.Platform;

public class GalleryCopyTests
{
    /// <summary>A data folder holding one share picture, and a pictures folder chosen by the stored setting.</summary>
    sealed class Gallery : IDisposable
    {
        public readonly TempFolder Tmp = new();
        public readonly string Picture, Pictures;

        public Gallery()
        {
            var data = Tmp.File("data");
            // The folder must exist before the picture is written, because File.WriteAllBytes does
            // not create missing folders.
            Directory.CreateDirectory(data);
            DataFolder.Path = data;
            Settings.Open(data);
            Picture = Path.Combine(data, "Mirelune3.png");
            File.WriteAllBytes(Picture, new PixelBuffer(4, 4).EncodePng());
            // Only the path is stored; the folder itself is not made here, so the first copy has
            // to create it.
            Pictures = Tmp.File("pictures");
            Settings.SetString(PicturesFolder.SettingKey, Pictures);
        }

        /// <summary>
        /// Sorted bare file names, since GetFiles promises no order. Throws
        /// DirectoryNotFoundException if no copy has made the album yet.
        /// </summary>
        public string[] Album() => Directory.GetFiles(Path.Combine(Pictures, "Mirelune")).Select(Path.GetFileName).Order().ToArray()!;

        public void Dispose() => Tmp.Dispose();
    }

    [Fact]
    public void Copies_go_into_a_missing_pictures_folder_and_never_replace_a_file_there()
    {
        using var g = new Gallery();

        var first = GalleryCopy.Save(g.Picture, "Mirelune", "png");
        var second = GalleryCopy.Save(g.Picture, "Mirelune", "png");
        // Changing the first copy makes a replacement visible: had the third copy taken that name
        // again, this text would be lost.
        File.WriteAllText(first, "the player's own edit");
        var third = GalleryCopy.Save(g.Picture, "Mirelune", "png");

        Assert.Equal(3, new[] { first, second, third }.Distinct().Count());
        Assert.Equal("the player's own edit", File.ReadAllText(first));
        Assert.Equal(File.ReadAllBytes(g.Picture), File.ReadAllBytes(third));
        Assert.DoesNotContain(g.Album(), n => n.EndsWith(".tmp"));
    }

    [Fact]
    public void The_stored_folder_is_read_at_each_copy()
    {
        using var g = new Gallery();
        GalleryCopy.Save(g.Picture, "Mirelune", "png");

        var elsewhere = g.Tmp.File("elsewhere");
        Settings.SetString(PicturesFolder.SettingKey, elsewhere);
        var moved = GalleryCopy.Save(g.Picture, "Mirelune", "png");

        Assert.StartsWith(Path.Combine(elsewhere, "Mirelune"), moved);
        // The old album still holds just the first copy, so changing the setting neither moved it
        // nor sent the second copy there.
        Assert.Single(g.Album());
    }

    [Theory]
    [InlineData("missing.png", "Mirelune", "png", typeof(FileNotFoundException))]
    [InlineData("Mirelune3.png", "../outside", "png", typeof(ArgumentException))]
    [InlineData("Mirelune3.png", "Mirelune", "exe", typeof(ArgumentException))]
    [InlineData("../elsewhere.png", "Mirelune", "png", typeof(UnauthorizedAccessException))]
    public void A_picture_that_is_missing_or_not_the_games_or_a_bad_album_fails(string picture, string album, string type, Type error)
    {
        using var g = new Gallery();
        // This file lies one level above the data folder, so the "../elsewhere.png" row is refused
        // for its place and not because the file is missing.
        File.WriteAllBytes(g.Tmp.File("elsewhere.png"), new byte[] { 1 });

        var e = Record.Exception(() => GalleryCopy.Save(Path.Combine(DataFolder.Path, picture), album, type));

        // IsType wants exactly this exception type, not a subclass, and also fails when nothing
        // was thrown and e is null.
        Assert.IsType(error, e);
        Assert.False(Directory.Exists(Path.Combine(g.Pictures, "outside")));
    }

    [Fact]
    public void A_pictures_folder_that_cannot_be_made_fails_the_copy()
    {
        using var g = new Gallery();
        File.WriteAllText(g.Tmp.File("blocker"), "not a folder");
        // A directory cannot be made below a plain file, so creating the album fails. ThrowsAny
        // also accepts subclasses of IOException.
        Settings.SetString(PicturesFolder.SettingKey, Path.Combine(g.Tmp.File("blocker"), "pictures"));

        Assert.ThrowsAny<IOException>(() => GalleryCopy.Save(g.Picture, "Mirelune", "png"));
    }

    [Fact]
    public void The_activity_reports_a_share_without_its_picture_as_a_failure()
    {
        using var g = new Gallery();
        var activity = new DesktopActivity();

        // Gallery writes only Mirelune3.png, so Mirelune9.png does not exist and both calls must
        // throw instead of returning quietly.
        Assert.ThrowsAny<Exception>(() => activity.CallMethod("ShareToAll", new object[] { Path.Combine(DataFolder.Path, "Mirelune9.png"), "" }));
        Assert.ThrowsAny<Exception>(() => activity.CallMethod("SaveToSD", new object[] { Path.Combine(DataFolder.Path, "Mirelune9.png"), "Mirelune", "png" }));
    }

    [Theory]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/Bilder")]
    [InlineData("XDG_PICTURES_DIR=\"/srv/photos\"", "/srv/photos")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/\"", null)]
    [InlineData("XDG_MUSIC_DIR=\"$HOME/Music\"", null)]
    public void The_xdg_pictures_line_is_read_with_home_put_in(string line, string? expectedEnd)
    {
        var dir = PicturesFolder.FromLine(line);
        // Null means the line names no usable folder: either it sets another key, or it gives the
        // bare home folder ("$HOME/").
        if (expectedEnd == null) Assert.Null(dir);
        else Assert.EndsWith(expectedEnd, dir);
    }
}
