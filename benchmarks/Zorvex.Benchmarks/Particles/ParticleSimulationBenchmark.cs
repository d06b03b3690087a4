/*
 * Drives the particle systems directly, without stepping the world, so the figure covers
 * simulation and draw submission alone. Setup builds the effects and runs them to a steady count
 * through SimulateFrame, the same method the benchmark then times. The lists and the draw list are
 * reused by every frame.
 */
using BenchmarkDotNet.Attributes;

namespace Zorvex.Benchmarks.Particles;

/// <summary>
/// A busy stage's worth of effects: twenty looping systems at their steady count, advanced by one 60 Hz frame
/// and drawn into a list. Allocated bytes should read zero.
/// </summary>
[MemoryDiagnoser]
public class ParticleSimulationBenchmark
{
    private const int SystemCount = 20;
    private const float FrameSeconds = 1f / 60f;

    private readonly List<ParticleSystem> systems = new();
    /// <summary>
    /// Kept in step with systems: the same index in both lists belongs to the same node.
    /// </summary>
    private readonly List<ParticleRenderer> renderers = new();
    private readonly DrawList list = new();
    private World world = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(seed: 11);
        for (var i = 0; i < SystemCount; i++)
        {
            var node = world.CreateNode("Effect " + i);
            node.Position = new Vector3(i, 0f, 0f);
            // Continuous emission keeps up to about 225 alive (150 a second for 1.5 s), and a
            // round of three bursts adds 90, so 315 still fits under 400.
            var system = node.Add(new ParticleSystem
            {
                RateOverTime = 150f,
                StartLifetime = MinMaxFloat.Between(0.5f, 1.5f),
                StartSpeed = MinMaxFloat.Between(1f, 3f),
                GravityModifier = 0.3f,
                SimulationSpace = i % 2 == 0 ? SimulationSpace.World : SimulationSpace.Local,
                MaxParticles = 400,
                Bursts = new[] { new ParticleBurst(0f, 30, Cycles: 3, Interval: 0.5f) },
                SizeOverLifetime = LifetimeCurve.Linear(1f, 0f),
                ColorOverLifetime = ColorGradient.FromTo(Color.White, Color.Clear),
            });
            systems.Add(system);
            renderers.Add(node.Add(new ParticleRenderer
            {
                Mode = i % 2 == 0 ? ParticleRenderMode.Billboard : ParticleRenderMode.Stretched,
            }));
        }

        // 180 frames make 3 s, twice the longest lifetime, so particles are already expiring as
        // others are born.
        for (var frame = 0; frame < 180; frame++)
        {
            SimulateFrame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public int SimulateAndDrawOneFrame() => SimulateFrame();

    private int SimulateFrame()
    {
        // Without this the list would carry the previous frame's items and grow with each call.
        list.Clear();
        var alive = 0;
        for (var i = 0; i < systems.Count; i++)
        {
            systems[i].Simulate(FrameSeconds);
            renderers[i].Submit(list);
            alive += systems[i].ParticleCount;
        }

        return alive;
    }
}
