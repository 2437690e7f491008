namespace Mirelune.Engine.UI;

/// <summary>What a UI event hands its handlers: the event system and whether a handler used it up.</summary>
public class BaseEventData
{
    public readonly EventSystem eventSystem;
    public bool used { get; private set; }

    public BaseEventData(EventSystem eventSystem) { this.eventSystem = eventSystem; }

    public void Use() => used = true;
    public void Reset() => used = false;

    public GameObject? selectedObject => eventSystem.currentSelectedGameObject;
}
