using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Hosting;

/// <summary>
/// A virtual X display for benchmarks and tests on machines without one: starts Xvfb on a free display
/// number and stops it when the process ends. <see cref="EnsureDisplay"/> also puts DISPLAY into the
/// process's native environment, which is where raylib reads it.
/// </summary>
public static class XvfbServer
{
    static readonly object gate = new();
    static string? display;
    static Process? server;

    /// <summary>The display to use: the session's own when DISPLAY is set, else a started Xvfb (":N").</summary>
    public static string EnsureDisplay()
    {
        lock (gate)
        {
            display ??= Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d ? d : Start();
            Environment.SetEnvironmentVariable("DISPLAY", display);
            if (OperatingSystem.IsLinux()) setenv("DISPLAY", display, 1);
            return display;
        }
    }

    static string Start()
    {
        for (int n = 90 + Environment.ProcessId % 50; n < 400; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var psi = new ProcessStartInfo("Xvfb", $":{n} -screen 0 1280x1024x24 -nolisten tcp")
            { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            Process p;
            try { p = Process.Start(psi)!; }
            catch (System.ComponentModel.Win32Exception e) { throw new InvalidOperationException("Xvfb is not installed (apt-get install xvfb)", e); }
            p.ErrorDataReceived += (_, _) => { };
            p.OutputDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(10) && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(20);
            if (p.HasExited) continue;   // another server took that number meanwhile: try the next
            server = p;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
            return $":{n}";
        }
        throw new InvalidOperationException("no free X display number for Xvfb");
    }

    static void Stop()
    {
        try
        {
            if (server is { HasExited: false }) { server.Kill(); server.WaitForExit(2000); }
        }
        catch (InvalidOperationException) { }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int setenv(string name, string value, int overwrite);
}
