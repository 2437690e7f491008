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
            if (InUse(n)) continue;
            var psi = new ProcessStartInfo("Xvfb", $":{n} -screen 0 1280x1024x24 -nolisten tcp")
            { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            Process p;
            try { p = Process.Start(psi)!; }
            catch (System.ComponentModel.Win32Exception e) { throw new InvalidOperationException("Xvfb is not installed (apt-get install xvfb)", e); }
            p.ErrorDataReceived += (_, _) => { };
            p.OutputDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            // Ready once it takes a connection.
            var clock = Stopwatch.StartNew();
            bool ready = false;
            while (!ready && clock.Elapsed < TimeSpan.FromSeconds(10) && !p.HasExited)
            {
                using var probe = DisplayProbe.TryOpen(out _, $":{n}", attempts: 1);
                ready = probe != null;
                if (!ready) Thread.Sleep(20);
            }
            if (!ready) { Stop(p); continue; }   // another server took that number meanwhile: try the next
            server = p;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
            return $":{n}";
        }
        throw new InvalidOperationException("no free X display number for Xvfb");
    }

    /// <summary>A display number whose lock file names a running process (a lock left by a killed server does not count).</summary>
    static bool InUse(int n)
    {
        try
        {
            var lockFile = $"/tmp/.X{n}-lock";
            if (!File.Exists(lockFile)) return false;
            return int.TryParse(File.ReadAllText(lockFile).Trim(), out int pid) && (pid <= 0 || Directory.Exists($"/proc/{pid}"));
        }
        catch (IOException) { return true; }
        catch (UnauthorizedAccessException) { return true; }
    }

    static void Stop() { if (server != null) Stop(server); }

    /// <summary>Asks the server to end (so it removes its lock and socket), and kills it if it does not.</summary>
    static void Stop(Process p)
    {
        try
        {
            if (p.HasExited) return;
            kill(p.Id, SigTerm);
            if (!p.WaitForExit(3000)) { p.Kill(); p.WaitForExit(2000); }
        }
        catch (InvalidOperationException) { }
    }

    const int SigTerm = 15;

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);

    [DllImport("libc", SetLastError = true)]
    static extern int setenv(string name, string value, int overwrite);
}
