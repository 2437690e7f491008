using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Puts one catalog item alone on a bare rig for its thumbnail: every garment slot emptied, the item
/// dressed through the side's own rules in the pose family it is shown in, then everything hidden but the
/// item's pieces. Items worn on the head keep the head and its face as their ground. Pieces that take a
/// tint get the thumbnail colours, as a first pick in the editor would show them.
/// </summary>
public static class ThumbStage
{
    public const string SkinTint = "F1C6A6FF", EyeTint = "5A8FC8FF";

    static readonly Dictionary<string, Color> Tints = new()
    {
        ["Hair"] = Hex(0x8A5A3B), ["Beard"] = Hex(0x6E4630), ["Shoes"] = Hex(0xD8323F), ["Eyebrows"] = Hex(0x553626),
    };

    /// <summary>Categories worn on the head, shown on the head with its face (the tool's own "Hairs" and "Emotions" too).</summary>
    public static bool OnHead(string category) =>
        category is "Hair" or "Hairs" or "Beard" or "Glasses" or "Earrings" or "Mouth" or "Eyebrows" or "Eyeshadow" or "Emotions";

    /// <summary>Face features: framed on the feature itself, with a little of the face around it.</summary>
    public static bool FaceFeature(string category) => category is "Mouth" or "Eyebrows" or "Eyeshadow" or "Emotions";

    /// <summary>The skin and eye colours both rigs are shown with.</summary>
    public static void ColourBodies(AvatarManager m)
    {
        foreach (var girl in new[] { true, false })
        {
            m.SetEditedSide(girl);
            m.currentAvatar!.SetAvatarPart(AvatarCategories.SkinColor, SkinTint, null);
            m.currentAvatar.SetAvatarPart(AvatarCategories.Eyes, EyeTint, null);
        }
    }

    /// <summary>Dresses <paramref name="item"/> of <paramref name="group"/> alone; false (logged by the rules) when a piece of it could not be put on.</summary>
    public static bool Dress(AvatarManager m, ThumbGroup group, string item)
    {
        m.SetEditedSide(group.girl);
        var rig = (group.girl ? m.girlBody : m.boyBody)!;
        Strip(rig, group.girl);
        m.currentAvatar!.listOfParts.RemoveAll(p => p.catName != AvatarCategories.SkinColor && p.catName != AvatarCategories.Eyes);
        GlobalVariables.modePark = group.Standing(item);
        m.ShowPoseFamily();
        ShowFamilySlots(rig, group.girl, GlobalVariables.modePark);
        bool dressed = m.currentAvatar.TrySetAvatarPart(group.category, item, group.CatalogEntry(item));
        if (Tints.TryGetValue(group.category, out var tint)) Tint(rig, group.girl, group.category, tint);
        // Brows are drawn light for their tint; on a head they show in the brow colour whatever the item.
        if (group.girl && OnHead(group.category) && group.category != "Eyebrows") Tint(rig, true, "Eyebrows", Tints["Eyebrows"]);
        return dressed;
    }

    /// <summary>
    /// Hides every shown piece that is not the item's. With <paramref name="ground"/>, an item worn on the
    /// head keeps the head pieces and the whole face around it; without, a face feature shows alone (to
    /// find where it is).
    /// </summary>
    public static void Isolate(GameObject rig, bool girl, bool park, string category, bool ground)
    {
        var otherFamily = OtherFamily(girl, park);
        bool head = OnHead(category) && ground;
        bool feature = FaceFeature(category) && girl;
        var skin = Skin(girl);
        var headPieces = girl ? new[] { GirlSlots.BodyHead, GirlSlots.BodyNeck } : new[] { BoySlots.BodyHead };
        for (int i = 1; i < rig.transform.childCount; i++)
        {
            var child = rig.transform.GetChild(i).gameObject;
            var slot = child.GetComponent<SpriteMeshSlot>();
            if (slot == null) continue;
            if (otherFamily.Contains(i)) continue;
            child.SetActive(skin.Contains(i) ? head && headPieces.Contains(i) : slot.mesh != null && !feature);
        }
        var face = rig.GetComponent<BodyRig>()?.face;
        var own = feature ? FeatureRenderers(rig, category).ToHashSet() : new HashSet<SpriteRenderer>();
        foreach (var r in rig.transform.GetChild(0).gameObject.GetComponentsInChildren<SpriteRenderer>(true))
            r.enabled = own.Contains(r) || head && face != null && r.transform.IsChildOf(face);
    }


