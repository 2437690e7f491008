/*
 * Checks the privacy panel from resource text to opened address. PrivacyPolicyText.Parse is tested
 * directly; PrivacyPolicyLoader is tested in the full main scene for navigation, titles and
 * shipped translations, and alone through Panel for chosen resource texts. Panel writes those
 * texts to a temporary resource folder, loads the scene and returns the loader with an
 * OpeningSystem that records addresses instead of opening them. Static state such as the resource
 * root and the chosen language is shared, so helpers and tests put it back.
 */
using Mirelune.App.Tests.Localization;
using Mirelune.App.Tests.Menus;
using Mirelune.App.Tests.WorldContent;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Services;

public class PrivacyPanelTests
{
    /// <summary>
    /// The spaces around the address are deliberate: the link is expected trimmed, whereas body
    /// texts keep their spaces.
    /// </summary>
    const string Link = "<string name=\"privacy_policy_link_text\"><a href=\"https://x.test/p\">  https://x.test/p </a></string>";
    const string Account = "<string name=\"name_of_account\">Acme. </string>";
    const string Body1 = "<string name=\"privacy_policy_body_text\">First <b>part</b>.</string>";
    const string Body2 = "<string name=\"privacy_policy_body_text\"> Second.</string>";
    const string Mail = "<string name=\"email\">me@x.test</string>";

    /// <summary>
    /// Account and body strings are joined as they come, with nothing put between them: Body1 +
    /// Account + Body2 gives "First &lt;b&gt;part&lt;/b&gt;." + "Acme. " + " Second.", hence the
    /// two spaces in the second row. Inner tags survive in the body. A missing link is null, but a
    /// missing body or e-mail is an empty string, and strings with no name or another name are
    /// ignored.
    /// </summary>
    [Theory]
    // the strings of the resource; link (null: none read); body; e-mail
    [InlineData(Link + Account + Body1 + Body2 + Mail, "https://x.test/p", "Acme. First <b>part</b>. Second.", "me@x.test")]
    [InlineData(Body1 + Account + Body2, null, "First <b>part</b>.Acme.  Second.", "")]
    [InlineData(Mail, null, "", "me@x.test")]
    [InlineData("<string>no name</string><string name=\"other\">x</string>" + Body2, null, " Second.", "")]
    [InlineData("<string name=\"privacy_policy_link_text\">https://plain.test</string>", "https://plain.test", "", "")]
    [InlineData("", null, "", "")]
    public void The_resource_fills_link_body_and_mail_in_document_order(string strings, string? link, string body, string mail)
    {
        var read = PrivacyPolicyText.Parse("<resources>" + strings + "</resources>");
        Assert.Equal(link, read.link);
        Assert.Equal(body, read.body);
        Assert.Equal(mail, read.email);
    }

    [Fact]
    public void A_document_with_a_DTD_is_refused()
    {
        // The entity sits in the e-mail string, so a parser that processed the DTD would return
        // "boom" as the address instead of throwing.
        var xml = "<!DOCTYPE r [<!ENTITY e \"boom\">]><resources><string name=\"email\">&e;</string></resources>";
        Assert.Throws<System.Xml.XmlException>(() => PrivacyPolicyText.Parse(xml));
    }

    [Fact]
    public void Before_the_load_the_title_is_set_and_the_default_page_opens_after_it_the_shipped_texts_show()
    {
        using var w = new MainSceneWorld();
        var loader = PrivacyPolicyLoader.instance!;
        // The title is set at scene start, while the texts wait until the panel is opened.
        Assert.False(loader.IsShown);
        Assert.Equal(ScreenTexts.privacyPolicy, loader.privacyPolicyTitleText!.text);

        w.Tap(Path(w, "BtnSettings"));
        // The path is looked up only now, after the settings menu is open.
        w.Tap(Path(w, "SettingsPrivacy"));
        Assert.True(loader.IsShown);
        Assert.True(loader.loaded);
        // A phrase from the shipped English text proves that the real resource was read.
        Assert.Contains("does not collect", loader.privacyPolicyText!.text);
        Assert.True(loader.privacyPolicyText.supportRichText);
        Assert.Equal("privacy@example.com", loader.privacyPolicyEmail!.text);

        w.Tap(Path(w, "BtnEmail"));
        // Back leads to the settings menu the panel was opened from, not to the main menu.
        w.Back();
        Assert.False(loader.IsShown);
        Assert.Equal("SettingsMenu", w.Menus.currentMenu!.name);
        Assert.True(Log.RecentContains("Open address requested: mailto:privacy@example.com"));
    }

