using System.Numerics;
using System.Runtime.InteropServices;
using Mirelune.Engine;
using Mirelune.Engine.Rendering;
using Raylib_cs;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// Draws the engine's draw lists with rlgl. While <see cref="Window"/> is set, the simulated phone screen's
/// passes draw straight into the window at the size it is shown (software GL spends its time per pixel
/// drawn, so a screen four times the window's pixels would cost four times as much); otherwise, and for
/// screenshots, into a render texture of <see cref="Screen.width"/> x <see cref="Screen.height"/> pixels.
/// Every pass uses a y-up orthographic view, so GL's bottom-left framebuffer origin, the engine's bottom-left
/// coordinates and PixelBuffer's bottom-row-first layout all agree: nothing is flipped on upload or read-back.
/// </summary>
public sealed partial class RaylibGraphicsDevice : IGraphicsDevice, IDisposable
{
    readonly TextureCache textures = new();
    readonly ScreenTarget screen = new();

    public bool DrawsPixels => true;
    public TextureCache Textures => textures;

    /// <summary>Where the screen's passes go while the window is shown; null draws them into the screen texture.</summary>
    public WindowArea? Window { get; set; }

    /// <summary>Drawn into the window after the screen (host diagnostics); never part of the screen or a screenshot of it.</summary>
    public Action<WindowArea>? DrawOverWindow { get; set; }

    public int FramesExecuted { get; private set; }

    /// <summary>Time each frame may spend on queued uploads (see <see cref="QueueUpload"/>); at least one is done a frame.</summary>
    public double UploadBudgetMilliseconds { get; set; } = 2;

    public void QueueUpload(Texture texture) => textures.Queue(texture);

    public bool IsUploaded(Texture texture) => TextureCache.IsCurrent(texture);

    /// <summary>Uploads queued textures for up to <paramref name="budgetMilliseconds"/> now (GL thread only); how many went up.</summary>
    public int UploadQueuedNow(double budgetMilliseconds) =>
        glThread == Environment.CurrentManagedThreadId ? textures.UploadQueued(budgetMilliseconds) : 0;

    public void BeginFrame()
    {
        if (glThread == Environment.CurrentManagedThreadId) textures.UploadQueued(UploadBudgetMilliseconds);
    }

    int glThread = -1;

    /// <summary>Called on the thread that owns the window's GL context, once the window is open.</summary>
    public void UseContextOfThisThread()
    {
        glThread = Environment.CurrentManagedThreadId;
        MaxTextureSize = GlInfo.MaxTextureSize() ?? IGraphicsDevice.DefaultMaxTextureSize;
    }

    /// <summary>The driver's largest texture once the window is open (until then what every driver holds).</summary>
    public int MaxTextureSize { get; private set; } = IGraphicsDevice.DefaultMaxTextureSize;

    /// <summary>
    /// GL works only on the window's thread once it exists. A call from elsewhere (a component waking on the
    /// start-up worker, say) is refused with a log line instead of crashing inside the driver.
    /// </summary>
    bool CanUseGl(string what)
    {
        if (glThread == Environment.CurrentManagedThreadId) return true;
        Log.Error(glThread < 0
            ? $"{what} before the window is open; nothing is drawn or read."
            : $"{what} off the window's thread; nothing is drawn or read.");
        return false;
    }

    public void Execute(DrawList frame)
    {
        if (!CanUseGl("Drawing a frame")) return;
        Draw(frame);
        FramesExecuted++;
    }

    void Draw(DrawList frame)
    {
        Rlgl.DrawRenderBatchActive();
        if (Window is { } w && (w.ShowsBars || FirstScreenPass(frame)?.clearColor == null)) ClearWindow(w);
        Rlgl.DisableBackfaceCulling();   // mirrored sprites turn their triangles around
        for (int i = 0; i < frame.passes.Count; i++)
        {
            var pass = frame.passes[i];
            try { DrawPass(pass, clear: !ClearedAgainNext(frame, i)); }
            catch (Exception e) { Log.Error($"Drawing pass '{pass.label}' failed: {e.Message}"); }
        }
        EndPass();
        if (Window is { } shown) DrawOverWindow?.Invoke(shown);
        textures.EndFrame();
    }

    static RenderPass? FirstScreenPass(DrawList frame) => frame.passes.FirstOrDefault(p => p.target == null);

    /// <summary>
    /// True when pass <paramref name="i"/> only clears the screen and what the screen shows next hides that
    /// clear: the next pass clears it again (a camera over the whole screen), or the next pass drawing on
    /// the screen starts with an opaque picture over all of it (a background). The clear would be wasted,
    /// and a software rasteriser pays for every one.
    /// </summary>
    bool ClearedAgainNext(DrawList frame, int i)
    {
        var pass = frame.passes[i];
        if (pass.target != null || pass.commands.Count > 0 || i + 1 >= frame.passes.Count) return false;
        var next = frame.passes[i + 1];
        if (next.target == null && next.clearColor != null) return true;
        var shown = frame.passes.Skip(i + 1).FirstOrDefault(p => p.target == null);
        return shown != null && shown.clearColor == null && StartsWithCover(shown);
    }

    /// <summary>True when the pass's first draw is one opaque axis-aligned quad over its whole view.</summary>
    bool StartsWithCover(RenderPass pass)
    {
        if (pass.commands.Count == 0) return false;
        var cmd = pass.commands[0];
        if (cmd.indexCount < 6 || cmd.clip is { } clip && !Contains(clip, pass.view)) return false;
        var v = CollectionsMarshal.AsSpan(pass.vertices);
        var idx = CollectionsMarshal.AsSpan(pass.indices).Slice(cmd.indexStart, 6);
        if (idx[3] != idx[0] || idx[4] != idx[2]) return false;
        Span<Vector2> corners = stackalloc Vector2[4] { v[idx[0]].position, v[idx[1]].position, v[idx[2]].position, v[idx[5]].position };
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners) { x0 = MathF.Min(x0, c.X); y0 = MathF.Min(y0, c.Y); x1 = MathF.Max(x1, c.X); y1 = MathF.Max(y1, c.Y); }
        foreach (var c in corners)
            if ((c.X != x0 && c.X != x1) || (c.Y != y0 && c.Y != y1)) return false;
        // Opposite corners of a quad a, b, c, d are a and c: an axis-aligned rectangle has them diagonal.
        if (corners[0].X == corners[2].X || corners[0].Y == corners[2].Y) return false;
        var quad = cmd;
        quad.indexCount = 6;
        return x0 <= pass.view.xMin && y0 <= pass.view.yMin && x1 >= pass.view.xMax && y1 >= pass.view.yMax
            && Solid(quad, v, CollectionsMarshal.AsSpan(pass.indices));
    }

    static bool Contains(RectF outer, RectF inner) =>
        outer.xMin <= inner.xMin && outer.yMin <= inner.yMin && outer.xMax >= inner.xMax && outer.yMax >= inner.yMax;

    /// <summary>The bars: the whole window black before the screen is drawn into its letter-box.</summary>
    static void ClearWindow(WindowArea w)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, w.FramebufferWidth, w.FramebufferHeight);
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
    }

    public void Dispose()
    {
        textures.Clear();
        screen.Dispose();
    }
}
