namespace Mirelune.App;

/// <summary>
/// A rig or resource that is not what the dressing rules need (a path holding something other than a
/// mesh, a rig child without a slot). It stops the operation at that slot; the public entry point logs it.
/// </summary>
public sealed class RigAssetException : Exception
{
    public RigAssetException(string message) : base(message) { }
}
