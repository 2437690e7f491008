namespace Mirelune.Engine;

/// <summary>
/// One layer of a controller: a state machine with a default state and transitions from any state, and
/// the weight with which it overrides the layers below (the first layer always counts fully).
/// </summary>
public sealed class AnimatorLayer
{
    public readonly string name;
    public float defaultWeight;
    public readonly List<AnimatorState> states = new();
    public readonly List<AnimatorStateTransition> anyStateTransitions = new();
    AnimatorState? defaultStateRef;

    public AnimatorLayer(string name, float defaultWeight)
    {
        this.name = name;
        this.defaultWeight = defaultWeight;
    }

    /// <summary>The state the layer starts in: the one set, else the first added.</summary>
    public AnimatorState? defaultState
    {
        get => defaultStateRef ?? (states.Count > 0 ? states[0] : null);
        set => defaultStateRef = value;
    }

    public AnimatorState AddState(string stateName, AnimationClip? clip = null, float speed = 1f)
    {
        if (FindState(stateName) != null) throw new ArgumentException($"Layer '{name}' already has a state '{stateName}'.");
        var s = new AnimatorState(stateName, clip) { speed = speed };
        states.Add(s);
        return s;
    }

    public AnimatorState? FindState(string stateName) => states.FirstOrDefault(s => s.name == stateName);

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        anyStateTransitions.Add(t);
        return t;
    }
}
