using Mirelune.ArtForge.Forge;
using Mirelune.Engine;

namespace Mirelune.ArtForge.World.Drawing;

/// <summary>Writes the sprite sheet file "&lt;png path&gt;.sprite.json" beside a picture (format on <see cref="SpriteSheetFile"/>).</summary>
public static class SpriteSidecar
{
    public static void Write(ForgeContext ctx, string pngPath, params SpriteCut[] sprites) =>
        ctx.WriteText(Path.ChangeExtension(pngPath, null) + ".sprite.json", new SpriteSheetFile { Sprites = sprites }.ToJson());

    /// <summary>A whole-picture nine-slice sprite named like the file, with equal borders on all sides.</summary>
    public static void NineSlice(ForgeContext ctx, string pngPath, int w, int h, int border)
        => Write(ctx, pngPath, new SpriteCut(Path.GetFileNameWithoutExtension(pngPath), 0, 0, w, h, 0.5f, 0.5f, border, border, border, border));
}
