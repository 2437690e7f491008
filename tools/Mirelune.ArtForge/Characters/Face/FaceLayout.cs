/*
 * Describes each rig's face as a tree of FaceNodes, giving every part a position, a sheet, a
 * sprite name and a stacking number. For picks Girl or Boy by IsGirl, and both build their two
 * eyes through Eye, taking positions from the same BodyShape. Child positions are offsets from
 * their parent. Stacking numbers rise from blush at 0, through the eye layers at 2 to 5, to the
 * brows at 7.
 */
using Mirelune.ArtForge.Characters.Body;
using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Face;

/// <summary>
/// The face trees of both rigs. The girl's face keeps the child order the dressing code addresses:
/// 0 mouth, 3 eyebrows (two renderers), 4 eyeshadow (two renderers).
/// </summary>
public static class FaceLayout
{
    public const string GirlSheet = "Rigs/Girl/Face", BoySheet = "Rigs/Boy/Face";
    /// <summary>
    /// The girl's mouth, brows and eyeshadow come from outfit sheets, apart from her eyes, nose and
    /// blush; the boy's parts all come from BoySheet.
    /// </summary>
    public const string MouthSheet = "Outfits/Female/Mouth/Mouth", BrowSheet = "Outfits/Female/Eyebrows/Eyebrows", ShadowSheet = "Outfits/Female/Eyeshadow/Girl_Eyes";

    /// <summary>How far the pupils look toward the partner (the girl stands on the left).</summary>
    public static float Gaze(BodyShape b) => b.IsGirl ? 0.035f : -0.035f;

    /// <summary>
    /// Sprites are drawn for the left eye, so the right one flips them.
    /// </summary>
    static FaceNode Eye(BodyShape b, bool left, string sheet)
    {
        var c = BodyShape.Sided(b.Eye, left);
        string s = left ? "L" : "R";
        bool flip = !left;
        // The same signed offset goes to both eyes, so the pupils move together; negating it for
        // the flipped eye would make them squint.
        float gaze = Gaze(b);
        return new FaceNode($"Eye_{s}", c, Children: new[]
        {
            new FaceNode("White", new(0, 0), sheet, "EyeWhite", 2, flip),
            new FaceNode("Pupil", new(gaze, -0.03f), sheet, "Iris", 3, flip, left ? "pupilLeft" : "pupilRight"),
            new FaceNode("Shine", new(gaze, -0.03f), sheet, "Shine", 4, false),
            new FaceNode("Lid", new(0, 0), sheet, b.IsGirl ? "Lashes" : "Lid", 5, flip),
        });
    }

    /// <summary>
    /// Indexes run mouth 0, eyes 1 and 2, eyebrows 3, eyeshadow 4, so new parts belong after these.
    /// The face's origin is the head centre measured from the top of the neck.
    /// </summary>
    public static FaceNode Girl(BodyShape b) => new("Face", new(0, b.HeadCY - b.NeckTopY), Children: new[]
    {
        new FaceNode("Mouth", new(0, b.MouthY), MouthSheet, "Mouth_1", 6),
        Eye(b, true, GirlSheet),
        Eye(b, false, GirlSheet),
        new FaceNode("Eyebrows", new(0, 0), Children: new[]
        {
            new FaceNode("Eyebrow_L", new(b.Eye.X + 0.03f, b.Eye.Y + 0.38f), BrowSheet, "Eyebrows_1", 7),
            new FaceNode("Eyebrow_R", new(-b.Eye.X - 0.03f, b.Eye.Y + 0.38f), BrowSheet, "Eyebrows_1", 7, true),
        }),
        new FaceNode("Eyeshadow", new(0, 0), Children: new[]
        {
            new FaceNode("Eyeshadow_L", b.Eye, ShadowSheet, "Eyeshadow_1", 1),
            new FaceNode("Eyeshadow_R", new(-b.Eye.X, b.Eye.Y), ShadowSheet, "Eyeshadow_1", 1, true),
        }),
        new FaceNode("Nose", new(0, -0.33f), GirlSheet, "Nose", 1),
        new FaceNode("Blush", new(0, -0.4f), GirlSheet, "Blush", 0),
    });

    /// <summary>
    /// Has no eyeshadow, so index 4 is the nose here; only indexes 0 to 3 match the girl's tree.
    /// </summary>
    public static FaceNode Boy(BodyShape b) => new("Face", new(0, b.HeadCY - b.NeckTopY), Children: new[]
    {
        new FaceNode("Mouth", new(0, b.MouthY), BoySheet, "Mouth", 6),
        Eye(b, true, BoySheet),
        Eye(b, false, BoySheet),
        new FaceNode("Eyebrows", new(0, 0), Children: new[]
        {
            new FaceNode("Eyebrow_L", new(b.Eye.X + 0.02f, b.Eye.Y + 0.36f), BoySheet, "Brow", 7),
            new FaceNode("Eyebrow_R", new(-b.Eye.X - 0.02f, b.Eye.Y + 0.36f), BoySheet, "Brow", 7, true),
        }),
        new FaceNode("Nose", new(0, -0.3f), BoySheet, "Nose", 1),
        new FaceNode("Blush", new(0, -0.38f), BoySheet, "Blush", 0),
    });

    public static FaceNode For(BodyShape b) => b.IsGirl ? Girl(b) : Boy(b);
}
