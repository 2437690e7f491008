using System.Xml;
using System.Xml.Linq;

namespace Mirelune.App;

/// <summary>
/// Parses the game's XML text the one safe way: DTDs refused, nothing resolved from outside, at most
/// <see cref="MaxDepth"/> levels of elements and <see cref="MaxCharacters"/> characters. The game's files are
/// a few levels deep and a few kilobytes long; a file far past either is damaged or hostile, and walking it
/// would only stall the start.
/// </summary>
public static class XmlText
{
    public const int MaxDepth = 32;
    public const long MaxCharacters = 4L << 20;

    /// <summary>The root element; false with <paramref name="problem"/> when the text is not acceptable XML.</summary>
    public static bool TryParse(string text, out XElement? root, out string problem)
    {
        root = null;
        problem = "";
        if (text.Length > MaxCharacters) { problem = $"it is longer than {MaxCharacters:N0} characters"; return false; }
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersInDocument = MaxCharacters };
        try
        {
            // The depth is checked in a first pass, before a tree is built at all.
            using (var scan = XmlReader.Create(new StringReader(text), settings))
                while (scan.Read())
                    if (scan.Depth > MaxDepth) { problem = $"its elements nest deeper than {MaxDepth} levels"; return false; }
            using var reader = XmlReader.Create(new StringReader(text), settings);
            root = XDocument.Load(reader).Root;
            return true;
        }
        catch (XmlException e)
        {
            problem = e.Message;
            return false;
        }
    }
}
