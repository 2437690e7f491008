namespace Mirelune.Desktop.Automation;

/// <summary>A script line that could not be parsed or carried out; the host prints it and exits non-zero.</summary>
public sealed class ScriptFailure : Exception
{
    public ScriptCommand? Command { get; }

    public ScriptFailure(ScriptCommand? command, string message) : base(message) { Command = command; }

    public override string ToString() => Command == null ? $"script: {Message}" : $"script {Command.Where}: {Message}";
}
