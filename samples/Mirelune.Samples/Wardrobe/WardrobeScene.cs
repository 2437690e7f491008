using System.Numerics;
using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Samples;

/// <summary>
/// The contact sheet: both rigs side by side under an orthographic camera, dressed through the game's own
/// dressing rules, with keys to step through categories and items (see <see cref="WardrobeController"/>).
/// Used to check that every piece sits right in both pose families.
/// </summary>
public static class WardrobeScene
{
    /// <summary>Where the rigs stand: the girl on the left, the boy on the right, turned a little to each other.</summary>
    public const float GirlX = -1.75f, BoyX = 1.75f;

    [SceneBuilder("wardrobe")]
    public static void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        // Wide enough that both rigs, hands and hair included, fit a portrait screen.
        camera.orthographicSize = 5.9f;
        camera.backgroundColor = new Color(0.86f, 0.84f, 0.93f, 1f);
        cam.transform.position = new Vector3(0, 4.75f, -10);

        var holder = new GameObject("ScriptsHolder");
        var manager = holder.AddComponent<AvatarManager>();
        var girl = RigBuilder.Build("Rigs/Girl", null);
        var boy = RigBuilder.Build("Rigs/Boy", null);
        if (girl == null || boy == null) return;
        girl.transform.localPosition = new Vector3(GirlX, 0, 0);
        boy.transform.localPosition = new Vector3(BoyX, 0, 0);
        manager.girlBody = girl;
        manager.boyBody = boy;
        var g = girl.GetComponent<BodyRig>()!; var b = boy.GetComponent<BodyRig>()!;
        manager.girlPupilLeft = g.pupilLeft; manager.girlPupilRight = g.pupilRight;
        manager.boyPupilLeft = b.pupilLeft; manager.boyPupilRight = b.pupilRight;
        SC.avatarManager = manager;
        var controller = holder.AddComponent<WardrobeController>();
        controller.animators.Add(WardrobeAnimation.Attach(girl, "Girl"));
        controller.animators.Add(WardrobeAnimation.Attach(boy, "Boy"));
    }
}
