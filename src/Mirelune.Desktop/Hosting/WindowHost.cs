using System.Diagnostics;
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
    int appliedFrameRate;

    public FrameInput Input => frames.Input;

    /// <summary>
    /// While true a script owns the input (the real mouse and keyboard are ignored) and each frame is a fixed
    /// 1/60 s, so a script's frames and screenshots come out the same however fast the machine draws.
    /// </summary>
    public bool ScriptDriven { get; set; }

    /// <summary>Frames as fast as they go (benchmarks), instead of the game's target frame rate.</summary>
    public bool UnlimitedFrameRate { get; set; }

    /// <summary>Raised once, right after the first frame was shown.</summary>
    public event Action? FirstFrameShown;

    /// <summary>Starts the runtime drawn by <paramref name="device"/>; the first scene may be built before the window opens.</summary>
    public static FrameHost PrepareWorld(HostOptions options, RaylibGraphicsDevice device) =>
        new(options, device, completeLoadsNextFrame: false);

    WindowHost(HostOptions options, FrameHost frames, RaylibGraphicsDevice device)
    {
        this.options = options;
        this.frames = frames;
        this.device = device;
        device.UseContextOfThisThread();
        presenter = new ScreenPresenter(device);
    }

    /// <summary>Opens the window over <paramref name="frames"/>; null (with a reason) when there is no display to open it on.</summary>
    public static WindowHost? Open(HostOptions options, FrameHost frames, RaylibGraphicsDevice device, out string error)
    {
        using (var display = DisplayProbe.TryOpen(out error))
        {
            if (display == null) return null;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Mirelune");
        }
        if (!Raylib.IsWindowReady()) { error = "the window could not be opened (no OpenGL 3.3 context?)"; return null; }
        // Escape is the phone's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(90, 160);
        return new WindowHost(options, frames, device);
    }

    public bool Step()
    {
        if (!ScriptDriven) MouseReader.Read(Input, presenter.CurrentLetterbox(Screen.width, Screen.height));
        ApplyFrameRate();

        double now = clock.Elapsed.TotalSeconds;
        bool first = frames.Frames == 0;
        float dt = first || ScriptDriven ? FrameHost.FrameSeconds : (float)Math.Clamp(now - lastFrameAt, 0, MaxFrameSeconds);
        lastFrameAt = now;
        bool more = frames.Step(dt);
        presenter.Present();
        if (first)
        {
            FirstFrameShown?.Invoke();
            WindowIcon.Apply();
        }
        return !Raylib.WindowShouldClose() && more;
    }

    void ApplyFrameRate()
    {
        int wanted = UnlimitedFrameRate ? 0 : Screen.targetFrameRate > 0 ? Screen.targetFrameRate : 60;
        if (wanted == appliedFrameRate && frames.Frames > 0) return;
        Raylib.SetTargetFPS(wanted);
        appliedFrameRate = wanted;
    }

    public PixelBuffer ReadScreen() => device.ReadScreen();

    public void Dispose()
    {
        device.Dispose();
        Raylib.CloseWindow();
    }
}
