/*
 * Turns the value of a color tag into a Color: a known name is swapped for its hex string, and
 * Color.TryParseHtmlString reads the result.
 */
namespace Mirelune.Engine;

/// <summary>Colour names a &lt;color&gt; tag accepts besides hex values (the HTML colours of these names).</summary>
static class RichTextColors
{
    static readonly Dictionary<string, string> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#00FFFF", ["black"] = "#000000", ["blue"] = "#0000FF", ["brown"] = "#A52A2A",
        ["cyan"] = "#00FFFF", ["darkblue"] = "#0000A0", ["fuchsia"] = "#FF00FF", ["green"] = "#008000",
        ["grey"] = "#808080", ["gray"] = "#808080", ["lightblue"] = "#ADD8E6", ["lime"] = "#00FF00",
        ["magenta"] = "#FF00FF", ["maroon"] = "#800000", ["navy"] = "#000080", ["olive"] = "#808000",
        ["orange"] = "#FFA500", ["pink"] = "#FFC0CB", ["purple"] = "#800080", ["red"] = "#FF0000",
        ["silver"] = "#C0C0C0", ["teal"] = "#008080", ["white"] = "#FFFFFF", ["yellow"] = "#FFFF00",
    };

    public static bool TryParse(string value, out Color color)
    {
        // Names match in any letter case. Other values must start with '#', so the empty value of
        // a tag without '=' fails too, and the parser leaves that tag in the text.
        if (named.TryGetValue(value, out var hex)) value = hex;
        else if (!value.StartsWith('#')) { color = default; return false; }
        return Color.TryParseHtmlString(value, out color);
    }
}
