using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Builds the authoring scene "thumbGenerator":
///   "ScriptsHolder"  ThumbGenerator with the AvatarManager and ScreenShotManager it dresses and captures with
///   "Avatar"         the framing: "Rigs" (girl and boy at the centre, one shown at a time) and one
///                    ThumbGroup per thumbnail folder of the catalogs, its items as children
///   "ThumbCamera"    draws the rig into a 1024 x 1024 picture with a clear background
///   "Canvas"         the preview ("Preview"), what is shown ("Status"), the category bar ("Categories"),
///                    the item list ("Items", its content holding "Btn_ref" and "RemoveCat") and "BtnCapture"
/// The catalogs are the shipped ones unless <see cref="catalogs"/> names others (a batch over a fixture).
/// </summary>
public static class ThumbGeneratorSceneBuilder
{
    public const int Layer = 9, TargetSize = 1024;
    public const float CameraY = 4.9f, CameraHalfHeight = 5.2f;

    /// <summary>The girl's and the boy's catalog texts to build the groups from; null: "JSON/Girl" and "JSON/Boy".</summary>
    public static Func<(string? girl, string? boy)>? catalogs;

    [SceneBuilder(ThumbGenerator.SceneName)]
    public static void Build()
    {
        ReadCatalogs();
        var holder = new GameObject(MenuManager.ScriptsHolderName);
        holder.AddComponent<Input>();
        var avatars = holder.AddComponent<AvatarManager>();
        var shots = holder.AddComponent<ScreenShotManager>();
        var tool = holder.AddComponent<ThumbGenerator>();

        var root = new GameObject("Avatar");
        var rigs = new GameObject("Rigs", root.transform);
        avatars.girlBody = RigBuilder.Build("Rigs/Girl", rigs.transform);
        avatars.boyBody = RigBuilder.Build("Rigs/Boy", rigs.transform);
        if (avatars.girlBody?.GetComponent<BodyRig>() is { } g) (avatars.girlPupilLeft, avatars.girlPupilRight) = (g.pupilLeft, g.pupilRight);
        if (avatars.boyBody?.GetComponent<BodyRig>() is { } b) (avatars.boyPupilLeft, avatars.boyPupilRight) = (b.pupilLeft, b.pupilRight);
        foreach (var t in rigs.GetComponentsInChildren<Transform>(true)) t.gameObject.layer = Layer;
        foreach (var group in ThumbFolders.All()) Group(root.transform, group);
        tool.rootOfAvatar = root;

        var target = new RenderTarget(TargetSize, TargetSize, "thumb");
        var cam = new GameObject("ThumbCamera");
        cam.transform.position = new Vector3(0, CameraY, -10);
        var camera = cam.AddComponent<Camera>();
        camera.orthographicSize = CameraHalfHeight;
        camera.cullingMask = 1 << Layer;
        camera.targetTexture = target;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.clear;
        shots.avatar = target;

        ThumbToolScreen.Build(tool, target);
    }

    static void ReadCatalogs()
    {
        var (girl, boy) = catalogs?.Invoke() ?? (GameResources.LoadText("JSON/Girl")?.text, GameResources.LoadText("JSON/Boy")?.text);
        GlobalVariables.thumb_girl = CatalogReader.ReadGirl(girl, "girl catalog");
        GlobalVariables.thumb_boy = CatalogReader.ReadBoy(boy, "boy catalog");
    }

    static void Group(Transform root, ThumbFolders.Group g)
    {
        var go = new GameObject(g.Folder, root);
        var group = go.AddComponent<ThumbGroup>();
        group.girl = g.Girl;
        group.category = g.Category;
        group.park = g.Park;
        group.entries = g.Items.Select(i => new ThumbItem(i)).ToList();
        foreach (var item in g.Items) new GameObject(item.thumbName, go.transform).SetActive(false);
    }
}
