/*
 * Checks asynchronous resource loads: a worker reads the file, and a frame step on the main thread
 * makes the asset from it, after which waiting sequences and completed handlers go on. The tests
 * put files in a ResourceFolder and step a headless host to choose when a load finishes. The
 * static Resources.completeLoadsNextFrame is shared state, so a test that changes it must put it
 * back.
 */
using System.Collections;
using Mirelune.Engine.Hosting;

namespace Mirelune.Engine.Tests.Assets;

public class AsyncLoadTests
{
    sealed class Loader : Component
    {
        public string path = "";
        public EngineObject? result;
        public ResourceRequest? request;
        /// <summary>
        /// Stays -1 until the sequence passes its yield, which tells "not resumed" apart from any
        /// real frame number.
        /// </summary>
        public int resumedFrame = -1;

        public IEnumerator Run()
        {
            // Kept in a field before the yield so the test can look at the request while the
            // sequence is still waiting.
            request = Resources.LoadAsync<Texture>(path);
            yield return request;
            result = request.asset;
            resumedFrame = Time.frameCount;
        }
    }

    [Fact]
    public void A_sequence_waiting_on_a_load_resumes_with_the_cached_asset_once_the_main_thread_finished_it()
    {
        using var res = new ResourceFolder();
        res.WritePng("Thumbs/Male/Shoes/Shoes_1.png", 16, 16);
        var host = new HeadlessHost(forgetScenes: true);
        var loader = new GameObject("loader").AddComponent<Loader>();
        loader.path = "Thumbs/Male/Shoes/Shoes_1";
        loader.StartCoroutine(loader.Run());

        host.Step(); // waits for the worker's read and finishes the asset before drawing
        Assert.True(loader.request!.isDone);
        Assert.Equal(-1, loader.resumedFrame);
        host.Step(); // the sequence sees the finished request after Update
        // The load finished in frame 1 but the sequence went on in frame 2: a waiting sequence
        // sees a finished request one frame later.
        Assert.Equal(2, loader.resumedFrame);
        Assert.IsType<Texture>(loader.result);
        // A plain Load of the same path returns the same object, so both ways of loading share one
        // cache.
        Assert.Same(loader.result, Resources.Load<Texture>("Thumbs/Male/Shoes/Shoes_1"));
    }

    [Fact]
    public async Task A_read_file_is_only_turned_into_an_asset_by_the_frame_step()
    {
        using var res = new ResourceFolder();
        res.WritePng("UI/Logo.png");
        var host = new HeadlessHost(forgetScenes: true);
        Resources.completeLoadsNextFrame = false; // as in a windowed host
        try
        {
            var request = Resources.LoadAsync("UI/Logo");
            await request.read!;                    // the worker's read, however long the machine takes
            // With the file read but no frame stepped, progress stops at 0.9 and isDone stays
            // false; only the step below finishes the load.
            Assert.Equal(0.9f, request.progress);
            Assert.False(request.isDone);
            ResourceRequest? seen = null;
            // Added before the step, because finishing the asset there is what calls the handler.
            request.completed += r => seen = r;
            host.Step();
            Assert.True(request.isDone);
            Assert.Same(request, seen);
            Assert.IsType<Texture>(request.asset);
        }
        finally { Resources.completeLoadsNextFrame = true; }
    }

    [Fact]
    public void Missing_cached_and_early_read_requests_complete_without_frames()
    {
        using var res = new ResourceFolder();
        res.Write("privacy_policy.xml", "<resources/>");
        new HeadlessHost(forgetScenes: true);

        // With no file to read there is nothing to wait for: the request is done at once with a
        // null asset, and the empty Problems list below shows it is not logged.
        Assert.True(Resources.LoadAsync("nothing/here").isDone);
        Assert.Null(Resources.LoadAsync("nothing/here").asset);

        var early = Resources.LoadAsync<TextAsset>("privacy_policy");
        var text = Assert.IsType<TextAsset>(early.asset); // asking for the asset finishes the load at once
        Assert.True(early.isDone);
        // The asset is already in the cache, so this request starts out finished and needs neither
        // a worker nor a frame.
        var cached = Resources.LoadAsync<TextAsset>("privacy_policy");
        Assert.True(cached.isDone);
        Assert.Same(text, cached.asset);
        Assert.Empty(res.Problems);
    }
}
