/*
 * Checks that a frame with avatar, laser and two held keys allocates no managed memory once the
 * rig has settled.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class SteadyFrameTests
{
    [Fact]
    public void RigWithTheAvatarAndTheLaserAllocatesNothingInASteadyFrame()
    {
        using var rig = new RigHost(withAvatar: true);
        rig.Rig.Node.GetComponentInChildren<UIPointerDrawerRoot>(includeInactive: true)!.SetVisible(true);
        rig.Host.At(rig.Host.Seconds, q =>
        {
            q.Key(Key.W, true);
            q.Key(Key.L, true);
        });
        // These frames take the one-time allocations and let both strokes finish, so that the 60
        // measured frames hold only steady work.
        rig.Host.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            rig.Host.World.Step(rig.Host.FrameSeconds);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
