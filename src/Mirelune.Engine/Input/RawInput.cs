using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// The platform's input state for the current frame: keys and pointer buttons down, held and up, the
/// pointer position in screen pixels with (0,0) at the bottom-left, touches (the mouse is touch 0 while its
/// left button is held, and in the frame it is let go), named axes and the text typed this frame. Game
/// code reads it through its own input gate. Hosts feed it with the writer calls (<see cref="BeginFrame"/>
/// and the Set/Add calls). Main thread only.
/// </summary>
public static partial class RawInput
{
    const int KeyCount = (int)KeyCode.Mouse2 + 1;

    static readonly bool[] held = new bool[KeyCount];
    static readonly bool[] wentDown = new bool[KeyCount];
    static readonly bool[] wentUp = new bool[KeyCount];
    static Vector2 pointer;
    static Vector2 pointerAtFrameStart;
    static float scroll;
    static string typed = "";
    static readonly HashSet<string> unknownAxes = new();

    public static bool GetKey(KeyCode key) => held[Index(key)];

    /// <summary>True only in the frame the key went down.</summary>
    public static bool GetKeyDown(KeyCode key) => wentDown[Index(key)];

    /// <summary>True only in the frame the key went up.</summary>
    public static bool GetKeyUp(KeyCode key) => wentUp[Index(key)];

    public static bool anyKey => held.Any(h => h);
    public static bool anyKeyDown => wentDown.Any(d => d);

    /// <summary>A key or button held or pressed, or the wheel turned, this frame: the user is doing something.</summary>
    public static bool anyAction => anyKey || anyKeyDown || scroll != 0;

    /// <summary>0 = left, 1 = right, 2 = middle.</summary>
    public static bool GetMouseButton(int button) => GetKey(ButtonKey(button));
    public static bool GetMouseButtonDown(int button) => GetKeyDown(ButtonKey(button));
    public static bool GetMouseButtonUp(int button) => GetKeyUp(ButtonKey(button));

    /// <summary>Pointer position in screen pixels, (0,0) bottom-left; z is always 0.</summary>
    public static Vector3 mousePosition => new(pointer, 0);

    public static Vector2 pointerPosition => pointer;

    /// <summary>Pointer movement since the start of the frame (screen pixels).</summary>
    public static Vector2 pointerDelta => pointer - pointerAtFrameStart;

    /// <summary>Printable text typed this frame (any script; editing keys arrive as key presses instead).</summary>
    public static string inputString => typed;

    public static int touchCount => MouseTouchPhase() == null ? 0 : 1;

    /// <summary>Touch <paramref name="index"/> of this frame (only touch 0, the mouse, exists on the desktop).</summary>
    public static Touch GetTouch(int index)
    {
        var phase = MouseTouchPhase();
        if (index != 0 || phase == null) throw new ArgumentOutOfRangeException(nameof(index), $"There is no touch {index} (touchCount {touchCount}).");
        return new Touch
        {
            fingerId = 0,
            position = pointer,
            deltaPosition = phase == TouchPhase.Began ? Vector2.Zero : pointerDelta,
            phase = phase.Value,
            tapCount = 1,
        };
    }

    public static Touch[] touches => touchCount == 0 ? Array.Empty<Touch>() : new[] { GetTouch(0) };

    static TouchPhase? MouseTouchPhase()
    {
        int left = (int)KeyCode.Mouse0;
        if (wentUp[left] && !held[left]) return TouchPhase.Ended;
        if (!held[left]) return null;
        if (wentDown[left]) return TouchPhase.Began;
        return pointer != pointerAtFrameStart ? TouchPhase.Moved : TouchPhase.Stationary;
    }

    static int Index(KeyCode key)
    {
        int i = (int)key;
        if ((uint)i >= KeyCount) throw new ArgumentOutOfRangeException(nameof(key), $"Unknown key code {i}.");
        return i;
    }

    static KeyCode ButtonKey(int button)
    {
        if (button is < 0 or > 2) throw new ArgumentOutOfRangeException(nameof(button), $"Mouse button {button} is not 0, 1 or 2.");
        return KeyCode.Mouse0 + button;
    }
}
