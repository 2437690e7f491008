/*
 * Checks how AvatarManager.SaveCurrentAvatar stores a design: a numbered folder with Design.xml,
 * an entry in SavedItems.xml and matching lists in GlobalVariables. Editor sets up a sandboxed
 * data folder and a couple with known parts. Tests that need earlier designs write files first and
 * call Parser.ParseSavedDeisgns, since a save builds on what that reader loaded. Failures are
 * injected through AtomicFile.beforeReplace, a static hook that Editor.Dispose clears.
 */
using System.Xml.Linq;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.Storage;

public class DesignWriterTests
{
    /// <summary>
    /// The saved time and the id can be replaced or broken separately by a test, while the name
    /// follows the id.
    /// </summary>
    static string Item(int id, string saved = "1/2/2025 10:00:00") => $"<item saved=\"{saved}\" id=\"{id}\" name=\"Design_{id}\"/>";

    /// <summary>
    /// Has no parts but is readable, so an index entry pointing to it is kept by the reader.
    /// </summary>
    const string EmptyDesign = "<avatar><boy/><girl/><mode mode=\"Park\"/></avatar>";

    /// <summary>An editor over a fresh data folder, the girl in hair, a dress and her skin colour, the boy in eyes only.</summary>
    sealed class Editor : IDisposable
    {
        /// <summary>
        /// A field initializer runs before the constructor body, so the data folder is in place
        /// before the manager is created.
        /// </summary>
        public readonly StorageSandbox Box = new();
        public readonly AvatarManager Manager;

        public Editor()
        {
            new HeadlessHost(forgetScenes: true);
            Manager = new GameObject("ScriptsHolder").AddComponent<AvatarManager>();
            var girl = Manager.couple.girl.listOfParts;
            // The parts differ on purpose: no thumb, a thumb with a typeElement, one with null and
            // one with an empty string. Each leads to a different set of attributes in the file.
            girl.Add(new AvatarPart { catName = "SkinColor", nameOfPart = "F0C8A0FF", colorId = 0 });
            girl.Add(new AvatarPart { catName = "Hair", nameOfPart = "Hair_3", colorId = 4, thumb = new ThumbItem("Hair_3", "none", "long1") });
            girl.Add(new AvatarPart { catName = "Dress", nameOfPart = "Dress_2", colorId = 0, thumb = new ThumbItem("Dress_2", "park", null!) });
            girl.Add(new AvatarPart { catName = "Shoes", nameOfPart = "Shoes_1", colorId = 2, thumb = new ThumbItem("Shoes_1", "none", "") });
            Manager.couple.boy.listOfParts.Add(new AvatarPart { catName = "Eyes", nameOfPart = "334455FF", colorId = 1 });
            GlobalVariables.mode = "Park";
            // Starts on the boy so a test can tell whether saving moves the selection.
            Manager.currentAvatar = Manager.couple.boy;
        }

        public XElement Read(string relative) => XDocument.Load(Path.Combine(Box.DataFolder, relative)).Root!;

        public void Dispose()
        {
            // Cleared first and even after a failed assertion, so a throwing hook cannot reach the
            // next test's saves.
            AtomicFile.beforeReplace = null;
            Box.Dispose();
        }
    }

    [Fact]
    public void A_save_writes_the_design_file_with_its_attribute_rules_and_one_index_entry()
    {
        using var editor = new Editor();

        Assert.True(editor.Manager.SaveCurrentAvatar());

        var design = editor.Read("Design_1/Design.xml");
        Assert.Equal(new[] { "boy", "girl", "mode" }, design.Elements().Select(e => e.Name.LocalName));
        Assert.Equal("Park", (string?)design.Element("mode")!.Attribute("mode"));
        var parts = design.Element("girl")!.Elements("part").ToList();
        // Attribute order is compared too. A part without a thumb gets three attributes; a thumb
        // adds type and typeElement.
        Assert.Equal(new[] { "cat", "name", "colorId" }, parts[0].Attributes().Select(a => a.Name.LocalName));
        Assert.Equal(new[] { "cat", "name", "colorId", "type", "typeElement" }, parts[1].Attributes().Select(a => a.Name.LocalName));
        Assert.Null(parts[2].Attribute("typeElement"));                       // absent stays absent
        Assert.Equal("", (string?)parts[3].Attribute("typeElement"));         // empty stays empty
        Assert.Equal(new[] { "cat", "name", "colorId" }, design.Element("boy")!.Element("part")!.Attributes().Select(a => a.Name.LocalName));
        var entry = Assert.Single(editor.Read("SavedItems.xml").Elements("item"));
        Assert.Equal(("1", "Design_1"), ((string?)entry.Attribute("id"), (string?)entry.Attribute("name")));
        Assert.Equal("Design_1", editor.Manager.couple.coupleName);
        // Saving stores a copy, so the editor must still hold the very same avatar object.
        Assert.Same(editor.Manager.couple.boy, editor.Manager.currentAvatar);
    }

