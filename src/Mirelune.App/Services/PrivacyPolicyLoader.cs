using System.Collections;
using System.Xml;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The privacy policy panel: hidden at start, filled from the text resource "privacy_policy" (title, body as
/// rich text, page address, contact address), shown from the settings. Its two buttons hand the page and
/// the mail address to the system, each checked first. A resource that is missing or broken is logged and
/// leaves the texts it would have filled as they were.
/// </summary>
public sealed class PrivacyPolicyLoader : Component
{
    public const string ResourcePath = "privacy_policy";
    public const string DefaultTitle = "Privacy Policy";
    public const string DefaultLink = "https://www.example.com/mirelune/privacy";

    public static PrivacyPolicyLoader? instance;

    public CanvasGroup? privacyPanel;
    public Text? privacyPolicyTitleText;
    public Text? privacyPolicyText;
    public Text? privacyPolicyLink;
    public Text? privacyPolicyEmail;
    public GameObject? contentHolder;
    public string textPrivacyPolicy = "";
    public string linkPrivacyPolicy = DefaultLink;
    public string emailPrivacyPolicy = "";

    /// <summary>The title in the chosen language (the string table's wording once it is loaded).</summary>
    public static Func<string> title = () => string.IsNullOrEmpty(ScreenTexts.privacyPolicy) ? DefaultTitle : ScreenTexts.privacyPolicy;

    [NotCloned] Func<bool>? takeBack;

    /// <summary>True once the resource has been read (or found missing).</summary>
    public bool loaded { get; private set; }

    public bool IsShown => privacyPanel != null && privacyPanel.alpha > 0;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        DisablePanel();
        if (privacyPolicyTitleText != null) privacyPolicyTitleText.text = title();
        StartCoroutine(LoadPrivacy());
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (takeBack != null) BackKeyTakers.Remove(takeBack);
    }

    public void EnablePanel()
    {
        if (privacyPanel == null) return;
        privacyPanel.alpha = 1;
        privacyPanel.blocksRaycasts = privacyPanel.interactable = true;
        privacyPanel.transform.SetAsLastSibling();
        BackKeyTakers.Add(takeBack ??= () => { if (!IsShown) return false; DisablePanel(); return true; });
    }

    public void DisablePanel()
    {
        if (privacyPanel == null) return;
        privacyPanel.alpha = 0;
        privacyPanel.blocksRaycasts = privacyPanel.interactable = false;
        if (takeBack != null) BackKeyTakers.Remove(takeBack);
    }

    /// <summary>Opens the policy page; an address that is not an absolute http(s) one gives way to the default page.</summary>
    public void GoToSitePrivacyPolicy()
    {
        var page = ContactAddresses.WebPage(linkPrivacyPolicy);
        if (page == null)
        {
            Log.Warning($"Privacy policy address '{linkPrivacyPolicy}' is not an http(s) address; opening {DefaultLink} instead.");
            page = DefaultLink;
        }
        PhoneServices.System.OpenURL(page);
    }

    /// <summary>Opens a mail to the contact address when it is one plain mail address.</summary>
    public void GoToEmail()
    {
        var mail = ContactAddresses.Mailto(emailPrivacyPolicy);
        if (mail == null)
        {
            Log.Warning($"Privacy contact '{emailPrivacyPolicy}' is not a mail address; no mail is started.");
            return;
        }
        PhoneServices.System.OpenURL(mail);
    }

    IEnumerator LoadPrivacy()
    {
        var request = Resources.LoadAsync<TextAsset>(ResourcePath);
        while (!request.isDone) yield return null;
        Apply(request.asset as TextAsset);
        loaded = true;
        if (privacyPolicyLink != null) privacyPolicyLink.text = linkPrivacyPolicy;
        if (privacyPolicyText != null)
        {
            privacyPolicyText.supportRichText = true;
            privacyPolicyText.text = textPrivacyPolicy;
        }
        if (privacyPolicyEmail != null) privacyPolicyEmail.text = emailPrivacyPolicy;
        // Shown, hidden and shown again over three frames: the scroll content lays itself out around the new text.
        if (contentHolder == null) yield break;
        contentHolder.SetActive(false);
        yield return null;
        contentHolder.SetActive(true);
        yield return null;
        contentHolder.SetActive(false);
        yield return null;
        contentHolder.SetActive(true);
    }

    void Apply(TextAsset? asset)
    {
        if (asset == null)
        {
            Log.Warning($"The privacy policy resource '{ResourcePath}' is missing; the panel keeps its default texts.");
            return;
        }
        PrivacyPolicyText read;
        try { read = PrivacyPolicyText.Parse(asset.text); }
        catch (XmlException e)
        {
            Log.Warning($"The privacy policy resource '{ResourcePath}' cannot be read: {e.Message}");
            return;
        }
        // The label shows the page its button opens: a link that is not a web page leaves the default in place.
        if (!string.IsNullOrWhiteSpace(read.link))
        {
            if (ContactAddresses.WebPage(read.link) is { } page) linkPrivacyPolicy = page;
            else Log.Warning($"The privacy policy resource's address '{read.link}' is not an http(s) address; the panel keeps {linkPrivacyPolicy}.");
        }
        textPrivacyPolicy += read.body;
        emailPrivacyPolicy = (emailPrivacyPolicy + read.email).Trim();
    }
}
