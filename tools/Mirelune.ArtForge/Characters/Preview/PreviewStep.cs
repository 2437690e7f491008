using Mirelune.ArtForge.Forge;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>
/// Debug pictures of the dressed couple in both pose families, written only when ARTFORGE_PREVIEW names a
/// folder (never into Resources/). ARTFORGE_OUTFIT picks one of <see cref="PreviewOutfits"/> by index.
/// </summary>
public sealed class PreviewStep : IForgeStep
{
    public string Name => "preview";
    public int Order => 900;

    public void Run(ForgeContext ctx)
    {
        var dir = Environment.GetEnvironmentVariable("ARTFORGE_PREVIEW");
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
        var composer = new RigComposer(ctx.ResourcesRoot);
        var sets = PreviewOutfits.All;
        for (int i = 0; i < sets.Count; i++)
            foreach (var family in new[] { "park", "rest" })
            {
                using var bmp = new SKBitmap(1024, 1024);
                using (var c = new SKCanvas(bmp))
                {
                    c.Clear(family == "park" ? new SKColor(0xFFCFE8F2) : new SKColor(0xFFF2E2CF));
                    c.Translate(512, 990);
                    c.Scale(100, -100);
                    foreach (var o in new[] { sets[i].Boy, sets[i].Girl })
                    {
                        c.Save();
                        c.Translate(o.Girl ? -1.75f : 1.75f, 0);
                        composer.Draw(c, o, family);
                        c.Restore();
                    }
                    if (family == "rest")
                    {
                        using var table = new SKPaint { Color = new SKColor(0xE0B0704A) };
                        c.DrawRect(new SKRect(-5, -1, 5, 4.62f), table);
                    }
                }
                using var img = SKImage.FromBitmap(bmp);
                using var png = img.Encode(SKEncodedImageFormat.Png, 90);
                File.WriteAllBytes(Path.Combine(dir, $"couple_{i}_{family}.png"), png.ToArray());
            }
        Console.WriteLine($"    previews in {dir}");
    }
}
