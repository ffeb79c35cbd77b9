/*
 * Steps particle systems by hand through Simulate, so each test sets the passing time itself and
 * runs no frames; the host gives the game objects a world and is disposed after the test.
 */
using FruitTray.Platform.Rendering;
using FruitTray.Platform.Runtime;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly GameHost host = new(new HostSettings { Headless = true });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABurstFliesOutAndTheSystemEndsAfterItsDurationAndLifetime()
    {
        var system = new GameObject("spray").AddComponent<ParticleSystem>();
        system.Duration = 0.5f;
        system.StartLifetime = 0.4f;
        system.EmissionRate = 0f;
        // With an emission rate of 0, this burst of 12 at time 0 is the only source of particles.
        system.Bursts = [new ParticleBurst(0f, 12)];
        system.StartColor = Color.Red;
        Assert.NotNull(system.GetComponent<ParticleSystemRenderer>());

        system.Simulate(0.1f);
        Assert.Equal(12, system.ParticleCount);
        Assert.All(system.Particles, p => Assert.Equal(Color.Red, p.Color));
        Assert.All(system.Particles, p => Assert.True(p.Position.Length() > 0f));

        // At 0.45 s the particles have outlived their 0.4 s, but the 0.5 s duration still runs;
        // the next step, to 0.55 s, ends that too.
        system.Simulate(0.35f);
        Assert.Equal(0, system.ParticleCount);
        Assert.True(system.IsPlaying);
        system.Simulate(0.1f);
        Assert.False(system.IsPlaying);
        Assert.False(system.IsRunning);
    }

    [Fact]
    public void EmissionRateAddsParticlesOverTimeAndLoopingKeepsPlaying()
    {
        var system = new GameObject("fountain").AddComponent<ParticleSystem>();
        system.Duration = 1f;
        system.Loop = true;
        system.EmissionRate = 20f;
        system.StartLifetime = 10f;
        for (var frame = 0; frame < 45; frame++)
            system.Simulate(1f / 45f);
        // 45 frames make 1 s, so 20 particles are due; float rounding may hold back the last one.
        Assert.InRange(system.ParticleCount, 19, 20);
        for (var frame = 0; frame < 90; frame++)
            system.Simulate(1f / 45f);
        Assert.True(system.IsPlaying);
        // After 3 s none of the 60 has reached its 10 s lifetime, and the 1 s duration has passed
        // without ending the system.
        Assert.InRange(system.ParticleCount, 59, 60);
    }
}
