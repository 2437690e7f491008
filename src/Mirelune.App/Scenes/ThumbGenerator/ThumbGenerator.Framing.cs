using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

public sealed partial class ThumbGenerator
{
    public const float ScaleStep = 0.1f, MaxScale = 60f, MinScale = 0.1f;

    /// <summary>Where the wheel and the middle button frame the rig (the preview); null: anywhere on the screen.</summary>
    public RectTransform? framingArea;

    /// <summary>World units the rig moves per screen pixel of a middle-button drag.</summary>
    public float unitsPerPixel = 0.01f;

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
            t.localPosition += new Vector3(moved.X, moved.Y, 0) * unitsPerPixel;
            lastMousePosition = pointer;
        }
        else dragging = false;
    }

    /// <summary>The scale after one wheel turn: a turn below 0 grows it by a step up to 60, above 0 shrinks it down to 0.1.</summary>
    public static float NextScale(float scale, float wheel) =>
        wheel < 0 ? MathF.Min(scale + ScaleStep, MaxScale) : wheel > 0 ? MathF.Max(scale - ScaleStep, MinScale) : scale;
}
