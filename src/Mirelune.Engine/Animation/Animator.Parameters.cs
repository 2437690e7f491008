/*
 * Guards script access to the animator's parameters and layer weights. Parameter calls go through
 * Has, which needs a working runtime and a matching name and type before values is touched; weight
 * calls go through Layer, which checks the index. When a check fails, setters change nothing and
 * getters give false or 0.
 */
namespace Mirelune.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Keys already warned about on this animator. Keys that are not parameter names carry a prefix
    /// such as "#layer", which keeps them apart from parameters.
    /// </summary>
    [NotCloned] readonly HashSet<string> reportedParameters = new(StringComparer.Ordinal);

    public void SetBool(string parameter, bool value)
    {
        if (Has(parameter, AnimatorParameterType.Bool)) values![parameter] = value;
    }

    public bool GetBool(string parameter) => Has(parameter, AnimatorParameterType.Bool) && values![parameter];

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string parameter)
    {
        if (Has(parameter, AnimatorParameterType.Trigger)) values![parameter] = true;
    }

    public void ResetTrigger(string parameter)
    {
        if (Has(parameter, AnimatorParameterType.Trigger)) values![parameter] = false;
    }

    /// <summary>Whether a trigger is set and waiting for its transition.</summary>
    public bool IsTriggerSet(string parameter) => Has(parameter, AnimatorParameterType.Trigger) && values![parameter];

    public int layerCount => controllerRef?.layers.Count ?? 0;

    public void SetLayerWeight(int layer, float weight)
    {
        // Clamped, so 1.5 is stored as 1. Sample ignores the weight of layer 0 and plays it at
        // full strength.
        if (Layer(layer) is { } l) l.weight = Math.Clamp(weight, 0, 1);
    }

    public float GetLayerWeight(int layer) => Layer(layer)?.weight ?? 0;

    public int GetLayerIndex(string layerName) => controllerRef?.layers.FindIndex(l => l.name == layerName) ?? -1;

    bool Has(string parameter, AnimatorParameterType type)
    {
        if (controllerRef == null || !EnsureRuntime())
        {
            Report(parameter, $"Animator on '{name}' has no controller; parameter '{parameter}' is ignored.");
            return false;
        }
        var p = controllerRef.FindParameter(parameter);
        if (p != null && p.type == type) return true;
        Report(parameter, p == null
            ? $"Animator on '{name}' has no parameter '{parameter}'."
            : $"Parameter '{parameter}' of the animator on '{name}' is a {p.type}, not a {type}.");
        return false;
    }

    void Report(string key, string message)
    {
        if (reportedParameters.Add(key)) Log.Warning(message);
    }

    LayerPlayback? Layer(int index)
    {
        // A missing controller gives null without a warning here, while Has reports it.
        if (controllerRef == null || !EnsureRuntime()) return null;
        if (index >= 0 && index < layers!.Length) return layers[index];
        Report("#layer" + index, $"Animator on '{name}' has no layer {index}.");
        return null;
    }
}
