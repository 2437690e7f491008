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
    /// True when pass <paramref name="i"/> only clears the screen and the next pass clears it again (a camera
    /// over the whole screen): the first clear would be wasted, and a software rasteriser pays for every one.
    /// </summary>
    static bool ClearedAgainNext(DrawList frame, int i)
    {
        var pass = frame.passes[i];
        if (pass.target != null || pass.commands.Count > 0 || i + 1 >= frame.passes.Count) return false;
        var next = frame.passes[i + 1];
        return next.target == null && next.clearColor != null;
    }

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
