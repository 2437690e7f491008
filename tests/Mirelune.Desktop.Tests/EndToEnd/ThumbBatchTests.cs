/*
 * Runs the "thumbs" command as a separate process and judges it by exit code, printed counts and
 * the PNG files left on disk. The first test renders a catalog of three items twice into the same
 * folder, so the second run meets the first one's files. The next renders the whole set afresh and
 * compares it pixel by pixel with the thumbnails lying beside the test binaries. The last passes
 * bad options and reads the error text.
 */
using Mirelune.Desktop.Hosting;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.EndToEnd;

/// <summary>The "thumbs" command in a real window over a small catalog: what it writes, what it leaves, what it reports.</summary>
public class ThumbBatchTests
{
    /// <summary>
    /// Scarf_gone is the item without a mesh: with Scarf_2 and Tie_1 it makes three items, of which
    /// two can be written.
    /// </summary>
    const string Girl = """{ "Scarf": [ { "thumbName": "Scarf_2", "type": "park", "typeElement": "" }, { "thumbName": "Scarf_gone", "type": "park", "typeElement": "" } ] }""";
    const string Boy = """{ "Tie": [ { "thumbName": "Tie_1", "type": "none", "typeElement": "" } ] }""";

    [Fact]
    public void Every_item_is_rendered_from_the_rig_a_missing_mesh_is_reported_and_a_second_run_writes_nothing()
    {
        using var tmp = new TempFolder();
        Directory.CreateDirectory(tmp.File("catalog"));
        tmp.Write(Path.Combine("catalog", "Girl.json"), Girl);
        tmp.Write(Path.Combine("catalog", "Boy.json"), Boy);
        var args = new[] { "thumbs", "--catalog", tmp.File("catalog"), "--out", tmp.File("Thumbs"), "--data", tmp.File("data") };

        var first = GameProcess.Run(args, XDisplay.Name, TimeSpan.FromSeconds(120));
        // One failed item gives the run its own exit code, yet the other two are still written.
        Assert.True(first.ExitCode == ExitCode.SomeItemsFailed, first.ToString());
        Assert.Contains("2 written, 0 unchanged, 1 failed, of 3", first.Output);
        Assert.Contains("Female/Scarf/Park/Scarf_gone", first.Errors);
        // The output folders follow from the catalog: Girl.json gives Female and Boy.json Male,
        // then comes the group, then a folder for the type. Type "none" adds no folder, so the tie
        // lies directly in Male/Tie.
        var scarf = tmp.File(Path.Combine("Thumbs", "Female", "Scarf", "Park", "Scarf_2.png"));
        var tie = tmp.File(Path.Combine("Thumbs", "Male", "Tie", "Tie_1.png"));
        foreach (var file in new[] { scarf, tie })
        {
            var picture = PixelBuffer.DecodePng(File.ReadAllBytes(file)).pixels!;
            Assert.Equal((256, 256), (picture.Width, picture.Height));
            // Pixels are four bytes with alpha last, so pixel i has its alpha at i * 4 + 3. Those
            // more than half opaque are counted, and of 65536 between 5461 and 49152 must be.
            var shown = Enumerable.Range(0, picture.Width * picture.Height).Count(i => picture.Data[i * 4 + 3] > 128);
            // The item fills a good part of its square, and its corners stay clear.
            Assert.InRange(shown, 256 * 256 / 12, 256 * 256 * 3 / 4);
            Assert.Equal(0, picture.Data[3]);
        }
        Assert.False(File.Exists(tmp.File(Path.Combine("Thumbs", "Female", "Scarf", "Park", "Scarf_gone.png"))));

        var written = File.GetLastWriteTimeUtc(scarf);
        // The same arguments and output folder again: the two pictures are found unchanged, and
        // the scarf's write time proves its file was not rewritten with equal content.
        var second = GameProcess.Run(args, XDisplay.Name, TimeSpan.FromSeconds(120));
        Assert.Contains("0 written, 2 unchanged, 1 failed, of 3", second.Output);
        Assert.Equal(written, File.GetLastWriteTimeUtc(scarf));
    }

    [Fact]
    public void Every_shipped_item_thumbnail_shows_the_item_as_the_rig_wears_it_now()
    {
        using var tmp = new TempFolder();
        var run = GameProcess.Run(new[] { "thumbs", "--out", tmp.File("Thumbs"), "--data", tmp.File("data") }, XDisplay.Name, TimeSpan.FromSeconds(240));
        Assert.True(run.ExitCode == ExitCode.Done, run.ToString());
        var shipped = Path.Combine(AppContext.BaseDirectory, "Resources", "Thumbs");
        var made = tmp.File("Thumbs");
        // Goes through the freshly made files, so a thumbnail missing from the shipped folder is
        // listed as stale just like one whose pixels differ.
        var stale = Directory.GetFiles(made, "*.png", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(made, f))
            .Where(f => !File.Exists(Path.Combine(shipped, f)) || !SamePixels(Path.Combine(shipped, f), Path.Combine(made, f)))
            .ToList();
        // When a garment or a rig changed, "dotnet run --project src/Mirelune.Desktop -- thumbs" renders them again.
        Assert.True(stale.Count == 0, "thumbnails that do not show the item as worn now: " + string.Join(", ", stale));
    }

    static bool SamePixels(string a, string b)
    {
        var x = PixelBuffer.DecodePng(File.ReadAllBytes(a)).pixels;
        var y = PixelBuffer.DecodePng(File.ReadAllBytes(b)).pixels;
        // A file that does not decode to pixels equals nothing and so counts as stale. Sizes are
        // compared before the bytes, since 2 x 8 and 4 x 4 pictures hold equally many.
        return x != null && y != null && x.Width == y.Width && x.Height == y.Height && x.Data.AsSpan().SequenceEqual(y.Data);
    }

    [Theory]
    [InlineData("--catalog", "no-such-folder", "--catalog needs Girl.json and Boy.json")]
    [InlineData("--only", "", "--only needs a value")]
    public void Bad_batch_options_say_what_is_wrong(string option, string value, string said)
    {
        using var tmp = new TempFolder();
        // A named value becomes a path in the temp folder that the test never creates; an empty
        // one is passed on as an empty argument, not left out.
        var run = GameProcess.Run(new[] { "thumbs", option, value.Length == 0 ? "" : tmp.File(value), "--out", tmp.File("Thumbs") }, XDisplay.Name);
        Assert.Equal(ExitCode.CannotStart, run.ExitCode);
        Assert.Contains(said, run.Errors);
    }
}
