namespace Mirelune.Engine;

/// <summary>
/// One animated value of a clip: the object at <see cref="path"/> (relative to the animator's object, ""
/// for the object itself) and the property (see <see cref="AnimatedProperty"/> for the names).
/// </summary>
public sealed class ClipCurve
{
    public string path;
    public string property;
    public AnimationCurve curve;

    public ClipCurve(string path, string property, AnimationCurve curve)
    {
        this.path = path;
        this.property = property;
        this.curve = curve;
    }
}
