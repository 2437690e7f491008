using Raylib_cs;

namespace Mirelune.Desktop.Input;

/// <summary>Key names used by scripts and the engine: raylib's key names (case-insensitive) plus a few aliases.</summary>
public static class KeyNames
{
    static readonly Dictionary<string, KeyboardKey> aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Back"] = KeyboardKey.Escape, ["Esc"] = KeyboardKey.Escape, ["Return"] = KeyboardKey.Enter,
        ["Del"] = KeyboardKey.Delete, ["Spacebar"] = KeyboardKey.Space,
    };

    /// <summary>Keys the host watches every frame (the ones a phone game can get: back, text editing, arrows).</summary>
    public static readonly KeyboardKey[] Watched = BuildWatched();

    public static bool TryParse(string name, out KeyboardKey key)
    {
        if (aliases.TryGetValue(name, out key)) return true;
        return Enum.TryParse(name, ignoreCase: true, out key) && key != KeyboardKey.Null && Enum.IsDefined(key) && !int.TryParse(name, out _);
    }

    /// <summary>The canonical name of a key ("Escape", "A", "Enter").</summary>
    public static string NameOf(KeyboardKey key) => key.ToString();

    static KeyboardKey[] BuildWatched()
    {
        var list = new List<KeyboardKey>
        {
            KeyboardKey.Escape, KeyboardKey.Enter, KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Tab,
            KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Home, KeyboardKey.End,
            KeyboardKey.Space, KeyboardKey.LeftShift, KeyboardKey.RightShift, KeyboardKey.LeftControl, KeyboardKey.RightControl,
        };
        for (var k = KeyboardKey.A; k <= KeyboardKey.Z; k++) list.Add(k);
        for (var k = KeyboardKey.Zero; k <= KeyboardKey.Nine; k++) list.Add(k);
        for (var k = KeyboardKey.F1; k <= KeyboardKey.F12; k++) list.Add(k);
        return list.ToArray();
    }
}
