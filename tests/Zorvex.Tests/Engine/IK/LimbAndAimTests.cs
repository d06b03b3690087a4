/*
 * Runs the IK components LimbIK, AimIK and TwistRelaxer on tiny hand-built skeletons and compares
 * the bones with positions and angles worked out by hand. A test builds its bones with Arm or
 * Spine, places a target with Marker, adds the component to the first bone, and calls world.Step,
 * which is when the solver acts. Assertions read world-space results after the step. Bones start
 * without rotation, so rest positions are plain sums of the local offsets.
 */
namespace Zorvex.Tests.Engine.IK;

public sealed class LimbAndAimTests : IDisposable
{
    private const double Frame = 1.0 / 60.0;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no nodes carry over from one
    /// test to another, and Dispose ends the world after each case.
    /// </summary>
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Two bones of length 1 along +x: upper at the origin, lower at (1, 0, 0), end at (2, 0, 0).
    /// The limb can therefore reach 2 units from the origin, and the expected values below depend
    /// on that.
    /// </summary>
    private (Node Upper, Node Lower, Node End) Arm()
    {
        var upper = world.CreateNode("Upper");
        var lower = upper.AddChild("Lower");
        lower.LocalPosition = new Vector3(1f, 0f, 0f);
        var end = lower.AddChild("End");
        end.LocalPosition = new Vector3(1f, 0f, 0f);
        return (upper, lower, end);
    }

    private Node Marker(string name, Vector3 position)
    {
        var node = world.CreateNode(name);
        node.Position = position;
        return node;
    }

    /// <summary>
    /// The target lies sqrt(1.44 + 0.16 + 0.09) = 1.3 from the shoulder, inside the reach of 2, so
    /// the limb has to bend. The elbow may then sit anywhere on a circle about the line to the
    /// target, and the goal at z = 2 picks the side. The two length checks make sure the end
    /// arrives by rotation and not by stretching a bone.
    /// </summary>
    [Fact]
    public void LimbReachesAReachableTargetExactlyAndBendsTowardsItsGoal()
    {
        var (upper, lower, end) = Arm();
        var target = Marker("Target", new Vector3(1.2f, 0.4f, 0.3f));
        var bendGoal = Marker("Elbow Hint", new Vector3(0.5f, 0f, 2f));
        upper.Add(new LimbIK { Upper = upper, Lower = lower, End = end, Target = target, BendGoal = bendGoal });

        world.Step(Frame);

        Assert.True(Vector3.Distance(target.Position, end.Position) < 1e-4f, $"end at {end.Position}");
        Assert.Equal(1f, Vector3.Distance(upper.Position, lower.Position), 4);
        Assert.Equal(1f, Vector3.Distance(lower.Position, end.Position), 4);
        Assert.True(lower.Position.Z > 0.5f, $"elbow went to {lower.Position}, away from its goal");
    }

    /// <summary>
    /// With the target 5 units up and a reach of 2, the limb straightens along +y: elbow at y = 1,
    /// end at y = 2.
    /// </summary>
    [Fact]
    public void LimbPointsStraightAtATargetOutOfReach()
    {
        var (upper, lower, end) = Arm();
        var target = Marker("Target", new Vector3(0f, 5f, 0f));
        upper.Add(new LimbIK { Upper = upper, Lower = lower, End = end, Target = target });

        world.Step(Frame);

        Assert.True(Vector3.Distance(new Vector3(0f, 1f, 0f), lower.Position) < 1e-3f, $"elbow at {lower.Position}");
        Assert.True(Vector3.Distance(new Vector3(0f, 2f, 0f), end.Position) < 1e-3f, $"end at {end.Position}");
    }

