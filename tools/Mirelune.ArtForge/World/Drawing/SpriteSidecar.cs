using System.Globalization;
using System.Text;
using Mirelune.ArtForge.Forge;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>One named sprite of a PNG: rectangle from the picture's top-left, pivot, nine-slice borders.</summary>
public readonly record struct SpriteCut(string Name, int X, int Y, int W, int H, float PivotX = 0.5f, float PivotY = 0.5f,
    int Left = 0, int Bottom = 0, int Right = 0, int Top = 0);

/// <summary>
/// Writes "&lt;png path&gt;.sprite.json" beside a picture:
/// {"pixelsPerUnit":100,"sprites":[{"name":..,"x":..,"y":..,"w":..,"h":..,"pivot":[px,py],"border":[l,b,r,t]}]}
/// with x/y measured from the top-left of the PNG. A PNG without a sidecar is one sprite named like the file.
/// </summary>
public static class SpriteSidecar
{
    public static void Write(ForgeContext ctx, string pngPath, params SpriteCut[] sprites)
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append("{\"pixelsPerUnit\":100,\"sprites\":[\n");
        for (int i = 0; i < sprites.Length; i++)
        {
            var s = sprites[i];
            sb.Append(inv, $"  {{\"name\":\"{s.Name}\",\"x\":{s.X},\"y\":{s.Y},\"w\":{s.W},\"h\":{s.H},");
            sb.Append(inv, $"\"pivot\":[{s.PivotX.ToString("0.###", inv)},{s.PivotY.ToString("0.###", inv)}],");
            sb.Append(inv, $"\"border\":[{s.Left},{s.Bottom},{s.Right},{s.Top}]}}");
            sb.Append(i + 1 < sprites.Length ? ",\n" : "\n");
        }
        sb.Append("]}\n");
        ctx.WriteText(Path.ChangeExtension(pngPath, null) + ".sprite.json", sb.ToString());
    }

    /// <summary>A whole-picture nine-slice sprite named like the file, with equal borders on all sides.</summary>
    public static void NineSlice(ForgeContext ctx, string pngPath, int w, int h, int border)
        => Write(ctx, pngPath, new SpriteCut(Path.GetFileNameWithoutExtension(pngPath), 0, 0, w, h, 0.5f, 0.5f, border, border, border, border));
}
