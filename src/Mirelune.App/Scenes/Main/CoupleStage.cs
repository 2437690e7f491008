using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The couple's place in the world: both rigs side by side on a layer of their own, and the camera that
/// draws them into the picture the editor shows. The camera draws only while the editor is up
/// (<see cref="CoupleCameraSwitch"/>), so the main menu costs no couple drawing.
/// </summary>
public static class CoupleStage
{
    public const int Layer = 8;
    public const float GirlX = -1.6f, BoyX = 1.6f;
    public const int TargetSize = 1024;

    /// <summary>The couple camera's orthographic size and the height of its centre, in world units.</summary>
    public const float ViewSize = 5.2f, ViewCentreY = 4.9f;

    public sealed record View(Camera Camera, RenderTarget Target);

    public sealed record Parts(GameObject? Girl, GameObject? Boy, Camera Camera, RenderTarget Target);

    /// <summary>The camera and its picture (made first: the editor panel shows the picture).</summary>
    public static View BuildView()
    {
        var target = new RenderTarget(TargetSize, TargetSize, "couple");
        var cam = new GameObject("CoupleCamera");
        cam.transform.position = new Vector3(0, ViewCentreY, -10);
        var camera = cam.AddComponent<Camera>();
        camera.orthographicSize = ViewSize;
        camera.cullingMask = 1 << Layer;
        camera.targetTexture = target;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.clear;
        camera.enabled = false;
        return new View(camera, target);
    }

    /// <summary>Both rigs under "Couple", on the couple's layer.</summary>
    public static Parts BuildRigs(View view, string girlRig = "Rigs/Girl", string boyRig = "Rigs/Boy")
    {
        var root = new GameObject("Couple");
        var girl = RigBuilder.Build(girlRig, root.transform);
        var boy = RigBuilder.Build(boyRig, root.transform);
        if (girl != null) girl.transform.localPosition = new Vector3(GirlX, 0, 0);
        if (boy != null) boy.transform.localPosition = new Vector3(BoyX, 0, 0);
        foreach (var t in root.GetComponentsInChildren<Transform>(true)) t.gameObject.layer = Layer;
        return new Parts(girl, boy, view.Camera, view.Target);
    }
}
