using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>System services of a host that has none: each request is logged and nothing happens.</summary>
public sealed class LoggingSystemServices : ISystemServices
{
    /// <summary>True once <see cref="Quit"/> was asked for.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit()
    {
        QuitRequested = true;
        Log.Info("Quit requested.");
    }

    public void OpenURL(string url) => Log.Info("Open address requested: " + url);

    public Task<string?> Request(string url) => Task.FromResult<string?>("no network on this host");
}
