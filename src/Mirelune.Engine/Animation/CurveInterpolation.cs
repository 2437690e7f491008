namespace Mirelune.Engine;

/// <summary>How a curve passes between its keys.</summary>
public enum CurveInterpolation
{
    /// <summary>Straight lines between keys.</summary>
    Linear,
    /// <summary>Hermite segments with automatic, overshoot-free slopes (flat at the ends and at peaks).</summary>
    Smooth,
    /// <summary>Holds each key's value until the next key (used for on/off flags).</summary>
    Step,
}
