/*
 * Builds the sample puppet in both of its settings, free in the world and under a canvas, and
 * inspects the geometry that gets rendered. The world test samples the hand before and after half
 * a second to prove that the animation bends the mesh. The canvas test looks at which render pass
 * received the vertices.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.UI;

namespace Mirelune.Samples.Tests.Puppet;

public class GalleryPuppetTests
{
    /// <summary>
    /// Draws the right arm into a pass of its own with an identity matrix, so no camera affects the
    /// positions. The last two vertices are taken as the hand end of the strip.
    /// </summary>
    static Vector2[] HandVertices(GameObject puppet)
    {
        var arm = puppet.GetComponentsInChildren<SpriteMeshSlot>().Single(s => s.name == "Arm_R");
        var pass = new Mirelune.Engine.Rendering.RenderPass();
        arm.DrawTo(pass, Matrix4x4.Identity);
        return pass.vertices.TakeLast(2).Select(v => v.position).ToArray();
    }

    [Fact]
    public void World_puppet_swings_its_two_bone_arm_for_the_camera()
    {
        var host = new HeadlessHost(forgetScenes: true);
        new GameObject("Cam").AddComponent<Camera>();
        var puppet = GalleryPuppet.Build(null);
        var arm = puppet.GetComponentsInChildren<SpriteMeshSlot>().Single(s => s.name == "Arm_R").mesh!;
        Assert.Equal(2, arm.bones.Length);
        // Weights are stored four per vertex, so v * 4 is a vertex's first. A value strictly
        // between 0 and 1 shows a vertex shared between bones.
        Assert.Contains(Enumerable.Range(0, arm.vertexCount), v => arm.boneWeights[v * 4] is > 0 and < 1);

        host.Step();
        var atStart = HandVertices(puppet);
        host.RunSeconds(0.5f);
        var later = HandVertices(puppet);
        Assert.True(Vector2.Distance(atStart[0], later[0]) > 0.3f, "the hand moved with the swing");
        Assert.Equal(2 * 14 + 4 * 4, FrameRenderer.LastFrame!.passes.Single(p => p.label == "Cam").vertices.Count);   // two arm strips, four quads
    }

    [Fact]
    public void Canvas_puppet_is_drawn_by_the_canvas_and_not_by_cameras()
    {
        var host = new HeadlessHost(forgetScenes: true);
        new GameObject("Cam").AddComponent<Camera>();
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Canvas>();
        var puppet = GalleryPuppet.Build(canvas.transform);
        Assert.IsType<RectTransform>(puppet.transform);
        host.RunFrames(2);
        var frame = FrameRenderer.LastFrame!;
        // Single also demands that the camera pass exists, so an empty result means the camera ran
        // and drew nothing.
        Assert.Empty(frame.passes.Single(p => p.label == "Cam").vertices);
        var overlay = frame.passes.Single(p => p.label == "overlay");
        // Assert.All passes on an empty list, so this count keeps the screen check below from
        // succeeding with nothing drawn.
        Assert.True(overlay.vertices.Count > 20);
        var screen = new RectF(0, 0, Screen.width, Screen.height);
        Assert.All(overlay.vertices, v => Assert.True(screen.Contains(v.position), $"{v.position} on screen"));
    }
}
