/*
 * Tests ParticleEmitter over time and in what it draws: bursts, steady rate, lifetimes, seeds,
 * motion, simulation space, fading and drawing inside a canvas. Some tests let a HeadlessHost run
 * the frames, while others call Simulate and Draw directly to control the time step and the pass.
 * Each begins with a new host, which clears the objects of earlier tests. Vertex counts rest on
 * four vertices for each particle.
 */
using System.Numerics;
using Mirelune.Engine.Hosting;
using Mirelune.Engine.Rendering;

namespace Mirelune.Engine.Tests.Particles;

public class ParticleEmitterTests
{
    /// <summary>
    /// A one-shot effect as a base that tests adjust: 12 particles at time 0, no steady rate, no
    /// looping, and a fixed seed so that the random lifetimes repeat from run to run.
    /// </summary>
    static ParticleEmitter Hearts(int seed = 42)
    {
        var e = new GameObject("Hearts").AddComponent<ParticleEmitter>();
        e.playOnAwake = false;
        e.looping = false;
        e.duration = 1f;
        e.rateOverTime = 0;
        e.bursts.Add(new ParticleBurst(0, 12));
        e.startLifetime = new FloatRange(0.8f, 1.2f);
        e.randomSeed = seed;
        return e;
    }

    [Fact]
    public void Burst_lives_its_lifetime_and_then_the_effect_is_no_longer_alive()
    {
        var host = new HeadlessHost(forgetScenes: true);
        var e = Hearts();
        Assert.False(e.IsAlive());
        e.Play();
        // A burst at time 0 is emitted by Play itself, before a frame has run.
        Assert.Equal(12, e.particleCount);
        // Half a second is shorter than the shortest lifetime of 0.8, so all 12 must remain. The
        // next run brings the time to 1.25 s, past the longest lifetime of 1.2 and past the
        // duration of 1 s.
        host.RunSeconds(0.5f);
        Assert.Equal(12, e.particleCount);
        Assert.True(e.IsAlive());
        host.RunSeconds(0.75f);
        Assert.Equal(0, e.particleCount);
        Assert.False(e.IsAlive());
    }

    [Fact]
    public void Same_seed_gives_the_same_particles_and_max_particles_caps_emission()
    {
        new HeadlessHost(forgetScenes: true);
        var a = Hearts(7);
        var b = Hearts(7);
        var c = Hearts(8);
        foreach (var e in new[] { a, b, c }) { e.Play(); e.Simulate(0.3f); }
        Assert.Equal(a.Particles.ToArray().Select(p => p.position), b.Particles.ToArray().Select(p => p.position));
        Assert.NotEqual(a.Particles.ToArray().Select(p => p.position), c.Particles.ToArray().Select(p => p.position));

        a.maxParticles = 15;
        // Play does not clear live particles: the first 12 are 0.3 s old and still there, so
        // another burst would make 24 without the cap at 15.
        a.Play();
        Assert.Equal(15, a.particleCount);
    }

    [Fact]
    public void Rate_emits_per_second_in_cycles_and_stop_lets_live_particles_finish()
    {
        new HeadlessHost(forgetScenes: true);
        var e = Hearts();
        e.bursts.Clear();
        e.looping = true;
        e.rateOverTime = 20;
        e.startLifetime = new FloatRange(10f);
        e.Play();
        // 20 a second over 1.5 s gives 30. That is longer than the duration of 1 s, so the count
        // also needs looping, and the 10 s lifetime keeps any particle from dying meanwhile.
        for (int i = 0; i < 30; i++) e.Simulate(0.05f);   // 1.5 s
        Assert.Equal(30, e.particleCount);
        e.Stop();
        // If Stop did not end emission, this half second would add 10 more particles.
        e.Simulate(0.5f);
        Assert.Equal(30, e.particleCount);
        Assert.True(e.IsAlive());
        e.Clear();
        Assert.False(e.IsAlive());
    }