    /// <summary>
    /// Numbers come from the index and from the folders on disk, and the highest one counts. With
    /// 1, 2 and an unreadable 5 the next is 6, not 3; an unlisted Design_9 gives 10. Filling gaps
    /// or trusting the readable designs alone could overwrite a user's folder.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 5 }, new string[0], 6)]
    [InlineData(new[] { 1, 2, 5 }, new[] { "Design_5" }, 6)]            // Design_5 unreadable: the reader skips it
    [InlineData(new[] { 1 }, new[] { "Design_9" }, 10)]                  // a folder the index does not list
    [InlineData(new int[0], new[] { "Design_3" }, 4)]                    // index cleared, old folders stay
    public void The_next_number_is_past_every_number_in_use(int[] indexed, string[] brokenOrExtraFolders, int expected)
    {
        using var editor = new Editor();
        editor.Box.WriteFile("SavedItems.xml", "<items>" + string.Concat(indexed.Select(i => Item(i))) + "</items>");
        foreach (var id in indexed) editor.Box.WriteFile($"Design_{id}/Design.xml", EmptyDesign);
        // Written after the good files, so in the second row it replaces the readable Design_5
        // with a broken one.
        foreach (var folder in brokenOrExtraFolders) editor.Box.WriteFile($"{folder}/Design.xml", "<avatar><boy>");
        Parser.ParseSavedDeisgns();

        editor.Manager.SaveCurrentAvatar();

        Assert.Equal(expected, GlobalVariables.listOfSavedDesigns!.Last().id);
        Assert.True(File.Exists(Path.Combine(editor.Box.DataFolder, $"Design_{expected}", "Design.xml")));
        // The unreadable files must survive byte for byte in content, since the save may not touch
        // folders it does not own.
        foreach (var folder in brokenOrExtraFolders)
            Assert.Equal("<avatar><boy>", File.ReadAllText(Path.Combine(editor.Box.DataFolder, folder, "Design.xml")));
    }

    /// <summary>
    /// Of the three entries only Design_1 can be loaded: Design_2 has no folder, and the third has
    /// an id that is not a number.
    /// </summary>
    [Fact]
    public void Entries_the_reader_skipped_and_times_it_could_not_read_are_written_back_as_they_were()
    {
        using var editor = new Editor();
        editor.Box.WriteFile("SavedItems.xml", "<items>" + Item(1, "le premier jour") + Item(2) + "<item saved=\"x\" id=\"oops\" name=\"Design_7\"/></items>");
        editor.Box.WriteFile("Design_1/Design.xml", EmptyDesign);
        Parser.ParseSavedDeisgns();
        Assert.Single(GlobalVariables.listOfSavedDesigns!);

        editor.Manager.SaveCurrentAvatar();

        var items = editor.Read("SavedItems.xml").Elements("item").ToList();
        // The skipped entries keep their place, and the new one goes last. It gets 8 because the
        // name Design_7 still counts as used although its id is unreadable.
        Assert.Equal(new[] { "Design_1", "Design_2", "Design_7", "Design_8" }, items.Select(i => (string?)i.Attribute("name")));
        // The time is written back as the text that was read; a reformatted or replaced date would
        // lose the user's value.
        Assert.Equal("le premier jour", (string?)items[0].Attribute("saved"));
        Assert.Equal("oops", (string?)items[2].Attribute("id"));
    }

    [Fact]
    public void An_index_that_does_not_parse_is_set_aside_and_the_folders_it_listed_stay()
    {
        using var editor = new Editor();
        // Ends inside a tag, as a file cut off while being written would.
        var broken = "<items>" + Item(1) + Item(2) + "<item";
        editor.Box.WriteFile("SavedItems.xml", broken);
        editor.Box.WriteFile("Design_1/Design.xml", EmptyDesign);
        editor.Box.WriteFile("Design_2/Design.xml", EmptyDesign);
        Parser.ParseSavedDeisgns();

        Assert.True(editor.Manager.SaveCurrentAvatar());

        // The broken index is kept under another name before a new one takes its place, so its
        // content is not lost.
        Assert.Equal(broken, File.ReadAllText(Path.Combine(editor.Box.DataFolder, "SavedItems.xml.corrupt")));
        // The folders the broken index listed are found by themselves and indexed again beside the new design.
        Assert.Equal(new[] { "Design_1", "Design_2", "Design_3" }, editor.Read("SavedItems.xml").Elements("item").Select(i => (string?)i.Attribute("name")));
        Assert.Equal(EmptyDesign, File.ReadAllText(Path.Combine(editor.Box.DataFolder, "Design_1", "Design.xml")));
        Assert.Equal(EmptyDesign, File.ReadAllText(Path.Combine(editor.Box.DataFolder, "Design_2", "Design.xml")));
        // One line only, although both the reader and the save come across this index.
        Assert.Single(Log.Recent, l => l.text.Contains("SavedItems.xml.corrupt"));
    }

