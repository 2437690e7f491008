/*
 * Checks that the first ColorCollection in a scene becomes the static instance, that a second is
 * destroyed, and that a reload registers the new holder.
 */
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.Avatar;

public class ColorCollectionTests
{
    [Fact]
    public void The_first_holder_registers_a_second_is_discarded_and_a_new_scene_registers_again()
    {
        var host = new HeadlessHost(forgetScenes: true);
        ColorCollection? first = null, second = null;
        SceneManager.Register("main", () =>
        {
            first = new GameObject("a").AddComponent<ColorCollection>();
            second = new GameObject("b").AddComponent<ColorCollection>();
        });
        host.LoadScene("main");
        host.Step();

        Assert.Same(first, ColorCollection.instance);
        Assert.False(second);

        host.LoadScene("main");
        host.Step();
        // The reload's builder has reassigned first, so this compares with the new holder.
        Assert.Same(first, ColorCollection.instance);
        ColorCollection.instance = null;
    }
}
