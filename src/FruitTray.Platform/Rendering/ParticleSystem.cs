using System.Numerics;
using FruitTray.Platform.Scene;

namespace FruitTray.Platform.Rendering;

public enum ParticleShape
{
    /// <summary>Particles leave the centre in any direction.</summary>
    Sphere,

    /// <summary>Particles leave the centre in the object's x-z plane (a ring on the ground).</summary>
    Circle,
}

/// <summary>A burst of emitted particles at one moment of a system's run.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
}

/// <summary>A simple CPU particle system: over <see cref="Duration"/> seconds (repeating when looping) it emits
/// <see cref="EmissionRate"/> particles a second plus its bursts; each particle flies from the object's place
/// with the start speed, falls with gravity and fades out over its lifetime. Its
/// <see cref="ParticleSystemRenderer"/> draws the particles as camera-facing quads.</summary>
public sealed class ParticleSystem : Behaviour
{
    private readonly List<Particle> particles = [];
    private Random random = new(1);
    private float time;
    private float emissionDebt;
    private int nextBurst;

    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; } = true;
    public float StartLifetime { get; set; } = 1f;
    public float StartSpeed { get; set; } = 2f;
    public float StartSize { get; set; } = 0.2f;
    public Color StartColor { get; set; } = Color.White;
    public float GravityModifier { get; set; }
    public float EmissionRate { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; set; } = [];
    public int MaxParticles { get; set; } = 500;
    public ParticleShape Shape { get; set; } = ParticleShape.Sphere;
    public int RandomSeed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Playing, or with particles still in flight.</summary>
    public bool IsRunning => IsPlaying || particles.Count > 0;

    public int ParticleCount => particles.Count;
    public IReadOnlyList<Particle> Particles => particles;

    /// <summary>Seconds into the current run.</summary>
    public float Time => time;

    public void Play()
    {
        random = new Random(RandomSeed);
        time = 0f;
        emissionDebt = 0f;
        nextBurst = 0;
        IsPlaying = true;
    }

    /// <summary>Stops emitting; particles in flight live out their lifetime.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(RandomDirection(), rotation) * StartSpeed,
                Lifetime = StartLifetime,
                Size = StartSize,
                Color = StartColor,
            });
    }

    /// <summary>Advances the system by <paramref name="seconds"/> of game time.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0f)
            return;
        if (IsPlaying)
            EmitFor(seconds);
        var gravity = new Vector3(0f, -9.81f * GravityModifier, 0f);
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            p.Velocity += gravity * seconds;
            p.Position += p.Velocity * seconds;
            particles[i] = p;
        }
    }

    protected override void Awake()
    {
        GameObject.GetOrAddComponent<ParticleSystemRenderer>();
        if (PlayOnAwake)
            Play();
    }

    protected override void Update() => Simulate(Runtime.Time.DeltaTime);

    private void EmitFor(float seconds)
    {
        var end = time + seconds;
        var ordered = Bursts.OrderBy(b => b.Time).ToList();
        while (true)
        {
            var stop = Math.Min(end, Duration);
            while (nextBurst < ordered.Count && ordered[nextBurst].Time <= stop)
                Emit(ordered[nextBurst++].Count);
            emissionDebt += (stop - time) * EmissionRate;
            var whole = (int)emissionDebt;
            Emit(whole);
            emissionDebt -= whole;
            time = stop;
            if (end < Duration)
                return;
            if (!Loop)
            {
                IsPlaying = false;
                return;
            }
            end -= Duration;
            time = 0f;
            nextBurst = 0;
            if (end <= 0f)
                return;
        }
    }

    private Vector3 RandomDirection()
    {
        var angle = random.NextSingle() * MathF.Tau;
        var (sin, cos) = MathF.SinCos(angle);
        if (Shape == ParticleShape.Circle)
            return new Vector3(cos, 0f, sin);
        var y = random.NextSingle() * 2f - 1f;
        var ring = MathF.Sqrt(1f - y * y);
        return new Vector3(cos * ring, y, sin * ring);
    }
}

/// <summary>Draws the particles of the system on its object as quads facing the camera, fading out with age.</summary>
public sealed class ParticleSystemRenderer : Renderer
{
    public override void Draw(DrawList drawList, Camera camera)
    {
        if (GetComponent<ParticleSystem>() is not { } system)
            return;
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        var texture = DrawMaterial.MainTexture;
        foreach (var particle in system.Particles)
        {
            var half = particle.Size * 0.5f;
            var fade = 1f - particle.Age / particle.Lifetime;
            var color = particle.Color with { A = particle.Color.A * fade };
            var p = particle.Position;
            drawList.DrawQuad(texture, p - (right + up) * half, p + (up - right) * half, p + (right + up) * half,
                p + (right - up) * half, new Rect(0f, 0f, 1f, 1f), color, DrawMaterial);
        }
    }
}
