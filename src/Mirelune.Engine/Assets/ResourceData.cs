namespace Mirelune.Engine;

/// <summary>
/// What was read and decoded from one resource file, off the main thread if need be. <see cref="Build"/>
/// turns it into engine objects and logs any problem; it runs on the main thread.
/// </summary>
internal abstract class ResourceData
{
    /// <summary>Normalised resource path (no extension).</summary>
    public readonly string path;

    /// <summary>Why the file cannot become an asset; set by the reader, logged by <see cref="Build"/>.</summary>
    public string? error;

    protected ResourceData(string path) { this.path = path; }

    public string name => ResourcePath.Name(path);

    /// <summary>Builds the asset (main thread); null after logging one error line when the file is broken.</summary>
    public EngineObject? Build()
    {
        if (error != null)
        {
            Log.Error($"Resource '{path}' could not be loaded: {error}");
            return null;
        }
        return BuildAsset();
    }

    protected abstract EngineObject? BuildAsset();
}

/// <summary>A file that only failed to read (I/O error).</summary>
internal sealed class UnreadableData : ResourceData
{
    public UnreadableData(string path, string error) : base(path) { this.error = error; }
    protected override EngineObject? BuildAsset() => null;
}

internal sealed class TextData : ResourceData
{
    readonly byte[] bytes;
    public TextData(string path, byte[] bytes) : base(path) { this.bytes = bytes; }
    protected override EngineObject BuildAsset() => new TextAsset(name, bytes);
}

internal sealed class FontData : ResourceData
{
    readonly byte[] bytes;

    public FontData(string path, byte[] bytes) : base(path)
    {
        this.bytes = bytes;
        if (!LooksLikeFont(bytes)) error = "not a TrueType or OpenType font";
    }

    static bool LooksLikeFont(byte[] b)
    {
        if (b.Length < 12) return false;
        uint tag = (uint)(b[0] << 24 | b[1] << 16 | b[2] << 8 | b[3]);
        return tag is 0x00010000 or 0x4F54544F /* OTTO */ or 0x74727565 /* true */ or 0x74746366 /* ttcf */;
    }

    protected override EngineObject BuildAsset() => new Font(name, bytes);
}

internal sealed class AudioData : ResourceData
{
    readonly byte[] bytes;
    readonly WavDecoder.Result wav;

    public AudioData(string path, byte[] bytes) : base(path)
    {
        this.bytes = bytes;
        wav = WavDecoder.Decode(bytes);
        error = wav.error;
    }

    protected override EngineObject BuildAsset() => new AudioClip(name, wav.frequency, wav.channels, wav.samples!, bytes);
}
