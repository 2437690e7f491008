using System.Collections;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.Samples;

/// <summary>An entry of the gallery's list whose picture is made the first time it comes near the visible window, then fades in.</summary>
public sealed class LazyPicture : Component
{
    /// <summary>Pictures made since the gallery started.</summary>
    public static int made;
    public int index;
    public Image? picture;
    [NotCloned] bool loaded;

    /// <summary>Makes the pictures of entries within one window width of the visible part of the list.</summary>
    public static void LoadNear(ScrollRect list)
    {
        var view = UiGeometry.ScreenRectOf(list.viewRect.gameObject);
        if (view is not { } v) return;
        var near = new RectF(v.x - v.width, v.y, v.width * 3, v.height);
        var content = list.content!;
        for (int i = 0; i < content.childCount; i++)
        {
            var entry = content.GetChild(i);
            if (entry is RectTransform rt && rt.gameObject.GetComponent<LazyPicture>() is { loaded: false } lazy && rt.worldRect.Overlaps(near))
                lazy.Load();
        }
    }

    void Load()
    {
        loaded = true;
        made++;
        picture!.sprite = Sprite.Create(UiPictures.Emblem(index), $"Picture{index}");
        StartCoroutine(FadeIn());
    }

    IEnumerator FadeIn()
    {
        const float seconds = 0.4f;
        for (float t = 0; t < seconds; t += Time.deltaTime)
        {
            picture!.alpha = t / seconds;
            yield return null;
        }
        picture!.alpha = 1;
    }
}
