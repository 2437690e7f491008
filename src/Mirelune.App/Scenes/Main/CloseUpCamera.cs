using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>A close-up camera: it keeps a face in view and its picture's window is shown exactly while it is on.</summary>
public sealed class CloseUpCamera : Component
{
    public Transform? target;
    public Vector3 offset;
    public GameObject? view;

    protected override void OnEnable()
    {
        view?.SetActive(true);
        Follow();
    }

    protected override void OnDisable() => view?.SetActive(false);

    protected override void LateUpdate() => Follow();

    void Follow()
    {
        if (target == null) return;
        var p = target.position + offset;
        var at = new Vector3(p.X, p.Y, -10);
        if (transform.position != at) transform.position = at;
    }
}
