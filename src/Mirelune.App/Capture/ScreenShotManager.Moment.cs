using System.Collections;
using Mirelune.Engine;

namespace Mirelune.App;

public sealed partial class ScreenShotManager
{
    /// <summary>How long a held moment stands in for what the camera draws.</summary>
    public const float HeldMomentSeconds = 10f;

    [NotCloned] (double time, PixelBuffer pixels)? heldMoment;

    /// <summary>
    /// Keeps what the couple camera shows at the end of this frame as the picture for the requests that come
    /// within the next seconds (the finish asks for its pictures when its clips have gone back to rest; the
    /// moment worth keeping is the one in the middle of them). Used once, by the queue that takes it.
    /// </summary>
    public void HoldMoment()
    {
        if (avatar == null || !isActiveAndEnabled) return;
        StartCoroutine(HoldAfterDraw());
    }

    IEnumerator HoldAfterDraw()
    {
        yield return WaitForEndOfFrame.Instance;
        if (avatar == null) yield break;
        try { heldMoment = (Time.timeAsDouble, ReadBlock(avatar, ShareSize, ShareSize)); }
        catch (Exception e) { Log.Warning("The finish's moment could not be kept: " + e.Message); }
    }
}
