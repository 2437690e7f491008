/*
 * Writes one PNG per entry of FlagDesigns.Codes. Draw layers each picture: shadow, clipped flag
 * with sheen, then the rims.
 */
using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>UI/Flags/&lt;code&gt;.png for every language code: a 3:2 flag with rounded corners, sheen, rim and soft shadow.</summary>
public sealed class FlagsStep : IForgeStep
{
    public const int Width = 200, Height = 144;
    public string Name => "ui-flags";
    public int Order => 34;

    public void Run(ForgeContext ctx)
    {
        foreach (var code in FlagDesigns.Codes) Picture.Write(ctx, $"UI/Flags/{code}.png", Width, Height, c => Draw(c, code));
    }

    static void Draw(SKCanvas c, string code)
    {
        // Leaves a 180 x 120 flag, with 16 px below against 8 above to make room for the shadow.
        var r = new SKRect(10, 8, Width - 10, Height - 16);
        using var shape = Shapes.RoundRect(r, 18);
        Toon.DropShadow(c, shape, 10, 5);
        c.Save();
        // Trims the flag to rounded corners and cuts off what its stripes paint past the field.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        c.Translate(r.Left, r.Top);
        FlagDesigns.Draw(c, code, r.Width, r.Height);
        using (var sheen = Paints.Vertical(0, r.Height, Hue.Hex("FFFFFF", 70), Hue.Hex("FFFFFF", 0), Hue.Hex("000000", 0), Hue.Hex("000000", 40)))
            c.DrawRect(0, 0, r.Width, r.Height, sheen);
        c.Restore();
        // Stroked after Restore, since the clip would remove the rim's outer half.
        using var rim = Paints.Stroke(Hue.Hex("FFFFFF", 230), 5);
        c.DrawPath(shape, rim);
        using var edge = Paints.Stroke(Hue.Hex("7A2E5C", 90), 1.5f);
        // 2.5 px outward is the outer edge of the 5 px rim.
        using var outer = Shapes.RoundRect(new SKRect(r.Left - 2.5f, r.Top - 2.5f, r.Right + 2.5f, r.Bottom + 2.5f), 20);
        c.DrawPath(outer, edge);
    }
}
