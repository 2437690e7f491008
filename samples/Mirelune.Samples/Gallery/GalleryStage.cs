using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Samples;

/// <summary>
/// The bottom of the gallery: the puppet standing in the canvas on the left, and on the right a framed raw
/// image of a second puppet that a camera of its own draws into a render target.
/// </summary>
static class GalleryStage
{
    const int MirrorLayer = 9;
    const int MirrorSize = 384;
    /// <summary>Far from everything else in the world, so only the mirror camera sees the second puppet.</summary>
    static readonly Vector3 MirrorStand = new(200, 0, 0);

    public static void Build(RectTransform root)
    {
        var stage = UiFactory.Rect("Stage", root).AlongBottom(0, 0.5f, lift: 60, height: 520);
        GalleryPuppet.Build(stage);

        var target = new RenderTarget(MirrorSize, MirrorSize, "gallery-mirror");
        var camGo = new GameObject("MirrorCamera");
        camGo.transform.localPosition = MirrorStand + new Vector3(0, 1.7f, 0);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographicSize = 2.1f;
        cam.cullingMask = 1 << MirrorLayer;
        cam.targetTexture = target;
        cam.backgroundColor = GalleryColors.Mirror;
        var stand = new GameObject("MirrorStand");
        stand.layer = MirrorLayer;
        stand.transform.localPosition = MirrorStand;
        var mirrored = GalleryPuppet.Build(stand.transform);
        foreach (var t in mirrored.GetComponentsInChildren<Transform>(true)) t.gameObject.layer = MirrorLayer;

        var frame = UiFactory.Panel("MirrorFrame", root, GalleryColors.Plum, 30);
        frame.rectTransform.OnFloor(0.75f, lift: 90, size: new Vector2(400, 400));
        frame.gameObject.AddComponent<Mask>();
        var raw = UiFactory.Rect("Mirror", frame.transform).Fill(12).gameObject.AddComponent<RawImage>();
        raw.texture = target;
        raw.raycastTarget = false;
    }
}
