using Mirelune.Engine;

namespace Mirelune.Desktop.Drawing;

/// <summary>What the textures on the GPU take: software GL keeps each of them in this process's memory.</summary>
public readonly record struct TextureFootprint(int Textures, long TextureBytes, int Targets, long TargetBytes, int PixelCopies, long PixelCopyBytes);

public sealed partial class TextureCache
{
    /// <summary>The GPU textures and render targets alive now, and the CPU pixel copies their textures still hold.</summary>
    public TextureFootprint Footprint()
    {
        int textures = 0, targets = 0, copies = 0;
        long textureBytes = 0, targetBytes = 0, copyBytes = 0;
        foreach (var (owner, gpu) in live)
        {
            if (gpu.textureId == 0) continue;
            long bytes = (long)gpu.width * gpu.height * 4;
            if (gpu.IsRenderTarget) { targets++; targetBytes += bytes; continue; }
            textures++;
            textureBytes += bytes;
            if (owner.TryGetTarget(out var t) && t.pixelsHeld) { copies++; copyBytes += (long)t.width * t.height * 4; }
        }
        return new TextureFootprint(textures, textureBytes, targets, targetBytes, copies, copyBytes);
    }
}
