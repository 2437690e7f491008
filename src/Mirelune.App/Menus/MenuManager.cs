using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Shows one panel at a time, keeps the back history, answers the back key and serves the alert queue.
/// It is the first component of the scene to run: its start-up loads the stored data and fills
/// <see cref="SC"/>. Navigation, the back key, start-up and alerts live in partial files of their own.
/// </summary>
public sealed partial class MenuManager : Component
{
    public const string MainMenuName = "MainMenu", LoadMenuName = "LoadMenu", TextShareMenuName = "TextShareMenu";
    public const string ShowParameter = "Show";

    public Menu? mainMenu, textSareMenu, screenshotMenu, avatarMenu, settingsMenu, loadMenu;
    public GameObject[] disabledObjects = Array.Empty<GameObject>();
    public Menu? currentMenu;
    public Menu? firstMenuToShow;
    /// <summary>Set by a scene that reads the stored data itself (<see cref="Parser.ReadStoredDataAhead"/>): the start-up then leaves it alone.</summary>
    public bool storedDataReadByScene;
    public List<Menu> menuHistory = new();

    public Animator? alertAnim;
    public Text? textOfAlert;
    public List<int> listOfMessagesForAlert = new();
    public List<string> listOfCommentsForAlert = new();
    public bool stopAlert;

    /// <summary>The share-text label (its parent carries the input field).</summary>
    public GameObject? shareTextInputField;
    public List<GameObject> testBtns = new();

    /// <summary>The couple picture on the main menu; bool "Show".</summary>
    public Animator? waifuAnimator;

    /// <summary>Native ad holders of the menus; no ad network fills them.</summary>
    public GameObject? fbNativePrefabType1;
    public List<GameObject> listOfFbHoldersType1 = new();

    protected override void Update()
    {
        TestBackKey();
        UpdateAlert();
    }

    /// <summary>Toggles the bool "Open" of <paramref name="a"/>.</summary>
    public void OpenAnimator(Animator a) => a.SetBool("Open", !a.GetBool("Open"));

    public void ShowTestBtns(bool show)
    {
        foreach (var b in testBtns)
            if (b) b.SetActive(show);
    }

    /// <summary>Forwards an action to the CMS bridge ("Back", "Exit", "Save").</summary>
    public void StartCmsAction(string action) => KestruneCMS.Instance?.StartCMSAction(action);
}
