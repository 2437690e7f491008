/*
 * Follows animation clips from JSON text to the scene: parsing, refusing malformed text, loading
 * through the resource store, and writing sampled values to objects found by path. Sway is the
 * shared sample: one test samples its curves directly, one stores it as a file, and the last plays
 * it through an Animator on a small rig.
 */
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Animation;

public class AnimationClipTests
{
    const string Sway = """
        {"name": "Idle", "length": 3.0, "loop": true,
         "curves": [{"path": "Skeleton/Hips/Chest", "property": "rotation.z", "keys": [[0, 0], [1.5, 2.0], [3.0, 0]], "interp": "smooth"},
                    {"path": "Badge", "property": "active", "keys": [[0, 0], [1, 1]], "interp": "step"}],
         "events": [{"time": 2.9, "name": "FinishEnded"}]}
        """;

    [Fact]
    public void Clip_file_reads_curves_events_and_interpolation()
    {
        var clip = AnimationClip.FromJson(Sway);
        Assert.Equal(("Idle", 3f, true), (clip.name, clip.length, clip.loop));
        Assert.Equal("FinishEnded", Assert.Single(clip.events).name);
        var sway = clip.curves[0].curve;
        Assert.Equal(2f, sway.Evaluate(1.5f), 5);
        // Smooth interpolation between the keys (0, 0) and (1.5, 2): t = 0.375 / 1.5 = 0.25, eased
        // to 3t² - 2t³ = 0.15625, times 2 gives 0.3125.
        Assert.Equal(0.3125f, sway.Evaluate(0.375f), 4);                // eases out of the flat start (linear: 0.5)
        Assert.InRange(sway.Evaluate(1.6f), 1.9f, 2f);                 // no overshoot past the peak
        // A step curve holds a key's value until the next key's own time, so 0.99 still gives 0
        // and exactly 1 gives 1.
        Assert.Equal(0f, clip.curves[1].curve.Evaluate(0.99f));
        Assert.Equal(1f, clip.curves[1].curve.Evaluate(1f));
    }

    /// <summary>
    /// The rows break in turn on text that is not JSON, a root that is not an object, a curve
    /// without a property, a key without a value, and an unknown interpolation name.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{"curves": [{"path": "A", "keys": [[0, 1]]}]}""")]
    [InlineData("""{"curves": [{"path": "A", "property": "alpha", "keys": [[0]]}]}""")]
    [InlineData("""{"curves": [{"path": "A", "property": "alpha", "keys": [[0, 1]], "interp": "bouncy"}]}""")]
    public void Malformed_clip_files_are_refused_with_a_format_error(string json)
    {
        Assert.Throws<FormatException>(() => AnimationClip.FromJson(json, "bad"));
    }

    [Fact]
    public void Clip_files_load_from_the_resource_store_once_and_broken_ones_log_and_give_nothing()
    {
        using var folder = new Tests.Assets.ResourceFolder();
        folder.Write("Anim/Idle.anim.json", Sway);
        folder.Write("Anim/Broken.anim.json", "{\"curves\": 5");
        var idle = AnimationClips.Load("Anim/Idle");
        Assert.Equal("Idle", idle?.name);
        // The same instance comes back, so animators that load one path share a single clip.
        Assert.Same(idle, AnimationClips.Load("Anim/Idle"));
        Assert.Null(AnimationClips.Load("Anim/Missing"));
        // A missing file gives null without a logged problem; only a file that exists but cannot
        // be parsed is reported.
        Assert.Empty(folder.Problems);
        Assert.Null(AnimationClips.Load("Anim/Broken"));
        Assert.Null(AnimationClips.Load("Anim/Broken"));
        // Broken was asked for twice but logged once, so the failure is remembered as well as the
        // success.
        Assert.Single(folder.Problems, p => p.Contains("Anim/Broken"));
    }

    /// <summary>
    /// Holds nothing but the interface's alpha, which shows that an "alpha" curve needs only an
    /// IAlphaTarget and no particular UI component.
    /// </summary>
    sealed class Fader : Component, IAlphaTarget
    {
        public float alpha { get; set; } = 1;
    }

    [Fact]
    public void Clip_drives_rotation_active_flag_group_alpha_and_sprite_colour_at_paths()
    {
        new HeadlessHost(forgetScenes: true);
        var root = new GameObject("Rig");
        // Reads from the inside out: Skeleton is made under the root, Hips under Skeleton and
        // Chest under Hips, which gives the path "Skeleton/Hips/Chest" used in Sway.
        var chest = new GameObject("Chest", new GameObject("Hips", new GameObject("Skeleton", root.transform, false).transform, false).transform, false).transform;
        var badge = new GameObject("Badge", root.transform, false);
        var panel = new GameObject("Panel", root.transform, false).AddComponent<Fader>();
        var sprite = new GameObject("Dot", root.transform, false).AddComponent<SpriteRenderer>();
        var clip = AnimationClip.FromJson(Sway)
            .Add("Panel", "alpha", CurveInterpolation.Linear, (0, 0), (3, 1))
            .Add("Dot", "color.g", CurveInterpolation.Linear, (0, 1), (3, 0.4f));
        var c = new AnimatorController();
        c.AddLayer("Base").AddState("Idle", clip);
        var anim = root.AddComponent<Animator>();
        anim.controller = c;
        anim.Evaluate(0);
        // The badge's step curve is 0 at time 0, and an "active" value of 0 switches the object
        // off.
        Assert.False(badge.activeSelf);
        anim.Evaluate(1.5f);
        Assert.Equal(2f, chest.localEulerAngles.Z, 3);
        Assert.True(badge.activeSelf);
        // Halfway through the 3 second curves: alpha is 1.5 / 3 = 0.5, and green is 1 + (0.4 - 1)
        // × 0.5 = 0.7.
        Assert.Equal(0.5f, panel.alpha, 4);
        Assert.Equal(0.7f, sprite.color.g, 4);
    }
}
