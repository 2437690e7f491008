/*
 * Joins the finished editor and load panels to the managers that run them. Wire first has
 * EditorStage build the table, sparkles and close-up cameras, then looks up panel objects by name
 * or path and stores them in the avatar, list and layout managers, binding button clicks on the
 * way. The panels must already exist, and the names must match those their builders give. Each
 * call to Wire builds another stage, so it belongs once per scene.
 */
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>Connects the editor's managers to the objects of the editor and load panels and binds their controls.</summary>
public static class EditorWiring
{
    public sealed record Scene(AvatarManager Avatars, ScrollManager Lists, LayoutManager Layout, CoupleStage.Parts Stage,
        EditorMenuBuilder.Parts Editor, LoadMenuBuilder.Parts Load, Transform ScreenShot, Transform Canvas);

    public static void Wire(Scene s)
    {
        var m = s.Avatars;
        var editor = s.Editor.Menu.transform;
        var views = s.Editor.AvatarArea;
        // Built before the assignments below, which take its objects; the two views are passed in
        // so that each close-up camera's picture can be put into its view.
        var stage = EditorStage.Build(s.Stage, views.Find("MakeupView")!.gameObject, views.Find("ZoomBoyView")!.gameObject);

        m.rootOfAvatars = views.Find("Avatars");
        m.rootOfBackgrounds = editor.Find("Backgrounds");
        m.restaurantFront.Add(stage.Table);
        // The cloth copies the table's sprite and active state once, during this call, so the
        // table must already be set up.
        m.restaurantFront.Add(EditorStage.ClothBelow(s.Editor.Couple, stage.Table));
        m.girlBtn = Button(editor, "BtnGirl");
        m.boyBtn = Button(editor, "BtnBoy");
        var bar = s.Editor.BottomArea.Find("Card/Rows/" + EditorBottomAreaBuilder.CategoryRow + "/Scroll/Viewport")!;
        m.GirlThumbs = bar.Find("GirlThumbs")!.gameObject;
        m.BoyThumbs = bar.Find("BoyThumbs")!.gameObject;
        m.avatarCam = stage.AvatarCam;
        m.particles = stage.Sparkles;
        m.coupleCam = s.Stage.Camera.gameObject;
        m.makeupCam = stage.MakeupCam;
        m.zoomBoyCam = stage.ZoomBoyCam;
        m.namesHolder = views.Find("Names")!.gameObject;
        // EditorTopAreaBuilder creates this object as "Calculator" and renames it at the end, so
        // the path needs the later name.
        var calculator = s.Editor.TopArea.Find("Bar/Row/BtnCalculate")!;
        m.percentText = calculator.Find("Result")!.gameObject;
        m.hearthFull = calculator.Find("HeartFull")!.gameObject.GetComponent<Image>();
        m.share = Button(editor, "BtnFinish");
        m.screenShot = s.ScreenShot;
        m.msgPanel = s.Canvas.Find("MsgPanel")?.gameObject;

        m.girlBtn?.onClick.AddPersistentListener(() => m.ChangeEdit(0));
        m.boyBtn?.onClick.AddPersistentListener(() => m.ChangeEdit(1));
        Button(editor, "BtnReset")?.onClick.AddPersistentListener(m.ClickOnReset);
        Button(editor, "BtnDefault")?.onClick.AddPersistentListener(m.LoadDefaultDesigns);
        Button(editor, "BtnSave")?.onClick.AddPersistentListener(m.ClickOnSaveDesign);
        m.share?.onClick.AddPersistentListener(m.ClickOnShare);
        // The reset button calls ClickOnReset, while ResetAvatar is bound to the panel's
        // confirmation. If "MsgPanel" is not on the canvas by now, that binding is skipped.
        m.msgPanel?.GetComponent<MsgPanelHelp>()?.confirmReset.AddPersistentListener(m.ResetAvatar);

        var rows = s.Editor.BottomArea.Find("Card/Rows")!;
        var lists = s.Lists;
        lists.rootOfCatElements = (RectTransform)rows.Find(EditorBottomAreaBuilder.ItemRow + "/Scroll/Viewport/Content")!;
        lists.rootOfColorsScroll = rows.Find(EditorBottomAreaBuilder.ColourRow + "/Scroll/Viewport/Content");
        // Relies on GirlThumbs being set above; her category bar is the initial one.
        lists.rootOfCategoryScroll = (RectTransform)m.GirlThumbs.transform;
        lists.fbNative = lists.rootOfCatElements.Find(ScrollManager.AdName)?.gameObject;
        lists.rootOfLoadScroll = s.Load.Content;
        lists.fbNativeLoadScroll = s.Load.Ad;

        var layout = s.Layout;
        layout.topHolder = s.Editor.TopArea;
        layout.avatarHolder = s.Editor.AvatarArea;
        layout.bottomHolder = s.Editor.BottomArea;
        layout.bottomTopHolder = (RectTransform)rows.Find(EditorBottomAreaBuilder.ColourRow)!;
        layout.bottomMiddleHolder = (RectTransform)rows.Find(EditorBottomAreaBuilder.CategoryRow)!;
        layout.bottomBottomHolder = (RectTransform)rows.Find(EditorBottomAreaBuilder.ItemRow)!;
        s.Editor.Menu.gameObject.AddComponent<EditorKeyboard>();
        s.Editor.Menu.gameObject.AddComponent<ListsBackToStart>();
    }

    /// <summary>
    /// Searches depth first, so the first object with that name wins. A missing object or Button
    /// gives null, which the callers' ?. turns into an unbound click instead of an exception.
    /// </summary>
    static Button? Button(Transform root, string name) =>
        EditorStage.Find(root, name)?.gameObject.GetComponent<Button>();
}
