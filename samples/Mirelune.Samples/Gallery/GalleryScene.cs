using System.Collections;
using System.Numerics;
using System.Text.Json;
using Mirelune.Engine;
using Mirelune.Engine.UI;
using Text = Mirelune.Engine.UI.Text;

namespace Mirelune.Samples;

/// <summary>
/// The widget gallery: every UI widget on one screen. A horizontal list of 200 entries whose pictures are
/// made only when they come near the visible window, a text field greeting what is typed, a tap button with
/// a particle burst and a filling progress bar, a panel opened and closed through the animator bool
/// "IsOpen" (with rich text and a stack shared by flexible weights), the skinned puppet swinging its arms,
/// and a raw image showing a second puppet drawn by a camera into a render target.
/// The verb "gallerystate FILE" writes what the gallery shows as JSON, for tests; "galleryframes start" and
/// "galleryframes stop FILE" time every frame in between without the 60 Hz wait (see <see cref="DragBenchmarkScript"/>).
/// </summary>
public static class GalleryScene
{
    public const string Name = "gallery";
    public const int EntryCount = 200;
    const int MirrorLayer = 9;

    static readonly Color Backdrop = new(0.97f, 0.94f, 0.97f);
    static readonly Color Rose = new(0.91f, 0.36f, 0.52f);
    static readonly Color Plum = new(0.45f, 0.3f, 0.62f);
    static readonly Color Teal = new(0.2f, 0.62f, 0.64f);
    static readonly Color Card = new(1f, 1f, 1f);

