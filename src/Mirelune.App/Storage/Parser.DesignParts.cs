using System.Globalization;
using System.Xml.Linq;
using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    /// <summary>
    /// A couple from a design tree: the "part" children of every "boy" and "girl" child, and the last "mode"
    /// child's "mode" attribute (empty text without one). Part names are not checked against the catalogs;
    /// a part without "cat" or "name" is skipped and a "colorId" that is not a number reads as 0, each logged.
    /// </summary>
    public static AvatarCouple ReadCouple(XElement root, string source)
    {
        var couple = new AvatarCouple();
        foreach (var boy in root.Elements("boy")) ReadParts(boy, couple.boy, source);
        foreach (var girl in root.Elements("girl")) ReadParts(girl, couple.girl, source);
        foreach (var mode in root.Elements("mode")) couple.mode = (string?)mode.Attribute("mode") ?? "";
        return couple;
    }

    static void ReadParts(XElement side, Avatar avatar, string source)
    {
        foreach (var element in side.Elements("part"))
        {
            var part = ReadPart(element, source);
            if (part != null) avatar.listOfParts.Add(part);
        }
    }

    static AvatarPart? ReadPart(XElement element, string source)
    {
        var cat = (string?)element.Attribute("cat");
        var name = (string?)element.Attribute("name");
        if (cat == null || name == null)
        {
            Log.Warning($"{source}: a part without \"cat\" or \"name\" is skipped.");
            return null;
        }
        var colorText = (string?)element.Attribute("colorId");
        if (!int.TryParse(colorText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var colorId))
        {
            Log.Warning($"{source}: part {cat} has colorId \"{colorText}\", which is not a number; 0 is used.");
            colorId = 0;
        }
        var part = new AvatarPart { catName = cat, nameOfPart = name, colorId = colorId };
        if (!AvatarCategories.IsColourOnly(cat))
            part.thumb = new ThumbItem(name, ((string?)element.Attribute("type"))!, (string?)element.Attribute("typeElement") ?? "");
        return part;
    }
}
