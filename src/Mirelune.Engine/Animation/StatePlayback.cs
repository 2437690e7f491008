namespace Mirelune.Engine;

/// <summary>A state being played: its clock, and how far its events have been handed out.</summary>
sealed class StatePlayback
{
    public readonly AnimatorState state;
    /// <summary>Seconds played, speed applied, not wrapped.</summary>
    public float time;
    /// <summary>Events up to this time (exclusive start of the next pass) have fired.</summary>
    float eventCursor;

    const float BeforeStart = 1e-5f;

    public StatePlayback(AnimatorState state, float normalizedStart)
    {
        this.state = state;
        time = normalizedStart * state.length;
        eventCursor = time - BeforeStart;
    }

    public float normalizedTime => state.length > 0 ? time / state.length : (time > 0 ? 1 : 0);

    /// <summary>Time within the clip: wrapped for loops, held at the end otherwise.</summary>
    public float clipTime
    {
        get
        {
            float len = state.length;
            if (len <= 0) return 0;
            if (!state.loops) return Math.Min(time, len);
            float t = time % len;
            // The end of a whole pass samples the last frame, not the first.
            return t == 0 && time > 0 ? len : t;
        }
    }

    public void Advance(float dt) => time += dt * Math.Max(0, state.speed);

    /// <summary>Fires each event whose moment lies in (last cursor, now]; a looping clip fires them once per pass.</summary>
    public void FireEvents(Action<ClipEvent> fire)
    {
        var clip = state.clip;
        float from = eventCursor, to = time;
        eventCursor = time;
        if (clip == null || clip.events.Count == 0 || to <= from) return;
        float len = clip.length;
        if (!state.loops || len <= 0)
        {
            if (len > 0) { to = Math.Min(to, len); from = Math.Min(from, len); }
            foreach (var e in clip.events)
                if (e.time > from && e.time <= to) fire(e);
            return;
        }
        int firstPass = (int)MathF.Floor(Math.Max(0, from) / len);
        int lastPass = (int)MathF.Floor(to / len);
        for (int pass = firstPass; pass <= lastPass; pass++)
            foreach (var e in clip.events)
            {
                float at = pass * len + e.time;
                if (at > from && at <= to) fire(e);
            }
    }
}
