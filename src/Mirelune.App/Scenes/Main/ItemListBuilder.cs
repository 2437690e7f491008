/*
 * Builds the item row's scroll list and the three special children its content starts with. Build
 * makes the scroll view, puts an EntryBand on the content to size the entries, then calls Template
 * and Remove, which each take a bare entry from Entry and add their own picture and tap handler.
 * The template and the ad rect are left inactive, while the remove entry stays active.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The item list: a lazy horizontal list whose content keeps "Btn_ref" (the template: a card with its
/// thumbnail picture, which fades in when loaded), "RemoveCat" (takes the open category off) and
/// "FBNative_Scroll" (the ad template, never filled without an ad network).
/// </summary>
public static class ItemListBuilder
{
    /// <summary>
    /// Only a starting width: EntryBand overwrites it on every child once the row has a height.
    /// </summary>
    public const float EntryWidth = 260;

    public static void Build(RectTransform row)
    {
        var scroll = EditorBottomAreaBuilder.HorizontalList(row, 16, new RectOffset(8, 8, 4, 4));
        scroll.gameObject.AddComponent<LazyLoadManager>();
        var content = scroll.content!;
        var band = content.gameObject.AddComponent<EntryBand>();
        // A row 308 tall gives a band of min(400, 308 - 8) = 300 and entries 276 wide; from 408
        // up, they stay 400 by 368.
        band.maxHeight = 400;
        band.ratio = 0.92f;
        Template(content);
        Remove(content);
        var ad = UiFactory.Rect(ScrollManager.AdName, content);
        ad.sizeDelta = new Vector2(EntryWidth, 100);
        ad.gameObject.AddComponent<FbScrollAspectRatio>();
        ad.gameObject.SetActive(false);
    }

    static void Template(RectTransform content)
    {
        var entry = Entry(ScrollManager.TemplateName, content, out var card);
        var picture = UiFactory.Image("Picture", card.transform, Color.white.WithAlpha(0));
        picture.rectTransform.Fill(14);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        picture.enabled = false;
        var shine = MainArt.Picture("Shine", card.transform, "UI/Panels/SelectionFrame");
        shine.rectTransform.Fill(-4);
        shine.raycastTarget = false;
        // FadeOut resets its clock in OnEnable, so activating the shine replays it from the start.
        shine.gameObject.AddComponent<FadeOut>();
        shine.gameObject.SetActive(false);
        var lazy = entry.gameObject.AddComponent<LazyLoadManager>();
        lazy.imageObj = picture.gameObject;
        lazy.shine = shine.gameObject;
        lazy.listOfImagesForDisable.Add(picture);
        lazy.listOfImagesForDisable.Add(card);
        var item = entry.gameObject.AddComponent<ScrollItem>();
        entry.gameObject.AddComponent<Button>().onClick.AddPersistentListener(item.OnElementClick);
        entry.gameObject.SetActive(false);
    }

    static void Remove(RectTransform content)
    {
        var entry = Entry(ScrollManager.RemoveName, content, out var card);
        card.color = new Color(1f, 0.93f, 0.95f);
        var icon = MainArt.Picture("Icon", card.transform, "UI/Icons/Remove");
        icon.raycastTarget = false;
        icon.rectTransform.Fill(40);
        var item = entry.gameObject.AddComponent<ScrollItem>();
        entry.gameObject.AddComponent<Button>().onClick.AddPersistentListener(item.RemoveCategory);
    }

    /// <summary>An entry of fixed width stretched to the row's height, with a square card "Card" centred in it.</summary>
    static RectTransform Entry(string name, RectTransform content, out Image card)
    {
        var entry = UiFactory.Rect(name, content);
        entry.sizeDelta = new Vector2(EntryWidth, EntryWidth);
        // This clear image takes the taps for the whole entry, since the card and its pictures
        // ignore raycasts; without it the caller's Button would have nothing to hit.
        var hit = entry.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        card = MainArt.Picture("Card", entry, "UI/Panels/ListFrame");
        card.raycastTarget = false;
        card.rectTransform.Fill();
        var square = card.gameObject.AddComponent<AspectRatioFitter>();
        square.aspectMode = AspectRatioFitter.AspectMode.FitInParent;
        return entry;
    }
}
