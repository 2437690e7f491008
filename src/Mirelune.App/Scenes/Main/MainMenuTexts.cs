using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>The main menu's localised labels: the mode cards and the language button through <see cref="Language_MainMenu"/>, the other captions bound one by one.</summary>
public static class MainMenuTexts
{
    /// <summary>How much narrower than its card a mode label is: the card's frame on both sides.</summary>
    const float CardFrame = 100;

    /// <summary>The width a round button's caption may take: its share of the row, so neighbours never touch.</summary>
    const float CaptionWidth = 196;

    static readonly string[] RoundButtons = { "BtnSoundOn", "BtnSoundOff", "BtnLanguage", "BtnLoad", "BtnRate", "BtnSettings" };

    public static void Register(Menu menu, Dictionary<string, Button> buttons)
    {
        var texts = menu.gameObject.AddComponent<Language_MainMenu>();
        texts.cinema = Caption(buttons, "BtnCinema");
        texts.restaurant = Caption(buttons, "BtnRestaurant");
        texts.park = Caption(buttons, "BtnPark");
        texts.language = Caption(buttons, "BtnLanguage");
        // Longer translations shrink to fit; keep them inside the cards' rounded frames.
        foreach (var label in new[] { texts.cinema, texts.restaurant, texts.park })
            if (label != null) label.rectTransform.sizeDelta = new System.Numerics.Vector2(-CardFrame, label.rectTransform.sizeDelta.Y);
        Bind(buttons, "BtnSoundOn", () => ScreenTexts.sound);
        Bind(buttons, "BtnSoundOff", () => ScreenTexts.muted);
        Bind(buttons, "BtnLoad", () => ScreenTexts.myDesigns);
        Bind(buttons, "BtnRate", () => ScreenTexts.rate);
        Bind(buttons, "BtnSettings", () => ScreenTexts.settings);
        foreach (var name in RoundButtons)
            if (Caption(buttons, name) is { } caption)
                caption.rectTransform.sizeDelta = new System.Numerics.Vector2(CaptionWidth, caption.rectTransform.sizeDelta.Y);
    }

    static Text? Caption(Dictionary<string, Button> buttons, string name)
        => buttons.TryGetValue(name, out var b) ? b.transform.Find("Label")?.GetComponent<Text>() : null;

    static void Bind(Dictionary<string, Button> buttons, string name, Func<string> text)
    {
        if (buttons.TryGetValue(name, out var b)) LocalizedTexts.BindCaption(b, text);
    }
}
