/*
 * Renders each wardrobe item alone on a large canvas, crops a square around the part that matters
 * and scales it down to the thumbnail. PathsOf decides which files an item needs and in which
 * pose, Run goes through all of them with one shared composer, and Render makes the PNG bytes. The
 * composer draws from the baked resources, so those must be in place before this step runs.
 */
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Catalog;
using Mirelune.ArtForge.Characters.Garments;
using Mirelune.ArtForge.Characters.Preview;
using Mirelune.ArtForge.Forge;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Thumbs;

/// <summary>
/// Draws the 256 x 256 list thumbnail of every catalog item from its own baked pieces, at the path the item
/// list asks for: "Thumbs/Female|Male/&lt;Category&gt;/[Park/|Restaurant/]&lt;item&gt;".
/// </summary>
public sealed class ThumbStep : IForgeStep
{
    public string Name => "thumbs";
    public int Order => 150;

    public const int Size = 256;

    /// <summary>The list paths of an item's thumbnail (one per pose family it is shown in when the path depends on it).</summary>
    public static IEnumerable<(string Path, string Family)> PathsOf(GarmentItem item)
    {
        string side = item.Girl ? "Female" : "Male", basePath = $"Thumbs/{side}/{item.Category}/";
        bool boyPosed = !item.Girl && item.Category is "Shirt" or "Jacket";
        // These items have one picture and no pose folder: the girl's with type "none", and all of
        // the boy's except shirts and jackets. The rest get a path for each family they fit, so a
        // boy's shirt of type "none" yields both Park/ and Restaurant/, while a girl's item of
        // type "rest" yields only Restaurant/.
        if (item.Girl && item.Type == "none" || !item.Girl && !boyPosed)
        {
            yield return (basePath + item.Name, item.Type == "rest" || item.Category == "Tie" ? "rest" : "park");
            yield break;
        }
        if (item.Type is "none" or "park") yield return (basePath + "Park/" + item.Name, "park");
        if (item.Type is "none" or "rest") yield return (basePath + "Restaurant/" + item.Name, "rest");
    }

    public void Run(ForgeContext ctx)
    {
        var composer = new RigComposer(ctx.ResourcesRoot);
        var jobs = Wardrobe.All.SelectMany(i => PathsOf(i).Select(p => (Item: i, p.Path, p.Family))).ToList();
        foreach (var (item, path, family) in jobs)
            ctx.WriteBytes(path + ".png", Render(composer, item, family));
    }

    static readonly Dictionary<string, string> Tints = new() { ["Hair"] = "8A5A3B", ["Beard"] = "6E4630", ["Shoes"] = "D8323F", ["Eyebrows"] = "553626" };