    [Fact]
    public void A_crash_between_writing_and_renaming_the_index_leaves_the_old_index_and_the_lists_as_they_were()
    {
        using var editor = new Editor();
        var before = "<items>" + Item(1) + "</items>";
        editor.Box.WriteFile("SavedItems.xml", before);
        editor.Box.WriteFile("Design_1/Design.xml", EmptyDesign);
        Parser.ParseSavedDeisgns();
        // The hook runs when the temporary file is written but not yet renamed. The name test lets
        // Design.xml through, so the save fails at its last file.
        AtomicFile.beforeReplace = temp => { if (temp.Contains("SavedItems")) throw new IOException("the machine went down"); };

        Assert.False(editor.Manager.SaveCurrentAvatar());

        Assert.Equal(before, File.ReadAllText(Path.Combine(editor.Box.DataFolder, "SavedItems.xml")));
        // The lists in memory may change only once the index is in place; otherwise they would
        // show a design that is gone after a restart.
        Assert.Equal(new[] { 1 }, GlobalVariables.listOfSavedDesigns!.Select(d => d.id));
        Assert.Single(GlobalVariables.listOfSavedAvatars!);
        Assert.True(editor.Box.Logged("could not be saved"));
        Assert.False(Directory.Exists(Path.Combine(editor.Box.DataFolder, "Design_2")));   // the failed save's folder goes with it
        AtomicFile.beforeReplace = null;
        // Reading again stands for the next start and must find the old state whole.
        Parser.ParseSavedDeisgns();
        Assert.Equal(new[] { 1 }, GlobalVariables.listOfSavedDesigns!.Select(d => d.id));
    }

    [Fact]
    public void A_design_file_that_cannot_be_written_fails_the_save_without_an_index_entry()
    {
        using var editor = new Editor();
        // Fails one step earlier than the index test: the design file itself never reaches its
        // final name.
        AtomicFile.beforeReplace = temp => { if (temp.Contains("Design.xml")) throw new IOException("the disk is full"); };

        Assert.False(editor.Manager.SaveCurrentAvatar());

        Assert.Empty(GlobalVariables.listOfSavedDesigns!);
        Assert.Empty(GlobalVariables.listOfSavedAvatars!);
        // The index is written after the design, so here it must not exist at all.
        Assert.False(File.Exists(Path.Combine(editor.Box.DataFolder, "SavedItems.xml")));
        Assert.False(Directory.Exists(Path.Combine(editor.Box.DataFolder, "Design_1")));   // no empty folder is left for the next save to pass over
    }

    [Fact]
    public void A_design_name_taken_by_a_file_is_passed_over_and_the_file_left_alone()
    {
        using var editor = new Editor();
        // A directory cannot be created where a file has the same name, so number 1 is unusable.
        editor.Box.WriteFile("Design_1", "a file where the folder should be");

        Assert.True(editor.Manager.SaveCurrentAvatar());
        // The second save shows that the blocked number is not tried again and numbering goes on
        // from 2 to 3.
        Assert.True(editor.Manager.SaveCurrentAvatar());

        Assert.Equal(new[] { "Design_2", "Design_3" }, editor.Read("SavedItems.xml").Elements("item").Select(i => (string?)i.Attribute("name")));
        Assert.Equal("a file where the folder should be", File.ReadAllText(Path.Combine(editor.Box.DataFolder, "Design_1")));
    }

    [Fact]
    public void The_saved_couple_keeps_its_hair_when_the_editor_changes_it_and_matches_what_is_read_back()
    {
        using var editor = new Editor();
        editor.Manager.SaveCurrentAvatar();
        var hair = editor.Manager.couple.girl.listOfParts.Single(p => p.catName == "Hair");

        // Changes the editor's own part after saving; if the saved list shared the record, it
        // would now show Hair_9.
        hair.nameOfPart = "Hair_9";
        hair.colorId = 7;

        var saved = GlobalVariables.listOfSavedAvatars!.Single();
        var kept = saved.girl.listOfParts.Single(p => p.catName == "Hair");
        Assert.Equal(("Hair_3", 4), (kept.nameOfPart, kept.colorId));
        // Replaces the lists with what is on disk, so the copy taken before this call can be
        // compared with the file's content.
        Parser.ParseSavedDeisgns();
        var reread = GlobalVariables.listOfSavedAvatars!.Single();
        // Parts are compared by their ToString text, in order, because the reread ones are
        // different objects.
        Assert.Equal(saved.girl.listOfParts.Select(p => p.ToString()), reread.girl.listOfParts.Select(p => p.ToString()));
        Assert.Equal(saved.boy.listOfParts.Select(p => p.ToString()), reread.boy.listOfParts.Select(p => p.ToString()));
        Assert.Equal((saved.mode, saved.coupleName), (reread.mode, reread.coupleName));
    }

    [Fact]
    public void Two_saves_in_a_row_give_two_folders_and_consecutive_entries()
    {
        using var editor = new Editor();
        editor.Manager.SaveCurrentAvatar();
        editor.Manager.SaveCurrentAvatar();

        Assert.Equal(new[] { "Design_1", "Design_2" }, editor.Read("SavedItems.xml").Elements("item").Select(i => (string?)i.Attribute("name")));
        // The first saved couple must keep its own name when the second save renames the editor's
        // couple.
        Assert.Equal(new[] { "Design_1", "Design_2" }, GlobalVariables.listOfSavedAvatars!.Select(c => c.coupleName));
    }
}
