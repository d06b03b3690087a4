/*
 * Checks two calibration helpers: the single AvatarIKInstance that an avatar owns, and the waist
 * search that moves a node in small steps and settles on the best height it met.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class CalibrationInstanceTests
{
    [Fact]
    public void TheAvatarsOwnInstanceSwitchesItsSolverOnAndASecondOneDestroysItsObject()
    {
        using var rig = new RigHost(withAvatar: true);
        var avatar = rig.Avatar!.Node;
        var first = avatar.GetComponent<AvatarIKInstance>()!;
        Assert.Same(first, AvatarIKInstance.Instance);
        var other = rig.Host.World.CreateNode("other");
        // The avatar's instance already holds the static slot, so the newcomer's whole node is
        // destroyed at once, before any frame runs.
        other.Add(new AvatarIKInstance());
        Assert.True(other.IsDestroyed);
        Assert.Same(first, AvatarIKInstance.Instance);

        rig.Host.RunFrames(1);
        Assert.True(avatar.GetComponent<FullBodyIK>()!.Enabled);
        Assert.False(first.IsCalibrating);
    }

    [Fact]
    public void WaistSearchStopsAtSevenTenthsOfAMetreAndReturnsToTheBestHeight()
    {
        using var world = new World();
        Node Locator(string name, float y)
        {
            var node = world.CreateNode(name);
            node.Position = new Vector3(0f, y, 0f);
            return node;
        }

        var adjuster = world.CreateNode("calibration").Add(new IKWaistPositionAdjuster
        {
            neckNode = Locator("neck", 1.4f),
            kneeAdjustLocatorR = Locator("knee", 0.5f),
            footTopR = Locator("foot", 0.1f),
            toaAdjustLocatorR = Locator("toe", 0.0f),
        });
        var waist = Locator("waist", 1f);
        adjuster.StartAdjust(waist);
        // The search advances as the world steps; the cap of 800 frames keeps a search that never
        // ends from hanging the test.
        for (var frame = 0; frame < 800 && !adjuster.IsFinished(); frame++)
        {
            world.Step(1 / 60.0);
        }

        Assert.True(adjuster.IsFinished());
        // About 700 steps over 0.7 m means roughly 1 mm a step. The waist must then go back to 1
        // m, the height it started from, rather than stay where the search stopped.
        Assert.InRange(adjuster.Steps, 700, 701);
        Assert.Equal(1f, waist.Position.Y, 3);
    }
}
