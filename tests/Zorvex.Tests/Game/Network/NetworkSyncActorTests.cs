/*
 * Follows a player's networked copy from its client id to a seat, an avatar and moving tracking
 * targets. Setting the id starts the setup, which finishes over the next steps, so the tests step
 * the world before looking. Poses are written straight into the synced data in place of network
 * traffic. The later tests take the parts alone: the targets that smooth motion and the selector
 * that dresses an avatar for its seat.
 */
using Zorvex.Network;
using Zorvex.Tests.Engine.IK;

namespace Zorvex.Tests.Game.Network;

public sealed class NetworkSyncActorTests
{
    /// <summary>
    /// The waist and feet always hold positions; enableWaist alone says whether they are to be
    /// used.
    /// </summary>
    private static NetworkSyncActor.TrackingData Pose(float headHeight, bool waist) => new()
    {
        head = new() { position = new Vector3(0.2f, headHeight, 0.3f), rotation = Quaternion.Identity },
        leftHand = new() { position = new Vector3(-0.5f, 1.2f, 0.2f), rotation = Quaternion.Identity },
        rightHand = new() { position = new Vector3(0.5f, 1.2f, 0.2f), rotation = Quaternion.Identity },
        waist = new() { position = new Vector3(0f, 1f, 0f), rotation = Quaternion.Identity },
        leftFoot = new() { position = new Vector3(-0.1f, 0f, 0f), rotation = Quaternion.Identity },
        rightFoot = new() { position = new Vector3(0.1f, 0f, 0f), rotation = Quaternion.Identity },
        enableWaist = waist,
    };

    /// <summary>
    /// Raises the serial with each pose, so two poses in a row never carry the same number.
    /// </summary>
    private static void Receive(NetworkSyncActor actor, NetworkSyncActor.TrackingData pose)
    {
        actor.syncData.tracking = pose;
        actor.syncData.serialId++;
    }

    [Fact]
    public void ASeatedCopyKeepsItsSeatsAvatarAndFollowsTheReceivedPoses()
    {
        using var seats = new SeatFixture();
        var node = seats.World.CreateNode("Actor");
        var actor = node.Add(new NetworkSyncActor());
        var solvers = new List<FullBodyIK>();
        for (var i = 0; i < 2; i++)
        {
            var model = seats.World.CreateNode($"Model{i}", node);
            solvers.Add(model.Add(new FullBodyIK { Rig = TestHumanoid.Build(model) }));
            actor.models.Add(model);
        }

        var assigned = new List<int>();
        // Subscribed before the id is set, and the list would show a second call as well as a
        // wrong id.
        actor.onClientIdAssigned += assigned.Add;
        seats.Step();
        actor.SetClientId(1);
        seats.Step(2);
        Assert.Equal(new[] { 1 }, assigned);
        Assert.Same(seats.Provider.positions[1], node.Parent);
        // The models are indexed by client id: id 1 keeps the second and destroys the first.
        Assert.False(actor.models[0].IsAlive());
        var ik = solvers[1];

        Receive(actor, Pose(headHeight: 1.8f, waist: false));
        seats.Step();
        // The height of 1.8 is cut to headHeightMax while x and z pass unchanged. The first pose
        // is reached in a single step, without smoothing.
        Assert.Equal(new Vector3(0.2f, IKInfoReceiver.headHeightMax, 0.3f), ik.Head.Target!.Position);
        // Without a waist tracker the pelvis has no pull and the feet get no targets.
        Assert.Equal(0f, ik.Pelvis.PositionWeight);
        Assert.Null(ik.LeftFoot.Target);

        Receive(actor, Pose(headHeight: 1.5f, waist: true));
        seats.Step();
        var head = ik.Head.Target.GetComponent<TrackingTargetTransform>()!;
        // Reads the destination, not the position, because later poses are approached over several
        // frames. 1.5 is below the limit and passes uncut.
        Assert.Equal(1.5f, head.destinationPosition.Y);
        Assert.Equal(1f, ik.Pelvis.PositionWeight);
        // A second pose reuses the receiver made for the first.
        Assert.Single(node.GetComponents<IKInfoReceiver>());
    }

    [Fact]
    public void TheMonitorKeepsNothingAndSitsNowhere()
    {
        using var seats = new SeatFixture();
        var actor = seats.AddActor(NetworkDefines.MONITOR_CLIENT_ID);
        seats.Step();
        // Setup counts as finished for the monitor too, so finishSetup alone does not mean that
        // there is a seat.
        Assert.True(actor.finishSetup);
        Assert.Empty(actor.Node.Children);
        Assert.Null(actor.Node.Parent);
        Assert.False(actor.IsSeated);
    }

    [Fact]
    public void AnIdWithoutASeatIsNotSeatedAndRaisesNothing()
    {
        using var seats = new SeatFixture();
        var assigned = false;
        var node = seats.World.CreateNode("Actor");
        var actor = node.Add(new NetworkSyncActor());
        actor.onClientIdAssigned += _ => assigned = true;
        seats.Step();
        // Id 3 lies in the valid range of 0 to 4, but the fixture has no seat for it. Setup still
        // ends, no event is raised and Refresh leaves the actor out.
        actor.SetClientId(3);
        seats.Step(2);
        Assert.True(actor.finishSetup);
        Assert.False(actor.IsSeated);
        Assert.False(assigned);
        seats.Status.Refresh(forceNetwork: false);
        Assert.Empty(seats.Status.allActors);
    }

