/*
 * Paints the restaurant backdrop in layers, back to front, on a single canvas. Run passes Draw to
 * Picture.Write as the drawing callback; Draw then calls RestaurantWindow for the view outside and
 * its own helpers for wallpaper, panelling, lamps and chairs. The helpers share nothing but the
 * canvas, so the order of calls in Draw decides what covers what. Positions are picture pixels,
 * and the chairs have to stay in step with the seats and cloth of RestaurantTableStep.
 */
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.World.Backgrounds.BackgroundFrame;

namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>
/// Backgrounds/Restaurant.png: a candle-lit restaurant at night. A tall arched window shows the moonlit
/// city; pendant lamps and fairy lights warm the room; two chair backs stand where the couple sits.
/// The table itself is a separate front picture (<see cref="RestaurantTableStep"/>).
/// </summary>
public sealed class RestaurantBackgroundStep : IForgeStep
{
    public string Name => "bg-restaurant";
    public int Order => 21;

    public void Run(ForgeContext ctx) => Picture.Write(ctx, "Backgrounds/Restaurant.png", Width, Height, Draw);

    internal static void Draw(SKCanvas c)
    {
        // The wall runs on to row 1330, past the wainscot's start at 1300, so no bare strip shows
        // between them.
        Scenery.VerticalBand(c, new SKRect(0, 0, Width, 1330), Hue.Hex("4A2230"), Hue.Hex("6A3338"), Hue.Hex("7A4038"));
        WallPattern(c);
        RestaurantWindow.Draw(c, new SKRect(250, 300, 950, 1240));
        Wainscot(c);
        Sconce(c, 96, 980);
        Sconce(c, Width - 96, 980);
        // Pendants follow the window because the left shade, columns 106 to 274, hangs in front of
        // the curtain, which begins at column 150.
        Pendant(c, 190, 330);
        Pendant(c, Width - 190, 330);
        // The shares 0.27 and 0.73 are the seat positions RestaurantTableStep documents; change
        // them in both places.
        Chair(c, Width * 0.27f);
        Chair(c, Width * 0.73f);
        // The pool comes after the chairs so its light falls on them too, and the vignette goes
        // last to lie over the whole scene.
        Scenery.LightPool(c, CentreX, 1500, 760, Hue.Hex("FFA860"), 0.5f);
        Scenery.Vignette(c, Width, Height, Hue.Hex("1A0A10"), 0.7f);
    }

    /// <summary>Soft striped wallpaper with small diamonds, low in contrast so the window and the couple lead.</summary>
    static void WallPattern(SKCanvas c)
    {
        using var stripe = Paints.Fill(Hue.Hex("F5C48A", 14));
        for (float x = 0; x < Width; x += 80) c.DrawRect(x, 0, 36, 1300, stripe);
        using var diamond = Paints.Fill(Hue.Hex("F5C48A", 30));
        for (int row = 0; row < 15; row++)
            for (float x = 58; x < Width; x += 80)
            {
                // Odd columns drop by 43, half the row pitch of 86, which staggers the diamonds: x
                // = 58 gives column 0 and no shift, x = 138 gives column 1 and a shift of 43.
                float y = 50 + row * 86 + (((int)(x / 80)) % 2) * 43;
                using var d = Shapes.Polygon(Shapes.P(x, y - 10), Shapes.P(x + 7, y), Shapes.P(x, y + 10), Shapes.P(x - 7, y));
                c.DrawPath(d, diamond);
            }
    }

