namespace Mirelune.Engine;

/// <summary>
/// The description an <see cref="Animator"/> plays: parameters (bools and triggers) and layers of state
/// machines, built in code. One controller may be shared by many animators; each keeps its own state.
/// </summary>
public sealed class AnimatorController
{
    public string name;
    public readonly List<AnimatorParameter> parameters = new();
    public readonly List<AnimatorLayer> layers = new();

    public AnimatorController(string name = "") => this.name = name;

    public AnimatorController AddBool(string parameter, bool defaultValue = false) => AddParameter(new AnimatorParameter(parameter, AnimatorParameterType.Bool, defaultValue));

    public AnimatorController AddTrigger(string parameter) => AddParameter(new AnimatorParameter(parameter, AnimatorParameterType.Trigger));

    AnimatorController AddParameter(AnimatorParameter p)
    {
        if (parameters.Any(x => x.name == p.name)) throw new ArgumentException($"Controller '{name}' already has a parameter '{p.name}'.");
        parameters.Add(p);
        return this;
    }

    /// <summary>Adds a layer; the first layer counts fully whatever its weight.</summary>
    public AnimatorLayer AddLayer(string layerName, float weight = 1f)
    {
        var l = new AnimatorLayer(layerName, weight);
        layers.Add(l);
        return l;
    }

    public AnimatorParameter? FindParameter(string parameter) => parameters.FirstOrDefault(p => p.name == parameter);
}
