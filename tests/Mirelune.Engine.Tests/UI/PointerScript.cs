using System.Numerics;

namespace Mirelune.Engine.Tests.UI;

/// <summary>Feeds the platform input frame by frame, like a finger on the screen and a keyboard.</summary>
sealed class PointerScript
{
    readonly UiFixture ui;
    Vector2 pos = new(-1000, -1000);
    bool held;

    public PointerScript(UiFixture ui)
    {
        this.ui = ui;
        RawInput.Reset();
    }

    /// <summary>Runs one frame with the pointer at <see cref="pos"/>, after <paramref name="extra"/> fed this frame's keys or text.</summary>
    void Frame(Action? extra = null)
    {
        RawInput.BeginFrame();
        RawInput.SetPointer(pos, new[] { held });
        extra?.Invoke();
        ui.Frame();
    }

    public void MoveTo(Vector2 p) { pos = p; Frame(); }

    /// <summary>Frames with nothing new from the user.</summary>
    public void Idle(int frames = 1) { for (int i = 0; i < frames; i++) Frame(); }
    public void Press(Vector2 p) { pos = p; held = true; Frame(); }
    public void Release() { held = false; Frame(); }
    public void Tap(Vector2 p) { Press(p); Release(); }

    /// <summary>Press, move by <paramref name="delta"/> in <paramref name="steps"/> frames, release.</summary>
    public void Drag(Vector2 from, Vector2 delta, int steps = 10, bool release = true)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(from + delta * i / steps);
        if (release) Release();
    }

    public void Wheel(Vector2 p, float n) { pos = p; Frame(() => RawInput.AddScroll(n)); }

    public void Type(string text) => Frame(() => RawInput.AddText(text));

    /// <summary>Presses and lets go of a key within one frame (with Shift held when asked).</summary>
    public void Key(KeyCode key, bool shift = false)
    {
        Frame(() =>
        {
            if (shift) RawInput.SetKey(KeyCode.LeftShift, true);
            RawInput.SetKey(key, true);
        });
        Frame(() =>
        {
            RawInput.SetKey(key, false);
            RawInput.SetKey(KeyCode.LeftShift, false);
        });
    }
}
