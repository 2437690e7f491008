using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>
/// Backgrounds/Cinema.png: a dim, warm movie theatre seen from the aisle. The glowing screen and velvet
/// curtains fill the upper third; rows of seats recede toward it, split by a carpeted aisle in which the
/// couple stands.
/// </summary>
public sealed class CinemaBackgroundStep : IForgeStep
{
    public string Name => "bg-cinema";
    public int Order => 20;

    public void Run(ForgeContext ctx) => Picture.Write(ctx, "Backgrounds/Cinema.png", Width, Height, Draw);

    internal static void Draw(SKCanvas c)
    {
        Scenery.VerticalBand(c, new SKRect(0, 0, Width, Height),
            Hue.Hex("1E0E1A"), Hue.Hex("351826"), Hue.Hex("2C1320"), Hue.Hex("1A0B14"));
        CeilingLights(c);
        CinemaScreen.Draw(c, new SKRect(170, 330, 1030, 860));
        CinemaCurtains.Draw(c);
        CinemaSeats.Draw(c);
        ProjectorBeam(c);
        // Dim the room toward the viewer, then let a soft spot of warm light fall where the couple stands.
        Scenery.VerticalBand(c, new SKRect(0, 1000, Width, Height), Hue.Hex("14060C", 0), Hue.Hex("14060C", 90), Hue.Hex("14060C", 150));
        Scenery.LightPool(c, CentreX, 1850, 620, Hue.Hex("FF9F78"), 0.45f);
        Scenery.Vignette(c, Width, Height, Hue.Hex("12060E"), 0.7f);
    }

    /// <summary>The projector's light passing over the audience toward the screen, with a little dust in it.</summary>
    static void ProjectorBeam(SKCanvas c)
    {
        using var beam = Shapes.Polygon(Shapes.P(CentreX - 260, -20), Shapes.P(CentreX + 260, -20), Shapes.P(1030, 860), Shapes.P(170, 860));
        using (var light = Paints.Vertical(0, 860, Hue.Hex("FFE6D0", 34), Hue.Hex("FFE6D0", 14)))
        {
            light.BlendMode = SKBlendMode.Screen;
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18);
            c.DrawPath(beam, light);
        }
        using var ray = Paints.Stroke(Hue.Hex("FFF0E0", 16), 26);
        ray.BlendMode = SKBlendMode.Screen;
        ray.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10);
        foreach (float f in new[] { 0.2f, 0.45f, 0.7f, 0.9f })
            c.DrawLine(CentreX - 260 + 520 * f, -20, 170 + 860 * f, 860, ray);
        var rng = new Random(21);
        using var dust = Paints.Fill(Hue.Hex("FFF4E8", 70));
        for (int i = 0; i < 70; i++)
        {
            float t = (float)rng.NextDouble(), across = (float)rng.NextDouble();
            float y = t * 820, left = Scenery.Lerp(CentreX - 240, 190, t), right = Scenery.Lerp(CentreX + 240, 1010, t);
            c.DrawCircle(Scenery.Lerp(left, right, across), y, 1.2f + (float)rng.NextDouble() * 1.8f, dust);
        }
    }

    static void CeilingLights(SKCanvas c)
    {
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f;
            float x = 120 + t * (Width - 240);
            float y = 44 + MathF.Pow(2 * t - 1, 2) * 18;
            Scenery.Lamp(c, x, y, 6, Hue.Hex("FFB870"), Hue.Hex("FFE2B0"));
        }
    }

}
