using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    /// <summary>Reads the item palette into <see cref="GlobalVariables.listOfColors"/> (see <see cref="ReadColorList"/>).</summary>
    public static void ParseColors(string nameOfFile) => GlobalVariables.listOfColors = ReadColorList(nameOfFile);

    /// <summary>
    /// A colour list resource: one colour per "color" child of the root, in document order, from its
    /// "hexColor" (RRGGBB or RRGGBBAA without "#"). Every "color" element takes a place, so indices equal
    /// positions; one whose value is missing or not a colour is logged and takes white, which leaves a
    /// tinted piece as drawn. A missing resource is logged and gives an empty list.
    /// </summary>
    public static List<Color> ReadColorList(string nameOfFile)
    {
        var colors = new List<Color>();
        var root = GetRootXElementFromFile(nameOfFile, true, false);
        if (root == null)
        {
            Log.Error($"Colour list \"{nameOfFile}\" is missing.");
            return colors;
        }
        foreach (var element in root.Elements("color"))
        {
            var hex = (string?)element.Attribute("hexColor");
            if (hex != null && Color.TryParseHtmlString("#" + hex, out var color))
            {
                colors.Add(color);
                continue;
            }
            Log.Error($"Entry {colors.Count} of \"{nameOfFile}\" has no usable hexColor ({hex ?? "missing"}); white is used.");
            colors.Add(Color.white);
        }
        return colors;
    }
}
