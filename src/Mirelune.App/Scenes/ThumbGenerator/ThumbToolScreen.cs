using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.App;

/// <summary>
/// The thumbnail tool's screen, top to bottom: the square preview of what a capture takes (the wheel and
/// the middle button frame it), the status line, a bar with one button per category group, the item list
/// of the chosen group and the capture button. The controls keep their place above the foot of the screen;
/// the preview fits the space left above them on any screen.
/// </summary>
public static class ThumbToolScreen
{
    public const string StatusName = "Status", CaptureName = "BtnCapture";
    const float EntrySize = 200;

    public static void Build(ThumbGenerator tool, RenderTarget target)
    {
        var canvas = UiFactory.ScreenCanvas("Canvas").transform;
        MainArt.Backdrop("Background", canvas, "Backgrounds/Menu");

        // The controls stack up from the foot of the screen; the preview takes the square that fits above them.
        var area = UiFactory.Rect("PreviewArea", canvas);
        area.Fill();
        area.offsetMin = new Vector2(40, 690);
        area.offsetMax = new Vector2(-40, -30);
        var frame = MainArt.Card("PreviewFrame", area).rectTransform;
        frame.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000, 1000));
        var square = frame.gameObject.AddComponent<AspectRatioFitter>();
        square.aspectMode = AspectRatioFitter.AspectMode.FitInParent;
        square.aspectRatio = 1;
        var ground = UiFactory.Image("Ground", frame, new Color(0.93f, 0.9f, 0.95f), UiSprites.RoundedPanel(24), ImageType.Sliced);
        ground.rectTransform.Fill(26);
        ground.raycastTarget = false;
        var preview = UiFactory.Rect("Preview", frame).gameObject.AddComponent<RawImage>();
        preview.texture = target;
        preview.rectTransform.Fill(26);
        tool.framingArea = preview.rectTransform;
        tool.viewHeight = 2 * ThumbGeneratorSceneBuilder.CameraHalfHeight;

        var status = UiFactory.Label(StatusName, canvas, "Choose a category", 40, MainArt.Plum);
        status.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 620), new Vector2(-80, 60));
        status.gameObject.AddComponent<ThumbToolStatus>().tool = tool;

        var categories = Bar("Categories", canvas, 470, 130, 14);
        foreach (var group in tool.Groups())
        {
            var name = group.name;
            var button = MainArt.PillButton(ButtonName(name), categories.content!, name, group.girl ? "Pink" : "Lilac", new Vector2(440, 110), 34);
            button.onClick.AddPersistentListener(() => tool.RefreshCategry(name));
        }

        var items = Bar("Items", canvas, 240, EntrySize + 20, 12);
        items.gameObject.AddComponent<LazyLoadManager>();
        Template(items.content!);
        Remove(items.content!);
        tool.rootOfCatElements = items.content!.gameObject;

        var capture = MainArt.PillButton(CaptureName, canvas, "Capture", "Pink", new Vector2(600, 150), 60);
        capture.rectTransform().Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(600, 150));
        capture.onClick.AddPersistentListener(tool.GenrateThumb);
    }

    /// <summary>The category button of a group: "Cat_" and the folder with '_' for '/', so a script can name it.</summary>
    public static string ButtonName(string folder) => "Cat_" + folder.Replace('/', '_');

    /// <summary>A horizontal list across the screen, its foot <paramref name="bottom"/> above the canvas foot.</summary>
    static ScrollRect Bar(string name, Transform canvas, float bottom, float height, float spacing)
    {
        var scroll = UiFactory.ScrollView(name, canvas, horizontal: true, spacing: spacing, new RectOffset(30, 30, 5, 5));
        scroll.rectTransform().Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, bottom), new Vector2(0, height));
        scroll.movementType = ScrollRect.MovementType.Elastic;
        var row = scroll.content!.gameObject.GetComponent<HorizontalLayoutGroup>()!;
        row.childAlignment = TextAnchor.MiddleLeft;
        return scroll;
    }

    static void Template(RectTransform content)
    {
        var entry = Entry(ThumbGenerator.TemplateName, content, out var card);
        var picture = UiFactory.Image("Picture", card.transform, Color.white);
        picture.rectTransform.Fill(12);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        picture.enabled = false;
        var lazy = entry.gameObject.AddComponent<LazyLoadManager>();
        lazy.imageObj = picture.gameObject;
        lazy.listOfImagesForDisable.Add(picture);
        var item = entry.gameObject.AddComponent<ScrollItem>();
        entry.gameObject.AddComponent<Button>().onClick.AddPersistentListener(item.OnElementClick);
        entry.gameObject.SetActive(false);
    }

    static void Remove(RectTransform content)
    {
        var entry = Entry(ThumbGenerator.RemoveName, content, out var card);
        card.color = new Color(1f, 0.93f, 0.95f);
        var icon = MainArt.Picture("Icon", card.transform, "UI/Icons/Remove");
        icon.raycastTarget = false;
        icon.rectTransform.Fill(40);
        var item = entry.gameObject.AddComponent<ScrollItem>();
        entry.gameObject.AddComponent<Button>().onClick.AddPersistentListener(item.RemoveCategory);
    }

    static RectTransform Entry(string name, RectTransform content, out Image card)
    {
        var entry = UiFactory.Rect(name, content);
        entry.sizeDelta = new Vector2(EntrySize, EntrySize);
        var hit = entry.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        card = MainArt.Picture("Card", entry, "UI/Panels/ListFrame");
        card.raycastTarget = false;
        card.rectTransform.Fill();
        return entry;
    }
}
