namespace Mirelune.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the objects below this one.
///
/// Each frame, after every LateUpdate and before layout and drawing (the world's BeforeDraw step, see
/// <see cref="AnimationSystem"/>), the animator moves each layer's clock on, fires the clip events passed,
/// takes at most one transition per layer, then samples: every property that some clip of the controller
/// animates starts from the value it had when the animator bound it, and each layer whose states animate
/// it overrides that by the layer's weight (the first layer always counts fully; a cross-fade mixes the
/// two states by its progress). Properties no clip animates are never touched. A finished clip that does
/// not loop holds its last frame.
///
/// Time is the scaled frame time unless <see cref="useUnscaledTime"/>. Binding happens on the first
/// evaluation; call <see cref="Rebind"/> after building or replacing the animated objects.
/// </summary>
public sealed partial class Animator : Component
{
    AnimatorController? controllerRef;

    /// <summary>Setting a controller starts it afresh (parameters at their defaults, layers in their default states).</summary>
    public AnimatorController? controller
    {
        get => controllerRef;
        set
        {
            if (ReferenceEquals(controllerRef, value)) return;
            RestoreDefaults();
            controllerRef = value;
            ResetRuntime();
        }
    }

    public bool useUnscaledTime;

    /// <summary>Multiplies the time of every layer.</summary>
    public float speed = 1f;

    /// <summary>When false, disabling the animator sends it back to its default states and parameters.</summary>
    public bool keepStateOnDisable = true;

    [NotCloned] LayerPlayback[]? layers;
    [NotCloned] Dictionary<string, bool>? values;
    [NotCloned] int evaluatedFrames;

    protected internal override void OnEnable() => AnimationSystem.Register(this);

    protected internal override void OnDisable()
    {
        AnimationSystem.Unregister(this);
        if (!keepStateOnDisable) Rebind();
    }

    /// <summary>The frame step of <see cref="AnimationSystem"/>.</summary>
    internal void Tick()
    {
        float dt = useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        // The first evaluation shows time 0 (and fires the events there) before any time passes.
        Evaluate(evaluatedFrames == 0 ? 0 : dt);
    }

    /// <summary>Moves the animator on by <paramref name="deltaTime"/> seconds and applies the pose now (tools and tests).</summary>
    public void Evaluate(float deltaTime)
    {
        if (controllerRef == null || !EnsureRuntime()) return;
        EnsureBindings();
        evaluatedFrames++;
        float dt = Math.Max(0, deltaTime * speed);
        foreach (var layer in layers!) StepLayer(layer, dt);
        Sample();
    }

    /// <summary>
    /// Puts every animated property back to the value it had when bound, forgets the bindings (they are
    /// found again, with fresh start values, on the next evaluation), and returns parameters, layer weights
    /// and states to the controller's defaults.
    /// </summary>
    public void Rebind()
    {
        RestoreDefaults();
        ResetRuntime();
    }

    void ResetRuntime()
    {
        layers = null;
        values = null;
        bindings = null;
        blended = lastWritten = fromValues = toValues = Array.Empty<float>();
        fromHas = toHas = Array.Empty<bool>();
        evaluatedFrames = 0;
    }

    bool EnsureRuntime()
    {
        if (layers != null) return true;
        var c = controllerRef;
        if (c == null) return false;
        layers = c.layers.Select(l => new LayerPlayback(l)).ToArray();
        values = c.parameters.ToDictionary(p => p.name, p => p.defaultValue, StringComparer.Ordinal);
        return true;
    }
}