    [Theory]
    [InlineData("_ja")]   // wrapped, it broke inside its one word
    [InlineData("_ru")]   // the longest translation
    [InlineData("_ir")]
    [InlineData("_usa")]
    public void The_title_shows_its_translation_on_one_line_inside_the_bar(string language)
    {
        using var w = new MainSceneWorld();
        var view = GameObject.FindObjectOfType<LanguageView>(includeInactive: true)!;
        view.OnLangageChange(view.holderScroll!.Find(language)!.GetComponent<Button>()!);
        w.Settle();
        var title = PrivacyPolicyLoader.instance!.privacyPolicyTitleText!;
        Assert.Equal(PrivacyPolicyLoader.title(), title.text);
        // Only _usa may show the default title; for the others an equal text would mean the
        // translation is missing.
        if (language != "_usa") Assert.NotEqual(PrivacyPolicyLoader.DefaultTitle, title.text);
        var mesh = title.Mesh;
        Assert.Single(mesh.lines);
        // The lower bound rejects an empty line, and the extra 0.5 allows for rounding in the
        // layout.
        Assert.InRange(mesh.lines[0].width, 1, title.rectTransform.rect.width + 0.5f);
    }

    /// <summary>
    /// MemberData needs one object array per test case, so each code is wrapped on its own.
    /// </summary>
    public static IEnumerable<object[]> Codes => LanguageCodes.All.Select(c => new object[] { c });

    /// <summary>
    /// Runs for each code in LanguageCodes.All, so a newly added language fails here until it ships
    /// a readable text that its font can draw.
    /// </summary>
    [Theory]
    [MemberData(nameof(Codes))]
    public void Choosing_a_language_fills_the_body_with_its_own_text_drawable_with_the_body_s_font(string code)
    {
        using var w = new MainSceneWorld();
        var view = GameObject.FindObjectOfType<LanguageView>(includeInactive: true)!;
        view.OnLangageChange(view.holderScroll!.Find(code)!.GetComponent<Button>()!);
        w.Settle();
        var loader = PrivacyPolicyLoader.instance!;
        var body = loader.privacyPolicyText!;

        // The expected texts come straight from the shipped files, past the loader, so a wrong
        // choice of resource shows up.
        var english = Shipped(PrivacyPolicyLoader.ResourcePath);
        var own = Shipped(PrivacyPolicyLoader.ResourceFor(code));
        // Read once per language: a reload that appended to the previous language's text would show both.
        Assert.Equal(LanguageCodes.IsArabicScript(code) ? ArabicShaper.Shape(own) : own, body.text);
        // Works both ways: English codes must resolve to the English text, and another language
        // must not ship a copy of it.
        Assert.Equal(LanguageCodes.IsEnglish(code), own == english);
        Assert.False(Log.RecentContains("privacy policy resource"), "a shipped privacy text was logged as missing or broken");
        // Checks the text as displayed, which for Arabic script is the shaped form, against the
        // font the body really uses.
        var missing = LanguageWorld.MissingGlyphs(body.font ?? FontStack.Default, body.text);
        Assert.True(missing.Length == 0, $"{code}: no glyph for {string.Join(' ', missing)}");
        // Catches English words left inside a translation written in another script.
        if (LanguageFileTests.NonLatin.Contains(code)) Assert.False(body.text.Any(char.IsAsciiLetter), $"{code}: Latin letters in {body.text}");
        Assert.Equal(LanguageCodes.IsArabicScript(code), body.rightToLeft);
        // Direction and alignment must change together, or right-to-left text would start at the
        // wrong edge.
        Assert.Equal(LanguageCodes.IsArabicScript(code) ? TextAnchor.UpperRight : TextAnchor.UpperLeft, body.alignment);
        Assert.Equal("privacy@example.com", loader.privacyPolicyEmail!.text);
    }

