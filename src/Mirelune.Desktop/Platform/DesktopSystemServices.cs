using System.Diagnostics;
using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Desktop.Platform;

/// <summary>
/// Quitting, opening an address and web requests on the desktop. Only absolute http(s) addresses and
/// "mailto:" addresses of one plain mail address are opened,
/// with the system's opener started from an argument list (no shell).
/// </summary>
public sealed class DesktopSystemServices : ISystemServices
{
    static readonly HttpClient http = new() { Timeout = TimeSpan.FromSeconds(10) };

    /// <summary>Set once the game asked to quit; the hosts stop after the frame.</summary>
    public static volatile bool QuitRequested;

    public void Quit()
    {
        Log.Info("The game quits.");
        QuitRequested = true;
    }

    public void OpenURL(string url)
    {
        if (!MenuManager.IsWebAddress(url) && !ContactAddresses.IsMailto(url))
        {
            Log.Warning($"'{url}' is neither an http(s) address nor a plain mail address; it is not opened.");
            return;
        }
        try
        {
            var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
            using var _ = Process.Start(start);
        }
        catch (Exception e) { Log.Warning($"The address could not be opened: {e.Message}"); }
    }

    public async Task<string?> Request(string url)
    {
        try
        {
            using var response = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception e) { return e.Message; }
    }
}
