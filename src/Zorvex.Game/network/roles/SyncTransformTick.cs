namespace Zorvex;

/// <summary>
/// Hands every transform moved so far this frame to the physics world, once a frame after the late updates,
/// so that the queries that follow (hand colliders on secrets, beams on the head) see this frame's poses.
/// Bound once by a stage's or the tutorial's installer.
/// </summary>
public sealed class SyncTransformTick : ITickable
{
    private readonly World world;

    public SyncTransformTick(World world)
    {
        this.world = world;
    }

    public void Tick() => PhysicsWorld.Of(world).SyncTransforms();
}
