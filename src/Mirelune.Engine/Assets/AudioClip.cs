namespace Mirelune.Engine;

/// <summary>
/// A sound resource: 16-bit PCM samples (interleaved when stereo) decoded from a WAV file, plus the file
/// bytes for hosts that hand them to their own decoder.
/// </summary>
public sealed class AudioClip : EngineObject
{
    public string name;
    public int frequency;
    public int channels;
    public short[] samples;
    public byte[] fileBytes;

    public AudioClip(string name, int frequency, int channels, short[] samples, byte[] fileBytes)
    {
        this.name = name;
        this.frequency = frequency;
        this.channels = channels;
        this.samples = samples;
        this.fileBytes = fileBytes;
    }

    public float length => frequency == 0 || channels == 0 ? 0 : samples.Length / (float)(frequency * channels);
}
