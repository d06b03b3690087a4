/*
 * Times single queries against a field that Setup builds once and nothing moves afterwards. The
 * fixed seed gives the same layout on each run, so results can be compared. The benchmarks share
 * the PhysicsWorld and change nothing but the reused result list.
 */
using BenchmarkDotNet.Attributes;

namespace Zorvex.Benchmarks.Physics;

/// <summary>
/// Queries against a crowded stage: 1,500 colliders of all three shapes scattered over 60 × 60 m, some turned.
/// Each benchmark runs one query; none should allocate.
/// </summary>
[MemoryDiagnoser]
public class PhysicsQueryBenchmark
{
    private const int ColliderCount = 1500;
    private const float FieldMetres = 60f;

    private readonly List<Collider> found = new();
    private World world = null!;
    private PhysicsWorld physics = null!;

    [GlobalSetup]
    public void Setup()
    {
        world = new World(seed: 5);
        var random = new Random(5);
        for (var i = 0; i < ColliderCount; i++)
        {
            var node = world.CreateNode("Prop " + i);
            node.Position = new Vector3(random.NextSingle() * FieldMetres, random.NextSingle() * 3f,
                random.NextSingle() * FieldMetres);
            node.EulerAngles = new Vector3(0f, random.NextSingle() * 360f, 0f);
            // Layers cycle by four and shapes by three, so every shape occurs on every layer, with
            // 375 colliders to a layer.
            node.Layer = i % 4;
            _ = (i % 3) switch
            {
                0 => (Collider)node.Add(new SphereCollider { Radius = 0.3f }),
                1 => node.Add(new BoxCollider { Size = new Vector3(0.6f, 1f, 0.4f) }),
                _ => node.Add(new CapsuleCollider { Radius = 0.2f, Height = 1.2f }),
            };
        }

        physics = PhysicsWorld.Of(world);
        // The world is never stepped here, so the placed nodes are synced by hand before the first
        // query.
        physics.SyncTransforms();
    }

    [GlobalCleanup]
    public void Cleanup() => world.Dispose();

    [Benchmark]
    public int OverlapSphere()
    {
        // Clear keeps the list's capacity, so later queries can refill it without growing it.
        found.Clear();
        return physics.OverlapSphere(new Vector3(30f, 1f, 30f), 2f, found);
    }

    [Benchmark]
    public bool CheckTurnedBox() =>
        physics.CheckBox(new Vector3(20f, 1f, 40f), new Vector3(1f, 1f, 3f), Maths.FromEuler(0f, 30f, 0f), 1 << 2);

    [Benchmark]
    public float RaycastAcrossTheField() =>
        physics.Raycast(new Vector3(-1f, 1f, 30f), Vector3.UnitX, out var hit) ? hit.Distance : -1f;
}
