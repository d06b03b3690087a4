/*
 * Checks the full-body IK solver on a test humanoid: hands, head and feet follow target nodes, the
 * body adapts, and the given pose returns when the solver lets go. Each test sets targets on the
 * shared body, steps the world so the solver runs, then reads bone positions. xUnit creates a new
 * instance for each test, so each one starts with a fresh world and an untouched pose.
 */
namespace Zorvex.Tests.Engine.IK;

public sealed class FullBodyIKTests : IDisposable
{
    private const double Frame = 1.0 / 60.0;

    private readonly World world = new();
    private readonly Node root;
    private readonly HumanoidRig rig;
    private readonly FullBodyIK body;

    public FullBodyIKTests()
    {
        root = world.CreateNode("Player");
        rig = TestHumanoid.Build(root);
        body = root.Add(new FullBodyIK { Rig = rig });
    }

    public void Dispose() => world.Dispose();

    private Node Marker(string name, Vector3 position)
    {
        var node = world.CreateNode(name);
        node.Position = position;
        return node;
    }

    /// <summary>
    /// Rounding matters because the division may land just below a whole number, and the cast alone
    /// would then drop a frame.
    /// </summary>
    private void Run(double seconds)
    {
        for (var i = 0; i < (int)Math.Round(seconds / Frame); i++)
        {
            world.Step(Frame);
        }
    }

    [Fact]
    public void WithNoTargetsTheGivenPoseStands()
    {
        // Copied to an array before stepping, as a lazy query would read the bones only
        // afterwards.
        var given = rig.AllBones().Select(bone => bone.Position).ToArray();

        Run(0.5);

        Assert.Equal(given, rig.AllBones().Select(bone => bone.Position).ToArray());
    }

    [Fact]
    public void HandsReachTheirTargetsWithElbowsTowardsTheirHints()
    {
        var left = Marker("Left Target", new Vector3(-0.3f, 1.2f, 0.35f));
        var right = Marker("Right Target", new Vector3(0.35f, 1.5f, 0.25f));
        right.EulerAngles = new Vector3(0f, 0f, 90f);
        body.LeftHand.Set(left);
        body.RightHand.Set(right);
        body.RightHand.BendGoal = Marker("Right Elbow Hint", new Vector3(0.6f, 1f, -0.3f));

        world.Step(Frame);

        Assert.True(Vector3.Distance(left.Position, rig.LeftHand.Position) < 1e-3f, $"{rig.LeftHand.Position}");
        Assert.True(Vector3.Distance(right.Position, rig.RightHand.Position) < 1e-3f, $"{rig.RightHand.Position}");
        Assert.True(Maths.Angle(right.Rotation, rig.RightHand.Rotation) < 0.1f);
        var shoulder = rig.RightUpperArm.Position;
        var line = Vector3.Normalize(right.Position - shoulder);
        var elbowOut = rig.RightLowerArm.Position - shoulder;
        // Removing the part along the shoulder-to-hand line leaves only the elbow's sideways
        // offset. Its dot product with the hint's direction is then positive exactly when both lie
        // on the same side of that line.
        elbowOut -= line * Vector3.Dot(elbowOut, line);
        Assert.True(Vector3.Dot(elbowOut, body.RightHand.BendGoal.Position - shoulder) > 0f,
            $"right elbow ignored its hint: {rig.RightLowerArm.Position}");
        // Reaching may only turn bones, so the upper arm keeps its length.
        Assert.Equal(TestHumanoid.UpperArm, Vector3.Distance(rig.LeftUpperArm.Position, rig.LeftLowerArm.Position), 4);
    }

    [Fact]
    public void CrouchingHeadLowersTheHipsBendsTheKneesAndKeepsTheFeetPlanted()
    {
        var feet = (rig.LeftFoot.Position, rig.RightFoot.Position);
        var head = Marker("Head Target", rig.Head.Position - new Vector3(0f, 0.3f, 0f));
        body.Head.Set(head);

        Run(0.2);

        // The head may miss by up to 8 cm while the solver trades it against the hips, but planted
        // feet may move by less than 1 mm.
        Assert.True(Vector3.Distance(head.Position, rig.Head.Position) < 0.08f, $"head at {rig.Head.Position}");
        Assert.True(rig.Hips.Position.Y < 0.8f, $"hips stayed up at {rig.Hips.Position}");
        Assert.True(Vector3.Distance(feet.Item1, rig.LeftFoot.Position) < 1e-3f);
        Assert.True(Vector3.Distance(feet.Item2, rig.RightFoot.Position) < 1e-3f);
        // Forward is +Z, so this asks the knee to bend forwards, not backwards.
        Assert.True(rig.LeftLowerLeg.Position.Z > 0.05f, $"left knee bent to {rig.LeftLowerLeg.Position}");
    }

