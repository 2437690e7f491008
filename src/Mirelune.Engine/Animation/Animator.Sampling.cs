/*
 * Turns the playing states of the layers into values on the animated objects. Binding gives each
 * pair of path and property one slot, an index shared by the bindings list and the value buffers,
 * so clips that drive the same property meet in the same place. Sample then evaluates the curves
 * into these slots, blends fades and layers from the first layer up, and writes the results that
 * changed. EnsureBindings has to run before Sample, which uses the bindings unchecked.
 */
namespace Mirelune.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Indexed by slot; a null entry marks a curve target that could not be bound.
    /// </summary>
    [NotCloned] List<PropertyBinding?>? bindings;
    /// <summary>
    /// For each clip, the slot of each curve in curve order, with -1 for a property name that is
    /// not known.
    /// </summary>
    [NotCloned] Dictionary<AnimationClip, int[]>? curveSlots;
    [NotCloned] Dictionary<(string, AnimatedProperty), int>? slotByKey;
    [NotCloned] float[] blended = Array.Empty<float>(), lastWritten = Array.Empty<float>();
    [NotCloned] float[] fromValues = Array.Empty<float>(), toValues = Array.Empty<float>();
    [NotCloned] bool[] fromHas = Array.Empty<bool>(), toHas = Array.Empty<bool>();

    /// <summary>Number of properties the controller's clips animate on this animator's objects (diagnostics).</summary>
    public int boundPropertyCount => bindings?.Count(b => b != null) ?? 0;

    /// <summary>Resolves every curve of every clip of the controller to a property of an object below this one.</summary>
    void EnsureBindings()
    {
        if (bindings != null) return;
        bindings = new List<PropertyBinding?>();
        curveSlots = new Dictionary<AnimationClip, int[]>(ReferenceEqualityComparer.Instance);
        slotByKey = new Dictionary<(string, AnimatedProperty), int>();
        // Binding all states up front captures the default values together, before Sample writes
        // to the objects.
        foreach (var clip in controllerRef!.layers.SelectMany(l => l.states).Select(s => s.clip).OfType<AnimationClip>())
            BindClip(clip);
        SizeBuffers();
    }

    /// <summary>Slots of a clip's curves, binding the clip first when it is new (a state's clip was replaced).</summary>
    int[] SlotsOf(AnimationClip clip)
    {
        // The count check binds a clip again when curves were added or removed since its slots
        // were made.
        if (curveSlots!.TryGetValue(clip, out var slots) && slots.Length == clip.curves.Count) return slots;
        slots = BindClip(clip);
        SizeBuffers();
        return slots;
    }

    int[] BindClip(AnimationClip clip)
    {
        var slots = new int[clip.curves.Count];
        for (int i = 0; i < slots.Length; i++) slots[i] = SlotFor(clip, clip.curves[i], slotByKey!);
        curveSlots![clip] = slots;
        return slots;
    }

    void SizeBuffers()
    {
        int n = bindings!.Count;
        if (blended.Length == n) return;
        int old = lastWritten.Length;
        Array.Resize(ref blended, n);
        Array.Resize(ref fromValues, n);
        Array.Resize(ref toValues, n);
        Array.Resize(ref fromHas, n);
        Array.Resize(ref toHas, n);
        Array.Resize(ref lastWritten, n);
        // NaN equals no ordinary number, so the first value of a new slot is written even when it
        // is 0.
        for (int i = old; i < n; i++) lastWritten[i] = float.NaN;
    }

    int SlotFor(AnimationClip clip, ClipCurve curve, Dictionary<(string, AnimatedProperty), int> slotByKey)
    {
        if (!AnimatedProperties.TryParse(curve.property, out var property))
        {
            Report("#prop" + curve.property, $"Clip '{clip.name}' animates '{curve.property}', which the animator on '{name}' does not know.");
            return -1;
        }
        // Outer slashes are dropped, so "/Arm/" and "Arm" share a slot; an empty path or "." means
        // the animator's own object.
        var path = curve.path.Trim('/');
        if (slotByKey.TryGetValue((path, property), out var existing)) return existing;
        var target = path.Length == 0 || path == "." ? transform : transform.Find(path);
        PropertyBinding? binding = null;
        if (target == null)
            Report("#path" + path, $"Clip '{clip.name}' animates '{path}', which is not below '{name}'.");
        else if ((binding = PropertyBinding.Create(target, property)) == null)
            Report("#kind" + path + curve.property, $"Clip '{clip.name}' animates {curve.property} of '{path}', which has nothing to take it.");
        // A failed binding is stored as well, so later curves with the same path and property
        // reuse the null slot instead of searching again.
        bindings!.Add(binding);
        slotByKey[(path, property)] = bindings.Count - 1;
        return bindings.Count - 1;
    }

    void Sample()
    {
        var bs = bindings!;
        int n = bs.Count;
        if (n == 0) return;
        // Starting from the defaults means a property that no playing state animates goes back to
        // its default instead of keeping its last pose.
        for (int i = 0; i < n; i++) blended[i] = bs[i]?.defaultValue ?? 0;
        for (int li = 0; li < layers!.Length; li++)
        {
            var layer = layers[li];
            float weight = li == 0 ? 1 : layer.weight;
            if (layer.current == null || weight <= 0) continue;
            SampleState(layer.current, fromValues, fromHas);
            bool fading = layer.next != null;
            if (fading) SampleState(layer.next!, toValues, toHas);
            float f = layer.fadeProgress;
            for (int i = 0; i < n; i++)
            {
                var b = bs[i];
                bool inFrom = fromHas[i], inTo = fading && toHas[i];
                if (b == null || (!inFrom && !inTo)) continue;
                // A state without a curve for this slot contributes what the layers below
                // produced. Example for a plain property on an upper layer: from 10 to 20 at fade
                // 0.25 gives 12.5, and weight 0.5 over a lower value of 0 gives 6.25.
                float v = inFrom ? fromValues[i] : blended[i];
                if (fading) v = Mix(b, v, inTo ? toValues[i] : blended[i], f);
                blended[i] = Mix(b, blended[i], v, weight);
            }
        }
        for (int i = 0; i < n; i++)
        {
            var b = bs[i];
            // Only changes are written, so a value set by other code stays until the blended value
            // moves. Equals also treats NaN as equal to NaN, unlike ==.
            if (b == null || !b.target || blended[i].Equals(lastWritten[i])) continue;
            b.Write(blended[i]);
            lastWritten[i] = blended[i];
        }
    }

    void SampleState(StatePlayback p, float[] dst, bool[] has)
    {
        // Only the flags are cleared; old numbers left in dst are ignored because their flag is
        // false.
        Array.Clear(has);
        var clip = p.state.clip;
        if (clip == null) return;
        var slots = SlotsOf(clip);
        float t = p.clipTime;
        for (int k = 0; k < slots.Length && k < clip.curves.Count; k++)
        {
            int slot = slots[k];
            if (slot < 0) continue;
            dst[slot] = clip.curves[k].curve.Evaluate(t);
            has[slot] = true;
        }
    }

    static float Mix(PropertyBinding b, float from, float to, float t)
    {
        // The ends return the exact inputs, so a finished angle blend gives 10 and not 370.
        if (t >= 1) return to;
        if (t <= 0) return from;
        if (!b.IsAngle) return from + (to - from) * t;
        // Wraps the difference into -180 up to but not including 180, so angles turn the short
        // way: 350 to 10 gives -340, then 200, then 20, and halfway is 360.
        float delta = ((to - from) % 360 + 540) % 360 - 180;
        return from + delta * t;
    }

    /// <summary>Writes back the values found at binding time.</summary>
    void RestoreDefaults()
    {
        if (bindings == null) return;
        foreach (var b in bindings)
            if (b != null && b.target) b.Write(b.defaultValue);
    }
}
