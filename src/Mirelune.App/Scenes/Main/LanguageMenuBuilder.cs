using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The language picker "LanguageMenu": the chosen language's flag large at the top of the card
/// ("Indicator"), and below it "Flags", one button per language code, named with the code, showing its
/// flag, its name in its own words and, on the chosen one, a frame.
/// </summary>
public static class LanguageMenuBuilder
{
    public const string MenuName = "LanguageMenu";
    const int Columns = 4;

    public static Menu Build(Transform canvas, MenuManager menus)
    {
        var menu = MainArt.Panel(MenuName, canvas);
        var view = menu.gameObject.AddComponent<LanguageView>();
        var sheet = PanelSheet.Build(menu.transform, ScreenTexts.chooseLanguage);
        LocalizedTexts.Bind(sheet.Title, () => ScreenTexts.chooseLanguage);
        sheet.Back.onClick.AddPersistentListener(menus.ShowPreviousMenu);

        var indicator = MainArt.Picture("Indicator", sheet.Card, "UI/Flags/" + LanguageCodes.FirstStart);
        indicator.raycastTarget = false;
        indicator.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(300, 216));
        view.imgLanguageIndicator = indicator;

        var flags = UiFactory.Rect("Flags", sheet.Card);
        flags.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        flags.offsetMin = new Vector2(30, 40);
        flags.offsetMax = new Vector2(-30, -300);
        view.holderScroll = flags;
        int rows = (LanguageCodes.All.Count + Columns - 1) / Columns;
        for (int i = 0; i < LanguageCodes.All.Count; i++)
            FlagButton(flags, view, LanguageCodes.All[i], i % Columns, i / Columns, rows);
        return menu;
    }

    static void FlagButton(RectTransform flags, LanguageView view, string code, int column, int row, int rows)
    {
        var flag = MainArt.Picture(code, flags, "UI/Flags/" + code);
        var top = new Vector2((column + 0.5f) / Columns, 1 - (float)row / rows);
        flag.rectTransform.Place(top, top, new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(200, 144));
        var mark = MainArt.Picture(LanguageView.SelectedMarkName, flag.transform, "UI/Panels/SelectionFrame");
        mark.raycastTarget = false;
        mark.rectTransform.Fill(-16);
        mark.gameObject.SetActive(false);
        var name = UiFactory.Label("Name", flag.transform, LanguageNames.Display(code), 34, MainArt.Plum);
        name.fontStyle = FontStyle.Bold;
        name.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(250, 56));
        var button = flag.gameObject.AddComponent<Button>();
        button.onClick.AddPersistentListener(() => view.OnLangageChange(button));
    }

    /// <summary>
    /// The main menu's and the settings' language buttons open the picker. From the settings, the main
    /// menu below is closed too, so the back key walks back through the settings instead of quitting.
    /// </summary>
    public static void Wire(Menu picker, MenuManager menus, Button fromMainMenu, Button fromSettings)
    {
        fromMainMenu.onClick.AddPersistentListener(() => menus.ShowMenu(picker));
        fromSettings.onClick.AddPersistentListener(() =>
        {
            if (menus.mainMenu != null) menus.CloseMenu(menus.mainMenu);
            menus.ShowMenu(picker);
        });
    }
}
