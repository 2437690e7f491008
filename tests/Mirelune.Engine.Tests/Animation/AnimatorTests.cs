/*
 * Checks how an Animator runs its controller: transitions by trigger, bool, exit time and from any
 * state, cross-fades, layer weights, direct play and rebinding. Puppet builds the shared rig, a
 * root with the Animator and a child Arm, and Hold makes clips that keep the arm's x at one value,
 * so the arm's position shows which state is in force. Time moves either by host frames or by
 * direct Evaluate calls, which give exact times.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Animation;

public class AnimatorTests
{
    static (HeadlessHost host, Animator anim, Transform arm) Puppet(AnimatorController controller)
    {
        var host = new HeadlessHost(forgetScenes: true);
        var root = new GameObject("Puppet");
        var arm = new GameObject("Arm", root.transform, rect: false).transform;
        var anim = root.AddComponent<Animator>();
        anim.controller = controller;
        return (host, anim, arm);
    }

    /// <summary>
    /// Both keys carry the same x, so the arm stands still at any time in the clip and a different
    /// position can only come from another state, layer or fade.
    /// </summary>
    static AnimationClip Hold(string name, float x, float length = 1f, bool loop = false) =>
        new AnimationClip(name, length, loop).Add("Arm", "position.x", CurveInterpolation.Linear, (0, x), (length, x));

    [Fact]
    public void Trigger_takes_its_transition_once_and_is_consumed()
    {
        var c = new AnimatorController().AddTrigger("Wave");
        var layer = c.AddLayer("Base");
        var idle = layer.AddState("Idle", Hold("idle", 0, loop: true));
        var wave = layer.AddState("Wave", Hold("wave", 5, 0.5f));
        idle.AddTransition(wave).When("Wave");
        // Exit time is counted in clip lengths, not seconds: 1 means the end of the 0.5 second
        // wave, which the 0.6 second run below passes.
        wave.AddTransition(idle).AfterExitTime(1f);
        var (host, anim, arm) = Puppet(c);
        host.Step();

        anim.SetTrigger("Wave");
        host.Step();
        Assert.Equal("Wave", anim.GetCurrentAnimatorStateInfo(0).name);
        Assert.False(anim.IsTriggerSet("Wave"));
        Assert.Equal(5, arm.localPosition.X);

        host.RunSeconds(0.6f);
        Assert.Equal("Idle", anim.GetCurrentAnimatorStateInfo(0).name);
        // Another second in Idle shows that the used trigger does not start a second wave.
        host.RunSeconds(1f);
        Assert.Equal("Idle", anim.GetCurrentAnimatorStateInfo(0).name);
        Assert.Equal(0, arm.localPosition.X);
    }

    [Fact]
    public void Trigger_set_while_no_transition_wants_it_waits_and_reset_clears_it()
    {
        var c = new AnimatorController().AddTrigger("Go").AddBool("Ready");
        var layer = c.AddLayer("Base");
        var a = layer.AddState("A", Hold("a", 0));
        var b = layer.AddState("B", Hold("b", 1));
        // Both conditions must hold at once. While Ready is false, Go stays set and is not used up
        // by the failed attempt.
        a.AddTransition(b).When("Ready").When("Go");
        var (host, anim, _) = Puppet(c);
        anim.SetTrigger("Go");
        host.RunFrames(3);
        Assert.True(anim.IsTriggerSet("Go"));
        anim.ResetTrigger("Go");
        // Ready is now true but Go has been cleared, so the state must stay A until the trigger is
        // set again.
        anim.SetBool("Ready", true);
        host.RunFrames(3);
        Assert.Equal("A", anim.GetCurrentAnimatorStateInfo(0).name);
        anim.SetTrigger("Go");
        host.Step();
        Assert.Equal("B", anim.GetCurrentAnimatorStateInfo(0).name);
    }

    /// <summary>
    /// Each result is below + (upper - below) × weight. At 0.25 the arm is 2 + (10 - 2) × 0.25 = 4.
    /// No lower layer moves the hand, so it blends from its rest value: 4 + (8 - 4) × 0.25 = 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 4f)]
    [InlineData(0.25f, 4f, 5f)]
    [InlineData(1f, 10f, 8f)]
    public void Upper_layer_overrides_the_layers_below_by_its_weight(float weight, float expectedArm, float expectedHand)
    {
        // Base animates the arm to 2; the upper layer animates the arm to 10 and the hand (rest 4) to 8.
        var c = new AnimatorController();
        c.AddLayer("Base").AddState("Idle", Hold("idle", 2, loop: true));
        c.AddLayer("Finish", 0).AddState("Pose", Hold("pose", 10).Add("Arm/Hand", "position.y", CurveInterpolation.Linear, (0, 8), (1, 8)));
        var (host, anim, arm) = Puppet(c);
        var hand = new GameObject("Hand", arm, rect: false).transform;
        hand.localPosition = new Vector3(0, 4, 0);
        var untouched = new GameObject("Other", arm.parent, rect: false).transform;
        untouched.localPosition = new Vector3(7, 7, 0);

        anim.SetLayerWeight(1, weight);
        host.Step();
        Assert.Equal(expectedArm, arm.localPosition.X, 4);
        Assert.Equal(expectedHand, hand.localPosition.Y, 4);
        // No curve names this object, so the animator must not write to it, not even its old pose.
        Assert.Equal(new Vector3(7, 7, 0), untouched.localPosition);
    }

    [Fact]
    public void Bool_transition_cross_fades_and_a_finished_clip_holds_its_last_frame()
    {
        var c = new AnimatorController().AddBool("IsOpen");
        var layer = c.AddLayer("Base");
        var closed = layer.AddState("Closed", Hold("closed", 0));
        var open = layer.AddState("Open", new AnimationClip("open").Add("Arm", "position.x", CurveInterpolation.Linear, (0, 10), (0.5f, 20)));
        closed.AddTransition(open).When("IsOpen").CrossFade(0.5f);
        open.AddTransition(closed).When("IsOpen", false);
        var (_, anim, arm) = Puppet(c);
        // Puts the animator in its first state, Closed, before the bool changes.
        anim.Evaluate(0);

        anim.SetBool("IsOpen", true);
        anim.Evaluate(0.01f);      // takes the transition
        anim.Evaluate(0.25f);      // halfway through the fade; "open" is at x = 15
        Assert.True(anim.IsInTransition(0));
        // The step that takes the transition adds nothing to the fade, so 0.25 of 0.5 seconds
        // gives weight 0.5: 0 × 0.5 + 15 × 0.5 = 7.5.
        Assert.Equal(7.5f, arm.localPosition.X, 3);
        anim.Evaluate(2f);
        Assert.False(anim.IsInTransition(0));
        Assert.Equal(20, arm.localPosition.X, 4);
        // The normalized time runs on past 1 (2.25 s on a 0.5 s curve) while the pose stays at the
        // last key, 20.
        Assert.True(anim.GetCurrentAnimatorStateInfo(0).normalizedTime > 1);

        anim.SetBool("IsOpen", false);
        anim.Evaluate(0.01f);
        anim.Evaluate(0.01f);
        Assert.Equal("Closed", anim.GetCurrentAnimatorStateInfo(0).name);
        // The way back has no cross-fade, so nothing of the open pose's 20 is mixed in.
        Assert.Equal(0, arm.localPosition.X);
    }

    [Fact]
    public void Any_state_transition_interrupts_any_state_but_does_not_restart_its_own()
    {
        var c = new AnimatorController().AddBool("Park");
        var layer = c.AddLayer("Base");
        layer.AddState("Idle", Hold("idle", 0, loop: true));
        var finish = layer.AddState("Finish", Hold("finish", 3, 1f));
        layer.AddAnyStateTransition(finish).When("Park");
        var (_, anim, _) = Puppet(c);
        anim.Evaluate(0);
        // Park stays true from here on, so the any-state transition's condition still holds while
        // Finish itself is playing.
        anim.SetBool("Park", true);
        anim.Evaluate(0.1f);
        anim.Evaluate(0.5f);
        Assert.Equal("Finish", anim.GetCurrentAnimatorStateInfo(0).name);
        // The 0.1 step only takes the transition; the 0.5 step then plays half of the 1 second
        // clip. Had Finish restarted itself, the time would be back at 0.
        Assert.Equal(0.5f, anim.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void Play_jumps_to_a_state_and_rebind_returns_everything_to_the_start()
    {
        var c = new AnimatorController().AddBool("Flag");
        var layer = c.AddLayer("Base");
        layer.AddState("A", Hold("a", 1));
        layer.AddState("B", Hold("b", 9));
        var (_, anim, arm) = Puppet(c);
        // Set after the controller was assigned but before the first Evaluate: this is the pose
        // that Rebind must bring back, so the rest pose cannot be the one from the moment of
        // assignment.
        arm.localPosition = new Vector3(-3, 0, 0);
        anim.Evaluate(0);
        anim.Play("B", 0, 0.5f);
        anim.SetBool("Flag", true);
        // A zero step applies B's pose without moving time, so the start offset of 0.5 is still
        // exact in the check below.
        anim.Evaluate(0);
        // The 1 and false are Hold's default length and loop flag.
        Assert.Equal(new AnimatorStateInfo("B", 0.5f, 1, false), anim.GetCurrentAnimatorStateInfo(0));
        Assert.Equal(9, arm.localPosition.X);

        anim.Rebind();
        Assert.Equal(-3, arm.localPosition.X);
        Assert.False(anim.GetBool("Flag"));
        Assert.Equal("A", anim.GetCurrentAnimatorStateInfo(0).name);
    }

    [Fact]
    public void Unknown_parameters_states_and_paths_are_reported_once_and_ignored()
    {
        var c = new AnimatorController();
        c.AddLayer("Base").AddState("A", new AnimationClip("a", 1).Add("Missing/Bone", "position.x", CurveInterpolation.Linear, (0, 1)));
        var (host, anim, _) = Puppet(c);
        // The recent log is static and may hold lines from other tests. Clearing it after Puppet
        // also means the missing path must be reported while the animator runs, not when it gets
        // its controller.
        Log.ClearRecent();
        anim.SetBool("Nope", true);
        anim.SetBool("Nope", true);
        anim.Play("Nowhere");
        host.RunFrames(2);
        // An unknown bool reads as false even after being set to true, so nothing was stored under
        // that name.
        Assert.False(anim.GetBool("Nope"));
        Assert.Single(Log.Recent, l => l.text.Contains("'Nope'"));
        Assert.Single(Log.Recent, l => l.text.Contains("'Nowhere'"));
        Assert.Single(Log.Recent, l => l.text.Contains("Missing/Bone"));
    }
}
