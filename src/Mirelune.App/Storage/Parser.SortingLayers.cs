using Mirelune.Engine;

namespace Mirelune.App;

public static partial class Parser
{
    public const string GirlSortingLayer = "girl";

    /// <summary>Moves the main menu's character picture to the "girl" drawing layer.</summary>
    public static void SetSortingLayer()
    {
        var picture = GameObject.Find("Canvas/MainMenu/Image/Waifu");
        if (picture == null)
        {
            Log.Warning("SetSortingLayer: Canvas/MainMenu/Image/Waifu is not in the scene.");
            return;
        }
        SetSortingLayerRecursive(picture);
    }

    /// <summary>Moves the sprite and sprite-mesh renderers of <paramref name="root"/> and everything below it to "girl".</summary>
    public static void SetSortingLayerRecursive(GameObject root)
    {
        var sprite = root.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.sortingLayerName = GirlSortingLayer;
        var slot = root.GetComponent<SpriteMeshSlot>();
        if (slot != null) slot.sortingLayerName = GirlSortingLayer;
        foreach (var child in root.transform.Children) SetSortingLayerRecursive(child.gameObject);
    }
}
