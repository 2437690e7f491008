/*
 * Checks that the mute flag of SoundManager, the two sound buttons, the stored setting and the
 * mixer's master volume agree, at scene start and after taps. Each test builds a MainSceneWorld;
 * Store can seed the setting through its constructor callback, so the value is there when the
 * manager starts. Shown then looks the buttons up in the live scene.
 */
using Mirelune.Engine;

namespace Mirelune.App.Tests.Menus;

public class SoundTests
{
    static void Store(string folder, string? mute)
    {
        // With null nothing is written, so the scene starts without a stored value.
        if (mute == null) return;
        Settings.Open(folder);
        Settings.SetString(SoundManager.MuteKey, mute);
        Settings.Save();
    }

    static bool Shown(string name) => GameObject.Find("Canvas/MainMenu/Buttons/Sound/" + name) != null;

    [Theory]
    // stored value; muted at start
    [InlineData(null, false)]
    [InlineData("False", false)]
    [InlineData("True", true)]
    [InlineData("maybe", false)]     // not a boolean: sound on, and the value is rewritten
    public void The_stored_state_applies_at_start_and_is_stored_back(string? stored, bool muted)
    {
        using var w = new MainSceneWorld(folder => Store(folder, stored));
        var sound = SoundManager.Instance!;
        Assert.Equal(muted, sound.mute);
        Assert.Equal(muted, Shown("BtnSoundOff"));
        Assert.Equal(!muted, Shown("BtnSoundOn"));
        Assert.Equal(muted ? "True" : "False", Settings.GetString(SoundManager.MuteKey));
        // The volume is read after a short run, so the mixer need not follow in the very frame the
        // state changes.
        w.Host.RunSeconds(0.2f);
        Assert.Equal(muted ? 0f : 1f, sound.mainMixer!.master.volume);
    }

    [Fact]
    public void A_tap_toggles_once_and_clicks_once_even_after_the_scene_was_loaded_again()
    {
        using var w = new MainSceneWorld();
        // A second load would expose a leftover manager or listener: two toggles would end unmuted
        // again, and two clicks would raise the count by 2.
        SceneManager.LoadScene(MainSceneBuilder.SceneName);
        w.Host.Step();
        w.Settle();
        var recorder = AudioSystem.Recorder!;
        int clicks = recorder.PlayedClips.Count(c => c == "Click");

        w.Tap("MainMenu/Buttons/Sound/BtnSoundOn");
        Assert.True(SoundManager.Instance!.mute);
        Assert.Equal("True", Settings.GetString(SoundManager.MuteKey));
        Assert.Equal(clicks + 1, recorder.PlayedClips.Count(c => c == "Click"));
        w.Host.RunSeconds(0.2f);
        Assert.Equal(0f, SoundManager.Instance.mainMixer!.master.volume);

        w.Tap("MainMenu/Buttons/Sound/BtnSoundOff");
        Assert.False(SoundManager.Instance.mute);
        Assert.Equal("False", Settings.GetString(SoundManager.MuteKey));
        Assert.Single(GameObject.FindObjectsOfType<SoundManager>());
    }

    [Fact]
    public void Music_plays_through_the_same_mixer_so_mute_silences_it()
    {
        using var w = new MainSceneWorld();
        var music = GameObject.Find("SoundManager/Music")!.GetComponent<AudioSource>()!;
        Assert.True(music.isPlaying);
        Assert.Same(SoundManager.Instance!.mainMixer, music.outputAudioMixerGroup!.mixer);
    }
}
