using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Interface;

/// <summary>
/// UI/Frame/Paspartu.png, the share-picture frame: a 256 x 256 nine-slice with borders of 96 px. Its corners
/// are copied pixel for pixel onto the picture and each edge is one line of the sprite repeated, so the band
/// is drawn with the same profile all along the straight parts; ornaments sit only in the corners. The band
/// is opaque from 4 to 58 px in from the outside, covering the outer half of the border that the framing
/// clears, and the outermost 4 px stay clear so the saved picture gets rounded corners. Inside the band a
/// soft shadow fades onto the picture.
/// UI/Logo/Logo.png: the "Mirelune" wordmark with the heart-and-moon mark; UI/Logo/LogoStacked.png the same
/// stacked, for stamping on share pictures where the wide one would be too small to read.
/// </summary>
public sealed class FrameAndLogoStep : IForgeStep
{
    public const int FrameSize = 256, FrameBorder = 96;
    public string Name => "ui-frame-logo";
    public int Order => 35;
    public IReadOnlyList<Prerequisite> Needs => new[] { LogoArt.Font };

    public void Run(ForgeContext ctx)
    {
        Picture.Write(ctx, "UI/Frame/Paspartu.png", FrameSize, FrameSize, Frame);
        SpriteSidecar.NineSlice(ctx, "UI/Frame/Paspartu.png", FrameSize, FrameSize, FrameBorder);
        Picture.Write(ctx, "UI/Logo/Logo.png", LogoArt.Width, LogoArt.Height, LogoArt.Draw);
        Picture.Write(ctx, "UI/Logo/LogoStacked.png", LogoArt.StackedWidth, LogoArt.StackedHeight, LogoArt.DrawStacked);
    }

    static void Frame(SKCanvas c)
    {
        // Each ring is a rounded rectangle inset d px from the outside, stroked around its centre line.
        void Ring(float from, float to, SKColor color)
        {
            float mid = (from + to) / 2, rad = Math.Max(4, 46 - mid * 0.6f);
            using var p = Paints.Stroke(color, to - from + 0.6f);
            c.DrawRoundRect(new SKRect(mid, mid, FrameSize - mid, FrameSize - mid), rad, rad, p);
        }
        for (int d = 62; d < 92; d++) Ring(d, d + 1, Hue.Hex("5A1E40", (byte)(90 * MathF.Pow(1 - (d - 62) / 30f, 2))));
        Ring(4, 10, Hue.Hex("B3305E"));
        for (int d = 10; d < 52; d++) Ring(d, d + 1, Hue.Mix(Hue.Hex("FFC4D4"), Hue.Hex("FF9AB6"), MathF.Abs(d - 26) / 26f));
        Ring(20, 23, Hue.Hex("FFFFFF", 150));
        Ring(52, 57, Hue.Hex("E9B04E"));
        Ring(57, 60, Hue.Hex("FFF4DA"));
        foreach (var (x, y) in new[] { (31f, 31f), (225f, 31f), (31f, 225f), (225f, 225f) })
        {
            using var heart = Shapes.Heart(x, y + 1, 30);
            Toon.Fill(c, heart, Hue.Hex("F0446E"), 2.5f, 3);
        }
    }
}
