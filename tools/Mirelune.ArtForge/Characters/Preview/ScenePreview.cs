using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>The couple over the shipped backgrounds (and the restaurant's front table), to judge scale and seating.</summary>
public static class ScenePreview
{
    public static void Write(RigComposer composer, string resources, (Outfit Girl, Outfit Boy) set, string dir)
    {
        foreach (var (mode, family) in new[] { ("Park", "park"), ("Cinema", "park"), ("Restaurant", "rest") })
        {
            var bgPath = Path.Combine(resources, "Backgrounds", mode + ".png");
            if (!File.Exists(bgPath)) continue;
            using var bg = SKBitmap.Decode(bgPath);
            using var bmp = new SKBitmap(bg.Width, bg.Height);
            using (var c = new SKCanvas(bmp))
            {
                c.DrawBitmap(bg, 0, 0);
                // the couple's feet near 88 % of the height in the standing scenes; in the restaurant the forearms meet the table top
                float ppu = bg.Height * 0.55f / 9.2f;
                float baseY = family == "park" ? bg.Height * 0.9f : 1540 + RigWriter.TableTop(SkeletonSpec.Girl) * ppu;
                foreach (var o in new[] { set.Boy, set.Girl })
                {
                    c.Save();
                    c.Translate(bg.Width * (o.Girl ? 0.3f : 0.7f), baseY);
                    c.Scale(ppu, -ppu);
                    composer.Draw(c, o, family);
                    c.Restore();
                }
                var table = Path.Combine(resources, "Backgrounds", "RestaurantTable.png");
                if (family == "rest" && File.Exists(table)) using (var t = SKBitmap.Decode(table)) c.DrawBitmap(t, 0, 0);
            }
            using var img = SKImage.FromBitmap(bmp);
            using var png = img.Encode(SKEncodedImageFormat.Png, 85);
            File.WriteAllBytes(Path.Combine(dir, $"scene_{mode}.png"), png.ToArray());
        }
    }
}
