namespace Mirelune.Engine;

/// <summary>
/// Plays clips on its object: <see cref="Play"/> its own clip (looping or once; playing again restarts it),
/// <see cref="PlayOneShot"/> extra sounds over it. Volume, mute and the mixer group apply at once, also to
/// sounds already playing. Disabling or destroying the source stops its sounds.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    /// <summary>Linear 0..1.</summary>
    public float volume = 1f;
    public bool mute;
    public bool loop;
    /// <summary>Play the clip when the source starts (off unless asked for).</summary>
    public bool playOnAwake;
    public AudioMixerGroup? outputAudioMixerGroup;

    [NotCloned] bool reportedNoClip;

    /// <summary>True while any sound of this source plays.</summary>
    public bool isPlaying => AudioSystem.AnyPlaying(this);

    protected internal override void Start()
    {
        if (playOnAwake) Play();
    }

    /// <summary>Plays <see cref="clip"/> from the start (stopping it first if it plays).</summary>
    public void Play()
    {
        if (!CanPlay(clip)) return;
        AudioSystem.StopAll(this, mainOnly: true);
        AudioSystem.Start(this, clip!, 1f, loop, main: true);
    }

    /// <summary>Plays a clip once over whatever the source plays, at <paramref name="volumeScale"/> times its volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!CanPlay(oneShot)) return;
        AudioSystem.Start(this, oneShot!, Math.Max(0, volumeScale), loop: false, main: false);
    }

    /// <summary>Stops every sound of this source.</summary>
    public void Stop() => AudioSystem.StopAll(this);

    bool CanPlay(AudioClip? c)
    {
        if (!isActiveAndEnabled) return false;
        if (c != null) return true;
        if (!reportedNoClip) Log.Warning($"AudioSource on '{name}' was asked to play without a clip.");
        reportedNoClip = true;
        return false;
    }

    protected internal override void OnDisable() => Stop();
}
