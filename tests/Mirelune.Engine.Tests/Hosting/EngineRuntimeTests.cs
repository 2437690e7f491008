/*
 * Checks that creating a HeadlessHost puts the engine's static state back to its defaults: input,
 * screen, time, resource loading, audio, overlays and scene objects. Registered scene builders are
 * the exception, as they outlive a new host unless it is created with forgetScenes set. Both tests
 * read process-wide statics, so the order in which the hosts are created is what they measure.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Tests.Hosting;

public class EngineRuntimeTests
{
    sealed class LeftOverlay : IScreenOverlay
    {
        public int OverlayOrder => 0;
        public bool OverlayVisible => true;
        public int drawn;
        public void DrawOverlay(RenderPass screenPass) => drawn++;
    }

    [Fact]
    public void A_new_host_starts_from_nothing_the_last_one_left_behind()
    {
        var first = new HeadlessHost(400, 800, forgetScenes: true);
        var overlay = new LeftOverlay();
        FrameRenderer.AddOverlay(overlay);
        RawInput.SetKey(KeyCode.Escape, true);
        RawInput.SetPointer(new Vector2(10, 20), new[] { true });
        Screen.targetFrameRate = 30;
        Time.timeScale = 0.5f;
        Resources.completeLoadsNextFrame = false;
        AudioSystem.masterVolume = 0;
        var firstRecorder = AudioSystem.Recorder;
        var leftObject = new GameObject("Left");
        first.RunFrames(3);

        // Created without forgetScenes, so the clean-up checked below does not depend on that
        // flag. The single Step makes frameCount 1, and it would raise overlay.drawn from 3 to 4
        // if the old overlay were still registered.
        var second = new HeadlessHost(1080, 2400);
        second.Step();

        Assert.True(leftObject.destroyed);
        Assert.Null(GameObject.Find("Left"));
        Assert.Equal(3, overlay.drawn);
        Assert.False(RawInput.GetKey(KeyCode.Escape));
        Assert.False(RawInput.GetMouseButton(0));
        Assert.Equal((1080, 2400, 60), (Screen.width, Screen.height, Screen.targetFrameRate));
        Assert.Equal((1, 1f / 60, 1f), (Time.frameCount, Time.deltaTime, Time.timeScale));
        Assert.True(Resources.completeLoadsNextFrame);
        Assert.Equal(1f, AudioSystem.masterVolume);
        Assert.NotNull(AudioSystem.Recorder);
        Assert.NotSame(firstRecorder, AudioSystem.Recorder);
        Assert.Same(second.Device, Graphics.Device);
        Assert.Equal((3, 1), (first.Device.FramesExecuted, second.Device.FramesExecuted));
    }

    [Fact]
    public void Scene_builders_stay_registered_unless_the_host_forgets_them()
    {
        _ = new HeadlessHost(forgetScenes: true);
        SceneManager.Register("kept", () => new GameObject("Built"));
        // Created for its side effect on the static registry, hence the discarded result.
        _ = new HeadlessHost();
        Assert.True(SceneManager.IsRegistered("kept"));
        _ = new HeadlessHost(forgetScenes: true);
        Assert.False(SceneManager.IsRegistered("kept"));
    }
}
