using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class ScrollManager
{
    /// <summary>One swatch per palette colour, named "Color_" + index; built once when the scene has started.</summary>
    void RefreshColorsScroll()
    {
        var root = rootOfColorsScroll;
        var palette = GlobalVariables.listOfColors;
        if (root == null || palette == null) return;
        foreach (var child in root.Children.ToArray())
            if (child.gameObject.activeSelf) Destroy(child.gameObject);
        for (int i = 0; i < palette.Count; i++)
        {
            var entry = NewEntry(root);
            if (entry == null) return;
            entry.SetColor(i);
            entry.gameObject.name = "Color_" + i;
        }
    }

    /// <summary>Entries made in the frame of a rebuild (more than a window holds); the rest follow a batch a frame.</summary>
    public const int LoadListFirstEntries = 12, LoadListBatch = 80;

    Coroutine? loadListBuild;

    /// <summary>The saved designs the load list's entries show, in entry order (entries made so far).</summary>
    readonly List<(SavedDesign design, ScrollItem entry)> loadListShown = new();

    /// <summary>
    /// Brings the saved-design list up to date: one entry per saved design, oldest first, each loading its
    /// thumbnail when it comes near the window, and no design selected. Entries of designs the list already
    /// shows in the same order are kept (a thousand entries destroyed and made again would hold up the frame
    /// that opens the list); designs saved since are added at the end. Any other change rebuilds the list.
    /// The first entries are made at once and the others a batch per frame.
    /// </summary>
    public void RefreshLoad()
    {
        var root = rootOfLoadScroll;
        if (root == null) return;
        if (loadListBuild != null) StopCoroutine(loadListBuild);
        loadListBuild = null;
        ClearLoadSelection();
        var designs = (GlobalVariables.listOfSavedDesigns ?? new List<SavedDesign>()).ToList();
        int kept = KeptLoadEntries(designs);
        if (kept < loadListShown.Count)
        {
            DestroyEntries(root, TemplateName, LoadAdName);
            loadListShown.Clear();
            adsAskedAfter.Clear();
            kept = 0;
        }
        else
            foreach (var (design, entry) in loadListShown) entry.RefreshSavedDesign(design);
        int made = kept + AddDesignEntries(root, designs, kept, Math.Max(0, LoadListFirstEntries - kept));
        RunVisibilityPass(root as RectTransform);
        if (made < designs.Count && gameObject.activeInHierarchy) loadListBuild = StartCoroutine(BuildRest(root, designs, made));
        else AddDesignEntries(root, designs, made, designs.Count - made);
    }

    /// <summary>
    /// How many of the shown entries still stand for the first saved designs, in order (the same folder, id and
    /// date, the entry alive); all of them, or the list is rebuilt. A kept entry takes the current record.
    /// </summary>
    int KeptLoadEntries(List<SavedDesign> designs)
    {
        int n = 0;
        while (n < loadListShown.Count && n < designs.Count && SameDesign(loadListShown[n].design, designs[n]) && IsLive(loadListShown[n].entry))
        {
            loadListShown[n] = (designs[n], loadListShown[n].entry);
            n++;
        }
        return n;
    }

    static bool SameDesign(SavedDesign a, SavedDesign b) => ReferenceEquals(a, b) || (a.id == b.id && a.name == b.name && a.created == b.created);

    static bool IsLive(ScrollItem entry) => entry && !entry.gameObject.IsDestroyed && entry.transform.parent != null;

    /// <summary>No design selected: the marker of the one selected before is hidden.</summary>
    void ClearLoadSelection()
    {
        if (CurrentSelected is { } previous && previous.transform.childCount > 0) previous.transform.GetChild(0).gameObject.SetActive(false);
        currentSelectedSD = null;
    }

    System.Collections.IEnumerator BuildRest(Transform root, List<SavedDesign> designs, int from)
    {
        while (from < designs.Count)
        {
            yield return null;
            from += AddDesignEntries(root, designs, from, LoadListBatch);
        }
        RunVisibilityPass(root as RectTransform);
        loadListBuild = null;
    }

    /// <summary>Adds up to <paramref name="count"/> entries from design <paramref name="from"/> on; returns how many.</summary>
    int AddDesignEntries(Transform root, List<SavedDesign> designs, int from, int count)
    {
        int end = Math.Min(designs.Count, from + count);
        for (int i = from; i < end; i++)
        {
            var entry = NewEntry(root);
            if (entry == null) return designs.Count - from;
            var p = entry.transform.localPosition;
            entry.transform.localPosition = new Vector3(p.X, p.Y, 0);
            entry.gameObject.name = designs[i].name;
            entry.SetSavedDesign(designs[i]);
            loadListShown.Add((designs[i], entry));
            if (AdPosition(i, GlobalVariables.stepForNativeAdsLoad)) AddAd(i, fbNativeLoadScroll, null);
        }
        return end - from;
    }

    /// <summary>Makes <paramref name="s"/> the selected saved design: only its marker (first child) shows.</summary>
    public void SetCurrentSecetedLoadItem(ScrollItem s)
    {
        if (CurrentSelected is { } previous && previous.transform.childCount > 0) previous.transform.GetChild(0).gameObject.SetActive(false);
        currentSelectedSD = s;
        if (s.transform.childCount > 0) s.transform.GetChild(0).gameObject.SetActive(true);
    }

    /// <summary>Loads the selected design into the editor and opens it; nothing happens without a selection.</summary>
    public void LoadCurrentSelectedDesign()
    {
        var selected = CurrentSelected;
        var m = SC.avatarManager;
        if (selected?.currentSavedDesign == null || m == null) return;
        try
        {
            m.CleanDesign();
            foreach (var couple in (GlobalVariables.listOfSavedAvatars ?? new List<AvatarCouple>()).ToArray())
                if (couple.coupleName == selected.currentSavedDesign.name) m.couple.LoadCouple(couple, false);
        }
        finally
        {
            SC.menuManager?.ShowMenu(SC.menuManager.avatarMenu);
        }
    }
}
