/*
 * Checks that PictureLoader and Resources.Warm report completion only when textures are on the
 * graphics device. Start runs the engine on a fake device that finishes one queued upload per
 * BeginFrame, which spreads completion over frames and makes its order visible. Nothing advances
 * by itself: each test makes its requests and then calls world.Step in a loop. The ResourceFolder
 * is created before Start, so Resources.Root already points at the test's files when the engine
 * comes up.
 */
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Tests.Assets;

/// <summary>Pictures and warmed meshes read on workers and handed over only once their textures are uploaded.</summary>
public class PictureLoaderTests
{
    /// <summary>A device that uploads one queued texture a frame, as a tight budget would.</summary>
    sealed class OneUploadAFrame : IGraphicsDevice
    {
        /// <summary>
        /// Textures waiting for upload, oldest first. A texture sits here or in uploaded, never in
        /// both, because BeginFrame moves it from one to the other.
        /// </summary>
        readonly Queue<Texture> queue = new();
        public readonly HashSet<Texture> uploaded = new();
        public bool DrawsPixels => false;
        public void Execute(DrawList frame) { }
        public PixelBuffer ReadPixels(RenderTarget target) => new(target.width, target.height);
        public PixelBuffer ReadScreen() => new(1, 1);
        /// <summary>
        /// Asking again for a texture that is waiting or done has no effect, so repeated requests
        /// cannot use up another frame's upload.
        /// </summary>
        public void QueueUpload(Texture texture) { if (!uploaded.Contains(texture) && !queue.Contains(texture)) queue.Enqueue(texture); }
        public bool IsUploaded(Texture texture) => uploaded.Contains(texture);
        public void BeginFrame() { if (queue.Count > 0) uploaded.Add(queue.Dequeue()); }
    }

    static (World world, OneUploadAFrame device) Start()
    {
        var device = new OneUploadAFrame();
        var world = EngineRuntime.Start(new RuntimeSetup(device) { CompleteLoadsNextFrame = true, ForgetScenes = true });
        return (world, device);
    }

    [Fact]
    public void A_list_of_pictures_arrives_over_frames_each_only_once_it_is_uploaded()
    {
        using var res = new ResourceFolder();
        for (int i = 1; i <= 4; i++) res.WritePng($"Thumbs/Girl/Hair/Hair_{i}.png", 8, 8);
        var (world, device) = Start();
        var done = new List<(string path, int frame)>();
        var requests = Enumerable.Range(1, 4).Select(i => PictureLoader.Load($"Thumbs/Girl/Hair/Hair_{i}")).ToList();
        // Handlers are attached after Load has returned, so this relies on no request completing
        // before the first Step.
        foreach (var r in requests) r.completed += q => done.Add((q.path, Time.frameCount));
        var missing = PictureLoader.Load("Thumbs/Girl/Hair/Hair_99");

        // Four uploads at one a frame need at least four frames; the others leave room for reading
        // on workers.
        for (int frame = 0; frame < 8; frame++) world.Step(HeadlessHost.FrameSeconds);

        // Handlers ran in request order. The missing picture has no handler here and is checked by
        // itself below.
        Assert.Equal(requests.Select(r => r.path), done.Select(d => d.path));
        Assert.Equal(4, done.Select(d => d.frame).Distinct().Count());   // one upload a frame, one picture a frame
        Assert.All(requests, r => Assert.True(r.isDone && r.sprite != null && device.IsUploaded(r.sprite.texture)));
        // A missing picture still finishes, with a null sprite, so code waiting on isDone does not
        // hang.
        Assert.True(missing.isDone);
        Assert.Null(missing.sprite);
    }

    [Fact]
    public void A_cancelled_picture_calls_no_handler()
    {
        using var res = new ResourceFolder();
        res.WritePng("Thumbs/Boy/Shoes/Shoes_1.png", 8, 8);
        var (world, _) = Start();
        var request = PictureLoader.Load("Thumbs/Boy/Shoes/Shoes_1");
        bool called = false;
        request.completed += _ => called = true;
        // Cancelled before any Step, while the picture is still pending; the frames that follow
        // give a late completion the chance to show up.
        request.Cancel();
        for (int frame = 0; frame < 4; frame++) world.Step(HeadlessHost.FrameSeconds);
        Assert.False(called);
        Assert.True(request.cancelled);
    }

    [Fact]
    public void A_warmed_folder_needs_no_disk_to_dress_from()
    {
        using var res = new ResourceFolder();
        // The second item lies one folder deeper, so warming has to go into subfolders. Its
        // texture name is cut to "Long_Tex" because textures are looked up beside the mesh.
        foreach (var item in new[] { "Hair_1", "Hair_2/Long" })
        {
            res.WritePng($"Outfits/Female/Hair/{item}_Tex.png", 8, 8);
            res.Write($"Outfits/Female/Hair/{item}.mesh.json", $$"""
                { "texture": "{{Path.GetFileName(item)}}_Tex", "vertices": [0,0, 1,0, 0,1], "uvs": [0,0, 1,0, 0,1], "triangles": [0,1,2],
                  "bones": ["Head"], "weights": [0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0, 0,1,0,0,0,0,0,0] }
                """);
        }
        var (world, device) = Start();
        var warm = Resources.Warm("Outfits/Female/Hair");
        // Two meshes give a total of 2; their two textures are not counted separately.
        Assert.Equal(2, warm.total);
        for (int frame = 0; frame < 6 && !warm.isDone; frame++) world.Step(HeadlessHost.FrameSeconds);
        Assert.True(warm.isDone);

        // With the files gone, the loads below can only succeed from what Warm left in the cache.
        Directory.Delete(Path.Combine(res.Path, "Outfits"), recursive: true);
        foreach (var path in new[] { "Outfits/Female/Hair/Hair_1", "Outfits/Female/Hair/Hair_2/Long" })
        {
            var mesh = Resources.Load<SpriteMesh>(path);
            Assert.NotNull(mesh);
            Assert.True(device.IsUploaded(mesh.texture!));
        }
    }
}
