using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Samples;

/// <summary>
/// Where the gallery's parts sit on the 1080 x 1920 reference canvas. The upper parts are rows across the
/// screen, each given by its top edge (measured down from the top of the canvas) and its height; the
/// puppets stand on the bottom edge; the rest is placed inside its parent.
/// </summary>
static class GalleryLayout
{
    public readonly record struct Row(float Top, float Height)
    {
        public float Middle => Top + Height / 2;
    }

    /// <summary>Space kept free at both sides of the screen.</summary>
    public const float SideMargin = 50;

    /// <summary>Reaches past the top edge, so the band's rounded top corners are off the screen.</summary>
    public static readonly Row Band = new(-40, 240);
    public static readonly Row ListCaption = new(250, 60);
    public static readonly Row List = new(320, 300);
    public static readonly Row FieldCaption = new(660, 60);
    public static readonly Row Field = new(730, 120);
    public static readonly Row Greeting = new(870, 80);
    public static readonly Row Buttons = new(980, 130);
    public static readonly Row TapBar = new(1135, 32);
    public static readonly Row TapCount = new(1175, 56);

    static readonly Vector2 TopCentre = new(0.5f, 1), Centre = new(0.5f, 0.5f), BottomCentre = new(0.5f, 0);

    /// <summary>Across the whole width of the row, <paramref name="margin"/> in from both sides.</summary>
    public static RectTransform AcrossRow(this RectTransform rt, Row row, float margin = SideMargin) =>
        rt.Place(new Vector2(0, 1), Vector2.One, TopCentre, new Vector2(0, -row.Top), new Vector2(-2 * margin, row.Height));

    /// <summary>Centred in the row, <paramref name="width"/> wide.</summary>
    public static RectTransform CentredInRow(this RectTransform rt, Row row, float width) =>
        rt.Place(TopCentre, TopCentre, TopCentre, new Vector2(0, -row.Top), new Vector2(width, row.Height));

    /// <summary>A point-sized rectangle in the middle of the row, <paramref name="x"/> from the screen's centre line.</summary>
    public static RectTransform PointInRow(this RectTransform rt, Row row, float x, float size) =>
        rt.Place(TopCentre, TopCentre, Centre, new Vector2(x, -row.Middle), new Vector2(size, size));

    /// <summary>Standing on the bottom edge, <paramref name="lift"/> above it, centred at a fraction of the width.</summary>
    public static RectTransform OnFloor(this RectTransform rt, float centre, float lift, Vector2 size) =>
        rt.Place(new Vector2(centre, 0), new Vector2(centre, 0), BottomCentre, new Vector2(0, lift), size);

    /// <summary>Across the bottom of the parent between two fractions of its width, <paramref name="lift"/> above it.</summary>
    public static RectTransform AlongBottom(this RectTransform rt, float from, float to, float lift, float height) =>
        rt.Place(new Vector2(from, 0), new Vector2(to, 0), BottomCentre, new Vector2(0, lift), new Vector2(0, height));

    /// <summary>In the middle of the parent, moved by <paramref name="offset"/>.</summary>
    public static RectTransform Centred(this RectTransform rt, Vector2 offset, Vector2 size) =>
        rt.Place(Centre, Centre, Centre, offset, size);

    /// <summary>Over the parent, each side moved in by its own amount.</summary>
    public static RectTransform Inset(this RectTransform rt, float left, float bottom, float right, float top)
    {
        rt.Fill();
        rt.offsetMin = new Vector2(left, bottom);
        rt.offsetMax = new Vector2(-right, -top);
        return rt;
    }
}
