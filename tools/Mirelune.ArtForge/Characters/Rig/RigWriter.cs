/*
 * Turns a skeleton and its slot table into the JSON text of one rig; saving it is left to the
 * caller. Write assembles the root object, SkeletonNode nests the bones and hangs the face, glass
 * and hearts on them, and Face recurses through the face layout. Sorting numbers come from
 * RigLayout and the table height from the solved restaurant pose, so previews and rig share their
 * source. The order in which children are added is part of the result, because nodes are reached
 * by child index.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Mirelune.App;
using Mirelune.ArtForge.Characters.Face;
using Mirelune.ArtForge.Characters.Preview;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Rig;

/// <summary>
/// Writes a rig definition (Resources/Rigs/Girl.json, Boy.json) in the format the game's rig builder reads:
/// the node tree of the skeleton (bones, face sprites, effects) and the table of the rig's direct children.
/// </summary>
public static class RigWriter
{
    public static string Write(SkeletonSpec sk)
    {
        var b = sk.Body;
        bool girl = b.IsGirl;
        var root = new JsonObject
        {
            ["name"] = girl ? "girlBody" : "boyBody",
            ["sortingLayer"] = "Default",
            ["tableTopY"] = R(TableTop(sk)),
            ["skeleton"] = SkeletonNode(sk),
        };
        var children = new JsonArray();
        foreach (var s in girl ? RigLayout.Girl : RigLayout.Boy)
        {
            var c = new JsonObject
            {
                ["index"] = s.Index, ["name"] = s.Name, ["bone"] = s.Bone, ["family"] = s.Family,
                ["order"] = RigLayout.Order(girl, s.Layer), ["slot"] = true,
            };
            // Optional fields are written only when they differ from the default, so garment slots
            // have no "mesh" entry.
            if (s.Mesh != null) c["mesh"] = s.Mesh;
            if (s.FollowsPose) c["followsPose"] = true;
            children.Add(c);
        }
        // The trim needs a wrapper: the outer child is an inactive non-slot that holds the index,
        // and the mesh with its sorting number sits in the nested "Trim" node.
        if (!girl)
            children.Add(new JsonObject
            {
                ["index"] = BoySlots.ShoeExtra, ["name"] = "Shoes_Extra", ["bone"] = "Foot_L", ["family"] = "both", ["slot"] = false, ["active"] = false,
                ["children"] = new JsonArray(new JsonObject
                {
                    ["name"] = "Trim", ["bone"] = "Foot_L", ["order"] = RigLayout.Order(false, "ShoeExtra"), ["slot"] = true, ["mesh"] = RigLayout.BoyShoeExtraMesh,
                }),
            });
        root["children"] = children;
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    /// <summary>Height of the forearms in the restaurant pose: where the table top meets them.</summary>
    public static float TableTop(SkeletonSpec sk)
    {
        // The restaurant hand bone starts at the wrist, so M32, the vertical part of its matrix,
        // is the wrist's height. Taking off the wrist radius gives the underside of the arm, and
        // 0.02 more leaves a small gap above the table.
        var m = PoseSolver.BoneWorld(sk, "Hand_L_Rest");
        return m.M32 - sk.Body.WristR - 0.02f;
    }

    static JsonObject SkeletonNode(SkeletonSpec sk)
    {
        bool girl = sk.Body.IsGirl;
        // Keyed by the unique bone name, since park and restaurant arms share their keys.
        var nodes = new Dictionary<string, JsonObject>();
        var top = new JsonObject { ["name"] = "Skeleton", ["x"] = 0, ["y"] = 0, ["children"] = new JsonArray() };
        foreach (var bone in sk.Bones)
        {
            // Bone heads are stored in rig space, but a node's position is relative to its parent.
            // A head at y 5 under a parent at y 3 is written as 2.
            var parentHead = bone.Parent == null ? new SKPoint(0, 0) : sk.ByName(bone.Parent).Head;
            var n = new JsonObject
            {
                ["name"] = bone.Name, ["bone"] = bone.Key, ["x"] = R(bone.Head.X - parentHead.X), ["y"] = R(bone.Head.Y - parentHead.Y),
            };
            if (bone.Family != "both") n["family"] = bone.Family;
            if (bone.Pose != 0) n["pose"] = R(bone.Pose);
            n["children"] = new JsonArray();
            // A child looks its parent up here, so the skeleton must list parents before children;
            // otherwise the lookup throws.
            nodes[bone.Name] = n;
            ((JsonArray)(bone.Parent == null ? top : nodes[bone.Parent])["children"]!).Add(n);
        }
        ((JsonArray)nodes["Head"]["children"]!).Insert(0, Face(FaceLayout.For(sk.Body), girl));
        string glassHand = girl ? "Hand_L_Rest" : "Hand_R_Rest";
        var hand = sk.ByName(glassHand);
        // The glass sits 55 % of the way from wrist to fingertips, as in RigComposer. Its rotation
        // cancels the arm's: the girl's left chain adds up to 14 - 101 - 8 = -95 degrees, so the
        // glass gets 95 and stands upright; the boy's right chain is mirrored, so his gets -95.
        var toTip = hand.Tail - hand.Head;
        ((JsonArray)nodes[glassHand]["children"]!).Add(new JsonObject
        {
            ["name"] = "Glass", ["x"] = R(toTip.X * 0.55f), ["y"] = R(toTip.Y * 0.55f), ["rotation"] = R(girl ? -SkeletonSpec.RestArmPose(sk.Body).Lower - SkeletonSpec.RestArmPose(sk.Body).Upper - SkeletonSpec.RestArmPose(sk.Body).Hand : SkeletonSpec.RestArmPose(sk.Body).Lower + SkeletonSpec.RestArmPose(sk.Body).Upper + SkeletonSpec.RestArmPose(sk.Body).Hand),
            ["sprite"] = Sprite(FaceStep.EffectsSheet, "Glass"), ["order"] = RigLayout.Order(girl, "Effects"), ["active"] = false, ["role"] = "glass",
        });
        if (girl)
        {
            var hearts = new JsonArray();
            // The remainders scatter the hearts without random numbers: x runs 1.2, 1.75, 2.3,
            // 1.2, 1.75, while y alternates between 7.6 and 8.1. The group is added after the
            // hips, which keeps the hips at child index 0.
            for (int i = 0; i < 5; i++)
                hearts.Add(new JsonObject
                {
                    ["name"] = $"Heart_{i + 1}", ["x"] = R(1.2f + (i % 3) * 0.55f), ["y"] = R(7.6f + (i % 2) * 0.5f), ["scaleX"] = R(0.8f + 0.15f * (i % 3)), ["scaleY"] = R(0.8f + 0.15f * (i % 3)),
                    ["sprite"] = Sprite(FaceStep.EffectsSheet, "Heart"), ["order"] = RigLayout.Order(true, "Effects", 1), ["active"] = false, ["role"] = "heart",
                });
            ((JsonArray)top["children"]!).Add(new JsonObject { ["name"] = "Hearts", ["x"] = 0, ["y"] = 0, ["children"] = hearts });
        }
        return top;
    }

    static JsonObject Face(FaceNode f, bool girl)
    {
        var n = new JsonObject { ["name"] = f.Name, ["x"] = R(f.Position.X), ["y"] = R(f.Position.Y) };
        // A node without a sheet only groups its children, so it gets neither sprite nor sorting
        // number.
        if (f.Sheet != null)
        {
            n["sprite"] = Sprite(f.Sheet, f.Sprite!);
            n["order"] = RigLayout.Order(girl, "Face", f.OrderOffset);
        }
        if (f.FlipX) n["flipX"] = true;
        if (f.Role != null) n["role"] = f.Role;
        if (f.Children != null)
        {
            var ch = new JsonArray();
            foreach (var c in f.Children) ch.Add(Face(c, girl));
            n["children"] = ch;
        }
        return n;
    }

    /// <summary>
    /// Builds a new object on each call, because a JSON node can have only one parent.
    /// </summary>
    static JsonObject Sprite(string sheet, string name) => new() { ["sheet"] = sheet, ["name"] = name };

    /// <summary>
    /// Four decimals hide the noise of widening float to double: 0.55f is written as 0.55, not
    /// 0.550000011920929.
    /// </summary>
    static double R(float v) => Math.Round(v, 4);
}
