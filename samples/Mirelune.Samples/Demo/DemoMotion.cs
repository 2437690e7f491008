using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.Samples;

/// <summary>Bobs an object up and down and turns it, so a running demo visibly moves.</summary>
public sealed class DemoMotion : Component
{
    public float bobHeight = 0.15f;
    public float bobSpeed = 1.5f;
    public float degreesPerSecond;
    public float phase;
    Vector3 home;

    protected override void Start() => home = transform.localPosition;

    protected override void Update()
    {
        float t = Time.time * bobSpeed + phase;
        transform.localPosition = home + new Vector3(0, MathF.Sin(t) * bobHeight, 0);
        if (degreesPerSecond != 0) transform.localEulerAngles = new Vector3(0, 0, Time.time * degreesPerSecond);
    }
}
