using System.Globalization;
using Mirelune.Engine;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// Reads an automation script: one command a line, words split on spaces, '#' starts a comment line.
/// Built-in verbs are checked for their arguments here, so a typo fails before anything runs; verbs the game
/// registers (<see cref="ScriptVerbs"/>) check their own arguments when they run.
/// </summary>
public static class ScriptParser
{
    public const string Help =
        "commands: tap PATH | drag PATH DX DY | wheel PATH N | key NAME | type TEXT | wait SECONDS | frames N | " +
        "shot FILE | windowshot FILE | framecount FILE | scene NAME | quit";

    public static List<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var cmd = ParseLine(i + 1, line);
            commands.Add(cmd);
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
        switch (verb)
        {
            case "tap": Count(cmd, 1); break;
            case "drag": Count(cmd, 3); Number(cmd, 1); Number(cmd, 2); break;
            case "wheel": Count(cmd, 2); Number(cmd, 1); break;
            case "key":
                Count(cmd, 1);
                if (!Input.KeyNames.TryParse(args[0], out _)) throw Fail(cmd, $"unknown key '{args[0]}'");
                break;
            case "type":
                if (rest.Length == 0) throw Fail(cmd, "type needs the text to type");
                cmd = cmd with { Args = new[] { rest } };
                break;
            case "wait": Count(cmd, 1); if (Number(cmd, 0) < 0) throw Fail(cmd, "wait needs seconds >= 0"); break;
            case "frames":
                Count(cmd, 1);
                if (!int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0)
                    throw Fail(cmd, $"frames needs a positive whole number (got '{args[0]}')");
                break;
            case "shot" or "windowshot" or "framecount" or "scene": Count(cmd, 1); break;
            case "quit": Count(cmd, 0); break;
            default:
                if (!ScriptVerbs.All.ContainsKey(verb)) throw Fail(cmd, $"unknown command '{verb}'; {Help}{GameVerbs()}");
                break;
        }
        return cmd;
    }

    static void Count(ScriptCommand cmd, int expected)
    {
        if (cmd.Args.Length != expected)
            throw Fail(cmd, $"{cmd.Verb} takes {expected} argument{(expected == 1 ? "" : "s")}, got {cmd.Args.Length}");
    }

    public static float Number(ScriptCommand cmd, int index)
    {
        if (!float.TryParse(cmd.Args[index], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
            throw Fail(cmd, $"'{cmd.Args[index]}' is not a number");
        return v;
    }

    public static ScriptFailure Fail(ScriptCommand cmd, string message) => new(cmd, message);

    static string GameVerbs() =>
        ScriptVerbs.All.Count == 0 ? "" : "; game commands: " + string.Join(" | ", ScriptVerbs.All.Select(v => v.Value.usage.Length > 0 ? v.Value.usage : v.Key));
}
