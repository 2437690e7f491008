namespace Mirelune.App;

public sealed partial class MenuManager
{
    /// <summary>Closes the current panel and opens <paramref name="menu"/>, recording the current one in the history.</summary>
    public void ShowMenu(Menu? menu) => Show(menu, closeCurrent: true);

    /// <summary>Opens <paramref name="menu"/> over the current panel, which stays open; records the current one.</summary>
    public void ShowMenuOnTop(Menu? menu) => Show(menu, closeCurrent: false);

    void Show(Menu? menu, bool closeCurrent)
    {
        if (menu == null) return;
        if (currentMenu != null && currentMenu.name == menu.name) return;
        if (currentMenu != null)
        {
            if (menu.name == MainMenuName)
            {
                menuHistory.Clear();
                // Showing the main menu from a panel opened on top of another closes the one below as well:
                // otherwise it would stay up under the main menu with nothing left to close it.
                CloseOpenPanelsExcept(menu);
            }
            else if (IsRecorded(currentMenu) && !menuHistory.Contains(currentMenu))
                menuHistory.Add(currentMenu);
            if (closeCurrent) currentMenu.IsOpen = false;
        }
        Open(menu);
    }

    static bool IsRecorded(Menu m) => m.name != LoadMenuName && m.name != TextShareMenuName;

    void Open(Menu menu)
    {
        menu.gameObject.SetActive(true);
        currentMenu = menu;
        menu.IsOpen = true;
    }

    void CloseOpenPanelsExcept(Menu keep)
    {
        foreach (var m in AllMenus())
            if (m != keep && m != currentMenu && m.gameObject.activeSelf && m.IsOpen) m.IsOpen = false;
    }

    IEnumerable<Menu> AllMenus()
    {
        foreach (var m in new[] { mainMenu, textSareMenu, screenshotMenu, avatarMenu, settingsMenu, loadMenu })
            if (m != null) yield return m;
    }

    /// <summary>Goes back one step; with an empty history it starts the CMS action "Exit" instead.</summary>
    public void ShowPreviousMenu()
    {
        // Entries equal to the panel shown now would "return" to where the user already is.
        while (menuHistory.Count > 0 && currentMenu != null && menuHistory[^1].name == currentMenu.name)
            menuHistory.RemoveAt(menuHistory.Count - 1);
        if (menuHistory.Count == 0)
        {
            StartCmsAction("Exit");
            return;
        }
        SoundManager.Instance?.ClickAudio();
        var previous = menuHistory[^1];
        menuHistory.RemoveAt(menuHistory.Count - 1);
        if (currentMenu != null) currentMenu.IsOpen = false;
        Open(previous);
        StartCmsAction("Back");
    }

    /// <summary>Sets <c>IsOpen</c> of <paramref name="m"/> to false; the current panel and the history stay.</summary>
    public void CloseMenu(Menu? m)
    {
        if (m != null) m.IsOpen = false;
    }

    /// <summary>Closes the current panel, if any, and forgets it; the history stays.</summary>
    public void CloseCurrentMenu()
    {
        if (currentMenu == null) return;
        currentMenu.IsOpen = false;
        currentMenu = null;
    }
}
