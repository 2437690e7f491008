namespace Mirelune.Engine;

/// <summary>What one layer of an animator is doing: its state, the state it is fading into, and its weight.</summary>
sealed class LayerPlayback
{
    public readonly AnimatorLayer layer;
    public float weight;
    public StatePlayback? current;
    public StatePlayback? next;
    public float fadeElapsed, fadeDuration;

    public LayerPlayback(AnimatorLayer layer)
    {
        this.layer = layer;
        weight = layer.defaultWeight;
        var s = layer.defaultState;
        if (s != null) current = new StatePlayback(s, 0);
    }

    public float fadeProgress => next == null ? 0 : fadeDuration <= 0 ? 1 : Math.Clamp(fadeElapsed / fadeDuration, 0, 1);

    public void Enter(AnimatorState state, float normalizedStart, float crossFade)
    {
        if (crossFade <= 0 || current == null)
        {
            current = new StatePlayback(state, normalizedStart);
            next = null;
            return;
        }
        next = new StatePlayback(state, normalizedStart);
        fadeElapsed = 0;
        fadeDuration = crossFade;
    }

    /// <summary>Moves the fade on; once complete the faded-in state becomes the current one.</summary>
    public void AdvanceFade(float dt)
    {
        if (next == null) return;
        fadeElapsed += dt;
        if (fadeElapsed >= fadeDuration)
        {
            current = next;
            next = null;
        }
    }
}
