/*
 * Loads the wardrobe scene headlessly and checks that both bodies come out dressed. Global state
 * is reset and the log emptied before the load, so the result depends on the shipped resources and
 * any logged error belongs to this run. The static avatar manager links the scene to the checks
 * and is cleared at the end.
 */
using Mirelune.App;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.Samples.Tests.Wardrobe;

/// <summary>The contact sheet dresses the shipped rigs with the shipped default design through the game's rules.</summary>
public class WardrobeSceneTests
{
    [Fact]
    public void The_park_default_design_dresses_both_rigs_without_an_error()
    {
        Log.ConsoleEnabled = false;
        Resources.Root = Path.Combine(AppContext.BaseDirectory, "Resources");
        GlobalVariables.ResetForTests();
        Log.ClearRecent();
        var host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register("wardrobe", WardrobeScene.Build);
        host.LoadScene("wardrobe");
        host.RunFrames(2);
        try
        {
            var m = SC.avatarManager!;
            // Looks for errors only; warnings do not fail the test.
            Assert.DoesNotContain(Log.Recent, l => l.level == LogLevel.Error);
            Assert.NotNull(RigSlots.Slot(m.girlBody!, GirlSlots.DressBody).mesh);   // the park design's dress
            Assert.NotNull(RigSlots.Slot(m.girlBody!, GirlSlots.LongHairFront).mesh);
            Assert.NotNull(RigSlots.Slot(m.boyBody!, BoySlots.ShirtBody).mesh);
            // The slot constant doubles as the child's index under the body, so the order of
            // children matters.
            Assert.True(m.boyBody!.transform.GetChild(BoySlots.ShoeExtra).gameObject.activeSelf); // the design's shoes are "Shoes_5"
            Assert.NotNull(RigSlots.FaceRenderer(m.girlBody!, GirlSlots.FaceMouth).sprite);
        }
        finally
        {
            // Static state outlives the test, so it is cleared even when a check fails.
            SC.avatarManager = null;
            GlobalVariables.ResetForTests();
        }
    }
}
