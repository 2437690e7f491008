namespace Mirelune.Engine;

/// <summary>
/// What a host does to make sound: start a voice (one playing clip), stop it, change its volume, and say
/// whether it still plays. Volumes are linear, 0..1, already mixed (source, mixer groups). The desktop
/// host plays through its audio device; headless runs use <see cref="RecordingAudioBackend"/>.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts <paramref name="clip"/>; returns the voice's id (positive).</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>False once a voice has been stopped or a non-looping clip has played to its end.</summary>
    bool IsPlaying(int voice);

    /// <summary>Called once a frame (streaming, restarting loops, releasing finished voices).</summary>
    void Tick();
}
