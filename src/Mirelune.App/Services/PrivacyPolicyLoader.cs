using System.Collections;
using System.Xml;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The privacy policy panel: hidden at start, filled from the text resource of the chosen language
/// ("privacy_policy" + code, see <see cref="ResourceFor"/>; title, body as rich text, page address, contact
/// address), shown from the settings, filled again when the language changes. Its two buttons hand the page
/// and the mail address to the system, each checked first. A language's own text that is missing or broken
/// is logged once and the English "privacy_policy" shows instead; when that one fails too, the texts it
/// would have filled stay as they were.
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
    [NotCloned] Action? languageChanged;
    [NotCloned] Coroutine? loading;
    /// <summary>The texts set before the first load; each load appends to these, not to the previous language's.</summary>
    string startText = "", startLink = DefaultLink, startEmail = "";
    bool started;

    /// <summary>True once the resource has been read (or found missing).</summary>
    public bool loaded { get; private set; }

    /// <summary>The language whose text was asked for last (null before the first load).</summary>
    public string? loadedLanguage { get; private set; }

    /// <summary>The resource holding a language's own text; the English codes read the English one.</summary>
    public static string ResourceFor(string code) => LanguageCodes.IsEnglish(code) ? ResourcePath : ResourcePath + code;

    public bool IsShown => privacyPanel != null && privacyPanel.alpha > 0;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        DisablePanel();
        if (privacyPolicyTitleText != null) privacyPolicyTitleText.text = title();
        (startText, startLink, startEmail) = (textPrivacyPolicy, linkPrivacyPolicy, emailPrivacyPolicy);
        started = true;
        Reload();
    }

    protected override void OnEnable()
    {
        languageChanged ??= () => { if (started && loadedLanguage != LanguageManager.chosenLanguage) Reload(); };
        LanguageManager.actionChangeLanguage += languageChanged;
        languageChanged();
    }

    protected override void OnDisable()
    {
        if (languageChanged != null) LanguageManager.actionChangeLanguage -= languageChanged;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (takeBack != null) BackKeyTakers.Remove(takeBack);
    }

    /// <summary>Starts reading the chosen language's text again, dropping a read still under way.</summary>
    void Reload()
    {
        StopCoroutine(loading);
        loadedLanguage = LanguageManager.chosenLanguage;
        loading = StartCoroutine(LoadPrivacy(loadedLanguage));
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

    IEnumerator LoadPrivacy(string language)
    {
        // A frame first: on a language switch the body's font and direction are set by its screen's own
        // handler, which may run after this one, and a cached text would otherwise be written before them.
        yield return null;
        var own = ResourceFor(language);
        var request = Resources.LoadAsync<TextAsset>(own);
        while (!request.isDone) yield return null;
        var read = Read(request.asset as TextAsset, own, own != ResourcePath);
        bool translated = read != null && own != ResourcePath;
        if (read == null && own != ResourcePath)
        {
            request = Resources.LoadAsync<TextAsset>(ResourcePath);
            while (!request.isDone) yield return null;
            read = Read(request.asset as TextAsset, ResourcePath, false);
        }
        (textPrivacyPolicy, linkPrivacyPolicy, emailPrivacyPolicy) = (startText, startLink, startEmail);
        if (read != null) Apply(read, translated && LanguageCodes.IsArabicScript(language));
        loaded = true;
        if (privacyPolicyLink != null) privacyPolicyLink.text = linkPrivacyPolicy;
        if (privacyPolicyText != null)
        {
            privacyPolicyText.supportRichText = true;
            privacyPolicyText.text = textPrivacyPolicy;
            // English shown in place of an Arabic-script text reads left to right.
            if (!translated && privacyPolicyText.rightToLeft)
            {
                privacyPolicyText.rightToLeft = false;
                privacyPolicyText.alignment = TextAnchor.UpperLeft;
            }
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

    /// <summary>The resource's texts, or null (logged) when it is missing or not well-formed.</summary>
    static PrivacyPolicyText? Read(TextAsset? asset, string path, bool englishFollows)
    {
        var then = englishFollows ? $"the English '{ResourcePath}' shows instead" : "the panel keeps its default texts";
        if (asset == null)
        {
            Log.Warning($"The privacy policy resource '{path}' is missing; {then}.");
            return null;
        }
        try { return PrivacyPolicyText.Parse(asset.text); }
        catch (XmlException e)
        {
            Log.Warning($"The privacy policy resource '{path}' cannot be read ({e.Message}); {then}.");
            return null;
        }
    }

    void Apply(PrivacyPolicyText read, bool shape)
    {
        // The label shows the page its button opens: a link that is not a web page leaves the default in place.
        if (!string.IsNullOrWhiteSpace(read.link))
        {
            if (ContactAddresses.WebPage(read.link) is { } page) linkPrivacyPolicy = page;
            else Log.Warning($"The privacy policy resource's address '{read.link}' is not an http(s) address; the panel keeps {linkPrivacyPolicy}.");
        }
        textPrivacyPolicy += shape ? ArabicShaper.Shape(read.body) : read.body;
        emailPrivacyPolicy = (emailPrivacyPolicy + read.email).Trim();
    }
}
