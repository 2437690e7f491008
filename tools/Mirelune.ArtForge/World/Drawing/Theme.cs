/*
 * Defines the shared interface palette as colours parsed once from hex strings by Hue.Hex, opaque
 * unless an alpha is passed.
 */
using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>The interface's warm romantic colours; every UI picture takes its tones from here.</summary>
public static class Theme
{
    public static readonly SKColor Rose = Hue.Hex("F2668B");
    public static readonly SKColor DeepRose = Hue.Hex("C93E6B");
    public static readonly SKColor Blush = Hue.Hex("FFD6E0");
    public static readonly SKColor Cream = Hue.Hex("FFF7F0");
    public static readonly SKColor Plum = Hue.Hex("6E3460");
    public static readonly SKColor Lilac = Hue.Hex("B598E6");
    public static readonly SKColor Gold = Hue.Hex("F5C462");
    public static readonly SKColor Peach = Hue.Hex("FFB38A");
    public static readonly SKColor Sky = Hue.Hex("8FC8F0");
    public static readonly SKColor Mint = Hue.Hex("7FD6B4");
    public static readonly SKColor Ink = Hue.Hex("5A2B50");
    /// <summary>
    /// The only translucent entry: alpha 90 of 255 is about 35 percent, so whatever lies beneath
    /// shows through where it is painted with normal blending.
    /// </summary>
    public static readonly SKColor Shadow = Hue.Hex("7A2E5C", 90);
}
