using System.Collections;
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Lazy thumbnails, shared by the horizontal and the vertical list. On the object carrying a scroll view the
/// component is the list: it runs the visibility pass when the list moves. On a list entry it is the entry:
/// pictures switched on near the window and off far from it, and one asynchronous load of its thumbnail the
/// first time it comes near (through <see cref="PictureLoader"/>), so no load ever blocks a frame.
/// </summary>
public abstract class LazyLoadBase : Component
{
    public bool showDisabledElements, hideDisabledElements;
    public ScrollRect? scrollR;
    public RectTransform? rectTransform;
    public float spacing;
    public GameObject? imageObj;
    [NotCloned] public Texture? texture;
    public string pathForImage = "";
    [NotCloned] public bool startedLoading;
    public GameObject? shine;
    public List<Graphic> listOfImagesForDisable = new();
    public Animator? imageAnimator;

    /// <summary>Run once, the first time a pass finds the entry near (an entry that loads its picture some other way).</summary>
    public Action? whenNear;

    protected override void Start()
    {
        scrollR = GetComponent<ScrollRect>();
        if (scrollR != null)
        {
            rectTransform = (RectTransform)transform;
            var group = Content?.gameObject.GetComponent<HorizontalOrVerticalLayoutGroup>();
            spacing = group?.spacing ?? 0;
            scrollR.onValueChanged.AddListener(_ => ChangedPosition());
            ChangedPosition();
        }
        else if (imageObj != null) imageAnimator = imageObj.GetComponent<Animator>();
    }

    /// <summary>A list shown again (its panel opened) runs its pass: entries made while it was hidden load now.</summary>
    protected override void OnEnable()
    {
        if (scrollR != null) ChangedPosition();
    }

    /// <summary>The list's entries: the scroll view's content.</summary>
    protected RectTransform? Content => scrollR?.content;

    /// <summary>The visibility pass over the content's active children.</summary>
    public abstract void ChangedPosition();

    /// <summary>Hands each active child of the content its flags from a pass and applies them.</summary>
    protected void Apply(bool?[] far)
    {
        var content = Content!;
        for (int i = 0; i < far.Length && i < content.childCount; i++)
        {
            if (far[i] is not { } isFar) continue;
            var entry = content.GetChild(i).gameObject.GetComponent<LazyLoadBase>();
            if (entry == null) continue;
            entry.hideDisabledElements = isFar;
            entry.showDisabledElements = !isFar;
            entry.DisableImagaes();
        }
    }

    /// <summary>Per child of the content: active flag and size along the axis.</summary>
    protected (bool, float)[] Sizes(bool horizontal)
    {
        var content = Content!;
        var sizes = new (bool, float)[content.childCount];
        for (int i = 0; i < sizes.Length; i++)
        {
            var child = content.GetChild(i);
            var rect = child is RectTransform rt ? rt.rect : default;
            sizes[i] = (child.gameObject.activeSelf, horizontal ? rect.width : rect.height);
        }
        return sizes;
    }

    protected float FirstSize(bool horizontal)
    {
        var content = Content!;
        if (content.childCount == 0 || content.GetChild(0) is not RectTransform first) return 0;
        return horizontal ? first.rect.width : first.rect.height;
    }

    /// <summary>Pictures on and the thumbnail's one load when near; pictures off when far.</summary>
    public void DisableImagaes()
    {
        if (showDisabledElements)
        {
            foreach (var g in listOfImagesForDisable)
                if (g != null && !g.enabled) g.enabled = true;
            if (texture == null && pathForImage != "" && !startedLoading && gameObject.activeInHierarchy) StartCoroutine(LoadRoutine());
            if (whenNear != null)
            {
                var first = whenNear;
                whenNear = null;
                first();
            }
            imageAnimator?.SetBool("Show", true);
        }
        if (hideDisabledElements)
            foreach (var g in listOfImagesForDisable)
                if (g != null && g.enabled) g.enabled = false;
    }

    public void SetPathForImage(string p) => pathForImage = p;

    /// <summary>Starts the load at once, whatever the last pass found, and shows the entry.</summary>
    public void LoadImage()
    {
        if (!startedLoading) StartCoroutine(LoadRoutine());
        showDisabledElements = true;
        hideDisabledElements = false;
        DisableImagaes();
    }

    /// <summary>Loads and shows <paramref name="path"/> now, without waiting; no shine, fade or flags.</summary>
    public void SetPathAndLoad(string path)
    {
        if (imageObj == null) return;
        pathForImage = path;
        if (Resources.Load<Texture>(path) is { } loaded) Show(loaded);
    }

    IEnumerator LoadRoutine()
    {
        startedLoading = true;
        shine?.SetActive(true);
        // Read and decoded on a worker and uploaded within the frame budget, so a new list never stalls a frame.
        var request = PictureLoader.Load(pathForImage);
        yield return request;
        if (request.sprite?.texture is { } loaded) Show(loaded);
        if (imageObj != null) yield return Reveal();
    }

    void Show(Texture loaded)
    {
        texture = loaded;
        var image = imageObj?.GetComponent<Image>();
        if (image == null) return;
        image.enabled = true;
        image.sprite = new Sprite(loaded, new RectF(0, 0, loaded.width, loaded.height), Vector2.Zero, 100f, default, loaded.name);
    }

    /// <summary>How the picture appears once its load has finished.</summary>
    protected abstract IEnumerator Reveal();
}
