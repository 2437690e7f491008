/*
 * Paints a character's face by walking the FaceLayout tree and drawing each node that names a
 * sprite sheet. Draw first collects the nodes with their world matrices and inherited feature
 * category, then sorts them by order and picks a sprite and tint for each. DrawSprite looks the
 * sprite up through Sheet, which reads a JSON description and its PNG once per path and keeps them
 * for the life of the object.
 */
using System.Numerics;
using System.Text.Json;
using Mirelune.ArtForge.Characters.Body;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Face;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>Draws a face tree from the sprite sheets on disk, with the outfit's face features and colours.</summary>
public sealed class FaceComposer
{
    readonly string root;
    readonly Dictionary<string, (SKImage Image, float Ppu, Dictionary<string, (SKRectI Rect, SKPoint Pivot)> Sprites)?> sheets = new();

    public FaceComposer(string resourcesRoot) { root = resourcesRoot; }

    (SKImage, float, Dictionary<string, (SKRectI, SKPoint)>)? Sheet(string path)
    {
        // A missing sheet is cached as null too, so a file that appears after the first lookup is
        // not picked up by this instance.
        if (sheets.TryGetValue(path, out var hit)) return hit;
        var file = Path.Combine(root, path + ".sprite.json");
        (SKImage, float, Dictionary<string, (SKRectI, SKPoint)>)? loaded = null;
        if (File.Exists(file))
        {
            var j = JsonDocument.Parse(File.ReadAllText(file)).RootElement;
            var map = new Dictionary<string, (SKRectI, SKPoint)>();
            foreach (var s in j.GetProperty("sprites").EnumerateArray())
            {
                int x = s.GetProperty("x").GetInt32(), y = s.GetProperty("y").GetInt32(), w = s.GetProperty("w").GetInt32(), h = s.GetProperty("h").GetInt32();
                var pv = s.GetProperty("pivot");
                // The pivot is a fraction of the sprite's size, with y counted from the bottom,
                // while the rectangle is in image pixels from the top. A repeated name keeps the
                // last entry.
                map[s.GetProperty("name").GetString()!] = (new SKRectI(x, y, x + w, y + h), new SKPoint(pv[0].GetSingle(), pv[1].GetSingle()));
            }
            loaded = (SKImage.FromEncodedData(Path.Combine(root, path + ".png")), j.GetProperty("pixelsPerUnit").GetSingle(), map);
        }
        sheets[path] = loaded;
        return loaded;
    }

    public void Draw(SKCanvas c, Outfit outfit, Matrix3x2 head)
    {
        var b = outfit.Girl ? BodyShape.Girl : BodyShape.Boy;
        // ToDictionary throws on a repeated key, so an outfit may hold at most one item in each of
        // these three categories.
        var feature = outfit.Items.Where(i => i.Category is "Mouth" or "Eyebrows" or "Eyeshadow").ToDictionary(i => i.Category, i => i.Item);
        var list = new List<(int Order, FaceNode Node, Matrix3x2 World, string? Category)>();
        void Walk(FaceNode n, Matrix3x2 parent, string? cat)
        {
            var world = Matrix3x2.CreateTranslation(n.Position.X, n.Position.Y) * parent;
            // A node without a feature name of its own inherits the category of its nearest named
            // ancestor.
            string? category = n.Name switch { "Mouth" => "Mouth", "Eyebrows" => "Eyebrows", "Eyeshadow" => "Eyeshadow", _ => cat };
            if (n.Sheet != null) list.Add((n.OrderOffset, n, world, category));
            foreach (var ch in n.Children ?? Array.Empty<FaceNode>()) Walk(ch, world, category);
        }
        Walk(FaceLayout.For(b), head, null);
        // OrderBy is stable, so nodes with equal offsets keep tree order and a parent is drawn
        // before its children.
        foreach (var (_, n, world, cat) in list.OrderBy(l => l.Order))
        {
            string? sprite = n.Sprite;
            // For the girl, the worn item's name replaces the node's sprite. Under "Mouth" this
            // holds only for the node of that name, so its children keep their own sprites, and so
            // does a feature with nothing worn.
            if (outfit.Girl && cat != null && (cat != "Mouth" || n.Name == "Mouth")) sprite = feature.TryGetValue(cat, out var item) ? item : (cat == "Mouth" ? n.Sprite : n.Sprite);
            var tint = n.Role is "pupilLeft" or "pupilRight" ? Tone.Hex(outfit.Eyes) : outfit.Girl && cat == "Eyebrows" ? Tone.Hex(outfit.Brows) : SKColors.White;
            DrawSprite(c, n.Sheet!, sprite!, world, n.FlipX, tint);
        }
    }

    public void DrawSprite(SKCanvas c, string sheetPath, string name, Matrix3x2 world, bool flip, SKColor tint)
    {
        if (Sheet(sheetPath) is not { } sheet || !sheet.Item3.TryGetValue(name, out var s)) return;
        var (img, ppu, _) = sheet;
        float w = s.Item1.Width / ppu, h = s.Item1.Height / ppu;
        c.Save();
        // Matrix3x2 works on row vectors and SKMatrix on column vectors, so the off-diagonal terms
        // M21 and M12 trade places.
        var m = new SKMatrix(world.M11, world.M21, world.M31, world.M12, world.M22, world.M32, 0, 0, 1);
        c.Concat(in m);
        // Mirroring before the pivot shift turns the sprite about its pivot, so the pivot stays in
        // place.
        if (flip) c.Scale(-1, 1);
        // sprite space: pivot at origin, y up; the image is drawn flipped vertically to undo the y-up canvas
        c.Translate(-s.Item2.X * w, -s.Item2.Y * h);
        c.Scale(1, -1);
        // Together with the flip this sends image y to h - y: the top row lands at h and the
        // bottom row at 0.
        c.Translate(0, -h);
        using var paint = new SKPaint { IsAntialias = true, ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
        c.DrawImage(img, new SKRect(s.Item1.Left, s.Item1.Top, s.Item1.Right, s.Item1.Bottom), new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear), paint);
        c.Restore();
    }
}
