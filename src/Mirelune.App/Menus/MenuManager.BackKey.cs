using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class MenuManager
{
    /// <summary>The phone's back key (Escape on the desktop), read through the input gate.</summary>
    void TestBackKey()
    {
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (BackKeyTakers.Offer()) return;
        switch (BackAction())
        {
            case BackStep.CloseDialog: CloseDialog(); break;
            case BackStep.MainMenu: ShowMenu(mainMenu); break;
            case BackStep.Previous: ShowPreviousMenu(); break;
            case BackStep.Quit:
                Log.Info("Back on the main menu: quitting.");
                PhoneServices.System.Quit();
                break;
        }
    }

    public enum BackStep { CloseDialog, MainMenu, Previous, Quit }

    /// <summary>What back does now; "active" is each panel's own flag, not its visibility. A question or message
    /// shown over a screen is answered "no" (or dismissed) first, as the phone's back key does with a dialog.
    /// Back quits only from the main menu itself: a panel that replaced it (the editor, the language picker)
    /// goes back while the main menu below is still fading out and its object still active.</summary>
    public BackStep BackAction()
    {
        if (GameObject.FindObjectOfType<QuitQuestion>() != null || GameObject.FindObjectOfType<MsgPanelHelp>() != null) return BackStep.CloseDialog;
        if (screenshotMenu != null && screenshotMenu.gameObject.activeSelf) return BackStep.MainMenu;
        if (currentMenu != null && currentMenu != mainMenu) return BackStep.Previous;
        if (mainMenu == null || !mainMenu.gameObject.activeSelf) return BackStep.Previous;
        if ((settingsMenu != null && settingsMenu.gameObject.activeSelf) || (loadMenu != null && loadMenu.gameObject.activeSelf))
            return BackStep.Previous;
        return BackStep.Quit;
    }

    static void CloseDialog()
    {
        if (GameObject.FindObjectOfType<QuitQuestion>() is { } quit) quit.No();
        else GameObject.FindObjectOfType<MsgPanelHelp>()?.Close();
    }
}
