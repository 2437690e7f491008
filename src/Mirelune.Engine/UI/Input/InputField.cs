namespace Mirelune.Engine.UI;

/// <summary>
/// A one-line text field. A tap focuses it (selecting all of its text); typing replaces the selection or
/// inserts at the caret (any script, surrogate pairs and combined characters kept whole); Backspace,
/// Delete, the arrows, Home and End edit and move (with Shift extending the selection); Return or a tap
/// elsewhere ends the edit. <see cref="textComponent"/> shows the text, <see cref="placeholder"/> shows
/// while the text is empty. Notifications: <see cref="onSelect"/> when focused, <see cref="onValueChanged"/>
/// on every change, <see cref="onEndEdit"/> when editing ends.
/// </summary>
public sealed partial class InputField : Selectable, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IUpdateSelectedHandler
{
    public enum ContentType { Standard, Alphanumeric, IntegerNumber }

    public Text? textComponent;
    public Graphic? placeholder;
    /// <summary>Most characters (UTF-16 units) the text may hold; 0 for no limit.</summary>
    public int characterLimit;
    public ContentType contentType = ContentType.Standard;
    /// <summary>Blinks per second.</summary>
    public float caretBlinkRate = 0.85f;
    public float caretWidth = 3f;
    public Color caretColor = new(0.196f, 0.196f, 0.196f, 1f);
    public Color selectionColor = new(0.66f, 0.81f, 1f, 0.75f);
    /// <summary>Focusing the field selects all of its text.</summary>
    public bool onFocusSelectAll = true;
    public bool readOnly;
    /// <summary>
    /// How the text is shown while it is not being edited, or null to show it as typed. A script that the
    /// renderer draws only once prepared (joined letters, right-to-left order) is shaped here; while the field
    /// is edited it shows as typed, so the caret and the selection stay on the characters they name.
    /// </summary>
    public Func<string, string>? displayText;

    public UIEvent<string> onSelect = new();
    public UIEvent<string> onValueChanged = new();
    public UIEvent<string> onEndEdit = new();

    /// <summary>The child that draws the caret and the selection (made when the field wakes).</summary>
    public InputFieldCaret? caretGraphic;

    string textValue = "";
    [NotCloned] bool focused;
    [NotCloned] int caret, anchor;
    [NotCloned] float blinkStart;

    public bool isFocused => focused;

    /// <summary>The text. Setting it applies the content type and the limit, and reports a change.</summary>
    public string text
    {
        get => textValue;
        set => SetText(value, notify: true);
    }

    /// <summary>Sets the text without calling <see cref="onValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public int caretPosition
    {
        get => caret;
        set { caret = anchor = Math.Clamp(value, 0, textValue.Length); SnapToBoundaries(); ResetBlink(); }
    }

    public int selectionAnchorPosition { get => anchor; set { anchor = Math.Clamp(value, 0, textValue.Length); SnapToBoundaries(); } }
    public int selectionFocusPosition { get => caret; set { caret = Math.Clamp(value, 0, textValue.Length); SnapToBoundaries(); } }

    bool hasSelection => caret != anchor;

    void SetText(string? value, bool notify)
    {
        var clean = Limit(Validate(value ?? ""));
        if (clean == textValue) { ShowText(); return; }
        textValue = clean;
        caret = Math.Min(caret, textValue.Length);
        anchor = Math.Min(anchor, textValue.Length);
        SnapToBoundaries();
        ShowText();
        if (notify) onValueChanged.Invoke(textValue);
    }

    protected internal override void Awake()
    {
        base.Awake();
        EnsureCaretGraphic();
        ShowText();
    }

    /// <summary>Adds the caret child just before the label, so the selection shows behind the text.</summary>
    void EnsureCaretGraphic()
    {
        if (caretGraphic != null || textComponent == null) return;
        var labelRect = textComponent.rectTransform;
        var go = new GameObject(name + " Caret", labelRect.parent, rect: true);
        var rt = (RectTransform)go.transform;
        rt.anchorMin = labelRect.anchorMin; rt.anchorMax = labelRect.anchorMax; rt.pivot = labelRect.pivot;
        rt.anchoredPosition = labelRect.anchoredPosition; rt.sizeDelta = labelRect.sizeDelta;
        rt.SetSiblingIndex(labelRect.GetSiblingIndex());
        go.AddComponent<LayoutElement>().ignoreLayout = true;
        caretGraphic = go.AddComponent<InputFieldCaret>();
        caretGraphic.field = this;
        caretGraphic.raycastTarget = false;
    }

    protected internal override void Start()
    {
        EnsureCaretGraphic();
        ShowText();
    }

    protected internal override void OnDisable()
    {
        if (focused) DeactivateInputField();
        base.OnDisable();
    }

    /// <summary>Shows the text in the label and the placeholder while it is empty.</summary>
    void ShowText()
    {
        if (textComponent != null)
        {
            textComponent.supportRichText = false;
            textComponent.horizontalOverflow = HorizontalOverflow.Overflow;
            textComponent.text = focused || displayText == null ? textValue : displayText(textValue);
        }
        if (placeholder != null) placeholder.enabled = textValue.Length == 0;
    }

    /// <summary>
    /// Keeps the caret inside the label's box by shifting a text longer than the box; while not edited,
    /// such a text shows from its start, whatever the label's alignment.
    /// </summary>
    protected internal override void LateUpdate()
    {
        if (textComponent == null) return;
        var mesh = textComponent.Mesh;
        float width = textComponent.rectTransform.rect.width;
        if (!focused)
        {
            textComponent.scrollOffset = mesh.usedSize.X > width ? mesh.GetCaretPosition(0).position.X : 0;
            return;
        }
        EnsureCaretGraphic();
        float x = mesh.GetCaretPosition(caret).position.X;
        float offset = textComponent.scrollOffset;
        if (mesh.usedSize.X <= width) offset = 0;
        else if (x - offset > width - caretWidth) offset = x - width + caretWidth;
        else if (x - offset < 0) offset = x;
        textComponent.scrollOffset = offset;
    }

    void ResetBlink() => blinkStart = Time.unscaledTime;

    /// <summary>Whether the blinking caret is in its visible half.</summary>
    internal bool caretVisible => focused && !hasSelection && (caretBlinkRate <= 0 || (Time.unscaledTime - blinkStart) * caretBlinkRate % 1f < 0.5f);

    internal (int start, int end) selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));
}
