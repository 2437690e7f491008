using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The gate all of the game's input passes through. While user interaction is off every query answers
/// "nothing pressed", the pointer is reported far outside the screen and the UI event system is disabled.
/// The queries are static; one instance in the scene copies the platform's per-frame state.
/// </summary>
public sealed class Input : Component
{
    static EventSystem? last;
    public static Vector3 acceleration;
    public static readonly Vector3 outsite = new(-55555, 555555, 55555);
    public static Vector3 mousePosition;
    public static bool overRideNeeded;
    public static int touchCount;
    public static Touch[]? touches;
    public static bool multiTouchEnabled;
    public static string deviceOrientation = "Portrait";
    /// <summary>Whether the gyroscope was asked to run.</summary>
    public static bool gyroEnabled { get; private set; }

    protected override void Start() => multiTouchEnabled = false;

    protected override void Update() => CopyFrame();

    /// <summary>The per-frame copy of the platform's pointer, touches and acceleration.</summary>
    public static void CopyFrame()
    {
        mousePosition = RawInput.mousePosition;
        acceleration = Vector3.Zero;
        if (overRideNeeded)
        {
            touchCount = 0;
            touches = null;
            mousePosition = outsite;
        }
        else
        {
            touchCount = RawInput.touchCount;
            touches = RawInput.touches;
        }
    }

    public static bool GetKey(KeyCode key) => !overRideNeeded && RawInput.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => !overRideNeeded && RawInput.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => !overRideNeeded && RawInput.GetKeyUp(key);
    public static bool GetMouseButton(int button) => !overRideNeeded && RawInput.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => !overRideNeeded && RawInput.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => !overRideNeeded && RawInput.GetMouseButtonUp(button);
    public static float GetAxis(string name) => overRideNeeded ? 0 : RawInput.GetAxis(name);
    public static Touch GetTouch(int i) => overRideNeeded ? default : RawInput.GetTouch(i);

    /// <summary>The gyroscope's attitude: not gated. A desktop has none, so it is the identity.</summary>
    public static Quaternion GetGyroAttitude() => Quaternion.Identity;

    public static void ToggleGyro(bool state) => gyroEnabled = state;

    /// <summary>Switches interaction off and the current event system with it.</summary>
    public static void TurnOffUserInteraction()
    {
        // Recorded only while interaction is on: a second "off" would find the system already disabled,
        // record nothing, and the next "on" could not bring input back.
        if (!overRideNeeded) last = EventSystem.current;
        if (last != null) last.enabled = false;
        overRideNeeded = true;
    }

    /// <summary>Switches interaction on again and restores the event system that was current.</summary>
    public static void TurnOnUserInteraction()
    {
        if (!overRideNeeded) return;
        if (last != null && last)
        {
            last.enabled = true;
            EventSystem.current = last;
        }
        overRideNeeded = false;
    }

    /// <summary>Back to a fresh process (tests).</summary>
    internal static void ResetForTests()
    {
        last = null;
        overRideNeeded = false;
        touchCount = 0;
        touches = null;
        mousePosition = Vector3.Zero;
    }
}
