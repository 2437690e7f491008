namespace Mirelune.Engine;

/// <summary>A state of a layer: plays a clip (or nothing) at a speed, looping or holding its last frame.</summary>
public sealed class AnimatorState
{
    public readonly string name;
    public AnimationClip? clip;
    /// <summary>Playback rate; negative values are treated as 0.</summary>
    public float speed = 1f;
    /// <summary>Null: as the clip says.</summary>
    public bool? loop;
    public readonly List<AnimatorStateTransition> transitions = new();

    public AnimatorState(string name, AnimationClip? clip)
    {
        this.name = name;
        this.clip = clip;
    }

    public bool loops => loop ?? clip?.loop ?? false;

    /// <summary>Clip length in seconds (0 for an empty state).</summary>
    public float length => clip?.length ?? 0;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var t = new AnimatorStateTransition(destination);
        transitions.Add(t);
        return t;
    }

    public override string ToString() => $"AnimatorState({name})";
}
