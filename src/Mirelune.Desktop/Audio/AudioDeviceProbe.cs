namespace Mirelune.Desktop.Audio;

/// <summary>
/// Whether opening an audio device is worth trying: on Linux only when a sound card or a sound server is
/// there. Trying without one fails anyway, after the sound libraries print a page of errors.
/// </summary>
public static class AudioDeviceProbe
{
    public static bool Likely(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        bool server = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))
            || (!string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
        if (server) return true;
        try
        {
            if (File.Exists("/proc/asound/cards") && !File.ReadAllText("/proc/asound/cards").Contains("no soundcards", StringComparison.Ordinal)
                && File.ReadAllText("/proc/asound/cards").Trim().Length > 0)
                return true;
        }
        catch (IOException) { }
        reason = "no sound card or sound server";
        return false;
    }
}
