/*
 * Checks when component callbacks, destruction and coroutines take effect relative to frames, and
 * how copying treats references. Tests register scenes or create objects directly, step a
 * HeadlessHost, and compare recorded calls, frame numbers or tick counts. The host advances a
 * sixtieth of a second per frame, which is what turns seconds into the expected frame numbers.
 * Coroutines run up to their first yield inside StartCoroutine, before a frame has passed, so
 * counts begin one ahead of the frames run.
 */
using System.Collections;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Writes each callback to one static list, so the order across several components can be
    /// compared. The list outlives a test and has to be cleared before use.
    /// </summary>
    sealed class Recorder : Component
    {
        public static readonly List<string> Calls = new();
        public string id = "";
        protected internal override void Awake() => Calls.Add($"{id}.Awake");
        protected internal override void OnEnable() => Calls.Add($"{id}.OnEnable");
        protected internal override void Start() => Calls.Add($"{id}.Start");
        protected internal override void Update() => Calls.Add($"{id}.Update");
        protected internal override void LateUpdate() => Calls.Add($"{id}.LateUpdate");
        protected internal override void OnDisable() => Calls.Add($"{id}.OnDisable");
        protected internal override void OnDestroy() => Calls.Add($"{id}.OnDestroy");
    }

    /// <summary>
    /// Loading goes phase by phase over all components, while unloading finishes one object before
    /// the next: a is disabled and destroyed before b is disabled.
    /// </summary>
    [Fact]
    public void Scene_load_wakes_every_component_before_any_starts_and_unload_disables_then_destroys()
    {
        var host = new HeadlessHost(forgetScenes: true);
        Recorder.Calls.Clear();
        var allStartedSeen = new List<string>();
        SceneManager.Register("one", () =>
        {
            // The id is set after AddComponent returns, yet "a.Awake" is expected: waking is held
            // back until the scene's builder has finished. Waking inside AddComponent would record
            // ".Awake".
            new GameObject("a").AddComponent<Recorder>().id = "a";
            new GameObject("b").AddComponent<Recorder>().id = "b";
            // The callback copies the calls made so far, which shows that it runs after the last
            // Start and before the first Update.
            World.Current.RunWhenAllStarted(() => allStartedSeen.Add(string.Join(",", Recorder.Calls)));
        });
        SceneManager.Register("two", () => { });
        host.LoadScene("one");
        Assert.Equal(new[] { "a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate" }, Recorder.Calls);
        Assert.Equal("a.Awake,b.Awake,a.OnEnable,b.OnEnable,a.Start,b.Start", Assert.Single(allStartedSeen));

        Recorder.Calls.Clear();
        // The switch waits for the next step and comes before that frame's updates, so no Update
        // of a or b is recorded.
        SceneManager.LoadScene("two");
        host.Step();
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy", "b.OnDisable", "b.OnDestroy" }, Recorder.Calls);
        Assert.Equal("two", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_and_kept_objects_survive_a_load()
    {
        var host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register("s", () => { });
        host.LoadScene("s");
        var go = new GameObject("doomed");
        var kept = new GameObject("kept");
        EngineObject.DontDestroyOnLoad(kept);
        EngineObject.Destroy(go);
        // An engine object converts to true while it is alive. Destroy has only marked this one,
        // so it can still be found until the step ends.
        Assert.True(go);
        Assert.NotNull(GameObject.Find("doomed"));
        host.Step();
        Assert.False(go);
        Assert.Null(GameObject.Find("doomed"));
        SceneManager.LoadScene("s");
        host.Step();
        Assert.True(kept);
        Assert.Same(kept, GameObject.Find("kept"));
    }

    /// <summary>
    /// Covers the kinds of reference a copy has to sort out: an object and a component inside the
    /// subtree, an object outside it, and a list.
    /// </summary>
    sealed class Holder : Component
    {
        public GameObject? inside;
        public Holder? sibling;
        public GameObject? outside;
        public List<Transform> parts = new();
    }

    [Fact]
    public void Instantiate_repoints_references_inside_the_copied_subtree_only()
    {
        new HeadlessHost(forgetScenes: true);
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child", root.transform);
        var h = root.AddComponent<Holder>();
        var h2 = child.AddComponent<Holder>();
        h.inside = child; h.sibling = h2; h.outside = outside; h.parts.Add(child.transform);
        child.transform.localPosition = new System.Numerics.Vector3(3, 4, 0);

        var copy = EngineObject.Instantiate(root);
        var ch = copy.GetComponent<Holder>()!;
        var copiedChild = copy.transform.GetChild(0).gameObject;
        Assert.NotSame(root, copy);
        Assert.Same(copiedChild, ch.inside);
        Assert.Same(copiedChild.GetComponent<Holder>(), ch.sibling);
        Assert.Same(outside, ch.outside);
        // The copy needs a list of its own, or repointing its entry would also change the
        // original's.
        Assert.NotSame(h.parts, ch.parts);
        Assert.Same(copiedChild.transform, Assert.Single(ch.parts));
        Assert.Equal(new System.Numerics.Vector3(3, 4, 0), copiedChild.transform.localPosition);
    }

    sealed class Runner : Component { }

    /// <summary>
    /// Frame by frame: the first yield ends in frame 1, and half a second is 30 frames more, so 31.
    /// The flag stays false through frame 34 and is seen in 35; the request is seen in 36. The
    /// inner sequence starts there, waits one frame, and its end resumes the outer one within the
    /// same frame, 37.
    /// </summary>
    [Fact]
    public void Each_wait_kind_resumes_when_it_should()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var c = new GameObject("r").AddComponent<Runner>();
        var log = new List<string>();
        bool flag = false;
        var request = new Request();
        IEnumerator Inner() { yield return null; log.Add($"inner@{Time.frameCount}"); }
        IEnumerator Seq()
        {
            log.Add($"start@{Time.frameCount}");
            yield return null;
            log.Add($"frame@{Time.frameCount}");
            yield return new WaitForSeconds(0.5f);
            log.Add($"seconds@{Time.frameCount}");
            yield return new WaitUntil(() => flag);
            log.Add($"until@{Time.frameCount}");
            yield return request;
            log.Add($"request@{Time.frameCount}");
            yield return Inner();
            log.Add($"nested@{Time.frameCount}");
            yield return WaitForEndOfFrame.Instance;
            // The device's count already equals the frame number, so this runs after frame 37 has
            // been drawn.
            log.Add($"drawn@{Time.frameCount}:{host.Device.FramesExecuted}");
        }
        c.StartCoroutine(Seq());
        host.RunFrames(1);
        host.RunFrames(31);
        host.RunFrames(2);
        flag = true;
        host.Step();
        request.isDone = true;
        host.Step();
        host.RunFrames(2);
        Assert.Equal(new[] { "start@0", "frame@1", "seconds@31", "until@35", "request@36", "inner@37", "nested@37", "drawn@37:37" }, log);
    }

    /// <summary>
    /// One second is 60 frames, four are 240 and two are 120. The frame before must still find both
    /// the wait and the object pending, so ending a frame early fails as well as ending late.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(4f, false)]
    [InlineData(2f, true)]
    public void Timed_waits_and_delayed_destroys_end_in_the_frame_their_seconds_are_up(float seconds, bool realtime)
    {
        var host = new HeadlessHost(forgetScenes: true);
        var c = new GameObject("r").AddComponent<Runner>();
        var doomed = new GameObject("doomed");
        int resumedAt = -1;
        IEnumerator Wait()
        {
            yield return realtime ? new WaitForSecondsRealtime(seconds) : new WaitForSeconds(seconds);
            resumedAt = Time.frameCount;
        }
        c.StartCoroutine(Wait());
        EngineObject.Destroy(doomed, seconds);
        int frames = (int)MathF.Round(seconds * 60);
        host.RunFrames(frames - 1);
        Assert.Equal(-1, resumedAt);
        Assert.True(doomed);
        host.Step();
        Assert.Equal(frames, resumedAt);
        Assert.False(doomed);
    }

    /// <summary>
    /// A request the test completes by hand, by setting isDone.
    /// </summary>
    sealed class Request : IAsyncRequest { public bool isDone { get; set; } }

    [Fact]
    public void A_sequence_stops_when_its_object_is_deactivated_or_destroyed_but_not_when_its_component_is_switched_off()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var a = new GameObject("a").AddComponent<Runner>();
        var b = new GameObject("b").AddComponent<Runner>();
        var c = new GameObject("c").AddComponent<Runner>();
        var d = new GameObject("d").AddComponent<Runner>();
        int ticksA = 0, ticksB = 0, ticksC = 0, ticksD = 0;
        // Counts before it yields: one tick on starting and one per frame, so each counter stands
        // at 3 after two frames.
        IEnumerator Tick(Action inc) { while (true) { inc(); yield return null; } }
        var handle = a.StartCoroutine(Tick(() => ticksA++));
        b.StartCoroutine(Tick(() => ticksB++));
        var running = c.StartCoroutine(Tick(() => ticksC++));
        var removed = d.StartCoroutine(Tick(() => ticksD++));
        host.RunFrames(2);
        a.gameObject.SetActive(false);
        EngineObject.Destroy(b.gameObject);
        // Switching the component off does not stop its sequence: three more frames bring ticksC
        // from 3 to 6.
        c.enabled = false;
        // Destroys the component alone. Like the destroyed object, it gets one more tick, in the
        // frame that ends with its removal.
        EngineObject.Destroy(d);
        host.RunFrames(3);
        Assert.Equal(3, ticksA);
        Assert.Equal(4, ticksB); // the frame of the Destroy call still runs
        Assert.False(handle.isRunning);
        Assert.Equal(6, ticksC);
        Assert.True(running.isRunning);
        Assert.Equal(4, ticksD);
        Assert.False(removed.isRunning);
    }
}
