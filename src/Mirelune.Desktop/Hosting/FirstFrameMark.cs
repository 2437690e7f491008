namespace Mirelune.Desktop.Hosting;

/// <summary>
/// The start-up benchmark starts the game with this variable set; the game then prints one line when its
/// first frame is on the screen, and the benchmark stops its clock at that line.
/// </summary>
public static class FirstFrameMark
{
    public const string Variable = "MIRELUNE_FIRST_FRAME_MARK";
    public const string Line = "first frame shown";

    public static void Print()
    {
        Console.Out.WriteLine(Line);
        Console.Out.Flush();
    }
}