    /// <summary>
    /// A missing file and a broken one both fall back to English but log different lines; the third
    /// row is broken because its closing tag is left out. In the last row a file for _eng exists,
    /// yet the shared English text is used and nothing is logged.
    /// </summary>
    [Theory]
    // the language; its own text (null: none); the body shown; the one line logged (null: none)
    [InlineData("_de", "<resources>" + Body1 + "</resources>", "First <b>part</b>.", null)]
    [InlineData("_de", null, "English.", "'privacy_policy_de' is missing; the English 'privacy_policy' shows instead")]
    [InlineData("_de", "<resources>" + Body1, "English.", "'privacy_policy_de' cannot be read")]
    [InlineData("_ar", null, "English.", "'privacy_policy_ar' is missing; the English 'privacy_policy' shows instead")]
    [InlineData("_eng", "<resources>" + Body1 + "</resources>", "English.", null)]
    public void A_language_without_a_readable_text_of_its_own_shows_the_English_one_with_one_log_line(string code, string? own, string shown, string? logged)
    {
        var files = new Dictionary<string, string> { [PrivacyPolicyLoader.ResourcePath] = "<resources><string name=\"privacy_policy_body_text\">English.</string></resources>" };
        if (own != null) files[PrivacyPolicyLoader.ResourcePath + code] = own;
        // Set before Panel builds the scene, since the loader picks its resource while loading.
        // The field is static, so the finally block restores it even when an assertion fails.
        LanguageManager.chosenLanguage = code;
        try
        {
            var (loader, _) = Panel(files);
            Assert.Equal(shown, loader.privacyPolicyText!.text);
            var lines = Log.Recent.Where(l => l.text.Contains("privacy policy resource")).Select(l => l.text).ToList();
            // Single also fails on a second line, so the fallback may not be reported twice.
            if (logged == null) Assert.Empty(lines);
            else Assert.Contains(logged, Assert.Single(lines));
            // English in place of an Arabic text reads left to right.
            Assert.False(loader.privacyPolicyText.rightToLeft);
        }
        finally { LanguageManager.chosenLanguage = LanguageCodes.FirstStart; }
    }

    /// <summary>The body a shipped privacy resource gives, unshaped.</summary>
    static string Shipped(string resource) => PrivacyPolicyText.Parse(File.ReadAllText(ShippedResources.PathOf(resource + ".xml"))).body;

    [Theory]
    // the page address read; what is opened; logged
    [InlineData(" https://x.test/p ", "https://x.test/p", false)]
    [InlineData("http://x.test", "http://x.test", false)]
    [InlineData("javascript:alert(1)", PrivacyPolicyLoader.DefaultLink, true)]
    [InlineData("file:///etc/passwd", PrivacyPolicyLoader.DefaultLink, true)]
    [InlineData("www.x.test", PrivacyPolicyLoader.DefaultLink, true)]
    [InlineData("", PrivacyPolicyLoader.DefaultLink, true)]
    [InlineData("https://x.test/a b", PrivacyPolicyLoader.DefaultLink, true)]
    [InlineData("https://x.test/\nfile:///etc/passwd", PrivacyPolicyLoader.DefaultLink, true)]
    [InlineData("https://x.test/\u0007", PrivacyPolicyLoader.DefaultLink, true)]
    [InlineData("--help https://x.test", PrivacyPolicyLoader.DefaultLink, true)]
    public void Only_an_absolute_web_address_is_opened_anything_else_gives_the_default_page(string link, string opened, bool logged)
    {
        // The cast picks the string overload; a bare null would fit both overloads and not
        // compile.
        var (loader, system) = Panel((string?)null);
        loader.linkPrivacyPolicy = link;
        loader.GoToSitePrivacyPolicy();
        // Comparing the whole list also proves that exactly one address was opened.
        Assert.Equal(new[] { opened }, system.Opened);
        Assert.Equal(logged, Log.RecentContains("is not an http(s) address; opening"));
    }

    /// <summary>
    /// The '@' stays, while characters with a meaning in an address are encoded: '+' becomes %2B
    /// and '%' becomes %25. A '?' would start mailto header fields and a comma would add a
    /// recipient, so both are refused, as are display names, inner spaces and a domain without a
    /// dot.
    /// </summary>
    [Theory]
    // the contact text read; the address opened (null: nothing opened)
    [InlineData("privacy@example.com", "mailto:privacy@example.com")]
    [InlineData("  a.b+c@example.com \n", "mailto:a.b%2Bc@example.com")]
    [InlineData("x%y@example.com", "mailto:x%25y@example.com")]
    [InlineData("a@b.com?cc=evil@x.com", null)]
    [InlineData("a@b.com,c@d.com", null)]
    [InlineData("Name <a@b.com>", null)]
    [InlineData("a b@c.com", null)]
    [InlineData("nobody", null)]
    [InlineData("a@localhost", null)]
    [InlineData("", null)]
    public void One_plain_mail_address_is_opened_percent_encoded_anything_else_is_not(string mail, string? opened)
    {
        var (loader, system) = Panel((string?)null);
        loader.emailPrivacyPolicy = mail;
        loader.GoToEmail();
        // A refused address opens nothing at all; unlike the web link, there is no default to fall
        // back on.
        Assert.Equal(opened == null ? Array.Empty<string>() : new[] { opened }, system.Opened);
        // What GoToEmail builds must also pass the check in ContactAddresses, so the two rules
        // cannot drift apart.
        if (opened != null) Assert.True(ContactAddresses.IsMailto(opened));
    }

