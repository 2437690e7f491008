using System.Numerics;

namespace Mirelune.Engine;

/// <summary>One live particle (position and velocity in the emitter's simulation space).</summary>
public struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float age;
    public float lifetime;
    public float size;
    /// <summary>Degrees.</summary>
    public float rotation;
    public float angularVelocity;
    public Color color;

    /// <summary>0 at birth, 1 at death.</summary>
    public float normalizedAge => lifetime > 0 ? Math.Clamp(age / lifetime, 0, 1) : 1;
}
