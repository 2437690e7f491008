/*
 * Checks that the ad source stays empty and disabled unless an ad is added to its list, and that
 * an ad entry's width follows the height of its list. The first two tests use the manager from a
 * MainSceneWorld; the last builds a small scene of its own to control the sizes.
 */
using System.Numerics;
using Mirelune.App.Tests.Menus;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Services;

public class NativeAdTests
{
    [Fact]
    public void The_ad_source_switches_itself_off_and_never_has_an_ad()
    {
        using var w = new MainSceneWorld();
        var ads = FacebookNativeManager.Instance!;
        Assert.Same(SC.facebookNativeManager, ads);
        Assert.False(ads.enabled);
        Assert.Empty(ads.listOfAds!);
        Assert.Empty(ads.listOfAllAds!);
        // Asked repeatedly, so that a single null by chance would not pass.
        for (int i = 0; i < 20; i++) Assert.Null(ads.ReturnNativeAd());
    }

    [Fact]
    public void A_ready_ad_is_handed_out_when_one_is_there()
    {
        using var w = new MainSceneWorld();
        var ads = FacebookNativeManager.Instance!;
        var view = new GameObject("AdView");
        ads.listOfAds!.Add(view);
        Assert.Same(view, ads.ReturnNativeAd());
    }

    [Fact]
    public void An_ad_entry_is_1_21_times_as_wide_as_its_list_is_high_in_the_frame_the_list_grows()
    {
        var host = new HeadlessHost(forgetScenes: true);
        RectTransform list = null!, entry = null!;
        SceneManager.Register("ads", () =>
        {
            var canvas = UiFactory.ScreenCanvas("Canvas");
            list = UiFactory.Rect("List", canvas.transform);
            list.sizeDelta = new Vector2(800, 100);
            entry = UiFactory.Rect("NATIVE", list);
            entry.sizeDelta = new Vector2(50, 80);
            // The component sits on the entry but measures its parent, the list.
            entry.gameObject.AddComponent<FbScrollAspectRatio>();
        });
        host.LoadScene("ads");
        host.Step();
        // 1.21 x 100 = 121 for the width; the entry's own height of 80 is left alone.
        Assert.Equal(new Vector2(121, 80), Size(entry));
        list.sizeDelta = new Vector2(800, 200);
        // One step must be enough: 1.21 x 200 = 242.
        host.Step();
        Assert.Equal(new Vector2(242, 80), Size(entry));
        Assert.Equal(200, entry.GetComponent<FbScrollAspectRatio>()!.parentHeight);
    }

    /// <summary>
    /// Rounded to three decimals because 1.21 has no exact float value and the comparison is exact.
    /// </summary>
    static Vector2 Size(RectTransform rt) => new(MathF.Round(rt.rect.width, 3), MathF.Round(rt.rect.height, 3));
}
