using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>
/// Backgrounds/Park.png: a park on a warm late afternoon. Sky and clouds above soft hills, trees framing
/// both sides, a bench and a lamp in the middle distance, and a path that widens toward the viewer where
/// the couple stands. Flowers stay at the edges so the lower middle remains calm.
/// </summary>
public sealed class ParkBackgroundStep : IForgeStep
{
    public string Name => "bg-park";
    public int Order => 23;
    public const float Horizon = 1120;

    public void Run(ForgeContext ctx) => Picture.Write(ctx, "Backgrounds/Park.png", Width, Height, Draw);

    internal static void Draw(SKCanvas c)
    {
        Scenery.VerticalBand(c, new SKRect(0, 0, Width, Horizon), Hue.Hex("7EC0EE"), Hue.Hex("A9D6F2"), Hue.Hex("F8D8C8"), Hue.Hex("FFE6C4"));
        Scenery.LightPool(c, 860, 760, 520, Hue.Hex("FFF0C8"), 0.9f);
        ParkClouds.Draw(c);
        ParkLand.Hills(c);
        ParkLand.Lawn(c);
        ParkLand.Path(c);
        ParkTrees.Background(c);
        ParkProps.Lamp(c, 340, 1290);
        ParkProps.Bench(c, 860, 1340);
        ParkTrees.Foreground(c);
        ParkFlowers.Draw(c);
        ParkProps.Bird(c, 420, 420, 1f);
        ParkProps.Bird(c, 480, 380, 0.8f);
        ParkProps.Bird(c, 760, 470, 0.7f);
        ParkProps.Butterfly(c, 200, 1780, 1.6f, Hue.Hex("FFB3D0"));
        ParkProps.Butterfly(c, 1020, 1860, 1.4f, Hue.Hex("B9A2F0"));
        Scenery.Vignette(c, Width, Height, Hue.Hex("2E4A3A"), 0.35f);
    }
}
