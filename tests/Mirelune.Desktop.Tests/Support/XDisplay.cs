using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Tests.Support;

/// <summary>
/// An X display for tests: the session's own when DISPLAY is set, else an Xvfb server started on a free
/// display number and stopped when the test run ends. The display is also put into this process's native
/// environment, which is where raylib looks for it.
/// </summary>
public static class XDisplay
{
    static readonly object gate = new();
    static string? display;
    static Process? server;

    public static string Name
    {
        get
        {
            lock (gate)
            {
                display ??= Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d ? d : StartXvfb();
                setenv("DISPLAY", display, 1);
                return display;
            }
        }
    }

    static string StartXvfb()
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
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var sw = Stopwatch.StartNew();
            while (sw.Elapsed < TimeSpan.FromSeconds(10) && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(20);
            if (p.HasExited) continue;   // lost a race for that number: try the next one
            server = p;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
            return $":{n}";
        }
        throw new InvalidOperationException("no free X display number for Xvfb");
    }

    static void Stop()
    {
        try { if (server is { HasExited: false }) { server.Kill(); server.WaitForExit(2000); } } catch { }
    }

    [DllImport("libc", SetLastError = true)]
    static extern int setenv(string name, string value, int overwrite);
}
