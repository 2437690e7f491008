/*
 * Checks the switch that turns player input off and on, and the drag threshold derived from screen
 * density. Both tests work on the scene's current EventSystem; the second also changes the static
 * Screen.dpi, so it restores 320 even when an assertion fails.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App.Tests.Menus;

public class InputGateTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]   // a second "off" must not lose the event system for good
    public void While_interaction_is_off_back_does_nothing_and_on_brings_the_same_event_system_back(int offs)
    {
        using var w = new MainSceneWorld();
        var events = EventSystem.current!;
        for (int i = 0; i < offs; i++) Input.TurnOffUserInteraction();
        Assert.False(events.enabled);
        w.Back();
        Assert.False(w.System.QuitRequested);
        Assert.Equal(Input.outsite, Input.mousePosition);
        Assert.Equal(0, Input.touchCount);
        Assert.Equal(Quaternion.Identity, Input.GetGyroAttitude());

        // A single "on" must undo two "offs" as well: the calls are not counted.
        Input.TurnOnUserInteraction();
        Assert.True(events.enabled);
        Assert.Same(events, EventSystem.current);
        w.Back();
        Assert.True(w.System.QuitRequested);
    }

    [Theory]
    [InlineData(400f, 78)]
    [InlineData(160f, 31)]
    [InlineData(0f, 10)]     // a screen that reports no density keeps the event system's own threshold
    [InlineData(-1f, 10)]
    public void Drag_threshold_is_half_a_centimetre_at_the_screen_density(float dpi, int pixels)
    {
        using var w = new MainSceneWorld();
        var events = EventSystem.current!;
        events.pixelDragThreshold = 10;
        Screen.dpi = dpi;
        try
        {
            // Half a centimetre is 0.5 / 2.54 inch: 400 dpi gives 78.7 and 160 dpi gives 31.5,
            // with the fraction dropped. The preset 10 shows when nothing was set.
            events.gameObject.GetComponent<EventTest>()!.SetDragThreshold();
            Assert.Equal(pixels, events.pixelDragThreshold);
        }
        finally { Screen.dpi = 320; }
    }
}
