using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>
/// Where the event system reads the pointer, the wheel and typed text. The default reads the platform's
/// raw input; tests and tools may put their own on <see cref="EventSystem.inputOverride"/>.
/// </summary>
public abstract class UIInput
{
    /// <summary>Pointer position in screen pixels, bottom-left origin.</summary>
    public abstract Vector2 pointerPosition { get; }
    /// <summary>Primary button (or touch 0) held.</summary>
    public abstract bool pointerHeld { get; }
    /// <summary>Primary button went down this frame.</summary>
    public abstract bool pointerDown { get; }
    /// <summary>Primary button went up this frame.</summary>
    public abstract bool pointerUp { get; }
    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public abstract float scrollNotches { get; }
    /// <summary>Printable text typed this frame.</summary>
    public abstract string typedText { get; }
    /// <summary>An editing key went down this frame.</summary>
    public abstract bool EditKeyDown(EditKey key);
    /// <summary>Shift held (extends a selection).</summary>
    public abstract bool shiftHeld { get; }
    /// <summary>Control held (select all, word jumps).</summary>
    public abstract bool controlHeld { get; }

    /// <summary>The input the event systems read unless they have their own.</summary>
    public static UIInput Default { get; set; } = new RawUIInput();

    /// <summary>An input that reports nothing (a pointer far off the screen).</summary>
    public static UIInput None { get; } = new NoInput();

    sealed class NoInput : UIInput
    {
        public override Vector2 pointerPosition => new(-100000, -100000);
        public override bool pointerHeld => false;
        public override bool pointerDown => false;
        public override bool pointerUp => false;
        public override float scrollNotches => 0;
        public override string typedText => "";
        public override bool EditKeyDown(EditKey key) => false;
        public override bool shiftHeld => false;
        public override bool controlHeld => false;
    }
}

/// <summary>Keys a text field reacts to.</summary>
public enum EditKey { Backspace, Delete, Left, Right, Home, End, Return, Escape, SelectAll }
