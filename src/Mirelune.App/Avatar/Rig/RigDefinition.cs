namespace Mirelune.App;

/// <summary>
/// A rig definition file (Resources/Rigs/Girl.json, Rigs/Boy.json), read by <see cref="RigBuilder"/>:
/// <code>
/// { "name": "girlBody", "sortingLayer": "Default", "tableTopY": 4.7,
///   "skeleton": { node },                  // child 0 of the rig: the skeleton root and everything under it
///   "children": [ child, ... ] }           // children 1.. of the rig, in index order
/// </code>
/// A node is <c>{ "name", "x", "y", "rotation", "scaleX", "scaleY", "bone", "family", "pose", "sprite":
/// { "sheet", "name" }, "order", "flipX", "active", "role", "children": [ node, ... ] }</c>; every field but
/// "name" is optional. "bone" registers the node as a bone under that name (meshes weight to that name);
/// "family" ("park", "rest", default both) says which pose family's skeleton it belongs to, so the park
/// and restaurant arm chains share bone names; "pose" is the rotation (degrees) the bone is turned to after
/// the bind pose is taken. "role" marks nodes the game needs ("pupilLeft", "pupilRight", "glass", "heart").
/// A child is <c>{ "index", "name", "bone", "family", "order", "slot", "mesh", "active", "children" }</c>:
/// "slot" gives it a sprite-mesh slot bound to the family's skeleton, "mesh" the mesh it starts with.
/// Positions are in world units, y up, relative to the parent; at bind pose no bone is rotated.
/// </summary>
public sealed class RigDefinition
{
    public string name { get; set; } = "";
    public string sortingLayer { get; set; } = "Default";
    public float tableTopY { get; set; }
    public RigNodeDefinition? skeleton { get; set; }
    public List<RigChildDefinition> children { get; set; } = new();
}
