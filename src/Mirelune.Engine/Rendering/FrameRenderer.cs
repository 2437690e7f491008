using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// Turns the world into one frame's draw list: every enabled camera in depth order (into its target or the
/// screen), drawing the renderers it sees by sorting layer, order and hierarchy; then the screen overlays
/// (canvases). The host hands the list to its <see cref="IGraphicsDevice"/>.
/// </summary>
public static class FrameRenderer
{
    static readonly List<IScreenOverlay> overlays = new();
    static readonly List<(Renderer r, int seq)> scratch = new();

    /// <summary>Colour the screen is cleared to before the first camera.</summary>
    public static Color screenClearColor = Color.black;

    /// <summary>The list of the last frame built (tests read it).</summary>
    public static DrawList? LastFrame { get; private set; }

    /// <summary>Decides which frames are drawn when the host draws only changed ones; null when every frame is drawn.</summary>
    public static FrameChangeCheck? Changes { get; internal set; }

    public static void AddOverlay(IScreenOverlay o) { if (!overlays.Contains(o)) overlays.Add(o); }
    public static void RemoveOverlay(IScreenOverlay o) => overlays.Remove(o);
    public static void ResetOverlays() => overlays.Clear();

    public static DrawList BuildFrame()
    {
        var frame = new DrawList();
        var screenView = new RectF(0, 0, Screen.width, Screen.height);
        frame.AddPass(null, screenView, screenClearColor, "clear");

        foreach (var cam in Camera.allCameras)
        {
            var pass = frame.AddPass(cam.targetTexture, cam.ViewRect,
                cam.clearFlags == CameraClearFlags.SolidColor ? cam.backgroundColor : null, cam.name);
            DrawCamera(cam, pass);
            cam.onPostRender?.Invoke(cam, pass);
        }

        var overlayPass = frame.AddPass(null, screenView, null, "overlay");
        foreach (var o in overlays.Where(o => o.OverlayVisible).OrderBy(o => o.OverlayOrder).ToArray())
            o.DrawOverlay(overlayPass);
        LastFrame = frame;
        return frame;
    }

    /// <summary>Draws what one camera sees into a pass (also used for off-frame captures).</summary>
    public static void DrawCamera(Camera cam, RenderPass pass)
    {
        scratch.Clear();
        int seq = 0;
        foreach (var root in World.Current.AllRoots()) Collect(root, cam, ref seq);
        scratch.Sort(static (a, b) =>
        {
            int c = a.r.sortingLayerID.CompareTo(b.r.sortingLayerID);
            if (c != 0) return c;
            c = a.r.sortingOrder.CompareTo(b.r.sortingOrder);
            return c != 0 ? c : a.seq.CompareTo(b.seq);
        });
        foreach (var (r, _) in scratch)
        {
            try { r.Draw(pass); }
            catch (Exception e) { Log.Error($"Drawing {r.GetType().Name} on '{r.name}' failed: {e.Message}"); }
        }
        scratch.Clear();
    }

    static void Collect(GameObject go, Camera cam, ref int seq)
    {
        if (!go.activeSelf) return;
        if (cam.Sees(go))
            foreach (var c in go.components)
                if (c is Renderer r && r.enabled && !r.IsDestroyed) scratch.Add((r, seq++));
        foreach (var child in go.transform.children) Collect(child.owner, cam, ref seq);
    }
}
