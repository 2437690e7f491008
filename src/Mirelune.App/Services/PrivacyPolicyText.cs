using System.Xml;
using System.Xml.Linq;

namespace Mirelune.App;

/// <summary>
/// The texts of the privacy resource: a string-resource document whose root "resources" holds "string"
/// elements, each named by its "name" attribute. The link comes from "privacy_policy_link_text" (its "a"
/// child, else its own text), the body from "name_of_account" and "privacy_policy_body_text" in document
/// order, the contact address from "email". Anything else, and strings without a name, are skipped.
/// </summary>
public sealed class PrivacyPolicyText
{
    public string? link;
    public string body = "";
    public string email = "";

    /// <summary>Reads the document; throws <see cref="XmlException"/> when it is not well-formed XML (a DTD counts as not).</summary>
    public static PrivacyPolicyText Parse(string xml)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        var doc = XDocument.Load(reader);
        var result = new PrivacyPolicyText();
        if (doc.Root == null) return result;
        foreach (var s in doc.Root.Elements("string"))
        {
            switch ((string?)s.Attribute("name"))
            {
                case "privacy_policy_link_text":
                    result.link = (s.Element("a")?.Value ?? s.Value).Trim();
                    break;
                case "name_of_account":
                case "privacy_policy_body_text":
                    result.body += Markup(s);
                    break;
                case "email":
                    result.email += s.Value;
                    break;
            }
        }
        return result;
    }

    /// <summary>The element's content as rich text: its text, with inline elements such as &lt;b&gt; kept as tags.</summary>
    static string Markup(XElement e) => string.Concat(e.Nodes().Select(n => n switch
    {
        XText t => t.Value,
        XElement child => child.ToString(SaveOptions.DisableFormatting),
        _ => "",
    }));
}
