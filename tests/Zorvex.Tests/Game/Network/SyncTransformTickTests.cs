/*
 * Checks that, with automatic syncing off, a moved collider stays at its old place for physics
 * queries until SyncTransformTick runs; the first tick settles it at the start, the second
 * publishes the move.
 */
namespace Zorvex.Tests.Game.Network;

public sealed class SyncTransformTickTests
{
    [Fact]
    public void AColliderMovedThisFrameIsFoundByQueriesOnlyAfterTheTick()
    {
        using var world = new World();
        var physics = PhysicsWorld.Of(world);
        physics.AutoSyncTransforms = false;
        var hand = world.CreateNode("hand");
        hand.Add(new SphereCollider { Radius = 0.05f });
        var tick = new SyncTransformTick(world);
        tick.Tick();

        hand.Position = new Vector3(0, 1.2f, 0.4f);
        Assert.False(physics.CheckSphere(hand.Position, 0.01f));
        tick.Tick();

        Assert.True(physics.CheckSphere(hand.Position, 0.01f));
    }
}
