using System.Numerics;
using Mirelune.Engine.UI;

namespace Mirelune.Engine.Tests.UI;

/// <summary>Feeds the event system a pointer frame by frame, like a finger on the screen.</summary>
sealed class PointerScript : UIInput
{
    readonly UiFixture ui;
    Vector2 pos = new(-1000, -1000);
    bool held, down, up;
    float notches;

    public PointerScript(UiFixture ui) { this.ui = ui; }

    public override Vector2 pointerPosition => pos;
    public override bool pointerHeld => held;
    public override bool pointerDown => down;
    public override bool pointerUp => up;
    public override float scrollNotches => notches;
    public override string typedText => "";
    public override bool EditKeyDown(EditKey key) => false;
    public override bool shiftHeld => false;
    public override bool controlHeld => false;

    void Frame()
    {
        ui.Frame();
        down = up = false;
        notches = 0;
    }

    public void MoveTo(Vector2 p) { pos = p; Frame(); }
    public void Press(Vector2 p) { pos = p; held = true; down = true; Frame(); }
    public void Release() { held = false; up = true; Frame(); }
    public void Tap(Vector2 p) { Press(p); Release(); }

    /// <summary>Press, move by <paramref name="delta"/> in <paramref name="steps"/> frames, release.</summary>
    public void Drag(Vector2 from, Vector2 delta, int steps = 10, bool release = true)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(from + delta * i / steps);
        if (release) Release();
    }

    public void Wheel(Vector2 p, float n) { pos = p; notches = n; Frame(); }
}
