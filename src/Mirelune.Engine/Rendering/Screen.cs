namespace Mirelune.Engine;

/// <summary>The simulated phone screen in pixels, set by the host (the desktop's --size option).</summary>
public static class Screen
{
    public static int width { get; set; } = 1080;
    public static int height { get; set; } = 1920;
    public static float dpi { get; set; } = 320;

    /// <summary>
    /// Pixels shown per simulated screen pixel (the window's letter-box scale; 1 headless and in
    /// screenshots). Text is rasterised for the size it is shown at.
    /// </summary>
    public static float shownScale { get; set; } = 1f;

    /// <summary>Frame rate the game asks for; the host honours it.</summary>
    public static int targetFrameRate { get; set; } = 60;

    /// <summary>Asked-for "never sleep" state (recorded; a desktop has no screen timeout to hold off).</summary>
    public static bool neverSleep { get; set; }
}
