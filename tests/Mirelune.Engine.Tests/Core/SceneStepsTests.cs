/*
 * Checks scenes whose builder is an iterator, so that building can spread over several frames.
 * Stepped makes three objects with pauses between them, and Start registers it and returns the
 * host with a log of load events. The first part wakes inside the load call; later parts are made
 * in later frames but stay unwoken until the last step is done, and then wake together. A key,
 * button or wheel press, or a call to LoadSceneNow, finishes the build without that spread.
 */
using System.Collections;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Core;

/// <summary>A scene built in steps: what its first frame shows, when the rest wakes, and what finishes it early.</summary>
public class SceneStepsTests
{
    /// <summary>
    /// All instances write to one static list, which Start clears for each test.
    /// </summary>
    sealed class Recorder : Component
    {
        public static readonly List<string> Calls = new();
        public string id = "";
        protected internal override void Awake() => Calls.Add($"{id}.Awake");
        protected internal override void Start() => Calls.Add($"{id}.Start");
        protected internal override void Update() => Calls.Add($"{id}.Update");
    }

    /// <summary>
    /// A null yield ends a step, and a yielded task holds the build until it completes. Without a
    /// read there is no such wait. As an iterator, it makes nothing until the scene manager begins
    /// to enumerate it.
    /// </summary>
    static IEnumerable Stepped(TaskCompletionSource? read)
    {
        new GameObject("first").AddComponent<Recorder>().id = "first";
        yield return null;
        new GameObject("second").AddComponent<Recorder>().id = "second";
        yield return null;
        if (read != null) yield return read.Task;
        new GameObject("third").AddComponent<Recorder>().id = "third";
    }

    static (HeadlessHost host, List<string> loaded) Start(TaskCompletionSource? read = null)
    {
        var host = new HeadlessHost(forgetScenes: true);
        // Input left over from another test could count as a press and finish the build early.
        RawInput.Reset();
        Recorder.Calls.Clear();
        var loaded = new List<string>();
        // Each load event stores the calls made up to then, so the entry shows what had already
        // woken and the list's length shows how often the event came.
        SceneManager.sceneLoaded += s => loaded.Add(string.Join(",", Recorder.Calls));
        SceneManager.Register("stepped", () => Stepped(read));
        return (host, loaded);
    }

    [Fact]
    public void The_first_part_runs_on_its_own_and_the_rest_wakes_together_after_the_last_step()
    {
        var (host, loaded) = Start();
        SceneManager.LoadSceneInSteps("stepped");
        Assert.True(SceneManager.IsBuilding);
        // No frame has run yet: the first part was built and woken inside the load call.
        Assert.Equal(new[] { "first.Awake" }, Recorder.Calls);

        // The first frame is the first part's alone; the steps begin with the next.
        host.Step();
        Assert.Equal(new[] { "first.Awake", "first.Start", "first.Update" }, Recorder.Calls);
        Assert.Null(GameObject.Find("second"));

        Assert.True(host.RunUntil(() => !SceneManager.IsBuilding, maxFrames: 10));
        Assert.NotNull(GameObject.Find("third"));
        // Made in different frames, woken together in the order they were made; "loaded" once, after that.
        var woken = Recorder.Calls.Where(c => c.EndsWith(".Awake")).ToArray();
        Assert.Equal(new[] { "first.Awake", "second.Awake", "third.Awake" }, woken);
        // The entry also holds the first part's calls, including its updates, so it is filtered
        // down to the two that matter.
        Assert.Equal("second.Awake,third.Awake", string.Join(",", Assert.Single(loaded).Split(',').Where(c => c is "second.Awake" or "third.Awake")));
        host.Step();
        Assert.Contains("second.Start", Recorder.Calls);
        Assert.Contains("third.Update", Recorder.Calls);
    }

    /// <summary>
    /// One step has to build what is left, wake it, start it and only then update, with the first
    /// part's update also held until the new parts have started.
    /// </summary>
    [Theory]
    [InlineData("key")]
    [InlineData("button")]
    [InlineData("wheel")]
    public void A_press_finishes_the_build_in_its_frame_with_every_part_started_before_any_update(string press)
    {
        var (host, _) = Start();
        SceneManager.LoadSceneInSteps("stepped");
        // Gives the first part its own frame, so the press falls among the later steps.
        host.Step();
        Recorder.Calls.Clear();
        RawInput.BeginFrame();
        if (press == "key") RawInput.SetKey(KeyCode.Escape, true);
        else if (press == "button") RawInput.SetKey(KeyCode.Mouse0, true);
        else RawInput.AddScroll(1);
        host.Step();
        Assert.False(SceneManager.IsBuilding);
        Assert.Equal(new[] { "second.Awake", "third.Awake", "second.Start", "third.Start", "first.Update", "second.Update", "third.Update" }, Recorder.Calls);
    }

    [Fact]
    public void A_step_waiting_for_a_read_holds_the_rest_back_without_ending_the_build()
    {
        var read = new TaskCompletionSource();
        var (host, _) = Start(read);
        SceneManager.LoadSceneInSteps("stepped");
        host.RunFrames(5);
        Assert.True(SceneManager.IsBuilding);
        // Objects made by a finished step can be found although they have not woken yet.
        Assert.NotNull(GameObject.Find("second"));
        Assert.Null(GameObject.Find("third"));
        read.SetResult();
        Assert.True(host.RunUntil(() => !SceneManager.IsBuilding, maxFrames: 3));
        Assert.NotNull(GameObject.Find("third"));
    }

    [Fact]
    public void Loading_at_once_builds_every_step_and_waits_for_the_reads()
    {
        var read = new TaskCompletionSource();
        var (host, loaded) = Start(read);
        // LoadSceneNow blocks this thread until the read is done, so the result has to be set from
        // another one.
        _ = Task.Run(async () => { await Task.Delay(20); read.SetResult(); });
        SceneManager.LoadSceneNow("stepped");
        Assert.False(SceneManager.IsBuilding);
        // Waking belongs to the load itself. Starts and updates need a frame, and none has run.
        Assert.Equal(new[] { "first.Awake", "second.Awake", "third.Awake" }, Recorder.Calls);
        Assert.Single(loaded);
        host.Step();
        Assert.Contains("third.Start", Recorder.Calls);
    }

    [Fact]
    public void A_scene_loaded_while_another_is_half_built_replaces_it_whole()
    {
        // This read is not completed, so the stepped build cannot end by itself and is still open
        // when the other scene is loaded.
        var (host, _) = Start(new TaskCompletionSource());
        SceneManager.Register("plain", () => new GameObject("plain").AddComponent<Recorder>().id = "plain");
        SceneManager.LoadSceneInSteps("stepped");
        host.RunFrames(3);
        Assert.True(SceneManager.IsBuilding);
        SceneManager.LoadScene("plain");
        host.RunFrames(3);
        Assert.False(SceneManager.IsBuilding);
        Assert.Null(GameObject.Find("second"));
        Assert.Null(GameObject.Find("third"));
        Assert.Contains("plain.Start", Recorder.Calls);
        // Parts that were waiting to wake are dropped with their scene, without an Awake.
        Assert.DoesNotContain("second.Awake", Recorder.Calls);
    }
}
