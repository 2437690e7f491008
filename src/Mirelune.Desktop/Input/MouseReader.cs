using Mirelune.Desktop.Drawing;
using Raylib_cs;

namespace Mirelune.Desktop.Input;

/// <summary>Fills a <see cref="FrameInput"/> from raylib's mouse and keyboard (the mouse is touch 0).</summary>
public static class MouseReader
{
    public static void Read(FrameInput input, Letterbox box)
    {
        var p = box.WindowToScreen(Raylib.GetMousePosition());
        bool inside = Raylib.IsWindowFocused() && box.ContainsScreenPoint(p);
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A press that started on the screen keeps going when the pointer leaves it (a drag off the edge).
        input.pointerPresent = inside || (down && input.pointerDown);
        input.pointerDown = down && input.pointerPresent;
        bool middle = Raylib.IsMouseButtonDown(MouseButton.Middle);
        // Like a press, a middle-button drag that started on the screen keeps going off its edge.
        if (middle && !input.middleDown) input.middleDown = inside;
        else input.middleDown = middle && input.middleDown;
        if (input.middleDown) input.pointerPresent = true;
        input.pointer = p;
        input.scroll += Raylib.GetMouseWheelMove();

        input.keysHeld.Clear();
        foreach (var (key, code) in KeyNames.Keyboard)
            if (Raylib.IsKeyDown(key)) input.keysHeld.Add(code);
        for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            if (ch >= 32 && ch <= 0x10FFFF && ch is < 0xD800 or > 0xDFFF) input.typed.Append(char.ConvertFromUtf32(ch));
    }
}
