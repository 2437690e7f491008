namespace Mirelune.Engine;

/// <summary>A channel of an <see cref="AudioMixer"/> that sources play into; its volume multiplies with its parents'.</summary>
public sealed class AudioMixerGroup
{
    public readonly string name;
    public readonly AudioMixer mixer;
    public readonly AudioMixerGroup? parent;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        this.mixer = mixer;
        this.name = name;
        this.parent = parent;
    }

    /// <summary>This group's own volume now (mid-transition: the interpolated value), linear 0..1.</summary>
    public float volume => mixer.VolumeOf(this);

    /// <summary>The volume sources in this group play at: its own times every parent's.</summary>
    public float effectiveVolume
    {
        get
        {
            float v = 1;
            for (var g = this; g != null; g = g.parent) v *= g.volume;
            return v;
        }
    }

    public override string ToString() => $"AudioMixerGroup({name})";
}
