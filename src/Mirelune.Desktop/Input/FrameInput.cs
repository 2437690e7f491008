using System.Numerics;
using System.Text;
using Mirelune.Engine;

namespace Mirelune.Desktop.Input;

/// <summary>
/// The input of one frame as the host hands it to the engine: the pointer (touch 0) in simulated-screen
/// pixels with (0,0) at the bottom-left, the middle button (the authoring tool's framing drag), the wheel,
/// the keys held and the characters typed. The mouse fills
/// it, or a running script does; both then go through <see cref="EngineInputWriter"/>.
/// </summary>
public sealed class FrameInput
{
    public Vector2 pointer;
    public bool pointerDown;
    /// <summary>False while the pointer is off the screen (over the bars or outside the window).</summary>
    public bool pointerPresent;
    /// <summary>The middle mouse button: no touch, only a button the engine reports (mouse button 2).</summary>
    public bool middleDown;
    public float scroll;
    public readonly HashSet<KeyCode> keysHeld = new();
    public readonly StringBuilder typed = new();

    /// <summary>Forgets what lasts one frame only (wheel, typed text); the pointer and held keys stay.</summary>
    public void ClearMomentary()
    {
        scroll = 0;
        typed.Clear();
    }
}
