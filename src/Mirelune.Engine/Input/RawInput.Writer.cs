using System.Numerics;
using System.Text;

namespace Mirelune.Engine;

// The host side. Each frame, before the world steps:
//   RawInput.BeginFrame();                       // forget last frame's presses, releases, wheel and text
//   RawInput.SetKey(KeyCode.Escape, isDown);     // any key whose state may have changed (unchanged calls are harmless)
//   RawInput.SetPointer(position, buttons);      // screen pixels, (0,0) bottom-left; buttons = { left, right, middle }
//   RawInput.AddScroll(notches); RawInput.AddText(typed);
// A press and release fed in the same frame still shows as down and up in that frame.
public static partial class RawInput
{
    /// <summary>Starts a new input frame: clears this frame's downs, ups, wheel and text; held keys stay held.</summary>
    public static void BeginFrame()
    {
        Array.Clear(wentDown);
        Array.Clear(wentUp);
        pointerAtFrameStart = pointer;
        scroll = 0;
        typed = "";
    }

    public static void SetKey(KeyCode key, bool down)
    {
        int i = Index(key);
        if (key == KeyCode.None || held[i] == down) return;
        held[i] = down;
        if (down) wentDown[i] = true; else wentUp[i] = true;
    }

    /// <summary>Moves the pointer and sets the buttons (missing entries count as up).</summary>
    public static void SetPointer(Vector2 position, bool[]? buttons)
    {
        pointer = position;
        for (int b = 0; b < 3; b++) SetKey(KeyCode.Mouse0 + b, buttons != null && b < buttons.Length && buttons[b]);
    }

    /// <summary>Adds wheel notches turned this frame (positive = away from the user).</summary>
    public static void AddScroll(float notches)
    {
        if (float.IsFinite(notches)) scroll += notches;
    }

    /// <summary>Adds typed text; control characters are dropped (editing keys come through <see cref="SetKey"/>).</summary>
    public static void AddText(string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        var kept = new StringBuilder(text.Length);
        foreach (var ch in text) if (!char.IsControl(ch)) kept.Append(ch);
        typed += kept.ToString();
    }

    /// <summary>Releases everything and clears the frame (new host, new test).</summary>
    public static void Reset()
    {
        Array.Clear(held);
        BeginFrame();
        pointer = pointerAtFrameStart = Vector2.Zero;
        unknownAxes.Clear();
    }
}
