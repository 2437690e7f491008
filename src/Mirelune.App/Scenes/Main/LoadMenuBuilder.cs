using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>The saved designs "LoadMenu": the panel frame with its back button; the list goes on its card.</summary>
public static class LoadMenuBuilder
{
    public static Menu Build(Transform canvas, MenuManager menus)
    {
        var menu = MainArt.Panel(MenuManager.LoadMenuName, canvas);
        var sheet = PanelSheet.Build(menu.transform, "My designs");
        LocalizedTexts.Bind(sheet.Title, () => ScreenTexts.myDesigns);
        sheet.Back.onClick.AddPersistentListener(menus.ShowPreviousMenu);
        return menu;
    }
}
