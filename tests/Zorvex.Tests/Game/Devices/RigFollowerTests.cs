/*
 * Tests the nodes that follow or measure the player's tracked space: the smoothed follower, the
 * nearest wall query and the player head. The first two run in a bare world with positions set by
 * hand. The head tests use the full rig and hold a key to move the camera, then compare the head
 * with the camera or with a fixed seat.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class RigFollowerTests
{
    [Fact]
    public void SmoothedFollowerSnapsBackWhenPulledTooFarAndRestartsFromRest()
    {
        using var world = new World();
        var parent = world.CreateNode("parent");
        var follower = parent.AddChild("follower");
        var child = follower.AddChild("smoothed");
        follower.Add(new TrackingObjectSmoothDamp { smoothTime = 0.1f, skipLength = 0.5f });
        world.Step(1 / 60.0);

        follower.LocalPosition = new Vector3(0.3f, 0f, 0f);
        world.Step(1 / 60.0);
        // After a single frame with a smoothing time of 0.1 s, the child has set off towards 0.3
        // but has not arrived.
        Assert.InRange(child.Position.X, 0.001f, 0.299f);

        // 2 m is beyond skipLength (0.5), so the follower is put back at its parent's origin
        // instead of being smoothed.
        follower.LocalPosition = new Vector3(2f, 0f, 0f);
        world.Step(1 / 60.0);
        Assert.Equal(Vector3.Zero, follower.LocalPosition);
    }

    [Fact]
    public void NearestWallNeedsTrackingAndAtLeastOneWall()
    {
        using var world = new World();
        var space = world.CreateNode("space").Add(new VRPlaySpaceRoot());
        var normal = Vector3.One;
        var distance = 7f;
        Assert.False(space.GetNearestPlaneInfo(Vector3.Zero, ref normal, ref distance));
        // With tracking on but no walls the call fails, yet it still overwrites the distance; with
        // tracking off, below, both ref values stay as they were.
        Assert.Equal(float.MaxValue, distance);

        space.enableTracking = false;
        distance = 7f;
        Assert.False(space.GetNearestPlaneInfo(Vector3.Zero, ref normal, ref distance));
        Assert.Equal((7f, Vector3.One), (distance, normal));

        var wall = world.CreateNode("wall");
        wall.Position = new Vector3(0f, 0f, 2f);
        // The tilt turns the wall's up axis along Z, so the origin is 2 m from its plane;
        // untilted, the distance would be 0.
        wall.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        space.planes = [wall];
        space.enableTracking = true;
        Assert.True(space.GetNearestPlaneInfo(Vector3.Zero, ref normal, ref distance));
        Assert.Equal(2f, MathF.Abs(distance), 3);
    }

    [Fact]
    public void HeadFollowsTheHeadsetCameraAfterTheFramesOtherUpdates()
    {
        using var rig = new RigHost();
        var head = rig.Host.World.CreateNode("PlayerHead").Add(new PlayerHeadTransform());
        rig.Host.At(rig.Host.Seconds, q => q.Key(Key.Right, true));
        rig.Host.RunSeconds(0.2);
        // The match is exact, so the head must copy the camera after it has moved; copying earlier
        // would leave it a frame behind.
        Assert.Equal(rig.Rig.HeadTransform!.Position, head.Node.Position);
    }

    [Fact]
    public void WatchedShowSeatsTheHeadOnceAndNeverFollowsTheCamera()
    {
        using var rig = new RigHost();
        rig.Host.World.Container.Bind(new BattleSettings { playMode = BattleSettings.PlayMode.ViewingShow });
        var root = new StageDataInstaller.Pose(new Vector3(10f, 0f, 0f), new Vector3(0f, 90f, 0f));
        var locator = new StageDataInstaller.Locator(root, new Vector3(0f, 0f, 2f), Vector3.Zero);
        var stage = new StageDataInstaller.StageData("test", 0, locator, default, default);
        rig.Host.World.Container.Bind(new StageDataInstaller.StageRecord(stage));
        var head = rig.Host.World.CreateNode("PlayerHead").Add(new PlayerHeadTransform());
        rig.Host.At(rig.Host.Seconds, q => q.Key(Key.Right, true));
        rig.Host.RunSeconds(0.2);

        var seat = head.Node.Position;
        // The root's 90 degree yaw turns the seat's local 2 m along Z into world X: 10 + 2 = 12.
        Assert.Equal(12f, seat.X, 3);
        Assert.Equal(PlayerHeadTransform.defaultHeightOffset, seat.Y, 3);
        Assert.NotEqual(rig.Rig.HeadTransform!.Position, seat);
    }
}
