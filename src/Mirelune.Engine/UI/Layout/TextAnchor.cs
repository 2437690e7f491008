namespace Mirelune.Engine.UI;

/// <summary>Where content sits inside a larger rectangle (layout groups and labels).</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
