/*
 * Renders one TextRenderer label through a headless host, checks the vertices that the camera pass
 * received, then changes the text and steps again to see the geometry rebuilt.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Text;

public class TextRendererTests
{
    [Fact]
    public void World_text_is_drawn_around_its_transform_in_world_units_with_the_material_tint()
    {
        var host = new HeadlessHost(forgetScenes: true);
        new GameObject("Camera").AddComponent<Camera>();
        var go = new GameObject("Label");
        go.transform.localPosition = new Vector3(2, 1, 0);
        var label = go.AddComponent<TextRenderer>();
        label.text = "Привет 你好";
        label.settings.fontSize = 50;
        label.materialColor = new Color(1, 1, 1, 0.5f);
        host.Step();

        var pass = FrameRenderer.LastFrame!.passes.Single(p => p.label == "Camera");
        Assert.Equal(label.Mesh.quads.Count * 4, pass.vertices.Count);
        // The text has nine characters, but the space produces no quad, which leaves eight.
        Assert.Equal(8, label.Mesh.quads.Count);
        Assert.All(pass.commands, c => Assert.Contains(c.texture, GlyphAtlas.Shared.Pages));
        var xs = pass.vertices.Select(v => v.position.X).ToArray();
        var ys = pass.vertices.Select(v => v.position.Y).ToArray();
        // Centred on (2, 1); 0.01 world units per pixel, so a 50-pixel line is about half a unit tall.
        Assert.Equal(2f, (xs.Min() + xs.Max()) / 2, 1);
        Assert.InRange(ys.Max() - ys.Min(), 0.3f, 0.8f);
        Assert.InRange((ys.Min() + ys.Max()) / 2, 0.8f, 1.2f);
        // An alpha of 0.5 scales to 127.5 out of 255 and arrives as 128.
        Assert.All(pass.vertices, v => Assert.Equal(128, v.color.a));

        // Two letters make two quads of four vertices, so this 8 counts vertices while the 8 above
        // counts quads.
        label.text = "Hi";
        host.Step();
        Assert.Equal(8, FrameRenderer.LastFrame!.passes.Single(p => p.label == "Camera").vertices.Count);
    }
}
