namespace Mirelune.Engine;

/// <summary>
/// The voices of every <see cref="AudioSource"/> and the backend that sounds them. Once a frame (the world's
/// BeforeDraw step) it passes volume changes (source volume, mute, mixer transitions) to the backend and
/// forgets voices that ended. Without a host's backend, sounds go to a <see cref="RecordingAudioBackend"/>.
/// </summary>
public static class AudioSystem
{
    static IAudioBackend backend = new RecordingAudioBackend();
    static readonly List<AudioVoice> voices = new();
    static World? hookedWorld;

    /// <summary>The host's backend; setting it drops the voices of the previous one.</summary>
    public static IAudioBackend Backend
    {
        get => backend;
        set
        {
            foreach (var v in voices) backend.Stop(v.id);
            voices.Clear();
            backend = value ?? new RecordingAudioBackend();
        }
    }

    /// <summary>Multiplies every voice (a host's "no sound" switch sets it to 0); applied within a frame.</summary>
    public static float masterVolume { get; set; } = 1f;

    /// <summary>The backend as a recorder (null when a host's real backend is in use).</summary>
    public static RecordingAudioBackend? Recorder => backend as RecordingAudioBackend;

    /// <summary>Starts a fresh recorder (tests call this to see only their own sounds).</summary>
    public static RecordingAudioBackend UseRecorder()
    {
        var r = new RecordingAudioBackend();
        Backend = r;
        return r;
    }

    internal static AudioVoice? Start(AudioSource source, AudioClip clip, float volumeScale, bool loop, bool main)
    {
        Hook();
        var voice = new AudioVoice { id = 0, source = source, clip = clip, volumeScale = volumeScale, main = main };
        voice.lastVolume = VolumeFor(voice);
        try { voice.id = backend.Play(clip, voice.lastVolume, loop); }
        catch (Exception e)
        {
            Log.Error($"Playing '{clip.name}' failed: {e.Message}");
            return null;
        }
        voices.Add(voice);
        return voice;
    }

    internal static void StopAll(AudioSource source, bool mainOnly = false)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (v.source != source || (mainOnly && !v.main)) continue;
            backend.Stop(v.id);
            voices.RemoveAt(i);
        }
    }

    internal static bool AnyPlaying(AudioSource source, bool mainOnly = false) =>
        voices.Any(v => v.source == source && (!mainOnly || v.main) && backend.IsPlaying(v.id));

    static float VolumeFor(AudioVoice v)
    {
        var s = v.source;
        if (s.mute) return 0;
        float group = s.outputAudioMixerGroup?.effectiveVolume ?? 1;
        return Math.Clamp(s.volume * v.volumeScale * group * masterVolume, 0, 1);
    }

    static void Hook()
    {
        var world = World.Current;
        if (ReferenceEquals(hookedWorld, world)) return;
        foreach (var v in voices) backend.Stop(v.id);
        voices.Clear();
        hookedWorld = world;
        world.BeforeDraw += RunFrame;
    }

    /// <summary>Applies volume changes and forgets ended voices (run once a frame).</summary>
    public static void RunFrame()
    {
        if (!ReferenceEquals(hookedWorld, World.Current)) return;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!backend.IsPlaying(v.id)) { voices.RemoveAt(i); continue; }
            float vol = VolumeFor(v);
            if (vol == v.lastVolume) continue;
            v.lastVolume = vol;
            backend.SetVolume(v.id, vol);
        }
        backend.Tick();
    }
}
