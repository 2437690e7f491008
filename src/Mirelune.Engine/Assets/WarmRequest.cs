namespace Mirelune.Engine;

/// <summary>Meshes of a folder being read on workers and their textures uploaded a few a frame; see <see cref="Resources.Warm"/>.</summary>
public sealed class WarmRequest : IAsyncRequest
{
    int pending;

    internal WarmRequest(string folder, int count)
    {
        this.folder = folder;
        total = pending = count;
    }

    public readonly string folder;

    /// <summary>How many meshes the folder holds.</summary>
    public readonly int total;

    /// <summary>True once every mesh is cached and its texture is on the GPU.</summary>
    public bool isDone => pending == 0;

    public float progress => total == 0 ? 1f : 1f - pending / (float)total;

    internal void OneReady() { if (pending > 0) pending--; }
}
