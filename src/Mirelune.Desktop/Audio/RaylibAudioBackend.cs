/*
 * Turns each Play into a raylib sound alias, so one clip can sound several times at once from a
 * single loaded copy. TryOpen must succeed before anything is played. Play loads the clip on first
 * use and returns an id, which Stop, SetVolume and IsPlaying look up; an unknown or ended id is
 * simply ignored. Tick must be called regularly, as it restarts loops and releases voices that
 * have run out.
 */
using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Audio;

/// <summary>
/// Plays the engine's voices on raylib's audio device. Each clip is loaded once; every voice is an alias of
/// it (its own position and volume). Loops restart when they reach their end. Needs an open audio device.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    sealed class Voice
    {
        public Sound sound;
        public bool loop;
    }

    /// <summary>
    /// Keyed by object identity, so two clip objects with equal content are loaded separately.
    /// </summary>
    readonly Dictionary<AudioClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> voices = new();
    int nextId = 1;

    /// <summary>Opens the audio device; null (with one log line) when there is none.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        if (!AudioDeviceProbe.Likely(out var reason))
        {
            Log.Info($"Sound is off: {reason}.");
            return null;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("Sound is off: no audio device could be opened.");
            return null;
        }
        return new RaylibAudioBackend();
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var id = nextId++;
        if (!TryLoad(clip, out var source)) return id;   // reported once; the voice simply never sounds
        var voice = new Voice { sound = Raylib.LoadSoundAlias(source), loop = loop };
        Raylib.SetSoundVolume(voice.sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voice.sound);
        voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.sound);
        Raylib.UnloadSoundAlias(v.sound);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.sound, Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>
    /// A voice that has run out still counts as playing until the next Tick removes it.
    /// </summary>
    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void Tick()
    {
        // Stop removes entries from the dictionary, so ended ids are gathered first and stopped
        // after the loop.
        List<int>? ended = null;
        foreach (var (id, v) in voices)
        {
            if (Raylib.IsSoundPlaying(v.sound)) continue;
            if (v.loop) Raylib.PlaySound(v.sound);
            else (ended ??= new()).Add(id);
        }
        if (ended != null) foreach (var id in ended) Stop(id);
    }

    /// <summary>
    /// A failed load is cached too, as a sound with no frames, so later calls return false without
    /// decoding or logging again.
    /// </summary>
    bool TryLoad(AudioClip clip, out Sound sound)
    {
        if (clips.TryGetValue(clip, out sound)) return sound.FrameCount > 0;
        sound = LoadFromFile(clip) ?? LoadFromSamples(clip) ?? default;
        if (sound.FrameCount == 0) Log.Error($"Sound '{clip.name}' could not be loaded for playing.");
        clips[clip] = sound;
        return sound.FrameCount > 0;
    }

    static Sound? LoadFromFile(AudioClip clip)
    {
        // The pattern also rejects null; the caller then tries the decoded samples.
        if (clip.fileBytes is not { Length: > 44 }) return null;
        var wave = Raylib.LoadWaveFromMemory(".wav", clip.fileBytes);
        if (!Raylib.IsWaveValid(wave)) return null;
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound.FrameCount > 0 ? sound : null;
    }

    /// <summary>The engine's decoded 16-bit samples, for a file raylib's decoder does not take.</summary>
    static Sound? LoadFromSamples(AudioClip clip)
    {
        if (clip.samples.Length == 0 || clip.channels <= 0 || clip.frequency <= 0) return null;
        fixed (short* data = clip.samples)
        {
            // SampleCount is per channel: 88200 interleaved samples on 2 channels give 44100. The
            // array stays pinned until raylib has copied it, and the wave is not unloaded because
            // its data belongs to the clip.
            var wave = new Wave
            {
                SampleCount = (uint)(clip.samples.Length / clip.channels),
                SampleRate = (uint)clip.frequency,
                SampleSize = 16,
                Channels = (uint)clip.channels,
                Data = data,
            };
            var sound = Raylib.LoadSoundFromWave(wave);   // copies the samples
            return sound.FrameCount > 0 ? sound : null;
        }
    }

    public void Dispose()
    {
        if (ReferenceEquals(AudioSystem.Backend, this)) AudioSystem.Backend = new RecordingAudioBackend();
        // Aliases share their source's sample data, so they go before the clips, and the device
        // closes last.
        foreach (var v in voices.Values) { Raylib.StopSound(v.sound); Raylib.UnloadSoundAlias(v.sound); }
        voices.Clear();
        foreach (var s in clips.Values) if (s.FrameCount > 0) Raylib.UnloadSound(s);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