    /// <summary>Shows one rig only (the other is not in the picture).</summary>
    public static void ShowSide(AvatarManager m, bool girl)
    {
        m.girlBody?.SetActive(girl);
        m.boyBody?.SetActive(!girl);
    }

    /// <summary>True when some piece of the item is on the rig (a slot with a mesh, or a face sprite of a face feature).</summary>
    public static bool HasPieces(GameObject rig, bool girl, string category)
    {
        if (FaceFeature(category) && girl) return FeatureRenderers(rig, category).Any(r => r.sprite != null);
        return SubjectSlots(rig, girl).Any();
    }

    static void Strip(GameObject rig, bool girl)
    {
        var skin = Skin(girl);
        for (int i = 1; i < rig.transform.childCount; i++)
            if (!skin.Contains(i) && rig.transform.GetChild(i).gameObject.GetComponent<SpriteMeshSlot>() is { } slot) slot.mesh = null;
    }

    static IEnumerable<SpriteMeshSlot> SubjectSlots(GameObject rig, bool girl)
    {
        var skin = Skin(girl);
        for (int i = 1; i < rig.transform.childCount; i++)
        {
            var child = rig.transform.GetChild(i).gameObject;
            if (skin.Contains(i) || !child.activeSelf) continue;
            if (child.GetComponent<SpriteMeshSlot>() is { mesh: not null } slot) yield return slot;
        }
    }

    /// <summary>The girl's face renderers a face feature fills.</summary>
    static IEnumerable<SpriteRenderer> FeatureRenderers(GameObject rig, string category)
    {
        switch (category)
        {
            case "Mouth": yield return RigSlots.FaceRenderer(rig, GirlSlots.FaceMouth); break;
            case "Eyebrows":
                foreach (var side in GirlSlots.FacePairSides) yield return RigSlots.FaceRenderer(rig, GirlSlots.FaceEyebrows, side);
                break;
            case "Eyeshadow":
                foreach (var side in GirlSlots.FacePairSides) yield return RigSlots.FaceRenderer(rig, GirlSlots.FaceEyeshadow, side);
                break;
        }
    }

    static void Tint(GameObject rig, bool girl, string category, Color tint)
    {
        if (category == "Eyebrows" && girl)
        {
            foreach (var side in GirlSlots.FacePairSides) RigSlots.FaceRenderer(rig, GirlSlots.FaceEyebrows, side).color = tint;
            return;
        }
        foreach (var slot in SubjectSlots(rig, girl)) slot.color = tint;
    }

    /// <summary>Shows every slot of the pose family again (an earlier item's pass hid those that were not its own).</summary>
    static void ShowFamilySlots(GameObject rig, bool girl, bool park)
    {
        var otherFamily = OtherFamily(girl, park);
        for (int i = 1; i < rig.transform.childCount; i++)
        {
            var child = rig.transform.GetChild(i).gameObject;
            if (!otherFamily.Contains(i) && child.GetComponent<SpriteMeshSlot>() != null) child.SetActive(true);
        }
    }

    static int[] OtherFamily(bool girl, bool park) =>
        girl ? (park ? AvatarCategories.RestModeGirl : AvatarCategories.ParkModeGirl)
             : (park ? AvatarCategories.RestModeBoy : AvatarCategories.ParkModeBoy);

    static int[] Skin(bool girl) => girl ? AvatarCategories.SkinGirl : AvatarCategories.SkinBoy;

    static Color Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, 1f);
}
