/*
 * Collects the meshes of a dressed figure as deferred draw calls, each paired with a layer order,
 * and runs them sorted at the end of Draw. Bones are solved once per call for the chosen pose
 * family and shared by the body, garment and shoe trim meshes. The piece table names the slot each
 * garment piece belongs to, and the slot's layer gives its order. The canvas must already map y-up
 * rig units to pixels, since Draw sets no transform itself; both ThumbStep and ScenePreview scale
 * by (ppu, -ppu) first.
 */
using System.Numerics;
using Mirelune.App;
using Mirelune.ArtForge.Characters.Catalog;
using Mirelune.ArtForge.Characters.Drawing;
using Mirelune.ArtForge.Characters.Rig;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Preview;

/// <summary>
/// Draws a dressed rig from the baked resources, skinned in one pose family, sorted like the game sorts
/// the rig's children. Used for the preview pictures and the thumbnails.
/// </summary>
public sealed class RigComposer
{
    readonly MeshPainter meshes;
    readonly FaceComposer faces;

    public RigComposer(string resourcesRoot) { meshes = new MeshPainter(resourcesRoot); faces = new FaceComposer(resourcesRoot); }

    public MeshPainter Meshes => meshes;

    public void Draw(SKCanvas c, Outfit outfit, string family, IReadOnlyDictionary<string, float>? extra = null, bool body = true, bool face = true, float? glassRotation = null, bool headOnly = false)
    {
        var sk = outfit.Girl ? SkeletonSpec.Girl : SkeletonSpec.Boy;
        var bones = PoseSolver.Solve(sk, family, extra);
        var slots = outfit.Girl ? RigLayout.Girl : RigLayout.Boy;
        var draws = new List<(int Order, Action Draw)>();
        // Park and restaurant arms are separate slots, so the family test keeps one set. With
        // headOnly the girl keeps head and neck, while the boy, who has no "Neck" layer, keeps
        // only the head.
        if (body)
            foreach (var s in slots.Where(s => s.Mesh != null && (s.Family == "both" || s.Family == family) && (!headOnly || s.Layer is "Head" or "Neck")))
                draws.Add((RigLayout.Order(outfit.Girl, s.Layer), () => meshes.Draw(c, s.Mesh!, bones, Tone.Hex(outfit.Skin))));
        foreach (var (cat, item, variant) in outfit.Items)
        {
            foreach (var e in PieceTable.For(outfit.Girl, cat))
            {
                if (e.Family != "both" && e.Family != family) continue;
                int child = e.Child;
                if (outfit.Girl && cat == "Bags" && variant == "hand") child = GirlSlots.BagInHand;
                // Pieces listed for the long hair slots move to the short ones, and other hair
                // pieces keep their slot. The draw order stays the same, because long and short
                // slots share the layers HairBack and HairFront.
                if (outfit.Girl && cat == "Hair" && variant.StartsWith("short"))
                    child = e.Child switch { GirlSlots.LongHairBack => GirlSlots.ShortHairBack, GirlSlots.LongHairFront => GirlSlots.ShortHairFront, _ => e.Child };
                if (!outfit.Girl && cat == "Hair" && variant != "short") child = e.Child == BoySlots.ShortHair ? BoySlots.LongHair : e.Child;
                // First throws if a piece points to an index missing from the layout, so piece
                // table and slot list must agree.
                var slot = slots.First(s => s.Index == child);
                string path = PieceTable.Prefix(outfit.Girl, cat) + item + e.Suffix;
                var tint = cat switch { "Hair" or "Beard" => Tone.Hex(outfit.Hair), "Shoes" => Tone.Hex(outfit.Shoes), _ => SKColors.White };
                draws.Add((RigLayout.Order(outfit.Girl, slot.Layer), () => meshes.Draw(c, path, bones, tint)));
            }
            if (!outfit.Girl && cat == "Shoes" && item == "Shoes_5")
                draws.Add((RigLayout.Order(false, "ShoeExtra"), () => meshes.Draw(c, RigLayout.BoyShoeExtraMesh, bones, SKColors.White)));
        }
        if (face)
        {
            var head = PoseSolver.BoneWorld(sk, "Head", extra);
            draws.Add((RigLayout.Order(outfit.Girl, "Face"), () => faces.Draw(c, outfit, head)));
        }
        if (glassRotation is { } rot)
        {
            string hand = outfit.Girl ? "Hand_L_Rest" : "Hand_R_Rest";
            var bone = sk.ByName(hand);
            var tip = bone.Tail - bone.Head;
            // Matrix3x2 products apply from left to right: turn the glass about its own origin,
            // move it 55 % along the hand, then carry it into rig space.
            var world = Matrix3x2.CreateRotation(rot * MathF.PI / 180f) * Matrix3x2.CreateTranslation(tip.X * 0.55f, tip.Y * 0.55f) * PoseSolver.BoneWorld(sk, hand, extra);
            draws.Add((RigLayout.Order(outfit.Girl, "Effects"), () => faces.DrawSprite(c, Face.FaceStep.EffectsSheet, "Glass", world, false, SKColors.White)));
        }
        // OrderBy is stable, so draws of equal order keep the order they were added in: body, then
        // items as the outfit lists them.
        foreach (var d in draws.OrderBy(d => d.Order)) d.Draw();
    }
}
