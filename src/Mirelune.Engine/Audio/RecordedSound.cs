namespace Mirelune.Engine;

/// <summary>One voice started on a <see cref="RecordingAudioBackend"/>: what, how loud, and when (unscaled seconds).</summary>
public sealed record RecordedSound(int voice, string clip, float volume, bool loop, float time);
