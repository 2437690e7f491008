/*
 * Drives the dressing code through script lines and checks the JSON that the dump verb writes. Run
 * looks a verb up in ScriptVerbs and calls it with the remaining words, so each test must call
 * RegisterFrom first. Items worn by name also need an entry in the static thumb catalogs, which
 * the tests fill by hand. DressingWorld supplies the rigs, palette and meshes, and resets the
 * static state when disposed.
 */
using System.Text.Json;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Avatar;

public class AvatarScriptVerbTests
{
    /// <summary>
    /// Splits at every space without any quoting, so an argument, the dump path included, must not
    /// contain one. For "wear Hair Hair_1" the verb receives "Hair" and "Hair_1".
    /// </summary>
    static void Run(string line)
    {
        var words = line.Split(' ');
        Assert.True(ScriptVerbs.TryGet(words[0], out var verb), words[0]);
        verb(words[1..]);
    }

    [Fact]
    public void Verbs_dress_colour_and_remove_and_the_dump_shows_the_result()
    {
        using var world = new DressingWorld();
        ScriptVerbs.RegisterFrom(typeof(AvatarManager).Assembly);
        GlobalVariables.thumb_boy = new ThumbBoy { Shirt = { new ThumbItem("Shirt_4", "none", "4") }, Beard = { new ThumbItem("Beard_1", "none") } };
        GlobalVariables.thumb_girl = new ThumbGirl { Hair = { new ThumbItem("Hair_1", "none", "short1") }, Mouth = { new ThumbItem("Mouth_2", "none") } };
        world.Sheets["Outfits/Female/Mouth/Mouth"] = new[] { DressingWorld.NamedSprite("Mouth_2") };
        using var folder = new TempFolder();
        var file = folder.File("state.json");

        foreach (var line in new[]
        {
            "side girl", "wear Hair Hair_1", "colour Hair 2", "wear Mouth Mouth_2", "wear Eyes 00FF00FF",
            "side boy", "pose restaurant", "wear Shirt Shirt_4", "wear Beard Beard_1", "remove Beard", "dump " + file,
        }) Run(line);

        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        var root = doc.RootElement;
        // Five moves equals the number of wear lines in the script; the two flags are false
        // through "side boy" and "pose restaurant".
        Assert.Equal((5, false, false), (root.GetProperty("moves").GetInt32(), root.GetProperty("editGirl").GetBoolean(), root.GetProperty("modePark").GetBoolean()));

        var girl = root.GetProperty("girl");
        var hair = girl.GetProperty("parts")[0];
        Assert.Equal(("Hair", "Hair_1", 2, "none", "short1"), (hair.GetProperty("cat").GetString(), hair.GetProperty("name").GetString(),
            hair.GetProperty("colorId").GetInt32(), hair.GetProperty("type").GetString(), hair.GetProperty("typeElement").GetString()));
        // Parts keep the order in which they were worn, so index 2 is Eyes, which was given as
        // colour text and has no catalog item to take a type from.
        Assert.Equal(JsonValueKind.Null, girl.GetProperty("parts")[2].GetProperty("type").ValueKind);
        var children = girl.GetProperty("children");
        Assert.Equal(55, children.GetArrayLength());
        Assert.Equal(18, children[18].GetProperty("index").GetInt32());
        Assert.Equal("Outfits/Female/Hair/Hair_1/Hair_Front", children[18].GetProperty("mesh").GetString());
        Assert.Equal(JsonValueKind.Null, children[17].GetProperty("mesh").ValueKind);
        // This green is palette entry 2, set by "colour Hair 2"; the equal green on the pupils
        // below comes from the eye text 00FF00FF.
        Assert.Equal(new[] { 0f, 1f, 0f, 1f }, children[13].GetProperty("tint").EnumerateArray().Select(e => e.GetSingle()));
        Assert.Equal("Mouth_2", girl.GetProperty("face").GetProperty("mouth").GetString());
        Assert.Equal(JsonValueKind.Null, girl.GetProperty("face").GetProperty("eyebrows")[0].ValueKind);
        Assert.Equal(new[] { 0f, 1f, 0f, 1f }, girl.GetProperty("pupils")[1].EnumerateArray().Select(e => e.GetSingle()));

        var boy = root.GetProperty("boy");
        Assert.False(boy.TryGetProperty("face", out _));
        // Beard was worn and then removed, so Shirt alone remains.
        Assert.Equal(new[] { "Shirt" }, boy.GetProperty("parts").EnumerateArray().Select(p => p.GetProperty("cat").GetString()));
        var boyChildren = boy.GetProperty("children");
        Assert.Equal("Outfits/Male/Shirt/Shirt_4/Outfit_Restaurant_Body", boyChildren[23].GetProperty("mesh").GetString());
        Assert.Equal(JsonValueKind.Null, boyChildren[29].GetProperty("mesh").ValueKind);
        Assert.False(boyChildren[4].GetProperty("active").GetBoolean());
        Assert.True(boyChildren[10].GetProperty("active").GetBoolean());
    }

    [Theory]
    [InlineData("side both")]
    [InlineData("pose beach")]
    [InlineData("wear Hair Hair_99")]
    [InlineData("colour Hair two")]
    [InlineData("wear Hair")]
    public void Bad_arguments_are_script_errors(string line)
    {
        using var world = new DressingWorld();
        ScriptVerbs.RegisterFrom(typeof(AvatarManager).Assembly);
        GlobalVariables.thumb_girl = new ThumbGirl();
        // Assert.Throws accepts this exact exception type only, so a verb missing from the
        // registry, which fails the assertion inside Run, cannot pass as a bad argument.
        Assert.Throws<ScriptException>(() => Run(line));
    }
}
