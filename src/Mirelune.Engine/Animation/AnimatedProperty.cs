namespace Mirelune.Engine;

/// <summary>What a clip curve drives on its object.</summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    /// <summary>Degrees about z.</summary>
    RotationZ,
    ScaleX, ScaleY, ScaleZ,
    /// <summary>Size of a UI rectangle (its size delta); nothing on a plain transform.</summary>
    SizeX, SizeY,
    /// <summary>Opacity: a canvas group's alpha, else the alpha of the object's colour.</summary>
    Alpha,
    ColorR, ColorG, ColorB, ColorA,
    /// <summary>The object's active flag (on at 0.5 and above); always stepped.</summary>
    Active,
}

/// <summary>Property names of clip files.</summary>
public static class AnimatedProperties
{
    static readonly Dictionary<string, AnimatedProperty> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["position.x"] = AnimatedProperty.PositionX, ["localPosition.x"] = AnimatedProperty.PositionX, ["anchoredPosition.x"] = AnimatedProperty.PositionX,
        ["position.y"] = AnimatedProperty.PositionY, ["localPosition.y"] = AnimatedProperty.PositionY, ["anchoredPosition.y"] = AnimatedProperty.PositionY,
        ["position.z"] = AnimatedProperty.PositionZ, ["localPosition.z"] = AnimatedProperty.PositionZ,
        ["rotation.z"] = AnimatedProperty.RotationZ, ["localEulerAngles.z"] = AnimatedProperty.RotationZ, ["eulerAngles.z"] = AnimatedProperty.RotationZ,
        ["scale.x"] = AnimatedProperty.ScaleX, ["localScale.x"] = AnimatedProperty.ScaleX,
        ["scale.y"] = AnimatedProperty.ScaleY, ["localScale.y"] = AnimatedProperty.ScaleY,
        ["scale.z"] = AnimatedProperty.ScaleZ, ["localScale.z"] = AnimatedProperty.ScaleZ,
        ["size.x"] = AnimatedProperty.SizeX, ["sizeDelta.x"] = AnimatedProperty.SizeX,
        ["size.y"] = AnimatedProperty.SizeY, ["sizeDelta.y"] = AnimatedProperty.SizeY,
        ["alpha"] = AnimatedProperty.Alpha,
        ["color.r"] = AnimatedProperty.ColorR, ["colour.r"] = AnimatedProperty.ColorR,
        ["color.g"] = AnimatedProperty.ColorG, ["colour.g"] = AnimatedProperty.ColorG,
        ["color.b"] = AnimatedProperty.ColorB, ["colour.b"] = AnimatedProperty.ColorB,
        ["color.a"] = AnimatedProperty.ColorA, ["colour.a"] = AnimatedProperty.ColorA,
        ["active"] = AnimatedProperty.Active, ["isActive"] = AnimatedProperty.Active,
    };

    public static bool TryParse(string name, out AnimatedProperty property) => names.TryGetValue(name.Trim(), out property);
}
