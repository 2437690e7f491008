using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// UI/Menu/Couple.png, the main-menu picture: the girl and the boy holding hands, leaning together under a
/// floating heart. Transparent around the figures, 900 x 1200, feet on the bottom edge's margin.
/// </summary>
public sealed class MenuCoupleStep : IForgeStep
{
    public const int Width = 900, Height = 1200;
    public string Name => "ui-menu-couple";
    public int Order => 37;

    public void Run(ForgeContext ctx) => Picture.Write(ctx, "UI/Menu/Couple.png", Width, Height, Draw);

    static void Draw(SKCanvas c)
    {
        Scenery.Haze(c, new SKRect(120, 1120, 780, 1180), Hue.Hex("7A2E5C", 70), 30);
        Scenery.LightPool(c, 450, 560, 520, Hue.Hex("FFE0EA"), 0.9f);
        CoupleFigures.Girl(c, 300, 1150);
        CoupleFigures.Boy(c, 610, 1150);
        CoupleFigures.Hands(c, 455, 760);
        using var heart = Heart(455, 130, 150);
        Toon.DropShadow(c, heart, 16, 8);
        Toon.Fill(c, heart, Hue.Hex("F0446E"), 6);
        foreach (var (x, y, r) in new[] { (330f, 90f, 24f), (585f, 160f, 18f), (560f, 60f, 12f), (360f, 200f, 10f) })
        {
            using var s = Sparkle(x, y, r);
            Toon.Flat(c, s, Hue.Hex("FFF2C0"), 2.5f, Hue.Hex("E0A040"));
        }
    }
}
