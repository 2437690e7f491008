using Mirelune.App;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Testing;

/// <summary>
/// A fresh headless world holding a scene with the editor scene's name (so colours are re-applied as in the
/// game), an <see cref="AvatarManager"/> over the shipped rigs (plain rigs when the rig resources are
/// missing) and the shipped palette. The benchmark and the checks against real content run in it.
/// </summary>
public static class EditorRigScene
{
    public static AvatarManager Open(out string note)
    {
        var host = new HeadlessHost(forgetScenes: true);
        AvatarManager? manager = null;
        string built = "";
        SceneManager.Register(Avatar.EditorSceneName, () =>
        {
            var girl = RigBuilder.Build("Rigs/Girl", null);
            var boy = RigBuilder.Build("Rigs/Boy", null);
            if (girl == null || boy == null)
            {
                manager = PlainRigs.BuildManager();
                built = "plain rigs";
                return;
            }
            manager = new GameObject("ScriptsHolder").AddComponent<AvatarManager>();
            manager.girlBody = girl;
            manager.boyBody = boy;
            var g = girl.GetComponent<BodyRig>()!;
            var b = boy.GetComponent<BodyRig>()!;
            (manager.girlPupilLeft, manager.girlPupilRight) = (g.pupilLeft, g.pupilRight);
            (manager.boyPupilLeft, manager.boyPupilRight) = (b.pupilLeft, b.pupilRight);
            built = "shipped rigs";
        });
        host.LoadScene(Avatar.EditorSceneName);
        note = built + " in the editor scene";
        SC.avatarManager = manager;
        Parser.ParseColors("XML/Colors");
        manager!.SetEditedSide(true);
        return manager;
    }
}