    /// <summary>
    /// Half position weight puts the end midway between its rest point (2, 0, 0) and the target (1,
    /// 1, 0), which is (1.5, 0.5, 0), while full rotation weight still gives it the whole target
    /// rotation.
    /// </summary>
    [Fact]
    public void LimbTakesTheTargetRotationByWeightAndHalfWeightHoldsStillOverFrames()
    {
        var (upper, lower, end) = Arm();
        var target = Marker("Target", new Vector3(1f, 1f, 0f));
        target.EulerAngles = new Vector3(0f, 90f, 0f);
        var limb = upper.Add(new LimbIK
        {
            Upper = upper,
            Lower = lower,
            End = end,
            Target = target,
            RotationWeight = 1f,
            PositionWeight = 0.5f,
        });

        world.Step(Frame);
        var first = end.Position;
        // Repeated steps must start from the rest pose. Blending from the last result would creep
        // towards the target, with (1.25, 0.75, 0) after the second frame.
        for (var i = 0; i < 10; i++)
        {
            world.Step(Frame);
        }

        Assert.Equal(first, end.Position);
        Assert.True(Vector3.Distance(new Vector3(1.5f, 0.5f, 0f), end.Position) < 1e-3f, $"end at {end.Position}");
        Assert.True(Maths.Angle(target.Rotation, end.Rotation) < 0.1f);

        // At zero weight the end returns to its rest point, so earlier solves may leave nothing
        // behind in the pose.
        limb.Weight = 0f;
        world.Step(Frame);
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 0f), end.Position) < 1e-5f);
    }

    [Fact]
    public void LimbWithoutATargetLeavesTheLimbAlone()
    {
        var (upper, lower, end) = Arm();
        upper.Add(new LimbIK { Upper = upper, Lower = lower, End = end });

        world.Step(Frame);

        Assert.Equal(new Vector3(2f, 0f, 0f), end.Position);
    }

    /// <summary>A spine of three bones straight up from the origin, the last one aiming along +z.</summary>
    private Node[] Spine()
    {
        var bones = new Node[3];
        bones[0] = world.CreateNode("Spine0");
        for (var i = 1; i < 3; i++)
        {
            bones[i] = bones[i - 1].AddChild("Spine" + i);
            bones[i].LocalPosition = new Vector3(0f, 0.3f, 0f);
        }

        return bones;
    }

    /// <summary>
    /// The angle is measured from where the head ends up, since turning the lower bones can move
    /// it. The root must turn by more than 1° as well, which fails if the last bone does all the
    /// work.
    /// </summary>
    [Fact]
    public void AimTurnsTheChainUntilItsAxisPointsAtTheTarget()
    {
        var bones = Spine();
        var target = Marker("Target", new Vector3(2f, 1.5f, 1f));
        bones[0].Add(new AimIK { Bones = bones, Target = target, ClampWeight = 0f });

        world.Step(Frame);

        var head = bones[^1];
        Assert.True(Maths.Angle(head.Forward, target.Position - head.Position) < 0.5f,
            $"aims {Maths.Angle(head.Forward, target.Position - head.Position)}° off");
        Assert.True(Maths.Angle(Quaternion.Identity, bones[0].LocalRotation) > 1f, "the root bone took no share");
    }

    /// <summary>
    /// The clamp rows fit a limit of 180° × (1 − clamp): 0.75 leaves 45° of the 90° asked for, and
    /// 1 leaves none. With clamp 0 the weight alone decides, so 0.5 gives 45°.
    /// </summary>
    public static TheoryData<string, float, float, float> AimLimits => new()
    {
        // name, weight, clamp weight, expected turn in degrees of a target 90° to the side
        { "half weight", 0.5f, 0f, 45f },
        { "no weight", 0f, 0f, 0f },
        { "clamped to 45°", 1f, 0.75f, 45f },
        { "fully clamped", 1f, 1f, 0f },
    };

    [Theory]
    [MemberData(nameof(AimLimits))]
    public void AimWeightAndClampLimitTheTurn(string _, float weight, float clamp, float expected)
    {
        var bones = Spine();
        var head = bones[^1];
        // At 50 units away, a small shift of the head hardly changes the direction, so the wanted
        // turn stays at 90°.
        var target = Marker("Target", head.Position + new Vector3(50f, 0f, 0f));
        bones[0].Add(new AimIK { Bones = bones, Target = target, Weight = weight, ClampWeight = clamp });

        // Several frames show that a partial weight does not add up from step to step.
        for (var i = 0; i < 5; i++)
        {
            world.Step(Frame);
        }

        Assert.Equal(expected, Maths.Angle(Vector3.UnitZ, head.Forward), 0);
    }

    /// <summary>
    /// Covers a target that was not set and one destroyed while the component still refers to it.
    /// DestroyImmediate removes the node before the next step, so the solver meets the dead
    /// reference there.
    /// </summary>
    [Fact]
    public void AimWithoutATargetOrWithADestroyedOneChangesNothing()
    {
        var bones = Spine();
        var target = Marker("Target", new Vector3(3f, 0f, 0f));
        var aim = bones[0].Add(new AimIK { Bones = bones });

        world.Step(Frame);
        Assert.Equal(Quaternion.Identity, bones[^1].Rotation);

        aim.Target = target;
        world.DestroyImmediate(target);
        world.Step(Frame);
        Assert.Equal(Quaternion.Identity, bones[^1].Rotation);
    }

    /// <summary>
    /// The hand is twisted 90° about x, the axis it lies on. A crossfade of 0.5 moves 45° to the
    /// forearm and leaves 45° on the hand, so the sum, and with it the hand's world rotation, is
    /// unchanged.
    /// </summary>
    [Fact]
    public void TwistRelaxerSharesTheChildTwistAndKeepsTheChildWhereItWas()
    {
        var forearm = world.CreateNode("Forearm");
        var hand = forearm.AddChild("Hand");
        hand.LocalPosition = new Vector3(0.25f, 0f, 0f);
        hand.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        var handWorld = hand.Rotation;
        forearm.Add(new TwistRelaxer { Crossfade = 0.5f });

        world.Step(Frame);

        Assert.Equal(45f, Maths.Angle(Quaternion.Identity, forearm.LocalRotation), 1);
        Assert.Equal(45f, Maths.Angle(Quaternion.Identity, hand.LocalRotation), 1);
        Assert.True(Maths.Angle(handWorld, hand.Rotation) < 0.01f);
    }
}