    [Fact]
    public void CopiesStartHiddenAndAListenerToTheSeatEntryShowsTheAvatarKept()
    {
        using var seats = new SeatFixture();
        // The order matters: Refresh takes the newly seated actor into the list, and only then can
        // SetVisibleOtherPlayers reach it.
        seats.Provider.onNewTransformEntried += () =>
        {
            seats.Status.Refresh(forceNetwork: false);
            seats.Status.SetVisibleOtherPlayers(true);
        };
        var node = seats.World.CreateNode("Actor");
        var actor = node.Add(new NetworkSyncActor());
        // Select is lazy and its body creates the models, so ToList is what makes them exist, once
        // each, before the first step.
        var models = Enumerable.Range(0, 2).Select(i =>
        {
            var model = seats.World.CreateNode($"Model{i}", node);
            actor.models.Add(model);
            return model.Add(new NetworkAvatarVisibility());
        }).ToList();
        seats.Step();
        Assert.False(models[1].IsVisible);

        actor.SetClientId(1);
        seats.Step(2);
        Assert.True(models[1].IsVisible);
    }

    /// <summary>
    /// The limit of 0.6 is inclusive. A gap of 0.59 closes by 1.3 units a second, about 0.0217 in
    /// one frame of 1/60 s, while 0.6 is covered at once.
    /// </summary>
    [Theory]
    [InlineData(0.59f, 1.3f / 60f)]
    [InlineData(0.6f, 0.6f)]
    public void TargetsCloseSmallGapsAtTheirSpeedAndJumpLargeOnes(float gap, float expectedStep)
    {
        using var world = new World();
        var target = world.CreateNode("Target").Add(new TrackingTargetTransform());
        // Sets the starting point at once; SetLerpDestination only names the goal that the next
        // step moves towards.
        target.SetTransform(Vector3.Zero, Quaternion.Identity);
        target.SetLerpDestination(new Vector3(gap, 0f, 0f), Quaternion.Identity);
        world.Step(SeatFixture.Frame);
        Assert.Equal(expectedStep, target.Node.Position.X, 4);
    }

    /// <summary>
    /// The same rule for angles: 44.9 degrees turns at 200 degrees a second, about 3.33 in one
    /// frame, and 45 jumps.
    /// </summary>
    [Theory]
    [InlineData(44.9f, 200f / 60f)]
    [InlineData(45f, 45f)]
    public void TargetsTurnSmallAnglesAtTheirSpeedAndJumpLargeOnes(float degrees, float expectedTurn)
    {
        using var world = new World();
        var target = world.CreateNode("Target").Add(new TrackingTargetTransform());
        target.SetTransform(Vector3.Zero, Quaternion.Identity);
        target.SetLerpDestination(Vector3.Zero, Maths.FromEuler(0f, degrees, 0f));
        world.Step(SeatFixture.Frame);
        Assert.Equal(expectedTurn, Maths.Angle(Quaternion.Identity, target.Node.Rotation), 2);
    }

    [Theory]
    [InlineData(0, "seat0-a", "seat0-b")]
    [InlineData(2, "seat2-a", "seat2-b")]
    public void EachSeatWearsItsOwnTextures(int seat, string first, string second)
    {
        using var world = new World();
        var sets = Enumerable.Range(0, 3).Select(i => new AvatarBodyMaterialSelector.TextureSet
        {
            textures = { new Texture2D(1, 1, $"seat{i}-a"), new Texture2D(1, 1, $"seat{i}-b") },
        }).ToList();
        var model = world.CreateNode("Model");
        var renderer = model.AddChild("Body").Add(new MeshRenderer());
        renderer.Materials = new[] { new Material("body"), new Material("body"), new Material("eyes") };
        // The two body slots hold the textures in swapped order, so the result shows that a slot
        // is matched by the texture it wears and not by its number. For seat 2, slot 0 wears
        // "seat0-b", the second of its set, and so gets "seat2-b".
        renderer.Materials[0].SetTexture(AvatarBodyMaterialSelector.TextureProperty, sets[0].textures[1]);
        renderer.Materials[1].SetTexture(AvatarBodyMaterialSelector.TextureProperty, sets[0].textures[0]);
        var selector = model.Add(new AvatarBodyMaterialSelector { textureSet = sets });
        world.Step(SeatFixture.Frame);

        selector.Apply(seat);
        Assert.Equal(second, renderer.Materials[0].GetTexture(AvatarBodyMaterialSelector.TextureProperty)!.Name);
        Assert.Equal(first, renderer.Materials[1].GetTexture(AvatarBodyMaterialSelector.TextureProperty)!.Name);
        // A material without a texture from the sets is left alone.
        Assert.Null(renderer.Materials[2].GetTexture(AvatarBodyMaterialSelector.TextureProperty));
    }
}
