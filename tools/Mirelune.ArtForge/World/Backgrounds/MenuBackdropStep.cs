/*
 * Paints the menu backdrop from back to front: sky gradient, glow and halo ring, blurred hearts,
 * sharp sparkles, and a pale veil over the lower part. Run hands Draw to Picture.Write along with
 * the file name and size. Both scatter loops draw from one seeded generator, so hearts and
 * sparkles depend on the order of the calls.
 */
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>
/// Backgrounds/Menu.png: the backdrop of the menus: a dusk gradient from lilac to rose, a large soft moon
/// glow behind where the couple picture sits, and drifting hearts and sparkles out of focus.
/// </summary>
public sealed class MenuBackdropStep : IForgeStep
{
    public string Name => "bg-menu";
    public int Order => 24;

    public void Run(ForgeContext ctx) => Picture.Write(ctx, "Backgrounds/Menu.png", Width, Height, Draw);

    static void Draw(SKCanvas c)
    {
        Scenery.VerticalBand(c, new SKRect(0, 0, Width, Height), Hue.Hex("B9A0E8"), Hue.Hex("E7A6D2"), Hue.Hex("FFB7C7"), Hue.Hex("FFD6C4"));
        Scenery.LightPool(c, CentreX, 860, 760, Hue.Hex("FFF4F8"), 1.1f);
        using (var halo = Paints.Stroke(Hue.Hex("FFFFFF", 50), 40)) { halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 20); c.DrawCircle(CentreX, 860, 470, halo); }
        // The fixed seed repeats the same layout on each run. Adding, removing or reordering a
        // call shifts the shapes that follow, sparkles included.
        var rng = new Random(17);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rng.NextDouble() * Width, y = (float)rng.NextDouble() * Height;
            float size = 40 + (float)rng.NextDouble() * 110, blur = 4 + (float)rng.NextDouble() * 16;
            // Next(70) gives 0 to 69, so alpha stays between 40 and 109 and fits a byte.
            byte a = (byte)(40 + rng.Next(70));
            using var heart = Shapes.Heart(x, y, size);
            using var p = Paints.Glow(Hue.Hex(i % 3 == 0 ? "FFFFFF" : "FF8FB0", a), blur);
            c.DrawPath(heart, p);
        }
        for (int i = 0; i < 40; i++)
        {
            float x = (float)rng.NextDouble() * Width, y = (float)rng.NextDouble() * Height;
            using var s = Shapes.Sparkle(x, y, 6 + (float)rng.NextDouble() * 14);
            using var p = Paints.Fill(Hue.Hex("FFFFFF", (byte)(120 + rng.Next(100))));
            c.DrawPath(s, p);
        }
        // The veil starts fully transparent at row 1700, so no seam shows there.
        using var ground = Paints.Vertical(1700, Height, Hue.Hex("FFFFFF", 0), Hue.Hex("FFE6EE", 160));
        c.DrawRect(0, 1700, Width, Height - 1700, ground);
    }
}
