namespace Mirelune.Engine;

/// <summary>A clip a source has started on the backend, with what its volume was last set to.</summary>
sealed class AudioVoice
{
    public required int id;
    public required AudioSource source;
    public required AudioClip clip;
    public required float volumeScale;
    /// <summary>The source's own clip (Play), as against a one-shot.</summary>
    public required bool main;
    public float lastVolume;
}
