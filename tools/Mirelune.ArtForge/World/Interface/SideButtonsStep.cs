using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>UI/Side/Girl.png and UI/Side/Boy.png: round portrait buttons that switch the edited side.</summary>
public sealed class SideButtonsStep : IForgeStep
{
    public const int Size = 200;
    public string Name => "ui-side";
    public int Order => 36;

    public void Run(ForgeContext ctx)
    {
        Picture.Write(ctx, "UI/Side/Girl.png", Size, Size, c => Badge(c, true));
        Picture.Write(ctx, "UI/Side/Boy.png", Size, Size, c => Badge(c, false));
    }

    static void Badge(SKCanvas c, bool girl)
    {
        var face = girl ? Hue.Hex("FFB3C8") : Hue.Hex("A9D2F5");
        using var disc = Shapes.Circle(100, 96, 84);
        Toon.DropShadow(c, disc, 14, 6);
        using (var p = Paints.Vertical(12, 180, Hue.Light(face, 0.4f), face)) c.DrawPath(disc, p);
        c.Save();
        c.ClipPath(disc, SKClipOperation.Intersect, true);
        if (girl) ChibiHead.GirlHairBack(c, 100, 96, 58);
        using (var body = Shapes.RoundRect(40, 150, 120, 80, 40)) Toon.Fill(c, body, girl ? Hue.Hex("F0668E") : Hue.Hex("4E7FC8"), 3, 6, false);
        ChibiHead.Draw(c, 100, 98, 58, girl, false);
        c.Restore();
        using var rim = Paints.Stroke(SKColors.White, 8);
        c.DrawPath(disc, rim);
        using var edge = Paints.Stroke(Hue.Outline(face), 3);
        using var outer = Shapes.Circle(100, 96, 88);
        c.DrawPath(outer, edge);
    }
}
