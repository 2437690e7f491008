using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>The share message "TextShareMenu", opened over the screenshot menu: the panel frame with its back button; the field and the send button go on its card.</summary>
public static class TextShareMenuBuilder
{
    public static Menu Build(Transform canvas, MenuManager menus)
    {
        var menu = MainArt.Panel(MenuManager.TextShareMenuName, canvas);
        var sheet = PanelSheet.Build(menu.transform, "Add a message");
        LocalizedTexts.Bind(sheet.Title, () => ScreenTexts.addMessage);
        sheet.Back.onClick.AddPersistentListener(menus.ShowPreviousMenu);
        return menu;
    }
}
