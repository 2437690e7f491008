using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mirelune.Engine;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// Remembers which textures are wholly opaque (every pixel's alpha 255), read from their pixels the first
/// time they are drawn and again when their version changes. An opaque texture drawn in full colour covers
/// what is under it, so it can be drawn without blending (a software rasteriser then does not read the
/// pixels below) and a clear under it is wasted. The upload notes a texture's opacity while its pixels are
/// still in memory (<see cref="Note"/>), since a copy let go after the upload would otherwise be read from its
/// file again in the middle of a frame; a texture whose pixels are not held and were never noted counts as not opaque.
/// </summary>
public sealed class OpaqueTextures
{
    sealed class Entry { public int version; public bool opaque; }

    readonly ConditionalWeakTable<Texture, Entry> known = new();

    public bool IsOpaque(Texture texture)
    {
        if (texture is RenderTarget) return false;
        if (known.TryGetValue(texture, out var entry) && entry.version == texture.version) return entry.opaque;
        int version = texture.version;
        if (!texture.pixelsHeld || texture.pixels is not { } pixels) return false;
        return Note(texture, pixels, version);
    }

    /// <summary>Records whether <paramref name="pixels"/>, the texture's pixels at <paramref name="version"/>, are wholly opaque; returns it.</summary>
    public bool Note(Texture texture, PixelBuffer pixels, int version)
    {
        bool opaque = AllOpaque(pixels.Data);
        known.AddOrUpdate(texture, new Entry { version = version, opaque = opaque });
        return opaque;
    }

    /// <summary>True when every RGBA pixel of <paramref name="rgba"/> has alpha 255.</summary>
    public static bool AllOpaque(ReadOnlySpan<byte> rgba)
    {
        var words = MemoryMarshal.Cast<byte, uint>(rgba[..(rgba.Length & ~3)]);
        // Alpha is the fourth byte of each pixel: the top byte of a little-endian word.
        uint alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
        var mask = new System.Numerics.Vector<uint>(alpha);
        int i = 0, n = System.Numerics.Vector<uint>.Count;
        for (; i + n <= words.Length; i += n)
            if ((new System.Numerics.Vector<uint>(words.Slice(i, n)) & mask) != mask) return false;
        for (; i < words.Length; i++)
            if ((words[i] & alpha) != alpha) return false;
        return true;
    }
}
