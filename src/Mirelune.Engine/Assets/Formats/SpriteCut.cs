namespace Mirelune.Engine;

/// <summary>
/// One named sprite of a picture as its sheet file holds it: the rectangle in pixels from the picture's
/// top-left corner, the pivot within the sprite ((0,0) its bottom-left) and the nine-slice insets in pixels.
/// </summary>
public readonly record struct SpriteCut(string Name, int X, int Y, int W, int H, float PivotX = 0.5f, float PivotY = 0.5f,
    float Left = 0, float Bottom = 0, float Right = 0, float Top = 0);
