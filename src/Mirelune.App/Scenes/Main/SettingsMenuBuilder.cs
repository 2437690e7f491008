/*
 * Lays out the settings card as a vertical stack of equal pills, with a version line at the foot
 * and a logo between them where there is room. Rating, privacy and back are wired here, while the
 * sound and language buttons leave through Parts for MainSceneBuilder to connect once their
 * managers exist. The logo is placed last because its position depends on how many options the
 * stack holds.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The settings "SettingsMenu", shown over the main menu: sound on or off, the language picker, rating
/// the game, the privacy policy, and the game's name and version at the foot of the card.
/// </summary>
public static class SettingsMenuBuilder
{
    public sealed record Parts(Menu Menu, Button SoundOn, Button SoundOff, Button Language, Button Rate, Button Back, Button Privacy);

    public static Parts Build(Transform canvas, MenuManager menus)
    {
        var menu = MainArt.Panel("SettingsMenu", canvas);
        var sheet = PanelSheet.Build(menu.transform, "Settings");
        LocalizedTexts.Bind(sheet.Title, () => ScreenTexts.settings);
        sheet.Back.onClick.AddPersistentListener(menus.ShowPreviousMenu);

        var list = UiFactory.Rect("Options", sheet.Card).Fill(70);
        list.offsetMax = new Vector2(-70, -90);
        var stack = list.gameObject.AddComponent<VerticalLayoutGroup>();
        stack.spacing = 44;
        stack.childAlignment = TextAnchor.UpperCenter;
        stack.childControlWidth = stack.childControlHeight = false;
        stack.childForceExpandWidth = stack.childForceExpandHeight = false;

        var size = new Vector2(760, 170);
        // Both sound buttons fill this one holder and overlap, so the pair takes a single slot in
        // the stack and counts as one option. The stack doesn't control child sizes, so the holder
        // sets its own.
        var sound = UiFactory.Rect("Sound", list);
        sound.sizeDelta = size;
        var on = Option("SettingsSoundOn", sound, "Sound: on", "Mint", size);
        var off = Option("SettingsSoundOff", sound, "Sound: off", "Cream", size);
        var language = Option("SettingsLanguage", list, "Language", "Lilac", size);
        var rate = Option("SettingsRate", list, "Rate Mirelune", "Pink", size);
        rate.onClick.AddPersistentListener(menus.RateApp);
        LocalizedTexts.BindCaption(on, () => ScreenTexts.soundOn);
        LocalizedTexts.BindCaption(off, () => ScreenTexts.soundOff);
        LocalizedTexts.BindCaption(language, () => LanguageManager.language);
        LocalizedTexts.BindCaption(rate, () => ScreenTexts.rateGame);
        var privacy = Option("SettingsPrivacy", list, "Privacy policy", "Mint", size);
        // The loader is looked up at click time because MainSceneBuilder builds the privacy panel
        // after this one; without an instance the click does nothing.
        privacy.onClick.AddPersistentListener(() => PrivacyPolicyLoader.instance?.EnablePanel());
        LocalizedTexts.BindCaption(privacy, () => ScreenTexts.privacyPolicy);

        AddLogo(sheet.Card, list, stack.spacing, size.Y);
        var footer = UiFactory.Label("Version", sheet.Card, "Mirelune 1.0", 40, MainArt.Plum);
        footer.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(0, 60));
        return new Parts(menu, on, off, language, rate, sheet.Back, privacy);
    }

    /// <summary>
    /// The game's stacked logo in the room left between the options and the version line, on screens tall
    /// enough to leave some (the canvas is 1080 wide, so its height follows the screen's shape).
    /// </summary>
    static void AddLogo(RectTransform card, RectTransform options, float spacing, float optionHeight)
    {
        // The version line starts 60 above the foot and is 60 high, so the logo may begin at 120.
        const float below = 120, minimum = 200;
        int count = options.childCount;
        // Distance from the card's top to the logo: with four options, 90 + 4 × 170 + 3 × 44 + 40
        // = 942.
        float top = -options.offsetMax.Y + count * optionHeight + (count - 1) * spacing + 40;
        float canvasHeight = 1080f * Screen.height / Math.Max(1, Screen.width);
        // Both offsets are negative, so adding them shrinks the height: a 1080 × 1920 screen gives
        // 1610, leaving 548 for the logo, while 1080 × 1440 leaves 68 and gets none.
        float cardHeight = canvasHeight + PanelSheet.CardOffsetBottom + PanelSheet.CardOffsetTop;
        if (cardHeight - top - below < minimum) return;
        var logo = MainArt.Picture("Logo", card, "UI/Logo/LogoStacked");
        logo.raycastTarget = false;
        logo.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        logo.rectTransform.offsetMin = new Vector2(120, below);
        logo.rectTransform.offsetMax = new Vector2(-120, -top);
    }

    /// <summary>
    /// Under a layout group the pill keeps its given size; under a plain holder it stretches to
    /// fill it.
    /// </summary>
    static Button Option(string name, RectTransform parent, string label, string colour, Vector2 size)
    {
        var b = MainArt.PillButton(name, parent, label, colour, size, 60);
        if (parent.gameObject.GetComponent<VerticalLayoutGroup>() == null) b.rectTransform().Fill();
        return b;
    }
}
