using System.Collections.Concurrent;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Messages from the phone side to a scene object by name. They may be posted from any thread and are
/// delivered by <see cref="DeliverPending"/>, which the host calls on the main thread between frames.
/// </summary>
public static class PhoneMessages
{
    readonly record struct Message(string Target, string Name, string? Argument);

    static readonly ConcurrentQueue<Message> pending = new();

    public static void Post(string target, string message, string? argument) => pending.Enqueue(new Message(target, message, argument));

    public static int PendingCount => pending.Count;

    /// <summary>Hands every waiting message to its object; one that names no receiver is logged and dropped.</summary>
    public static void DeliverPending()
    {
        while (pending.TryDequeue(out var m))
        {
            var receiver = GameObject.Find(m.Target)?.GetComponent<IPhoneMessageReceiver>();
            if (receiver == null)
            {
                Log.Warning($"Message '{m.Name}' for '{m.Target}' has no receiver and is dropped.");
                continue;
            }
            try { receiver.Receive(m.Name, m.Argument); }
            catch (Exception e) { Log.Error($"Message '{m.Name}' for '{m.Target}' failed: {e.Message}"); }
        }
    }

    /// <summary>Forgets undelivered messages (a fresh world).</summary>
    public static void Clear() => pending.Clear();
}
