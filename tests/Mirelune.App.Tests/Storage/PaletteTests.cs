/*
 * Checks how Parser.ParseColors turns an XML text resource into the static list
 * GlobalVariables.listOfColors. Each test adds the text to a StorageSandbox, parses it and
 * compares the list by position, since other data refers to a colour by its index.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Storage;

public class PaletteTests
{
    [Fact]
    public void Only_color_elements_count_and_indices_follow_document_order()
    {
        using var box = new StorageSandbox();
        box.AddText("XML/Colors", "<colors><color hexColor=\"FF0000\"/><color hexColor=\"00FF00\"/>" +
            "<note hexColor=\"FFFFFF\"/><color hexColor=\"0000FF\"/><color hexColor=\"FF000080\"/><color hexColor=\"102030\"/></colors>");

        Parser.ParseColors("XML/Colors");

        var colors = GlobalVariables.listOfColors!;
        Assert.Equal(5, colors.Count);
        Assert.Equal(new Color(1, 0, 0, 1), colors[0]);
        // The note element takes no index, so 0000FF, the fourth child, lands at index 2.
        Assert.Equal(new Color(0, 0, 1, 1), colors[2]);
        // Eight digits carry alpha last: hex 80 is 128, hence 128/255.
        Assert.Equal(new Color(1, 0, 0, 128 / 255f), colors[3]);
        Assert.Equal("102030FF", colors[4].ToHexRGBA());
    }

    [Fact]
    public void An_unusable_entry_is_logged_and_keeps_its_place_so_later_indices_stay_right()
    {
        using var box = new StorageSandbox();
        box.AddText("XML/Colors", "<colors><color hexColor=\"zz\"/><color/><color hexColor=\"00FF00\"/></colors>");

        Parser.ParseColors("XML/Colors");

        // Both "zz" and the missing attribute leave white as a placeholder, so 00FF00 stays at
        // index 2.
        Assert.Equal(new[] { Color.white, Color.white, Color.green }, GlobalVariables.listOfColors);
        Assert.Equal(2, Log.Recent.Count(l => l.level == LogLevel.Error && l.text.Contains("hexColor")));
    }
}
