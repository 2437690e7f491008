/*
 * Holds a box as two corners and derives size and centre from them, so moving a corner changes
 * both.
 */
using System.Numerics;

namespace Mirelune.Engine.UI;

/// <summary>An axis-aligned box given by its corners (scroll bounds in viewport coordinates).</summary>
public struct Bounds2 : IEquatable<Bounds2>
{
    public Vector2 min, max;

    public Bounds2(Vector2 min, Vector2 max) { this.min = min; this.max = max; }

    public Vector2 size => max - min;
    public Vector2 center => (min + max) / 2;

    public static Bounds2 FromCenterSize(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>
    /// Compares exactly, without tolerance, so even a tiny shift of a corner counts as a different
    /// box.
    /// </summary>
    public bool Equals(Bounds2 o) => min == o.min && max == o.max;
    public override bool Equals(object? obj) => obj is Bounds2 b && Equals(b);
    public override int GetHashCode() => HashCode.Combine(min, max);
}
