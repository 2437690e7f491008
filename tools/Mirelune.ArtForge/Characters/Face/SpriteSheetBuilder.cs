using Mirelune.ArtForge.Forge;
using Mirelune.Engine;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Face;

/// <summary>
/// Packs named sprites into one PNG with its "&lt;name&gt;.sprite.json" sidecar (a <see cref="SpriteSheetFile"/>:
/// rectangles from the top-left of the PNG, normalised pivots). Each sprite is drawn in world units with y up and its pivot at (0, 0).
/// </summary>
public sealed class SpriteSheetBuilder
{
    readonly float ppu;
    readonly List<(string Name, float W, float H, SKPoint Pivot, Action<SKCanvas> Draw)> sprites = new();

    public SpriteSheetBuilder(float pixelsPerUnit = 256f) { ppu = pixelsPerUnit; }

    /// <summary>Adds a sprite of the given world size; <paramref name="pivot"/> is normalised (0.5, 0.5 = centre).</summary>
    public void Add(string name, float width, float height, Action<SKCanvas> draw, float pivotX = 0.5f, float pivotY = 0.5f)
        => sprites.Add((name, width, height, new SKPoint(pivotX, pivotY), draw));

    public void Write(ForgeContext ctx, string path)
    {
        const int gap = 2, maxRow = 1024;
        var cells = new List<(int X, int Y, int W, int H)>();
        int x = 0, y = 0, rowH = 0, sheetW = 0;
        foreach (var s in sprites)
        {
            int w = (int)MathF.Ceiling(s.W * ppu), h = (int)MathF.Ceiling(s.H * ppu);
            if (x > 0 && x + w > maxRow) { x = 0; y += rowH + gap; rowH = 0; }
            cells.Add((x, y, w, h));
            x += w + gap; rowH = Math.Max(rowH, h); sheetW = Math.Max(sheetW, x - gap);
        }
        int sheetH = y + rowH;
        using var bmp = new SKBitmap(new SKImageInfo(sheetW, sheetH, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var c = new SKCanvas(bmp))
        {
            c.Clear(SKColors.Transparent);
            for (int i = 0; i < sprites.Count; i++)
            {
                var (cx, cy, cw, ch) = cells[i];
                var s = sprites[i];
                c.Save();
                c.ClipRect(new SKRect(cx, cy, cx + cw, cy + ch));
                c.Translate(cx + s.Pivot.X * cw, cy + (1 - s.Pivot.Y) * ch);
                c.Scale(ppu, -ppu);
                s.Draw(c);
                c.Restore();
            }
        }
        using var img = SKImage.FromBitmap(bmp);
        using var png = img.Encode(SKEncodedImageFormat.Png, 100);
        ctx.WriteBytes(path + ".png", png.ToArray());
        var cuts = sprites.Select((s, i) => new SpriteCut(s.Name, cells[i].X, cells[i].Y, cells[i].W, cells[i].H, s.Pivot.X, s.Pivot.Y)).ToArray();
        ctx.WriteText(path + ".sprite.json", new SpriteSheetFile { PixelsPerUnit = ppu, Sprites = cuts }.ToJson());
    }
}
