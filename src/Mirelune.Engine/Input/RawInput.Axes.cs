namespace Mirelune.Engine;

// Named axes, unsmoothed.
public static partial class RawInput
{
    /// <summary>
    /// "Mouse ScrollWheel": wheel notches turned this frame (positive = away from the user);
    /// "Horizontal" and "Vertical": -1, 0 or 1 from the arrow keys and A/D, W/S;
    /// "Mouse X" and "Mouse Y": pointer movement this frame in screen pixels.
    /// An unknown name gives 0 and one warning.
    /// </summary>
    public static float GetAxis(string axisName) => axisName switch
    {
        "Mouse ScrollWheel" => scroll,
        "Horizontal" => KeyAxis(KeyCode.LeftArrow, KeyCode.A, KeyCode.RightArrow, KeyCode.D),
        "Vertical" => KeyAxis(KeyCode.DownArrow, KeyCode.S, KeyCode.UpArrow, KeyCode.W),
        "Mouse X" => pointerDelta.X,
        "Mouse Y" => pointerDelta.Y,
        _ => UnknownAxis(axisName),
    };

    /// <summary>Same as <see cref="GetAxis"/>: axes here are never smoothed.</summary>
    public static float GetAxisRaw(string axisName) => GetAxis(axisName);

    static float KeyAxis(KeyCode negative, KeyCode negativeAlt, KeyCode positive, KeyCode positiveAlt)
    {
        float v = 0;
        if (GetKey(negative) || GetKey(negativeAlt)) v -= 1;
        if (GetKey(positive) || GetKey(positiveAlt)) v += 1;
        return v;
    }

    static float UnknownAxis(string name)
    {
        if (unknownAxes.Add(name)) Log.Warning($"Input axis '{name}' is not defined; it reads as 0.");
        return 0;
    }
}
