namespace Mirelune.Engine;

public enum ParticleSimulationSpace
{
    /// <summary>Particles live in the emitter's space and move with it.</summary>
    Local,
    /// <summary>Particles stay where they were emitted when the emitter moves.</summary>
    World,
}
