namespace Mirelune.App;

public sealed partial class ScreenShotManager
{
    /// <summary>Where the logo goes on a picture: the nine anchors, row by row from the top.</summary>
    public enum PositionOfLogo
    {
        UpperLeft = 0,
        Upper = 1,
        UpperRight = 2,
        MiddleLeft = 3,
        Center = 4,
        MiddleRight = 5,
        BottomLeft = 6,
        Bottom = 7,
        BottomRight = 8,
    }
}
