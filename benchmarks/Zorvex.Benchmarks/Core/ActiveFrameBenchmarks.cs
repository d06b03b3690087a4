using BenchmarkDotNet.Attributes;

namespace Zorvex.Benchmarks.Core;

/// <summary>
/// A frame with 2,000 active components that update, read input and move their nodes, while keys and a pad
/// stick come in: the steady state must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class ActiveFrameBenchmarks
{
    private const int ActiveComponents = 2_000;
    private const double FrameSeconds = 1.0 / 60.0;
    private const int PadId = 1;

    private World world = null!;
    private Input input = null!;
    private bool held;

    [GlobalSetup]
    public void Setup()
    {
        world = WorldStepBenchmarks.NewWorld(scene =>
        {
            var crowd = scene.CreateRoot("Crowd");
            for (var i = 0; i < ActiveComponents; i++)
            {
                crowd.AddChild("Member" + i).Add(new Turner());
            }
        });
        input = world.Container.Resolve<Input>();
        input.Queue.PadAdded(PadId, "bench pad");
        world.Step(FrameSeconds);
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public void FrameWithTwoThousandActiveComponents()
    {
        held = !held;
        input.Queue.Key(Key.D, held);
        input.Queue.PadAxis(PadId, PadAxis.LeftX, held ? 0.8f : -0.3f);
        world.Step(FrameSeconds);
    }
}
