using System.Numerics;
using Mirelune.Engine;
using Mirelune.Engine.Rendering;

namespace Mirelune.Desktop.Automation;

/// <summary>
/// Finds where an object is on the simulated screen, the way a finger would aim at it: UI elements by their
/// screen rectangle, world objects by what their renderers draw, seen through the topmost screen camera
/// that shows their layer.
/// </summary>
public static class ScreenLocator
{
    /// <summary>The object at a scene path ("Canvas/MainMenu/BtnPark") or by name; active objects only.</summary>
    public static GameObject Find(string path) =>
        GameObject.Find(path) ?? throw new ScriptException(
            GameObject.FindIncludingInactive(path) != null
                ? $"'{path}' exists but is not active"
                : $"no object at '{path}'");

    /// <summary>Screen rectangle (pixels, bottom-left origin) of the object, or an error that says why there is none.</summary>
    public static RectF ScreenRect(GameObject go)
    {
        if (go.transform is RectTransform)
            return UiScreenRect(go) ?? throw new ScriptException($"'{go.transform.GetPath()}' has no screen rectangle (its canvas is not shown)");
        var world = WorldBounds(go);
        var cam = CameraFor(go) ?? throw new ScriptException($"no camera shows '{go.transform.GetPath()}' on the screen");
        var a = cam.WorldToScreenPoint(new Vector3(world.xMin, world.yMin, 0));
        var b = cam.WorldToScreenPoint(new Vector3(world.xMax, world.yMax, 0));
        return RectF.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    public static Vector2 Center(string path) => Center(Find(path));

    /// <summary>The screen point in the middle of an object; off the screen is an error.</summary>
    public static Vector2 Center(GameObject go)
    {
        var path = go.transform.GetPath();
        var r = ScreenRect(go);
        var c = r.center;
        if (!new RectF(0, 0, Screen.width, Screen.height).Contains(c))
            throw new ScriptException($"'{path}' is off the screen (centre at {c.X:0}, {c.Y:0})");
        return c;
    }

    static RectF? UiScreenRect(GameObject go) => UiRects.Of(go);

    /// <summary>Bounds of everything the object's renderers draw (in world units); its position when it draws nothing.</summary>
    public static RectF WorldBounds(GameObject go)
    {
        var pass = new RenderPass();
        foreach (var r in go.GetComponentsInChildren<Renderer>())
            if (r.isActiveAndEnabled)
            {
                try { r.Draw(pass); } catch (Exception e) { Log.Warning($"Measuring '{r.name}' failed: {e.Message}"); }
            }
        if (pass.vertices.Count == 0)
        {
            var p = go.transform.position;
            return new RectF(p.X, p.Y, 0, 0);
        }
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var v in pass.vertices)
        {
            x0 = MathF.Min(x0, v.position.X); y0 = MathF.Min(y0, v.position.Y);
            x1 = MathF.Max(x1, v.position.X); y1 = MathF.Max(y1, v.position.Y);
        }
        return RectF.MinMax(x0, y0, x1, y1);
    }

    static Camera? CameraFor(GameObject go)
    {
        var cams = Camera.allCameras;
        for (int i = cams.Length - 1; i >= 0; i--)
            if (cams[i].targetTexture == null && cams[i].Sees(go)) return cams[i];
        return null;
    }
}
