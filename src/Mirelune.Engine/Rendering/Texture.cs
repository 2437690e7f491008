namespace Mirelune.Engine;

public enum FilterMode { Point, Bilinear }

/// <summary>
/// A texture: its size and, for textures made from pixels, the pixel buffer the host uploads. Bump
/// <see cref="Apply"/> after changing <see cref="pixels"/>; the host re-uploads when <see cref="version"/> changes.
/// A texture read from a resource file may let go of its CPU copy once the host holds the pixels
/// (<see cref="ReleasePixels"/>); reading <see cref="pixels"/> afterwards reads the file again.
/// </summary>
public class Texture : EngineObject
{
    public string name = "";
    public int width { get; protected set; }
    public int height { get; protected set; }
    public FilterMode filterMode = FilterMode.Bilinear;

    PixelBuffer? held;
    Func<PixelBuffer?>? reread;
    int versionAsRead;
    readonly object rereadLock = new();

    /// <summary>
    /// CPU copy of the pixels; null for render targets. After <see cref="ReleasePixels"/> the first read
    /// decodes the file again (null, with one log line, when that fails).
    /// </summary>
    public PixelBuffer? pixels => held ?? ReadAgain();

    /// <summary>True while the CPU copy is in memory (reading <see cref="pixels"/> would not touch the disk).</summary>
    public bool pixelsHeld => held != null;

    /// <summary>True when the CPU copy may be let go: the pixels are still exactly what the file holds.</summary>
    public bool pixelsReleasable => held != null && reread != null && version == versionAsRead;

    /// <summary>Changes whenever the pixels change.</summary>
    public int version { get; private set; }

    /// <summary>Opaque slot for the drawing host (its GPU handle); the engine never reads it.</summary>
    public object? nativeHandle;

    protected Texture() { }

    public Texture(PixelBuffer pixels, string name = "")
    {
        held = pixels;
        this.name = name;
        width = pixels.Width;
        height = pixels.Height;
    }

    /// <summary>Marks the pixels changed (after editing them or replacing the buffer).</summary>
    public void Apply(PixelBuffer? newPixels = null)
    {
        lock (rereadLock)
        {
            if (newPixels != null)
            {
                held = newPixels;
                width = newPixels.Width;
                height = newPixels.Height;
            }
            // Edited or replaced: the file no longer holds these pixels, so they are kept from now on.
            if (held != null) reread = null;
            version++;
        }
    }

    /// <summary>
    /// Lets go of the CPU copy when it can be read again as it is (<see cref="pixelsReleasable"/>);
    /// true when it was let go.
    /// </summary>
    public bool ReleasePixels()
    {
        lock (rereadLock)
        {
            if (!pixelsReleasable) return false;
            held = null;
            return true;
        }
    }

    /// <summary>Where the unchanged pixels can be read again from (set by the resource store for the textures it reads).</summary>
    internal void ReadAgainWith(Func<PixelBuffer?> read)
    {
        lock (rereadLock)
        {
            reread = read;
            versionAsRead = version;
        }
    }

    PixelBuffer? ReadAgain()
    {
        if (reread == null) return null;
        lock (rereadLock)
        {
            if (held != null || reread == null) return held;
            var again = reread();
            if (again == null || again.Width != width || again.Height != height)
            {
                Log.Error(again == null
                    ? $"Texture '{name}': its pixels could not be read again from its file; it is left empty."
                    : $"Texture '{name}': its file now holds a {again.Width}x{again.Height} picture instead of {width}x{height}; it is left empty.");
                reread = null;
                return null;
            }
            held = again;
            return held;
        }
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
