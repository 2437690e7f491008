using Mirelune.Engine;
using Raylib_cs;

namespace Mirelune.Desktop.Input;

/// <summary>The keys the host passes on: raylib's keys to the engine's, and the names scripts use for them.</summary>
public static class KeyNames
{
    /// <summary>Script names besides the engine's own (<see cref="KeyCode"/> names, any case).</summary>
    static readonly Dictionary<string, KeyCode> aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Back"] = KeyCode.Escape, ["Esc"] = KeyCode.Escape, ["Enter"] = KeyCode.Return, ["Del"] = KeyCode.Delete,
        ["Left"] = KeyCode.LeftArrow, ["Right"] = KeyCode.RightArrow, ["Up"] = KeyCode.UpArrow, ["Down"] = KeyCode.DownArrow,
        ["0"] = KeyCode.Alpha0, ["1"] = KeyCode.Alpha1, ["2"] = KeyCode.Alpha2, ["3"] = KeyCode.Alpha3, ["4"] = KeyCode.Alpha4,
        ["5"] = KeyCode.Alpha5, ["6"] = KeyCode.Alpha6, ["7"] = KeyCode.Alpha7, ["8"] = KeyCode.Alpha8, ["9"] = KeyCode.Alpha9,
    };

    /// <summary>Every raylib key the host watches and the engine key it stands for.</summary>
    public static readonly (KeyboardKey raylib, KeyCode engine)[] Keyboard = BuildKeyboard();

    /// <summary>A key name of a script; mouse buttons are not keys there.</summary>
    public static bool TryParse(string name, out KeyCode key)
    {
        if (aliases.TryGetValue(name, out key)) return true;
        return Enum.TryParse(name, ignoreCase: true, out key) && Enum.IsDefined(key) && !char.IsDigit(name[0])
            && key is not (KeyCode.None or KeyCode.Mouse0 or KeyCode.Mouse1 or KeyCode.Mouse2);
    }

    static (KeyboardKey, KeyCode)[] BuildKeyboard()
    {
        var list = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.KpEnter, KeyCode.Return),
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.F3, KeyCode.F3),
        };
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        return list.ToArray();
    }
}
