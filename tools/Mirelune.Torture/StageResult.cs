namespace Mirelune.Torture;

/// <summary>One stage's row of the final table: its trials and its figures, each with the goal it must not pass.</summary>
public sealed class StageResult
{
    public readonly string Stage;
    public int Trials;
    public TimeSpan Duration;
    public readonly List<(string name, double value, double? goal)> Figures = new();
    public readonly List<string> Notes = new();

    readonly TextWriter? echo;

    /// <param name="echo">where each note is also written as it is made, beside the progress lines</param>
    public StageResult(string stage, TextWriter? echo = null) { Stage = stage; this.echo = echo; }

    /// <summary>A note for the end of the table, written at once as well: a failing trial is seen as it happens.</summary>
    public void Note(string note)
    {
        lock (Notes) Notes.Add(note);
        echo?.WriteLine($"{Stage}: {note}");
    }

    public StageResult Figure(string name, double value, double? goal = 0)
    {
        Figures.Add((name, value, goal));
        return this;
    }

    public bool Passed => Figures.All(f => f.goal == null || f.value <= f.goal);
}
