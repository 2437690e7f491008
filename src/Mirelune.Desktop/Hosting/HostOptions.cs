namespace Mirelune.Desktop.Hosting;

/// <summary>What the command line asked for. Sizes are in pixels; null means "not given".</summary>
public sealed class HostOptions
{
    /// <summary>The simulated phone screen that the game's screen queries report.</summary>
    public int ScreenWidth = 1080, ScreenHeight = 1920;
    /// <summary>The desktop window (resizable; the screen is letter-boxed into it).</summary>
    public int WindowWidth = 540, WindowHeight = 960;
    public string? DataFolder;
    public string? Scene;
    public string? ScriptFile;
    public string? ShotFile;
    /// <summary>Quit after this many frames (0: run until closed).</summary>
    public int Frames;
    public bool Mute;
    /// <summary>Run without a window (the headless host): for scripts in tests.</summary>
    public bool Headless;
    /// <summary>The "bench WHAT" sub-command, or null.</summary>
    public string? Bench;
    /// <summary>The "thumbs" sub-command: render every catalog item's thumbnail.</summary>
    public bool Thumbs;
    /// <summary>For "thumbs": only these category groups ("Female/Dress/Park"); empty: all.</summary>
    public List<string> ThumbGroups = new();
    /// <summary>For "thumbs": the folder the thumbnails go to (default: Resources/Thumbs of the source tree).</summary>
    public string? ThumbsOut;
    /// <summary>For "thumbs": a folder holding Girl.json and Boy.json to take the items from instead of the shipped catalogs.</summary>
    public string? ThumbsCatalog;
    public bool ShowHelp;

    public const string Usage =
        "usage: Mirelune [options]\n" +
        "       Mirelune bench host|update|lifecycle|frame|startup|ui|gallery|avatar|all   (host = update + lifecycle + frame + startup)\n" +
        "       Mirelune thumbs [--only GROUP[,GROUP]] [--out DIR] [--catalog DIR]   (every item's list thumbnail from the rig)\n" +
        "options:\n" +
        "  --size WxH       simulated phone screen (default 1080x1920)\n" +
        "  --window WxH     window size (default 540x960; resizable, letter-boxed)\n" +
        "  --data DIR       data folder (default: local application data/Mirelune)\n" +
        "  --scene NAME     scene to start (default: main, else demo)\n" +
        "  --script FILE    run automation commands, one a line\n" +
        "  --shot FILE      write a screenshot (PNG) when the script ends or at quit\n" +
        "  --frames N       quit after N frames\n" +
        "  --mute           no sound\n" +
        "  --headless       no window (scripts only; nothing is drawn)\n" +
        "  --help           this text";
}
