using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Menus;

/// <summary>
/// The scene "main" on the headless host over the shipped resources, a fresh data folder, and a phone
/// side that records every activity call and quit request. Acts through the same entry points a finger
/// or the back key uses.
/// </summary>
public sealed class MainSceneWorld : IDisposable
{
    public sealed class RecordingActivity : IPhoneActivity
    {
        public readonly List<(string method, object[] args)> Calls = new();
        public void CallMethod(string methodName, object[] args) => Calls.Add((methodName, args));
        public bool Called(string method, params object[] args) => Calls.Any(c => c.method == method && c.args.SequenceEqual(args));
    }

    public readonly HeadlessHost Host;
    public readonly string DataFolder;
    public readonly RecordingActivity Activity = new();
    public readonly LoggingSystemServices System = new();

    /// <param name="inSteps">Loads the scene as the window does: its first part at once, the rest over the next frames.</param>
    public MainSceneWorld(Action<string>? prepareData = null, int screenWidth = 1080, int screenHeight = 1920, bool inSteps = false)
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "mirelune-main-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        prepareData?.Invoke(DataFolder);
        Log.ConsoleEnabled = false;
        Log.ClearRecent();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        GlobalVariables.ResetForTests();
        KestruneCMS.ResetForTests();
        Input.ResetForTests();
        Host = new HeadlessHost(screenWidth, screenHeight, forgetScenes: true);
        Engine.DataFolder.Path = DataFolder;
        Settings.Open(DataFolder);
        PhoneServices.CurrentActivity = () => Activity;
        PhoneServices.System = System;
        SceneManager.Register(MainSceneBuilder.SceneName, MainSceneBuilder.Build);
        if (inSteps)
        {
            // The test chooses when the rest is built.
            SceneManager.LoadSceneInSteps(MainSceneBuilder.SceneName);
            return;
        }
        Host.LoadScene(MainSceneBuilder.SceneName);
        Settle();
    }

    public MenuManager Menus => SC.menuManager!;

    public Menu Panel(string name) => GameObject.FindIncludingInactive("Canvas/" + name)!.GetComponent<Menu>()!;

    /// <summary>Lets the open and close animations finish.</summary>
    public void Settle() => Host.RunSeconds(0.6f);

    /// <summary>Taps the button at a path below "Canvas" (it must be shown and interactable), then lets the panels settle.</summary>
    public void Tap(string path)
    {
        var go = GameObject.Find("Canvas/" + path) ?? throw new InvalidOperationException($"'{path}' is not shown");
        go.GetComponent<Button>()!.Press();
        Settle();
    }

    /// <summary>Taps the button at a path below "Canvas" and runs one frame: the panels are still moving.</summary>
    public void TapAndGoOn(string path)
    {
        var go = GameObject.Find("Canvas/" + path) ?? throw new InvalidOperationException($"'{path}' is not shown");
        go.GetComponent<Button>()!.Press();
        Host.Step();
    }

    /// <summary>Presses and releases a key, a frame each.</summary>
    public void Key(KeyCode key)
    {
        RawInput.BeginFrame();
        RawInput.SetKey(key, true);
        Host.Step();
        RawInput.BeginFrame();
        RawInput.SetKey(key, false);
        Host.Step();
    }

    /// <summary>Presses and releases the phone's back key, then lets the panels settle.</summary>
    public void Back()
    {
        RawInput.BeginFrame();
        RawInput.SetKey(KeyCode.Escape, true);
        Host.Step();
        RawInput.BeginFrame();
        RawInput.SetKey(KeyCode.Escape, false);
        Host.Step();
        Settle();
    }

    /// <summary>Names of the panels whose object is active, back to front.</summary>
    public string[] ActivePanels() =>
        GameObject.Find("Canvas")!.GetComponentsInChildren<Menu>().Select(m => m.name).ToArray();

    public string[] History => Menus.menuHistory.Select(m => m.name).ToArray();

    public void Dispose()
    {
        PhoneServices.CurrentActivity = () => null;
        PhoneServices.System = new LoggingSystemServices();
        GlobalVariables.ResetForTests();
        try { Directory.Delete(DataFolder, true); } catch (IOException) { }
    }
}
