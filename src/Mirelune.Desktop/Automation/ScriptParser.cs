namespace Mirelune.Desktop.Automation;

/// <summary>
/// Reads an automation script: one command a line, words split on spaces, '#' starts a comment line.
/// Built-in verbs are checked for their arguments here (<see cref="ScriptVerbTable"/>), so a typo fails
/// before anything runs; verbs the game registers check their own arguments when they run.
/// </summary>
public static class ScriptParser
{
    public static List<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            commands.Add(ParseLine(i + 1, line));
        }
        return commands;
    }

    static ScriptCommand ParseLine(int number, string line)
    {
        int space = line.IndexOf(' ');
        string verb = space < 0 ? line : line[..space];
        string rest = space < 0 ? "" : line[(space + 1)..].Trim();
        var args = rest.Length == 0 ? Array.Empty<string>() : rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var cmd = new ScriptCommand(number, line, verb, args);
        if (ScriptVerbTable.TryGet(verb, out var builtIn)) return builtIn.Check(cmd);
        if (Engine.ScriptVerbs.All.ContainsKey(verb)) return cmd;
        throw new ScriptFailure(cmd, $"unknown command '{verb}'; {ScriptVerbTable.Help()}");
    }
}