    /// <summary>A brass wall light with a warm glow on the wall.</summary>
    static void Sconce(SKCanvas c, float x, float y)
    {
        Scenery.LightPool(c, x, y - 30, 240, Hue.Hex("FFB060"), 0.8f);
        using var plate = Shapes.RoundRect(x - 12, y - 10, 24, 60, 10);
        Toon.Fill(c, plate, Hue.Hex("C8924A"), 2.5f, 3, false);
        using var tulip = new SKPath();
        tulip.MoveTo(x - 30, y - 60);
        tulip.CubicTo(x - 26, y - 20, x - 14, y, x, y);
        tulip.CubicTo(x + 14, y, x + 26, y - 20, x + 30, y - 60);
        tulip.Close();
        using (var glass = Paints.Vertical(y - 60, y, Hue.Hex("FFF2D0"), Hue.Hex("FFC878"))) c.DrawPath(tulip, glass);
        Toon.Line(c, tulip, Hue.Hex("B07A3A"), 3);
        // This second, smaller glow is drawn over the glass, while the first lies behind the
        // fitting.
        Scenery.LightPool(c, x, y - 40, 60, Hue.Hex("FFF0C0"), 1f);
    }

    static void Wainscot(SKCanvas c)
    {
        Scenery.VerticalBand(c, new SKRect(0, 1300, Width, 1760), Hue.Hex("5A2E24"), Hue.Hex("43211C"));
        // The rail spans rows 1290 to 1316 and is drawn after the panelling to hide the seam at
        // 1300.
        using (var rail = Paints.Vertical(1290, 1316, Hue.Hex("B77A46"), Hue.Hex("6E3C22"))) c.DrawRect(0, 1290, Width, 26, rail);
        using var panel = Paints.Stroke(Hue.Hex("2E140F", 140), 4);
        using var lit = Paints.Stroke(Hue.Hex("C98A55", 70), 2);
        for (int i = 0; i < 6; i++)
        {
            var r = new SKRect(30 + i * 200, 1350, 30 + i * 200 + 160, 1720);
            c.DrawRoundRect(r, 10, 10, panel);
            c.DrawLine(r.Left + 4, r.Top + 4, r.Right - 4, r.Top + 4, lit);
        }
        Scenery.VerticalBand(c, new SKRect(0, 1760, Width, Height), Hue.Hex("6A3A26"), Hue.Hex("3A1E14"));
    }

    static void Pendant(SKCanvas c, float x, float y)
    {
        using var cord = Paints.Stroke(Hue.Hex("2A1414"), 4);
        // The cord ends 4 px below the shade's top edge, so the shade, drawn later, hides its end.
        c.DrawLine(x, 0, x, y - 60, cord);
        Scenery.LightPool(c, x, y + 10, 420, Hue.Hex("FFB060"), 0.9f);
        using var shade = new SKPath();
        shade.MoveTo(x - 26, y - 64);
        shade.LineTo(x + 26, y - 64);
        shade.CubicTo(x + 50, y - 30, x + 80, y - 10, x + 84, y + 8);
        shade.LineTo(x - 84, y + 8);
        shade.CubicTo(x - 80, y - 10, x - 50, y - 30, x - 26, y - 64);
        shade.Close();
        Toon.Fill(c, shade, Hue.Hex("C8924A"), 3, 8);
        Scenery.Lamp(c, x, y + 14, 16, Hue.Hex("FFD08A"), Hue.Hex("FFF0C8"));
    }

    /// <summary>A wooden chair back with a rose velvet cushion, standing behind a seat.</summary>
    static void Chair(SKCanvas c, float x)
    {
        var wood = Hue.Hex("7A4126");
        // The post ends at row 1640, below the table's front edge at 1600, so the cloth of the
        // front picture covers its foot.
        using var post = Shapes.RoundRect(x - 150, 1080, 300, 560, 60);
        Toon.DropShadow(c, post, 40, 20, Hue.Hex("1A0606", 130));
        Toon.Fill(c, post, wood, 5, 14, false);
        using var cushion = Shapes.RoundRect(x - 112, 1122, 224, 400, 46);
        Toon.Fill(c, cushion, Hue.Hex("B54A62"), 4, 16, false);
        using var button = Paints.Fill(Hue.Hex("7E2A40"));
        foreach (var (dx, dy) in new[] { (-45f, 1220f), (45f, 1220f), (0f, 1300f), (-45f, 1380f), (45f, 1380f) })
            c.DrawCircle(x + dx, dy, 6, button);
    }
}
