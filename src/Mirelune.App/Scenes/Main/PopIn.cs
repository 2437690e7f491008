using System.Numerics;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>Each time its object is shown, the child at <see cref="target"/> pops in: it grows from a little smaller with a slight overshoot.</summary>
public sealed class PopIn : Component
{
    public string target = "";
    public float seconds = 0.22f;
    float elapsed = float.MaxValue;
    Transform? shown;

    protected override void OnEnable()
    {
        shown = target.Length == 0 ? transform : transform.Find(target);
        elapsed = 0;
        Apply(0);
    }

    protected override void Update()
    {
        if (elapsed >= seconds) return;
        elapsed += Time.unscaledDeltaTime;
        Apply(Math.Min(1, elapsed / seconds));
    }

    void Apply(float t)
    {
        if (shown == null) return;
        // Ease out with a small overshoot: 0.85 → 1.04 → 1.
        float s = t < 0.7f ? 0.85f + 0.19f * (t / 0.7f) : 1.04f - 0.04f * ((t - 0.7f) / 0.3f);
        shown.localScale = new Vector3(s, s, 1);
    }
}
