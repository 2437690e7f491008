namespace Mirelune.Engine;

/// <summary>
/// One curve of an animation clip file: the object path, the property, how the keys are joined, and the
/// keys. With <see cref="ExplicitTangents"/> the keys carry their own slopes ([time, value, in, out]);
/// otherwise they are [time, value] and a smooth curve works its slopes out.
/// </summary>
public sealed record ClipCurveKeys(string Path, string Property, CurveInterpolation Interpolation, IReadOnlyList<Keyframe> Keys, bool ExplicitTangents = false);
