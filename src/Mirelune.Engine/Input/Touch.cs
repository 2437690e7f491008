using System.Numerics;

namespace Mirelune.Engine;

/// <summary>One finger on the screen this frame; positions in screen pixels, (0,0) bottom-left.</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    /// <summary>Movement since the previous frame (zero in the frame the touch began).</summary>
    public Vector2 deltaPosition;
    public TouchPhase phase;
    public int tapCount;
}
