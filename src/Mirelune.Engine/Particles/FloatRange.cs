namespace Mirelune.Engine;

/// <summary>A value drawn uniformly between <see cref="min"/> and <see cref="max"/> (equal ends: a constant).</summary>
public readonly record struct FloatRange(float min, float max)
{
    public FloatRange(float constant) : this(constant, constant) { }

    public float Pick(Random random) => min == max ? min : min + (max - min) * (float)random.NextDouble();

    public static implicit operator FloatRange(float constant) => new(constant);
}
