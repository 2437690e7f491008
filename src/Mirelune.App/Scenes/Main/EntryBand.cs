using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Keeps a horizontal list's entries in a band at most <see cref="maxHeight"/> tall, centred in the row by
/// the layout group's padding, and (with <see cref="square"/>) as wide as the band times <see cref="ratio"/>,
/// so entries keep their shape while the row's height animates and on every screen. Entries are only
/// touched when the row's height changed or new ones arrived.
/// </summary>
public sealed class EntryBand : Component
{
    public float maxHeight = 300, minPadding = 4, ratio = 1f;
    public bool square = true;
    float lastHeight = -1;
    int lastCount = -1;

    protected override void LateUpdate()
    {
        if (transform is not RectTransform content) return;
        var group = GetComponent<HorizontalLayoutGroup>();
        float height = content.rect.height;
        if (height == lastHeight && content.childCount == lastCount) return;
        lastHeight = height;
        lastCount = content.childCount;
        if (height <= 0 || group == null) return;
        float band = Math.Min(maxHeight, height - 2 * minPadding);
        int pad = (int)MathF.Floor((height - band) / 2);
        if (group.padding.top != pad || group.padding.bottom != pad)
        {
            group.padding = new RectOffset(group.padding.left, group.padding.right, pad, pad);
            LayoutRebuilder.MarkLayoutForRebuild(content);
        }
        if (!square) return;
        float width = MathF.Round(band * ratio);
        foreach (var child in content.Children)
            if (child is RectTransform rt && rt.sizeDelta.X != width) rt.sizeDelta = new Vector2(width, rt.sizeDelta.Y);
    }
}
