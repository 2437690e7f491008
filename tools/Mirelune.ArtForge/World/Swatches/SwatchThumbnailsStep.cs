using Mirelune.ArtForge.Characters.Portraits;
using Mirelune.ArtForge.Characters.Preview;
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
    // after the rig, face and garment steps: the skin picture is drawn from their baked files
    public int Order => 163;

    static readonly SKColor Lit = Hue.Hex("FFFFFF"), Shadow = Hue.Hex("D9D9D9"), Line = Hue.Hex("9A9A9A");

    public void Run(ForgeContext ctx)
    {
        var composer = new RigComposer(ctx.ResourcesRoot);
        foreach (var (side, girl) in new[] { ("Female", true), ("Male", false) })
        {
            Picture.Write(ctx, $"Thumbs/{side}/SkinColor/Skin.png", Size, Size, c => Face(c, composer, girl));
            Picture.Write(ctx, $"Thumbs/{side}/Eyes/Eyes.png", Size, Size, c => Eye(c, girl));
        }
    }

    /// <summary>
    /// The rig's own baked head and neck, bare of hair, with the skin drawn white and the eyes and brows in
    /// greys: the swatch tint turns it into the puppet in that skin.
    /// </summary>
    static void Face(SKCanvas c, RigComposer composer, bool girl)
    {
        var bare = new Outfit(girl, girl ? new[] { ("Eyebrows", "Eyebrows_1", ""), ("Mouth", "Mouth_2", "") } : Array.Empty<(string, string, string)>())
        {
            Skin = "FFFFFF", Eyes = "7A7A7A", Brows = "8C8C8C",
        };
        PuppetPortraits.Head(c, composer, bare, new SKPoint(Size / 2f, 100), 80, headOnly: false);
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
