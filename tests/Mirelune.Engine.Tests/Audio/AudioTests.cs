/*
 * Checks sources, mixer groups and snapshots by reading back what a recording backend was asked to
 * play. Setup makes the host, the recorder and a mixer with one group and two snapshots; a test
 * then starts sounds or transitions and steps the host, since fades and clip ends advance with its
 * frames. A frame is a sixtieth of a second, so the 0.1 second transitions take six.
 */
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>A clip of <paramref name="seconds"/> at 1 kHz mono.</summary>
    static AudioClip Clip(string name, float seconds) => new(name, 1000, 1, new short[(int)(seconds * 1000)], Array.Empty<byte>());

    static (HeadlessHost host, RecordingAudioBackend rec, AudioMixer mixer, AudioMixerGroup sfx, AudioMixerSnapshot mute, AudioMixerSnapshot unmute) Setup()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var rec = AudioSystem.UseRecorder();
        var mixer = new AudioMixer("Main");
        var sfx = mixer.AddGroup("Sfx");
        var mute = mixer.AddSnapshot("Muted").Set(mixer.master, 0);
        var unmute = mixer.AddSnapshot("Normal").Set(mixer.master, 1);
        return (host, rec, mixer, sfx, mute, unmute);
    }

    /// <summary>
    /// The fade from 1 to 0 is near 0.5 after three of its six frames, still above 0 after five,
    /// and exactly 0 after the sixth. With timeScale at 0 it has to run on unscaled time.
    /// </summary>
    [Fact]
    public void Snapshot_transition_reaches_its_target_when_the_seconds_are_up_and_not_before_even_with_time_stopped()
    {
        var (host, rec, mixer, sfx, mute, _) = Setup();
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.clip = Clip("theme", 30);
        music.loop = true;
        music.outputAudioMixerGroup = sfx;
        music.Play();
        Time.timeScale = 0;

        mute.TransitionTo(0.1f);
        host.RunFrames(3);
        Assert.InRange(mixer.master.volume, 0.4f, 0.6f);
        // The voice is already playing, so this shows that a change of the master volume reaches
        // running sounds through the group.
        Assert.InRange(rec.VolumeOf(rec.Played[0].voice)!.Value, 0.4f, 0.6f);
        host.RunFrames(2);
        Assert.True(mixer.master.volume > 0, "not there before the time is up");
        host.RunFrames(1);
        Assert.Equal(0, mixer.master.volume);
        Assert.Equal(0, rec.VolumeOf(rec.Played[0].voice));
        Assert.Same(mute, mixer.currentSnapshot);
    }

    [Fact]
    public void Transition_started_midway_continues_from_where_the_volume_is()
    {
        var (host, _, mixer, _, mute, unmute) = Setup();
        mute.TransitionTo(0.1f);
        host.RunFrames(3);
        unmute.TransitionTo(0.1f);
        // Read before another frame runs, so it is the volume the second fade starts from, about
        // 0.5. Three of six frames later about 0.75 is expected; a jump to the target would give 1
        // and fail the upper bound.
        float start = mixer.master.volume;
        host.RunFrames(3);
        Assert.InRange(mixer.master.volume, start + 0.2f, 0.99f);
        host.RunFrames(3);
        Assert.Equal(1, mixer.master.volume);
    }

    [Fact]
    public void Sources_record_what_they_play_and_how_loud_through_their_group()
    {
        var (host, rec, mixer, sfx, _, _) = Setup();
        mixer.SetVolume(sfx, 0.5f);
        var src = new GameObject("Click").AddComponent<AudioSource>();
        src.clip = Clip("click", 0.1f);
        src.volume = 0.8f;
        src.outputAudioMixerGroup = sfx;

        src.Play();
        src.PlayOneShot(Clip("pop", 1f), 0.5f);
        Assert.Equal(new[] { "click", "pop" }, rec.PlayedClips);
        // Volumes multiply: 0.8 for the source times 0.5 for the group is 0.4, and the one-shot's
        // own 0.5 brings it to 0.2.
        Assert.Equal(new[] { 0.4f, 0.2f }, rec.Played.Select(p => p.volume));
        Assert.True(src.isPlaying);

        // Long enough for the 0.1 second click to end, but not the one-second pop.
        host.RunSeconds(0.2f);
        Assert.Equal(new[] { "pop" }, rec.Playing.Select(p => p.clip));
        src.mute = true;
        // The recorded voice volume is read after a frame has carried the mute to it.
        host.Step();
        Assert.Equal(0, rec.VolumeOf(rec.Played[1].voice));
        src.Stop();
        Assert.False(src.isPlaying);
        Assert.Empty(rec.Playing);
    }

    [Fact]
    public void Playing_again_restarts_the_clip_and_disabling_stops_everything()
    {
        var (_, rec, _, _, _, _) = Setup();
        var src = new GameObject("Loop").AddComponent<AudioSource>();
        src.clip = Clip("rain", 2);
        src.loop = true;
        src.Play();
        src.Play();
        Assert.Single(rec.Playing);
        Assert.True(rec.Playing.Single().loop);
        src.gameObject.SetActive(false);
        Assert.Empty(rec.Playing);
        // Ignored while the object is inactive: the count stays at the two plays made before.
        src.Play();
        Assert.Equal(2, rec.Played.Count);
    }

    [Fact]
    public void Playing_without_a_clip_warns_once_and_plays_nothing()
    {
        var (_, rec, _, _, _, _) = Setup();
        var src = new GameObject("Empty").AddComponent<AudioSource>();
        // Drops earlier log lines, so that the single warning counted below comes from these two
        // calls.
        Log.ClearRecent();
        src.Play();
        src.PlayOneShot(null);
        Assert.Empty(rec.Played);
        Assert.Single(Log.Recent, l => l.text.Contains("without a clip"));
    }
}
