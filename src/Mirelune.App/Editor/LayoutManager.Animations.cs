/*
 * Two independent coroutines ease layout weights frame by frame: one for the three rows inside the
 * bottom area, one for the top and bottom areas. Each public method stops its own running routine
 * and starts another, which begins from the weights and alpha it finds, so an interrupted move
 * continues without a jump. The areas' target shares are also kept in topProcent and
 * bottomProcent.
 */
using System.Collections;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

public sealed partial class LayoutManager
{
    Coroutine? bottomTopRoutine, topRowRoutine;

    /// <summary>Shows or hides the colour row over <see cref="animDuration"/>; a new call takes over from the current weights.</summary>
    public void ShowBottomTop(bool show)
    {
        if (bottomTopRoutine != null) StopCoroutine(bottomTopRoutine);
        bottomTopRoutine = StartCoroutine(AnimateColourRow(show));
    }

    /// <summary>Toggles the top area: it fades and gives its height to the bottom area, or takes it back.</summary>
    public void ShowTopRow()
    {
        if (topRowRoutine != null) StopCoroutine(topRowRoutine);
        topRowRoutine = StartCoroutine(AnimateTopRow());
    }

    IEnumerator AnimateColourRow(bool show)
    {
        if (bottomTopHolder == null) yield break;
        // Active during hiding too, so the fade can be seen; the object is switched off only after
        // the loop.
        bottomTopHolder.gameObject.SetActive(true);
        SetAutoLayout(SC.scrollManager?.rootOfCatElements);
        SetAutoLayout(SC.scrollManager?.rootOfColorsScroll);
        SetAutoLayout(ListContent(bottomMiddleHolder));
        showBottomTop = show;
        float[] target = show ? new[] { bottomTop, bottomMiddle, bottomBottom } : new[] { HiddenTop, HiddenMiddle, HiddenBottom };
        float alphaTarget = show ? 1 : 0;
        // The keepers go off before the row shrinks and come back only once it is fully grown, so
        // they don't resize entries during the move.
        if (!show) SetKeepers(ListContent(bottomTopHolder), false);

        var rows = new[] { bottomTopHolder, bottomMiddleHolder, bottomBottomHolder };
        var scroll = bottomTopHolder.gameObject.GetComponent<ScrollRect>();
        var group = bottomTopHolder.gameObject.GetComponent<CanvasGroup>();
        // Written back on each frame, so the changing heights don't scroll the list.
        float scrollY = scroll?.verticalNormalizedPosition ?? 0;
        var start = rows.Select(Weight).ToArray();
        float alphaStart = group?.alpha ?? 1;
        float elapsed = 0;
        while (elapsed < animDuration)
        {
            elapsed += Time.deltaTime;
            // Capped at 1, so a late last frame lands on the target instead of passing it.
            float t = Math.Min(1f, elapsed / animDuration);
            if (scroll != null) scroll.verticalNormalizedPosition = scrollY;
            // With the default weights, showing from fully hidden gives 0.15, 0.265 and 0.58 at
            // halfway.
            for (int i = 0; i < rows.Length; i++) SetWeight(rows[i], start[i] + (target[i] - start[i]) * t);
            if (group != null) group.alpha = alphaStart + (alphaTarget - alphaStart) * t;
            yield return WaitForEndOfFrame.Instance;
        }
        if (!showBottomTop) bottomTopHolder.gameObject.SetActive(false);
        else SetKeepers(ListContent(bottomTopHolder), true);
        bottomTopRoutine = null;
    }

    IEnumerator AnimateTopRow()
    {
        // Flipped before the first frame, so a call during a move turns it back.
        showTopRow = !showTopRow;
        float alphaTarget;
        if (showTopRow)
        {
            alphaTarget = 1;
            // The same split as LayoutWeights.Areas: with avatarProcent 0.5625 and the default 1
            // and 3.13, d is about 0.106, giving top 0.106 and bottom 0.332. Hidden, bottom takes
            // the whole 0.4375, so the three shares still add up to 1.
            float d = (1 - avatarProcent) / (top + bottom);
            topProcent = top * d;
            bottomProcent = bottom * d;
        }
        else
        {
            alphaTarget = 0;
            topProcent = 0;
            bottomProcent = 1 - avatarProcent;
        }
        var group = topHolder?.gameObject.GetComponent<CanvasGroup>();
        float topStart = Weight(topHolder), bottomStart = Weight(bottomHolder), alphaStart = group?.alpha ?? 1;
        float elapsed = 0;
        while (elapsed < animDuration)
        {
            elapsed += Time.deltaTime;
            float t = Math.Min(1f, elapsed / animDuration);
            SetWeight(topHolder, topStart + (topProcent - topStart) * t);
            SetWeight(bottomHolder, bottomStart + (bottomProcent - bottomStart) * t);
            if (group != null) group.alpha = alphaStart + (alphaTarget - alphaStart) * t;
            yield return WaitForEndOfFrame.Instance;
        }
        topRowRoutine = null;
    }

    static void SetAutoLayout(Transform? content)
    {
        if (content == null) return;
        if (content.gameObject.GetComponent<HorizontalLayoutGroup>() is { } group) group.enabled = true;
        if (content.gameObject.GetComponent<ContentSizeFitter>() is { } fitter) fitter.enabled = true;
    }
}
