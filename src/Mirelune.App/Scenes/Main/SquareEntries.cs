using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Keeps the entries of a horizontal list as wide as the list is tall (times <see cref="ratio"/>) while the
/// row's height animates; entries are only touched when the height changed or new ones arrived.
/// </summary>
public sealed class SquareEntries : Component
{
    public float ratio = 1f;
    float lastHeight = -1;
    int lastCount = -1;

    protected override void LateUpdate()
    {
        if (transform is not RectTransform content) return;
        float width = MathF.Round(content.rect.height * ratio);
        if (width == lastHeight && content.childCount == lastCount) return;
        lastHeight = width;
        lastCount = content.childCount;
        if (width <= 0) return;
        foreach (var child in content.Children)
            if (child is RectTransform rt && rt.sizeDelta.X != width) rt.sizeDelta = new Vector2(width, rt.sizeDelta.Y);
    }
}
