namespace Mirelune.Engine;

/// <summary>A named moment of a clip; the animator calls the handler bound to <see cref="name"/> when playback passes it.</summary>
public sealed class ClipEvent
{
    public float time;
    public string name;
    /// <summary>Optional text handed to a handler that takes one string.</summary>
    public string? parameter;

    public ClipEvent(float time, string name, string? parameter = null)
    {
        this.time = time;
        this.name = name;
        this.parameter = parameter;
    }
}