    [Fact]
    public void Gravity_and_speed_move_particles_exactly_whatever_the_frame_length()
    {
        new HeadlessHost(forgetScenes: true);
        var e = Hearts();
        e.startSpeed = new FloatRange(3f);
        e.spread = 0;
        e.gravity = new Vector2(0, -2);
        e.startLifetime = new FloatRange(5f);
        e.Play();
        // Constant acceleration gives y = 3 * 1 - 2 * 1² / 2 = 2 however the second is divided.
        // Adding up velocity in ten steps would give 1.9 or 2.1 instead, which the four-decimal
        // check would catch.
        for (int i = 0; i < 10; i++) e.Simulate(0.1f);
        // up at 3 per second, pulled down at 2: y = 3t - t² at t = 1
        Assert.All(e.Particles.ToArray(), p => Assert.Equal(2f, p.position.Y, 4));
    }

    [Fact]
    public void Local_particles_follow_the_emitter_and_world_particles_stay_behind()
    {
        new HeadlessHost(forgetScenes: true);
        var local = Hearts();
        var world = Hearts();
        world.simulationSpace = ParticleSimulationSpace.World;
        foreach (var e in new[] { local, world })
        {
            e.startSpeed = new FloatRange(0);
            e.startSize = new FloatRange(1);
            e.Play();
            // Moved after the burst, with a speed of 0, so the drawn position depends on the
            // simulation space alone.
            e.transform.localPosition = new Vector3(5, 0, 0);
        }
        // Vertices 0 and 2 are opposite corners of the first particle's quad, so their midpoint is
        // its centre whatever its size.
        Vector2 Centre(ParticleEmitter e)
        {
            var pass = new RenderPass();
            e.Draw(pass);
            return (pass.vertices[0].position + pass.vertices[2].position) / 2;
        }
        Assert.Equal(new Vector2(5, 0), Centre(local));
        Assert.Equal(Vector2.Zero, Centre(world));
    }

    [Fact]
    public void Colour_over_life_fades_particles_and_canvas_emitters_are_left_to_the_canvas()
    {
        new HeadlessHost(forgetScenes: true);
        var e = Hearts();
        e.startLifetime = new FloatRange(1f);
        e.colorOverLife = ColorGradient.FromTo(Color.white, Color.white.WithAlpha(0));
        e.Play();
        // Halfway through a lifetime of 1 s the alpha is 0.5, stored as 128.
        e.Simulate(0.5f);
        var pass = new RenderPass();
        e.Draw(pass);
        Assert.All(pass.vertices, v => Assert.Equal(128, v.color.a));

        // With inCanvas set, Draw adds nothing to a camera pass; the canvas calls DrawTo with its
        // own matrix and alpha. The two alphas multiply: 0.5 * 0.5 * 255 = 63.75, stored as 64.
        e.inCanvas = true;
        var cameraPass = new RenderPass();
        e.Draw(cameraPass);
        Assert.Empty(cameraPass.vertices);
        var canvasPass = new RenderPass();
        e.DrawTo(canvasPass, Matrix4x4.CreateScale(100), alpha: 0.5f);
        Assert.Equal(12 * 4, canvasPass.vertices.Count);
        Assert.All(canvasPass.vertices, v => Assert.Equal(64, v.color.a));
    }

    [Fact]
    public void Emitter_under_a_canvas_draws_in_the_overlay_with_the_group_alpha()
    {
        var host = new HeadlessHost(forgetScenes: true);
        new GameObject("Cam").AddComponent<Camera>();
        var canvas = new GameObject("Canvas", rect: true).AddComponent<Engine.UI.Canvas>();
        var go = new GameObject("Burst", canvas.transform, rect: true);
        go.AddComponent<Engine.UI.CanvasGroup>().alpha = 0.5f;
        var e = go.AddComponent<ParticleEmitter>();
        go.AddComponent<Engine.UI.ParticleEmitterGraphic>();
        e.playOnAwake = false;
        e.rateOverTime = 0;
        e.bursts.Add(new ParticleBurst(0, 5));
        e.startSize = new FloatRange(40);
        e.Play();
        host.Step();
        var frame = FrameRenderer.LastFrame!;
        // The camera pass must stay empty, or the burst would be drawn twice. The overlay holds 5
        // particles * 4 vertices = 20, each at the group's alpha of 0.5.
        Assert.Empty(frame.passes.Single(p => p.label == "Cam").vertices);
        var overlay = frame.passes.Single(p => p.label == "overlay");
        Assert.Equal(20, overlay.vertices.Count);
        Assert.All(overlay.vertices, v => Assert.Equal(128, v.color.a));
    }
}
