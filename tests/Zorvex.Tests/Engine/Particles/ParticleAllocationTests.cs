/*
 * Guards the memory behaviour of particle systems: steady play and drawing allocate nothing, and
 * the particle store is sized from the emission settings before play starts. The tests step a
 * world at 60 frames per second and compare allocated bytes, or the store's capacity, with the
 * particles that were alive.
 */
namespace Zorvex.Tests.Engine.Particles;

public sealed class ParticleAllocationTests
{
    [Fact]
    public void SteadyPlayingAndDrawingAllocatesNothing()
    {
        using var world = new World();
        var node = world.CreateNode("Effect");
        var system = node.Add(new ParticleSystem
        {
            RateOverTime = 300f,
            StartLifetime = 0.5f,
            MaxParticles = 200,
            Duration = 0.3f,
            Bursts = new[] { new ParticleBurst(0f, 20, Cycles: 2, Interval: 0.1f) },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.Clear),
            DeathSubEmitter = world.CreateNode("Sub").Add(new ParticleSystem { PlayOnAwake = false }),
        });
        var renderer = node.Add(new ParticleRenderer { Mode = ParticleRenderMode.Stretched, SortByDistance = true });
        var trail = node.Add(new TrailRenderer());
        var eye = world.CreateNode("Eye");
        eye.Position = new Vector3(0f, 1f, -5f);
        var camera = eye.Add(new Camera());
        var list = new DrawList();
        // Called directly and not through a delegate, so the captured variables cost no heap
        // allocation that would spoil the measurement.
        void Frame(int i)
        {
            node.Position = new Vector3(MathF.Sin(i * 0.1f), 0f, 0f);
            world.Step(1 / 60.0);
            list.Clear();
            list.Cameras.Add(camera);
            renderer.Submit(list);
            trail.Submit(list);
        }

        // Two seconds of warm-up cover several 0.3 s cycles and 0.5 s lifetimes, so buffers reach
        // their working size and first-use allocations happen before counting starts.
        for (var i = 0; i < 120; i++)
        {
            Frame(i);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 120; i < 240; i++)
        {
            Frame(i);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without live particles the zero above would prove nothing.
        Assert.True(system.ParticleCount > 100);
    }

    /// <summary>Rate, life, cycle, looping, and one burst's count, firings and interval.</summary>
    [Theory]
    [InlineData(0f, 1f, 0.5f, false, 12, 1, 0.01f)]
    [InlineData(30f, 0.8f, 5f, true, 0, 1, 0.01f)]
    [InlineData(0f, 0.5f, 0.3f, true, 20, 2, 0.1f)]
    [InlineData(0f, 2f, 0.5f, true, 10, 1, 0.01f)]
    [InlineData(40f, 1.5f, 1f, false, 25, 3, 0.2f)]
    public void TheStoreIsSizedToWhatTheEmissionKeepsAliveAndNeverGrowsInPlay(float rate, float life, float cycle,
        bool loop, int burst, int firings, float interval)
    {
        using var world = new World(seed: 3);
        var system = world.CreateNode("Effect").Add(new ParticleSystem
        {
            RateOverTime = rate,
            StartLifetime = MinMaxFloat.Between(life * 0.5f, life),
            Duration = cycle,
            Loop = loop,
            Bursts = burst > 0 ? new[] { new ParticleBurst(0f, burst, firings, interval) } : Array.Empty<ParticleBurst>(),
        });
        // Read before the first step, so it is the size chosen from the settings alone.
        var store = system.Capacity;
        var peak = 0;
        for (var i = 0; i < 240; i++)
        {
            world.Step(1 / 60.0);
            peak = Math.Max(peak, system.ParticleCount);
        }

        Assert.Equal(store, system.Capacity);
        Assert.True(peak > 0);
        // The store must hold the peak without being wasteful. Lifetimes vary from half to full,
        // so the real peak stays below the worst case: 30 per second for 0.8 s could keep 24
        // alive, but the mean life of 0.6 s keeps about 18.
        Assert.InRange(store, peak, (peak * 2) + ParticleBudget.MinimumStore);
    }

    [Fact]
    public void EmittingPastTheStoreGrowsItUpToTheCapAndADeathEmitterIsReadyForItsParent()
    {
        using var world = new World();
        var sub = world.CreateNode("Sparks").Add(new ParticleSystem { PlayOnAwake = false, RateOverTime = 0f });
        var system = world.CreateNode("Effect").Add(new ParticleSystem
        {
            MaxParticles = 50,
            RateOverTime = 0f,
            PlayOnAwake = false,
            Bursts = new[] { new ParticleBurst(0f, 30) },
            DeathSubEmitter = sub,
            DeathSubEmitCount = 2,
        });

        // If all 50 particles of the parent die together, with 2 sparks each, the sub-emitter
        // needs room for 100 before anything has been emitted.
        Assert.InRange(sub.Capacity, 100, 140);
        // The burst only calls for 30, so asking for 100 forces growth, which has to stop at
        // MaxParticles.
        system.Emit(100);
        Assert.Equal(50, system.ParticleCount);
        Assert.Equal(50, system.Capacity);
    }
}
