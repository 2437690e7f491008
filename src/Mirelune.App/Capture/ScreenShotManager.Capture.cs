using System.Collections;
using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

public sealed partial class ScreenShotManager
{
    [NotCloned] readonly Queue<CaptureRequest> queue = new();
    [NotCloned] Coroutine? worker;

    /// <summary>Pictures waiting or being made, the one being made first.</summary>
    public int pendingCaptures => queue.Count;

    /// <summary>
    /// Asks for a picture: a block of <paramref name="aspectX"/> x <paramref name="aspectY"/> pixels read from
    /// the bottom-left of <see cref="avatar"/>, resized to a square of <paramref name="maxResolurion"/>, framed
    /// and stamped when asked, shown in <paramref name="setToImage"/> when given, and written as PNG to
    /// <paramref name="path"/>. Requests are taken in the order they came; the result says how this one ended.
    /// </summary>
    public CaptureRequest SaveFrame(string path, float aspectX, float aspectY, int maxResolurion, Image? setToImage, bool showPaspartu, bool applyLogo)
    {
        var request = new CaptureRequest(path, aspectX, aspectY, maxResolurion, setToImage, showPaspartu, applyLogo);
        queue.Enqueue(request);
        saving = true;
        if (worker == null || !worker.isRunning)
        {
            worker = StartCoroutine(TakeRequests());
            if (!worker.isRunning && queue.Count > 0) FailAll("the capture manager is not active");
        }
        return request;
    }

    /// <summary>
    /// The capture sequence, one request after another. Per request: hide the interface and let the frame be
    /// drawn; read the block back; resize, frame and stamp; show it and start the PNG write on a worker; once
    /// written, let a frame be drawn and end the request. Any failure ends that request alone, logged.
    /// </summary>
    IEnumerator TakeRequests()
    {
        while (queue.Count > 0)
        {
            var request = queue.Peek();
            saving = true;
            texture = null;
            DisableUI(true);
            yield return WaitForEndOfFrame.Instance;

            string? error = NextStep(request);
            if (error == null)
            {
                yield return null;
                error = NextStep(request);
            }
            if (error == null)
            {
                yield return null;
                error = NextStep(request);
            }
            if (error == null && request.job is { } job)
            {
                yield return job;
                error = job.error;
                yield return WaitForEndOfFrame.Instance;
            }
            End(request, error);
        }
        worker = null;
        lastBlock = null;
        heldMoment = null;
    }

    /// <summary>
    /// At quit: every request still waiting or half made is finished now, on this thread, from the moment it
    /// would have shown (the block read for the frame it was asked in, a held moment, or the target as last
    /// drawn), its file written before this returns. Their ends run as they would have, so a save's thumbnail
    /// is started from its picture; no frame comes after this.
    /// </summary>
    public void CompleteRequestsNow()
    {
        if (queue.Count == 0) return;
        if (worker != null) StopCoroutine(worker);
        worker = null;
        while (queue.Count > 0)
        {
            var request = queue.Peek();
            string? error = null;
            while (error == null && request.step != CaptureStep.Writing) error = NextStep(request);
            if (error == null && request.job is { } job)
            {
                job.Wait();
                error = job.error;
            }
            End(request, error);
        }
        lastBlock = null;
        heldMoment = null;
    }

    /// <summary>Reads back, composes or starts the write, whichever comes next for the request; the failure's reason, if any.</summary>
    string? NextStep(CaptureRequest request)
    {
        Func<CaptureRequest, string?> work = request.step switch
        {
            CaptureStep.Asked => ReadBack,
            CaptureStep.Read => Compose,
            CaptureStep.Composed => Publish,
            _ => throw new InvalidOperationException($"{request} has no step left"),
        };
        string? error;
        try { error = work(request); }
        catch (Exception e) { error = e.Message; }
        if (error == null) request.step++;
        return error;
    }

