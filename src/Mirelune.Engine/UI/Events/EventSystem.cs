namespace Mirelune.Engine.UI;

/// <summary>
/// Turns the pointer into UI events once a frame (in its Update): enter and exit as the pointer moves over
/// objects, down, up and click, drags once the pointer has moved <see cref="pixelDragThreshold"/> pixels
/// from where it was pressed (a press that moved less is a click), wheel scrolls, and the selected object.
/// Only the current event system (<see cref="current"/>) acts; a disabled one delivers nothing, and
/// a press it was tracking ends without a click.
/// </summary>
public sealed partial class EventSystem : Component
{
    static readonly List<EventSystem> systems = new();

    /// <summary>Movement in screen pixels after which a press becomes a drag.</summary>
    public int pixelDragThreshold = 10;

    /// <summary>Object selected when the event system starts.</summary>
    public GameObject? firstSelectedGameObject;

    /// <summary>Input to read instead of <see cref="UIInput.Default"/>.</summary>
    [NotCloned] public UIInput? inputOverride;

    [NotCloned] GameObject? selected;
    [NotCloned] bool selecting;

    public UIInput input => inputOverride ?? UIInput.Default;

    /// <summary>The event system that handles input: the first enabled one, or the one made current.</summary>
    public static EventSystem? current
    {
        get
        {
            systems.RemoveAll(s => !s);
            return systems.Count > 0 ? systems[0] : null;
        }
        set
        {
            // Only an enabled event system can become current (enable it first).
            if (value == null || !systems.Remove(value)) return;
            systems.Insert(0, value);
        }
    }

    public GameObject? currentSelectedGameObject => selected is not null && selected ? selected : null;

    /// <summary>True while the pointer is over a UI object that catches pointer input.</summary>
    public bool IsPointerOverGameObject() => pointer?.pointerEnter is { } go && go;

    protected internal override void OnEnable()
    {
        if (!systems.Contains(this)) systems.Add(this);
        ResetPointerState();
    }

    protected internal override void OnDisable()
    {
        systems.Remove(this);
        ReleasePointer();
    }

    protected internal override void Start()
    {
        if (firstSelectedGameObject != null) SetSelectedGameObject(firstSelectedGameObject);
    }

    /// <summary>Selects <paramref name="go"/> (null clears): the old selection gets deselect, the new one select.</summary>
    public void SetSelectedGameObject(GameObject? go, BaseEventData? data = null)
    {
        if (selecting) { Log.Warning($"Selecting '{go?.name}' while a selection is being changed is ignored."); return; }
        if (go == currentSelectedGameObject) return;
        selecting = true;
        try
        {
            data ??= new BaseEventData(this);
            ExecuteEvents.Execute(currentSelectedGameObject, data, ExecuteEvents.deselectHandler);
            selected = go;
            ExecuteEvents.Execute(go, data, ExecuteEvents.selectHandler);
        }
        finally { selecting = false; }
    }

    protected internal override void Update()
    {
        if (current != this) return;
        ProcessPointer();
        if (currentSelectedGameObject is { } sel)
            ExecuteEvents.Execute(sel, new BaseEventData(this), ExecuteEvents.updateSelectedHandler);
    }
}
