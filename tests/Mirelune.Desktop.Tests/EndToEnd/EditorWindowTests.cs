/*
 * Plays one long script in the built game's real window, starting from a data folder that already
 * holds a saved design, and checks the state it passed through. Look ends each stage with a
 * settling wait, a JSON dump and a screenshot under one stage name. Nothing is read until the
 * process has exited with 0; Read then turns each dump into a Dump and the stages are compared in
 * the order played. Each stage starts from what the one before left, so adding or removing a tap
 * shifts the move counts and part lists expected later.
 */
using System.Text.Json;
using System.Xml.Linq;
using Mirelune.Desktop.Tests.Support;
using Mirelune.Engine;

namespace Mirelune.Desktop.Tests.EndToEnd;

/// <summary>The dressing editor played in a real window the way a person plays it: taps, the wheel, the reset question, the load menu.</summary>
public class EditorWindowTests
{
    const int W = 540, H = 960;

    /// <summary>A design saved by an earlier run, in the restaurant.</summary>
    static void SavedDinner(string data)
    {
        // Creates the data folder as well, so the files below can be written before the game has
        // ever run.
        Directory.CreateDirectory(Path.Combine(data, "Design_4"));
        File.WriteAllText(Path.Combine(data, "settings.json"), "{\"ints\": {\"V2\": 0}, \"floats\": {}, \"strings\": {}}");
        // The name here has to match the folder holding Design.xml, and the script later taps an
        // object of that same name.
        File.WriteAllText(Path.Combine(data, "SavedItems.xml"), "<items><item saved=\"1/2/2025 10:00:00\" id=\"4\" name=\"Design_4\" /></items>");
        File.WriteAllText(Path.Combine(data, "Design_4", "Design.xml"),
            "<avatar><boy><part cat=\"SkinColor\" name=\"8D5524FF\" colorId=\"0\" /><part cat=\"Shirt\" name=\"Shirt_6\" colorId=\"0\" type=\"rest\" typeElement=\"2\" /></boy>" +
            "<girl><part cat=\"Hair\" name=\"Hair_2\" colorId=\"7\" type=\"none\" typeElement=\"short1\" /><part cat=\"Dress\" name=\"Dress_3\" colorId=\"0\" type=\"rest\" typeElement=\"1\" /></girl>" +
            "<mode mode=\"Restaurant\" /></avatar>");
    }

    sealed record Dump(int Moves, bool EditGirl, bool ModePark, string Mode, string[] Girl, string[] Boy, JsonElement Root)
    {
        /// <summary>
        /// The child is a zero-based position in the dumped children, so the numbers used below
        /// depend on their order. A JSON null gives null, while a missing property or position
        /// throws.
        /// </summary>
        public string? Mesh(string side, int child) => Root.GetProperty(side).GetProperty("children")[child].GetProperty("mesh").GetString();
    }

    static Dump Read(TempFolder tmp, string name)
    {
        // Left undisposed because the returned Dump keeps the root element, and Mesh reads from it
        // after this method has ended.
        var doc = JsonDocument.Parse(File.ReadAllText(tmp.File(name + ".json")));
        var r = doc.RootElement;
        // A part with cat Hair, name Hair_3 and colorId 3 becomes "Hair=Hair_3#3". The # closes
        // the name, so a prefix check for "Mouth=Mouth_3#" cannot match Mouth_30.
        string[] Parts(string side) => r.GetProperty(side).GetProperty("parts").EnumerateArray()
            .Select(p => $"{p.GetProperty("cat").GetString()}={p.GetProperty("name").GetString()}#{p.GetProperty("colorId").GetInt32()}").ToArray();
        return new Dump(r.GetProperty("moves").GetInt32(), r.GetProperty("editGirl").GetBoolean(), r.GetProperty("modePark").GetBoolean(),
            r.GetProperty("mode").GetString()!, Parts("girl"), Parts("boy"), r);
    }

    static string[] Look(TempFolder tmp, string name) => new[] { "wait 0.7", $"dump {tmp.File(name + ".json")}", $"shot {tmp.File(name + ".png")}" };

