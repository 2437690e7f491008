using System.Collections;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>Lazy thumbnails of a vertical list, measured down from the top; a loaded picture shows at once.</summary>
public sealed class LazyLoadManagerVertical : LazyLoadBase
{
    public override void ChangedPosition()
    {
        if (scrollR == null || Content == null || rectTransform == null) return;
        float window = rectTransform.rect.height;
        float offset = LazyVisibility.VerticalOffset(scrollR.verticalNormalizedPosition, Content.rect.height, window);
        Apply(LazyVisibility.Pass(Sizes(false), FirstSize(false), spacing, offset, window));
    }

    protected override IEnumerator Reveal()
    {
        var image = imageObj!.GetComponent<Graphic>();
        if (image != null) image.color = image.color.WithAlpha(1);
        yield break;
    }
}
