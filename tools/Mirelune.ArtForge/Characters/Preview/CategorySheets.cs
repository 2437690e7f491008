/*
 * Renders one contact-sheet PNG per wardrobe category, for the girl and then the boy. Write
 * expands a category's items into (item, family) tiles, builds an Outfit for each from the base
 * list plus that item, and has RigComposer paint it into its own grid cell. The target folder must
 * already exist, and a file of the same name is overwritten.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Catalog;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>One picture per category: every item worn over a plain base outfit, in the pose families it is offered in.</summary>
public static class CategorySheets
{
    static readonly (string, string, string)[] GirlBase = { ("Hair", "Hair_3", "short2"), ("Shirt", "Shirt_1", "1"), ("Skirt", "Skirt_1", ""), ("Shoes", "Shoes_1", ""), ("Mouth", "Mouth_1", ""), ("Eyebrows", "Eyebrows_1", ""), ("Eyeshadow", "Eyeshadow_1", "") };
    static readonly (string, string, string)[] BoyBase = { ("Hair", "Hair_1", "short"), ("Shirt", "Shirt_1", "1"), ("Pants", "Pants_1", ""), ("Shoes", "Shoes_1", "") };

    public static void Write(RigComposer composer, string dir)
    {
        foreach (var (girl, cats) in new[] { (true, Wardrobe.GirlCategories), (false, Wardrobe.BoyCategories) })
            foreach (var cat in cats)
            {
                var items = Wardrobe.Of(girl, cat).ToList();
                bool head = cat is "Hair" or "Mouth" or "Eyebrows" or "Eyeshadow" or "Earrings" or "Glasses" or "Beard";
                int tw = head ? 260 : 220, th = head ? 300 : 560;
                // An item of type "none" gives two tiles, park and then rest; one typed "park" or
                // "rest" gives a single tile in that family.
                var tiles = items.SelectMany(i => new[] { "park", "rest" }.Where(f => i.Type == "none" || i.Type == f || (f == "rest" && i.Type == "rest")).Select(f => (i, f))).ToList();
                // Adding 7 before dividing rounds the row count up: 11 full-body tiles give 8
                // columns and (11 + 7) / 8 = 2 rows, so 1760 x 1120 pixels.
                using var bmp = new SKBitmap(Math.Max(1, Math.Min(8, tiles.Count)) * tw, ((tiles.Count + 7) / 8) * th);
                using (var c = new SKCanvas(bmp))
                {
                    c.Clear(new SKColor(0xFFEDE8F4));
                    for (int k = 0; k < tiles.Count; k++)
                    {
                        var (item, family) = tiles[k];
                        // Base pieces that would clash come off first: the one in the item's own
                        // category, shirt and skirt under a dress, and the skirt under pants.
                        var worn = (girl ? GirlBase : BoyBase).Where(b => b.Item1 != cat && !(cat == "Dress" && b.Item1 is "Shirt" or "Skirt") && !(cat == "Pants" && b.Item1 == "Skirt")).ToList();
                        worn.Add((cat, item.Name, item.Variant));
                        var outfit = new Outfit(girl, worn) { Hair = "8A5A3B" };
                        var b = girl ? BodyShape.Girl : BodyShape.Boy;
                        c.Save();
                        // The clip keeps wide hair or skirts from spilling into the neighbouring
                        // tiles; Restore lifts it again.
                        c.ClipRect(new SKRect(k % 8 * tw, k / 8 * th, k % 8 * tw + tw, k / 8 * th + th));
                        if (family == "rest") c.DrawRect(new SKRect(k % 8 * tw, k / 8 * th, k % 8 * tw + tw, k / 8 * th + th), new SKPaint { Color = new SKColor(0xFFF6EAD8) });
                        float scale = head ? 92 : 56;
                        // A head tile puts the height HeadCY + 0.05 at its middle, pixel 150 of
                        // 300; a body tile puts the feet 10 pixels above its bottom edge.
                        c.Translate(k % 8 * tw + tw / 2f, k / 8 * th + (head ? th / 2f + (b.HeadCY + 0.05f) * scale : th - 10));
                        c.Scale(scale, -scale);
                        composer.Draw(c, outfit, family);
                        c.Restore();
                    }
                }
                using var img = SKImage.FromBitmap(bmp);
                using var png = img.Encode(SKEncodedImageFormat.Png, 90);
                File.WriteAllBytes(Path.Combine(dir, $"cat_{(girl ? "girl" : "boy")}_{cat}.png"), png.ToArray());
            }
    }
}
