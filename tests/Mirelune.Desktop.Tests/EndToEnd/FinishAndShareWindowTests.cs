/*
 * Runs the built game twice in a real window, each time making ten choices in the park editor,
 * finishing, and then inspecting what is left on disk. The first run taps its choices and has a
 * usable pictures folder; the second sets them with the wear command and has a pictures path that
 * cannot be created. Both pause for several seconds after confirming, so that saving and copying
 * are over before the object tree is written. The assertions begin once the process has ended.
 */
using System.Text.Json;
using System.Xml.Linq;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.EndToEnd;

/// <summary>A design played to its end in the real window: dressed by taps, finished, saved and copied to the pictures folder.</summary>
public class FinishAndShareWindowTests
{
    /// <summary>Ten picks by tap, two in each of five categories of her bar.</summary>
    static readonly (string category, string[] items)[] Moves =
    {
        ("Cat_SkinColor", new[] { "FADACAFF", "F4CDB0FF" }),
        ("Cat_Hair", new[] { "Hair_2", "Hair_3" }),
        ("Cat_Mouth", new[] { "Mouth_2", "Mouth_3" }),
        ("Cat_Eyes", new[] { "7E4D2BFF", "9C7A3AFF" }),
        ("Cat_Eyebrows", new[] { "Eyebrows_2", "Eyebrows_3" }),
    };

    [Fact]
    public void Ten_moves_then_finish_give_a_framed_share_picture_a_saved_design_with_its_thumbnail_and_a_copy_in_the_pictures_folder()
    {
        using var tmp = new TempFolder();
        var pictures = tmp.File("pictures");
        // Pointing the setting into the temporary folder comes first, so the copy lands where the
        // test can count files and not among the user's own pictures.
        var lines = new List<string> { $"setting picturesFolder {pictures}", "wait 1", "tap BtnPark", "wait 1" };
        foreach (var (category, items) in Moves)
        {
            // The category bar is wider than the screen: scroll the later categories into view as a player would.
            if (category == "Cat_Eyebrows") lines.AddRange(new[] { "wheel Cat_Eyes -3", "wait 0.5" });
            lines.Add("tap " + category);
            lines.Add("wait 0.3");
            // The second pick replaces the first in its category, so only the later one is
            // expected in the saved design: Hair_2 then Hair_3 leaves Hair_3.
            foreach (var item in items) lines.AddRange(new[] { "tap " + item, "wait 0.2" });
        }
        lines.AddRange(new[] { "tap BtnFinish", "wait 0.5", "tap BtnYes", "wait 6", $"tree {tmp.File("end.json")}", $"shot {tmp.File("end.png")}", "quit" });
        var script = tmp.Write("play.txt", string.Join('\n', lines) + "\n");
        var data = tmp.File("data");

        var run = GameProcess.Run(new[] { "--size", "1080x1920", "--window", "540x960", "--script", script, "--data", data }, XDisplay.Name, TimeSpan.FromSeconds(150));

        Assert.True(run.ExitCode == 0, run.ToString());
        using (var tree = JsonDocument.Parse(File.ReadAllText(tmp.File("end.json"))))
        {
            Assert.Equal("ScreenshotMenu", tree.RootElement.GetProperty("menu").GetString());
            Assert.Contains(tree.RootElement.GetProperty("objects").EnumerateArray(), o => o.GetProperty("path").GetString()!.EndsWith("/SharePicture"));
        }

        var index = XElement.Load(Path.Combine(data, "SavedItems.xml"));
        // The data folder started out empty, so one finished design must give exactly one entry,
        // with the first id.
        var entry = Assert.Single(index.Elements("item"));
        Assert.Equal(("1", "Design_1"), ((string?)entry.Attribute("id"), (string?)entry.Attribute("name")));
        var design = XElement.Load(Path.Combine(data, "Design_1", "Design.xml"));
        Assert.Equal("Park", (string?)design.Element("mode")!.Attribute("mode"));
        // ToDictionary throws on a repeated key, so this also fails if a category was saved twice
        // for her.
        var girl = design.Element("girl")!.Elements("part").ToDictionary(p => (string)p.Attribute("cat")!, p => (string)p.Attribute("name")!);
        Assert.Equal(("F4CDB0FF", "Hair_3", "Eyebrows_3"), (girl["SkinColor"], girl["Hair"], girl["Eyebrows"]));
        var thumb = Screenshot.Load(Path.Combine(data, "Design_1", "thumb.png"));
        Assert.Equal((512, 512), (thumb.Width, thumb.Height));

        // Fails both when nothing was copied and when more than one picture was.
        var copy = Assert.Single(Directory.GetFiles(Path.Combine(pictures, "Mirelune"), "*.png"));
        var picture = Screenshot.Load(copy);
        Assert.Equal((1024, 1024), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel32(1, 1).a);                  // the frame's rounded corner is see-through
        Assert.Equal(0, picture.GetPixel32(1022, 1022).a);
        Assert.Equal(255, picture.GetPixel32(512, 600).a);            // the couple in their scene is opaque
        Assert.Equal(255, picture.GetPixel32(30, 512).a);             // so is the frame's band
        // Rows count from the bottom of the picture, so y 0 to 99 is its foot and the strip
        // starting at 1024 - 99 = 925 is its top.
        var logo = new RectF(359, 0, 307, 99);
        var plainEdge = new RectF(359, 1024 - 99, 307, 99);
        var outline = new Color32(92, 45, 92, 255);   // the plum outline of the logo's letters
        int logoInk = Screenshot.CountNear(picture, logo, outline, 30), edgeInk = Screenshot.CountNear(picture, plainEdge, outline, 30);
        // The top strip has the same size and serves as the control: with 150 outline-coloured
        // pixels there, the foot needs more than 1500. The fixed limit of 1000 still asks for a
        // real logo when the top has none.
        Assert.True(logoInk > 1000 && logoInk > 10 * edgeInk, $"no logo at the foot of the frame ({logoInk} outline pixels there, {edgeInk} at the top)");
        Assert.Empty(Directory.GetFiles(data, "Mirelune*.png"));     // share pictures are cleaned up at quit
    }

