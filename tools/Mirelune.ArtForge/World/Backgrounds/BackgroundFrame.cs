namespace Mirelune.ArtForge.World.Backgrounds;

/// <summary>
/// Size of every background picture. The 1080 x 1920 canvas is shown centred on it; the extra 60 px on
/// each side and 120 px above and below cover screens wider or taller than 9:16. The couple stands in the
/// lower-middle of the canvas (roughly image rows 900 to 2040), which each background keeps calm.
/// </summary>
public static class BackgroundFrame
{
    public const int Width = 1200;
    public const int Height = 2160;
    public const float CentreX = Width / 2f;
}
