/*
 * Builds a scrolling strip of cards on its own canvas, giving the couple benchmark something to
 * drag over the puppets. Build lays out the list and its backing panel, then starts a picture load
 * for the cards; the sprites are set by completion callbacks, so pictures can appear after Build
 * has returned.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Benchmarks;

/// <summary>
/// An editor-like list over the wardrobe's couple: a horizontal strip of thumbnail cards along the bottom
/// of the screen, for the couple benchmark to drag.
/// </summary>
static class CoupleOverlay
{
    public const int Cards = 40;

    public static ScrollRect Build()
    {
        // The couple benchmark finds the list by the path "OverlayCanvas/OverlayList", so these
        // two names must stay in step with it.
        var canvas = UiFactory.ScreenCanvas("OverlayCanvas", sortingOrder: 10);
        var list = UiFactory.ScrollView("OverlayList", canvas.transform, horizontal: true, spacing: 18, padding: new RectOffset(24, 24, 12, 12));
        list.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(0, 300));
        UiFactory.Panel("Shelf", list.transform, new Color(1, 1, 1, 0.85f), 30).rectTransform.Fill();
        // The shelf is created after the list's own children, so it is moved to the front of the
        // order to lie behind them.
        list.transform.Find("Shelf")!.SetAsFirstSibling();
        var thumbs = ThumbsBenchmark.ThumbPaths();
        for (int i = 0; i < Cards; i++)
        {
            var card = UiFactory.Panel($"Card_{i}", list.content!, new Color(0.97f, 0.94f, 1f), 26);
            var keeper = card.gameObject.AddComponent<AspectRatioFitter>();
            keeper.aspectMode = AspectRatioFitter.AspectMode.HeightControlsWidth;
            keeper.aspectRatio = 0.8f;
            var picture = UiFactory.Image("Picture", card.transform, Color.white);
            picture.rectTransform.Fill(14);
            picture.preserveAspect = true;
            picture.raycastTarget = false;
            // Paths repeat when there are fewer than Cards: with 12, card 13 takes index 1. With
            // none, the cards stay plain white.
            if (thumbs.Count > 0) PictureLoader.Load(thumbs[i % thumbs.Count]).completed += r => picture.sprite = r.sprite;
        }
        return list;
    }
}
