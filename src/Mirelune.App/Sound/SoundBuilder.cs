using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The sound object of a scene: a mixer with an effects and a music group under its master, the snapshots
/// "Unmuted" and "Muted" (master at full and at zero), the click and the looping music of the art pack.
/// A scene built again finds the kept one and makes none.
/// </summary>
public static class SoundBuilder
{
    public const float MusicVolume = 0.45f;

    public static SoundManager Build()
    {
        if (SoundManager.Instance is { } kept && kept.gameObject.sceneName == "DontDestroyOnLoad") return kept;
        var go = new GameObject("SoundManager");
        var sound = go.AddComponent<SoundManager>();
        var mixer = new AudioMixer("Main");
        var effects = mixer.AddGroup("Effects");
        var music = mixer.AddGroup("Music");
        sound.mainMixer = mixer;
        sound.unmuteSnapshot = mixer.AddSnapshot("Unmuted").Set(mixer.master, 1);
        sound.muteSnapshot = mixer.AddSnapshot("Muted").Set(mixer.master, 0);

        var click = go.AddComponent<AudioSource>();
        click.clip = Resources.Load<AudioClip>("Audio/Click");
        click.outputAudioMixerGroup = effects;
        sound.click = click;

        var musicObject = new GameObject("Music", go.transform);
        var loop = musicObject.AddComponent<AudioSource>();
        loop.loop = true;
        loop.volume = MusicVolume;
        loop.outputAudioMixerGroup = music;
        musicObject.AddComponent<MusicLoop>();
        return sound;
    }
}
