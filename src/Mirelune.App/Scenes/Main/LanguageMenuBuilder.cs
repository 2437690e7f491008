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

        // The grid keeps its shape on every screen: it fits the card below the indicator and each flag
        // and caption takes a share of it.
        var area = UiFactory.Rect("FlagArea", sheet.Card);
        area.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        area.offsetMin = new Vector2(30, 70);
        area.offsetMax = new Vector2(-30, -290);
        var flags = UiFactory.Rect("Flags", area);
        flags.Fill();
        int rows = (LanguageCodes.All.Count + Columns - 1) / Columns;
        var keeper = flags.gameObject.AddComponent<AspectRatioFitter>();
        keeper.aspectMode = AspectRatioFitter.AspectMode.FitInParent;
        keeper.aspectRatio = Columns * CellWidth / (rows * CellHeight);
        view.holderScroll = flags;
        for (int i = 0; i < LanguageCodes.All.Count; i++)
            FlagButton(flags, view, LanguageCodes.All[i], i % Columns, i / Columns, rows);
        return menu;
    }

    /// <summary>A cell of the grid in canvas units at its full size: a 200 x 144 flag, its caption and the gaps.</summary>
    const float CellWidth = 250, CellHeight = 250;
    const float FlagWidth = 200, FlagHeight = 144, FlagTop = 16;

    static void FlagButton(RectTransform flags, LanguageView view, string code, int column, int row, int rows)
    {
        var flag = MainArt.Picture(code, flags, "UI/Flags/" + code, preserveAspect: false);
        float left = (column * CellWidth + (CellWidth - FlagWidth) / 2) / (Columns * CellWidth);
        float top = 1 - (row * CellHeight + FlagTop) / (rows * CellHeight);
        flag.rectTransform.Place(new Vector2(left, top - FlagHeight / (rows * CellHeight)), new Vector2(left + FlagWidth / (Columns * CellWidth), top),
            new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var mark = MainArt.Picture(LanguageView.SelectedMarkName, flag.transform, "UI/Panels/SelectionFrame");
        mark.raycastTarget = false;
        mark.rectTransform.Fill(-16);
        mark.gameObject.SetActive(false);
        var name = UiFactory.Label("Name", flag.transform, LanguageNames.Display(code), 34, MainArt.Plum);
        name.fontStyle = FontStyle.Bold;
        name.resizeTextForBestFit = true;
        name.settings.maxSize = 34;
        name.settings.minSize = 18;
        name.rectTransform.Place(new Vector2(-0.12f, -0.52f), new Vector2(1.12f, -0.1f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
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
