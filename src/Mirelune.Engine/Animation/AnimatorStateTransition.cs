namespace Mirelune.Engine;

/// <summary>
/// A way out of a state (or out of any state) into <see cref="destination"/>. It is taken when every
/// condition holds and, with an exit time, once the source has played that far (normalised time: 1 = one
/// pass of its clip). Triggers it tests are consumed when it is taken. The change cross-fades over
/// <see cref="duration"/> seconds. A transition with neither conditions nor an exit time is never taken.
/// </summary>
public sealed class AnimatorStateTransition
{
    public readonly AnimatorState destination;
    public readonly List<AnimatorCondition> conditions = new();
    public bool hasExitTime;
    public float exitTime = 1f;
    /// <summary>Cross-fade length in seconds (0: a cut).</summary>
    public float duration;
    /// <summary>Where the destination starts, in its normalised time.</summary>
    public float offset;
    /// <summary>For transitions from any state: whether it may restart the state it leads to.</summary>
    public bool canTransitionToSelf;

    public AnimatorStateTransition(AnimatorState destination) => this.destination = destination;

    /// <summary>Adds a condition on a bool (equal to <paramref name="value"/>) or a trigger (set).</summary>
    public AnimatorStateTransition When(string parameter, bool value = true)
    {
        conditions.Add(new AnimatorCondition(parameter, value));
        return this;
    }

    public AnimatorStateTransition AfterExitTime(float normalizedTime = 1f)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    public AnimatorStateTransition CrossFade(float seconds)
    {
        duration = Math.Max(0, seconds);
        return this;
    }

    public AnimatorStateTransition StartingAt(float normalizedTime)
    {
        offset = normalizedTime;
        return this;
    }

    public AnimatorStateTransition AllowSelf(bool allow = true)
    {
        canTransitionToSelf = allow;
        return this;
    }
}
