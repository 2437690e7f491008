using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>
/// Backgrounds/RestaurantTable.png: the restaurant table as its own front picture, the same size as the
/// background and drawn at the same place, in front of the seated couple. Above the table it is fully
/// transparent. The cloth hides everything below the table top.
///
/// Seating: the table top's back edge is image row <see cref="TableTopY"/> (from the top of the 2160-row
/// picture; on the centred 1080 x 1920 canvas that is row <see cref="TableTopY"/> - 120, about 71 % down) and
/// its front edge row <see cref="TableFrontY"/>. Seat the couple so their forearms rest between the two rows,
/// the girl centred near x = 0.27 and the boy near x = 0.73 of the width (where the chair backs stand).
/// The candle, centred, rises above the top edge by up to 190 px; the rose and the bread basket beside it
/// are lower. The table carries no glasses: the couple bring their own for the toast.
/// </summary>
public sealed class RestaurantTableStep : IForgeStep
{
    public const int TableTopY = 1480;
    public const int TableFrontY = 1600;

    public string Name => "bg-restaurant-table";
    public int Order => 22;

    public void Run(ForgeContext ctx) => Picture.Write(ctx, "Backgrounds/RestaurantTable.png", Width, Height, Draw);

    internal static void Draw(SKCanvas c)
    {
        var cloth = Hue.Hex("FBF1E6");
        float rx = 560, ry = (TableFrontY - TableTopY) / 2f, cy = TableTopY + ry;
        using var drape = new SKPath();
        drape.MoveTo(CentreX - rx, cy);
        drape.CubicTo(CentreX - rx - 10, cy + 300, CentreX - rx - 40, Height - 200, CentreX - rx - 60, Height + 10);
        drape.LineTo(CentreX + rx + 60, Height + 10);
        drape.CubicTo(CentreX + rx + 40, Height - 200, CentreX + rx + 10, cy + 300, CentreX + rx, cy);
        drape.ArcTo(new SKRect(CentreX - rx, cy - ry, CentreX + rx, cy + ry), 0, 180, false);
        drape.Close();
        c.Save();
        c.ClipPath(drape, SKClipOperation.Intersect, true);
        using (var folds = new SKPaint { IsAntialias = true })
        {
            folds.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(70, 0),
                new[] { Hue.Shade(cloth, 0.16f), cloth, cloth, Hue.Shade(cloth, 0.08f) }, new[] { 0f, 0.35f, 0.7f, 1f }, SKShaderTileMode.Mirror);
            c.DrawRect(0, cy, Width, Height - cy, folds);
        }
        using (var runner = Paints.Vertical(cy, Height, Hue.Hex("C23E5E"), Hue.Hex("9A2A48")))
            c.DrawRect(CentreX - 130, cy, 260, Height - cy, runner);
        using (var edge = Paints.Stroke(Hue.Hex("E8B86A"), 6)) { c.DrawLine(CentreX - 130, cy + 4, CentreX - 130, Height, edge); c.DrawLine(CentreX + 130, cy + 4, CentreX + 130, Height, edge); }
        using (var dusk = Paints.Vertical(cy, Height, Hue.Hex("3A1418", 0), Hue.Hex("3A1418", 150))) c.DrawRect(0, cy, Width, Height - cy, dusk);
        c.Restore();
        Toon.Line(c, drape, Hue.Hex("B08A78"), 4);

        using var top = Shapes.Ellipse(CentreX, cy, rx, ry);
        using (var topPaint = Paints.Vertical(cy - ry, cy + ry, Hue.Hex("FFF9F2"), Hue.Hex("F1E0D0"))) c.DrawPath(top, topPaint);
        Toon.Line(c, top, Hue.Hex("C7A08C"), 4);
        Scenery.LightPool(c, CentreX, TableTopY + 20, 420, Hue.Hex("FFB868"), 0.8f);
        TableSetting.Vase(c, CentreX + 170, cy - 4);
        TableSetting.BreadBasket(c, CentreX - 160, cy - 2);
        TableSetting.Plate(c, CentreX - 310, cy + 4);
        TableSetting.Plate(c, CentreX + 310, cy + 4);
        TableSetting.Candle(c, CentreX, cy + 8);
    }
}
