using System.Numerics;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine;

/// <summary>
/// A small particle effect: particles are emitted at a steady rate and in bursts during an emission cycle
/// of <see cref="duration"/> seconds (repeated while <see cref="looping"/>), fly off in a cone around
/// <see cref="direction"/>, fall with <see cref="gravity"/>, and fade and shrink by their colour and size
/// over life. Everything random comes from one generator seeded by <see cref="randomSeed"/> at each
/// <see cref="Play"/>, so a run is repeatable.
///
/// Simulated in Update; drawn by cameras in world space, or, with <see cref="inCanvas"/>, only by the UI
/// canvas above it through <see cref="DrawTo"/> (sizes and speeds are then in canvas units).
/// </summary>
public sealed partial class ParticleEmitter : Renderer, IColorTarget
{
    /// <summary>Play when the emitter starts, and again whenever it is re-enabled while not emitting.</summary>
    public bool playOnAwake = true;
    public bool looping = true;
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1f;
    /// <summary>Particles per second while emitting.</summary>
    public float rateOverTime = 10f;
    public readonly List<ParticleBurst> bursts = new();

    public FloatRange startLifetime = new(1f);
    public FloatRange startSpeed = new(1f, 2f);
    /// <summary>Degrees; 90 = up (in the emitter's space).</summary>
    public float direction = 90f;
    /// <summary>Full width of the emission cone in degrees (360: every way).</summary>
    public float spread = 30f;
    /// <summary>Particles start at a random point of a disc of this radius around the emitter.</summary>
    public float startRadius;
    public FloatRange startSize = new(0.2f, 0.3f);
    public FloatRange startRotation = new(0f);
    /// <summary>Degrees per second.</summary>
    public FloatRange angularVelocity = new(0f);
    public Color startColor = Color.white;
    /// <summary>When set, each particle starts with the colour of a random point of it instead of <see cref="startColor"/>.</summary>
    public ColorGradient? startColorRandom;
    /// <summary>Acceleration in units per second squared, in the simulation space.</summary>
    public Vector2 gravity;
    /// <summary>Multiplied into each particle's colour by its age (0 birth .. 1 death); null: none.</summary>
    public ColorGradient? colorOverLife;
    /// <summary>Multiplies the start size by age (0..1); null: none.</summary>
    public AnimationCurve? sizeOverLife;

    /// <summary>Drawn for each particle, its height following the sprite's shape; null: a soft round dot.</summary>
    public Sprite? sprite;
    public BlendMode blend = BlendMode.Alpha;
    public int maxParticles = 100;
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;
    public bool useUnscaledTime;
    /// <summary>0: a fresh seed for each emitter (still the same on every run of the game).</summary>
    public int randomSeed;

    /// <summary>Tint over the whole effect (with the material colour).</summary>
    public Color color = Color.white;
    Color IColorTarget.color { get => color; set => color = value; }

    /// <summary>Cameras skip the emitter; the UI canvas above it draws it with <see cref="DrawTo"/>.</summary>
    public bool inCanvas;

    public override void Draw(RenderPass pass)
    {
        if (!inCanvas) DrawTo(pass, transform.localToWorldMatrix);
    }
}
