using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>Keyboard help for horizontal lists: bring an entry into the visible window.</summary>
public static class ListScrolling
{
    /// <summary>Moves the list just enough for the entry to be inside the window.</summary>
    public static void IntoView(RectTransform entry)
    {
        var content = (RectTransform)entry.parent!;
        var scroll = content.GetComponentInParent<ScrollRect>();
        if (scroll == null) return;
        var window = scroll.viewRect.rect;
        float left = entry.localPosition.X - entry.rect.width * entry.pivot.X;
        float right = left + entry.rect.width;
        float shown = -content.anchoredPosition.X;
        float x = content.anchoredPosition.X;
        if (left < shown) x = -left + 10;
        else if (right > shown + window.width) x = -(right - window.width) - 10;
        scroll.StopMovement();
        content.anchoredPosition = new Vector2(x, content.anchoredPosition.Y);
        scroll.onValueChanged.Invoke(scroll.normalizedPosition);
    }
}
