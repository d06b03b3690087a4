/*
 * Checks that a DanceFormationPeople removes itself when it needs more players than are playing,
 * and otherwise copies the host's pose onto its own model.
 */
namespace Zorvex.Tests.Game.Stages.Crowds;

public sealed class DanceFormationTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ADancerForMorePlayersThanPlayLeavesItselfOut(int availablePlayerCount, bool removed)
    {
        // The settings keep their defaults, under which a dancer for 1 player stays and one for 2
        // goes.
        using var stage = new CrowdStage(s => s.Scene.Container.Bind(s.Root.AddChild("Settings").Add(new InGameSettings())));
        var host = stage.Root.AddChild("Host");
        // The host's hips are turned 0.4 radians while the dancer's start unrotated, so equal
        // rotations later prove the pose was copied.
        host.AddChild(DanceFormationPeople.PlayerNodeName).AddChild("Hips").LocalRotation =
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.4f);
        stage.Scene.Container.Bind(host.Add(new PosingAnimation()));
        var dancer = stage.Root.AddChild("Dancer").Add(new DanceFormationPeople
        {
            availablePlayerCount = availablePlayerCount,
            modelTemplate = new Prefab("Model", (world, parent) =>
            {
                var node = world.CreateNode("Model", parent);
                node.AddChild(DanceFormationPeople.PlayerNodeName).AddChild("Hips");
                return node;
            }),
        });

        stage.Step(2);

        Assert.Equal(removed, dancer.Node.IsDestroyed);
        if (!removed)
        {
            Assert.Equal(host.Find("player/Hips")!.LocalRotation, dancer.Model!.Find("player/Hips")!.LocalRotation);
        }
    }
}
