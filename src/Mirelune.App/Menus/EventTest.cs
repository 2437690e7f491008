using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>Sets the event system's drag threshold from a physical distance, so a press becomes a drag after about the same finger travel on every screen.</summary>
public sealed class EventTest : Component
{
    public EventSystem? eventSystem;
    public float dragThresholdCM = 0.5f;

    protected override void Start()
    {
        eventSystem ??= GetComponent<EventSystem>();
        if (eventSystem != null) SetDragThreshold();
    }

    /// <summary>dragThresholdCM at the screen's dots per inch; a screen that reports no density keeps the event system's own threshold.</summary>
    public void SetDragThreshold()
    {
        if (eventSystem == null) return;
        float dpi = Screen.dpi;
        if (!(dpi > 0)) return;
        eventSystem.pixelDragThreshold = (int)(dragThresholdCM * dpi / 2.54f);
    }
}
