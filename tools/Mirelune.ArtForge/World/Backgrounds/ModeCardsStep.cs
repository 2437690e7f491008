using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>
/// UI/Menu/Mode&lt;Cinema|Restaurant|Park&gt;.png: picture cards for the main menu's scene buttons, each a
/// framed, rounded view of its background (drawn again at card scale, not scaled down from the PNG).
/// </summary>
public sealed class ModeCardsStep : IForgeStep
{
    public const int Width = 420, Height = 300;
    public string Name => "ui-mode-cards";
    public int Order => 25;

    public void Run(ForgeContext ctx)
    {
        Card(ctx, "Cinema", 200, CinemaBackgroundStep.Draw);
        Card(ctx, "Restaurant", 880, c => { RestaurantBackgroundStep.Draw(c); RestaurantTableStep.Draw(c); });
        Card(ctx, "Park", 440, ParkBackgroundStep.Draw);
    }

    /// <summary>Draws the background scaled to the card's width, showing it from image row <paramref name="top"/>.</summary>
    static void Card(ForgeContext ctx, string mode, float top, Action<SKCanvas> scene) => Picture.Write(ctx, $"UI/Menu/Mode{mode}.png", Width, Height, c =>
    {
        var r = new SKRect(14, 10, Width - 14, Height - 22);
        using var shape = Shapes.RoundRect(r, 34);
        Toon.DropShadow(c, shape, 18, 8);
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        float scale = r.Width / BackgroundFrame.Width;
        c.Translate(r.Left, r.Top);
        c.Scale(scale);
        c.Translate(0, -top);
        scene(c);
        c.Restore();
        using var rim = Paints.Stroke(SKColors.White, 8);
        c.DrawPath(shape, rim);
        using var edge = Paints.Stroke(Hue.Hex("C93E6B", 160), 2.5f);
        using var outer = Shapes.RoundRect(new SKRect(r.Left - 4, r.Top - 4, r.Right + 4, r.Bottom + 4), 38);
        c.DrawPath(outer, edge);
    });
}
