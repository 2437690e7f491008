/*
 * Pairs each built-in script command with an argument check and an action, written as lambdas in
 * one array. ScriptRunner finds an entry through TryGet and runs its action; it turns to the
 * game's own verbs only when no entry matches, so a built-in name wins over a game verb of the
 * same name. The actions parse their arguments again and count on them being well formed, so a
 * command must pass its check first, and the action must get the command that the check returned.
 */
using System.Globalization;
using Mirelune.Engine;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// The host's script commands, in one table: the parser checks a line with its entry, the runner runs it,
/// and the help lists it. Verbs the game registers (<see cref="ScriptVerbs"/>) come after these.
/// </summary>
public static class ScriptVerbTable
{
    /// <summary>
    /// Help lists the entries in this order, and a name used twice would make the dictionary built
    /// from them throw.
    /// </summary>
    public static readonly IReadOnlyList<ScriptVerb> BuiltIn = new ScriptVerb[]
    {
        new("tap", "tap PATH|NAME", "press and release at the centre of an object",
            c => Count(c, 1), (r, c) => r.Tap(ScriptTargets.Center(c.Args[0]))),
        new("drag", "drag PATH|NAME DX DY", "press on an object and move by DX, DY screen pixels (y up)",
            c => { Count(c, 3); Number(c, 1); Number(c, 2); return c; },
            (r, c) => r.Drag(ScriptTargets.Center(c.Args[0]), new(Number(c, 1), Number(c, 2)))),
        new("middrag", "middrag PATH|NAME DX DY", "hold the middle mouse button over an object and move by DX, DY screen pixels (y up)",
            c => { Count(c, 3); Number(c, 1); Number(c, 2); return c; },
            (r, c) => r.Drag(ScriptTargets.Center(c.Args[0]), new(Number(c, 1), Number(c, 2)), middle: true)),
        new("wheel", "wheel PATH|NAME N", "scroll the mouse wheel N steps over an object",
            c => { Count(c, 2); Number(c, 1); return c; }, (r, c) => r.Wheel(ScriptTargets.Center(c.Args[0]), Number(c, 1))),
        new("key", "key NAME", "press a key: Escape (or Back), Enter, Backspace, A…",
            c =>
            {
                Count(c, 1);
                // ScriptRunner.Key ignores whether the name parsed, so an unknown key has to be
                // stopped here.
                if (!Input.KeyNames.TryParse(c.Args[0], out _)) throw Fail(c, $"unknown key '{c.Args[0]}'");
                return c;
            },
            (r, c) => r.Key(c.Args[0])),
        new("type", "type TEXT", "type the rest of the line",
            c =>
            {
                // Taken from the raw line, not from Args, so spacing inside the text survives;
                // only the spaces at both ends are trimmed.
                var rest = c.Text.Length > c.Verb.Length ? c.Text[c.Verb.Length..].Trim() : "";
                if (rest.Length == 0) throw Fail(c, "type needs the text to type");
                // The action reads Args[0] alone, so the whole text becomes the single argument of
                // a copied command.
                return c with { Args = new[] { rest } };
            },
            (r, c) => r.Type(c.Args[0])),
        new("wait", "wait SECONDS", "let the game run for a time",
            c => { Count(c, 1); if (Number(c, 0) < 0) throw Fail(c, "wait needs seconds >= 0"); return c; },
            (r, c) => r.Wait(Number(c, 0))),
        new("frames", "frames N", "let the game run N frames",
            c =>
            {
                Count(c, 1);
                // NumberStyles.None admits digits only, so "+5" and "1.5" fail to parse, as does a
                // number too large for int; "0" parses and is caught by the n <= 0 test.
                if (!int.TryParse(c.Args[0], NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0)
                    throw Fail(c, $"frames needs a positive whole number (got '{c.Args[0]}')");
                return c;
            },
            (r, c) => r.Frames(int.Parse(c.Args[0], CultureInfo.InvariantCulture))),
        new("shot", "shot FILE", "write a PNG screenshot of the simulated screen",
            c => Count(c, 1), (r, c) => r.Shot(c.Args[0])),
        new("windowshot", "windowshot FILE", "write a PNG of the window as it shows the frame",
            c => Count(c, 1), (r, c) => r.WindowShot(c.Args[0])),
        new("framecount", "framecount FILE", "write the frames run and drawn so far as JSON",
            c => Count(c, 1), (r, c) => r.FrameCount(c.Args[0])),
        new("tree", "tree FILE", "write what the player sees as JSON: the panel shown, the history, every visible object",
            c => Count(c, 1), (_, c) => ScreenTree.Write(c.Args[0])),
        new("scene", "scene NAME", "load a scene",
            c => Count(c, 1), (r, c) => r.LoadScene(c.Args[0])),
        new("monkey", "monkey N SEED FILE", "N random actions over what is tappable, back to the main menu every so often; progress lines to FILE",
            c =>
            {
                Count(c, 3);
                // The seed may be negative but the count may not: "monkey 50 -7 out.txt" passes,
                // "monkey -50 7 out.txt" fails.
                if (!int.TryParse(c.Args[0], NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n <= 0
                    || !int.TryParse(c.Args[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
                    throw Fail(c, "monkey needs a positive count and a whole-number seed");
                return c;
            },
            (r, c) => Monkey.Run(r, int.Parse(c.Args[0], CultureInfo.InvariantCulture), int.Parse(c.Args[1], CultureInfo.InvariantCulture), c.Args[2])),
        new("quit", "quit", "stop (the --shot file is written first)",
            c => Count(c, 0), (r, _) => r.Stop()),
    };

    /// <summary>
    /// Must stay below BuiltIn: static fields are initialised in textual order, so above it BuiltIn
    /// would still be null.
    /// </summary>
    static readonly Dictionary<string, ScriptVerb> byName = BuiltIn.ToDictionary(v => v.Name, StringComparer.Ordinal);

    public static bool TryGet(string name, out ScriptVerb verb) => byName.TryGetValue(name, out verb!);

    /// <summary>Every command, built-in and the game's, as its usage line.</summary>
    public static string Help()
    {
        var text = "commands: " + string.Join(" | ", BuiltIn.Select(v => v.Usage));
        // A game verb registered with an empty usage is listed by its bare name.
        if (ScriptVerbs.All.Count > 0)
            text += "; game commands: " + string.Join(" | ", ScriptVerbs.All.OrderBy(v => v.Key, StringComparer.Ordinal)
                .Select(v => v.Value.usage.Length > 0 ? v.Value.usage : v.Key));
        return text;
    }

    /// <summary>
    /// Hands the command back so that a count test alone can serve as an entry's whole check.
    /// </summary>
    static ScriptCommand Count(ScriptCommand cmd, int expected)
    {
        if (cmd.Args.Length != expected)
            throw Fail(cmd, $"{cmd.Verb} takes {expected} argument{(expected == 1 ? "" : "s")}, got {cmd.Args.Length}");
        return cmd;
    }

    /// <summary>
    /// Serves both checks and actions. The index must lie within Args, so checks call Count first.
    /// "-2.5" and "1e3" are accepted whatever the machine's locale; "NaN" and infinities are
    /// refused.
    /// </summary>
    public static float Number(ScriptCommand cmd, int index)
    {
        if (!float.TryParse(cmd.Args[index], NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
            throw Fail(cmd, $"'{cmd.Args[index]}' is not a number");
        return v;
    }

    static ScriptFailure Fail(ScriptCommand cmd, string message) => new(cmd, message);
}
