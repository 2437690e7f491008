using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>The moment the app quits: hosts raise it once, before the stored settings are written.</summary>
public static class AppQuit
{
    public static event Action? quitting;

    /// <summary>True while the quit's handlers run: work finished then gets no frame after it.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Runs every handler; one that fails is logged and the others still run.</summary>
    public static void Notify()
    {
        IsQuitting = true;
        try
        {
            foreach (var handler in quitting?.GetInvocationList() ?? Array.Empty<Delegate>())
            {
                try { ((Action)handler)(); }
                catch (Exception e) { Log.Error("At quit: " + e.Message); }
            }
        }
        finally { IsQuitting = false; }
    }
}
