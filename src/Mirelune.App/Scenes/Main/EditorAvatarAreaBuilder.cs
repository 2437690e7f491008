using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The editor's middle area: the name fields "Names" in a band along its top (her name over her, his over
/// him), "Avatars" (moved and scaled on wide screens) with the couple's picture below that band, and the close-up
/// views "MakeupView" and "ZoomBoyView".
/// </summary>
public static class EditorAvatarAreaBuilder
{
    public const string HerNameField = "HerName", HisNameField = "HisName";

    /// <summary>
    /// The names band: the fields' height and their margin above. The couple's picture starts below the band,
    /// because the tallest cuts reach the very top of that picture and a field over them would hide them.
    /// </summary>
    public const float NameHeight = 88, NameMargin = 8, NamesBand = NameMargin + NameHeight + NameMargin;

    public static RawImage Build(RectTransform avatar, RenderTarget coupleTarget, RectTransform backgrounds)
    {
        var holder = UiFactory.Rect("Avatars", avatar).Fill();
        var frame = UiFactory.Rect("CoupleFrame", holder).Fill();
        frame.offsetMax = new Vector2(0, -NamesBand);
        var couple = UiFactory.Rect("Couple", frame).gameObject.AddComponent<RawImage>();
        couple.texture = coupleTarget;
        couple.raycastTarget = false;
        couple.rectTransform.Fill();
        var keeper = couple.gameObject.AddComponent<AspectRatioFitter>();
        keeper.aspectMode = AspectRatioFitter.AspectMode.FitInParent;
        keeper.aspectRatio = (float)coupleTarget.width / coupleTarget.height;

        var names = UiFactory.Rect("Names", avatar);
        names.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -NameMargin), new Vector2(-40, NameHeight));
        NameField(HerNameField, names, () => LanguageManager.herName, new Vector2(0, 0), new Vector2(0.42f, 1));
        NameField(HisNameField, names, () => LanguageManager.hisName, new Vector2(0.58f, 0), new Vector2(1, 1));

        // Each close-up stands on the other side's lower half, where it hides legs rather than a face.
        CloseUpView("MakeupView", avatar, new Vector2(1, 0.2f), new Vector2(-20, 0));
        CloseUpView("ZoomBoyView", avatar, new Vector2(0, 0.2f), new Vector2(20, 0));
        return couple;
    }

    static void NameField(string name, RectTransform names, Func<string> defaultName, Vector2 min, Vector2 max)
    {
        var text = defaultName();
        var field = UiFactory.InputField(name, names, text, 46);
        var background = field.gameObject.GetComponent<Image>()!;
        background.sprite = MainArt.Sprite("UI/Panels/TextField");
        background.type = ImageType.Sliced;
        field.rectTransform.Place(min, max, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        field.characterLimit = 24;
        field.displayText = ArabicShaper.ShapeTyped;
        field.text = text;
        field.textComponent!.alignment = TextAnchor.MiddleCenter;
        ((Mirelune.Engine.UI.Text)field.placeholder!).alignment = TextAnchor.MiddleCenter;
        field.textComponent.color = AvatarManager.NameHintColor;
        LocalizedTexts.FollowFont(field.textComponent);
        // The hint an emptied field shows is the default name, in the language of the moment.
        LocalizedTexts.Bind((Mirelune.Engine.UI.Text)field.placeholder!, defaultName);
    }

    /// <summary>A framed round window in a top corner of the area that shows a close-up camera's picture.</summary>
    static void CloseUpView(string name, RectTransform avatar, Vector2 corner, Vector2 offset)
    {
        var frame = MainArt.Card(name, avatar, "Panel");
        frame.raycastTarget = false;
        frame.rectTransform.Place(corner, corner, corner, offset, new Vector2(330, 330));
        var window = MainArt.Picture("Window", frame.transform, "UI/Panels/Panel");
        // The picture is square and clipped to its rectangle: inset this far, its corners stay inside the
        // frame's rounded corners instead of poking out past the ring.
        window.rectTransform.Fill(CloseUpInset);
        window.raycastTarget = false;
        window.gameObject.AddComponent<Mask>();
        var picture = UiFactory.Rect("Picture", window.transform).Fill().gameObject.AddComponent<RawImage>();
        picture.raycastTarget = false;
        var ring = MainArt.Picture("Ring", frame.transform, "UI/Panels/SelectionFrame");
        ring.rectTransform.Fill(6);
        ring.raycastTarget = false;
        frame.gameObject.SetActive(false);
    }

    public const string CloseUpPicture = "Window/Picture";

    /// <summary>How far the close-up's picture stays inside its frame, in canvas units.</summary>
    public const float CloseUpInset = 42;
}
