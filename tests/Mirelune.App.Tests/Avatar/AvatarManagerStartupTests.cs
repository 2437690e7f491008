/*
 * Checks what an AvatarManager sets up when its scene starts, and what a second start takes over
 * from static state. Catalogs swaps the static resource loader for an in-memory table of JSON
 * texts, and StartEditor loads a scene whose builder makes a manager over plain rigs. The texts
 * must be in the table before StartEditor runs, because the manager has read them by the time it
 * returns. Disposing Catalogs puts the loader back and resets GlobalVariables, so neither leaks
 * into the next test.
 */
using System.Text;
using Mirelune.App.Testing;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.Avatar;

public class AvatarManagerStartupTests
{
    sealed class Catalogs : IDisposable
    {
        readonly Func<string, object?> previous = GameResources.Loader;
        public readonly Dictionary<string, string> Texts = new();
        /// <summary>
        /// The table is searched on each call, so a text replaced between two starts is what the
        /// second start reads; a path without an entry gives null.
        /// </summary>
        public Catalogs() { GameResources.Loader = p => Texts.TryGetValue(p, out var t) ? new TextAsset(p, Encoding.UTF8.GetBytes(t)) : null; }
        public void Dispose() { GameResources.Loader = previous; GlobalVariables.ResetForTests(); }
    }

    static AvatarManager StartEditor(HeadlessHost host)
    {
        AvatarManager? manager = null;
        SceneManager.Register("main", () => manager = PlainRigs.BuildManager());
        host.LoadScene("main");
        return manager!;
    }

    [Fact]
    public void Start_builds_the_side_lists_with_the_girls_as_current_and_reads_both_catalogs()
    {
        using var catalogs = new Catalogs();
        GlobalVariables.ResetForTests();
        catalogs.Texts["JSON/Girl"] = "{\"Hair\": [{\"thumbName\": \"Hair_1\", \"type\": \"none\", \"typeElement\": \"short1\"}]}";
        catalogs.Texts["JSON/Boy"] = "{\"Tie\": [{\"thumbName\": \"Tie_1\", \"type\": \"rest\"}]}";
        var manager = StartEditor(new HeadlessHost(forgetScenes: true));

        // Assert.Same asks for the same list object, not equal contents: the current lists are
        // references to the girl's lists.
        Assert.Same(manager.mustHaveGirl, manager.mustHave);
        Assert.Same(manager.haveColorGirl, manager.haveColor);
        Assert.Same(manager.allCategoriesGirl, manager.allCategories);
        Assert.Equal(new[] { "Eyebrows", "Hair", "Shoes" }, manager.haveColorGirl);
        Assert.Equal(new[] { "SkinColor", "Hair", "Eyes", "Shirt", "Pants", "Shoes" }, manager.mustHaveBoy);
        Assert.Equal(17, manager.allCategoriesGirl.Count);
        Assert.Equal(12, manager.allCategoriesBoy.Count);
        Assert.Equal(Enumerable.Range(1, 15), manager.skinBoy);
        Assert.Equal(new[] { 5, 6, 7, 34, 35, 36, 37, 44, 45, 46, 47 }, manager.restModeGirl);
        Assert.Equal("Hair_1", GlobalVariables.thumb_girl!.Hair[0].thumbName);
        Assert.Equal("Tie_1", GlobalVariables.thumb_boy!.Tie[0].thumbName);
        Assert.Equal("Female", manager.gender);
    }

    [Fact]
    public void A_second_start_keeps_the_process_state_rereads_the_catalogs_and_a_broken_one_stays_unset()
    {
        using var catalogs = new Catalogs();
        GlobalVariables.ResetForTests();
        Log.ConsoleEnabled = false;
        catalogs.Texts["JSON/Girl"] = "{}";
        catalogs.Texts["JSON/Boy"] = "{}";
        var host = new HeadlessHost(forgetScenes: true);
        var first = StartEditor(host);
        first.SetEditedSide(false);
        GlobalVariables.modePark = false;
        GlobalVariables.mode = "Restaurant";
        GlobalVariables.moves = 7;
        // Only the boy's text is broken, so the girl's catalog also shows that one failed read
        // does not stop the other.
        catalogs.Texts["JSON/Boy"] = "{ broken";
        Log.ClearRecent();

        SceneManager.LoadScene("main");
        host.Step();
        // The builder now assigns the local captured in StartEditor, not first, so the new manager
        // has to be looked up in the scene.
        var second = GameObject.FindObjectOfType<AvatarManager>()!;

        Assert.NotSame(first, second);
        // editGirl is false because of SetEditedSide(false) before the reload, and it is why the
        // new manager begins with the boy's lists.
        Assert.Equal((false, false, "Restaurant", 7), (GlobalVariables.editGirl, GlobalVariables.modePark, GlobalVariables.mode, GlobalVariables.moves));
        Assert.Same(second.mustHaveBoy, second.mustHave);
        Assert.Same(second.couple.boy, second.currentAvatar);
        Assert.Equal("Male", second.gender);
        Assert.Null(GlobalVariables.thumb_boy);
        Assert.NotNull(GlobalVariables.thumb_girl);
        Assert.Single(Log.Recent, l => l.level == LogLevel.Error && l.text.Contains("JSON/Boy"));
    }
}
