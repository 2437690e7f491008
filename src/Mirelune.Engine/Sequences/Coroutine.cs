using System.Collections;

namespace Mirelune.Engine;

/// <summary>Handle of a running sequence; yield it from another sequence to wait for it to finish.</summary>
public sealed class Coroutine
{
    internal readonly Component owner;
    internal readonly Stack<IEnumerator> stack = new();
    internal object? waitingOn;
    internal int waitFrame;
    internal double waitUntilTime;

    public bool isRunning { get; internal set; } = true;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }
}

/// <summary>Something a sequence can wait for that finishes on its own (a load, a file read, a web request).</summary>
public interface IAsyncRequest
{
    bool isDone { get; }
}

/// <summary>Waits <see cref="seconds"/> of scaled time.</summary>
public sealed class WaitForSeconds
{
    public readonly float seconds;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
}

/// <summary>Waits real seconds (not affected by the time scale).</summary>
public sealed class WaitForSecondsRealtime
{
    public readonly float seconds;
    public WaitForSecondsRealtime(float seconds) { this.seconds = seconds; }
}

/// <summary>Resumes after the current frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes in the first frame in which the condition holds (checked after Update).</summary>
public sealed class WaitUntil
{
    public readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) { this.condition = condition; }
}

/// <summary>Resumes in the first frame in which the condition no longer holds.</summary>
public sealed class WaitWhile
{
    public readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) { this.condition = condition; }
}

/// <summary>Base for waits written as a class: the sequence waits while <see cref="keepWaiting"/> is true.</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool keepWaiting { get; }
}
