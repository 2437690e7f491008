/*
 * Lays out the finished thumbnails of each wardrobe category in a labelled grid and saves one PNG
 * per category and sex. The thumbnails are read from the Thumbs folder under the resources root,
 * so they must exist before Write runs. Nothing is kept between categories, and the output folder
 * must already be there.
 */
using Mirelune.ArtForge.Characters.Catalog;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>
/// One picture per category with every thumbnail the item lists show, to look at them side by side. The
/// thumbnails themselves are rendered from the live rig by the game's "thumbs" command.
/// </summary>
public static class ThumbSheets
{
    public static void Write(string resourcesRoot, string dir)
    {
        foreach (var (girl, cats) in new[] { (true, Wardrobe.GirlCategories), (false, Wardrobe.BoyCategories) })
            foreach (var cat in cats)
            {
                var folder = Path.Combine(resourcesRoot, "Thumbs", girl ? "Female" : "Male", cat);
                // Ordinal sorting of the full paths gives the same sheet on every machine and
                // groups the files by pose folder.
                var paths = Directory.Exists(folder)
                    ? Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList()
                    : new List<string>();
                if (paths.Count == 0) continue;
                const int cell = 160, across = 8;
                // The row count is rounded up: 11 thumbnails give (11 + 7) / 8 = 2 rows, so 1280 x
                // 320 pixels. Fewer than eight narrow the sheet instead of leaving empty columns.
                using var bmp = new SKBitmap(Math.Min(across, paths.Count) * cell, (paths.Count + across - 1) / across * cell);
                using (var c = new SKCanvas(bmp))
                {
                    c.Clear(new SKColor(0xFFF4EEF6));
                    using var label = new SKPaint { Color = new SKColor(0xFF806070), IsAntialias = true };
                    using var font = new SKFont(SKTypeface.Default, 13);
                    for (int i = 0; i < paths.Count; i++)
                    {
                        using var img = SKImage.FromEncodedData(paths[i]);
                        // Index 10 lands in column 2, row 1, so its cell starts at (320, 160).
                        var r = new SKRect(i % across * cell, i / across * cell, i % across * cell + cell, i / across * cell + cell);
                        c.DrawImage(img, r, new SKSamplingOptions(SKFilterMode.Linear));
                        c.DrawText(Path.GetFileNameWithoutExtension(paths[i]) + (paths[i].Contains("Restaurant") ? " R" : paths[i].Contains("Park") ? " P" : ""), r.Left + 4, r.Top + 14, font, label);
                    }
                }
                using var outImg = SKImage.FromBitmap(bmp);
                using var png = outImg.Encode(SKEncodedImageFormat.Png, 90);
                File.WriteAllBytes(Path.Combine(dir, $"thumbs_{(girl ? "girl" : "boy")}_{cat}.png"), png.ToArray());
            }
    }
}
