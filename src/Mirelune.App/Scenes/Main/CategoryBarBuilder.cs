/*
 * Builds the girl's and the boy's category buttons inside one horizontal scroll list. Build turns
 * the list's content into the girl's bar, copies it for the boy, and then lets Fill add the
 * buttons and a separate selector to each. A tap goes through the button's listener to that bar's
 * selector and on to the avatar manager, which is looked up at the time of the tap.
 */
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The category bar: two button bars under one viewport, "GirlThumbs" and "BoyThumbs", one button "Cat_" +
/// category per category of the side in its order, each a frame with the category's icon. A tap opens the
/// category and marks its button.
/// </summary>
public static class CategoryBarBuilder
{
    public const string Prefix = CategoryButtonNames.Prefix;

    public static readonly Color SelectedFrame = new(0.98f, 0.55f, 0.7f), NormalFrame = Color.white;

    public static void Build(RectTransform row)
    {
        var scroll = EditorBottomAreaBuilder.HorizontalList(row, 12, new RectOffset(6, 6, 4, 4));
        var girl = scroll.content!;
        girl.gameObject.name = "GirlThumbs";
        girl.gameObject.AddComponent<EntryBand>();
        // The copy is taken while the girl's bar is still empty, so the boy's bar inherits the
        // layout and the EntryBand but none of her buttons.
        var boy = (RectTransform)ObjectCopy(girl.gameObject, "BoyThumbs").transform;
        Fill(girl, "Female", AvatarCategories.AllGirl);
        Fill(boy, "Male", AvatarCategories.AllBoy);
        // The girl is the edited side by default, so the boy's bar starts hidden.
        boy.gameObject.SetActive(false);
    }

    static GameObject ObjectCopy(GameObject original, string name)
    {
        var copy = EngineObject.Instantiate(original, original.transform.parent);
        copy.name = name;
        return copy;
    }

    static void Fill(RectTransform bar, string gender, string[] categories)
    {
        // Relies on Build having added the EntryBand before the copy, so that both bars carry one.
        bar.gameObject.GetComponent<EntryBand>()!.maxHeight = 190;
        var selector = bar.gameObject.AddComponent<ButonSelector>();
        selector.selectedBackgroundColor = SelectedFrame;
        selector.normalBackgroundColor = NormalFrame;
        selector.selectedDetailColor = Color.white;
        selector.normalDetailColor = new Color(1f, 1f, 1f, 0.9f);
        foreach (var cat in categories)
        {
            var frame = MainArt.Picture(Prefix + cat, bar, "UI/Panels/ListFrame");
            frame.rectTransform.sizeDelta = new Vector2(150, 150);
            var size = frame.gameObject.AddComponent<LayoutElement>();
            // Zero minimums let the layout shrink a button below its initial 150 by 150.
            size.minWidth = size.minHeight = 0;
            var keeper = frame.gameObject.AddComponent<AspectRatioFitter>();
            // Width follows the height the bar assigns: a button 120 high becomes 120 wide.
            keeper.aspectMode = AspectRatioFitter.AspectMode.HeightControlsWidth;
            var icon = MainArt.Picture("Icon", frame.transform, "UI/Categories/" + gender + "/" + cat);
            // The icon covers most of the frame; letting hits through leaves the tap to the frame,
            // which carries the Button.
            icon.raycastTarget = false;
            icon.rectTransform.Fill(12);
            var square = icon.gameObject.AddComponent<AspectRatioFitter>();
            square.aspectMode = AspectRatioFitter.AspectMode.FitInParent;
            var button = frame.gameObject.AddComponent<Button>();
            var chosen = cat;
            var go = frame.gameObject;
            button.onClick.AddPersistentListener(() =>
            {
                // The mark is set before the category opens, and it is set even when there is no
                // avatar manager.
                selector.SelectCategory(go);
                SC.avatarManager?.SetCategory(chosen);
            });
            selector.buttons.Add(frame);
        }
    }
}
