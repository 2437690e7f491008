namespace Mirelune.Engine;

/// <summary>A parameter declared by a controller, with the value an animator starts with.</summary>
public sealed class AnimatorParameter
{
    public readonly string name;
    public readonly AnimatorParameterType type;
    public readonly bool defaultValue;

    public AnimatorParameter(string name, AnimatorParameterType type, bool defaultValue = false)
    {
        this.name = name;
        this.type = type;
        this.defaultValue = defaultValue;
    }
}
