namespace Mirelune.Desktop.Automation;

/// <summary>One parsed line of an automation script.</summary>
public sealed record ScriptCommand(int Line, string Text, string Verb, string[] Args)
{
    public string Where => $"line {Line} ('{Text}')";
}
