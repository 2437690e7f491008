using Mirelune.App;
using Mirelune.Engine;

namespace Mirelune.Samples;

/// <summary>
/// Keys of the contact sheet: Tab switches side, Up/Down the category, Left/Right the item, P the pose
/// family, C the palette colour of the category, D puts the default design of the pose family on, F plays
/// the finish of the pose family and I goes back to the idle.
/// Each change is logged ("wardrobe: girl Hair Hair_3 (park)") so scripted runs can name their shots.
/// </summary>
public sealed partial class WardrobeController : Component
{
    AvatarManager manager = null!;
    int category, colour;
    readonly Dictionary<string, int> itemIndex = new();
    public readonly List<Animator> animators = new();

    protected override void Start()
    {
        manager = GetComponent<AvatarManager>()!;
        Parser.ParseColors("XML/Colors");
        GlobalVariables.mode = "Park";
        GlobalVariables.modePark = true;
        manager.ShowPoseFamily();
        DressDefault();
    }

    protected override void Update()
    {
        if (RawInput.GetKeyDown(KeyCode.Tab)) { manager.SetEditedSide(!GlobalVariables.editGirl); category = 0; Report(); }
        if (RawInput.GetKeyDown(KeyCode.UpArrow)) Step(ref category, -1, Categories.Count, Report);
        if (RawInput.GetKeyDown(KeyCode.DownArrow)) Step(ref category, 1, Categories.Count, Report);
        if (RawInput.GetKeyDown(KeyCode.RightArrow)) NextItem(1);
        if (RawInput.GetKeyDown(KeyCode.LeftArrow)) NextItem(-1);
        if (RawInput.GetKeyDown(KeyCode.P)) TogglePose();
        if (RawInput.GetKeyDown(KeyCode.C)) Recolour();
        if (RawInput.GetKeyDown(KeyCode.D)) DressDefault();
        if (RawInput.GetKeyDown(KeyCode.F)) Play(GlobalVariables.modePark ? WardrobeAnimation.FinishPark : WardrobeAnimation.FinishRestaurant);
        if (RawInput.GetKeyDown(KeyCode.I)) Play(WardrobeAnimation.Idle);
    }

    void Play(string state)
    {
        foreach (var a in animators) a.Play(state);
        Log.Info($"wardrobe: playing {state}");
    }

    static void Step(ref int value, int by, int count, Action then)
    {
        if (count == 0) return;
        value = ((value + by) % count + count) % count;
        then();
    }

    void Report()
    {
        var cat = Current;
        var worn = manager.currentAvatar?.listOfParts.LastOrDefault(p => p.catName == cat)?.nameOfPart ?? "-";
        Log.Info($"wardrobe: {(GlobalVariables.editGirl ? "girl" : "boy")} {cat} {worn} ({(GlobalVariables.modePark ? "park" : "restaurant")})");
    }
}
