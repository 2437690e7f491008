using System.Diagnostics;
using Mirelune.Desktop.Diagnostics;
using Mirelune.Desktop.Drawing;
using Mirelune.Desktop.Input;
using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// The raylib window: a <see cref="FrameHost"/> plus a window that shows its frames at the target frame
/// rate and feeds it the mouse. The simulated screen is letter-boxed into the resizable window.
/// </summary>
public sealed class WindowHost : IFrameHost, IDisposable
{
    /// <summary>
    /// The longest frame the world is told about. A stall (the window dragged, the machine busy, a debugger
    /// stop) would otherwise arrive as one huge step: animations and glides would jump to their end and every
    /// timer due in between would fire in the same frame. Past this the game simply runs slower.
    /// </summary>
    const double MaxFrameSeconds = 0.1;

    readonly HostOptions options;
    readonly FrameHost frames;
    readonly RaylibGraphicsDevice device;
    readonly ScreenPresenter presenter;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrameAt;
    double nextFrameDue;
    readonly FrameRateLabel frameRate = new();
    bool frameRateKeyHeld;

    public FrameInput Input => frames.Input;

    /// <summary>
    /// While true a script owns the input (the real mouse and keyboard are ignored) and each frame is a fixed
    /// 1/60 s, so a script's frames and screenshots come out the same however fast the machine draws.
    /// </summary>
    public bool ScriptDriven { get; set; }

    /// <summary>Frames as fast as they go (benchmarks), instead of the game's target frame rate.</summary>
    public bool UnlimitedFrameRate { get; set; }

    /// <summary>Frames that were drawn and shown; a frame that would look like the last one is neither.</summary>
    public int FramesDrawn { get; private set; }

    public (int ticks, int drawn) FrameCounts => (frames.Frames, FramesDrawn);

    /// <summary>Raised once, right after the first frame was shown.</summary>
    public event Action? FirstFrameShown;

    /// <summary>Starts the runtime drawn by <paramref name="device"/>; the first scene may be built before the window opens.</summary>
    public static FrameHost PrepareWorld(HostOptions options, RaylibGraphicsDevice device) =>
        new(options, device, completeLoadsNextFrame: false, drawOnlyChangedFrames: true);

    WindowHost(HostOptions options, FrameHost frames, RaylibGraphicsDevice device)
    {
        this.options = options;
        this.frames = frames;
        this.device = device;
        device.UseContextOfThisThread();
        presenter = new ScreenPresenter(device);
        device.DrawOverWindow = frameRate.Draw;
    }

    /// <summary>Opens the window over <paramref name="frames"/>; null (with a reason) when there is no display to open it on.</summary>
    public static WindowHost? Open(HostOptions options, FrameHost frames, RaylibGraphicsDevice device, out string error) =>
        OpenWindow(options, device, out error) ? Over(options, frames, device) : null;

    /// <summary>
    /// Opens the raylib window on this thread, whose GL context <paramref name="device"/> then uses; false
    /// (with a reason) when there is no display to open it on. The world may still be in the making
    /// elsewhere: <see cref="Over"/> makes the host once it is ready. A window opened and never given a
    /// host is closed with <see cref="CloseWindow"/>.
    /// </summary>
    public static bool OpenWindow(HostOptions options, RaylibGraphicsDevice device, out string error)
    {
        using (var display = DisplayProbe.TryOpen(out error))
        {
            if (display == null) return false;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Mirelune");
        }
        if (!Raylib.IsWindowReady()) { error = "the window could not be opened (no OpenGL 3.3 context?)"; return false; }
        // Escape is the phone's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);
        device.UseContextOfThisThread();
        return true;
    }

    /// <summary>The host over the window <see cref="OpenWindow"/> opened on this thread.</summary>
    public static WindowHost Over(HostOptions options, FrameHost frames, RaylibGraphicsDevice device) => new(options, frames, device);

    /// <summary>Closes a window opened by <see cref="OpenWindow"/> that got no host.</summary>
    public static void CloseWindow() => Raylib.CloseWindow();

    /// <summary>
    /// One tick: input, the world's step, and a draw and swap only when the frame looks different from the
    /// last one shown; then the wait for the next tick. A still screen thus costs its update and nothing else.
    /// </summary>
    public bool Step()
    {
        if (!ScriptDriven) MouseReader.Read(Input, presenter.CurrentLetterbox(Screen.width, Screen.height));
        presenter.Prepare(Screen.width, Screen.height);

        double now = clock.Elapsed.TotalSeconds;
        bool first = frames.Frames == 0;
        float dt = first || ScriptDriven ? FrameHost.FrameSeconds : (float)Math.Clamp(now - lastFrameAt, 0, MaxFrameSeconds);
        lastFrameAt = now;
        ReadFrameRateKey();
        int drawnBefore = device.FramesExecuted;
        bool more = frames.Step(dt);
        bool drawn = device.FramesExecuted != drawnBefore;
        ScreenPresenter.Show(drawn);
        if (frameRate.Tick(clock.Elapsed.TotalSeconds, drawn, (clock.Elapsed.TotalSeconds - now) * 1000)) FrameRenderer.Changes?.Invalidate();
        if (drawn && ++FramesDrawn == 1)
        {
            FirstFrameShown?.Invoke();
            WindowIcon.Apply();
        }
        WaitForNextTick();
        return !Raylib.WindowShouldClose() && more;
    }

    /// <summary>Whether the frame-rate label is on (F3).</summary>
    public bool FrameRateShown => frameRate.Shown;

    /// <summary>F3 flips the frame-rate label, once a press; the window must then be drawn again.</summary>
    void ReadFrameRateKey()
    {
        bool held = Input.keysHeld.Contains(KeyCode.F3);
        if (held && !frameRateKeyHeld)
        {
            frameRate.Toggle();
            FrameRenderer.Changes?.Invalidate();
        }
        frameRateKeyHeld = held;
    }

    /// <summary>
    /// Sleeps until the next tick of the target frame rate (none in a benchmark). Sleeping, not raylib's
    /// wait, which spins through the end of every wait and would keep a core busy on a still screen.
    /// </summary>
    void WaitForNextTick()
    {
        if (UnlimitedFrameRate) return;
        int rate = Screen.targetFrameRate > 0 ? Screen.targetFrameRate : 60;
        double now = clock.Elapsed.TotalSeconds;
        nextFrameDue = Math.Max(nextFrameDue + 1.0 / rate, now - 0.25 / rate);
        double wait = nextFrameDue - now;
        if (wait > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(wait));
    }

    /// <summary>The simulated screen at its full size: the current frame drawn for the screenshot, with text rasterised for that size.</summary>
    public PixelBuffer ReadScreen()
    {
        float shown = Screen.shownScale;
        Screen.shownScale = 1f;
        try { return device.DrawScreenAndRead(FrameRenderer.BuildFrame()); }
        finally { Screen.shownScale = shown; }
    }

    /// <summary>The whole window as it shows the current frame, at its own pixel size.</summary>
    public PixelBuffer? ReadWindow() => device.DrawWindowAndRead(FrameRenderer.BuildFrame());

    public void Dispose()
    {
        device.Dispose();
        Raylib.CloseWindow();
    }
}
