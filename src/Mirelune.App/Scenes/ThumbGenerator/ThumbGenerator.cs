using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// The authoring tool of the scene "thumbGenerator": pick a category group, pick an item from its list,
/// frame the rig with the mouse wheel and the middle button, and capture a square PNG of it into the
/// project's "Resources/Thumbs/" + category + "/" + item + ".png", where the item lists read it. The list
/// and the dressing live here; framing and capture are in the partial files beside it.
/// </summary>
public sealed partial class ThumbGenerator : Component
{
    public const string SceneName = "thumbGenerator";
    public const string TemplateName = "Btn_ref", RemoveName = "RemoveCat";

    /// <summary>Content of the tool's item list: the template "Btn_ref", the remove entry "RemoveCat", then the entries.</summary>
    public GameObject? rootOfCatElements;

    /// <summary>Holder of the rigs and of one group per category; its scale and position are the framing.</summary>
    public GameObject? rootOfAvatar;

    /// <summary>The face of the shown rig: on for items worn on the head, off for the others.</summary>
    public GameObject? rootOfHead;

    string currentCategory = "";

    /// <summary>The item shown; empty when none.</summary>
    public string partName = "";

    Vector3 lastMousePosition;

    /// <summary>The category being processed ("" before one is chosen).</summary>
    public string CurrentCategory => currentCategory;

    /// <summary>Opens the first group with its first item once the managers beside the tool have started.</summary>
    public bool openFirstItem = true;

    protected override void Start()
    {
        GetScripts();
        StartCoroutine(AfterStart());
    }

    System.Collections.IEnumerator AfterStart()
    {
        yield return null;
        if (SC.avatarManager is { } m) ThumbStage.ColourBodies(m);
        var first = Groups().FirstOrDefault();
        if (!openFirstItem || first == null) yield break;
        RefreshCategry(first.name);
        if (first.transform.childCount > 0) OnPartClicked(first.transform.GetChild(0).name);
    }

    /// <summary>The locator points at the tool's own managers, so the list entries and the dressing rules find them.</summary>
    void GetScripts()
    {
        SC.avatarManager = GetComponent<AvatarManager>();
        SC.screenShotManager = GetComponent<ScreenShotManager>();
    }

    public void RefreshCategry(string cat) => RefreshCategryResetOis(cat, true);

    /// <summary>
    /// Makes <paramref name="cat"/> the category and lists its group's items (the template and the remove
    /// entry kept, every other entry replaced); with <paramref name="tmpReset"/> the framing goes back to
    /// the centre. A category without a group is logged and changes nothing.
    /// </summary>
    public void RefreshCategryResetOis(string cat, bool tmpReset)
    {
        var group = Group(cat);
        if (group == null)
        {
            Log.Warning($"Thumbnail tool: there is no category group '{cat}'.");
            return;
        }
        currentCategory = cat;
        partName = "";
        ClearList();
        var folder = "Thumbs/" + cat + "/";
        Log.Info("PATH " + folder);
        var m = SC.avatarManager;
        if (m != null)
        {
            m.SetEditedSide(group.girl);
            m.currentCategory = group.category;
            ThumbStage.ShowSide(m, group.girl);
        }
        var content = rootOfCatElements!.transform;
        content.Find(RemoveName)?.gameObject.SetActive(m == null || !m.mustHave.Contains(group.category));
        var template = content.Find(TemplateName)?.gameObject;
        if (template == null) return;
        foreach (var item in group.transform.Children)
        {
            var copy = Instantiate(template, content);
            copy.SetActive(true);
            copy.GetComponent<LazyLoadBase>()?.SetPathAndLoad(folder + item.name);
            if (copy.GetComponent<ScrollItem>() is { } entry)
            {
                entry.currentEl = item.name;
                entry.thumb = group.CatalogEntry(item.name);
            }
            copy.name = item.name;
            copy.transform.localPosition = Vector3.Zero;
            copy.transform.localScale = Vector3.One;
        }
        if (tmpReset) rootOfAvatar!.transform.localPosition = Vector3.Zero;
    }

    /// <summary>
    /// Shows <paramref name="part"/> of the current category alone on its rig, in the pose family it is
    /// listed in, with the face for items worn on the head. Before a category is chosen it does nothing.
    /// </summary>
    public void OnPartClicked(string part)
    {
        var group = Group(currentCategory);
        var m = SC.avatarManager;
        if (group == null || m == null)
        {
            Log.Warning("Thumbnail tool: choose a category before an item.");
            return;
        }
        partName = part;
        HideAllItems();
        var rig = (group.girl ? m.girlBody : m.boyBody)!;
        rootOfHead = rig.GetComponent<BodyRig>()?.face?.gameObject;
        rootOfHead?.SetActive(ThumbStage.OnHead(group.category));
        ThumbStage.Dress(m, group, part);
        ThumbStage.Isolate(rig, group.girl, GlobalVariables.modePark, group.category, ground: true);
        if (frameOnClick)
        {
            if (framing != null && framing.isRunning) StopCoroutine(framing);
            framing = StartCoroutine(FrameShownItem());
        }
    }

    [NotCloned] Coroutine? framing;

    /// <summary>The group named <paramref name="cat"/> among the children of <see cref="rootOfAvatar"/> (names may hold '/').</summary>
    public ThumbGroup? Group(string cat)
    {
        if (rootOfAvatar == null || string.IsNullOrEmpty(cat)) return null;
        foreach (var child in rootOfAvatar.transform.Children)
            if (child.name == cat && child.GetComponent<ThumbGroup>() is { } g) return g;
        return null;
    }

    /// <summary>The category groups in child order.</summary>
    public IEnumerable<ThumbGroup> Groups() =>
        rootOfAvatar == null ? Enumerable.Empty<ThumbGroup>()
            : rootOfAvatar.transform.Children.Select(c => c.GetComponent<ThumbGroup>()).OfType<ThumbGroup>();

    /// <summary>Hides every item of every category group.</summary>
    void HideAllItems()
    {
        foreach (var g in Groups())
            foreach (var item in g.transform.Children) item.gameObject.SetActive(false);
    }

    void ClearList()
    {
        if (rootOfCatElements == null) return;
        foreach (var child in rootOfCatElements.transform.Children.ToArray())
            if (child.name is not (TemplateName or RemoveName)) Destroy(child.gameObject);
    }
}
