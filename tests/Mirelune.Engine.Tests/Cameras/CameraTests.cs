/*
 * Checks what the frame renderer records for each camera: pass order, target, layers shown and the
 * alpha written at the end. MakeCamera and Dot set up the scene, one host step draws it, and
 * PassOf then finds a camera's pass in the last frame by its name. A test therefore needs a step
 * before it looks at passes, and camera names that differ within the frame.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Tests.Cameras;

public class CameraTests
{
    /// <summary>
    /// Bit n of the mask shows layer n, so 1 &lt;&lt; 8 shows layer 8 and -1 shows every layer.
    /// </summary>
    static Camera MakeCamera(string name, float depth, int mask, RenderTarget? target = null)
    {
        var cam = new GameObject(name).AddComponent<Camera>();
        cam.depth = depth;
        cam.cullingMask = mask;
        cam.targetTexture = target;
        return cam;
    }

    /// <summary>
    /// Each dot gets a texture of its own, so a draw command can be traced back to its sprite by
    /// texture.
    /// </summary>
    static SpriteRenderer Dot(string name, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(new Texture(new PixelBuffer(2, 2), name));
        return r;
    }

    /// <summary>
    /// Throws if no pass or more than one has the label.
    /// </summary>
    static RenderPass PassOf(string label) => FrameRenderer.LastFrame!.passes.Single(p => p.label == label);

    [Fact]
    public void Cameras_draw_in_depth_order_into_their_targets_showing_only_their_layers()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var couple = new RenderTarget(1024, 1024, "avatar");
        MakeCamera("Ui", 5, 1 << 0);
        MakeCamera("Couple", -1, 1 << 8, couple);
        // Would show every layer between the other two cameras, so a pass for it would appear in
        // the labels if disabling had no effect.
        var off = MakeCamera("Off", 0, -1);
        off.enabled = false;
        var bg = Dot("Background", 0);
        var girl = Dot("Girl", 8);
        host.Step();

        var labels = FrameRenderer.LastFrame!.passes.Select(p => p.label).ToArray();
        Assert.Equal(new[] { "clear", "Couple", "Ui", "overlay" }, labels);
        Assert.Same(couple, PassOf("Couple").target);
        Assert.Equal(girl.sprite!.texture, Assert.Single(PassOf("Couple").commands).texture);
        Assert.Equal(bg.sprite!.texture, Assert.Single(PassOf("Ui").commands).texture);
    }

    [Fact]
    public void Alpha_pass_writes_its_alpha_over_the_whole_view_after_the_camera_drew()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var cam = MakeCamera("Couple", 0, -1, new RenderTarget(1024, 1024));
        // Moved off the origin, so the quad matches the view's corners only if it follows the
        // camera.
        cam.transform.localPosition = new Vector3(3, 1, 0);
        Dot("Girl", 0);
        var pass = cam.AddComponent<AlphaPass>();
        pass.alpha = 0.25f;
        host.Step();

        var p = PassOf("Couple");
        var last = p.commands[^1];
        Assert.Equal(BlendMode.AlphaWrite, last.blend);
        Assert.Equal(2, p.commands.Count);
        // The alpha quad is drawn last, so its corners are the final four vertices.
        var quad = p.vertices.Skip(p.vertices.Count - 4).ToArray();
        Assert.Equal(new[] { p.view.min, new Vector2(p.view.xMax, p.view.yMin), p.view.max, new Vector2(p.view.xMin, p.view.yMax) }, quad.Select(v => v.position));
        // 0.25 of 255 is 63.75, which rounds to 64.
        Assert.All(quad, v => Assert.Equal(64, v.color.a));

        pass.enabled = false;
        host.Step();
        Assert.DoesNotContain(PassOf("Couple").commands, c => c.blend == BlendMode.AlphaWrite);
    }

    [Fact]
    public void A_copied_camera_runs_only_the_hooks_of_its_own_components()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var cam = MakeCamera("Couple", 0, -1, new RenderTarget(64, 64));
        cam.AddComponent<AlphaPass>().alpha = 0.25f;
        var heard = new List<string>();
        // Subscribed on the original alone. If the copy shared the handler, "Copy" would be heard
        // too.
        cam.onPostRender += (c, _) => heard.Add(c.name);

        var copy = EngineObject.Instantiate(cam.gameObject).GetComponent<Camera>()!;
        copy.name = "Copy";
        copy.targetTexture = new RenderTarget(64, 64);
        copy.GetComponent<AlphaPass>()!.alpha = 0.5f;
        host.Step();

        Assert.Equal(new[] { "Couple" }, heard);
        var alphaWrites = PassOf("Copy").commands.Where(c => c.blend == BlendMode.AlphaWrite).ToArray();
        Assert.Single(alphaWrites);
        // 0.5 of 255 rounds to 128. A hook carried over from the original would add a second alpha
        // write with 64.
        Assert.All(PassOf("Copy").vertices.TakeLast(4), v => Assert.Equal(128, v.color.a));
    }
}
