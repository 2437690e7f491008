using System.Numerics;

namespace Mirelune.Engine;

public sealed partial class ParticleEmitter
{
    static int seedCounter = 7919;

    [NotCloned] Particle[] particles = Array.Empty<Particle>();
    [NotCloned] int count;
    [NotCloned] Random? random;
    [NotCloned] bool emitting, hasStarted;
    [NotCloned] float cycleTime, rateCarry;
    [NotCloned] int seedInUse;

    public int particleCount => count;
    public bool isEmitting => emitting;
    /// <summary>Emitting, or particles still alive.</summary>
    public bool isPlaying => emitting || count > 0;

    /// <summary>True while the effect emits or has live particles.</summary>
    public bool IsAlive() => isPlaying;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    // Playing on awake waits for Start, so settings made right after AddComponent apply to the first cycle.
    protected internal override void Start()
    {
        hasStarted = true;
        if (playOnAwake) Play();
    }

    protected internal override void OnEnable()
    {
        if (hasStarted && playOnAwake && !emitting) Play();
    }

    /// <summary>
    /// Starts a new emission cycle (also while one runs: bursts fire again); live particles stay. The
    /// generator is seeded on the first play and whenever <see cref="randomSeed"/> has changed.
    /// </summary>
    public void Play()
    {
        if (random == null || (randomSeed != 0 && randomSeed != seedInUse))
        {
            seedInUse = randomSeed != 0 ? randomSeed : Interlocked.Increment(ref seedCounter);
            random = new Random(seedInUse);
        }
        emitting = true;
        cycleTime = 0;
        rateCarry = 0;
        EmitBursts(-1, 0);
    }

    /// <summary>Stops emitting; live particles finish their lives (or vanish now with <paramref name="clear"/>).</summary>
    public void Stop(bool clear = false)
    {
        emitting = false;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Emits <paramref name="n"/> particles now (as many as fit under <see cref="maxParticles"/>).</summary>
    public void Emit(int n)
    {
        int room = Math.Max(0, maxParticles) - count;
        n = Math.Min(n, room);
        if (n <= 0) return;
        if (particles.Length < count + n) Array.Resize(ref particles, Math.Max(count + n, Math.Min(Math.Max(8, particles.Length * 2), Math.Max(count + n, maxParticles))));
        for (int i = 0; i < n; i++) particles[count++] = Spawn();
    }

    protected internal override void Update() => Simulate(useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    /// <summary>Advances the effect by <paramref name="dt"/> seconds: ages and moves particles, then emits.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0) return;
        Age(dt);
        if (!emitting) return;
        float cycle = Math.Max(1e-3f, duration);
        float before = cycleTime, after = cycleTime + dt;
        rateCarry += Math.Max(0, rateOverTime) * dt;
        while (after >= cycle && emitting)
        {
            EmitBursts(before, cycle);
            if (!looping) { emitting = false; break; }
            after -= cycle;
            before = 0;
            EmitBursts(-1, 0);
        }
        if (!emitting) { rateCarry = 0; return; }
        EmitBursts(before, after);
        cycleTime = after;
        int whole = (int)rateCarry;
        rateCarry -= whole;
        if (whole > 0) Emit(whole);
    }

    /// <summary>Bursts whose time lies in (from, to].</summary>
    void EmitBursts(float from, float to)
    {
        foreach (var b in bursts)
            if (b.time > from && b.time <= to) Emit(b.count);
    }

    void Age(float dt)
    {
        int alive = 0;
        for (int i = 0; i < count; i++)
        {
            var p = particles[i];
            p.age += dt;
            if (p.age >= p.lifetime) continue;
            p.position += p.velocity * dt + 0.5f * gravity * dt * dt;
            p.velocity += gravity * dt;
            p.rotation += p.angularVelocity * dt;
            particles[alive++] = p;
        }
        count = alive;
    }

    Particle Spawn()
    {
        random ??= new Random(seedInUse = randomSeed != 0 ? randomSeed : Interlocked.Increment(ref seedCounter));
        float angle = (direction + (float)(random.NextDouble() - 0.5) * spread) * MathUtil.Deg2Rad;
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var offset = Vector2.Zero;
        if (startRadius > 0)
        {
            float a = (float)random.NextDouble() * MathF.Tau, r = startRadius * MathF.Sqrt((float)random.NextDouble());
            offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        var p = new Particle
        {
            position = offset,
            velocity = dir * startSpeed.Pick(random),
            lifetime = Math.Max(1e-3f, startLifetime.Pick(random)),
            size = startSize.Pick(random),
            rotation = startRotation.Pick(random),
            angularVelocity = angularVelocity.Pick(random),
            color = startColorRandom?.Evaluate((float)random.NextDouble()) ?? startColor,
        };
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            var m = transform.localToWorldMatrix;
            p.position = Vector2.Transform(p.position, m);
            p.velocity = Vector2.TransformNormal(p.velocity, m);
        }
        return p;
    }
}
