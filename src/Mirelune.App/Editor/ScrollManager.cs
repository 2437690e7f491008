using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Builds the editor's lists: the item list of the open category (ScrollManager.ItemList.cs), the colour
/// list once at start and the saved-design list on demand (ScrollManager.Lists.cs). Every entry is a copy of
/// the list's template "Btn_ref".
/// </summary>
public sealed partial class ScrollManager : Component
{
    public const string TemplateName = "Btn_ref", RemoveName = "RemoveCat", AdName = "FBNative_Scroll",
        LoadAdName = "FBNative_LoadScroll", NativeAdEntryName = "NATIVE";

    public Transform? rootOfLoadScroll, rootOfColorsScroll;
    public RectTransform? rootOfCatElements, rootOfCategoryScroll;
    public GameObject? fbNative, fbNativeLoadScroll;

    ScrollItem? currentSelectedSD;

    /// <summary>The selected saved-design entry; none once a rebuild has destroyed it.</summary>
    public ScrollItem? CurrentSelected => currentSelectedSD && !currentSelectedSD!.gameObject.IsDestroyed && currentSelectedSD.gameObject ? currentSelectedSD : null;

    protected override void Start()
    {
        if (!SC.scrollManager) SC.scrollManager = this;
        World.Current.RunWhenAllStarted(RefreshColorsScroll);
    }

    /// <summary>Copies the template of <paramref name="root"/>, shown, under <paramref name="root"/> at its origin.</summary>
    static ScrollItem? NewEntry(Transform root)
    {
        var template = root.Find(TemplateName);
        if (template == null) return null;
        var copy = Instantiate(template.gameObject, root);
        copy.SetActive(true);
        copy.transform.localPosition = System.Numerics.Vector3.Zero;
        copy.transform.localScale = System.Numerics.Vector3.One;
        return copy.GetComponent<ScrollItem>();
    }

    /// <summary>
    /// Destroys the children of <paramref name="root"/> except the kept ones; they are hidden at once, so the
    /// new entries lay out and count alone in the frame of the rebuild.
    /// </summary>
    static void DestroyEntries(Transform root, params string[] kept)
    {
        foreach (var child in root.Children.ToArray())
        {
            if (Array.IndexOf(kept, child.gameObject.name) >= 0) continue;
            child.gameObject.SetActive(false);
            Destroy(child.gameObject);
        }
    }

    /// <summary>Asks for an ad after entry <paramref name="i"/> at every multiple of <paramref name="step"/> from step on.</summary>
    static bool AdPosition(int i, int step) => step > 0 && i >= step && i % step == 0;

    /// <summary>Copies an ad template beside itself when the ad source has one ready.</summary>
    void AddAd(int index, GameObject? template, string? name)
    {
        adsAskedAfter.Add(index);
        if (template == null || NativeAd() == null) return;
        var ad = Instantiate(template, template.transform.parent);
        ad.transform.localScale = System.Numerics.Vector3.One;
        ad.SetActive(true);
        if (name != null) ad.name = name;
    }

    /// <summary>The entry indices after which the last build asked for an ad.</summary>
    public readonly List<int> adsAskedAfter = new();

    static GameObject? NativeAd() => SC.facebookNativeManager?.ReturnNativeAd();
}
