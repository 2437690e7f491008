using System.Runtime.InteropServices;
using Mirelune.Engine;
using Mirelune.Engine.Rendering;
using Raylib_cs;
using EngineBlend = Mirelune.Engine.Rendering.BlendMode;

namespace Mirelune.Desktop.Drawing;

public sealed partial class RaylibGraphicsDevice
{
    DrawTarget? currentTarget;
    RectF? currentClip;
    bool alphaOnly;
    bool blendingOff;

    void DrawPass(RenderPass pass, bool clear)
    {
        // The target's GPU side is there and holds this very picture: drawing it again would change nothing.
        if (pass.keepsTarget && pass.target?.nativeHandle is GpuTexture) return;
        var gpu = pass.target == null ? null : textures.Target(pass.target);
        if (pass.target != null && gpu == null) return;
        var target = gpu != null ? DrawTarget.Of(gpu) : ScreenOutput();
        BeginPass(target, pass.view);
        if (clear && pass.clearColor is { } c) Clear(target, c);
        var vertices = CollectionsMarshal.AsSpan(pass.vertices);
        var indices = CollectionsMarshal.AsSpan(pass.indices);
        foreach (var cmd in pass.commands)
        {
            if (cmd.indexCount <= 0) continue;
            if (cmd.texture is RenderTarget rt && gpu != null && rt.nativeHandle == gpu)
            {
                Log.Warning($"Pass '{pass.label}' samples the render target it draws into; skipped.");
                continue;
            }
            // Read before the texture is sampled: its upload may let go of the pixels this looks at.
            bool solid = Solid(cmd, vertices, indices);
            uint textureId = cmd.texture == null ? Rlgl.GetTextureIdDefault() : textures.Sample(cmd.texture);
            if (textureId == 0) continue;
            SetState(cmd.blend, cmd.clip, pass.view, target, solid);
            EmitTriangles(vertices, indices.Slice(cmd.indexStart, cmd.indexCount), textureId);
        }
        // Only a pass drawn to its end leaves its picture in the target.
        if (pass.target != null) pass.target.drawnBy = pass.id;
    }

    /// <summary>The simulated screen: the window's letter-box while the window is shown, else the screen texture.</summary>
    DrawTarget ScreenOutput() => Window is { } w ? w.Target : DrawTarget.Of(screen.Ensure());

    /// <summary>Clears the pass's area (only the letter-box of the window) to premultiplied <paramref name="c"/>.</summary>
    static void Clear(DrawTarget target, Mirelune.Engine.Color c)
    {
        var k = new Mirelune.Engine.Color(c.r * c.a, c.g * c.a, c.b * c.a, c.a).ToColor32();
        Rlgl.ClearColor(k.r, k.g, k.b, k.a);
        if (!target.IsWindow) { Rlgl.ClearScreenBuffers(); return; }
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(target.X, target.Y, target.Width, target.Height);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
    }

