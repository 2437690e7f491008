/*
 * Draws the stretchable panel, list and field art, plus a tintable swatch and its frame. Run
 * writes the pictures in turn: those passed to NineSlice also get a sidecar holding their border,
 * while the two swatch pictures are written alone. The drawing methods use fixed pixel coordinates
 * that fit the canvas size given in Run, so size, rectangle, corner radius and border have to
 * change together.
 */
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// Nine-slice panels, list frames and fields under UI/Panels/ (each with a sidecar), plus the colour swatch
/// pair: UI/Panels/Swatch.png (white disc that takes the swatch colour as tint) under SwatchFrame.png.
/// </summary>
public sealed class PanelsStep : IForgeStep
{
    public string Name => "ui-panels";
    public int Order => 31;

    public void Run(ForgeContext ctx)
    {
        // The border has to take in the whole rounded corner. Here the left corners end at 24 + 60
        // = 84, inside the 96 border, and the right ones start at 232 - 60 = 172, past 256 - 96 =
        // 160, so the curves stay out of the stretched middle.
        NineSlice(ctx, "UI/Panels/Panel.png", 256, 256, 96, c => UiKit.Panel(c, new SKRect(24, 20, 232, 228), 60, Theme.Cream, Theme.Rose));
        NineSlice(ctx, "UI/Panels/PanelRose.png", 256, 256, 96, c => UiKit.Panel(c, new SKRect(24, 20, 232, 228), 60, Hue.Hex("FFC2D2"), Theme.DeepRose));
        NineSlice(ctx, "UI/Panels/PanelLilac.png", 256, 256, 96, c => UiKit.Panel(c, new SKRect(24, 20, 232, 228), 60, Hue.Hex("E6D8FA"), Hue.Hex("8A63C8")));
        NineSlice(ctx, "UI/Panels/Bar.png", 256, 192, 84, Bar);
        NineSlice(ctx, "UI/Panels/ListFrame.png", 192, 192, 60, c => UiKit.Slot(c, new SKRect(14, 10, 178, 176), 36, Hue.Hex("F7B6C8")));
        NineSlice(ctx, "UI/Panels/SelectionFrame.png", 192, 192, 64, Selection);
        // A tight fit: the left corners end at 14 + 44 = 58 of 60, and the lower ones start at 128
        // - 44 = 84, exactly 144 - 60. A larger radius would push the curve into the stretched
        // part.
        NineSlice(ctx, "UI/Panels/TextField.png", 256, 144, 60, TextField);
        Picture.Write(ctx, "UI/Panels/Swatch.png", 128, 128, Swatch);
        Picture.Write(ctx, "UI/Panels/SwatchFrame.png", 128, 128, SwatchFrame);
    }

    static void NineSlice(ForgeContext ctx, string path, int w, int h, int border, Action<SKCanvas> draw)
    {
        Picture.Write(ctx, path, w, h, draw);
        SpriteSidecar.NineSlice(ctx, path, w, h, border);
    }

    /// <summary>A translucent cream strip for the category and item lists.</summary>
    static void Bar(SKCanvas c)
    {
        var r = new SKRect(20, 20, 236, 172);
        using var body = Shapes.RoundRect(r, 48);
        Toon.DropShadow(c, body, 24, 8);
        using (var p = Paints.Vertical(r.Top, r.Bottom, Hue.Hex("FFFFFF", 235), Hue.Hex("FFEFF3", 225))) c.DrawPath(body, p);
        using (var line = Paints.Stroke(Hue.Hex("F29AB4"), 4)) c.DrawPath(body, line);
    }

    /// <summary>A glowing rose ring that marks the chosen entry; the inside stays clear.</summary>
    static void Selection(SKCanvas c)
    {
        var r = new SKRect(12, 12, 180, 180);
        using var ring = Shapes.RoundRect(r, 40);
        using (var glow = Paints.Stroke(Hue.Hex("FF6F9A", 120), 16)) { glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5); c.DrawPath(ring, glow); }
        using (var band = Paints.Stroke(Theme.Rose, 8)) c.DrawPath(ring, band);
        using (var shine = Paints.Stroke(Hue.Hex("FFFFFF", 200), 2.5f)) c.DrawPath(ring, shine);
    }

    static void TextField(SKCanvas c)
    {
        var r = new SKRect(14, 12, 242, 128);
        using var body = Shapes.RoundRect(r, 44);
        Toon.DropShadow(c, body, 12, 4);
        using (var p = Paints.Fill(SKColors.White)) c.DrawPath(body, p);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        // Shades the field as if sunken. The clip was set before the shift, so it stays on the
        // body while the stroke moves down 4: before blurring, about 9 pixels show at the top edge
        // (12 to 21) and 1 at the bottom (127 to 128).
        using (var inner = Paints.Stroke(Hue.Hex("E9B9C8", 150), 10)) { inner.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4); c.Translate(0, 4); c.DrawPath(body, inner); }
        c.Restore();
        using (var line = Paints.Stroke(Hue.Hex("E58AA6"), 4)) c.DrawPath(body, line);
    }

    static void Swatch(SKCanvas c)
    {
        using var disc = Paints.Fill(SKColors.White);
        // The radius is 2 more than the frame's hole of 48, so the disc's edge lies hidden under
        // the rim.
        c.DrawCircle(64, 64, 50, disc);
        using var shade = Paints.RadialAt(new SKPoint(74, 76), 58, new[] { Hue.Hex("FFFFFF", 0), Hue.Hex("FFFFFF", 0), Hue.Hex("C8C8C8", 120) }, new[] { 0f, 0.6f, 1f });
        c.DrawCircle(64, 64, 50, shade);
    }

    static void SwatchFrame(SKCanvas c)
    {
        using var ring = Shapes.Circle(64, 64, 52);
        Toon.DropShadow(c, ring, 10, 4);
        using var hole = Shapes.Circle(64, 64, 48);
        c.Save();
        // Keeps only what lies outside the hole, which turns the filled circle of radius 58 into a
        // ring 10 wide with a clear centre. The edge lines come after Restore, or the inner one
        // would lose half its width.
        c.ClipPath(hole, SKClipOperation.Difference, true);
        using (var rim = Paints.Vertical(10, 118, Hue.Hex("FFFFFF"), Hue.Hex("F5D4DE"))) c.DrawCircle(64, 64, 58, rim);
        c.Restore();
        using (var edge = Paints.Stroke(Hue.Hex("E58AA6"), 3)) { c.DrawCircle(64, 64, 58, edge); c.DrawCircle(64, 64, 48, edge); }
        using var gloss = Paints.Stroke(Hue.Hex("FFFFFF", 190), 5);
        c.DrawArc(new SKRect(26, 26, 102, 102), 200, 70, false, gloss);
    }
}
