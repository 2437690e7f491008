namespace Mirelune.Engine.UI;

/// <summary>How an <see cref="Image"/> maps its sprite onto its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,
    /// <summary>Nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,
    /// <summary>Only a part shown, by <see cref="Image.fillAmount"/> and <see cref="Image.fillMethod"/>.</summary>
    Filled,
}

/// <summary>Direction in which a filled image grows.</summary>
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Start edges of a horizontal fill.</summary>
public enum OriginHorizontal { Left, Right }

/// <summary>Start edges of a vertical fill.</summary>
public enum OriginVertical { Bottom, Top }

/// <summary>Start directions of a radial fill.</summary>
public enum Origin360 { Bottom, Right, Top, Left }