    /// <summary>
    /// The second row lacks the closing resources tag, so it is not well-formed XML.
    /// </summary>
    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("<resources><string name=\"email\">a@b.com</string>", "cannot be read")]
    public void A_missing_or_broken_resource_is_logged_and_the_defaults_stay(string? xml, string logged)
    {
        var (loader, _) = Panel(xml);
        // Loaded becomes true on failure as well; code waiting for it would otherwise never go on.
        Assert.True(loader.loaded);
        Assert.Equal(PrivacyPolicyLoader.DefaultLink, loader.privacyPolicyLink!.text);
        Assert.Equal("", loader.privacyPolicyText!.text);
        Assert.True(Log.RecentContains(logged));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<string name=\"privacy_policy_link_text\"><a>javascript:alert(1)</a></string>")]
    [InlineData("<string name=\"privacy_policy_link_text\"><a>https://x.test/a b</a></string>")]
    public void A_resource_without_a_usable_link_keeps_the_default_page_and_fills_the_rest(string link)
    {
        var (loader, _) = Panel("<resources>" + link + Account + Body1 + Mail + "</resources>");
        Assert.Equal(PrivacyPolicyLoader.DefaultLink, loader.linkPrivacyPolicy);
        Assert.Equal(PrivacyPolicyLoader.DefaultLink, loader.privacyPolicyLink!.text);
        // Only a link that was present but refused is logged; the empty row has no link at all and
        // stays silent.
        Assert.Equal(link.Length > 0, Log.RecentContains("is not an http(s) address; the panel keeps"));
        // A bad link must not cost the reader the other texts of the same resource.
        Assert.Equal("Acme. First <b>part</b>.", loader.privacyPolicyText!.text);
        Assert.Equal("me@x.test", loader.privacyPolicyEmail!.text);
    }

    /// <summary>
    /// Records each address in call order and opens nothing.
    /// </summary>
    sealed class OpeningSystem : ISystemServices
    {
        public readonly List<string> Opened = new();
        public void Quit() { }
        public void OpenURL(string url) => Opened.Add(url);
        /// <summary>
        /// Answers at once with null, so no test touches the network.
        /// </summary>
        public Task<string?> Request(string url) => Task.FromResult<string?>(null);
    }

    /// <summary>The panel alone over a resource folder holding only the given privacy text (none when null), loaded.</summary>
    static (PrivacyPolicyLoader, OpeningSystem) Panel(string? xml) =>
        Panel(xml == null ? new Dictionary<string, string>() : new Dictionary<string, string> { [PrivacyPolicyLoader.ResourcePath] = xml });

    /// <summary>The panel alone over a resource folder holding the given texts by resource name, loaded.</summary>
    static (PrivacyPolicyLoader, OpeningSystem) Panel(Dictionary<string, string> files)
    {
        Log.ConsoleEnabled = false;
        Log.ClearRecent();
        // A fresh name for each call keeps tests from reading one another's files.
        var root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "mirelune-privacy-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        foreach (var (name, text) in files) File.WriteAllText(System.IO.Path.Combine(root, name + ".xml"), text);
        // Must be set before the scene loads, because the loader reads its text through this root.
        Resources.Root = root;
        var system = new OpeningSystem();
        PhoneServices.System = system;
        var host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register("privacy", () => PrivacyPanelBuilder.Build(UiFactory.ScreenCanvas("Canvas").transform));
        host.LoadScene("privacy");
        var loader = PrivacyPolicyLoader.instance!;
        // Loading takes several frames, so the host is stepped until the loader reports that it is
        // done.
        host.RunUntil(() => loader.loaded, 20);
        host.Step();
        // Restored only after loading has finished; earlier, the loader could read the shipped
        // text instead of the given one.
        Resources.Root = System.IO.Path.Combine(AppContext.BaseDirectory, "Resources");
        // A folder that cannot be deleted does not change the result, so it must not fail the
        // test.
        try { Directory.Delete(root, true); } catch (IOException) { }
        return (loader, system);
    }

    /// <summary>
    /// Tap takes paths below the canvas, so the leading "Canvas/" is cut off. This method hides
    /// System.IO.Path inside the class, which is why other members write that name in full.
    /// </summary>
    static string Path(MainSceneWorld w, string name) =>
        GameObject.FindObjectsOfType<Button>().First(b => b.name == name).transform.GetPath()["Canvas/".Length..];
}
