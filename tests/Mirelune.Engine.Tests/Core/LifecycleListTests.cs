using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Core;

/// <summary>The world's start, update and root lists as components and objects are switched, copied and destroyed.</summary>
public class LifecycleListTests
{
    sealed class Counter : Component
    {
        public int starts, updates, lates, lastUpdateFrame = -1;
        public bool updatedTwiceInAFrame;
        protected internal override void Start() => starts++;
        protected internal override void Update()
        {
            if (lastUpdateFrame == Time.frameCount) updatedTwiceInAFrame = true;
            lastUpdateFrame = Time.frameCount;
            updates++;
        }
        protected internal override void LateUpdate() => lates++;
    }

    // One letter a change, '|' a frame: c/C component off/on, o/O object off/on.
    [Theory]
    [InlineData("|cC|||", 4, 4)]          // off and on within a frame: never dropped, never listed twice
    [InlineData("|c|C||", 3, 3)]          // off for a whole frame, back in the next
    [InlineData("|cCcC|cC|", 3, 3)]       // switched back and forth, before and after the sweep
    [InlineData("c|||C|", 1, 1)]          // off before its first frame: starts when it is first on
    [InlineData("|o|O|oO|", 3, 3)]        // the object rather than the component
    [InlineData("|oC|c|O|C|", 2, 2)]      // component flags changed while its object is off
    public void A_component_runs_once_a_frame_while_on_and_starts_once(string script, int updates, int lates)
    {
        var host = new HeadlessHost(forgetScenes: true);
        var go = new GameObject("Counted");
        var counter = go.AddComponent<Counter>();
        foreach (var step in script)
        {
            switch (step)
            {
                case '|': host.Step(); break;
                case 'c': counter.enabled = false; break;
                case 'C': counter.enabled = true; break;
                case 'o': go.SetActive(false); break;
                case 'O': go.SetActive(true); break;
            }
        }
        Assert.Equal((1, updates, lates, false), (counter.starts, counter.updates, counter.lates, counter.updatedTwiceInAFrame));
    }

    sealed class Spawner : Component
    {
        public Counter? spawned;
        protected internal override void Update()
        {
            spawned ??= new GameObject("Spawned").AddComponent<Counter>();
        }
    }

    [Fact]
    public void A_component_added_during_Update_starts_and_updates_from_the_next_frame()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var spawner = new GameObject("Spawner").AddComponent<Spawner>();
        host.Step();
        Assert.Equal((0, 0), (spawner.spawned!.starts, spawner.spawned.updates));
        host.Step();
        Assert.Equal((1, 1, 1), (spawner.spawned.starts, spawner.spawned.updates, spawner.spawned.lates));
    }

    [Fact]
    public void A_copy_of_a_running_component_starts_and_updates_on_its_own()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var original = new GameObject("Original").AddComponent<Counter>();
        host.RunFrames(3);
        var copy = EngineObject.Instantiate(original.gameObject).GetComponent<Counter>()!;
        host.RunFrames(2);
        Assert.Equal((1, 5), (original.starts, original.updates));
        Assert.Equal((2, 5, false), (copy.starts, copy.updates, copy.updatedTwiceInAFrame));   // the copy's counts start from the original's
    }

    [Fact]
    public void Destroying_many_roots_keeps_the_others_in_order_and_each_is_gone_at_the_end_of_the_frame()
    {
        var host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register("s", () => { for (int i = 0; i < 10; i++) new GameObject("Root" + i).AddComponent<Counter>(); });
        host.LoadScene("s");
        var roots = SceneManager.GetActiveScene().GetRootGameObjects();
        for (int i = 0; i < roots.Count; i += 3) EngineObject.Destroy(roots[i]);
        Assert.Equal(10, SceneManager.GetActiveScene().GetRootGameObjects().Count);
        host.Step();
        Assert.Equal(new[] { "Root1", "Root2", "Root4", "Root5", "Root7", "Root8" },
            SceneManager.GetActiveScene().GetRootGameObjects().Select(r => r.name));
        Assert.Null(GameObject.Find("Root3"));
        EngineObject.DestroyImmediate(roots[1]);
        Assert.Equal("Root2", SceneManager.GetActiveScene().GetRootGameObjects()[0].name);
        Assert.Equal(0, roots[2].transform.GetSiblingIndex());
    }
}
