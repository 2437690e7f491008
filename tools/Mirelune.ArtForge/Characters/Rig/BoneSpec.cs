using SkiaSharp;

namespace Mirelune.ArtForge.Characters.Rig;

/// <summary>
/// One bone at bind pose. <see cref="Name"/> is the object's name in the rig (unique, used by animation
/// paths); <see cref="Key"/> is the name meshes weight to and the skeleton registers it under, shared by the
/// park and restaurant arm chains. <see cref="Pose"/> is the rotation the pose family holds it at.
/// </summary>
public sealed record BoneSpec(string Name, string Key, string? Parent, SKPoint Head, SKPoint Tail, string Family = "both", float Pose = 0f);
