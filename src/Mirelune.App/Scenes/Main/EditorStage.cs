using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// What the editor adds to the couple's world: the restaurant table in front of the seated legs, the
/// sparkles of an item tap with the camera that draws them over the couple, and the two close-up cameras
/// (her face, his head) whose pictures the editor's close-up views show.
/// </summary>
public static class EditorStage
{
    public const int SparkleLayer = 9;
    public const string FrontSortingLayer = "Front";
    public const int CloseUpSize = 384;

    public sealed record Parts(GameObject Table, Camera AvatarCam, ParticleEmitter Sparkles, GameObject MakeupCam, GameObject ZoomBoyCam);

    public static Parts Build(CoupleStage.Parts stage, GameObject makeupView, GameObject zoomBoyView)
    {
        SortingLayers.Define(FrontSortingLayer);
        var table = Table(stage);
        var (avatarCam, sparkles) = Sparkles(stage.Target);
        var makeup = CloseUp("MakeupCamera", stage.Girl, "Face", makeupView, 1.35f, new Vector3(0, -0.15f, 0));
        var zoom = CloseUp("ZoomBoyCamera", stage.Boy, "Head", zoomBoyView, 1.6f, new Vector3(0, 0.35f, 0));
        return new Parts(table, avatarCam, sparkles, makeup, zoom);
    }

    /// <summary>The table picture with its pivot on the table top's back edge, at the seated couple's table height.</summary>
    static GameObject Table(CoupleStage.Parts stage)
    {
        var go = new GameObject("RestaurantTable") { layer = CoupleStage.Layer };
        var texture = Resources.Load<Texture>("Backgrounds/RestaurantTable");
        float height = stage.Girl?.GetComponent<BodyRig>()?.tableTopY ?? 4.7f;
        go.transform.position = new Vector3(0, height - 0.05f, 0);
        if (texture != null)
        {
            var pivot = new Vector2(0.5f, 1f - 1480f / texture.height);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = new Sprite(texture, new RectF(0, 0, texture.width, texture.height), pivot, 130f, default, "RestaurantTable");
            renderer.sortingLayerName = FrontSortingLayer;
        }
        go.SetActive(!GlobalVariables.modePark);
        return go;
    }

    /// <summary>
    /// The table cloth carried on below the couple's picture, for screens where the picture ends above the
    /// lists (it is scaled down on wide screens): a band of the cloth near its foot, stretched down, under the table's width.
    /// </summary>
    public static GameObject ClothBelow(RawImage couple, GameObject table)
    {
        var renderer = table.GetComponent<SpriteRenderer>();
        var image = UiFactory.Image("TableCloth", couple.transform, Color.white);
        image.raycastTarget = false;
        if (renderer?.sprite is { } s && couple.texture is RenderTarget target)
        {
            const int rows = 16;
            image.sprite = new Sprite(s.texture, new RectF(0, 90, s.texture.width, rows), new Vector2(0.5f, 1), s.pixelsPerUnit, default, "TableCloth");
            // The picture shows 2 x orthographic size world units across; the table is that many units wide.
            float across = 2 * CoupleStage.ViewSize;
            float half = s.texture.width / s.pixelsPerUnit / across / 2;
            image.rectTransform.Place(new Vector2(0.5f - half, 0), new Vector2(0.5f + half, 0), new Vector2(0.5f, 1), new Vector2(0, 1), new Vector2(0, 420));
        }
        image.gameObject.SetActive(table.activeSelf);
        return image.gameObject;
    }

    static (Camera, ParticleEmitter) Sparkles(RenderTarget target)
    {
        var go = new GameObject("Sparkles") { layer = SparkleLayer };
        go.transform.position = new Vector3(0, 5.6f, 0);
        var e = go.AddComponent<ParticleEmitter>();
        e.playOnAwake = false;
        e.looping = false;
        e.rateOverTime = 0;
        e.simulationSpace = ParticleSimulationSpace.World;
        e.startSpeed = new FloatRange(1.6f, 4.2f);
        e.startLifetime = new FloatRange(0.55f, 1.05f);
        e.startSize = new FloatRange(0.22f, 0.5f);
        e.startRotation = new FloatRange(0, 360);
        e.angularVelocity = new FloatRange(-180, 180);
        e.spread = 360;
        e.startRadius = 0.9f;
        e.gravity = new Vector2(0, -2.5f);
        e.sprite = Resources.Load<Sprite>("UI/Particles/Sparkle");
        e.colorOverLife = new ColorGradient((0, new Color(1f, 0.96f, 0.7f)), (0.45f, new Color(1f, 0.7f, 0.85f)), (1, new Color(0.85f, 0.6f, 1f, 0)));
        e.maxParticles = 160;
        e.sortingLayerName = FrontSortingLayer;

        var camGo = new GameObject("AvatarCamera");
        camGo.transform.position = new Vector3(0, CoupleStage.ViewCentreY, -10);
        var cam = camGo.AddComponent<Camera>();
        cam.orthographicSize = CoupleStage.ViewSize;
        cam.cullingMask = 1 << SparkleLayer;
        cam.targetTexture = target;
        cam.clearFlags = CameraClearFlags.Nothing;
        cam.depth = 1;
        cam.enabled = false;
        return (cam, e);
    }

    static GameObject CloseUp(string name, GameObject? rig, string node, GameObject view, float size, Vector3 offset)
    {
        var go = new GameObject(name);
        var target = new RenderTarget(CloseUpSize, CloseUpSize, name);
        var cam = go.AddComponent<Camera>();
        cam.orthographicSize = size;
        cam.cullingMask = 1 << CoupleStage.Layer;
        cam.targetTexture = target;
        cam.backgroundColor = new Color(1f, 0.95f, 0.96f);
        var follow = go.AddComponent<CloseUpCamera>();
        follow.target = rig == null ? null : Find(rig.transform, node);
        follow.offset = offset;
        follow.view = view;
        if (view.transform.Find(EditorAvatarAreaBuilder.CloseUpPicture)?.gameObject.GetComponent<RawImage>() is { } picture) picture.texture = target;
        go.SetActive(false);
        return go;
    }

    /// <summary>The first object named <paramref name="name"/> below <paramref name="root"/>, depth first.</summary>
    public static Transform? Find(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.gameObject.name == name) return child;
            if (Find(child, name) is { } below) return below;
        }
        return null;
    }
}
