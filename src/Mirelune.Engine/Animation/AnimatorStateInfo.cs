namespace Mirelune.Engine;

/// <summary>Where a layer is: the state's name, its normalised time (1 = one pass; grows past 1), length and looping.</summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop)
{
    public bool IsName(string stateName) => name == stateName;
}
