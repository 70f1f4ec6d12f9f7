using System.Runtime.InteropServices;

namespace Quillorant.Engine;

public enum ParticleShape
{
    /// <summary>A blur, for smoke, fire and glows.</summary>
    Soft,
    Disc,
    Square,
    Sparkle,
}

public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Life, float Size, float Angle, float Spin, Color Color);

/// <summary>Sends out particles. They are for the eye only, and none are made far from the main camera.</summary>
public sealed class Emitter : Component
{
    private const int MostParticles = 600;
    private const float FurthestSeen = 90;

    private readonly List<Particle> particles = [];
    private float owed;
    private float played;

    public bool PlaysAtOnce { get; init; } = true;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the moment when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds that a particle lasts.</summary>
    public float Life { get; set; } = 1;

    public float Size { get; set; } = 0.3f;

    /// <summary>A particle's size at its end, as a multiple of that at its start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>In the object's own axes.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>The greatest random speed that is added, along each axis.</summary>
    public Vector3 Scatter { get; set; }

    /// <summary>How far from the object particles may start, along each axis.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; set; }

    public float Drag { get; set; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Colours to pick from, in place of <see cref="Color"/>.</summary>
    public IReadOnlyList<Color>? Palette { get; set; }

    /// <summary>The colour that particles turn to. They fade out in any case.</summary>
    public Color? EndColor { get; set; }

    public ParticleShape Shape { get; set; }

    /// <summary>0 covers what is behind, as smoke does; 1 only adds light.</summary>
    public float Glow { get; set; }

    /// <summary>Particles move with the object, and do not stay behind in the world.</summary>
    public bool CarriesParticles { get; init; }

    /// <summary>How fast its time runs, as a multiple of game time.</summary>
    public float SimulationSpeed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        if (IsPlaying && Rate > 0)
            return;
        (IsPlaying, played) = (true, 0);
        owed += Burst;
    }

    /// <summary>Makes no more particles; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnabled()
    {
        App.Current.Stage.Emitters.Add(this);
        if (PlaysAtOnce)
            Play();
    }

    protected override void OnDisabled()
    {
        App.Current.Stage.Emitters.Remove(this);
        particles.Clear();
        (IsPlaying, owed) = (false, 0);
    }

    protected override void OnAfterFrame()
    {
        var delta = GameTime.Delta * SimulationSpeed;
        Age(delta);
        if (IsPlaying)
        {
            owed += Rate * delta;
            played += delta;
            IsPlaying = played < Duration;
        }

        if (owed < 1)
            return;

        var isSeen = Camera.Main is not { } camera || Vector3.Distance(camera.Object.Position, Object.Position) < FurthestSeen;
        for (var left = (int)owed; left > 0 && isSeen && particles.Count < MostParticles; left--)
            particles.Add(Create(Dice.Cosmetic));
        owed %= 1;
    }

    private void Age(float delta)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * delta)) / (1 + Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Life)
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    private Particle Create(Dice dice)
    {
        var start = dice.Within(Area);
        var velocity = Velocity + dice.Within(Vector3.One).Unit() * Scatter * dice.Range(0.3f, 1);
        return new(
            CarriesParticles ? start : Object.ToWorld(start),
            CarriesParticles ? velocity : velocity.Rotated(Object.Rotation),
            Age: 0,
            Life * dice.Range(0.7f, 1.15f),
            Size * dice.Range(0.7f, 1.25f),
            Spin == 0 ? 0 : dice.Range(0f, 360),
            dice.Range(-Spin, Spin),
            Palette is null ? Color : dice.Pick(Palette));
    }
}
