using Mirelune.App.Testing;
using Mirelune.Engine;
using Mirelune.Engine.Hosting;

namespace Mirelune.App.Tests.Avatar;

/// <summary>
/// A headless scene with an <see cref="AvatarManager"/> over two small rigs that have the real child
/// indices (a mesh slot on every garment child, the girl's face node, four pupils). Every path under
/// "Outfits/" holds a mesh unless listed in <see cref="Missing"/> or replaced in <see cref="Resources"/>;
/// sprite sheets come from <see cref="Sheets"/>.
/// </summary>
public sealed class DressingWorld : IDisposable
{
    public HeadlessHost Host { get; }
    public AvatarManager Manager { get; private set; } = null!;
    public GameObject GirlRig { get; private set; } = null!;
    public GameObject BoyRig { get; private set; } = null!;
    public HashSet<string> Missing { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, object> Resources { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Sprite[]> Sheets { get; } = new(StringComparer.Ordinal);

    readonly Dictionary<string, SpriteMesh> meshes = new(StringComparer.Ordinal);
    readonly Func<string, object?> previousLoader = GameResources.Loader;
    readonly Func<string, IReadOnlyList<Sprite>> previousSheets = GameResources.SpriteSheetLoader;

    public static readonly Color[] Palette =
    {
        new(1, 1, 1), new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(0.5f, 0.25f, 0.125f),
    };

    public DressingWorld(string sceneName = "main", bool park = true)
    {
        Log.ConsoleEnabled = false;
        GlobalVariables.ResetForTests();
        GlobalVariables.modePark = park;
        GlobalVariables.listOfColors = new List<Color>(Palette);
        GameResources.Loader = Load;
        GameResources.SpriteSheetLoader = path => Sheets.TryGetValue(path, out var s) ? s : Array.Empty<Sprite>();
        Host = new HeadlessHost(forgetScenes: true);
        SceneManager.Register(sceneName, Build);
        Host.LoadScene(sceneName);
        SC.avatarManager = Manager;
        Manager.ShowPoseFamily();
        GlobalVariables.moves = 0;
        Log.ClearRecent();
    }

    object? Load(string path)
    {
        if (Resources.TryGetValue(path, out var r)) return r;
        if (!path.StartsWith("Outfits/", StringComparison.Ordinal) || Missing.Contains(path)) return null;
        if (!meshes.TryGetValue(path, out var mesh)) meshes[path] = mesh = new SpriteMesh { name = path[(path.LastIndexOf('/') + 1)..] };
        return mesh;
    }

    void Build()
    {
        Manager = PlainRigs.BuildManager();
        GirlRig = Manager.girlBody!;
        BoyRig = Manager.boyBody!;
    }

    public Mirelune.App.Avatar Girl => Manager.couple.girl;
    public Mirelune.App.Avatar Boy => Manager.couple.boy;

    public void EditGirl() => Manager.SetEditedSide(true);
    public void EditBoy() => Manager.SetEditedSide(false);

    /// <summary>Picks an item on the edited side as the item list does.</summary>
    public void Wear(string cat, string item, string variant = "") =>
        Manager.currentAvatar!.SetAvatarPart(cat, item, new ThumbItem(item, "none", variant));

    /// <summary>Sleeve slots of one pose family, in the order upper right, upper left, lower right, lower left.</summary>
    public static int[] GirlShirtArms(bool park) => park
        ? new[] { GirlSlots.ShirtUpperArmRightPark, GirlSlots.ShirtUpperArmLeftPark, GirlSlots.ShirtLowerArmRightPark, GirlSlots.ShirtLowerArmLeftPark }
        : new[] { GirlSlots.ShirtUpperArmRightRestaurant, GirlSlots.ShirtUpperArmLeftRestaurant, GirlSlots.ShirtLowerArmRightRestaurant, GirlSlots.ShirtLowerArmLeftRestaurant };

    public static int[] GirlJacketArms(bool park) => park
        ? new[] { GirlSlots.JacketUpperArmRightPark, GirlSlots.JacketUpperArmLeftPark, GirlSlots.JacketLowerArmRightPark, GirlSlots.JacketLowerArmLeftPark }
        : new[] { GirlSlots.JacketUpperArmRightRestaurant, GirlSlots.JacketUpperArmLeftRestaurant, GirlSlots.JacketLowerArmRightRestaurant, GirlSlots.JacketLowerArmLeftRestaurant };

    public static int[] BoyShirtArms(bool park) => park
        ? new[] { BoySlots.ShirtUpperArmRightPark, BoySlots.ShirtUpperArmLeftPark, BoySlots.ShirtLowerArmRightPark, BoySlots.ShirtLowerArmLeftPark }
        : new[] { BoySlots.ShirtUpperArmRightRestaurant, BoySlots.ShirtUpperArmLeftRestaurant, BoySlots.ShirtLowerArmRightRestaurant, BoySlots.ShirtLowerArmLeftRestaurant };

    public static int[] BoyJacketArms(bool park) => park
        ? new[] { BoySlots.JacketUpperArmRightPark, BoySlots.JacketUpperArmLeftPark, BoySlots.JacketLowerArmRightPark, BoySlots.JacketLowerArmLeftPark }
        : new[] { BoySlots.JacketUpperArmRightRestaurant, BoySlots.JacketUpperArmLeftRestaurant, BoySlots.JacketLowerArmRightRestaurant, BoySlots.JacketLowerArmLeftRestaurant };

    /// <summary>Every dress slot: lower sleeves right and left, upper sleeves right and left, body, belt, back.</summary>
    public static readonly int[] GirlDressSlots =
    {
        GirlSlots.DressLowerArmRight, GirlSlots.DressLowerArmLeft, GirlSlots.DressUpperArmRight, GirlSlots.DressUpperArmLeft,
        GirlSlots.DressBody, GirlSlots.DressBelt, GirlSlots.DressBack,
    };

    /// <summary>Every hair slot of the girl.</summary>
    public static readonly int[] GirlHairSlots =
    {
        GirlSlots.LongHairMiddleLeft, GirlSlots.LongHairMiddleRight, GirlSlots.LongHairBack, GirlSlots.LongHairFront,
        GirlSlots.ShortHairBack, GirlSlots.ShortHairFront,
    };

    /// <summary>Every child of the girl's rig that holds a mesh slot.</summary>
    public static IEnumerable<int> GirlSlotChildren => Enumerable.Range(0, GirlSlots.Count).Where(c => c != GirlSlots.SkeletonRoot);

    /// <summary>Every child of the boy's rig that holds a mesh slot.</summary>
    public static IEnumerable<int> BoySlotChildren =>
        Enumerable.Range(0, BoySlots.Count).Where(c => c is not (BoySlots.SkeletonRoot or BoySlots.ShoeExtra));

    public SpriteMeshSlot Slot(GameObject rig, int child) => rig.transform.GetChild(child).gameObject.GetComponent<SpriteMeshSlot>()!;

    /// <summary>The resource path of the mesh in a child's slot, or null when empty.</summary>
    public string? Mesh(GameObject rig, int child) => RigSlots.MeshPath(Slot(rig, child));

    public string?[] Meshes(GameObject rig, params int[] children) => children.Select(c => Mesh(rig, c)).ToArray();

    public Color Tint(GameObject rig, int child) => Slot(rig, child).color;

    public string[] Parts(Mirelune.App.Avatar avatar) => avatar.listOfParts.Select(p => $"{p.catName}={p.nameOfPart}").ToArray();

    public static Sprite NamedSprite(string name) => Sprite.Create(new Texture(new PixelBuffer(4, 4)), name);

    public void Dispose()
    {
        GameResources.Loader = previousLoader;
        GameResources.SpriteSheetLoader = previousSheets;
        SC.avatarManager = null;
        GlobalVariables.ResetForTests();
    }
}
