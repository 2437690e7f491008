using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.World.Data;

/// <summary>
/// The privacy policy text resource "privacy_policy", in string-resource layout: &lt;resources&gt; with
/// &lt;string name=".."&gt; children. The panel reads "privacy_policy_link_text" (the address inside its &lt;a&gt;),
/// "name_of_account" and "privacy_policy_body_text" (appended to the body in order) and "email".
/// The body is plain text: the panel appends the strings as they are.
/// </summary>
public sealed class PrivacyPolicyStep : IForgeStep
{
    public string Name => "privacy-policy";
    public int Order => 12;

    const string Link = "https://www.example.com/mirelune/privacy";
    const string Email = "privacy@example.com";

    const string Account = "Mirelune, a dress-up game for couples.\n\n";

    const string Body =
        "Mirelune does not collect, store on any server, sell or share personal data. The game has no account, " +
        "asks for no name, e-mail address or location, and contains no advertising or tracking service.\n\n" +
        "What stays on your device: the designs you save, their pictures, and your settings (language and sound). " +
        "The game keeps a small log of in-game events, such as finishing a design, in a local file in its own data " +
        "folder; that file is never sent anywhere. Names typed into the love calculator are used only on screen.\n\n" +
        "Pictures leave your device only when you choose to save or share one yourself: the game then hands it to " +
        "your system's pictures folder or share function, and what happens next is up to you and the app you pick.\n\n" +
        "Deleting the game's data folder or uninstalling the game removes everything it stored.\n\n" +
        "Questions about this policy are welcome at the address below.";

    public void Run(ForgeContext ctx) => ctx.WriteText("privacy_policy.xml",
        "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n" +
        "<resources>\n" +
        $"  <string name=\"privacy_policy_link_text\"><a href=\"{Link}\">{Link}</a></string>\n" +
        $"  <string name=\"name_of_account\">{Account}</string>\n" +
        $"  <string name=\"privacy_policy_body_text\">{Body}</string>\n" +
        $"  <string name=\"email\">{Email}</string>\n" +
        "</resources>\n");
}
