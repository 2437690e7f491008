using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// The finished picture "ScreenshotMenu": its back button to the main menu, the framed share picture
/// "SharePicture" (kept square, as large as the card allows), the couple's names and match under it
/// ("Caption") and the share targets along the card's foot:
/// "BtnShare" (the system's share flow, "ShareToAll") and "BtnShareMessage" (a message first, "ShareToMessage").
/// </summary>
public static class ScreenshotMenuBuilder
{
    public const string ShareWithMessage = "ShareToMessage";

    public sealed record Parts(Menu Menu, Image Picture, Button Share, Button ShareMessage);

    public static Parts Build(Transform canvas, MenuManager menus)
    {
        var menu = MainArt.Panel("ScreenshotMenu", canvas);
        var sheet = PanelSheet.Build(menu.transform, "Your design");
        LocalizedTexts.Bind(sheet.Title, () => ScreenTexts.yourDesign);
        sheet.Back.onClick.AddPersistentListener(() => menus.ShowMenu(menus.mainMenu));

        var area = UiFactory.Rect("PictureArea", sheet.Card);
        area.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        area.offsetMin = new Vector2(50, 420);
        area.offsetMax = new Vector2(-50, -50);
        var picture = UiFactory.Image("SharePicture", area, Color.white);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        picture.rectTransform.Fill();
        var keeper = picture.gameObject.AddComponent<AspectRatioFitter>();
        keeper.aspectMode = AspectRatioFitter.AspectMode.FitInParent;
        keeper.aspectRatio = 1;
        picture.color = new Color(1, 1, 1, 0);   // shown once there is a picture

        var caption = UiFactory.Label("Caption", sheet.Card, "", 60, MainArt.Plum);
        caption.fontStyle = FontStyle.Bold;
        caption.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 290), new Vector2(-100, 110));
        caption.gameObject.AddComponent<CoupleCaption>().label = caption;
        LocalizedTexts.FollowFont(caption);   // typed names, in whatever script they were typed

        var row = UiFactory.Rect("Targets", sheet.Card);
        row.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 80), new Vector2(-80, 180));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 40;
        group.childAlignment = TextAnchor.MiddleCenter;
        group.childControlWidth = group.childControlHeight = false;
        group.childForceExpandWidth = group.childForceExpandHeight = false;
        group.spacing = 30;
        var share = MainArt.PillButton("BtnShare", row, "Share", "Pink", new Vector2(360, 160), 56);
        var message = MainArt.PillButton("BtnShareMessage", row, "Add a message", "Lilac", new Vector2(520, 160), 48);
        LocalizedTexts.BindCaption(share, () => ScreenTexts.share);
        LocalizedTexts.BindCaption(message, () => ScreenTexts.addMessage);
        return new Parts(menu, picture, share, message);
    }
}