    [Fact]
    public void A_pictures_folder_that_cannot_be_written_shows_an_alert_and_the_design_is_still_saved()
    {
        using var tmp = new TempFolder();
        // No directory can be created beneath a regular file, whatever rights the user has, so the
        // copy fails on any account.
        File.WriteAllText(tmp.File("blocker"), "a file where the pictures folder would go");
        var lines = new List<string> { $"setting picturesFolder {Path.Combine(tmp.File("blocker"), "pictures")}", "wait 1", "tap BtnPark", "wait 1" };
        // Ten choices again, with neighbouring names always different, so each line really changes
        // her hair.
        foreach (var hair in new[] { "Hair_2", "Hair_3", "Hair_4", "Hair_5", "Hair_2", "Hair_3", "Hair_4", "Hair_5", "Hair_2", "Hair_3" })
            lines.Add("wear Hair " + hair);
        // The pause must be long enough for the copy to have failed, yet end while the alert is
        // still among the shown objects.
        lines.AddRange(new[] { "tap BtnFinish", "wait 0.5", "tap BtnYes", "wait 5.5", $"tree {tmp.File("end.json")}", "quit" });
        var script = tmp.Write("play.txt", string.Join('\n', lines) + "\n");
        var data = tmp.File("data");

        var run = GameProcess.Run(new[] { "--size", "1080x1920", "--window", "540x960", "--script", script, "--data", data }, XDisplay.Name, TimeSpan.FromSeconds(150));

        // A failed copy must not end the game or its script.
        Assert.True(run.ExitCode == 0, run.ToString());
        using var tree = JsonDocument.Parse(File.ReadAllText(tmp.File("end.json")));
        // The prefix takes in the banner and whatever lies beneath it, so the check does not
        // depend on which child holds the message. Objects without text add null to the list,
        // which does no harm.
        var texts = tree.RootElement.GetProperty("objects").EnumerateArray()
            .Where(o => o.GetProperty("path").GetString()!.StartsWith("Canvas/AlertBanner"))
            .Select(o => o.GetProperty("text").GetString()).ToList();
        Assert.Contains("The picture could not be copied to your pictures.", texts);
        Assert.True(File.Exists(Path.Combine(data, "Design_1", "Design.xml")));
        Assert.True(File.Exists(Path.Combine(data, "Design_1", "thumb.png")));
    }
}
