/*
 * Builds a headless host and returns an AvatarManager ready for measuring. It tries the registered
 * wardrobe scene first and falls back to a scene built from plain rigs, then puts the manager into
 * the shared state that dressing code reads.
 */
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App;

/// <summary>The scene the dressing benchmark runs in: the wardrobe scene when it exists, else plain rigs in "main".</summary>
internal static class BenchmarkScene
{
    public const string WardrobeScene = "wardrobe";

    public static AvatarManager Open(out string note)
    {
        var host = new HeadlessHost(forgetScenes: true);
        SceneBuilders.RegisterFrom(typeof(AvatarManager).Assembly);
        AvatarManager? manager = null;
        if (SceneManager.IsRegistered(WardrobeScene))
        {
            host.LoadScene(WardrobeScene);
            manager = GameObject.FindObjectOfType<AvatarManager>(includeInactive: true);
            note = "wardrobe scene";
        }
        else note = "plain rigs";
        // Also reached when the wardrobe scene loaded but its manager lacks a body. The registered
        // builder assigns the manager while LoadScene runs, so it must be registered first.
        if (manager == null || manager.girlBody == null || manager.boyBody == null)
        {
            SceneManager.Register(Avatar.EditorSceneName, () => manager = PlainRigs.BuildManager());
            host.LoadScene(Avatar.EditorSceneName);
            note = "plain rigs in the editor scene";
        }
        SC.avatarManager = manager;
        manager!.SetEditedSide(true);
        GlobalVariables.listOfColors ??= new List<Color> { Color.white };
        return manager;
    }
}
