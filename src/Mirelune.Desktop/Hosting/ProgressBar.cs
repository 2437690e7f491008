namespace Mirelune.Desktop.Hosting;

/// <summary>
/// A one-line progress bar on the terminal, redrawn in place; when the output goes to a file instead it
/// writes a plain line every tenth of the way.
/// </summary>
public sealed class ProgressBar
{
    const int Width = 30;
    readonly bool inPlace = !Console.IsOutputRedirected;
    int lastTenth = -1;
    bool drawn;

    public void Show(int done, int total, string what)
    {
        if (total <= 0) return;
        if (inPlace)
        {
            int filled = done * Width / total;
            var name = what.Length > 40 ? "…" + what[^39..] : what;
            Console.Write($"\r[{new string('#', filled)}{new string('.', Width - filled)}] {done}/{total} {name,-40}");
            drawn = true;
            return;
        }
        int tenth = done * 10 / total;
        if (tenth == lastTenth && done != total) return;
        lastTenth = tenth;
        Console.WriteLine($"{done}/{total} {what}");
    }

    /// <summary>Ends the bar's line.</summary>
    public void End()
    {
        if (drawn) Console.WriteLine();
        drawn = false;
    }
}
