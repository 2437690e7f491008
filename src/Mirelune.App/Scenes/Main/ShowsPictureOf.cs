using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Its image shows the picture <see cref="source"/> shows (the finished design), and nothing while that has
/// none, so the message panel lets the player see what the message goes with. On a screen that leaves it
/// less than <see cref="smallestSide"/> a side it stays hidden rather than showing a stamp-sized picture.
/// </summary>
public sealed class ShowsPictureOf : Component
{
    public Image? source;
    public float smallestSide = 300;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    void Follow()
    {
        if (GetComponent<Image>() is not { } image) return;
        var size = image.rectTransform.rect.size;
        bool roomy = MathF.Min(size.X, size.Y) >= smallestSide;
        var sprite = roomy && source != null && source.color.a > 0 ? source.sprite : null;
        if (!ReferenceEquals(image.sprite, sprite)) image.sprite = sprite;
        float alpha = sprite != null ? 1 : 0;
        if (image.color.a != alpha) image.color = new Color(1, 1, 1, alpha);
    }
}
