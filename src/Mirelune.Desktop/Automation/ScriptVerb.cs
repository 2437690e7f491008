namespace Mirelune.Desktop.Automation;

/// <summary>
/// One built-in script command: its name, how it is written, what it does (for the help line and the
/// README), how its arguments are checked when the script is read, and how it runs.
/// </summary>
public sealed record ScriptVerb(string Name, string Usage, string Summary, Func<ScriptCommand, ScriptCommand> Check, Action<ScriptRunner, ScriptCommand> Run);
