namespace Mirelune.Engine;

/// <summary>A named set of group volumes of a mixer (groups it does not name keep their current volume).</summary>
public sealed class AudioMixerSnapshot
{
    public readonly string name;
    public readonly AudioMixer mixer;
    internal readonly Dictionary<AudioMixerGroup, float> volumes = new();

    internal AudioMixerSnapshot(AudioMixer mixer, string name)
    {
        this.mixer = mixer;
        this.name = name;
    }

    /// <summary>Sets the volume (linear 0..1) this snapshot gives a group.</summary>
    public AudioMixerSnapshot Set(AudioMixerGroup group, float volume)
    {
        if (group.mixer != mixer) throw new ArgumentException($"Group '{group.name}' belongs to another mixer.", nameof(group));
        volumes[group] = Math.Clamp(volume, 0, 1);
        return this;
    }

    /// <summary>Moves the mixer to this snapshot over <paramref name="seconds"/> of unscaled time.</summary>
    public void TransitionTo(float seconds) => mixer.TransitionToSnapshot(this, seconds);

    public override string ToString() => $"AudioMixerSnapshot({name})";
}
