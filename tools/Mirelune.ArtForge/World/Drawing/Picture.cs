using Mirelune.ArtForge.Forge;
using SkiaSharp;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>Draws one picture with a callback and writes it as PNG below Resources/.</summary>
public static class Picture
{
    public static void Write(ForgeContext ctx, string path, int width, int height, Action<SKCanvas> draw)
    {
        using var s = new Surface(width, height);
        draw(s.Canvas);
        ctx.WriteBytes(path, s.EncodePng());
    }
}
