namespace Mirelune.Engine;

public enum FilterMode { Point, Bilinear }

/// <summary>
/// A texture: its size and, for textures made from pixels, the pixel buffer the host uploads. Bump
/// <see cref="Apply"/> after changing <see cref="pixels"/>; the host re-uploads when <see cref="version"/> changes.
/// </summary>
public class Texture : EngineObject
{
    public string name = "";
    public int width { get; protected set; }
    public int height { get; protected set; }
    public FilterMode filterMode = FilterMode.Bilinear;

    /// <summary>CPU copy of the pixels; null for render targets.</summary>
    public PixelBuffer? pixels { get; private set; }

    /// <summary>Changes whenever the pixels change.</summary>
    public int version { get; private set; }

    /// <summary>Opaque slot for the drawing host (its GPU handle); the engine never reads it.</summary>
    public object? nativeHandle;

    protected Texture() { }

    public Texture(PixelBuffer pixels, string name = "")
    {
        this.pixels = pixels;
        this.name = name;
        width = pixels.Width;
        height = pixels.Height;
    }

    /// <summary>Marks the pixels changed (after editing them or replacing the buffer).</summary>
    public void Apply(PixelBuffer? newPixels = null)
    {
        if (newPixels != null)
        {
            pixels = newPixels;
            width = newPixels.Width;
            height = newPixels.Height;
        }
        version++;
    }

    public override string ToString() => $"Texture({name}, {width}x{height})";
}

/// <summary>A texture that cameras draw into; the host creates the GPU side and can read it back.</summary>
public sealed class RenderTarget : Texture
{
    public RenderTarget(int width, int height, string name = "")
    {
        this.width = width;
        this.height = height;
        this.name = name;
    }

    /// <summary>Set by the host when it releases the GPU side.</summary>
    public bool released;

    /// <summary>
    /// The <see cref="Rendering.RenderPass.id"/> of the pass the host last drew into this target (set by the
    /// host; 0 when it makes a new GPU side): while it is the pass a frame would draw again, the target still
    /// holds that picture.
    /// </summary>
    public long drawnBy;

    public void Release() => released = true;
}
