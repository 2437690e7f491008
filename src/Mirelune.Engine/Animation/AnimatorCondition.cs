namespace Mirelune.Engine;

/// <summary>
/// A test of one parameter: a bool equal to <see cref="value"/>, or a trigger set (value true) or not
/// set (value false).
/// </summary>
public readonly record struct AnimatorCondition(string parameter, bool value = true);
