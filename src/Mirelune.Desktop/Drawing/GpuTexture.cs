using Mirelune.Engine;

namespace Mirelune.Desktop.Drawing;

/// <summary>The GPU side of one engine texture (kept in <see cref="Texture.nativeHandle"/>).</summary>
public sealed class GpuTexture
{
    public uint textureId;
    /// <summary>Framebuffer of a render target; 0 for a plain texture.</summary>
    public uint framebufferId;
    public int width, height;
    /// <summary>The <see cref="Texture.version"/> that was uploaded.</summary>
    public int version = -1;
    public FilterMode filter;
    public bool filterSet;

    public bool IsRenderTarget => framebufferId != 0;
}
