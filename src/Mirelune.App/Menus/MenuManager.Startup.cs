using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class MenuManager
{
    public const string ScriptsHolderName = "ScriptsHolder";

    /// <summary>
    /// Runs while the scene wakes, before any component's Start, so every manager finds <see cref="SC"/> filled:
    /// the stored data, the screen's frame rate and sleep, the lists, the hidden objects, the locator.
    /// </summary>
    protected override void Awake()
    {
        if (!storedDataReadByScene) Parser.ParseXMLS();
        Screen.neverSleep = true;
        Screen.targetFrameRate = 60;
        listOfMessagesForAlert = new List<int>();
        listOfCommentsForAlert = new List<string>();
        menuHistory = new List<Menu>();
        foreach (var go in disabledObjects)
            if (go) go.SetActive(false);
        var holder = GameObject.Find(ScriptsHolderName);
        if (holder == null) Log.Error($"No \"{ScriptsHolderName}\" object in the scene; the managers cannot be found.");
        else SC.FillFrom(holder);
        SC.menuManager = this;
        World.Current.RunWhenAllStarted(OpenFirstMenu);
    }

    void OpenFirstMenu()
    {
        if (firstMenuToShow != null)
        {
            ShowMenu(firstMenuToShow);
            // The first panel is on the screen from the first frame, not faded in from nothing.
            firstMenuToShow.OpenAtOnce();
        }
        ShowTestBtns(false);
    }
}
