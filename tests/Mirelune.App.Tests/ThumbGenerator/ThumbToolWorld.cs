/*
 * Builds the thumbnail tool's scene for one test and undoes its changes to shared state
 * afterwards. The constructor sets the resource root, resets the globals and points the tool's
 * project folder at a unique temporary directory before loading the scene, so everything the tool
 * writes lands there. These settings are static, so two worlds alive at once would overwrite each
 * other's.
 */
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.ThumbGenerator;

/// <summary>The scene "thumbGenerator" on the headless host over the shipped resources, writing into a fresh project folder.</summary>
public sealed class ThumbToolWorld : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly string Project;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the earlier delegate
    /// before it is replaced, and Dispose can put it back.
    /// </summary>
    readonly Func<string> previousProject = App.ThumbGenerator.projectFolder;

    public ThumbToolWorld(bool openFirstItem = false)
    {
        Log.ConsoleEnabled = false;
        Log.ClearRecent();
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        GlobalVariables.ResetForTests();
        Project = Path.Combine(Path.GetTempPath(), "mirelune-thumbtool-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Project);
        App.ThumbGenerator.projectFolder = () => Project;
        Host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register(App.ThumbGenerator.SceneName, () =>
        {
            ThumbGeneratorSceneBuilder.Build();
            // Set inside the build callback, so the tool has the flag before the first of the
            // frames run below.
            Tool.openFirstItem = openFirstItem;
        });
        Host.LoadScene(App.ThumbGenerator.SceneName);
        Host.RunFrames(3);
    }

    public App.ThumbGenerator Tool => GameObject.Find(MenuManager.ScriptsHolderName)!.GetComponent<App.ThumbGenerator>()!;

    public Transform Framing => Tool.rootOfAvatar!.transform;

    /// <summary>Names of the list's children that survive the end of the frame.</summary>
    public string[] ListNames() =>
        Tool.rootOfCatElements!.transform.Children.Where(c => !c.gameObject.IsDestroyed).Select(c => c.name).ToArray();

    public void Dispose()
    {
        App.ThumbGenerator.projectFolder = previousProject;
        GlobalVariables.ResetForTests();
        // A file still in use must not fail a test that has passed, so an IOException leaves the
        // folder behind.
        try { Directory.Delete(Project, true); } catch (IOException) { }
    }
}
