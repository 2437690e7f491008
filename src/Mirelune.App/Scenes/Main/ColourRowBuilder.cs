/*
 * Builds the palette's scroll row with a single hidden entry that serves as the template for the
 * swatches, found by ScrollManager.TemplateName and wired to its ScrollItem for clicks.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>The palette row: its template "Btn_ref" is a round swatch (frame, then the painted swatch inside it) kept square by its height.</summary>
public static class ColourRowBuilder
{
    public static void Build(RectTransform row)
    {
        var scroll = EditorBottomAreaBuilder.HorizontalList(row, 10, new RectOffset(8, 8, 6, 6));
        var content = scroll.content!;
        var band = content.gameObject.AddComponent<EntryBand>();
        band.maxHeight = 150;
        band.square = false;
        var entry = UiFactory.Rect(ScrollManager.TemplateName, content);
        entry.sizeDelta = new Vector2(110, 110);
        var keeper = entry.gameObject.AddComponent<AspectRatioFitter>();
        keeper.aspectMode = AspectRatioFitter.AspectMode.HeightControlsWidth;
        var hit = entry.gameObject.AddComponent<Image>();
        // Invisible, but it still takes pointer hits for the whole entry; frame and swatch have
        // theirs switched off.
        hit.color = Color.clear;
        var frame = MainArt.Picture("Frame", entry, "UI/Panels/SwatchFrame");
        frame.rectTransform.Fill();
        frame.raycastTarget = false;
        var swatch = MainArt.Picture("Swatch", frame.transform, "UI/Panels/Swatch");
        // The inset of 14 on each side leaves the frame visible as a rim: an entry of 110 holds a
        // swatch of 82.
        swatch.rectTransform.Fill(14);
        swatch.raycastTarget = false;
        var item = entry.gameObject.AddComponent<ScrollItem>();
        entry.gameObject.AddComponent<Button>().onClick.AddPersistentListener(item.OnColorClick);
        // Hidden so the template itself never shows as a colour; a copy starts inactive too and
        // has to be activated.
        entry.gameObject.SetActive(false);
    }
}