    [SceneBuilder(Name)]
    public static void Build()
    {
        var canvas = UiFactory.ScreenCanvas();
        var root = canvas.rectTransform;
        var controller = canvas.gameObject.AddComponent<Controller>();

        UiFactory.Image("Background", root, Backdrop).rectTransform.Fill();
        var band = UiFactory.Panel("Band", root, Plum, 40);
        band.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, 40), new Vector2(0, 240));
        var title = UiFactory.Label("Title", band.transform, "Widget gallery", 72, Color.white);
        title.fontStyle = FontStyle.Bold;
        title.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(-80, -40));

        controller.list = BuildList(root);
        (controller.field, controller.greeting) = BuildField(root);
        BuildButtons(root, controller);
        BuildPuppets(root);
        controller.burst = BuildBurst(root);
        controller.panel = BuildPanel(root, controller);
    }

    static ScrollRect BuildList(RectTransform root)
    {
        Caption(root, "Caption", "200 pictures, each made when it scrolls near", -250);
        var list = UiFactory.ScrollView("List", root, horizontal: true, spacing: 18, padding: new RectOffset(24, 24, 12, 12));
        list.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -320), new Vector2(0, 300));
        list.decelerationRate = 0.2f;
        UiFactory.Panel("Shelf", list.transform, new Color(0.9f, 0.85f, 0.93f), 30).rectTransform.Fill();
        list.transform.Find("Shelf")!.SetAsFirstSibling();
        var content = list.content!;
        for (int i = 0; i < EntryCount; i++)
        {
            var entry = UiFactory.Panel($"Item_{i}", content, Card, 26);
            var keeper = entry.gameObject.AddComponent<AspectRatioFitter>();
            keeper.aspectMode = AspectRatioFitter.AspectMode.HeightControlsWidth;
            keeper.aspectRatio = 0.8f;
            var picture = UiFactory.Image("Picture", entry.transform, Color.white.WithAlpha(0));
            picture.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 1), new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(-28, -64));
            picture.preserveAspect = true;
            picture.raycastTarget = false;
            var number = UiFactory.Label("Number", entry.transform, $"#{i + 1}", 30, UiFactory.Ink);
            number.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(0, 44));
            var lazy = entry.gameObject.AddComponent<LazyPicture>();
            lazy.index = i;
            lazy.picture = picture;
        }
        list.onValueChanged.AddListener(_ => LazyPicture.LoadNear(list));
        return list;
    }

    static (InputField, Text) BuildField(RectTransform root)
    {
        Caption(root, "FieldCaption", "Type a name (any script)", -660);
        var field = UiFactory.InputField("NameField", root, "Her name…");
        field.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -730), new Vector2(880, 120));
        field.characterLimit = 24;
        var greeting = UiFactory.Label("Greeting", root, "Hello!", 48, UiFactory.Ink);
        greeting.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -870), new Vector2(900, 80));
        field.onValueChanged.AddListener(t => greeting.text = t.Length == 0 ? "Hello!" : $"Hello, <b>{t}</b>!");
        field.onSelect.AddListener(_ => greeting.color = Rose);
        field.onEndEdit.AddListener(_ => greeting.color = UiFactory.Ink);
        return (field, greeting);
    }

    static void BuildButtons(RectTransform root, Controller controller)
    {
        var row = UiFactory.Rect("Buttons", root);
        row.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -980), new Vector2(-100, 130));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 24;
        group.childForceExpandWidth = false;
        var tap = UiFactory.Button("TapButton", row, "Tap me", Rose);
        Weight(tap.gameObject, 1.2f);
        tap.onClick.AddPersistentListener(controller.OnTap);
        var toggle = UiFactory.Button("PanelButton", row, "Panel", Teal);
        Weight(toggle.gameObject, 1f);
        toggle.onClick.AddPersistentListener(controller.TogglePanel);
        var off = UiFactory.Button("DisabledButton", row, "Off", Plum);
        off.interactable = false;
        Weight(off.gameObject, 0.8f);

        var bar = UiFactory.Panel("TapBar", root, new Color(0.88f, 0.84f, 0.9f), 16);
        bar.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -1135), new Vector2(-100, 32));
        var fill = UiFactory.Image("Fill", bar.transform, Rose, UiSprites.RoundedPanel(16));
        fill.rectTransform.Fill();
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0;
        controller.tapBar = fill;
        controller.tapLabel = UiFactory.Label("TapCount", root, "No taps yet", 36, UiFactory.Ink);
        controller.tapLabel.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -1175), new Vector2(800, 56));
    }

    static Animator BuildPanel(RectTransform root, Controller controller)
    {
        var host = UiFactory.Rect("Panel", root).Fill();
        var sheet = UiFactory.Rect("Sheet", host).Fill();
        sheet.gameObject.AddComponent<CanvasGroup>().alpha = 0;
        sheet.gameObject.SetActive(false);
        UiFactory.Image("Shade", sheet, new Color(0.16f, 0.1f, 0.22f, 0.45f)).rectTransform.Fill();
        var card = UiFactory.Panel("Card", sheet, Card, 40);
        card.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(880, 1000));

        var stack = UiFactory.Rect("Stack", card.transform).Fill(44).gameObject.AddComponent<VerticalLayoutGroup>();
        stack.spacing = 28;
        stack.childForceExpandHeight = false;
        var head = UiFactory.Label("Heading", stack.transform, "<b>Hello</b> <i>there</i>, <color=#E0457B>rich</color> text", 52, UiFactory.Ink);
        Sizes(head.gameObject, preferredHeight: 90);

        var body = UiFactory.Rect("Body", stack.transform);
        Sizes(body.gameObject, flexibleHeight: 1);
        var row = body.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 36;
        var weights = UiFactory.Rect("Weights", body).gameObject.AddComponent<VerticalLayoutGroup>();
        weights.spacing = 0;
        weights.childForceExpandHeight = false;
        foreach (var (share, tint) in new[] { (0.1059f, Rose), (0.5625f, Teal), (0.3316f, Plum) })
        {
            var stripe = UiFactory.Panel($"Share_{share:0.####}", weights.transform, tint, 14);
            Sizes(stripe.gameObject, flexibleHeight: share);
            UiFactory.Label("Text", stripe.transform, $"{share * 100:0.00}%", 34, Color.white).rectTransform.Fill();
        }
        var dial = UiFactory.Rect("Dial", body);
        UiFactory.Image("Track", dial, new Color(0.9f, 0.88f, 0.93f), UiSprites.Disc()).rectTransform.Fill();
        dial.Find("Track")!.gameObject.GetComponent<Image>()!.preserveAspect = true;
        var ring = UiFactory.Image("Ring", dial, Teal, UiSprites.Disc());
        ring.rectTransform.Fill();
        ring.preserveAspect = true;
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = (int)Origin360.Top;
        controller.ring = ring;

        var close = UiFactory.Button("CloseButton", stack.transform, "Close", Plum);
        Sizes(close.gameObject, preferredHeight: 130);
        close.onClick.AddPersistentListener(controller.TogglePanel);

        var animator = host.gameObject.AddComponent<Animator>();
        animator.controller = PanelController();
        return animator;
    }

    static Mirelune.Engine.AnimatorController PanelController()
    {
        var open = new AnimationClip("Open", 0.3f)
            .Add("Sheet", "active", CurveInterpolation.Step, (0, 1))
            .Add("Sheet", "alpha", CurveInterpolation.Smooth, (0, 0), (0.3f, 1))
            .Add("Sheet/Card", "scale.x", CurveInterpolation.Smooth, (0, 0.85f), (0.3f, 1))
            .Add("Sheet/Card", "scale.y", CurveInterpolation.Smooth, (0, 0.85f), (0.3f, 1));
        var close = new AnimationClip("Close", 0.25f)
            .Add("Sheet", "alpha", CurveInterpolation.Smooth, (0, 1), (0.25f, 0))
            .Add("Sheet/Card", "scale.x", CurveInterpolation.Smooth, (0, 1), (0.25f, 0.85f))
            .Add("Sheet/Card", "scale.y", CurveInterpolation.Smooth, (0, 1), (0.25f, 0.85f))
            .Add("Sheet", "active", CurveInterpolation.Step, (0, 1), (0.25f, 0));
        var c = new Mirelune.Engine.AnimatorController("Panel").AddBool("IsOpen");
        var layer = c.AddLayer("Base");
        var closed = layer.AddState("Closed", null);
        var opened = layer.AddState("Open", open);
        var closing = layer.AddState("Close", close);
        closed.AddTransition(opened).When("IsOpen");
        opened.AddTransition(closing).When("IsOpen", false);
        closing.AddTransition(opened).When("IsOpen");
        return c;
    }

    static void BuildPuppets(RectTransform root)
    {
        var stage = UiFactory.Rect("Stage", root);
        stage.Place(new Vector2(0, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(0, 520));
        GalleryPuppet.Build(stage);

        var target = new RenderTarget(384, 384, "gallery-mirror");
        var camGo = new GameObject("MirrorCamera");
        camGo.transform.localPosition = new Vector3(200, 1.7f, 0);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographicSize = 2.1f;
        cam.cullingMask = 1 << MirrorLayer;
        cam.targetTexture = target;
        cam.backgroundColor = new Color(0.86f, 0.93f, 0.95f);
        var stand = new GameObject("MirrorStand");
        stand.layer = MirrorLayer;
        stand.transform.localPosition = new Vector3(200, 0, 0);
        var mirrored = GalleryPuppet.Build(stand.transform);
        foreach (var t in mirrored.GetComponentsInChildren<Transform>(true)) t.gameObject.layer = MirrorLayer;

        var frame = UiFactory.Panel("MirrorFrame", root, Plum, 30);
        frame.rectTransform.Place(new Vector2(0.75f, 0), new Vector2(0.75f, 0), new Vector2(0.5f, 0), new Vector2(0, 90), new Vector2(400, 400));
        var view = frame.gameObject.AddComponent<Mask>();
        var raw = UiFactory.Rect("Mirror", frame.transform).Fill(12).gameObject.AddComponent<RawImage>();
        raw.texture = target;
        raw.raycastTarget = false;
        _ = view;
    }

    static ParticleEmitter BuildBurst(RectTransform root)
    {
        var go = UiFactory.Rect("Burst", root).gameObject;
        ((RectTransform)go.transform).Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(-300, -1045), new Vector2(10, 10));
        var e = go.AddComponent<ParticleEmitter>();
        e.playOnAwake = false;
        e.looping = false;
        e.rateOverTime = 0;
        e.startSpeed = new FloatRange(260, 620);
        e.startLifetime = new FloatRange(0.6f, 1.1f);
        e.startSize = new FloatRange(20, 40);
        e.spread = 360;
        e.gravity = new Vector2(0, -900);
        e.startColor = Color.white;
        e.colorOverLife = new ColorGradient((0, new Color(1f, 0.92f, 0.45f)), (0.5f, new Color(1f, 0.55f, 0.7f)), (1, new Color(0.8f, 0.5f, 1f, 0)));
        e.maxParticles = 200;
        go.AddComponent<ParticleEmitterGraphic>();
        return e;
    }

    static void Caption(RectTransform root, string name, string text, float y)
    {
        var label = UiFactory.Label(name, root, text, 38, new Color(0.45f, 0.38f, 0.5f), TextAnchor.MiddleLeft);
        label.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(-100, 60));
    }

    static void Weight(GameObject go, float weight) => go.AddComponent<LayoutElement>().flexibleWidth = weight;

    static void Sizes(GameObject go, float preferredHeight = -1, float flexibleHeight = -1)
    {
        var le = go.AddComponent<LayoutElement>();
        le.preferredHeight = preferredHeight;
        le.flexibleHeight = flexibleHeight;
    }

    /// <summary>Writes the gallery's state (list position, field text, panel flag, taps, pictures made) as JSON.</summary>
    [ScriptVerb("gallerystate", "gallerystate FILE")]
    public static void WriteState(string[] args)
    {
        if (args.Length != 1) throw new ScriptException("gallerystate needs the file to write");
        var c = GameObject.FindObjectOfType<Controller>() ?? throw new ScriptException("the gallery is not loaded");
        var state = new Dictionary<string, object>
        {
            ["listPosition"] = c.list!.horizontalNormalizedPosition,
            ["listOffset"] = c.list.content!.anchoredPosition.X,
            ["fieldText"] = c.field!.text,
            ["greeting"] = c.greeting!.text,
            ["panelOpen"] = c.panel!.GetBool("IsOpen"),
            ["sheetShown"] = c.panel.transform.Find("Sheet")!.gameObject.activeSelf,
            ["taps"] = c.taps,
            ["picturesMade"] = LazyPicture.made,
            ["particles"] = c.burst!.particleCount,
        };
        var dir = Path.GetDirectoryName(Path.GetFullPath(args[0]));
        if (dir != null) Directory.CreateDirectory(dir);
        File.WriteAllText(args[0], JsonSerializer.Serialize(state, new JsonSerializerOptions { WriteIndented = true }));
    }

    /// <summary>
    /// Frame times while the list is dragged back and forth and glides: save as a file and run
    /// <c>Mirelune.Desktop --scene gallery --script FILE</c> (under Xvfb when there is no display).
    /// </summary>
    public const string DragBenchmarkScript =
        "frames 30\ngalleryframes start\n" +
        "drag Canvas/List -420 0\ndrag Canvas/List -420 0\ndrag Canvas/List 300 0\ndrag Canvas/List -420 0\nwait 0.3\n" +
        "drag Canvas/List -420 0\ndrag Canvas/List 420 0\ndrag Canvas/List -420 0\ndrag Canvas/List -420 0\nwait 0.3\n" +
        "drag Canvas/List 420 0\ndrag Canvas/List -420 0\ndrag Canvas/List -420 0\ndrag Canvas/List -420 0\nwait 1\n" +
        "galleryframes stop gallery-frames.json\nquit\n";

    /// <summary>Starts or stops timing frames; stopping writes the count, median and 99th percentile (ms) as JSON and logs them.</summary>
    [ScriptVerb("galleryframes", "galleryframes start | galleryframes stop FILE")]
    public static void FrameTimes(string[] args)
    {
        var c = GameObject.FindObjectOfType<Controller>() ?? throw new ScriptException("the gallery is not loaded");
        var clock = c.GetComponent<FrameTimer>() ?? c.gameObject.AddComponent<FrameTimer>();
        switch (args)
        {
            case ["start"]:
                clock.Begin();
                break;
            case ["stop", var file]:
                var (count, median, p99) = clock.End();
                var text = JsonSerializer.Serialize(new { frames = count, medianMs = median, p99Ms = p99 });
                File.WriteAllText(file, text);
                Log.Info($"Gallery frames: {count}, median {median:0.000} ms, p99 {p99:0.000} ms");
                break;
            default:
                throw new ScriptException("galleryframes takes 'start' or 'stop FILE'");
        }
    }

    /// <summary>The gallery's behaviour: taps, the panel bool, the ring that fills while the panel is open.</summary>
    public sealed class Controller : Component
    {
        public ScrollRect? list;
        public InputField? field;
        public Text? greeting;
        public Animator? panel;
        public Image? ring, tapBar;
        public Text? tapLabel;
        public ParticleEmitter? burst;
        public int taps;

        protected override void Start()
        {
            LazyPicture.made = 0;
            LazyPicture.LoadNear(list!);
        }

        public void OnTap()
        {
            taps++;
            tapLabel!.text = taps == 1 ? "Tapped once" : $"Tapped {taps} times";
            tapBar!.fillAmount = Math.Min(1f, taps / 10f);
            burst!.Emit(40);
        }

        public void TogglePanel() => panel!.SetBool("IsOpen", !panel.GetBool("IsOpen"));

        protected override void Update()
        {
            if (ring != null && ring.isActiveAndEnabled) ring.fillAmount = Time.time * 0.5f % 1f;
        }
    }

    /// <summary>An entry of the list whose picture is made the first time it comes near the visible window, then fades in.</summary>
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
}
