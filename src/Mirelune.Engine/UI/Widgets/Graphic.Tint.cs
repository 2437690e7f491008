namespace Mirelune.Engine.UI;

public abstract partial class Graphic
{
    [NotCloned] Color tintFrom = Color.white;
    [NotCloned] Color tintTo = Color.white;
    [NotCloned] float tintStart;
    [NotCloned] float tintDuration;
    [NotCloned] bool tintRealtime;

    /// <summary>The tint at this moment of its fade.</summary>
    public Color currentTint
    {
        get
        {
            if (tintDuration <= 0) return tintTo;
            float now = tintRealtime ? Time.unscaledTime : Time.time;
            return Color.Lerp(tintFrom, tintTo, (now - tintStart) / tintDuration);
        }
    }

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds (alpha kept unless <paramref name="useAlpha"/>).</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        var from = currentTint;
        if (!useAlpha) target.a = from.a;
        StartTint(from, target, duration, ignoreTimeScale);
    }

    /// <summary>Fades the tint's alpha to <paramref name="alpha"/>.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        var from = currentTint;
        StartTint(from, from.WithAlpha(alpha), duration, ignoreTimeScale);
    }

    void StartTint(Color from, Color to, float duration, bool realtime)
    {
        tintFrom = from;
        tintTo = to;
        tintRealtime = realtime;
        tintStart = realtime ? Time.unscaledTime : Time.time;
        tintDuration = Math.Max(0f, duration);
    }
}
