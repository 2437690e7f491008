namespace Mirelune.Engine;

/// <summary>
/// Loads pictures for lists without holding up a frame: the PNG is read and decoded on a worker, its texture
/// uploaded within the device's per-frame budget, and only then is the request done, so a list that asks for
/// forty pictures at once shows them over a few frames instead of stalling one. A picture already loaded
/// and uploaded is done at once.
/// </summary>
public static class PictureLoader
{
    public static PictureRequest Load(string path)
    {
        var request = new PictureRequest(path);
        var read = Resources.LoadAsync<Sprite>(path);
        read.completed += r =>
        {
            if (request.cancelled) { request.Complete(null); return; }
            if (r.asset is not Sprite sprite) { request.Complete(null); return; }
            Graphics.Device.QueueUpload(sprite.texture);
            UploadWatch.When(sprite.texture, () => request.Complete(sprite));
        };
        return request;
    }
}
