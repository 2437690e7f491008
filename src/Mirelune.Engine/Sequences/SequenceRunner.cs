/*
 * Keeps the list of live sequences and steps each through its stack of enumerators until it has to
 * wait. Start and the two resume passes lead into Advance, which runs the top enumerator; Wait
 * then stores on the Coroutine what IsReady tests in a later pass. Waits for the end of the frame
 * are resumed by ResumeAtEndOfFrame, the others by ResumeAfterUpdate, so a frame needs both calls.
 */
using System.Collections;

namespace Mirelune.Engine;

/// <summary>
/// Runs the resumable sequences of all components. A sequence may yield: null (next frame),
/// <see cref="WaitForSeconds"/>, <see cref="WaitForSecondsRealtime"/>, <see cref="WaitForEndOfFrame"/>,
/// <see cref="WaitUntil"/>, <see cref="WaitWhile"/>, <see cref="CustomYieldInstruction"/>, an
/// <see cref="IAsyncRequest"/>, another <see cref="Coroutine"/> (waits for it) or an <see cref="IEnumerator"/>
/// (runs nested, the outer one continues when it ends). The first step runs at once, inside StartCoroutine.
/// </summary>
sealed class SequenceRunner
{
    readonly List<Coroutine> running = new();

    public int Count => running.Count;

    public Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        // Refused only when the object is inactive in the hierarchy; a disabled component on an
        // active object still starts its sequence.
        if (!owner.isActiveAndEnabled && !owner.gameObject.activeInHierarchy)
        {
            Log.Warning($"Sequence not started: '{owner.name}' is inactive.");
            co.isRunning = false;
            return co;
        }
        running.Add(co);
        Advance(co);
        return co;
    }

    public void Stop(Coroutine co)
    {
        // Cleared first because sequences that yielded this one test the flag, and Advance's loop
        // ends on it when a sequence stops itself mid-step.
        co.isRunning = false;
        running.Remove(co);
    }

    public void StopAll(Component owner)
    {
        foreach (var co in running.ToArray())
            if (co.owner == owner) Stop(co);
    }

    public void Clear()
    {
        foreach (var co in running) co.isRunning = false;
        running.Clear();
    }

    public void ResumeAfterUpdate()
    {
        // Iterates a copy, since a step may start or stop sequences; the isRunning test skips
        // those stopped earlier in this pass.
        foreach (var co in running.ToArray())
        {
            if (!co.isRunning || co.waitingOn is WaitForEndOfFrame) continue;
            if (IsReady(co)) Advance(co);
        }
    }

    public void ResumeAtEndOfFrame()
    {
        foreach (var co in running.ToArray())
            if (co.isRunning && co.waitingOn is WaitForEndOfFrame) Advance(co);
    }

    /// <summary>
    /// A null yielded in frame 10 is ready from frame 11, so a sequence begun in Update does not
    /// step twice that frame. Unrecognised values wait the same way.
    /// </summary>
    static bool IsReady(Coroutine co) => co.waitingOn switch
    {
        null => Time.frameCount > co.waitFrame,
        WaitForSeconds => Time.timeAsDouble >= co.waitUntilTime,
        WaitForSecondsRealtime => Time.unscaledTimeAsDouble >= co.waitUntilTime,
        WaitUntil w => w.condition(),
        WaitWhile w => !w.condition(),
        CustomYieldInstruction c => !c.keepWaiting,
        IAsyncRequest r => r.isDone,
        Coroutine other => !other.isRunning,
        _ => Time.frameCount > co.waitFrame,
    };

    void Advance(Coroutine co)
    {
        while (co.isRunning)
        {
            if (co.owner.IsDestroyed || !co.owner.gameObject.activeInHierarchy) { Stop(co); return; }
            var top = co.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"Sequence on '{co.owner.name}' failed: {e}");
                Stop(co);
                return;
            }
            if (!moved)
            {
                co.stack.Pop();
                if (co.stack.Count == 0) { Stop(co); return; }
                continue; // the outer sequence continues in the same frame
            }
            var y = top.Current;
            // The nested sequence takes its first step in this same call, with no frame lost.
            if (y is IEnumerator nested) { co.stack.Push(nested); continue; }
            Wait(co, y);
            // A wait already satisfied costs no frame; timed waits return here even for zero
            // seconds.
            if (y is WaitUntil or WaitWhile or CustomYieldInstruction or IAsyncRequest or Coroutine && IsReady(co)) continue;
            return;
        }
    }

    static void Wait(Coroutine co, object? y)
    {
        co.waitingOn = y;
        co.waitFrame = Time.frameCount;
        // The deadline is fixed at the yield: 0.5 seconds yielded at time 2.0 gives 2.5.
        co.waitUntilTime = y switch
        {
            WaitForSeconds w => Time.timeAsDouble + w.seconds,
            WaitForSecondsRealtime w => Time.unscaledTimeAsDouble + w.seconds,
            _ => 0,
        };
    }
}
