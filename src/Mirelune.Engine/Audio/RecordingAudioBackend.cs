namespace Mirelune.Engine;

/// <summary>
/// Plays nothing and remembers everything: each voice started (clip name, volume, time) and its volume
/// now. A non-looping voice counts as playing for its clip's length of unscaled time.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    sealed class Voice
    {
        public required RecordedSound start;
        public float volume;
        public float length;
        public bool stopped;
    }

    readonly List<RecordedSound> played = new();
    readonly Dictionary<int, Voice> voices = new();
    int nextId = 1;

    /// <summary>Every voice started, oldest first.</summary>
    public IReadOnlyList<RecordedSound> Played => played;

    /// <summary>Names of the clips started, oldest first.</summary>
    public IEnumerable<string> PlayedClips => played.Select(p => p.clip);

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var sound = new RecordedSound(nextId++, clip.name, volume, loop, Time.unscaledTime);
        played.Add(sound);
        voices[sound.voice] = new Voice { start = sound, volume = volume, length = clip.length };
        return sound.voice;
    }

    public void Stop(int voice)
    {
        if (voices.TryGetValue(voice, out var v)) v.stopped = true;
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) v.volume = volume;
    }

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var v) && !v.stopped && (v.start.loop || Time.unscaledTime < v.start.time + v.length);

    /// <summary>The volume a voice plays at now (its last set value), or null for an unknown voice.</summary>
    public float? VolumeOf(int voice) => voices.TryGetValue(voice, out var v) ? v.volume : null;

    /// <summary>Voices playing now.</summary>
    public IEnumerable<RecordedSound> Playing => voices.Values.Where(v => IsPlaying(v.start.voice)).Select(v => v.start);

    public void Tick() { }

    public void Clear()
    {
        played.Clear();
        voices.Clear();
    }
}
