using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// After its camera has drawn, writes <see cref="alpha"/> into the alpha channel of everything the camera
/// drew (colours stay as drawn): one quad over the whole view, drawn with <see cref="BlendMode.AlphaWrite"/>.
/// With the default 1 the camera's picture is fully opaque. Works only while the camera is enabled, as the
/// camera then draws nothing at all.
/// </summary>
public sealed class AlphaPass : Component
{
    public float alpha = 1f;

    [NotCloned] Camera? cam;
    [NotCloned] Action<Camera, RenderPass>? hook;

    protected internal override void OnEnable()
    {
        cam = GetComponent<Camera>();
        if (cam == null)
        {
            Log.Warning($"AlphaPass on '{name}' has no camera beside it; it does nothing.");
            return;
        }
        hook = Draw;
        cam.onPostRender += hook;
    }

    protected internal override void OnDisable()
    {
        if (cam != null && hook != null) cam.onPostRender -= hook;
        hook = null;
    }

    void Draw(Camera camera, RenderPass pass)
    {
        // The hook belongs to one camera; never draw for another.
        if (!ReferenceEquals(camera, cam)) return;
        var unit = new RectF(0, 0, 1, 1);
        pass.AddRect(null, pass.view, unit, new Color(1, 1, 1, Math.Clamp(alpha, 0, 1)), BlendMode.AlphaWrite);
    }
}
