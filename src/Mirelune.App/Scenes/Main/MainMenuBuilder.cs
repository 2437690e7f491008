/*
 * Builds the main menu panel from top to bottom and returns its menu, the couple's animator and
 * its buttons. Build creates one dictionary and passes it to BuildModes and BuildButtonRow, which
 * fill it by button name, and then to MainMenuTexts.Register, so that call has to come last.
 * Tables drive both rows, and Pictures reads the same tables and constants, so a picture added to
 * them is also listed for reading ahead. Mode cards get their click handler here; the round
 * buttons get none in this class.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The main menu "MainMenu": the logo, the couple picture ("Image/Waifu", animator bool "Show"), the three
/// scene-mode cards and the row of round buttons (sound, language, saved designs, rate, settings).
/// </summary>
public static class MainMenuBuilder
{
    /// <summary>
    /// Cards stand left to right in this order. The mode string goes to SceneModes.Choose, while
    /// the button string is both the object's name and its key in Parts.Buttons.
    /// </summary>
    public static readonly (string mode, string button, string picture, string label)[] Modes =
    {
        ("Cinema", "BtnCinema", "UI/Menu/ModeCinema", "Cinema"),
        ("Restaurant", "BtnRestaurant", "UI/Menu/ModeRestaurant", "Restaurant"),
        ("Park", "BtnPark", "UI/Menu/ModePark", "Park"),
    };

    /// <summary>The round buttons along the foot, left to right: the two sound controls share one place; null icon: the gear symbol.</summary>
    static readonly (string button, string? icon, string colour, string caption)[] RoundButtons =
    {
        ("BtnSoundOn", "Unmute", "Mint", "Sound"),
        ("BtnSoundOff", "Mute", "Cream", "Muted"),
        ("BtnLanguage", "Language", "Lilac", "Language"),
        ("BtnLoad", "Load", "Gold", "My designs"),
        ("BtnRate", "Love", "Pink", "Rate"),
        ("BtnSettings", null, "Lilac", "Settings"),
    };

    /// <summary>
    /// Shared by Pictures and the build methods so that the two cannot drift apart. ModeCard is a
    /// panel name and not a path: CardPath turns it into "UI/Panels/Panel".
    /// </summary>
    const string Background = "Backgrounds/Menu", Logo = "UI/Logo/Logo", Couple = "UI/Menu/Couple", ModeCard = "Panel";

    /// <summary>Every picture the main menu shows, so a scene can read them ahead of <see cref="Build"/>.</summary>
    public static IEnumerable<string> Pictures =>
        new[] { Background, Logo, Couple, MainArt.CardPath(ModeCard) }
            .Concat(Modes.Select(m => m.picture))
            .Concat(RoundButtons.Select(b => MainArt.RoundPath(b.colour)))
            .Concat(RoundButtons.Where(b => b.icon != null).Select(b => MainArt.IconPath(b.icon!)))
            .Distinct();

    /// <summary>Where the row of mode cards stands above the canvas foot, and its height (canvas units).</summary>
    const float ModesBottom = 310, ModesHeight = 320;

    /// <summary>
    /// Buttons is keyed by object name, such as "BtnPark", and receives three mode buttons and six
    /// round ones.
    /// </summary>
    public sealed record Parts(Menu Menu, Animator Waifu, Dictionary<string, Button> Buttons);

    /// <summary>
    /// The panel comes back inactive, as MainArt.Panel leaves it, so a caller has to show it
    /// through its Menu.
    /// </summary>
    public static Parts Build(Transform canvas)
    {
        var menu = MainArt.Panel(MenuManager.MainMenuName, canvas);
        var root = menu.transform;
        MainArt.Backdrop("Background", root, Background);
        var buttons = new Dictionary<string, Button>();

        var logo = MainArt.Picture("Logo", root, Logo);
        logo.raycastTarget = false;
        // Stretches over 88% of the canvas width and takes the strip from 40 to 340 units below
        // the top.
        logo.rectTransform.Place(new Vector2(0.06f, 1), new Vector2(0.94f, 1), new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(0, 300));

        var waifu = BuildCouple(root);
        BuildModes(root, buttons);
        BuildButtonRow(root, buttons);
        MainMenuTexts.Register(menu, buttons);
        return new Parts(menu, waifu, buttons);
    }

    static Animator BuildCouple(Transform root)
    {
        var holder = UiFactory.Rect("Image", root);
        holder.Place(new Vector2(0.06f, 0), new Vector2(0.94f, 1), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        // The holder takes the height left between the mode cards and the logo: its foot is at 310
        // + 320 + 20 = 650 and its top 330 below the canvas top, so moving the cards moves the
        // couple too.
        holder.offsetMin = new Vector2(0, ModesBottom + ModesHeight + 20);
        holder.offsetMax = new Vector2(0, -330);
        var waifu = MainArt.Picture("Waifu", holder, Couple);
        waifu.raycastTarget = false;
        waifu.rectTransform.Fill();
        waifu.gameObject.AddComponent<CanvasGroup>();
        var animator = waifu.gameObject.AddComponent<Animator>();
        animator.controller = CoupleAnimation.Controller();
        // Unscaled time keeps the couple's animation running at normal speed when the game's time
        // scale is changed or zero.
        animator.useUnscaledTime = true;
        return animator;
    }

    static void BuildModes(Transform root, Dictionary<string, Button> buttons)
    {
        var row = UiFactory.Rect("Modes", root);
        row.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, ModesBottom), new Vector2(-40, ModesHeight));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 24;
        group.childAlignment = TextAnchor.MiddleCenter;
        // The group only positions the cards and leaves their sizes alone. Three cards of 326 with
        // two gaps of 24 need 1026 units, and the row is the canvas width less 40.
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;
        foreach (var (mode, name, picture, label) in Modes)
        {
            var card = MainArt.Card(name, row, ModeCard);
            card.rectTransform.sizeDelta = new Vector2(326, ModesHeight);
            // The mode pictures are framed cards of their own: shown whole, above the mode's name.
            var art = MainArt.Picture("Picture", card.transform, picture);
            art.raycastTarget = false;
            // In a card 320 tall the picture ends 18 + 207 = 225 below the top, and the label
            // reaches 26 + 64 = 90 above the foot, which leaves 5 units between them.
            art.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -18), new Vector2(290, 207));
            var text = MainArt.Title("Label", card.transform, label, 44);
            text.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 26), new Vector2(-24, 64));
            var button = card.gameObject.AddComponent<Button>();
            var chosen = mode;
            button.onClick.AddPersistentListener(() => SceneModes.Choose(chosen));
            buttons[name] = button;
        }
    }

    static void BuildButtonRow(Transform root, Dictionary<string, Button> buttons)
    {
        var row = UiFactory.Rect("Buttons", root);
        row.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(-40, 230));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.childAlignment = TextAnchor.MiddleCenter;
        group.childControlWidth = group.childControlHeight = false;
        // Spare width is shared out between the row's five direct children, so the buttons spread
        // over the row without growing.
        group.childForceExpandWidth = true;
        group.childForceExpandHeight = false;
        const float size = 150;

        // The two sound controls share one place: exactly one of them is shown.
        var sound = UiFactory.Rect("Sound", row);
        // The layout group arranges only direct children, so this holder counts as one slot and
        // needs a button's size itself; the two sound buttons inside it are not set side by side.
        sound.sizeDelta = new Vector2(size, size);
        foreach (var (name, icon, colour, caption) in RoundButtons)
        {
            var parent = name is "BtnSoundOn" or "BtnSoundOff" ? sound : row;
            // A null icon selects the text symbol, so that button needs no icon picture, and
            // Pictures skips it for the same reason.
            buttons[name] = icon == null
                ? MainArt.RoundSymbolButton(name, parent, "\u2699", colour, size, caption)
                : MainArt.RoundButton(name, parent, icon, colour, size, caption);
        }
    }
}
