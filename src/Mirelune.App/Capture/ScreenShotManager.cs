using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>
/// Turns what the couple camera drew into square picture files: share pictures (framed, stamped, numbered),
/// design thumbnails and plain item thumbnails. Requests are queued and taken one at a time, each heavy
/// step in a frame of its own and the PNG encoding on a worker; every request gets its own outcome. The
/// capture sequence, the share pictures, framing, the gallery copy and the clean-up at quit live in partial files.
/// </summary>
public sealed partial class ScreenShotManager : Component
{
    /// <summary>The share menu's picture; each share picture is shown in it.</summary>
    public Image? imageForShare;

    /// <summary>The render target the couple camera draws into; every capture reads it.</summary>
    public RenderTarget? avatar;

    /// <summary>The background and foreground pictures the couple is shown between; put into every picture.</summary>
    public CaptureScenery? scenery;

    /// <summary>The interface layer hidden while a picture is taken; may be left unset.</summary>
    public Canvas? canvasForDisable;

    /// <summary>The last finished picture, kept after its capture ends.</summary>
    public PixelBuffer? texture;

    public Sprite? paspartuSprite;

    /// <summary>True from a request until the queue is empty again.</summary>
    public bool saving;

    public Sprite? logoSprite;
    public PositionOfLogo logoPosition;

    /// <summary>The logo's longer side as a fraction of the picture's side.</summary>
    public float sizeOfLogo = 0.1f;

    /// <summary>The logo cut out and scaled by the first logo pass of the run, reused after.</summary>
    PixelBuffer? tmpLogoTex;

    protected override void Awake() => AppQuit.quitting += AtQuit;

    protected override void OnDestroy() => AppQuit.quitting -= AtQuit;

    /// <summary>
    /// The pictures already asked for are made and written first (a design saved just before quitting keeps
    /// its thumbnail), then this run's share pictures are cleaned up, none of them still being written.
    /// </summary>
    void AtQuit()
    {
        // A manager whose world was thrown away without destroying it one by one has nothing left to finish.
        if (!this)
        {
            AppQuit.quitting -= AtQuit;
            return;
        }
        CompleteRequestsNow();
        CleanUpSharePictures();
    }

    /// <summary>Hides the interface layer while <paramref name="disable"/> is true; does nothing without one.</summary>
    public void DisableUI(bool disable)
    {
        if (canvasForDisable) canvasForDisable!.gameObject.SetActive(!disable);
    }
}
