using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The privacy policy page "PrivacyPanel", shown over the settings: the title bar with its back button, the
/// policy's text scrolling in the card ("Scroll/Viewport/Content/Body"), and under it the page address
/// ("BtnLink") and the contact address ("BtnEmail"), each a button that opens it. Hidden and filled by
/// its <see cref="PrivacyPolicyLoader"/>.
/// </summary>
public static class PrivacyPanelBuilder
{
    public const string PanelName = "PrivacyPanel";

    public static PrivacyPolicyLoader Build(Transform canvas)
    {
        var panel = UiFactory.Rect(PanelName, canvas).Fill();
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        var loader = panel.gameObject.AddComponent<PrivacyPolicyLoader>();
        var sheet = PanelSheet.Build(panel, PrivacyPolicyLoader.DefaultTitle);
        LocalizedTexts.Bind(sheet.Title, PrivacyPolicyLoader.title, panel.gameObject);
        sheet.Back.onClick.AddPersistentListener(loader.DisablePanel);

        var scroll = UiFactory.ScrollView("Scroll", sheet.Card, horizontal: false, spacing: 0, new RectOffset(10, 10, 10, 40));
        var area = scroll.rectTransform;
        area.Fill();
        area.offsetMin = new Vector2(60, 400);
        area.offsetMax = new Vector2(-60, -60);
        var column = scroll.content!.GetComponent<VerticalLayoutGroup>()!;
        column.childControlWidth = column.childForceExpandWidth = true;
        column.childAlignment = TextAnchor.UpperLeft;
        var body = UiFactory.Label("Body", scroll.content, "", 44, MainArt.Plum, TextAnchor.UpperLeft);
        body.wrap = true;
        body.supportRichText = true;
        body.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        // The body is written by the loader in the chosen language: it follows that language's fonts and direction.
        LocalizedTexts.FollowFont(body, panel.gameObject);

        var link = AddressButton("BtnLink", sheet.Card, 230, "Lilac", loader.GoToSitePrivacyPolicy);
        var mail = AddressButton("BtnEmail", sheet.Card, 70, "Mint", loader.GoToEmail);

        loader.privacyPanel = group;
        loader.privacyPolicyTitleText = sheet.Title;
        loader.privacyPolicyText = body;
        loader.privacyPolicyLink = link;
        loader.privacyPolicyEmail = mail;
        loader.contentHolder = scroll.content.gameObject;
        group.alpha = 0;
        group.blocksRaycasts = group.interactable = false;
        return loader;
    }

    /// <summary>A wide pill along the card's foot whose label shows an address.</summary>
    static Text AddressButton(string name, RectTransform card, float y, string colour, Action open)
    {
        var button = MainArt.PillButton(name, card, "", colour, new Vector2(900, 140), 40);
        button.rectTransform().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, y), new Vector2(900, 140));
        button.onClick.AddPersistentListener(open);
        var label = button.transform.Find("Text")!.GetComponent<Text>()!;
        label.resizeTextForBestFit = true;
        return label;
    }
}
