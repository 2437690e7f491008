using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// What the rig builder leaves on a rig's root for the rest of the game: both pose families' skeletons,
/// the pupils, the face node, the toast glass, the hearts of the finish, and where the table top meets the
/// forearms in the restaurant pose (rig space, world units).
/// </summary>
public sealed class BodyRig : Component
{
    /// <summary>Skeleton of the park pose family (on child 0); shared bones are in both skeletons.</summary>
    public Skeleton? parkSkeleton;

    /// <summary>Skeleton of the restaurant pose family (on the rig root), whose arm bones hold the seated pose.</summary>
    public Skeleton? restSkeleton;

    public SpriteRenderer? pupilLeft, pupilRight;
    public Transform? face;
    public GameObject? glass;
    public List<GameObject> hearts = new();
    public float tableTopY;

    /// <summary>Slots shown in both pose families that follow the bones of the current one (see <see cref="FollowPoseFamily"/>).</summary>
    public List<SpriteMeshSlot> poseFollowers = new();

    /// <summary>The skeleton a pose family's slots follow.</summary>
    public Skeleton? SkeletonFor(bool park) => park ? parkSkeleton : restSkeleton;

    /// <summary>Binds the pose-following slots to the skeleton of the shown pose family, so a bag stays in the hand.</summary>
    public void FollowPoseFamily(bool park)
    {
        foreach (var slot in poseFollowers) slot.skeleton = SkeletonFor(park);
    }
}
