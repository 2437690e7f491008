using System.Security;
using System.Text;

namespace Mirelune.ArtForge.World.Data;

/// <summary>
/// Writes a colour list document: a root element with one &lt;color hexColor="RRGGBB" name=".."/&gt; per entry,
/// in list order. The game reads the entries by position; "name" is only a reading aid.
/// </summary>
public static class ColorListXml
{
    public static string Build(string root, string comment, IReadOnlyList<NamedColor> colors)
    {
        var sb = new StringBuilder();
        sb.Append("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n");
        sb.Append("<!-- ").Append(comment).Append(" -->\n");
        sb.Append('<').Append(root).Append(">\n");
        foreach (var c in colors)
            sb.Append("  <color hexColor=\"").Append(c.Hex).Append("\" name=\"").Append(SecurityElement.Escape(c.Name)).Append("\" />\n");
        sb.Append("</").Append(root).Append(">\n");
        return sb.ToString();
    }
}
