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

    /// <summary>Rebuilds the saved-design list: one entry per saved design, oldest first, each loading its thumbnail.</summary>
    public void RefreshLoad()
    {
        var root = rootOfLoadScroll;
        if (root == null) return;
        DestroyEntries(root, TemplateName, LoadAdName);
        currentSelectedSD = null;
        adsAskedAfter.Clear();
        var designs = GlobalVariables.listOfSavedDesigns ?? new List<SavedDesign>();
        for (int i = 0; i < designs.Count; i++)
        {
            var entry = NewEntry(root);
            if (entry == null) return;
            var p = entry.transform.localPosition;
            entry.transform.localPosition = new Vector3(p.X, p.Y, 0);
            entry.gameObject.name = designs[i].name;
            entry.SetSavedDesign(designs[i]);
            if (AdPosition(i, GlobalVariables.stepForNativeAdsLoad)) AddAd(i, fbNativeLoadScroll, null);
        }
        RunVisibilityPass(root as RectTransform);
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
