/*
 * Draws the two round side-switch buttons, both through Badge, which picks the colours and the
 * figure from one flag. One RigComposer serves both pictures.
 */
using Mirelune.ArtForge.Characters.Portraits;
using Mirelune.ArtForge.Characters.Preview;
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>UI/Side/Girl.png and UI/Side/Boy.png: round buttons that switch the edited side, with the rig's own head and shoulders.</summary>
public sealed class SideButtonsStep : IForgeStep
{
    public const int Size = 200;
    public string Name => "ui-side";
    /// <summary>
    /// Comes late for the same reason as the couple picture at 160: the figures are drawn from the
    /// rig, which needs the baked garments.
    /// </summary>
    public int Order => 161;

    public void Run(ForgeContext ctx)
    {
        var composer = new RigComposer(ctx.ResourcesRoot);
        Picture.Write(ctx, "UI/Side/Girl.png", Size, Size, c => Badge(c, composer, true));
        Picture.Write(ctx, "UI/Side/Boy.png", Size, Size, c => Badge(c, composer, false));
    }

    static void Badge(SKCanvas c, RigComposer composer, bool girl)
    {
        var face = girl ? Hue.Hex("FFB3C8") : Hue.Hex("A9D2F5");
        using var disc = Shapes.Circle(100, 96, 84);
        Toon.DropShadow(c, disc, 14, 6);
        using (var p = Paints.Vertical(12, 180, Hue.Light(face, 0.4f), face)) c.DrawPath(disc, p);
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        PuppetPortraits.Head(c, composer, girl ? PuppetPortraits.Girl : PuppetPortraits.Boy, new SKPoint(100, 92), 56, headOnly: false);
        // The clip cuts the shoulders off at the disc and has to end here: the white rim is
        // centred on the disc's edge, from 80 to 88, and would otherwise lose its outer half.
        c.Restore();
        using var rim = Paints.Stroke(SKColors.White, 8);
        c.DrawPath(disc, rim);
        using var edge = Paints.Stroke(Hue.Outline(face), 3);
        using var outer = Shapes.Circle(100, 96, 88);
        c.DrawPath(outer, edge);
    }
}
