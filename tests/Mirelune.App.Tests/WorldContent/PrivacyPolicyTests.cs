/*
 * Checks that the shipped privacy policy is well-formed XML in the Android string resource layout
 * and has a link, a body text, an account name and a contact address.
 */
using System.Xml;
using System.Xml.Linq;

namespace Mirelune.App.Tests.WorldContent;

public class PrivacyPolicyTests
{
    [Fact]
    public void Policy_has_link_body_and_contact_in_string_resource_layout()
    {
        // With DTDs prohibited, a DOCTYPE in the file makes the load throw and the test fail.
        using var reader = XmlReader.Create(ShippedResources.PathOf("privacy_policy.xml"), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
        var root = XDocument.Load(reader).Root!;
        Assert.Equal("resources", root.Name.LocalName);
        // ToDictionary throws on a repeated name, so duplicate strings fail here, and a missing
        // one fails at its lookup below.
        var strings = root.Elements("string").ToDictionary(e => (string)e.Attribute("name")!, e => e);

        var link = strings["privacy_policy_link_text"].Element("a");
        Assert.NotNull(link);
        Assert.True(Uri.TryCreate(link!.Value, UriKind.Absolute, out var uri) && uri.Scheme == "https", $"bad link '{link.Value}'");
        Assert.EndsWith("example.com", uri!.Host);
        Assert.Contains("@", strings["email"].Value);
        Assert.EndsWith("example.com", strings["email"].Value);
        Assert.Contains("does not collect", strings["privacy_policy_body_text"].Value);
        Assert.False(string.IsNullOrWhiteSpace(strings["name_of_account"].Value));
    }
}
