/*
 * The horizontal case of the lazy list: it measures widths for the visibility pass and fades in a
 * picture that the base class has loaded.
 */
using System.Collections;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>Lazy thumbnails of a horizontal list; a loaded picture fades in over 0.6 s.</summary>
public sealed class LazyLoadManager : LazyLoadBase
{
    public const float FadeSeconds = 0.6f;

    public override void ChangedPosition()
    {
        // On an entry scrollR stays null, so only the list object runs the pass.
        if (scrollR == null || Content == null || rectTransform == null) return;
        float window = rectTransform.rect.width;
        float offset = LazyVisibility.HorizontalOffset(scrollR.horizontalNormalizedPosition, Content.rect.width, window);
        Apply(LazyVisibility.Pass(Sizes(true), FirstSize(true), spacing, offset, window));
    }

    protected override IEnumerator Reveal()
    {
        var image = imageObj!.GetComponent<Graphic>();
        if (image == null) yield break;
        // Starts from the current alpha: from 0.2, the picture is at 0.6 after 0.3 s.
        float a0 = image.color.a, start = Time.time;
        while (Time.time - start < FadeSeconds)
        {
            yield return WaitForEndOfFrame.Instance;
            float t = Math.Min(1f, (Time.time - start) / FadeSeconds);
            image.color = image.color.WithAlpha(a0 + (1 - a0) * t);
        }
        image.color = image.color.WithAlpha(1);
    }
}
