/*
 * Shares its tints among the gallery's scene, panel and stage builders, so one edit recolours
 * several places: Plum, for example, paints the title band, the panel's close button and the
 * mirror frame.
 */
using Mirelune.Engine;

namespace Mirelune.Samples;

/// <summary>The gallery's palette.</summary>
static class GalleryColors
{
    public static readonly Color Backdrop = new(0.97f, 0.94f, 0.97f);
    public static readonly Color Rose = new(0.91f, 0.36f, 0.52f);
    public static readonly Color Plum = new(0.45f, 0.3f, 0.62f);
    public static readonly Color Teal = new(0.2f, 0.62f, 0.64f);
    public static readonly Color Card = new(1f, 1f, 1f);
    public static readonly Color Shelf = new(0.9f, 0.85f, 0.93f);
    public static readonly Color Caption = new(0.45f, 0.38f, 0.5f);
    public static readonly Color BarTrack = new(0.88f, 0.84f, 0.9f);
    /// <summary>
    /// At alpha 0.45 the gallery stays visible, dimmed, behind the open panel.
    /// </summary>
    public static readonly Color Shade = new(0.16f, 0.1f, 0.22f, 0.45f);
    public static readonly Color DialTrack = new(0.9f, 0.88f, 0.93f);
    public static readonly Color Mirror = new(0.86f, 0.93f, 0.95f);
}
