/*
 * Checks overlap and ray queries against spheres, boxes and capsules placed in a World, with
 * distances worked out by hand. Place builds a node per collider, and the Physics property fetches
 * the physics world that answers the queries. No test steps the world: queries pick up node
 * changes by themselves, unless AutoSyncTransforms is off and SyncTransforms has to be called.
 * Probes sit just inside or just outside a surface, so a small change to a size or position can
 * turn a result round.
 */
namespace Zorvex.Tests.Engine.Physics;

public sealed class PhysicsQueryTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Sets the transform and layer before adding the collider. The angles are in degrees.
    /// </summary>
    private T Place<T>(T collider, Vector3 position, Vector3? euler = null, int layer = 0)
        where T : Collider
    {
        var node = world.CreateNode(typeof(T).Name);
        node.Position = position;
        node.EulerAngles = euler ?? Vector3.Zero;
        node.Layer = layer;
        return node.Add(collider);
    }

    /// <summary>
    /// Looks the physics world up on each use. A setting such as AutoSyncTransforms holds from one
    /// use to the next because the lookup gives the same object for the same world.
    /// </summary>
    private PhysicsWorld Physics => PhysicsWorld.Of(world);

    /// <summary>
    /// The probe has radius 0.5, so contact with the ball ends at 1.5, with the box corner at
    /// 11.414 + 0.5 = 11.914, and with the capsule at 0.5 + 0.5 = 1 from its core. At y = 2.1 the
    /// probe is 1.1 above the core's end and misses.
    /// </summary>
    public static TheoryData<string, float, float, bool> SphereProbes => new()
    {
        // A unit ball at the origin.
        { "ball: touching from the side", 1.4f, 0f, true },
        { "ball: just apart", 1.6f, 0f, false },

        // A 2 × 2 × 2 box at x = 10, turned 45° about y: its corners reach 10 ± 1.414 along x.
        { "turned box: corner reaches past its unturned face", 11.85f, 0f, true },
        { "turned box: beyond its corner", 11.95f, 0f, false },

        // A capsule at x = 20, along y, radius 0.5, 3 m tall: its core runs from y = -1 to 1.
        { "capsule: beside its core", 20.6f, 0.9f, true },
        { "capsule: past its cap", 20f, 2.1f, false },
    };

    [Theory]
    [MemberData(nameof(SphereProbes))]
    public void SphereTestsAgreeWithEachShape(string _, float x, float y, bool expected)
    {
        // All three shapes are present in each case, so a false result also shows that the
        // neighbours are out of reach.
        Place(new SphereCollider { Radius = 1f }, Vector3.Zero);
        Place(new BoxCollider { Size = new Vector3(2f) }, new Vector3(10f, 0f, 0f), new Vector3(0f, 45f, 0f));
        Place(new CapsuleCollider { Radius = 0.5f, Height = 3f }, new Vector3(20f, 0f, 0f));

        Assert.Equal(expected, Physics.CheckSphere(new Vector3(x, y, 0f), 0.5f));
    }

    [Fact]
    public void RotatedBoxProbeFindsOnlyWhatItsTurnedVolumeCovers()
    {
        var ahead = Place(new SphereCollider { Radius = 0.1f }, new Vector3(1.3f, 0f, 1.3f));
        var aside = Place(new SphereCollider { Radius = 0.1f }, new Vector3(1.3f, 0f, -1.3f));
        var found = new List<Collider>();

        // A long thin box turned 45° about y runs along the x = z diagonal.
        var diagonal = Maths.FromEuler(0f, 45f, 0f);
        // The box is given by half extents. Ahead lies 1.3 × √2 = 1.84 m along the diagonal,
        // within 2.5; aside lies as far out across it, where the box reaches 0.2.
        var count = Physics.OverlapBox(Vector3.Zero, new Vector3(0.2f, 0.2f, 2.5f), diagonal, found);

        Assert.Equal(1, count);
        Assert.Same(ahead, Assert.Single(found));
        // This box does cover aside, but the mask selects layer 3 and aside is on layer 0. The
        // next check drops the mask and finds it.
        Assert.False(Physics.CheckBox(new Vector3(1.3f, 0f, -1.3f), new Vector3(0.2f), Maths.FromEuler(0f, 45f, 0f),
            layerMask: 1 << 3));
        Assert.True(Physics.CheckBox(aside.Node.Position, new Vector3(0.2f), Quaternion.Identity));
    }

    [Fact]
    public void DisabledInactiveAndMaskedCollidersAreIgnored()
    {
        var disabled = Place(new SphereCollider(), Vector3.Zero);
        var inactive = Place(new BoxCollider(), Vector3.Zero);
        var masked = Place(new CapsuleCollider(), Vector3.Zero, layer: 4);
        disabled.Enabled = false;
        inactive.Node.SetActive(false);

        // The mask takes every layer but 4, which leaves the disabled and the inactive collider,
        // and neither may answer.
        Assert.False(Physics.CheckSphere(Vector3.Zero, 1f, layerMask: ~(1 << 4)));
        Assert.True(Physics.CheckSphere(Vector3.Zero, 1f, layerMask: 1 << 4));

        disabled.Enabled = true;
        inactive.Node.SetActive(true);
        var found = new List<Collider>();
        // The default mask includes layer 4, so all three count; mask 1 means layer 0 alone and
        // leaves out the capsule.
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 1f, found));
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 1f, new List<Collider>(), layerMask: 1));
    }

    [Fact]
    public void SizesFollowTheWorldScaleOfTheNode()
    {
        var parent = world.CreateNode("Parent");
        parent.LocalScale = new Vector3(4f, 1f, 1f);
        var child = parent.AddChild("Box");
        child.Add(new BoxCollider { Size = Vector3.One });
        var ball = world.CreateNode("Ball");
        ball.Position = new Vector3(0f, 0f, 30f);
        ball.LocalScale = new Vector3(1f, 3f, 1f);
        ball.Add(new SphereCollider { Radius = 1f });

        // The parent's x scale of 4 stretches the unit box to ±2 along x, so 1.9 is inside. Along
        // y it still ends at 0.5, and 0.6 is beyond the probe's 0.05.
        Assert.True(Physics.CheckSphere(new Vector3(1.9f, 0f, 0f), 0.05f));
        Assert.False(Physics.CheckSphere(new Vector3(0f, 0.6f, 0f), 0.05f));
        // The y scale of 3 carries the 1 m ball up to 3 m, so 2.9 is inside.
        Assert.True(Physics.CheckSphere(new Vector3(0f, 2.9f, 30f), 0.05f));

        // Changing the parent alone must reach the child's collider: the box is back to ±0.5.
        parent.LocalScale = Vector3.One;
        Assert.False(Physics.CheckSphere(new Vector3(1.9f, 0f, 0f), 0.05f));
    }

    [Fact]
    public void RayFindsTheNearestHitWithItsPointNormalAndDistance()
    {
        var far = Place(new BoxCollider { Size = new Vector3(2f) }, new Vector3(0f, 0f, 10f));
        var near = Place(new SphereCollider { Radius = 1f }, new Vector3(0f, 0f, 5f), layer: 2);
        var turned = Place(new BoxCollider { Size = new Vector3(2f) }, new Vector3(5f, 0f, 0f),
            new Vector3(0f, 45f, 0f));
        Place(new CapsuleCollider { Radius = 0.5f, Height = 4f }, new Vector3(0f, 0f, -5f));

        // The near ball's surface is at 5 - 1 = 4 m, ahead of the box face at 10 - 1 = 9 m.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(near, hit.Collider);
        Assert.Equal(4f, hit.Distance, 4);
        AssertClose(new Vector3(0f, 0f, 4f), hit.Point);
        AssertClose(-Vector3.UnitZ, hit.Normal);

        // Without layer 2 the ray passes the ball. The direction has length 3, yet the distance
        // stays 9, in metres and not in multiples of the direction.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ * 3f, out hit, layerMask: ~(1 << 2)));
        Assert.Same(far, hit.Collider);
        Assert.Equal(9f, hit.Distance, 4);

        // The turned box shows a corner to the ray; 0.3 m off the axis the ray meets the face beside it.
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, 0.3f), Vector3.UnitX, out hit));
        Assert.Same(turned, hit.Collider);
        Assert.Equal(5f - MathF.Sqrt(2f) + 0.3f, hit.Distance, 3);
        AssertClose(Vector3.Normalize(new Vector3(-1f, 0f, 1f)), hit.Normal, 1e-3f);

        // At y = 0.7 the ray meets the capsule's straight side, whose core spans ±1.5, at z =
        // -4.5.
        Assert.True(Physics.Raycast(new Vector3(0f, 0.7f, 0f), -Vector3.UnitZ, out hit));
        Assert.Equal(4.5f, hit.Distance, 3);
        AssertClose(Vector3.UnitZ, hit.Normal);

        // The ball is 4 m away, so a limit of 3.9 finds nothing. A zero direction reports no hit
        // and does not throw.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, maxDistance: 3.9f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
    }

    [Fact]
    public void RayFromInsideAColliderSkipsItAndFindsTheNextOne()
    {
        Place(new SphereCollider { Radius = 2f }, Vector3.Zero);
        var beyond = Place(new SphereCollider { Radius = 1f }, new Vector3(0f, 0f, 6f));

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(beyond, hit.Collider);
    }

    [Fact]
    public void MovedNodesAreSeenAtOnceUnlessSyncIsLeftToTheCaller()
    {
        var ball = Place(new SphereCollider { Radius = 0.5f }, Vector3.Zero);
        ball.Node.Position = new Vector3(5f, 0f, 0f);
        Assert.True(Physics.CheckSphere(new Vector3(5f, 0f, 0f), 0.1f));

        // The last query left the ball known at x = 5. With automatic sync off, the move back
        // stays unseen until SyncTransforms.
        Physics.AutoSyncTransforms = false;
        ball.Node.Position = Vector3.Zero;
        Assert.False(Physics.CheckSphere(Vector3.Zero, 0.1f));
        Physics.SyncTransforms();
        Assert.True(Physics.CheckSphere(Vector3.Zero, 0.1f));
    }

    [Fact]
    public void ManyCollidersAreFoundExactlyByTheBroadPhase()
    {
        // A 40 × 40 grid a metre apart; a 1.2 m ball at a cell centre touches that ball and its 4 neighbours.
        for (var x = 0; x < 40; x++)
        {
            for (var z = 0; z < 40; z++)
            {
                Place(new SphereCollider { Radius = 0.25f }, new Vector3(x, 0f, z));
            }
        }

        // Centres within 0.8 + 0.25 = 1.05 m count: the ball itself and four at 1 m, but not the
        // diagonal ones at 1.41 m.
        Assert.Equal(5, Physics.OverlapSphere(new Vector3(17f, 0f, 23f), 0.8f, new List<Collider>()));
        // The ray runs along the row z = 39 through 40 balls and must return the first, at x = 0.
        Assert.True(Physics.Raycast(new Vector3(-3f, 0f, 39f), Vector3.UnitX, out var hit));
        Assert.Equal(new Vector3(0f, 0f, 39f), hit.Collider.Node.Position);
    }

    /// <summary>
    /// Compares by distance, because computed points and normals carry rounding error that exact
    /// equality would reject.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