    [Fact]
    public void Dress_her_colour_her_hair_dress_him_take_his_glasses_off_reset_and_load_a_saved_design()
    {
        using var tmp = new TempFolder();
        SavedDinner(tmp.File("data"));
        var lines = new List<string> { "wait 0.6", "tap BtnPark" };
        lines.AddRange(Look(tmp, "start"));
        lines.AddRange(new[]
        {
            "tap Cat_SkinColor", "wait 0.3", "tap F4CDB0FF",
            "tap Cat_Mouth", "wait 0.3", "tap Mouth_3",
            "tap Cat_Eyeshadow", "wait 0.3", "tap Eyeshadow_2",
            "tap Cat_Eyes", "wait 0.3", "tap 7E4D2BFF",
            "tap Cat_Hair", "wait 0.3", "tap Hair_3", "wait 0.6", "tap Color_3",
        });
        lines.AddRange(Look(tmp, "her"));
        lines.AddRange(new[] { "tap BtnBoy", "wait 0.4", "tap Cat_Hair", "wait 0.3", "tap Hair_2", "tap Cat_Beard", "wait 0.3", "tap Beard_1", "wheel CategoryRow -6", "wait 0.5", "tap Cat_Glasses", "wait 0.3", "tap RemoveCat" });
        lines.AddRange(Look(tmp, "him"));
        lines.AddRange(new[] { "tap BtnReset", "wait 0.4", $"shot {tmp.File("question.png")}", "tap BtnYes" });
        lines.AddRange(Look(tmp, "reset"));
        lines.AddRange(new[] { "key Escape", "wait 0.6", "tap BtnLoad", "wait 0.8", $"shot {tmp.File("designs.png")}", "tap Design_4", "tap BtnLoadDesign" });
        lines.AddRange(Look(tmp, "loaded"));
        lines.Add("quit");
        var script = tmp.Write("play.txt", string.Join('\n', lines) + "\n");
        var run = GameProcess.Run(new[] { "--size", $"{W}x{H}", "--window", $"{W}x{H}", "--script", script, "--data", tmp.File("data") }, XDisplay.Name, TimeSpan.FromSeconds(180));
        Assert.True(run.ExitCode == 0, run.ToString());

        var start = Read(tmp, "start");
        Assert.Equal((0, true, true, "Park"), (start.Moves, start.EditGirl, start.ModePark, start.Mode));
        Assert.NotEmpty(start.Girl);

        var her = Read(tmp, "her");
        // Six choices were tapped for her, counting the hair colour, but only five moves are
        // expected. His three, the last being the removal of the glasses, bring the total to 7.
        Assert.Equal(5, her.Moves);
        foreach (var part in new[] { "SkinColor=F4CDB0FF", "Mouth=Mouth_3", "Eyeshadow=Eyeshadow_2", "Eyes=7E4D2BFF" })
            Assert.Contains(her.Girl, p => p.StartsWith(part + "#"));
        Assert.Contains("Hair=Hair_3#3", her.Girl);
        // The part list alone would not show that the model changed, so the mesh path is checked
        // too.
        Assert.Equal("Outfits/Female/Hair/Hair_3/Hair_Front", her.Mesh("girl", 18));

        var him = Read(tmp, "him");
        Assert.False(him.EditGirl);
        Assert.Contains(him.Boy, p => p.StartsWith("Hair=Hair_2#"));
        Assert.Contains(him.Boy, p => p.StartsWith("Beard=Beard_1#"));
        Assert.DoesNotContain(him.Boy, p => p.StartsWith("Glasses="));
        // Proves that he wore glasses to begin with; otherwise their absence above would say
        // nothing about RemoveCat.
        Assert.Contains(start.Boy, p => p.StartsWith("Glasses="));
        Assert.Null(him.Mesh("boy", 16));
        Assert.Equal(7, him.Moves);

        var reset = Read(tmp, "reset");
        var park = XElement.Load(Path.Combine(AppContext.BaseDirectory, "Resources", "XML", "DefaultDesign", "Park.xml"));
        // The default design is put in the same cat=name#colorId form as the dump. Sequences are
        // compared in order, so a reordered part fails as well.
        Assert.Equal(park.Element("girl")!.Elements("part").Select(p => $"{p.Attribute("cat")!.Value}={p.Attribute("name")!.Value}#{p.Attribute("colorId")!.Value}"), reset.Girl);
        Assert.Equal((0, true), (reset.Moves, reset.EditGirl));

        var loaded = Read(tmp, "loaded");
        Assert.Equal((0, true, false, "Restaurant"), (loaded.Moves, loaded.EditGirl, loaded.ModePark, loaded.Mode));
        // Exactly the parts SavedDinner wrote, in its order: anything left over from the park
        // design would make the lists differ.
        Assert.Equal(new[] { "Hair=Hair_2#7", "Dress=Dress_3#0" }, loaded.Girl);
        Assert.Equal(new[] { "SkinColor=8D5524FF#0", "Shirt=Shirt_6#0" }, loaded.Boy);
        // The saved shirt has type "rest", which is expected to select the restaurant mesh of
        // Shirt_6.
        Assert.Equal("Outfits/Male/Shirt/Shirt_6/Outfit_Restaurant_Body", loaded.Mesh("boy", 23));

        var shots = new[] { "start", "her", "him", "question", "reset", "designs", "loaded" }.ToDictionary(n => n, n => Screenshot.Load(tmp.File(n + ".png")));
        foreach (var (name, shot) in shots)
            Assert.True(Screenshot.DistinctColours(shot) > 400, $"the {name} screen looks flat");
        // The limits differ because new hair and make-up alter a small part of the picture, while
        // another mode alters much more of it.
        Assert.True(Screenshot.Difference(shots["start"], shots["her"]) > 0.01, "dressing her changed nothing on screen");
        Assert.True(Screenshot.Difference(shots["reset"], shots["loaded"]) > 0.2, "the restaurant design looks like the park");
    }
}
