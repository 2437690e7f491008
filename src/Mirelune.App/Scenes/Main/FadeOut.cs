using Mirelune.Engine;
using Mirelune.Engine.UI;

namespace Mirelune.App;

/// <summary>A highlight that shows once each time it is switched on, fades over <see cref="seconds"/> and switches itself off.</summary>
public sealed class FadeOut : Component
{
    public float seconds = 0.7f;
    float elapsed;

    protected override void OnEnable() => elapsed = 0;

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        var graphic = GetComponent<Graphic>();
        if (graphic != null) graphic.color = graphic.color.WithAlpha(Math.Max(0, 1 - elapsed / seconds));
        if (elapsed >= seconds) gameObject.SetActive(false);
    }
}
