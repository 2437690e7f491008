/*
 * Warms each category that has meshes or sprites to load, for both sides, then wears all their
 * catalog items in both pose families and expects the main-thread read counter to stand still.
 */
using Mirelune.App.Testing;
using Mirelune.Engine;

namespace Mirelune.App.Tests.Avatar;

public class OutfitWarmupTests
{
    [Fact]
    public void With_every_category_warmed_no_item_is_read_from_disk_when_first_worn()
    {
        var manager = EditorRigScene.Open(out _);
        // Opening the scene may already have loaded pieces, and those would hide a gap in the
        // warm-up.
        Resources.ClearCache();
        var garments = new List<(bool girl, string cat)>();
        foreach (var girl in new[] { true, false })
            foreach (var cat in (girl ? AvatarCategories.AllGirl : AvatarCategories.AllBoy).Where(c => !AvatarCategories.IsColourOnly(c)))
                garments.Add((girl, cat));
        var warming = garments.Select(g => (g, warm: OutfitWarmup.WarmCategory(g.girl, g.cat))).ToList();
        // Warming completes over engine frames, so up to 10 are stepped. The check below then
        // names a category that is unfinished or found no pieces.
        for (int i = 0; i < 10 && warming.Any(w => !w.warm.isDone); i++) World.Current.Step(1f / 60);
        Assert.All(warming, w => Assert.True(w.warm.total > 0 && w.warm.isDone, $"{w.g}: {w.warm.total} pieces, done {w.warm.isDone}"));

        int readsBefore = Resources.MainThreadReads;
        foreach (var park in new[] { true, false })
        {
            GlobalVariables.modePark = park;
            manager.ShowPoseFamily();
            foreach (var (girl, cat) in garments)
            {
                manager.SetEditedSide(girl);
                foreach (var item in CatalogLists.For(cat, girl)!) manager.currentAvatar!.SetAvatarPart(cat, item.thumbName, item);
            }
        }
        Assert.Equal(readsBefore, Resources.MainThreadReads);
    }
}
