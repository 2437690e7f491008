/*
 * Builds the objects below the skeleton root by recursion, one Node call per definition. It fills
 * the BodyRig and the posed list that Build hands over, so Build must set both skeletons first.
 * Build then captures the bind poses and only afterwards turns the posed bones.
 */
using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

public static partial class RigBuilder
{
    /// <summary>Creates the skeleton tree: bones into the skeletons of their family, sprites, and the roles the game needs.</summary>
    sealed class NodeBuild
    {
        readonly string layer;
        readonly BodyRig info;
        readonly List<(Transform, float)> posed;

        public NodeBuild(string layer, BodyRig info, List<(Transform, float)> posed) { this.layer = layer; this.info = info; this.posed = posed; }

        public void Node(RigNodeDefinition def, Transform parent)
        {
            var go = new GameObject(def.name, parent);
            var t = go.transform;
            t.localPosition = new Vector3(def.x, def.y, 0);
            if (def.rotation != 0) t.localEulerAngles = new Vector3(0, 0, def.rotation);
            t.localScale = new Vector3(def.scaleX, def.scaleY, 1);
            if (def.sprite != null)
            {
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sprite = RigSlots.FindSprite(def.sprite.sheet, def.sprite.name);
                // The renderer stays even without its sprite, so the role below is still assigned.
                if (sr.sprite == null) Log.Warning($"Rig sprite '{def.sprite.name}' is not in sheet '{def.sprite.sheet}'.");
                sr.sortingLayerName = layer;
                sr.sortingOrder = def.order;
                sr.flipX = def.flipX;
                // Roles are read only for nodes with a sprite.
                Role(def.role, go, sr);
            }
            if (def.name == "Face") info.face = t;
            foreach (var child in def.children) Node(child, t);
            if (def.bone != null)
            {
                // Each test excludes just the other family: "park" joins the first skeleton,
                // "rest" the second, and "both" joins the two.
                if (def.family != "rest") info.parkSkeleton!.AddBone(def.bone, t);
                if (def.family != "park") info.restSkeleton!.AddBone(def.bone, t);
                // Only noted here, since turning the bone now would put the pose into the bind
                // pose. Build later sets the angle outright: rotation 10 with pose 30 ends at 30,
                // not 40.
                if (def.pose != 0) posed.Add((t, def.pose));
            }
            if (!def.active) go.SetActive(false);
        }

        void Role(string? role, GameObject go, SpriteRenderer sr)
        {
            // A repeated pupil or glass replaces the earlier one, hearts add up, and other roles
            // do nothing.
            switch (role)
            {
                case "pupilLeft": info.pupilLeft = sr; break;
                case "pupilRight": info.pupilRight = sr; break;
                case "glass": info.glass = go; break;
                case "heart": info.hearts.Add(go); break;
            }
        }
    }
}
