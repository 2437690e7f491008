using System.Diagnostics;
using Mirelune.Desktop.Drawing;
using Mirelune.Desktop.Input;
using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// The raylib window: opens it, runs frames at the target frame rate (input, update, draw, present) and
/// closes it. The simulated screen is letter-boxed into the resizable window.
/// </summary>
public sealed class WindowHost : IFrameHost, IDisposable
{
    readonly HostOptions options;
    readonly RaylibGraphicsDevice device;
    readonly ScreenPresenter presenter;
    readonly World world;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrameAt;
    int frames, appliedFrameRate;

    public FrameInput Input { get; } = new();

    /// <summary>While true the real mouse and keyboard are ignored (a script owns the input).</summary>
    public bool ScriptDriven { get; set; }

    /// <summary>Frames as fast as they go (benchmarks), instead of the game's target frame rate.</summary>
    public bool UnlimitedFrameRate { get; set; }

    /// <summary>Raised once, right after the first frame was shown.</summary>
    public event Action? FirstFrameShown;

    /// <summary>A fresh world drawn by <paramref name="device"/>; the first scene may be built before the window opens.</summary>
    public static void PrepareWorld(RaylibGraphicsDevice device)
    {
        FrameRenderer.ResetOverlays();
        var world = World.Reset();
        RawInput.Reset();
        Graphics.Device = device;
        world.drawFrame = () => device.Execute(FrameRenderer.BuildFrame());
    }

    WindowHost(HostOptions options, RaylibGraphicsDevice device)
    {
        this.options = options;
        this.device = device;
        device.UseContextOfThisThread();
        presenter = new ScreenPresenter(device);
        world = World.Current;
    }

    /// <summary>Opens the window; null (with a reason) when there is no display to open it on.</summary>
    public static WindowHost? Open(HostOptions options, RaylibGraphicsDevice device, out string error)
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
        return new WindowHost(options, device);
    }

    public bool Step()
    {
        if (!ScriptDriven) MouseReader.Read(Input, presenter.CurrentLetterbox(Screen.width, Screen.height));
        EngineInputWriter.Write(Input);
        ApplyFrameRate();

        double now = clock.Elapsed.TotalSeconds;
        float dt = frames == 0 ? 1f / 60 : (float)Math.Clamp(now - lastFrameAt, 0, 0.1);
        lastFrameAt = now;
        world.Step(dt);
        presenter.Present();
        if (frames++ == 0)
        {
            FirstFrameShown?.Invoke();
            WindowIcon.Apply();
        }

        if (Raylib.WindowShouldClose()) return false;
        return options.Frames <= 0 || frames < options.Frames;
    }

    void ApplyFrameRate()
    {
        int wanted = UnlimitedFrameRate ? 0 : Screen.targetFrameRate > 0 ? Screen.targetFrameRate : 60;
        if (wanted == appliedFrameRate && frames > 0) return;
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
