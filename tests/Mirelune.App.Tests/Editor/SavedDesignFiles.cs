/*
 * Builds the files of saved designs for tests that need some at start-up: an index,
 * SavedItems.xml, and a Design.xml in a folder per design. Part makes the XML elements that go
 * into a Design's Boy and Girl texts, and Write turns the designs into an action for EditorWorld's
 * prepareData.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Editor;

/// <summary>Saved designs written into a data folder before the game starts, as an earlier run left them.</summary>
public static class SavedDesignFiles
{
    public sealed record Design(int Id, string Mode, string Boy, string Girl);

    /// <summary>A part element; colour categories carry no type.</summary>
    public static string Part(string cat, string name, int colorId = 0, string type = "none", string variant = "") =>
        cat is "SkinColor" or "Eyes"
            ? $"<part cat=\"{cat}\" name=\"{name}\" colorId=\"{colorId}\" />"
            : $"<part cat=\"{cat}\" name=\"{name}\" colorId=\"{colorId}\" type=\"{type}\" typeElement=\"{variant}\" />";

    /// <summary>
    /// Nothing is written until the returned action gets its folder; with no designs it leaves an
    /// index without items.
    /// </summary>
    public static Action<string> Write(params Design[] designs) => folder =>
    {
        Settings.Open(folder);
        Settings.SetInt(Parser.OldSavesClearedKey, 0);
        Settings.Save();
        var items = string.Join("", designs.Select(d => $"<item saved=\"1/2/2025 10:00:00\" id=\"{d.Id}\" name=\"Design_{d.Id}\" />"));
        File.WriteAllText(Path.Combine(folder, "SavedItems.xml"), $"<items>{items}</items>");
        foreach (var d in designs)
        {
            // The folder name must equal the name in the index, so both are made from the Id,
            // which has to be unique.
            var dir = Path.Combine(folder, "Design_" + d.Id);
            Directory.CreateDirectory(dir);
            File.WriteAllText(Path.Combine(dir, "Design.xml"), $"<avatar><boy>{d.Boy}</boy><girl>{d.Girl}</girl><mode mode=\"{d.Mode}\" /></avatar>");
        }
    };
}
