using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// "monkey N SEED FILE": N random actions over what the screen shows as tappable (taps, drags, wheel steps,
/// keys and typed text), the same for the same seed and screens. Every <see cref="BackEvery"/> actions it
/// presses back until the main menu shows, and it writes one line to FILE per block of actions: the count,
/// the panel shown, whether back reached the main menu, the process's memory and the panels seen so far.
/// Actions that would leave the game or the machine (quit, rate, open a folder, a folder dialog, the privacy
/// page or its mail address) are never chosen.
/// </summary>
public sealed class Monkey
{
    public const int BackEvery = 250, MaxBackPresses = 8;

    static readonly HashSet<string> leaving = new(StringComparer.Ordinal)
    { "BtnRate", "SettingsRate", "BtnOpenFolder", "BtnSaveCopy", "BtnLink", "BtnEmail" };

    static readonly string[] keys = { "Escape", "Enter", "Backspace", "Left", "Right", "Up", "Down", "A", "Space", "Tab" };
    static readonly string[] texts = { "Ana", "Marko", "x", "Ñandú", "Łucja", "Ζωή", "Аня", "سارا", "さくら", "지민", "💖", "../..", "a/b\\c", "%s%n", "<i>&amp;" };

    readonly ScriptRunner runner;
    readonly Random random;
    readonly StreamWriter log;
    readonly SortedSet<string> seen = new(StringComparer.Ordinal);

    Monkey(ScriptRunner runner, int seed, StreamWriter log)
    {
        this.runner = runner;
        random = new Random(seed);
        this.log = log;
    }

    internal static void Run(ScriptRunner runner, int count, int seed, string file)
    {
        using var log = new StreamWriter(file, append: false) { AutoFlush = true };
        var monkey = new Monkey(runner, seed, log);
        for (int i = 1; i <= count && !runner.Quit; i++)
        {
            monkey.Act();
            if (i % BackEvery == 0 || i == count) monkey.Report(i, monkey.BackToMainMenu());
        }
    }

    void Act()
    {
        var tree = ScreenTree.Take();
        if (tree.menu != null) seen.Add(tree.menu);
        var targets = tree.objects.Where(o => o.button && o.interactable && !leaving.Contains(Name(o.path)) && !Quits(tree, o.path)).ToList();
        int roll = random.Next(100);
        if (roll < 8) { Key(tree); return; }
        if (roll < 12) { runner.Type(texts[random.Next(texts.Length)]); return; }
        if (targets.Count == 0) { runner.Frames(2); return; }
        var target = targets[random.Next(targets.Count)];
        var at = Centre(target);
        if (roll < 80) runner.Tap(at);
        else if (roll < 92) runner.Drag(at, new Vector2(random.Next(-600, 601), random.Next(-600, 601)));
        else runner.Wheel(at, random.Next(-5, 6));
        runner.Frames(random.Next(1, 6));
    }

    void Key(ScreenTree.Tree tree)
    {
        var key = keys[random.Next(keys.Length)];
        // Back on the bare main menu quits the game; the monkey stays in it.
        if (key == "Escape" && tree.menu == "MainMenu" && !OverlayShown(tree)) key = "Tab";
        runner.Key(key);
        runner.Frames(1);
    }

    /// <summary>Presses back until the main menu (with nothing over it) shows; false when it never does.</summary>
    bool BackToMainMenu()
    {
        for (int press = 0; press <= MaxBackPresses; press++)
        {
            runner.Frames(20);
            var tree = ScreenTree.Take();
            if (tree.menu == "MainMenu" && !OverlayShown(tree)) return true;
            runner.Key("Escape");
        }
        return false;
    }

    void Report(int actions, bool backReached)
    {
        var tree = ScreenTree.Take();
        using var self = Process.GetCurrentProcess();
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        self.Refresh();
        log.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"actions {actions} menu {tree.menu ?? "-"} back {(backReached ? "ok" : "stuck")} managed {managed} rss {self.WorkingSet64} seen {string.Join(',', seen)}"));
    }

    /// <summary>The quit question and the phone's panels sit over the main menu without being a menu of their own.</summary>
    static bool OverlayShown(ScreenTree.Tree tree) =>
        tree.objects.Any(o => o.path.StartsWith("Canvas/QuitPanel", StringComparison.Ordinal) || o.path.StartsWith("Canvas/MsgPanel", StringComparison.Ordinal)
            || o.path.StartsWith("Canvas/SharePanel", StringComparison.Ordinal));

    static bool Quits(ScreenTree.Tree tree, string path) => path.StartsWith("Canvas/QuitPanel", StringComparison.Ordinal) && Name(path) == "BtnYes";

    static string Name(string path) => path[(path.LastIndexOf('/') + 1)..];

    static Vector2 Centre(ScreenTree.Entry o)
    {
        float x = o.rect[0] + o.rect[2] / 2, yFromTop = o.rect[1] + o.rect[3] / 2;
        return new Vector2(Math.Clamp(x, 1, Screen.width - 1), Math.Clamp(Screen.height - yFromTop, 1, Screen.height - 1));
    }
}
