using Mirelune.ArtForge.Characters.Portraits;
using Mirelune.ArtForge.Characters.Preview;
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// UI/Menu/Couple.png, the main-menu picture: the girl and the boy as the rigs draw them, leaning together
/// hand in hand under a floating heart. Transparent around the figures, 900 x 1200, feet on the bottom
/// edge's margin. Runs after the garments are baked, since it draws from them.
/// </summary>
public sealed class MenuCoupleStep : IForgeStep
{
    public const int Width = 900, Height = 1200;
    public string Name => "ui-menu-couple";
    public int Order => 160;

    public void Run(ForgeContext ctx)
    {
        var composer = new RigComposer(ctx.ResourcesRoot);
        Picture.Write(ctx, "UI/Menu/Couple.png", Width, Height, c => Draw(c, composer));
    }

    static void Draw(SKCanvas c, RigComposer composer)
    {
        Scenery.Haze(c, new SKRect(120, 1120, 780, 1180), Hue.Hex("7A2E5C", 70), 30);
        Scenery.LightPool(c, 450, 560, 520, Hue.Hex("FFE0EA"), 0.9f);
        PuppetPortraits.Couple(c, composer, 452, 1150, 108);
        using var heart = Heart(455, 110, 130);
        Toon.DropShadow(c, heart, 16, 8);
        Toon.Fill(c, heart, Hue.Hex("F0446E"), 6);
        foreach (var (x, y, r) in new[] { (330f, 70f, 24f), (585f, 140f, 18f), (560f, 40f, 12f), (360f, 170f, 10f) })
        {
            using var s = Sparkle(x, y, r);
            Toon.Flat(c, s, Hue.Hex("FFF2C0"), 2.5f, Hue.Hex("E0A040"));
        }
    }
}
