using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>The moment the app quits: hosts raise it once, before the stored settings are written.</summary>
public static class AppQuit
{
    public static event Action? quitting;

    /// <summary>Runs every handler; one that fails is logged and the others still run.</summary>
    public static void Notify()
    {
        foreach (var handler in quitting?.GetInvocationList() ?? Array.Empty<Delegate>())
        {
            try { ((Action)handler)(); }
            catch (Exception e) { Log.Error("At quit: " + e.Message); }
        }
    }
}
