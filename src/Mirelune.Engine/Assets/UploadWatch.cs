namespace Mirelune.Engine;

/// <summary>
/// Calls back on the main thread, before a frame is drawn, once a texture's pixels are on the GPU (at once
/// with a device that draws nothing). The world it was hooked into ends with its watches.
/// </summary>
internal static class UploadWatch
{
    static readonly List<(Texture texture, Action ready)> watched = new();
    static World? hooked;

    public static void When(Texture texture, Action ready)
    {
        if (hooked != World.Current)
        {
            watched.Clear();
            hooked = World.Current;
            hooked.BeforeDraw += Check;
        }
        watched.Add((texture, ready));
        Check();
    }

    static void Check()
    {
        if (watched.Count == 0) return;
        var device = Graphics.Device;
        foreach (var (texture, ready) in watched.ToArray())
        {
            if (!texture.IsDestroyed && !device.IsUploaded(texture)) continue;
            watched.Remove((texture, ready));
            try { ready(); }
            catch (Exception e) { Log.Error($"A handler waiting for the upload of '{texture.name}' failed: {e}"); }
        }
    }
}
