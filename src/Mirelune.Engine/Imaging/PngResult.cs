namespace Mirelune.Engine;

/// <summary>
/// Outcome of decoding PNG bytes: the pixels, or a short reason why there are none. Decoding never throws,
/// so callers check <see cref="ok"/> (or <see cref="pixels"/> for null) and log <see cref="error"/>.
/// </summary>
public readonly struct PngResult
{
    public readonly PixelBuffer? pixels;
    public readonly string? error;

    PngResult(PixelBuffer? pixels, string? error)
    {
        this.pixels = pixels;
        this.error = error;
    }

    public bool ok => pixels != null;

    public static PngResult Success(PixelBuffer pixels) => new(pixels, null);
    public static PngResult Failure(string error) => new(null, error);

    public override string ToString() => ok ? $"PNG {pixels!.Width}x{pixels.Height}" : $"PNG error: {error}";
}
