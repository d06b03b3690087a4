/*
 * Tests where players sit and how the shared seat root is placed. One theory maps client ids to
 * seats without a world. The others add the network seats to a headless scene and move their root,
 * either through a stand point controller that reads points from a loaded background or directly
 * through the provider. A step after adding a component lets it start before it is used.
 */
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Stages;

[Collection(StaticStateCollection.Name)]
public sealed class SeatTests
{
    /// <summary>
    /// Of these ids only 1 gets the second seat; larger ones and a negative one fall back to seat
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(4, 0)]
    [InlineData(8080, 0)]
    [InlineData(-1, 0)]
    public void TheLocalPlayerSitsInItsOwnSeatOrTheFirstWhenTheStageHasNone(int clientId, int seat) =>
        Assert.Equal(seat, DancePositionController.SeatOf(clientId));

    [Fact]
    public void TheViewingShowPutsTheSeatsOnTheChosenStandPoint()
    {
        using var world = new HeadlessWorld();
        var seats = Zorvex.Content.NetworkSeats.Add(world.Scene);
        var background = "Background";
        world.World.Scenes.Register(background, scene =>
        {
            var root = scene.CreateRoot("ROOT");
            var points = new[] { root.AddChild("A"), root.AddChild("B"), root.AddChild("C") };
            // Only the third point is moved, so index 2 is distinguishable from the starting point
            // at the origin.
            points[2].LocalPosition = new Vector3(3.5f, 0f, -2.5f);
            points[2].LocalEulerAngles = new Vector3(0f, -25f, 0f);
            root.Add(new ViewingShowStandPoint { Points = points });
        });
        world.World.Scenes.Load(background);
        var points = world.Scene.CreateRoot("Points").Add(new ViewingShowStandPointController());
        world.Step();

        points.Initialize(background);
        Assert.Equal(Vector3.Zero, seats.Node.Position);
        Assert.Equal(Vector3.Zero, seats.GetPositionTransform(0)!.LocalPosition);
        Assert.Equal(Vector3.Zero, seats.GetPositionTransform(1)!.LocalPosition);

        points.SetStandPosition(2);
        Assert.Equal(2, points.CurrentPointIndex);
        // The seats have no offset of their own in this mode, so moving the root puts seat 0
        // exactly on the point.
        Assert.Equal(new Vector3(3.5f, 0f, -2.5f), seats.GetPositionTransform(0)!.Position);
        // With three points, index 7 is out of range and leaves the seats where they were.
        points.SetStandPosition(7);
        Assert.Equal(new Vector3(3.5f, 0f, -2.5f), seats.Node.Position);
    }

    [Fact]
    public void ASecondProviderRemovesItselfAndTheFirstKeepsItsPose()
    {
        using var world = new HeadlessWorld();
        var first = Zorvex.Content.NetworkSeats.Add(world.Scene);
        // The first provider must have started and claimed Instance before the second one appears.
        world.Step();
        first.SetRootTransform(new Vector3(1f, 0f, 2f), Quaternion.Identity);
        var second = Zorvex.Content.NetworkSeats.Add(world.Scene);
        world.Step();
        Assert.Same(first, PlayerPositionProvider.Instance);
        Assert.True(second.IsDestroyed);
        first.ResetRootTransform();
        Assert.Equal(Vector3.Zero, first.Node.Position);
    }
}
