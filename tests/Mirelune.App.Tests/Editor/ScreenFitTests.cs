/*
 * Checks the sums behind the editor's screen layout first and then their effect on a running
 * scene. Classify turns a width-to-height ratio into a family, and LayoutWeights.Areas splits a
 * height of 1 into top, couple and bottom. The scene test calls Areas with the same constants and
 * expects the holders to carry exactly those weights.
 */
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Editor;

/// <summary>Which screens count as 9:20, 9:16 or wide, and how the editor's height is shared on each.</summary>
public class ScreenFitTests
{
    [Theory]
    [InlineData(1080, 2400, EditorAspect.Kind.NineTwenty)]
    [InlineData(1080, 2340, EditorAspect.Kind.NineSixteen)]
    [InlineData(1080, 1920, EditorAspect.Kind.NineSixteen)]
    [InlineData(1200, 1920, EditorAspect.Kind.Wide)]
    [InlineData(768, 1280, EditorAspect.Kind.Wide)] // 0.6f widens to just above 0.6
    [InlineData(1440, 1920, EditorAspect.Kind.Wide)]
    public void Screens_fall_into_their_family_by_the_single_precision_ratio(int w, int h, EditorAspect.Kind kind) =>
        Assert.Equal(kind, EditorAspect.Classify(EditorAspect.Of(w, h)));

    [Theory]
    [InlineData(0.45f, 0.1332f, 0.45f, 0.4168f)]
    [InlineData(0.5625f, 0.1059f, 0.5625f, 0.3316f)]
    [InlineData(0.6f, 0.0969f, 0.6f, 0.3031f)]
    [InlineData(0.75f, 0.0969f, 0.6f, 0.3031f)]
    public void The_couple_takes_the_ratio_up_to_its_cap_and_top_and_bottom_share_the_rest(float aspect, float top, float avatar, float bottom)
    {
        // The couple gets the smaller of the ratio and 0.6, and the rest is split 1 to 3.13. For a
        // ratio of 0.45 that leaves 0.55, so the top gets 0.55 / 4.13 = 0.1332 and the bottom
        // 0.4168.
        var (t, a, b) = LayoutWeights.Areas(aspect, 1f, 3.13f, 0.6f);
        Assert.Equal(top, t, 3);
        Assert.Equal(avatar, a, 4);
        Assert.Equal(bottom, b, 3);
        Assert.Equal(1f, t + a + b, 4);
    }

    [Theory]
    [InlineData(1080, 2400, "9:20", false)]
    [InlineData(1080, 1920, "9:16", false)]
    [InlineData(1200, 1920, null, true)]
    public void The_scene_logs_its_family_and_moves_the_couple_only_on_wide_screens(int w, int h, string? line, bool moved)
    {
        using var world = new EditorWorld("", width: w, height: h);
        var avatars = world.Avatars.rootOfAvatars!;
        // A null line means the family's log text is not checked for that screen.
        if (line != null) Assert.Contains(Log.Recent, l => l.text == line);
        Assert.Equal(moved ? new Vector3(50, 45, 0) : Vector3.Zero, avatars.localPosition);
        Assert.Equal(moved ? new Vector3(0.8f) : Vector3.One, avatars.localScale);
        Assert.Equal(moved ? new Vector3(0.8f) : Vector3.One, world.Avatars.screenShot!.GetChild(2).localScale);
        var (top, avatar, bottom) = LayoutWeights.Areas((float)w / h, 1f, 3.13f, 0.6f);
        Assert.Equal(new[] { top, avatar, bottom },
            new[] { world.Layout.topHolder, world.Layout.avatarHolder, world.Layout.bottomHolder }.Select(LayoutManager.Weight));
    }
}
