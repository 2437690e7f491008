using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

public enum CameraClearFlags { SolidColor, Nothing }

/// <summary>
/// Orthographic camera: shows the world rectangle centred on its position, <see cref="orthographicSize"/>
/// half-height and the target's aspect in width. Cameras draw by <see cref="depth"/>; one with a
/// <see cref="targetTexture"/> draws into it instead of the screen.
/// </summary>
public class Camera : Component
{
    public float orthographicSize = 5f;
    public float depth;
    /// <summary>Bit i set: objects on layer i are drawn.</summary>
    public int cullingMask = -1;
    public Color backgroundColor = new(0.1f, 0.1f, 0.12f, 1f);
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;
    public RenderTarget? targetTexture;

    /// <summary>Runs after the camera's renderers were drawn, with the pass (the full-screen alpha pass uses it).</summary>
    public Action<Camera, RenderPass>? onPostRender;

    /// <summary>Width of the drawing surface divided by its height.</summary>
    public float aspect => targetTexture != null ? (float)targetTexture.width / targetTexture.height : (float)Screen.width / Screen.height;

    /// <summary>The world rectangle the camera shows.</summary>
    public RectF ViewRect
    {
        get
        {
            var p = transform.position;
            float h = orthographicSize, w = h * aspect;
            return new RectF(p.X - w, p.Y - h, 2 * w, 2 * h);
        }
    }

    public bool Sees(GameObject go) => (cullingMask & (1 << (go.layer & 31))) != 0;

    /// <summary>World point to pixel of the drawing surface (bottom-left origin).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var r = ViewRect;
        int w = targetTexture?.width ?? Screen.width, h = targetTexture?.height ?? Screen.height;
        return new Vector2((world.X - r.x) / r.width * w, (world.Y - r.y) / r.height * h);
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var r = ViewRect;
        int w = targetTexture?.width ?? Screen.width, h = targetTexture?.height ?? Screen.height;
        return new Vector3(r.x + screen.X / w * r.width, r.y + screen.Y / h * r.height, 0);
    }

    /// <summary>Every enabled camera of the world, in depth order.</summary>
    public static Camera[] allCameras =>
        GameObject.FindObjectsOfType<Camera>().Where(c => c.isActiveAndEnabled).OrderBy(c => c.depth).ToArray();

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main => allCameras.FirstOrDefault(c => c.gameObject.tag == "MainCamera");
}
