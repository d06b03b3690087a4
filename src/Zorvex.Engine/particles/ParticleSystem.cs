namespace Zorvex.Engine;

/// <summary>
/// Emits and moves particles; a <see cref="ParticleRenderer"/> on the same node draws them. The particle store
/// is sized when the system wakes to what its emission can keep alive at once (never above
/// <see cref="MaxParticles"/>), so playing allocates nothing; only emission beyond that estimate, such as
/// <see cref="Emit"/> calls or a parent's deaths, grows it, by doubling. The system advances late in
/// each frame, by scaled or unscaled time times <see cref="SimulationSpeed"/>; its randomness is seeded from
/// the world's. Particles are counted whether or not anything draws them.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private const int DefaultMaxParticles = 1000;

    private Particle[] particles = Array.Empty<Particle>();
    private int maxParticles = DefaultMaxParticles;
    private ParticleBurst[] bursts = Array.Empty<ParticleBurst>();
    private int[] burstsFired = Array.Empty<int>();

    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration { get; set; } = 5f;

    public bool Loop { get; set; } = true;

    /// <summary>Starts playing when first enabled, so a burst at 0 is alive as soon as the node is built.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>Seconds between <see cref="Play"/> and the first emission, drawn at each play.</summary>
    public MinMaxFloat StartDelay { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public MinMaxFloat StartLifetime { get; set; } = 5f;

    /// <summary>Local units a second, along the shape's direction.</summary>
    public MinMaxFloat StartSpeed { get; set; } = 5f;

    /// <summary>Quad edge in local units.</summary>
    public MinMaxFloat StartSize { get; set; } = 1f;

    /// <summary>Degrees about the view axis.</summary>
    public MinMaxFloat StartRotation { get; set; }

    public MinMaxColor StartColor { get; set; } = Color.White;

    /// <summary>Multiple of the world's gravity (9.81 m/s² down); negative rises, like smoke.</summary>
    public float GravityModifier { get; set; }

    public SimulationSpace SimulationSpace { get; set; } = SimulationSpace.Local;

    /// <summary>Factor on the clock: 2 plays twice as fast.</summary>
    public float SimulationSpeed { get; set; } = 1f;

    /// <summary>Runs on unscaled time, so the effect plays on while the game is paused by time scale.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>The most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            maxParticles = Math.Max(1, value);
            if (particles.Length > maxParticles)
            {
                Array.Resize(ref particles, maxParticles);
                ParticleCount = Math.Min(ParticleCount, maxParticles);
            }
        }
    }

    /// <summary>Particles the store holds now without growing; renderers size their buffers to it.</summary>
    public int Capacity => particles.Length;

    /// <summary>The switch for new particles, apart from playing: off, the system plays on with none born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second while emitting.</summary>
    public float RateOverTime { get; set; } = 10f;

    public ParticleBurst[] Bursts
    {
        get => bursts;
        set
        {
            bursts = value ?? Array.Empty<ParticleBurst>();
            burstsFired = new int[bursts.Length];
        }
    }

    public ParticleShape Shape { get; } = new();

    /// <summary>Local units a second added to every particle, in the simulation space.</summary>
    public Vector3 VelocityOverLifetime { get; set; }

    /// <summary>A factor on the start size over each life, or null for none.</summary>
    public LifetimeCurve? SizeOverLifetime { get; set; }

    /// <summary>A tint over each life multiplying the start colour, or null for none.</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    /// <summary>Where each dying particle sends <see cref="DeathSubEmitCount"/> particles, or null.</summary>
    public ParticleSystem? DeathSubEmitter { get; set; }

    public int DeathSubEmitCount { get; set; } = 1;

    /// <summary>Live particles right now.</summary>
    public int ParticleCount { get; private set; }

    internal ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    protected internal override void Awake()
    {
        random = new ParticleRandom((uint)World.Random.Next());
        Reserve(ParticleBudget.Estimate(this));
        if (DeathSubEmitter is { } sub)
        {
            sub.Reserve(ParticleBudget.ForDeaths(this, sub));
        }
    }

    /// <summary>Grows the store to hold <paramref name="count"/> particles, up to <see cref="MaxParticles"/>.</summary>
    public void Reserve(int count)
    {
        var capacity = Math.Min(count, maxParticles);
        if (capacity > particles.Length)
        {
            Array.Resize(ref particles, capacity);
        }
    }

    /// <summary>Makes room for one more particle; false when the system is full.</summary>
    private bool HasRoom()
    {
        if (ParticleCount < particles.Length)
        {
            return true;
        }

        if (particles.Length >= maxParticles)
        {
            return false;
        }

        Reserve(Math.Max(ParticleBudget.MinimumStore, particles.Length * 2));
        return true;
    }

    protected internal override void OnEnable()
    {
        ParticleSimulator.Of(World);
        if (PlayOnAwake && !IsPlaying)
        {
            Play();
        }
    }
}
