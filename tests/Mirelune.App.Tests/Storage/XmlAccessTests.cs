/*
 * Checks Parser.GetRootXElementFromFile, whose two flags choose the source: false, false reads
 * below the data folder, true, false the resource store, and true, true the program's own folder.
 * Success gives the root element, and a missing or unusable file gives null. The tests also pin
 * down what is logged in each case, and the folders that GetDataPath returns.
 */
namespace Mirelune.App.Tests.Storage;

public class XmlAccessTests
{
    /// <summary>
    /// The case with neither mark nor declaration is left out, as other tests read such files.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_saved_file_parses_with_or_without_byte_order_mark_and_declaration(bool bom, bool declaration)
    {
        using var box = new StorageSandbox();
        var text = (declaration ? "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n" : "") + "<items><item id=\"1\"/></items>";
        box.WriteFile("SavedItems.xml", text, bom);

        var root = Parser.GetRootXElementFromFile("/SavedItems.xml", false, false);

        Assert.Equal("items", root?.Name.LocalName);
        Assert.Single(root!.Elements("item"));
    }

    [Fact]
    public void A_missing_file_reads_as_no_root_and_logs_nothing()
    {
        using var box = new StorageSandbox();
        Assert.Null(Parser.GetRootXElementFromFile("/SavedItems.xml", false, false));
        // A missing file is an ordinary state, for example before anything is saved, so unlike
        // broken XML it leaves no message.
        Assert.Empty(Mirelune.Engine.Log.Recent);
    }

    [Fact]
    public void The_persistent_mode_glues_the_name_to_the_folder_without_a_separator()
    {
        using var box = new StorageSandbox();
        // For a data folder /tmp/x this writes /tmp/xSavedItems.xml, beside the folder and not in
        // it. That is why other callers pass "/SavedItems.xml" with a leading slash, and why the
        // test must delete this file itself.
        File.WriteAllText(box.DataFolder + "SavedItems.xml", "<glued/>");
        try
        {
            Assert.Equal("glued", Parser.GetRootXElementFromFile("SavedItems.xml", false, false)?.Name.LocalName);
        }
        finally { File.Delete(box.DataFolder + "SavedItems.xml"); }
    }

    /// <summary>
    /// The last two texts are refused for their DOCTYPE, although the syntax is legal XML. No
    /// entity is expanded and no external file is fetched.
    /// </summary>
    [Theory]
    [InlineData("<items><item></items>")]
    [InlineData("not xml at all")]
    [InlineData("<!DOCTYPE items [<!ENTITY x \"boom\">]><items>&x;</items>")]
    [InlineData("<!DOCTYPE items SYSTEM \"file:///etc/passwd\"><items/>")]
    public void Text_that_is_not_plain_well_formed_xml_is_logged_and_reads_as_missing(string text)
    {
        using var box = new StorageSandbox();
        box.WriteFile("SavedItems.xml", text);

        Assert.Null(Parser.GetRootXElementFromFile("/SavedItems.xml", false, false));
        Assert.True(box.Logged("not well-formed XML"));
    }

    [Fact]
    public void Resource_mode_reads_the_text_resource_and_a_missing_one_is_no_root()
    {
        using var box = new StorageSandbox();
        // The text starts with a byte order mark, which must be removed before parsing because it
        // is not allowed as content ahead of the root.
        box.AddText("XML/DefaultDesign/Park", "\uFEFF<avatar><mode mode=\"Park\"/></avatar>");

        Assert.Equal("avatar", Parser.GetRootXElementFromFile("XML/DefaultDesign/Park", true, false)?.Name.LocalName);
        Assert.Null(Parser.GetRootXElementFromFile("XML/DefaultDesign/", true, false));
    }

    [Fact]
    public void Install_folder_mode_logs_the_path_whether_or_not_the_file_exists()
    {
        using var box = new StorageSandbox();
        // The random name ensures the file is absent at first and cannot clash with a parallel run
        // in the same folder.
        var name = "mirelune-install-probe-" + Guid.NewGuid().ToString("N") + ".xml";
        var path = Path.Combine(AppContext.BaseDirectory, name);

        Assert.Null(Parser.GetRootXElementFromFile(name, true, true));
        Assert.True(box.Logged("filePath " + path));

        File.WriteAllText(path, "<probe/>");
        try
        {
            // Without this, the message from the first read would satisfy the second check as
            // well.
            Mirelune.Engine.Log.ClearRecent();
            Assert.Equal("probe", Parser.GetRootXElementFromFile(name, true, true)?.Name.LocalName);
            Assert.True(box.Logged("filePath " + path));
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void Data_paths_are_the_persistent_folder_and_the_shipped_resources()
    {
        using var box = new StorageSandbox();
        Assert.Equal(box.DataFolder, Parser.GetDataPath(false));
        // The shipped resources are expected in a Resources folder directly below the program's
        // own folder.
        Assert.Equal(Path.Combine(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar), "Resources"), Parser.GetDataPath(true));
    }
}
