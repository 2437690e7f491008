namespace Mirelune.Engine;

/// <summary>One family of a font stack: its regular face and, when there is one, its bold face.</summary>
public sealed class FontStackEntry
{
    public readonly Font regular;
    public readonly Font? bold;

    /// <summary>
    /// How far (in ems) a line is raised when this family draws most of its letters. Lines take their height
    /// from the stack's lead family, whose letters they centre; a script whose letters sit lower around the
    /// baseline (Arabic: a short body, deep tails) would look dropped in the same place.
    /// </summary>
    public readonly float lineRaise;

    public FontStackEntry(Font regular, Font? bold = null, float lineRaise = 0f)
    {
        this.regular = regular;
        this.bold = bold;
        this.lineRaise = lineRaise;
    }

    public override string ToString() => bold == null ? regular.name : $"{regular.name}+{bold.name}";
}