    /// <summary>Takes the request off the queue; with nothing left the interface shows again and saving ends.</summary>
    void End(CaptureRequest request, string? error)
    {
        if (queue.Count > 0 && ReferenceEquals(queue.Peek(), request)) queue.Dequeue();
        if (queue.Count == 0)
        {
            DisableUI(false);
            saving = false;
        }
        if (error == null) request.Succeed();
        else
        {
            Log.Error($"The picture {request.path} could not be made: {error}");
            request.Fail(error);
        }
    }

    void FailAll(string reason)
    {
        while (queue.Count > 0) End(queue.Peek(), reason);
    }

    /// <summary>A capture cut short (the manager switched off) ends every waiting request, so no one waits for ever.</summary>
    protected override void OnDisable()
    {
        if (queue.Count == 0) return;
        if (worker != null) StopCoroutine(worker);
        worker = null;
        FailAll("the capture was stopped");
    }

    string? ReadBack(CaptureRequest r)
    {
        int width = (int)r.aspectX, height = (int)r.aspectY;
        if (width <= 0 || height <= 0) return $"a block of {width} x {height} pixels cannot be read";
        if (avatar == null) return "there is no render target to read";
        if (heldMoment is { } held && Time.timeAsDouble - held.time <= HeldMomentSeconds && held.pixels.Width == width && held.pixels.Height == height)
        {
            texture = held.pixels.Clone();
            return null;
        }
        // Requests made in one frame (the end screen's picture and the save's) show one moment, even though
        // the later one is taken some frames on: the block read for the first is reused.
        if (lastBlock is { } last && last.frame == r.askedInFrame && last.pixels.Width == width && last.pixels.Height == height)
        {
            texture = last.pixels.Clone();
            return null;
        }
        var block = ReadBlock(avatar, width, height);
        lastBlock = (r.askedInFrame, block.Clone());
        texture = block;
        return null;
    }

    /// <summary>The block at the bottom-left of the target as last drawn, with the scenery around the couple.</summary>
    PixelBuffer ReadBlock(RenderTarget target, int width, int height)
    {
        var drawn = Graphics.ReadPixels(target);
        var block = new PixelBuffer(width, height);
        int w = Math.Min(width, drawn.Width), h = Math.Min(height, drawn.Height);
        for (int y = 0; y < h; y++)
            Buffer.BlockCopy(drawn.Data, y * drawn.Width * 4, block.Data, y * width * 4, w * 4);
        scenery?.Compose(block);
        return block;
    }

    [NotCloned] (int frame, PixelBuffer pixels)? lastBlock;

    string? Compose(CaptureRequest r)
    {
        if (texture == null) return "nothing was read";
        if (r.maxResolution <= 0) return $"a picture of {r.maxResolution} pixels cannot be made";
        texture.Resize(r.maxResolution, r.maxResolution);
        if (paspartuSprite != null && r.showPaspartu) ApplyPaspartuOnTexture(paspartuSprite, texture);
        bool logo = r.applyLogo && !LogoOffForLowMemory();
        if (logo && logoSprite != null && tmpLogoTex == null) InitializeTmpLogoTex(logoSprite);
        if (logo && logoSprite != null) ApplyLogoToTexture(texture);
        r.picture = texture.Clone();
        return null;
    }

    /// <summary>Shows the picture (a copy of its own) in the widget and starts writing the file.</summary>
    string? Publish(CaptureRequest r)
    {
        if (r.picture == null) return "nothing was composed";
        GC.Collect(2, GCCollectionMode.Optimized, blocking: false);
        if (r.setToImage)
        {
            var shown = new Texture(r.picture.Clone(), Path.GetFileNameWithoutExtension(r.path));
            r.setToImage!.sprite = new Sprite(shown, new RectF(0, 0, shown.width, shown.height), Vector2.Zero);
            r.setToImage.preserveAspect = true;
            r.setToImage.color = Color.white;
        }
        r.job = new PictureFileJob(r.picture, r.path);
        return null;
    }

    /// <summary>Devices with little memory and a large screen leave the logo off.</summary>
    bool LogoOffForLowMemory() => systemMemoryMegabytes() < 1500 && Screen.width > 2000;

    /// <summary>The device's memory in megabytes (a seam for tests).</summary>
    public static Func<long> systemMemoryMegabytes = () => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024);
}
