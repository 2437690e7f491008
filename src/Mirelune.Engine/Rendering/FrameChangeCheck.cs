using System.Runtime.InteropServices;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// Tells whether a frame would look different from the one drawn last. A frame's draw list is everything it
/// shows: every transform, sprite, mesh, tint, text, active flag and canvas ends up in its vertices,
/// textures and passes, and a running animation, sequence, particle or glide changes them. So the list is
/// compared with the last drawn one (geometry as raw bytes, textures by identity and pixel version) instead
/// of every property keeping a flag that could be forgotten. A still screen then costs the world's update
/// and the list's build, and no rasterising or buffer swap.
/// </summary>
public sealed class FrameChangeCheck
{
    DrawList? lastDrawn;
    readonly List<int> lastVersions = new();
    readonly List<int> versions = new();
    bool forced = true;

    /// <summary>Frames found changed (and so drawn) since the check was made.</summary>
    public int ChangedFrames { get; private set; }

    /// <summary>Frames found the same as the one drawn before them.</summary>
    public int UnchangedFrames { get; private set; }

    /// <summary>The next frame is drawn whatever it shows (the window was resized or exposed, say).</summary>
    public void Invalidate() => forced = true;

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
        ChangedFrames++;
        return true;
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
        if (a.commands.Count != b.commands.Count) return false;
        for (int i = 0; i < a.commands.Count; i++)
        {
            var x = a.commands[i];
            var y = b.commands[i];
            if (!ReferenceEquals(x.texture, y.texture) || x.blend != y.blend || x.indexStart != y.indexStart
                || x.indexCount != y.indexCount || !Nullable.Equals(x.clip, y.clip)) return false;
        }
        return MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(a.vertices)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(b.vertices)))
            && CollectionsMarshal.AsSpan(a.indices).SequenceEqual(CollectionsMarshal.AsSpan(b.indices));
    }
}