    static byte[] Render(RigComposer composer, GarmentItem item, string family)
    {
        var b = item.Girl ? BodyShape.Girl : BodyShape.Boy;
        bool face = item.Category is "Mouth" or "Eyebrows" or "Eyeshadow";
        bool onHead = face || item.Category is "Hair" or "Earrings" or "Glasses" or "Beard";
        var items = new List<(string, string, string)> { (item.Category, item.Name, item.Variant) };
        var outfit = new Outfit(item.Girl, items)
        {
            Hair = Tints["Hair"], Shoes = Tints["Shoes"], Brows = Tints["Eyebrows"],
        };
        // The composer colours beards with the outfit's hair tint, so the beard colour has to be
        // passed in as hair.
        if (item.Category == "Beard") outfit = outfit with { Hair = Tints["Beard"] };
        const float ppu = 120;
        // World units with y pointing up, so Bottom holds the upper edge, 10. At 120 pixels per
        // unit the canvas is 840 x 1260.
        var stage = new SKRect(-3.5f, -0.5f, 3.5f, 10f);
        int w = (int)(stage.Width * ppu), h = (int)(stage.Height * ppu);
        using var big = new SKBitmap(w, h);
        using (var c = new SKCanvas(big))
        {
            c.Clear(SKColors.Transparent);
            // Puts the world origin at pixel (420, 1200), which leaves 60 pixels below the ground
            // line; the negative y scale then turns the picture upright.
            c.Translate(-stage.Left * ppu, stage.Bottom * ppu);
            c.Scale(ppu, -ppu);
            // a bag is shown as it hangs from the standing hand, whatever pose family lists it
            composer.Draw(c, outfit, item.Category == "Bags" ? "park" : family, body: onHead, face: onHead, headOnly: true);
        }
        SKRect crop;
        if (face)
        {
            float cy = b.HeadCY;
            // Each square is centred on the feature, and a smaller half size means a closer view:
            // the mouth's 0.42 covers about 101 source pixels, enlarged to 256.
            crop = item.Category switch
            {
                "Mouth" => Square(0, cy + b.MouthY, 0.42f),
                "Eyebrows" => Square(0, cy + b.Eye.Y + 0.3f, 0.72f),
                _ => Square(0, cy + b.Eye.Y + 0.05f, 0.72f),
            };
            crop = ToPixels(crop, stage, ppu);
        }
        else if (item.Category == "Hair")
        {
            // Long hair needs a larger square, centred lower, to take in the locks below the head.
            bool longHair = item.Variant.StartsWith("long");
            crop = ToPixels(longHair ? Square(0, b.HeadCY - 0.9f, 2.05f) : Square(0, b.HeadCY + 0.05f, 1.5f), stage, ppu);
        }
        else if (onHead)
            crop = ToPixels(Square(0, b.HeadCY - 0.1f, 1.25f), stage, ppu);
        else if (item.Category == "Bags" && item.Variant != "hand")
            crop = ToPixels(Square(-b.HipHalf * 0.6f, b.HipY - 0.15f, 0.7f), stage, ppu);
        else crop = SquareAround(AlphaBounds(big), 0.1f);
        using var thumb = new SKBitmap(Size, Size);
        using (var c = new SKCanvas(thumb))
        {
            c.Clear(SKColors.Transparent);
            var dest = new SKRect(0, 0, Size, Size);
            using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x30, 0x20, 0x30, 0x30), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
            // Drawn before the item so that it lies underneath; pictures with a head get no ground
            // shadow.
            if (!onHead) c.DrawOval(new SKRect(Size * 0.22f, Size * 0.86f, Size * 0.78f, Size * 0.95f), shadow);
            using var img = SKImage.FromBitmap(big);
            using var paint = new SKPaint { IsAntialias = true };
            c.DrawImage(img, crop, dest, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        }
        using var outImg = SKImage.FromBitmap(thumb);
        using var png = outImg.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static SKRect Square(float cx, float cy, float half) => new(cx - half, cy - half, cx + half, cy + half);

    /// <summary>
    /// Flips y on the way to pixels, so the world's upper edge becomes the pixel top. On this
    /// stage, a square around (0, 8) with half size 0.5 becomes left 360, top 180, right 480,
    /// bottom 300.
    /// </summary>
    static SKRect ToPixels(SKRect world, SKRect stage, float ppu)
        => new((world.Left - stage.Left) * ppu, (stage.Bottom - world.Bottom) * ppu, (world.Right - stage.Left) * ppu, (stage.Bottom - world.Top) * ppu);

    static SKRect SquareAround(SKRectI r, float margin)
    {
        // The margin is added on both sides of the longer edge: a 200 x 100 box with margin 0.1
        // gives a 240-pixel square around the same centre.
        float side = Math.Max(r.Width, r.Height) * (1 + margin * 2);
        return new SKRect(r.MidX - side / 2, r.MidY - side / 2, r.MidX + side / 2, r.MidY + side / 2);
    }

    /// <summary>
    /// Finds the box around the visible pixels. It samples every second pixel in both directions
    /// for speed, and adds 2 to the far edges to make up for skipped ones. Alpha of 8 or less
    /// counts as empty, so faint fringes don't widen the crop. If nothing is visible, the maximum
    /// stays below the minimum and the whole bitmap is returned.
    /// </summary>
    static SKRectI AlphaBounds(SKBitmap bmp)
    {
        // Rows are addressed through RowBytes, and the alpha is read as the fourth byte of a
        // four-byte pixel.
        var span = bmp.GetPixelSpan();
        int minX = bmp.Width, minY = bmp.Height, maxX = 0, maxY = 0, stride = bmp.RowBytes;
        for (int y = 0; y < bmp.Height; y += 2)
            for (int x = 0; x < bmp.Width; x += 2)
                if (span[y * stride + x * 4 + 3] > 8)
                {
                    if (x < minX) minX = x; if (x > maxX) maxX = x;
                    if (y < minY) minY = y; if (y > maxY) maxY = y;
                }
        return maxX < minX ? new SKRectI(0, 0, bmp.Width, bmp.Height) : new SKRectI(minX, minY, maxX + 2, maxY + 2);
    }
}
