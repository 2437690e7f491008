using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class MenuManager
{
    /// <summary>The phone's back key (Escape on the desktop), read through the input gate.</summary>
    void TestBackKey()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        switch (BackAction())
        {
            case BackStep.MainMenu: ShowMenu(mainMenu); break;
            case BackStep.Previous: ShowPreviousMenu(); break;
            case BackStep.Quit:
                Log.Info("Back on the main menu: quitting.");
                PhoneServices.System.Quit();
                break;
        }
    }

    public enum BackStep { MainMenu, Previous, Quit }

    /// <summary>What back does now; "active" is each panel's own flag, not its visibility.</summary>
    public BackStep BackAction()
    {
        if (screenshotMenu != null && screenshotMenu.gameObject.activeSelf) return BackStep.MainMenu;
        if (mainMenu == null || !mainMenu.gameObject.activeSelf) return BackStep.Previous;
        if ((settingsMenu != null && settingsMenu.gameObject.activeSelf) || (loadMenu != null && loadMenu.gameObject.activeSelf))
            return BackStep.Previous;
        return BackStep.Quit;
    }
}
