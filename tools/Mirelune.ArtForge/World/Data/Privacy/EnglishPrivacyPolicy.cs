/*
 * Holds the English wording as one read-only value: a language code followed by six passages in
 * fixed order.
 */
namespace Mirelune.ArtForge.World.Data.Privacy;

/// <summary>The privacy policy in English, the text every language falls back to; both English codes read it.</summary>
static class EnglishPrivacyPolicy
{
    /// <summary>
    /// The passages make concrete promises, for example that the event log stays in a local file
    /// and that love calculator names are used only on screen. If the game's behaviour changes,
    /// this text and its translations must change together. The last passage points to an address
    /// below it, so the address has to follow it wherever the policy is shown.
    /// </summary>
    public static readonly PrivacyPolicyTexts Texts = new("_usa",
        "Mirelune, a dress-up game for couples.",
        "Mirelune does not collect, store on any server, sell or share personal data. The game has no account, " +
        "asks for no name, e-mail address or location, and contains no advertising or tracking service.",
        "What stays on your device: the designs you save, their pictures, and your settings (language and sound). " +
        "The game keeps a small log of in-game events, such as finishing a design, in a local file in its own data " +
        "folder; that file is never sent anywhere. Names typed into the love calculator are used only on screen.",
        "Pictures leave your device only when you choose to save or share one yourself: the game then hands it to " +
        "your system's pictures folder or share function, and what happens next is up to you and the app you pick.",
        "Deleting the game's data folder or uninstalling the game removes everything it stored.",
        "Questions about this policy are welcome at the address below.");
}
