using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.Samples;

/// <summary>
/// The host's smoke test: tinted, overlapping sprites whose sorting order differs from their hierarchy order,
/// a second camera drawing into a render target that a sprite shows on the screen, and lines of text in
/// several scripts. World units: 100 pixels of a 1080 x 1920 screen; the camera shows 10.8 x 19.2.
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";
    /// <summary>Layer of the objects only the render-target camera sees.</summary>
    public const int OffscreenLayer = 8;
    public const int TargetSize = 256;
    /// <summary>Where the render target is shown (world units) and how big.</summary>
    public static readonly Vector2 TargetCenter = new(0, -2.4f);
    public const float TargetWorldSize = 5f;
    public static readonly Color TargetBackground = new(0.05f, 0.55f, 0.55f, 1f);

    [SceneBuilder(Name)]
    public static void Build()
    {
        var mainCam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        mainCam.orthographicSize = 9.6f;
        mainCam.backgroundColor = new Color(0.08f, 0.07f, 0.12f);
        mainCam.cullingMask = ~(1 << OffscreenLayer);

        var sky = Sprite(null, "Background", DemoShapes.Gradient(new Color(0.16f, 0.12f, 0.28f), new Color(0.45f, 0.3f, 0.55f)), Color.white, -10, ppu: 1);
        sky.transform.localScale = new Vector3(10.8f / 2, 19.2f / 64, 1);

        BuildSortedDiscs();
        BuildRenderTargetView();
        DemoTexts.Build();
    }

    static void BuildSortedDiscs()
    {
        var group = new GameObject("Discs");
        group.transform.localPosition = new Vector3(0, 4.6f, 0);
        var disc = DemoShapes.Disc(128);
        // Listed top-most first: the sorting order, not the order in the hierarchy, decides what is in front.
        var specs = new (string name, Color tint, int order, float x, float y)[]
        {
            ("Blue", new Color(0.25f, 0.45f, 1f), 3, 1.1f, -0.6f),
            ("Green", new Color(0.3f, 0.9f, 0.45f, 0.85f), 2, 0f, 0.8f),
            ("Red", new Color(1f, 0.3f, 0.35f), 1, -1.1f, -0.6f),
        };
        foreach (var (name, tint, order, x, y) in specs)
        {
            var r = Sprite(group.transform, name, disc, tint, order, ppu: 42);
            r.transform.localPosition = new Vector3(x, y, 0);
            var m = r.gameObject.AddComponent<DemoMotion>();
            m.phase = order;
        }
    }

    static void BuildRenderTargetView()
    {
        var target = new RenderTarget(TargetSize, TargetSize, "demo-target");
        var camGo = new GameObject("Target Camera");
        camGo.transform.localPosition = new Vector3(100, 0, 0);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographicSize = 2;
        cam.depth = -1;
        cam.targetTexture = target;
        cam.cullingMask = 1 << OffscreenLayer;
        cam.backgroundColor = TargetBackground;

        var tile = DemoShapes.RoundedRect(64, 64, 14);
        var spinner = Sprite(camGo.transform, "Spinner", tile, new Color(1f, 0.85f, 0.3f), 0, ppu: 48);
        spinner.gameObject.layer = OffscreenLayer;
        var motion = spinner.gameObject.AddComponent<DemoMotion>();
        motion.degreesPerSecond = 60;
        motion.bobHeight = 0;
        var dot = Sprite(camGo.transform, "Dot", DemoShapes.Disc(64), new Color(0.9f, 0.2f, 0.5f), 1, ppu: 96);
        dot.gameObject.layer = OffscreenLayer;

        var view = Sprite(null, "TargetView", target, Color.white, 0, ppu: TargetSize / TargetWorldSize);
        view.transform.localPosition = new Vector3(TargetCenter.X, TargetCenter.Y, 0);
        var frame = Sprite(view.transform, "Frame", DemoShapes.RoundedRect(160, 160, 12), new Color(0.95f, 0.93f, 1f), -1, ppu: 160 / (TargetWorldSize + 0.3f));
        frame.transform.localPosition = Vector3.Zero;
    }

    static SpriteRenderer Sprite(Transform? parent, string name, Texture texture, Color tint, int order, float ppu)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = Engine.Sprite.Create(texture, name, ppu);
        r.color = tint;
        r.sortingOrder = order;
        return r;
    }
}
