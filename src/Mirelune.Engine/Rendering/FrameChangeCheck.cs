using System.Runtime.InteropServices;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// Tells whether a frame would look different from the one drawn last. A frame's draw list is everything it
/// shows: every transform, sprite, mesh, tint, text, active flag and canvas ends up in its vertices,
/// textures and passes, and a running animation, sequence, particle or glide changes them. So the list is
/// compared with the last drawn one (structure, colours and texture coordinates exactly, textures by
/// identity and pixel version, positions to a fifth of a pixel as shown) instead of every property keeping
/// a flag that could be forgotten. A still screen then costs the world's update and the list's build, and
/// no rasterising or buffer swap. A slow motion (the couple breathing) is drawn when it has moved a fifth
/// of a pixel since the frame last drawn, not at every frame's far smaller step.
/// Within a drawn frame, a camera's picture in a render target that would come out as the one the target
/// already holds is marked <see cref="RenderPass.keepsTarget"/>: a list scrolling under a still couple
/// costs the screen's pixels, not the couple's picture as well.
/// </summary>
public sealed class FrameChangeCheck
{
    /// <summary>How far, in pixels as shown, a vertex may be from where it was last drawn without a redraw.</summary>
    public const float MovementTolerancePixels = 0.2f;

    DrawList? lastDrawn;
    readonly List<int> lastVersions = new();
    readonly List<int> versions = new();
    bool forced = true;
    readonly Dictionary<RenderTarget, (RenderPass pass, int[] versions)> heldByTarget = new();

    /// <summary>Frames found changed (and so drawn) since the check was made.</summary>
    public int ChangedFrames { get; private set; }

    /// <summary>Frames found the same as the one drawn before them.</summary>
    public int UnchangedFrames { get; private set; }

    /// <summary>The next frame is drawn whatever it shows (the window was resized or exposed, say).</summary>
    public void Invalidate()
    {
        forced = true;
        heldByTarget.Clear();
    }

    /// <summary>True when <paramref name="frame"/> must be drawn; it is then remembered as the last drawn frame.</summary>
    public bool ShouldDraw(DrawList frame)
    {
        versions.Clear();
        foreach (var pass in frame.passes)
            foreach (var cmd in pass.commands) versions.Add(cmd.texture?.version ?? 0);
        bool changed = forced || lastDrawn == null || !SameAs(frame, lastDrawn) || !versions.SequenceEqual(lastVersions);
        if (!changed) { UnchangedFrames++; return false; }
        forced = false;
        lastDrawn = frame;
        lastVersions.Clear();
        lastVersions.AddRange(versions);
        MarkKeptTargets(frame);
        ChangedFrames++;
        return true;
    }

    /// <summary>
    /// Marks each pass whose target holds its picture already: the target is drawn by this pass alone, the
    /// host's last drawing into it was the pass remembered for it (nothing else drew there since), the pass
    /// matches that one and samples no render target (whose picture may change this very frame).
    /// </summary>
    void MarkKeptTargets(DrawList frame)
    {
        foreach (var pass in frame.passes)
        {
            if (pass.target is not { } target) continue;
            var sampled = SampledVersions(pass);
            if (sampled != null && OnlyPassInto(frame, target)
                && heldByTarget.TryGetValue(target, out var held) && target.drawnBy == held.pass.id
                && held.versions.AsSpan().SequenceEqual(sampled) && SamePass(pass, held.pass))
            {
                pass.keepsTarget = true;
                continue;
            }
            if (sampled != null && OnlyPassInto(frame, target)) heldByTarget[target] = (pass, sampled);
            else heldByTarget.Remove(target);
        }
        // A target no camera draws any more is not held (nor its textures kept alive) by this check.
        if (heldByTarget.Count > 0)
            foreach (var target in heldByTarget.Keys.ToArray())
                if (!frame.passes.Exists(p => ReferenceEquals(p.target, target))) heldByTarget.Remove(target);
    }

    /// <summary>The versions of the textures the pass samples, or null when it samples a render target.</summary>
    static int[]? SampledVersions(RenderPass pass)
    {
        var result = new int[pass.commands.Count];
        for (int i = 0; i < result.Length; i++)
        {
            var texture = pass.commands[i].texture;
            if (texture is RenderTarget) return null;
            result[i] = texture?.version ?? 0;
        }
        return result;
    }

    static bool OnlyPassInto(DrawList frame, RenderTarget target)
    {
        int n = 0;
        foreach (var p in frame.passes) if (ReferenceEquals(p.target, target)) n++;
        return n == 1;
    }

    static bool SameAs(DrawList a, DrawList b)
    {
        if (a.passes.Count != b.passes.Count) return false;
        for (int i = 0; i < a.passes.Count; i++)
            if (!SamePass(a.passes[i], b.passes[i])) return false;
        return true;
    }

    static bool SamePass(RenderPass a, RenderPass b)
    {
        if (!ReferenceEquals(a.target, b.target) || !a.view.Equals(b.view) || !Nullable.Equals(a.clearColor, b.clearColor)) return false;
        if (a.vertices.Count != b.vertices.Count) return false;
        if (a.commands.Count != b.commands.Count) return false;
        for (int i = 0; i < a.commands.Count; i++)
        {
            var x = a.commands[i];
            var y = b.commands[i];
            if (!ReferenceEquals(x.texture, y.texture) || x.blend != y.blend || x.indexStart != y.indexStart
                || x.indexCount != y.indexCount || !Nullable.Equals(x.clip, y.clip)) return false;
        }
        return CollectionsMarshal.AsSpan(a.indices).SequenceEqual(CollectionsMarshal.AsSpan(b.indices))
            && SameVertices(CollectionsMarshal.AsSpan(a.vertices), CollectionsMarshal.AsSpan(b.vertices), Tolerance(a));
    }

    /// <summary>The movement tolerance in the pass's own units: pixels of its target, or of the screen as shown.</summary>
    static float Tolerance(RenderPass pass)
    {
        float targetWidth = pass.target?.width ?? Screen.width * Screen.shownScale;
        float pixelsPerUnit = pass.view.width > 0 ? targetWidth / pass.view.width : 0;
        return pixelsPerUnit > 0 ? MovementTolerancePixels / pixelsPerUnit : 0;
    }

    static bool SameVertices(ReadOnlySpan<DrawVertex> a, ReadOnlySpan<DrawVertex> b, float tolerance)
    {
        for (int i = 0; i < a.Length; i++)
        {
            ref readonly var x = ref a[i];
            ref readonly var y = ref b[i];
            if (!x.color.Equals(y.color) || x.uv != y.uv) return false;
            if (MathF.Abs(x.position.X - y.position.X) > tolerance || MathF.Abs(x.position.Y - y.position.Y) > tolerance) return false;
        }
        return true;
    }
}
