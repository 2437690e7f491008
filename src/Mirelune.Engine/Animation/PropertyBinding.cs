/*
 * Connects one animated property to the object that holds it and exposes it as a single float.
 * Create resolves the colour or opacity source once, refuses objects that cannot carry the
 * property, and records the starting value through Read. Read and Write then switch on the
 * property; the colour channels, and alpha without a target of its own, share a path through
 * ReadColor. Rotation is handled in degrees and the active flag as 0 or 1.
 */
using System.Numerics;

namespace Mirelune.Engine;

/// <summary>
/// One animated property resolved to its object: reads and writes the float the curves talk about. On a
/// <see cref="RectTransform"/> position x and y are the anchored position.
/// </summary>
sealed class PropertyBinding
{
    public readonly Transform target;
    public readonly AnimatedProperty property;
    readonly IAlphaTarget? alphaTarget;
    readonly IColorTarget? colorTarget;
    readonly SpriteRenderer? sprite;

    /// <summary>The value found when the animator bound its clips; layers blend over it.</summary>
    public float defaultValue;

    PropertyBinding(Transform target, AnimatedProperty property)
    {
        this.target = target;
        this.property = property;
        var go = target.gameObject;
        if (property == AnimatedProperty.Alpha) alphaTarget = go.GetComponent<IAlphaTarget>();
        // The range test depends on the enum declaring Alpha to ColorA as one contiguous run of
        // colour properties. Alpha looks for an IAlphaTarget first; failing that, it shares the
        // colour lookup, where an IColorTarget is preferred to a SpriteRenderer.
        if (property is >= AnimatedProperty.Alpha and <= AnimatedProperty.ColorA && alphaTarget == null)
        {
            colorTarget = go.GetComponent<IColorTarget>();
            if (colorTarget == null) sprite = go.GetComponent<SpriteRenderer>();
        }
    }

    /// <summary>Null when the property needs a colour and the object has nothing to colour, or a size and it is no UI rectangle.</summary>
    public static PropertyBinding? Create(Transform target, AnimatedProperty property)
    {
        var b = new PropertyBinding(target, property);
        if (property is >= AnimatedProperty.Alpha and <= AnimatedProperty.ColorA && b.alphaTarget == null && b.colorTarget == null && b.sprite == null)
            return null;
        // This check is what lets Read and Write cast the target to RectTransform for the size
        // properties.
        if (property is AnimatedProperty.SizeX or AnimatedProperty.SizeY && target is not RectTransform)
            return null;
        // Read comes last because it relies on the checks above, for example the cast for sizes.
        b.defaultValue = b.Read();
        return b;
    }

    public bool IsAngle => property == AnimatedProperty.RotationZ;
    public bool IsStep => property == AnimatedProperty.Active;

    public float Read()
    {
        switch (property)
        {
            case AnimatedProperty.PositionX: return target is RectTransform rx ? rx.anchoredPosition.X : target.localPosition.X;
            case AnimatedProperty.PositionY: return target is RectTransform ry ? ry.anchoredPosition.Y : target.localPosition.Y;
            case AnimatedProperty.PositionZ: return target.localPosition.Z;
            case AnimatedProperty.RotationZ: return ReadAngle(target.localRotation);
            case AnimatedProperty.ScaleX: return target.localScale.X;
            case AnimatedProperty.ScaleY: return target.localScale.Y;
            case AnimatedProperty.ScaleZ: return target.localScale.Z;
            case AnimatedProperty.SizeX: return ((RectTransform)target).sizeDelta.X;
            case AnimatedProperty.SizeY: return ((RectTransform)target).sizeDelta.Y;
            case AnimatedProperty.Active: return target.gameObject.activeSelf ? 1 : 0;
            // Without an alpha target the guard fails and Alpha drops to the colour code below,
            // which returns the colour's a channel.
            case AnimatedProperty.Alpha when alphaTarget != null: return alphaTarget.alpha;
        }
        var c = ReadColor();
        return property switch
        {
            AnimatedProperty.ColorR => c.r,
            AnimatedProperty.ColorG => c.g,
            AnimatedProperty.ColorB => c.b,
            _ => c.a,
        };
    }