    [Fact]
    public void SpineBendsTowardsAHeadTargetTheHipsDoNotFollow()
    {
        // With the hips held in place, only the spine can bring the head to its target.
        body.BodyFollowsHead = 0f;
        // 20° forward of the base of the spine, a little nearer than the straight spine reaches.
        var spineBase = rig.Spine!.Position;
        // At full reach a straight spine would do. With 2 cm less it has to curve as well as lean.
        var reach = Vector3.Distance(spineBase, rig.Head.Position) - 0.02f;
        var (sin, cos) = MathF.SinCos(20f * Maths.Deg2Rad);
        var head = Marker("Head Target", spineBase + new Vector3(0f, reach * cos, reach * sin));
        body.Head.Set(head);
        var hips = rig.Hips.Position;

        world.Step(Frame);

        Assert.Equal(hips, rig.Hips.Position);
        Assert.True(Vector3.Distance(head.Position, rig.Head.Position) < 0.005f, $"head at {rig.Head.Position}");
        Assert.True(Maths.Angle(Quaternion.Identity, rig.Spine!.LocalRotation) > 3f, "the lower spine did not bend");
    }

    [Fact]
    public void FeetStepOneAtATimeToFollowABodyThatMovesAway()
    {
        var head = Marker("Head Target", rig.Head.Position);
        // Only the position weight and the target are assigned here, instead of calling Set.
        body.Head.PositionWeight = 1f;
        body.Head.Target = head;
        body.BodyFollowsHead = 1f;
        var start = (rig.LeftFoot.Position, rig.RightFoot.Position);
        var bothInTheAir = false;
        var stepped = (Left: false, Right: false);

        // Walk a metre sideways over two seconds.
        for (var i = 0; i < 120; i++)
        {
            // 120 frames of 1/120 m add up to one metre.
            head.Position += new Vector3(1f / 120f, 0f, 0f);
            world.Step(Frame);
            // Both flags gather over the whole walk, since a foot is in the air for only some of
            // the frames.
            bothInTheAir |= body.IsStepping(true) && body.IsStepping(false);
            stepped = (stepped.Left | body.IsStepping(true), stepped.Right | body.IsStepping(false));
        }

        // Standing still for a second gives a step already under way time to finish.
        Run(1.0);

        Assert.False(bothInTheAir);
        Assert.True(stepped.Left && stepped.Right);

        // Each foot ends within a step's slack of where it stands under the moved body.
        var slack = body.Locomotion.StepThreshold + 0.01f;
        Assert.True(Vector3.Distance(start.Item1 + Vector3.UnitX, rig.LeftFoot.Position) < slack);
        Assert.True(Vector3.Distance(start.Item2 + Vector3.UnitX, rig.RightFoot.Position) < slack);
        Assert.Equal(start.Item1.Y, rig.LeftFoot.Position.Y, 3);
    }

    [Fact]
    public void FootTargetsOverrideSteppingAndResetReplantsWhereThePoseStands()
    {
        var target = Marker("Left Foot Target", rig.LeftFoot.Position + new Vector3(-0.1f, 0.2f, 0.2f));
        body.LeftFoot.Set(target);

        world.Step(Frame);
        Assert.True(Vector3.Distance(target.Position, rig.LeftFoot.Position) < 1e-3f);

        // Letting go plants the foot where it is, even in mid-air; only ResetPose below returns it
        // to its place in the given pose.
        body.LeftFoot.Set(null);
        world.Step(Frame);
        Assert.True(Vector3.Distance(target.Position, rig.LeftFoot.Position) < 1e-3f, "let go, the foot jumped");

        body.ResetPose();
        world.Step(Frame);
        // This is where the left foot stands in the given pose, before any target.
        Assert.True(Vector3.Distance(new Vector3(-0.1f, 0.05f, 0f), rig.LeftFoot.Position) < 1e-5f);
    }

    [Fact]
    public void WeightZeroAndDisablingGiveBackTheGivenPoseAndDestroyedTargetsAreIgnored()
    {
        var reach = Marker("Reach", new Vector3(0.3f, 1.3f, 0.3f));
        body.RightHand.Set(reach);
        world.Step(Frame);
        Assert.True(Vector3.Distance(reach.Position, rig.RightHand.Position) < 1e-3f);

        body.Weight = 0f;
        world.Step(Frame);
        // This is the right hand's place in the given pose. The exact comparison means the pose is
        // restored, not merely approached.
        Assert.Equal(new Vector3(0.68f, 1.4f, 0f), rig.RightHand.Position);

        body.Weight = 1f;
        world.Step(Frame);
        body.Enabled = false;
        // No step runs in between, so disabling must give the pose back at once.
        Assert.Equal(new Vector3(0.68f, 1.4f, 0f), rig.RightHand.Position);

        body.Enabled = true;
        // The hand still refers to this node after it is destroyed, and the solver has to treat
        // that as having no target.
        world.DestroyImmediate(reach);
        world.Step(Frame);
        Assert.Equal(new Vector3(0.68f, 1.4f, 0f), rig.RightHand.Position);
    }
}
