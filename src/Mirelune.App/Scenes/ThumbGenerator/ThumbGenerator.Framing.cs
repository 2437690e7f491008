using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

public sealed partial class ThumbGenerator
{
    public const float ScaleStep = 0.1f, MaxScale = 60f, MinScale = 0.1f;

    /// <summary>Where the wheel and the middle button frame the rig (the preview); null: anywhere on the screen.</summary>
    public RectTransform? framingArea;

    /// <summary>World units the rig moves per screen pixel of a middle-button drag, when the preview does not say.</summary>
    public float unitsPerPixel = 0.01f;

    /// <summary>World units the preview shows from its foot to its top (0: unknown).</summary>
    public float viewHeight;

    /// <summary>A drag moves the rig with the pointer: the preview's world height over its height on the screen.</summary>
    public float UnitsPerPixel =>
        framingArea != null && viewHeight > 0 && framingArea.worldRect.height > 0 ? viewHeight / framingArea.worldRect.height : unitsPerPixel;

    bool dragging;

    /// <summary>Each frame: the wheel zooms (towards the user: larger), the held middle button moves the rig with the pointer.</summary>
    protected override void Update()
    {
        if (rootOfAvatar == null) return;
        var t = rootOfAvatar.transform;
        var pointer = Input.mousePosition;
        bool over = framingArea == null || framingArea.worldRect.Contains(new Vector2(pointer.X, pointer.Y));
        float wheel = Input.GetAxis("Mouse ScrollWheel");
        if (over && wheel != 0) t.localScale = Vector3.One * NextScale(t.localScale.X, wheel);

        if (Input.GetMouseButtonDown(2) && over)
        {
            dragging = true;
            lastMousePosition = pointer;
        }
        else if (dragging && Input.GetMouseButton(2))
        {
            var moved = pointer - lastMousePosition;
            t.localPosition += new Vector3(moved.X, moved.Y, 0) * UnitsPerPixel;
            lastMousePosition = pointer;
        }
        else dragging = false;
    }

    /// <summary>The scale after one wheel turn: a turn below 0 grows it by a step up to 60, above 0 shrinks it down to 0.1.</summary>
    public static float NextScale(float scale, float wheel) =>
        wheel < 0 ? MathF.Min(scale + ScaleStep, MaxScale) : wheel > 0 ? MathF.Max(scale - ScaleStep, MinScale) : scale;

    /// <summary>Frames a new item on its own pixels when it is picked (the wheel and the middle button adjust from there).</summary>
    public bool frameOnClick = true;

    /// <summary>Whether the last <see cref="FrameShownItem"/> found the item's pixels.</summary>
    public bool framed { get; private set; }

    /// <summary>
    /// Finds where the shown item is drawn (alone, at the plain framing; a face feature without the face)
    /// and sets the framing that centres it in the picture, then shows its ground again. Takes one drawn frame.
    /// </summary>
    public System.Collections.IEnumerator FrameShownItem()
    {
        framed = false;
        var group = Group(currentCategory);
        var m = SC.avatarManager;
        var target = SC.screenShotManager?.avatar;
        if (group == null || m == null || target == null || rootOfAvatar == null || partName.Length == 0) yield break;
        var rig = (group.girl ? m.girlBody : m.boyBody)!;
        var holder = rootOfAvatar.transform;
        holder.localScale = Vector3.One;
        holder.localPosition = Vector3.Zero;
        bool head = ThumbStage.OnHead(group.category) && !ThumbStage.FaceFeature(group.category);
        ThumbStage.Isolate(rig, group.girl, GlobalVariables.modePark, group.category, ground: head);
        yield return WaitForEndOfFrame.Instance;
        var bounds = ThumbFraming.VisibleBounds(Graphics.ReadPixels(target));
        if (bounds != null)
        {
            var (scale, position) = ThumbFraming.Fit(bounds.Value, target.width, ThumbGeneratorSceneBuilder.CameraHalfHeight,
                new Vector2(0, ThumbGeneratorSceneBuilder.CameraY), 1, Vector2.Zero, ThumbFraming.Widening(group.category));
            holder.localScale = Vector3.One * scale;
            holder.localPosition = new Vector3(position, 0);
            framed = true;
        }
        ThumbStage.Isolate(rig, group.girl, GlobalVariables.modePark, group.category, ground: true);
    }
}
