/*
 * Checks trigger events, collision events and rigid body motion by stepping a World one fixed step
 * at a time. A Journal on a node turns each callback into a line of text with the other node's
 * name, so a test can compare both which events came and in which order. Moves made between steps
 * show up in the events of the next step. Because the expected lists are exact, an added or
 * removed Step call changes the result.
 */
namespace Zorvex.Tests.Engine.Physics;

public sealed class TriggerAndBodyTests : IDisposable
{
    /// <summary>
    /// Passing exactly this length to Step runs one fixed step, which lets the tests count events
    /// per step.
    /// </summary>
    private const double FixedStep = 0.02;

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Receives callbacks for the colliders on its own node and keeps them in arrival order. The
    /// prefixes tell triggers (enter, stay, exit) from solid contacts (hit, part).
    /// </summary>
    private sealed class Journal : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Lines { get; } = new();

        public void OnTriggerEnter(Collider other) => Lines.Add("enter " + other.Node.Name);

        public void OnTriggerStay(Collider other) => Lines.Add("stay " + other.Node.Name);

        public void OnTriggerExit(Collider other) => Lines.Add("exit " + other.Node.Name);

        public void OnCollisionEnter(Collision collision) => Lines.Add("hit " + collision.Other.Node.Name);

        public void OnCollisionExit(Collision collision) => Lines.Add("part " + collision.Other.Node.Name);
    }

    [Fact]
    public void TriggersReportEnterStayAndExitOnBothSidesAtTheFixedStep()
    {
        var zone = world.CreateNode("Zone");
        zone.Add(new BoxCollider { Size = new Vector3(2f), IsTrigger = true });
        var zoneJournal = zone.Add(new Journal());
        var hand = world.CreateNode("Hand");
        hand.Position = new Vector3(5f, 0f, 0f);
        hand.Add(new SphereCollider { Radius = 0.2f });
        var handJournal = hand.Add(new Journal());

        // The hand is 5 m away, so a first step reports nothing.
        world.Step(FixedStep);
        Assert.Empty(zoneJournal.Lines);

        // The four steps give enter, stay, exit and then nothing, since an exit is reported once.
        // Neither node has a rigid body, and the events still come.
        hand.Position = Vector3.Zero;
        world.Step(FixedStep);
        world.Step(FixedStep);
        hand.Position = new Vector3(5f, 0f, 0f);
        world.Step(FixedStep);
        world.Step(FixedStep);

        Assert.Equal(new[] { "enter Hand", "stay Hand", "exit Hand" }, zoneJournal.Lines);
        Assert.Equal(new[] { "enter Zone", "stay Zone", "exit Zone" }, handJournal.Lines);
    }

    [Fact]
    public void MovingFromOneTriggerToAnotherExitsTheOldBeforeEnteringTheNew()
    {
        var hand = world.CreateNode("Hand");
        hand.Add(new SphereCollider { Radius = 0.2f });
        var journal = hand.Add(new Journal());
        foreach (var (name, x) in new[] { ("Left", -2f), ("Right", 2f) })
        {
            var zone = world.CreateNode(name);
            zone.Position = new Vector3(x, 0f, 0f);
            zone.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        }

        hand.Position = new Vector3(-2f, 0f, 0f);
        world.Step(FixedStep);
        // The hand jumps from one zone to the other between two steps, so the exit and the enter
        // fall in the same step and their order is visible.
        hand.Position = new Vector3(2f, 0f, 0f);
        world.Step(FixedStep);

        Assert.Equal(new[] { "enter Left", "exit Left", "enter Right" }, journal.Lines);
    }

    [Fact]
    public void WithinAStepEntersComeBeforeStays()
    {
        // At x = -1 the hand touches Wide, 1 m away with reach 1.5 + 0.2, but not Narrow, 1.5 m
        // away with reach 0.5 + 0.2. At 0.4 it is in both.
        var hand = world.CreateNode("Hand");
        hand.Position = new Vector3(-1f, 0f, 0f);
        hand.Add(new SphereCollider { Radius = 0.2f });
        var journal = hand.Add(new Journal());
        foreach (var (name, x) in new[] { ("Wide", 0f), ("Narrow", 0.5f) })
        {
            var zone = world.CreateNode(name);
            zone.Position = new Vector3(x, 0f, 0f);
            zone.Add(new SphereCollider { Radius = x == 0f ? 1.5f : 0.5f, IsTrigger = true });
        }

        world.Step(FixedStep);
        hand.Position = new Vector3(0.4f, 0f, 0f);
        world.Step(FixedStep);

        // Wide was created first and already overlapped, yet its stay comes after Narrow's enter
        // in the second step.
        Assert.Equal(new[] { "enter Wide", "enter Narrow", "stay Wide" }, journal.Lines);
    }

    [Fact]
    public void DisablingAColliderInsideATriggerEndsTheOverlap()
    {
        var zone = world.CreateNode("Zone");
        zone.Add(new SphereCollider { Radius = 1f, IsTrigger = true });
        var journal = zone.Add(new Journal());
        var hand = world.CreateNode("Hand");
        var handCollider = hand.Add(new SphereCollider { Radius = 0.2f });

        world.Step(FixedStep);
        // Switching the collider off must still give the zone its exit on the next step; the step
        // after that adds nothing.
        handCollider.Enabled = false;
        world.Step(FixedStep);
        world.Step(FixedStep);

        Assert.Equal(new[] { "enter Hand", "exit Hand" }, journal.Lines);
    }

    /// <summary>
    /// The heights follow from the floor's top at y = 0: the ball's radius, half the 0.5 m box, and
    /// half the 1 m capsule.
    /// </summary>
    public static TheoryData<string, float> RestingShapes => new()
    {
        // shape, height of its centre when resting on the floor
        { "ball", 0.25f },
        { "box", 0.25f },
        { "capsule", 0.5f },
    };

    [Theory]
    [MemberData(nameof(RestingShapes))]
    public void BodyFallsUnderGravityAndComesToRestOnTheFloorWithOneHit(string shape, float restHeight)
    {
        var floor = world.CreateNode("Floor");
        // The floor is 1 m thick with its centre at -0.5, which puts its top at y = 0. It has no
        // rigid body and stays where it is.
        floor.Add(new BoxCollider { Size = new Vector3(10f, 1f, 10f) });
        floor.Position = new Vector3(0f, -0.5f, 0f);
        var faller = world.CreateNode("Faller");
        faller.Position = new Vector3(0f, 2f, 0f);
        var body = faller.Add(new RigidBody { Mass = 2f });
        // The switch is run for its effect of adding a collider. The cast in the first arm gives
        // the arms the common type Collider.
        _ = shape switch
        {
            "ball" => (Collider)faller.Add(new SphereCollider { Radius = 0.25f }),
            "box" => faller.Add(new BoxCollider { Size = new Vector3(0.5f) }),
            _ => faller.Add(new CapsuleCollider { Radius = 0.25f, Height = 1f }),
        };
        var journal = faller.Add(new Journal());

        world.Step(FixedStep);
        // One step of gravity gives -0.1962 m/s; the mass of 2 does not enter.
        Assert.Equal(-9.81f * 0.02f, body.Velocity.Y, 4);

        // Another 3 s, where the fall itself takes about 0.6 s, so the rest is time to settle.
        for (var i = 0; i < 150; i++)
        {
            world.Step(FixedStep);
        }

        Assert.Equal(restHeight, faller.Position.Y, 2);
        // The limit lies just above the 0.196 m/s that gravity adds in one step.
        Assert.True(MathF.Abs(body.Velocity.Y) < 0.25f, $"still moving at {body.Velocity.Y}");
        // A single hit and no part line show that the resting contact is held and does not
        // flicker.
        Assert.Equal(new[] { "hit Floor" }, journal.Lines);
    }

    [Fact]
    public void ForcesTorqueAndTheKinematicSwitchActOverTheFixedStep()
    {
        var node = world.CreateNode("Puck");
        var body = node.Add(new RigidBody { Mass = 2f, UseGravity = false });

        // 4 N on 2 kg is 2 m/s², which over 0.02 s gives 0.04 m/s.
        body.AddForce(new Vector3(4f, 0f, 0f));
        body.AddTorque(new Vector3(0f, 1f, 0f));
        world.Step(FixedStep);
        Assert.Equal(0.04f, body.Velocity.X, 5);
        Assert.True(body.AngularVelocity.Y > 0f);
        // A force acts for one step and is then cleared, so the second step keeps the speed and
        // does not add to it.
        Assert.Equal(Vector3.Zero, body.PendingForce);

        world.Step(FixedStep);
        // Two steps at 0.04 m/s cover 0.04 × 0.04 = 0.0016 m. The first step counts in full, so
        // position is advanced with the speed already updated.
        Assert.Equal(0.04f * 0.04f, node.Position.X, 5);
        Assert.True(node.EulerAngles.Y is > 0f and < 180f, $"turned the wrong way: {node.EulerAngles}");

        // Once kinematic, the body is moved neither by the new force nor by the speed it had.
        body.IsKinematic = true;
        var held = node.Position;
        body.AddForce(new Vector3(100f, 0f, 0f));
        world.Step(FixedStep);
        Assert.Equal(held, node.Position);
    }

    [Fact]
    public void TwoBodiesMeetingHeadOnShareTheImpactByMass()
    {
        // The centres are 0.5 m apart, the sum of the two radii, so the balls just touch and the
        // first step presses them together.
        var light = world.CreateNode("Light");
        light.Position = new Vector3(-0.45f, 0f, 0f);
        var lightBody = light.Add(new RigidBody { Mass = 1f, UseGravity = false, Velocity = new Vector3(1f, 0f, 0f) });
        light.Add(new SphereCollider { Radius = 0.25f });
        var heavy = world.CreateNode("Heavy");
        heavy.Position = new Vector3(0.05f, 0f, 0f);
        var heavyBody = heavy.Add(new RigidBody { Mass = 3f, UseGravity = false });
        heavy.Add(new SphereCollider { Radius = 0.25f });

        world.Step(FixedStep);

        // An inelastic contact leaves both at the common speed that keeps momentum: 1 kg·m/s over 4 kg.
        Assert.Equal(0.25f, lightBody.Velocity.X, 3);
        Assert.Equal(0.25f, heavyBody.Velocity.X, 3);
    }
}
