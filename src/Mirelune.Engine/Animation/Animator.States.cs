/*
 * Runs the state machines of an animator. Play, CrossFade and the transitions found by StepLayer
 * all end in LayerPlayback.Enter, which either replaces a layer's current state or starts a fade
 * into next. Evaluate steps the layers in order before it samples. The layers share one table of
 * parameter values, which EnsureRuntime builds with the layers and ResetRuntime drops, so the
 * stepping code relies on EnsureRuntime having succeeded.
 */
namespace Mirelune.Engine;

public sealed partial class Animator
{
    /// <summary>Jumps to a state now (no fade). Layer -1: the first layer that has the state.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) => Enter(stateName, layer, normalizedTime, 0);

    /// <summary>Fades into a state over <paramref name="seconds"/>. Layer -1: the first layer that has the state.</summary>
    public void CrossFade(string stateName, float seconds, int layer = -1, float normalizedTime = 0f) => Enter(stateName, layer, normalizedTime, seconds);

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer) => Info(Layer(layer)?.current);

    /// <summary>The state being faded into, or an empty info when the layer is not in a transition.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer) => Info(Layer(layer)?.next);

    public bool IsInTransition(int layer) => Layer(layer)?.next != null;

    static AnimatorStateInfo Info(StatePlayback? p) =>
        p == null ? new AnimatorStateInfo("", 0, 0, false) : new AnimatorStateInfo(p.state.name, p.normalizedTime, p.state.length, p.state.loops);

    void Enter(string stateName, int layer, float normalizedTime, float fade)
    {
        if (controllerRef == null || !EnsureRuntime()) return;
        for (int i = 0; i < layers!.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var state = layers[i].layer.FindState(stateName);
            if (state == null) continue;
            // A positive fade that arrives during another fade replaces next and restarts the fade
            // clock, while current stays as it was.
            layers[i].Enter(state, normalizedTime, fade);
            return;
        }
        Report("#state" + stateName, $"Animator on '{name}' has no state '{stateName}'" + (layer >= 0 ? $" in layer {layer}." : "."));
    }

    void StepLayer(LayerPlayback layer, float dt)
    {
        var current = layer.current;
        if (current == null) return;
        current.Advance(dt);
        // Events are fired after the clock moves, because FireEvents hands out those between its
        // old cursor and the new time.
        current.FireEvents(FireEvent);
        // No transition is tested during a fade, not even in the step that completes it, so a
        // trigger set meanwhile stays set until a later step.
        if (layer.next != null)
        {
            layer.next.Advance(dt);
            layer.next.FireEvents(FireEvent);
            layer.AdvanceFade(dt);
            return;
        }
        // Transitions from any state win over the state's own; within a list the first match wins.
        var taken = FindTransition(layer.layer.anyStateTransitions, current, fromAnyState: true)
                    ?? FindTransition(current.state.transitions, current, fromAnyState: false);
        if (taken == null) return;
        // Values are shared, so a trigger consumed here already reads false for the layers stepped
        // after this one.
        ConsumeTriggers(taken);
        layer.Enter(taken.destination, taken.offset, taken.duration);
    }

    AnimatorStateTransition? FindTransition(List<AnimatorStateTransition> list, StatePlayback current, bool fromAnyState)
    {
        foreach (var t in list)
        {
            if (fromAnyState && t.destination == current.state && !t.canTransitionToSelf) continue;
            if (t.conditions.Count == 0 && !t.hasExitTime) continue;
            // Normalised time keeps growing over loops: an exit time of 1.5 is reached halfway
            // through the second pass and holds from then on.
            if (t.hasExitTime && current.normalizedTime < t.exitTime) continue;
            if (ConditionsHold(t)) return t;
        }
        return null;
    }

    bool ConditionsHold(AnimatorStateTransition t)
    {
        foreach (var c in t.conditions)
        {
            if (!values!.TryGetValue(c.parameter, out var v))
            {
                Report("#cond" + c.parameter, $"A transition of the animator on '{name}' tests '{c.parameter}', which its controller does not declare.");
                return false;
            }
            if (v != c.value) return false;
        }
        return true;
    }

    void ConsumeTriggers(AnimatorStateTransition t)
    {
        foreach (var c in t.conditions)
            if (controllerRef!.FindParameter(c.parameter)?.type == AnimatorParameterType.Trigger) values![c.parameter] = false;
    }
}
