using Mirelune.Desktop.Hosting;
using Mirelune.Engine;

namespace Mirelune.Benchmarks;

/// <summary>Opens the real window on a scene for a frame benchmark, without the frame-rate wait.</summary>
static class BenchmarkWindow
{
    /// <summary>The window host with <paramref name="scene"/> loaded, or null (the reason printed as "LABEL skipped: ...").</summary>
    public static WindowHost? Open(string scene, string label, TextWriter output, out HostOptions options, out string display)
    {
        display = XvfbServer.EnsureDisplay();
        options = new HostOptions { Scene = scene };
        GameBootstrap.RegisterGame();
        var device = new Mirelune.Desktop.Drawing.RaylibGraphicsDevice();
        var frames = WindowHost.PrepareWorld(options, device);
        var host = WindowHost.Open(options, frames, device, out var error);
        if (host == null) { output.WriteLine($"{label,-7} skipped: {error}"); return null; }
        host.UnlimitedFrameRate = true;
        MachineConditions.Renderer ??= Mirelune.Desktop.Drawing.GlInfo.Renderer();
        SceneManager.LoadSceneNow(scene);
        return host;
    }
}
