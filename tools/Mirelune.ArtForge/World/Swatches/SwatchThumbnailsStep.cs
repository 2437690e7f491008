using Mirelune.ArtForge.Forge;
using Mirelune.ArtForge.World.Drawing;
using SkiaSharp;
using static Mirelune.ArtForge.Shapes;

namespace Mirelune.ArtForge.World.Swatches;

/// <summary>
/// The pictures of the skin and eye colour entries: Thumbs/&lt;Female|Male&gt;/SkinColor/Skin.png and
/// Thumbs/&lt;Female|Male&gt;/Eyes/Eyes.png, 256 x 256. One picture serves every swatch of its list and is
/// tinted with the swatch colour, so it is drawn in near-white with neutral grey shading: the tint becomes
/// the lit tone and the greys its shadow and outline.
/// </summary>
public sealed class SwatchThumbnailsStep : IForgeStep
{
    public const int Size = 256;
    public string Name => "thumbs-swatches";
    public int Order => 50;

    static readonly SKColor Lit = Hue.Hex("FFFFFF"), Shadow = Hue.Hex("D9D9D9"), Line = Hue.Hex("9A9A9A");

    public void Run(ForgeContext ctx)
    {
        foreach (var (side, girl) in new[] { ("Female", true), ("Male", false) })
        {
            Picture.Write(ctx, $"Thumbs/{side}/SkinColor/Skin.png", Size, Size, c => Face(c, girl));
            Picture.Write(ctx, $"Thumbs/{side}/Eyes/Eyes.png", Size, Size, c => Eye(c, girl));
        }
    }

    static void Face(SKCanvas c, bool girl)
    {
        using var face = girl
            ? Smooth(P(128, 34), P(200, 70), P(210, 140), P(176, 200), P(128, 222), P(80, 200), P(46, 140), P(56, 70))
            : Smooth(P(128, 30), P(202, 64), P(212, 140), P(184, 198), P(128, 222), P(72, 198), P(44, 140), P(54, 64));
        using var neck = RoundRect(100, 190, 56, 60, 18);
        Neutral(c, neck);
        Neutral(c, face);
        var ink = Hue.Hex("8A8A8A");
        using var lid = Paints.Stroke(ink, 7);
        c.DrawArc(new SKRect(78, 112, 112, 136), 200, 140, false, lid);
        c.DrawArc(new SKRect(144, 112, 178, 136), 200, 140, false, lid);
        using var smile = Paints.Stroke(Hue.Hex("A0A0A0"), 6);
        c.DrawArc(new SKRect(108, 160, 148, 186), 20, 140, false, smile);
        using var cheek = Paints.Glow(Hue.Hex("E4E4E4", 200), 8);
        c.DrawOval(new SKRect(66, 140, 100, 160), cheek);
        c.DrawOval(new SKRect(156, 140, 190, 160), cheek);
    }

    static void Eye(SKCanvas c, bool girl)
    {
        using var iris = Circle(128, 128, 96);
        Neutral(c, iris);
        using var rays = Paints.Stroke(Hue.Hex("D0D0D0"), 4);
        for (int i = 0; i < 24; i++)
        {
            double a = i * Math.PI / 12;
            c.DrawLine(128 + (float)Math.Cos(a) * 46, 128 + (float)Math.Sin(a) * 46, 128 + (float)Math.Cos(a) * 84, 128 + (float)Math.Sin(a) * 84, rays);
        }
        using (var rim = Paints.Stroke(Hue.Hex("A8A8A8"), 8)) c.DrawCircle(128, 128, 90, rim);
        using (var pupil = Paints.Fill(Hue.Hex("2A2A2A"))) c.DrawCircle(128, 128, 40, pupil);
        using var glint = Paints.Fill(SKColors.White);
        c.DrawCircle(152, 98, 20, glint);
        c.DrawCircle(102, 158, 8, glint);
        if (girl)
        {
            using var sparkle = Sparkle(168, 150, 12);
            c.DrawPath(sparkle, glint);
        }
    }

    /// <summary>Two-tone neutral fill with a grey outline, light from the top-left.</summary>
    static void Neutral(SKCanvas c, SKPath path)
    {
        using (var shade = Paints.Fill(Shadow)) c.DrawPath(path, shade);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using (var lit = new SKPath(path)) { lit.Offset(-12, -12); using var p = Paints.Fill(Lit); c.DrawPath(lit, p); }
        c.Restore();
        using var line = Paints.Stroke(Line, 6);
        c.DrawPath(path, line);
    }
}
