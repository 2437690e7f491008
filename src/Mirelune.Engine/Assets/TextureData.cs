/*
 * Decodes a PNG and its optional sprite layout up front, then makes the Texture and its sprites.
 * The constructor may run on a worker and logs nothing itself; problems wait in error or
 * sidecarProblem. BuildAsset runs later, reports the layout problem and ties the sprites to the
 * texture.
 */
namespace Mirelune.Engine;

/// <summary>A decoded PNG and its sprite layout (from the sidecar, or one sprite covering it).</summary>
internal sealed class TextureData : ResourceData
{
    const float DefaultPixelsPerUnit = 100f;

    readonly PixelBuffer? pixels;
    readonly SpriteSidecar.Layout? layout;
    readonly string? sidecarProblem;
    readonly string? file;

    /// <param name="file">The PNG's full path, from which the texture can read its pixels again; null when it cannot.</param>
    public TextureData(string path, byte[] png, byte[]? sidecar, string? file = null) : base(path)
    {
        this.file = file;
        var decoded = PixelBuffer.DecodePng(png);
        if (!decoded.ok) { error = "PNG decode failed: " + decoded.error; return; }
        pixels = decoded.pixels;
        if (sidecar == null) return;
        layout = SpriteSidecar.Parse(sidecar, pixels!.Width, pixels.Height, out var problem);
        // Only an unusable layout falls back to one sprite; if every entry was skipped, the layout
        // stays and the texture gets no sprites.
        if (layout == null) sidecarProblem = $"sprite layout unusable ({problem}); using one sprite for the whole texture";
        else if (layout.skipped.Count > 0) sidecarProblem = "sprite layout entries left out: " + string.Join("; ", layout.skipped);
    }

    protected override EngineObject BuildAsset()
    {
        if (sidecarProblem != null) Log.Warning($"Resource '{path}': {sidecarProblem}");
        var texture = new Texture(pixels!, name);
        if (file != null)
        {
            // The local copy keeps the lambda from capturing this object, which would hold the
            // decoded pixels in memory.
            var from = file;
            texture.ReadAgainWith(() => ReadPixels(from));
        }
        Sprite[] sprites = layout == null
            ? new[] { Sprite.Create(texture, name, DefaultPixelsPerUnit) }
            : layout.sprites.Select(s => new Sprite(texture, s.rect, s.pivot, layout.pixelsPerUnit, s.border, s.name)).ToArray();
        // Resources finds a texture's sprites through this table, so loading a Sprite by path
        // depends on it.
        SpriteSheets.Attach(texture, sprites);
        return texture;
    }

    /// <summary>
    /// Gives null when the file can no longer be read or decoded.
    /// </summary>
    static PixelBuffer? ReadPixels(string file)
    {
        try
        {
            var decoded = PixelBuffer.DecodePng(File.ReadAllBytes(file));
            return decoded.ok ? decoded.pixels : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
