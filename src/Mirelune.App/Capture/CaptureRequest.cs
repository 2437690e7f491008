using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// One asked-for picture: what to read, how big to make it, how to dress it and where to write it, and,
/// once it is done, its own outcome. Requests are taken one at a time, so each has a picture of its own.
/// </summary>
public sealed class CaptureRequest : IAsyncRequest
{
    public readonly string path;
    public readonly float aspectX, aspectY;
    public readonly int maxResolution;
    public readonly Image? setToImage;
    public readonly bool showPaspartu, applyLogo;

    public CaptureRequest(string path, float aspectX, float aspectY, int maxResolution, Image? setToImage, bool showPaspartu, bool applyLogo)
    {
        this.path = path;
        this.aspectX = aspectX;
        this.aspectY = aspectY;
        this.maxResolution = maxResolution;
        this.setToImage = setToImage;
        this.showPaspartu = showPaspartu;
        this.applyLogo = applyLogo;
        askedInFrame = Time.frameCount;
    }

    /// <summary>The frame the request was made in; requests of one frame show the same moment.</summary>
    public readonly int askedInFrame;

    /// <summary>True once the request has ended, written or failed.</summary>
    public bool isDone { get; private set; }

    /// <summary>True when the file was written.</summary>
    public bool written { get; private set; }

    /// <summary>Why it failed, when it did.</summary>
    public string? error { get; private set; }

    /// <summary>The finished picture, framed and stamped; this request's own copy (null after a failure before it existed).</summary>
    public PixelBuffer? picture { get; internal set; }

    /// <summary>Runs once on the main thread when the request ends, either way.</summary>
    public Action<CaptureRequest>? onDone;

    /// <summary>How far the capture sequence has taken this request.</summary>
    internal CaptureStep step;

    /// <summary>The PNG write, once it has been started.</summary>
    internal PictureFileJob? job;

    internal void Succeed()
    {
        written = true;
        Finish();
    }

    internal void Fail(string reason)
    {
        error = reason;
        Finish();
    }

    void Finish()
    {
        isDone = true;
        try { onDone?.Invoke(this); }
        catch (Exception e) { Log.Error($"After the picture {path}: {e}"); }
    }

    public override string ToString() => $"capture {path} ({maxResolution} px)";
}

/// <summary>The steps of one capture, in order; each is done in a frame of its own.</summary>
internal enum CaptureStep { Asked, Read, Composed, Writing }
