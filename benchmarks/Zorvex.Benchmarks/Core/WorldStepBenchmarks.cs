using BenchmarkDotNet.Attributes;

namespace Zorvex.Benchmarks.Core;

/// <summary>
/// A frame of a world holding 10,000 inactive nodes, each with an updating component, against an empty
/// world: inactive nodes must cost nothing per frame, so the two should match.
/// </summary>
[MemoryDiagnoser]
public class WorldStepBenchmarks
{
    private const int InactiveNodes = 10_000;
    private const double FrameSeconds = 1.0 / 60.0;

    private World empty = null!;
    private World inactive = null!;

    [GlobalSetup]
    public void Setup()
    {
        empty = NewWorld(_ => { });
        inactive = NewWorld(scene =>
        {
            var parked = scene.CreateRoot("Parked");
            parked.SetActive(false);
            for (var i = 0; i < InactiveNodes; i++)
            {
                parked.AddChild("Node" + i).Add(new Turner());
            }
        });
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        empty.Dispose();
        inactive.Dispose();
    }

    [Benchmark(Baseline = true)]
    public void EmptyWorld() => empty.Step(FrameSeconds);

    [Benchmark]
    public void TenThousandInactiveNodes() => inactive.Step(FrameSeconds);

    internal static World NewWorld(SceneRecipe recipe)
    {
        var world = new World();
        Input.Install(world);
        world.Scenes.Register("Bench", recipe);
        world.Scenes.Load("Bench");
        world.Step(FrameSeconds);
        return world;
    }
}
