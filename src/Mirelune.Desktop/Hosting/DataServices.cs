namespace Mirelune.Desktop.Hosting;

/// <summary>Points the game's stored data (settings, log file) at the data folder.</summary>
public static class DataServices
{
    public static string? Folder { get; private set; }

    public static void Open(string folder)
    {
        Folder = folder;
    }
}
