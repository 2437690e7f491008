/*
 * Counts the events an Animator fires while a clip loops, jumps ahead or holds its end. Setup puts
 * the clip in a single state and records each event through eventFired, while Receiver records the
 * ones that arrive as calls to a method of the event's name.
 */
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Animation;

public class ClipEventTests
{
    sealed class Receiver : Component
    {
        public readonly List<string> calls = new();
        /// <summary>
        /// Private on purpose of the check: an event finds its method by name whatever its access.
        /// Say shows the other form, which receives the event's text.
        /// </summary>
        void ShowEnd() => calls.Add("ShowEnd");
        public void Say(string text) => calls.Add("Say:" + text);
    }

    static (Animator anim, List<string> fired) Setup(AnimationClip clip)
    {
        new HeadlessHost(forgetScenes: true);
        var c = new AnimatorController();
        c.AddLayer("Base").AddState("S", clip);
        var anim = new GameObject("A").AddComponent<Animator>();
        anim.controller = c;
        var fired = new List<string>();
        anim.eventFired = e => fired.Add($"{e.name}@{e.time}");
        return (anim, fired);
    }

    /// <summary>
    /// Every row adds up to 2.5 seconds, cut into different frames, so the counts must not depend
    /// on frame rate. The steps are exact in binary, so rounding never decides whether a frame ends
    /// on an event.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f, 0.125f })]
    [InlineData(new[] { 2.5f })]                   // one frame jumps over two whole passes and a half
    [InlineData(new[] { 0.75f, 0.25f, 1.0f, 0.5f })]      // frames that end exactly on events
    public void Looping_clip_fires_each_event_once_per_pass(float[] steps)
    {
        var clip = new AnimationClip("loop", 1f, loop: true).AddEvent(0f, "Start").AddEvent(0.5f, "Mid").AddEvent(1f, "End");
        var (anim, fired) = Setup(clip);
        anim.Evaluate(0);
        foreach (var dt in steps) anim.Evaluate(dt);   // 2.5 s in total
        Assert.Equal(3, fired.Count(f => f.StartsWith("Start")));   // 0, 1, 2
        Assert.Equal(3, fired.Count(f => f.StartsWith("Mid")));     // 0.5, 1.5, 2.5
        // At a pass boundary both End of the old pass and Start of the new one fire. The third
        // pass stops at its middle, so End has one fewer than the others.
        Assert.Equal(2, fired.Count(f => f.StartsWith("End")));     // 1, 2
    }

    [Fact]
    public void One_shot_clip_fires_its_events_once_even_while_holding_and_calls_methods_by_name()
    {
        var clip = new AnimationClip("finish", 3f).AddEvent(1f, "Say", "hi").AddEvent(2.9f, "ShowEnd");
        var (anim, fired) = Setup(clip);
        var receiver = anim.AddComponent<Receiver>();
        int bound = 0;
        anim.Evaluate(0);
        // One step crosses both events and goes past the clip's end; the next step only holds the
        // last frame and must fire nothing.
        anim.Evaluate(5f);
        anim.Evaluate(5f);
        Assert.Equal(new[] { "Say:hi", "ShowEnd" }, receiver.calls);
        anim.BindEvent("ShowEnd", () => bound++);
        // Play starts the clip from the beginning again, so the next 3 seconds cross both events a
        // second time.
        anim.Play("S");
        anim.Evaluate(3f);
        Assert.Equal(1, bound);
        // The bound action takes the place of the method call: ShowEnd is not added again, while
        // the unbound Say still reaches the receiver.
        Assert.Equal(new[] { "Say:hi", "ShowEnd", "Say:hi" }, receiver.calls);
        // eventFired sees bound and unbound events alike: two in each of the two plays.
        Assert.Equal(4, fired.Count);
    }
}
