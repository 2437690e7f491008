using Mirelune.Engine;
using Mirelune.Engine.UI;
using static Mirelune.Samples.GalleryLayout;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.Samples;

/// <summary>
/// The widget gallery: every UI widget on one screen. A horizontal list of 200 entries whose pictures are
/// made only when they come near the visible window, a text field greeting what is typed, a tap button with
/// a particle burst and a filling progress bar, a panel opened and closed through the animator bool
/// "IsOpen" (<see cref="GalleryPanel"/>), the skinned puppet swinging its arms and its mirror image drawn
/// into a render target (<see cref="GalleryStage"/>). <see cref="GalleryController"/> is its behaviour and
/// <see cref="GalleryVerbs"/> its script commands.
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";
    public const int EntryCount = 200;

    [SceneBuilder(Name)]
    public static void Build()
    {
        var canvas = UiFactory.ScreenCanvas();
        // At least the whole 1080 x 1920 layout on every screen: a wider one adds room at the sides, a
        // taller one at the bottom, and the rows never run into the puppets.
        canvas.screenMatchMode = ScreenMatchMode.Expand;
        var root = canvas.rectTransform;
        var controller = canvas.gameObject.AddComponent<GalleryController>();

        UiFactory.Image("Background", root, GalleryColors.Backdrop).rectTransform.Fill();
        var band = UiFactory.Panel("Band", root, GalleryColors.Plum, 40);
        band.rectTransform.AcrossRow(GalleryLayout.Band, margin: 0);
        var title = UiFactory.Label("Title", band.transform, "Widget gallery", 72, Color.white);
        title.fontStyle = FontStyle.Bold;
        // Centred in the visible part of the band: what reaches past the top edge is left out.
        title.rectTransform.Inset(40, 0, 40, -GalleryLayout.Band.Top);

        controller.list = BuildList(root);
        (controller.field, controller.greeting) = BuildField(root);
        BuildButtons(root, controller);
        GalleryStage.Build(root);
        controller.burst = BuildBurst(root);
        controller.panel = GalleryPanel.Build(root, controller);
    }

    static ScrollRect BuildList(RectTransform root)
    {
        Caption(root, "Caption", "200 pictures, each made when it scrolls near", ListCaption);
        var list = UiFactory.ScrollView("List", root, horizontal: true, spacing: 18, padding: new RectOffset(24, 24, 12, 12));
        list.rectTransform.AcrossRow(GalleryLayout.List, margin: 0);
        list.decelerationRate = 0.2f;
        UiFactory.Panel("Shelf", list.transform, GalleryColors.Shelf, 30).rectTransform.Fill();
        list.transform.Find("Shelf")!.SetAsFirstSibling();
        for (int i = 0; i < EntryCount; i++) BuildEntry(list.content!, i);
        list.onValueChanged.AddListener(_ => LazyPicture.LoadNear(list));
        return list;
    }

    /// <summary>A card as tall as the list, four fifths as wide, with a picture made later and its number below.</summary>
    static void BuildEntry(RectTransform content, int index)
    {
        var entry = UiFactory.Panel($"Item_{index}", content, GalleryColors.Card, 26);
        var keeper = entry.gameObject.AddComponent<AspectRatioFitter>();
        keeper.aspectMode = AspectRatioFitter.AspectMode.HeightControlsWidth;
        keeper.aspectRatio = 0.8f;
        var picture = UiFactory.Image("Picture", entry.transform, Color.white.WithAlpha(0));
        picture.rectTransform.Inset(14, 50, 14, 14);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        var number = UiFactory.Label("Number", entry.transform, $"#{index + 1}", 30, UiFactory.Ink);
        number.rectTransform.AlongBottom(0, 1, lift: 8, height: 44);
        var lazy = entry.gameObject.AddComponent<LazyPicture>();
        lazy.index = index;
        lazy.picture = picture;
    }

    static (InputField, Text) BuildField(RectTransform root)
    {
        Caption(root, "FieldCaption", "Type a name (any script)", FieldCaption);
        var field = UiFactory.InputField("NameField", root, "Her name…");
        field.rectTransform.CentredInRow(Field, 880);
        field.characterLimit = 24;
        var greeting = UiFactory.Label("Greeting", root, "Hello!", 48, UiFactory.Ink);
        greeting.rectTransform.CentredInRow(Greeting, 900);
        field.onValueChanged.AddListener(t => greeting.text = t.Length == 0 ? "Hello!" : $"Hello, <b>{t}</b>!");
        field.onSelect.AddListener(_ => greeting.color = GalleryColors.Rose);
        field.onEndEdit.AddListener(_ => greeting.color = UiFactory.Ink);
        return (field, greeting);
    }

    /// <summary>A row of three buttons sharing its width by weight (the last one switched off), the tap bar and its count.</summary>
    static void BuildButtons(RectTransform root, GalleryController controller)
    {
        var row = UiFactory.Rect("Buttons", root).AcrossRow(Buttons);
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 24;
        group.childForceExpandWidth = false;
        var tap = UiFactory.Button("TapButton", row, "Tap me", GalleryColors.Rose);
        Weight(tap.gameObject, 1.2f);
        tap.onClick.AddPersistentListener(controller.OnTap);
        var toggle = UiFactory.Button("PanelButton", row, "Panel", GalleryColors.Teal);
        Weight(toggle.gameObject, 1f);
        toggle.onClick.AddPersistentListener(controller.TogglePanel);
        var off = UiFactory.Button("DisabledButton", row, "Off", GalleryColors.Plum);
        off.interactable = false;
        Weight(off.gameObject, 0.8f);

        var bar = UiFactory.Panel("TapBar", root, GalleryColors.BarTrack, 16);
        bar.rectTransform.AcrossRow(TapBar);
        var fill = UiFactory.Image("Fill", bar.transform, GalleryColors.Rose, UiSprites.RoundedPanel(16));
        fill.rectTransform.Fill();
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        controller.tapBar = fill;
        controller.tapLabel = UiFactory.Label("TapCount", root, "No taps yet", 36, UiFactory.Ink);
        controller.tapLabel.rectTransform.CentredInRow(TapCount, 800);
    }

    /// <summary>Sparks thrown from the tap button (the row's first third), falling and fading.</summary>
    static ParticleEmitter BuildBurst(RectTransform root)
    {
        var go = UiFactory.Rect("Burst", root).PointInRow(Buttons, x: -300, size: 10).gameObject;
        var e = go.AddComponent<ParticleEmitter>();
        e.playOnAwake = false;
        e.looping = false;
        e.rateOverTime = 0;
        e.startSpeed = new FloatRange(260, 620);
        e.startLifetime = new FloatRange(0.6f, 1.1f);
        e.startSize = new FloatRange(20, 40);
        e.spread = 360;
        e.gravity = new System.Numerics.Vector2(0, -900);
        e.startColor = Color.white;
        e.colorOverLife = new ColorGradient((0, new Color(1f, 0.92f, 0.45f)), (0.5f, new Color(1f, 0.55f, 0.7f)), (1, new Color(0.8f, 0.5f, 1f, 0)));
        e.maxParticles = 200;
        go.AddComponent<ParticleEmitterGraphic>();
        return e;
    }

    static void Caption(RectTransform root, string name, string text, Row row) =>
        UiFactory.Label(name, root, text, 38, GalleryColors.Caption, TextAnchor.MiddleLeft).rectTransform.AcrossRow(row);

    static void Weight(GameObject go, float weight) => go.AddComponent<LayoutElement>().flexibleWidth = weight;
}
