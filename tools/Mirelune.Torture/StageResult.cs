namespace Mirelune.Torture;

/// <summary>One stage's row of the final table: its trials and its figures, each with the goal it must not pass.</summary>
public sealed class StageResult
{
    public readonly string Stage;
    public int Trials;
    public TimeSpan Duration;
    public readonly List<(string name, double value, double? goal)> Figures = new();
    public readonly List<string> Notes = new();

    public StageResult(string stage) { Stage = stage; }

    public StageResult Figure(string name, double value, double? goal = 0)
    {
        Figures.Add((name, value, goal));
        return this;
    }

    public bool Passed => Figures.All(f => f.goal == null || f.value <= f.goal);
}
