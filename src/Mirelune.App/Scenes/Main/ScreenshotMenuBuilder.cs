using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>The finished picture "ScreenshotMenu": the panel frame with its back button to the main menu; the picture and share targets go on its card.</summary>
public static class ScreenshotMenuBuilder
{
    public static Menu Build(Transform canvas, MenuManager menus)
    {
        var menu = MainArt.Panel("ScreenshotMenu", canvas);
        var sheet = PanelSheet.Build(menu.transform, "Your design");
        LocalizedTexts.Bind(sheet.Title, () => ScreenTexts.yourDesign);
        sheet.Back.onClick.AddPersistentListener(() => menus.ShowMenu(menus.mainMenu));
        return menu;
    }
}
