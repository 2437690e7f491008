/*
 * Polls the keys each frame and turns them into a press on a design's button or a load of the
 * selected design.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>The saved-design list from the keyboard while its panel is open: Left/Right select the previous or next design, Enter loads it.</summary>
public sealed class LoadMenuKeyboard : Component
{
    protected override void Update()
    {
        var lists = SC.scrollManager;
        // Only the open menu's own object reacts, so the keys do nothing here while another menu
        // is current.
        if (lists?.rootOfLoadScroll == null || SC.menuManager?.currentMenu?.transform != transform) return;
        int step = Input.GetKeyDown(KeyCode.RightArrow) ? 1 : Input.GetKeyDown(KeyCode.LeftArrow) ? -1 : 0;
        if (step != 0) Select(lists, step);
        else if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space)) lists.LoadCurrentSelectedDesign();
    }

    static void Select(ScrollManager lists, int step)
    {
        var designs = lists.rootOfLoadScroll!.Children
            .Where(c => c.gameObject.activeSelf && c.gameObject.GetComponent<ScrollItem>()?.currentSavedDesign != null).ToList();
        if (designs.Count == 0) return;
        // With no selection, or one filtered out above, the index is -1: Right then takes the
        // first design and Left the last. Otherwise the ends hold without wrapping.
        int current = lists.CurrentSelected is { } selected ? designs.IndexOf(selected.transform) : -1;
        int next = current < 0 ? (step > 0 ? 0 : designs.Count - 1) : Math.Clamp(current + step, 0, designs.Count - 1);
        var entry = designs[next];
        // The selection changes through the button's own handler, not here.
        entry.gameObject.GetComponent<Button>()?.Press();
        ListScrolling.IntoView((RectTransform)entry);
    }
}