    /// <summary>
    /// Each case changes one component and puts back the others as they are at that moment, so
    /// bindings for X and Y of the same object do not overwrite each other.
    /// </summary>
    public void Write(float v)
    {
        switch (property)
        {
            case AnimatedProperty.PositionX:
                if (target is RectTransform rx) rx.anchoredPosition = new Vector2(v, rx.anchoredPosition.Y);
                else target.localPosition = target.localPosition with { X = v };
                return;
            case AnimatedProperty.PositionY:
                if (target is RectTransform ry) ry.anchoredPosition = new Vector2(ry.anchoredPosition.X, v);
                else target.localPosition = target.localPosition with { Y = v };
                return;
            case AnimatedProperty.PositionZ: target.localPosition = target.localPosition with { Z = v }; return;
            case AnimatedProperty.RotationZ: target.localRotation = WithAngle(target.localRotation, v); return;
            case AnimatedProperty.ScaleX: target.localScale = target.localScale with { X = v }; return;
            case AnimatedProperty.ScaleY: target.localScale = target.localScale with { Y = v }; return;
            case AnimatedProperty.ScaleZ: target.localScale = target.localScale with { Z = v }; return;
            case AnimatedProperty.SizeX: { var r = (RectTransform)target; r.sizeDelta = r.sizeDelta with { X = v }; return; }
            case AnimatedProperty.SizeY: { var r = (RectTransform)target; r.sizeDelta = r.sizeDelta with { Y = v }; return; }
            case AnimatedProperty.Active:
                // A blended value between 0 and 1 is cut at one half: 0.5 turns the object on,
                // 0.49 turns it off. SetActive is called only when the flag really changes.
                bool on = v >= 0.5f;
                if (target.gameObject.activeSelf != on) target.gameObject.SetActive(on);
                return;
            case AnimatedProperty.Alpha when alphaTarget != null: alphaTarget.alpha = v; return;
        }
        // The whole colour is read, one channel replaced and the result assigned back through the
        // setter, so the other three channels keep their present values.
        var c = ReadColor();
        switch (property)
        {
            case AnimatedProperty.ColorR: c.r = v; break;
            case AnimatedProperty.ColorG: c.g = v; break;
            case AnimatedProperty.ColorB: c.b = v; break;
            default: c.a = v; break;
        }
        if (colorTarget != null) colorTarget.color = c;
        else if (sprite != null) sprite.color = c;
    }

    Color ReadColor() => colorTarget?.color ?? sprite?.color ?? Color.white;

    /// <summary>
    /// A quaternion with X and Y near zero is a pure turn about Z, for which the angle can be taken
    /// directly from Z and W.
    /// </summary>
    static bool IsPlanar(Quaternion q) => MathF.Abs(q.X) < 1e-6f && MathF.Abs(q.Y) < 1e-6f;

    /// <summary>
    /// The direct formula gives the full angle, not one folded into half a turn: a rotation built
    /// from 270 degrees has Z 0.707 and W -0.707, so Atan2 gives 135 and the result is 270 rather
    /// than -90.
    /// </summary>
    static float ReadAngle(Quaternion q) =>
        IsPlanar(q) ? 2f * MathF.Atan2(q.Z, q.W) * MathUtil.Rad2Deg : MathUtil.ToEulerDegrees(q).Z;

    static Quaternion WithAngle(Quaternion q, float degrees)
    {
        // A flat rotation is rebuilt from the angle alone. A tilted one goes through Euler angles
        // so that its X and Y parts are kept while Z is replaced.
        if (IsPlanar(q)) return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);
        var e = MathUtil.ToEulerDegrees(q);
        return MathUtil.FromEulerDegrees(e with { Z = degrees });
    }
}