    void BeginPass(DrawTarget target, RectF view)
    {
        EndPass();
        if (target.Framebuffer != 0) Rlgl.EnableFramebuffer(target.Framebuffer); else Rlgl.DisableFramebuffer();
        Rlgl.Viewport(target.X, target.Y, target.Width, target.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(view.xMin, view.xMax, view.yMin, view.yMax, -1, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        currentTarget = target;
    }

    void EndPass()
    {
        if (currentTarget is not { } target) return;
        Rlgl.DrawRenderBatchActive();
        SetClip(null, default, target);
        SetAlphaOnly(false);
        SetBlending(true);
        Rlgl.DisableFramebuffer();
        currentTarget = null;
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }

    void SetState(EngineBlend blend, RectF? clip, RectF view, DrawTarget target, bool solid)
    {
        SetClip(clip, view, target);
        SetAlphaOnly(blend == EngineBlend.AlphaWrite);
        BlendStates.Apply(blend);
        SetBlending(!solid);
    }

    /// <summary>
    /// True when the command covers what is under it with opaque pixels: alpha blending of an opaque texture
    /// (or plain colour) in opaque vertex colours. Blended or not, it leaves the same pixels; unblended, a
    /// software rasteriser does not read the pixels below.
    /// </summary>
    bool Solid(in DrawCommand cmd, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        if (cmd.blend != EngineBlend.Alpha) return false;
        foreach (int i in indices.Slice(cmd.indexStart, cmd.indexCount))
            if (vertices[i].color.a != 255) return false;
        return cmd.texture == null || textures.Opacity.IsOpaque(cmd.texture);
    }

    void SetBlending(bool on)
    {
        if (blendingOff == !on) return;
        // rlgl switches GL's blending at once, without drawing what is batched under the old state.
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend(); else Rlgl.DisableColorBlend();
        blendingOff = !on;
    }

    void SetAlphaOnly(bool on)
    {
        if (alphaOnly == on) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(!on, !on, !on, true);
        alphaOnly = on;
    }

    void SetClip(RectF? clip, RectF view, DrawTarget target)
    {
        if (Nullable.Equals(clip, currentClip)) return;
        Rlgl.DrawRenderBatchActive();
        currentClip = clip;
        if (clip is not { } c) { Rlgl.DisableScissorTest(); return; }
        var px = ClipToPixels(c, view, target.Width, target.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(target.X + px.x, target.Y + px.y, px.w, px.h);
    }

    /// <summary>A clip rectangle in pass coordinates as whole target pixels (bottom-left origin), clamped to the target.</summary>
    public static (int x, int y, int w, int h) ClipToPixels(RectF clip, RectF view, int targetWidth, int targetHeight)
    {
        float sx = targetWidth / view.width, sy = targetHeight / view.height;
        int x0 = (int)MathF.Round((clip.xMin - view.xMin) * sx), x1 = (int)MathF.Round((clip.xMax - view.xMin) * sx);
        int y0 = (int)MathF.Round((clip.yMin - view.yMin) * sy), y1 = (int)MathF.Round((clip.yMax - view.yMin) * sy);
        x0 = Math.Clamp(x0, 0, targetWidth); x1 = Math.Clamp(x1, 0, targetWidth);
        y0 = Math.Clamp(y0, 0, targetHeight); y1 = Math.Clamp(y1, 0, targetHeight);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>
    /// Sends triangles through rlgl's quad batch: index runs a,b,c,a,c,d (every sprite) go as one quad, any
    /// other triangle as a quad with its last corner repeated. Staying in quad mode keeps rlgl's texture
    /// switching simple (it resets the texture when the primitive mode changes).
    /// </summary>
    static void EmitTriangles(ReadOnlySpan<DrawVertex> v, ReadOnlySpan<int> idx, uint textureId)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        int i = 0;
        while (i + 2 < idx.Length)
        {
            if (i + 5 < idx.Length && idx[i + 3] == idx[i] && idx[i + 4] == idx[i + 2])
            {
                Put(v[idx[i]]); Put(v[idx[i + 1]]); Put(v[idx[i + 2]]); Put(v[idx[i + 5]]);
                i += 6;
            }
            else
            {
                Put(v[idx[i]]); Put(v[idx[i + 1]]); Put(v[idx[i + 2]]); Put(v[idx[i + 2]]);
                i += 3;
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>One vertex, its colour premultiplied like everything else on the GPU.</summary>
    static void Put(in DrawVertex v)
    {
        var c = v.color;
        if (c.a != 255) { c.r = (byte)((c.r * c.a + 127) / 255); c.g = (byte)((c.g * c.a + 127) / 255); c.b = (byte)((c.b * c.a + 127) / 255); }
        Rlgl.Color4ub(c.r, c.g, c.b, c.a);
        Rlgl.TexCoord2f(v.uv.X, v.uv.Y);
        Rlgl.Vertex2f(v.position.X, v.position.Y);
    }
}
