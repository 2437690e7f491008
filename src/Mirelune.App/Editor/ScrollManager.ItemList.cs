using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

public sealed partial class ScrollManager
{
    static readonly string[] girlCloseUpCategories = { "Earrings", "Eyebrows", "Eyeshadow", "Mouth", "Hair" };

    /// <summary>
    /// Rebuilds the item list for <paramref name="cat"/> on the edited side: the remove entry unless the side
    /// must wear the category, one entry per skin or eye colour (with ad positions) or per catalog item offered
    /// in the current pose family, the close-up cameras for the category, the list back at its start, and the
    /// visibility pass over the new entries so the first thumbnails load at once.
    /// </summary>
    public void RefreshCategry(string cat)
    {
        var root = rootOfCatElements;
        var m = SC.avatarManager;
        if (root == null || m == null) return;
        DestroyEntries(root, TemplateName, RemoveName, AdName);
        adsAskedAfter.Clear();
        string basePath = "Thumbs/" + m.gender + "/" + cat + "/";
        root.Find(RemoveName)?.gameObject.SetActive(!m.mustHave.Contains(cat));
        bool girl = GlobalVariables.editGirl;
        string poseFolder = GlobalVariables.modePark ? "Park/" : "Restaurant/";
        // The category's pieces are read and uploaded ahead, so the first wear of any of them is instant.
        if (!AvatarCategories.IsColourOnly(cat)) OutfitWarmup.WarmCategory(girl, cat);

        if (cat == AvatarCategories.SkinColor)
        {
            m.makeupCam?.SetActive(false);
            m.zoomBoyCam?.SetActive(false);
            AddColourEntries(ColorCollection.instance?.skinColors ?? Array.Empty<Color>(), basePath + "Skin");
        }
        else if (cat == AvatarCategories.Eyes)
        {
            m.makeupCam?.SetActive(girl);
            m.zoomBoyCam?.SetActive(!girl);
            AddColourEntries(ColorCollection.instance?.eyeColors ?? Array.Empty<Color>(), basePath + "Eyes");
        }
        else if (girl)
        {
            m.makeupCam?.SetActive(Array.IndexOf(girlCloseUpCategories, cat) >= 0);
            if (CatalogLists.For(cat, true) is { } list) HelpRefreshCategoryGirl(list, basePath);
        }
        else
        {
            m.zoomBoyCam?.SetActive(cat == "Hair");
            if (CatalogLists.For(cat, false) is { } list)
                HelpRefreshCategoryBoy(list, cat is "Shirt" or "Jacket" ? basePath + poseFolder : basePath);
        }
        root.localPosition = new Vector3(-5, 0, 0);
        RunVisibilityPass(root);
    }

    void AddColourEntries(Color[] colours, string picture)
    {
        for (int i = 0; i < colours.Length; i++)
        {
            var entry = NewEntry(rootOfCatElements!);
            if (entry == null) return;
            SetPicture(entry, picture);
            if (entry.Swatch is { } swatch) swatch.color = colours[i];
            entry.currentEl = ColourText.Of(colours[i]);
            entry.gameObject.name = entry.currentEl;
            if (AdPosition(i, GlobalVariables.stepForNativeAds)) AddAd(i, fbNative, NativeAdEntryName);
        }
    }

    /// <summary>The girl's items offered now; a pose-bound item's picture lies in the pose family's folder.</summary>
    public void HelpRefreshCategoryGirl(List<ThumbItem> list, string path)
    {
        string poseFolder = GlobalVariables.modePark ? "Park/" : "Restaurant/";
        foreach (var item in list)
            if (Offered(item)) AddItemEntry(item, path + (item.type == "none" ? "" : poseFolder) + item.thumbName);
        rootOfCatElements!.localPosition = new Vector3(-5, 0, 0);
    }

    /// <summary>The boy's items offered now, their pictures in <paramref name="path"/>.</summary>
    public void HelpRefreshCategoryBoy(List<ThumbItem> list, string path)
    {
        foreach (var item in list)
            if (Offered(item)) AddItemEntry(item, path + item.thumbName);
        rootOfCatElements!.localPosition = new Vector3(-5, 0, 0);
    }

    /// <summary>"none" always; "park" in the park pose family; "rest" in the restaurant's; nothing else ever.</summary>
    public static bool Offered(ThumbItem item) =>
        item.type == "none" || (item.type == "park" && GlobalVariables.modePark) || (item.type == "rest" && !GlobalVariables.modePark);

    void AddItemEntry(ThumbItem item, string picture)
    {
        var entry = NewEntry(rootOfCatElements!);
        if (entry == null) return;
        SetPicture(entry, picture);
        entry.currentEl = item.thumbName;
        entry.thumb = item;
        entry.gameObject.name = item.thumbName;
    }

    static void SetPicture(ScrollItem entry, string path) => entry.GetComponent<LazyLoadBase>()?.SetPathForImage(path);

    /// <summary>Scrolls the item list, the colour list and the category bar back to their start.</summary>
    public void ResetStartElementScrollPos()
    {
        ResetElement(rootOfCatElements);
        ResetElement(rootOfColorsScroll as RectTransform);
        ResetElement(rootOfCategoryScroll);
    }

    static void ResetElement(RectTransform? rt)
    {
        if (rt != null) rt.anchoredPosition = new Vector2(0, rt.anchoredPosition.Y);
    }

    /// <summary>Lays the rebuilt list out now and runs its visibility pass over the live entries.</summary>
    static void RunVisibilityPass(RectTransform? content)
    {
        var list = content?.parent?.parent?.gameObject.GetComponent<LazyLoadBase>();
        if (content == null || list == null || list.scrollR == null) return;
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        list.ChangedPosition();
    }
}
