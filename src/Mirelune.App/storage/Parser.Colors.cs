using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    /// <summary>
    /// Reads the palette: one colour per "color" child of the root, in document order, from its "hexColor"
    /// (RRGGBB or RRGGBBAA without "#"). Every "color" element takes a place, so indices equal positions; one
    /// whose value is missing or not a colour is logged and takes white, which leaves a tinted piece as drawn.
    /// </summary>
    public static void ParseColors(string nameOfFile)
    {
        var colors = new List<Color>();
        GlobalVariables.listOfColors = colors;
        var root = GetRootXElementFromFile(nameOfFile, true, false);
        if (root == null)
        {
            Log.Error($"Colour palette \"{nameOfFile}\" is missing.");
            return;
        }
        foreach (var element in root.Elements("color"))
        {
            var hex = (string?)element.Attribute("hexColor");
            if (hex != null && Color.TryParseHtmlString("#" + hex, out var color))
            {
                colors.Add(color);
                continue;
            }
            Log.Error($"Palette entry {colors.Count} of \"{nameOfFile}\" has no usable hexColor ({hex ?? "missing"}); white is used.");
            colors.Add(Color.white);
        }
    }
}
