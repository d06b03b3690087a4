/*
 * Exercises a particle system through a real World: emission by rate and burst, playback control,
 * time scaling, simulation spaces, particle looks, sub-emitters and seeding. A test hands a
 * configured system to Make, which puts it on a new node, and then advances the world with Run, so
 * particle counts follow simulated time and not the clock. Where a position, size or colour
 * matters, a ParticleRenderer on the same node submits to a DrawList and the test reads the
 * instances from it. xUnit builds a new instance of the class for each test, so no test sees
 * another's world.
 */
namespace Zorvex.Tests.Engine.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// One step is 0.02 s; the times chosen in the tests keep clear of an event by at least about
    /// one such step.
    /// </summary>
    private const double Frame = 1.0 / 50.0;

    private readonly World world = new(seed: 7);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The object initializer has finished before Add runs, so a system that plays on awake starts
    /// with its settings in place, and a burst at time 0 is already counted when Make returns.
    /// </summary>
    private ParticleSystem Make(ParticleSystem system, string name = "Effect")
    {
        var node = world.CreateNode(name);
        return node.Add(system);
    }

    /// <summary>
    /// Rounds to whole frames, since a plain cast could lose a frame to floating-point error.
    /// Run(0.9) makes 45 steps; Run(0.25) comes to about 12.5 and makes 12.
    /// </summary>
    private void Run(double seconds)
    {
        var frames = (int)Math.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
        {
            world.Step(Frame);
        }
    }

    [Fact]
    public void BurstAtZeroIsAliveAtOnceAndAOneShotEndsWhenItsParticlesDie()
    {
        var system = Make(new ParticleSystem
        {
            Loop = false,
            Duration = 0.5f,
            RateOverTime = 0f,
            StartLifetime = 1f,
            Bursts = new[] { new ParticleBurst(0f, 12) },
        });

        Assert.Equal(12, system.ParticleCount);
        Assert.True(system.IsAlive);

        // At 0.9 s the particles are younger than their 1 s lifetime, though the 0.5 s duration is
        // over. At 1.1 s they have died, and with no loop to follow the system ends as well.
        Run(0.9);
        Assert.Equal(12, system.ParticleCount);
        Run(0.2);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void RateOverTimeKeepsTheCountItsLifetimeAllows()
    {
        // The steady count is rate times lifetime, 20 × 0.5 = 10. After 12 frames (0.24 s) 4.8
        // particles are due, hence 4 or 5; the ranges allow for where births and deaths fall
        // within a step.
        var system = Make(new ParticleSystem { RateOverTime = 20f, StartLifetime = 0.5f });

        Run(0.25);
        Assert.InRange(system.ParticleCount, 4, 5);
        Run(2.0);
        Assert.InRange(system.ParticleCount, 9, 10);
    }

    [Fact]
    public void BurstsRepeatByCycleAndLoopRestartsThem()
    {
        // Bursts fall at 0.1 s and 0.3 s, and again at 1.1 s once the 1 s duration loops. The
        // checks at 0.12, 0.32, 0.82 and 1.12 s expect 3, 6, 6 and 9; the 10 s lifetime keeps
        // deaths out of the sum.
        var system = Make(new ParticleSystem
        {
            Duration = 1f,
            RateOverTime = 0f,
            StartLifetime = 10f,
            Bursts = new[] { new ParticleBurst(0.1f, 3, Cycles: 2, Interval: 0.2f) },
        });

        Run(0.12);
        Assert.Equal(3, system.ParticleCount);
        Run(0.2);
        Assert.Equal(6, system.ParticleCount);
        Run(0.5);
        Assert.Equal(6, system.ParticleCount);
        Run(0.3);
        Assert.Equal(9, system.ParticleCount);
    }

    [Fact]
    public void EmissionSwitchIsSeparateFromPlaying()
    {
        var system = Make(new ParticleSystem { RateOverTime = 50f, StartLifetime = 0.2f, EmissionEnabled = false });

        // With emission off the system still plays, yet it is not alive, because it has no
        // particles and none are coming.
        Run(0.5);
        Assert.True(system.IsPlaying);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive);

        system.EmissionEnabled = true;
        Run(0.1);
        Assert.True(system.ParticleCount > 0);
        Assert.True(system.IsAlive);
    }

    [Fact]
    public void StopEmittingLetsParticlesLiveOutWhileStopAndClearEndsThemAtOnce()
    {
        var fading = Make(new ParticleSystem { RateOverTime = 50f, StartLifetime = 0.5f });
        var cut = Make(new ParticleSystem { RateOverTime = 50f, StartLifetime = 0.5f });
        Run(0.2);
        var before = fading.ParticleCount;

        fading.Stop();
        cut.Stop(ParticleStopBehavior.StopEmittingAndClear);
        Assert.False(fading.IsPlaying);
        Assert.Equal(before, fading.ParticleCount);
        Assert.Equal(0, cut.ParticleCount);
        Assert.True(cut.IsStopped);

        // At 0.4 s the particles born last, near 0.2 s, are still within their 0.5 s lifetime. By
        // 0.8 s even those are gone.
        Run(0.2);
        Assert.InRange(fading.ParticleCount, 1, before);
        Run(0.4);
        Assert.Equal(0, fading.ParticleCount);
        Assert.Equal(0, cut.ParticleCount);
    }

    [Fact]
    public void PlayingAPlayingSystemChangesNothingAndPlayResumesFromPause()
    {
        var system = Make(new ParticleSystem
        {
            Duration = 2f,
            RateOverTime = 10f,
            StartLifetime = 5f,
            Bursts = new[] { new ParticleBurst(0f, 5) },
        });
        Run(0.5);
        var count = system.ParticleCount;
        var time = system.PlaybackTime;

        // Play on a running system must neither restart the clock nor fire the burst at 0 again,
        // so count and time stay exactly equal.
        system.Play();
        Assert.Equal(count, system.ParticleCount);
        Assert.Equal(time, system.PlaybackTime);

        system.Pause();
        Run(1.0);
        Assert.True(system.IsPaused);
        Assert.Equal(count, system.ParticleCount);
        Assert.Equal(time, system.PlaybackTime);

        // Here Play continues from the held time; the 5 s lifetime means that the count can only
        // grow in the next half second.
        system.Play();
        Run(0.5);
        Assert.False(system.IsPaused);
        Assert.True(system.ParticleCount > count);

        // Clear removes the particles but leaves the playing state alone, unlike Stop.
        system.Clear();
        Assert.Equal(0, system.ParticleCount);
        Assert.True(system.IsPlaying);
    }

    [Fact]
    public void StartDelayHoldsEverythingBackIncludingTheBurstAtZero()
    {
        var system = Make(new ParticleSystem
        {
            StartDelay = 0.3f,
            RateOverTime = 0f,
            Bursts = new[] { new ParticleBurst(0f, 4) },
        });

        Assert.Equal(0, system.ParticleCount);
        // Waiting out the delay counts as alive, even with no particles yet.
        Assert.True(system.IsAlive);
        // 14 frames end at 0.28 s, just short of the 0.3 s delay; two more reach 0.32 s and
        // release the burst.
        Run(0.28);
        Assert.Equal(0, system.ParticleCount);
        Run(0.04);
        Assert.Equal(4, system.ParticleCount);
    }

    [Fact]
    public void MaxParticlesCapsEmissionAndTheCountIsRealWithoutARenderer()
    {
        // Emit works on a system that has not been started and does not start it. Of the 20
        // requested, the cap lets 8 through.
        var system = Make(new ParticleSystem { MaxParticles = 8, RateOverTime = 0f, PlayOnAwake = false });

        system.Emit(20);

        Assert.Equal(8, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void ScaledSystemsStopWithTimeScaleWhileUnscaledOnesAndFastOnesRunOn()
    {
        // The 10 s duration without a loop keeps PlaybackTime from wrapping during the two seconds
        // of the test.
        ParticleSystem Timer(bool unscaled, float speed) => Make(new ParticleSystem
        {
            Loop = false,
            Duration = 10f,
            RateOverTime = 0f,
            UseUnscaledTime = unscaled,
            SimulationSpeed = speed,
        });
        var scaled = Timer(false, 1f);
        var unscaled = Timer(true, 1f);
        var fast = Timer(false, 2f);

        // The first second runs at time scale 0 and the second at 1. Scaled gets 0 + 1 = 1 s,
        // unscaled 1 + 1 = 2 s, and fast 0 + 2 × 1 = 2 s.
        world.Time.TimeScale = 0f;
        Run(1.0);
        world.Time.TimeScale = 1f;
        Run(1.0);

        Assert.Equal(1f, scaled.PlaybackTime, 3);
        Assert.Equal(2f, unscaled.PlaybackTime, 3);
        Assert.Equal(2f, fast.PlaybackTime, 3);
    }

    [Fact]
    public void LocalParticlesRideWithTheNodeWhileWorldParticlesStayBehind()
    {
        // The single particle is born at the origin during Make, before the node moves, and has no
        // speed of its own, so its final place depends on the simulation space alone.
        ParticleSystem Still(SimulationSpace space) => Make(new ParticleSystem
        {
            SimulationSpace = space,
            RateOverTime = 0f,
            StartSpeed = 0f,
            Shape = { Kind = ParticleShapeKind.Point },
            Bursts = new[] { new ParticleBurst(0f, 1) },
        });
        var local = Still(SimulationSpace.Local);
        var placed = Still(SimulationSpace.World);

        local.Node.Position = new Vector3(5f, 0f, 0f);
        placed.Node.Position = new Vector3(5f, 0f, 0f);
        Run(0.1);

        var list = new DrawList();
        // Submission order fixes the indices: item 0 is the local system, item 1 the world one.
        local.Node.Add(new ParticleRenderer()).Submit(list);
        placed.Node.Add(new ParticleRenderer()).Submit(list);
        Assert.Equal(new Vector3(5f, 0f, 0f), list.Items[0].Instances![0].Translation);
        Assert.Equal(Vector3.Zero, list.Items[1].Instances![0].Translation);
    }

    [Fact]
    public void GravityVelocityAndSizeAndColourOverLifeShapeEachParticle()
    {
        var system = Make(new ParticleSystem
        {
            SimulationSpace = SimulationSpace.World,
            RateOverTime = 0f,
            StartSpeed = 0f,
            StartSize = 2f,
            StartLifetime = 2f,
            StartColor = new Color(1f, 0.5f, 0.5f),
            GravityModifier = 1f,
            VelocityOverLifetime = new Vector3(1f, 0f, 0f),
            Shape = { Kind = ParticleShapeKind.Point },
            Bursts = new[] { new ParticleBurst(0f, 1) },
            SizeOverLifetime = LifetimeCurve.Linear(1f, 0f),
            ColorOverLifetime = ColorGradient.FromTo(Color.White, new Color(0f, 1f, 1f, 0f)),
        });

        // One second is half of the 2 s lifetime, so both lifetime curves are read at their
        // midpoint.
        Run(1.0);

        var list = new DrawList();
        system.Node.Add(new ParticleRenderer()).Submit(list);
        var item = list.Items[0];
        var position = item.Instances![0].Translation;
        Assert.Equal(1f, position.X, 3);
        // Free fall for 1 s gives -9.81 / 2 = -4.905; the range leaves room for the error of
        // stepping at 0.02 s.
        Assert.InRange(position.Y, -5.2f, -4.7f);
        // The length of the matrix's first row is the scale along x: start size 2 times 0.5 from
        // the curve is 1.
        Assert.Equal(1f, new Vector3(item.Instances[0].M11, item.Instances[0].M12, item.Instances[0].M13).Length(), 3);

        // Start colour (1, 0.5, 0.5) times the tint half way from white to clear cyan, (0.5, 1, 1, 0.5).
        var color = item.InstanceColors![0].ToVector4();
        Assert.True(Vector4.Distance(new Vector4(0.5f), color) < 1e-4f, $"colour {color}");
    }

    [Fact]
    public void ShapesBornParticlesWhereTheyPromise()
    {
        // Each shape is paired with a test on the birth position. The bounds carry a small float
        // tolerance where a length is computed; the box bounds are half of BoxSize.
        var shapes = new (ParticleShapeKind Kind, Func<Vector3, bool> Inside)[]
        {
            (ParticleShapeKind.Sphere, p => p.Length() <= 0.5001f),
            (ParticleShapeKind.Cone, p => MathF.Abs(p.Z) < 1e-5f && new Vector2(p.X, p.Y).Length() <= 0.5001f),
            (ParticleShapeKind.Box, p => MathF.Abs(p.X) <= 1f && MathF.Abs(p.Y) <= 0.5f && MathF.Abs(p.Z) <= 0.25f),
            (ParticleShapeKind.CircleEdge, p => MathF.Abs(new Vector2(p.X, p.Y).Length() - 0.5f) < 1e-4f && p.Z == 0f),
        };
        foreach (var (kind, inside) in shapes)
        {
            var system = Make(new ParticleSystem
            {
                PlayOnAwake = false,
                StartSpeed = 0f,
                MaxParticles = 200,
                Shape = { Kind = kind, Radius = 0.5f, BoxSize = new Vector3(2f, 1f, 0.5f) },
            });
            // No step follows, and the node stands at the origin, so the drawn translations are
            // the birth positions. MaxParticles equals the request, so the cap cuts nothing.
            system.Emit(200);
            var list = new DrawList();
            system.Node.Add(new ParticleRenderer()).Submit(list);
            var item = list.Items[0];
            for (var i = 0; i < item.InstanceCount; i++)
            {
                var p = item.Instances![i].Translation;
                Assert.True(inside(p), $"{kind} put a particle at {p}");
            }
        }
    }

    [Fact]
    public void DyingParticlesFeedTheirSubEmitter()
    {
        // Sparks does not play by itself, so its count comes from the deaths alone: 3 particles ×
        // 4 sparks = 12. Their 5 s lifetime keeps them present at the check.
        var sparks = Make(new ParticleSystem { PlayOnAwake = false, StartLifetime = 5f }, "Sparks");
        Make(new ParticleSystem
        {
            RateOverTime = 0f,
            StartLifetime = 0.1f,
            Bursts = new[] { new ParticleBurst(0f, 3) },
            DeathSubEmitter = sparks,
            DeathSubEmitCount = 4,
        });

        Run(0.2);

        Assert.Equal(12, sparks.ParticleCount);
    }

    [Fact]
    public void OneSeedGivesOneRun()
    {
        // Builds a separate world per call, so both runs of seed 3 start from the same state. The
        // sphere shape makes birth positions depend on the random numbers.
        Vector3[] Positions(int seed)
        {
            using var seeded = new World(seed: seed);
            var system = seeded.CreateNode("Effect").Add(new ParticleSystem
            {
                Bursts = new[] { new ParticleBurst(0f, 5) },
                Shape = { Kind = ParticleShapeKind.Sphere },
            });
            seeded.Step(0.1);
            var list = new DrawList();
            system.Node.Add(new ParticleRenderer()).Submit(list);
            // Reads the first InstanceCount entries, and ToArray evaluates the query before the
            // using disposes the world.
            return list.Items[0].Instances!.Take(list.Items[0].InstanceCount).Select(m => m.Translation).ToArray();
        }

        Assert.Equal(Positions(3), Positions(3));
        Assert.NotEqual(Positions(3), Positions(4));
    }
}
