/*
 * Checks how IKTargets scales the player's hand distance to fit the avatar. Each test builds a
 * Tree, which holds a head and two hand targets along with a solver, places the hands relative to
 * the head, and calls Reset to measure the reach. Stepping the world then updates the scaled
 * targets. The scale may fall as the player reaches further but must not rise again, and a reach
 * that cannot be measured gives a scale of 1.
 */
namespace Zorvex.Tests.Game.Devices;

[Collection(DevicesCollection.Name)]
public sealed class IKTargetsTests
{
    private sealed class Tree
    {
        public Tree(World world)
        {
            var root = world.CreateNode("IKTargets");
            Targets = new IKTargets
            {
                head = root.AddChild("head"),
                leftHand = root.AddChild("leftHand"),
                rightHand = root.AddChild("rightHand"),
            };
            Targets.head.LocalPosition = new Vector3(0f, 1.5f, 0f);
            root.Add(Targets);
            world.Step(1 / 60.0);
            Solver = BuildSolver(world);
        }

        public IKTargets Targets { get; }

        public FullBodyIK Solver { get; }

        /// <summary>
        /// The hands are placed from the head's current position, 0.2 m to each side, so forward
        /// and up are offsets from the head and not world positions.
        /// </summary>
        public void PlaceHands(float forward, float up = 0f)
        {
            Targets.leftHand.Position = Targets.head.Position + new Vector3(-0.2f, up, forward);
            Targets.rightHand.Position = Targets.head.Position + new Vector3(0.2f, up, forward);
        }
    }

    [Fact]
    public void ReachScaleMapsTheMeasuredReachOntoTheAvatarsAndOnlyShrinks()
    {
        using var world = new World();
        var tree = new Tree(world);
        tree.PlaceHands(0.6f);
        tree.Targets.Reset(tree.Solver);
        // A measured reach of 0.6 m and a scale of 0.75 put the scaled hand at 0.6 * 0.75 = 0.45 m
        // in front of the head. Its height is not scaled.
        Assert.Equal(0.75f, tree.Targets.HandDistanceScale, 3);

        world.Step(1 / 60.0);
        var scaled = tree.Targets.LeftHandScaledTarget.Position - tree.Targets.head.Position;
        Assert.Equal(0.45f, scaled.Z, 3);
        Assert.Equal(tree.Targets.leftHand.Position.Y, tree.Targets.LeftHandScaledTarget.Position.Y, 4);

        tree.PlaceHands(1.2f);
        // Reaching out to 1.2 m must lower the scale; 40 steps give it time to settle before it is
        // read.
        for (var i = 0; i < 40; i++)
        {
            world.Step(1 / 60.0);
        }

        var stretched = tree.Targets.HandDistanceScale;
        Assert.True(stretched < 0.75f);
        tree.PlaceHands(0.3f);
        for (var i = 0; i < 40; i++)
        {
            world.Step(1 / 60.0);
        }

        // Compared without tolerance: pulling the hands in to 0.3 m must leave the scale exactly
        // as it was.
        Assert.Equal(stretched, tree.Targets.HandDistanceScale);
    }

    /// <summary>
    /// In the first row the hands are straight above the head, so there is no forward distance to
    /// divide by. In the second the head is pitched by 90 degrees, so its forward direction is
    /// vertical and has no level part.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.6f, -90f)]
    public void UnmeasurableReachGivesScaleOneAndFiniteTargets(float forward, float pitch)
    {
        using var world = new World();
        var tree = new Tree(world);
        tree.Targets.head.LocalEulerAngles = new Vector3(-pitch, 0f, 0f);
        tree.PlaceHands(forward, up: forward == 0f ? 0.3f : 0f);
        tree.Targets.Reset(tree.Solver);
        for (var i = 0; i < 5; i++)
        {
            world.Step(1 / 60.0);
        }

        Assert.Equal(1f, tree.Targets.HandDistanceScale);
        var target = tree.Targets.LeftHandScaledTarget.Position;
        Assert.True(float.IsFinite(target.X) && float.IsFinite(target.Y) && float.IsFinite(target.Z));
        // With a scale of 1 the target must coincide with the real hand.
        Assert.Equal(tree.Targets.leftHand.Position, target);
    }

    private static FullBodyIK BuildSolver(World world)
    {
        var body = world.CreateNode("body");
        Node Bone(string name) => body.AddChild(name);
        var solver = new FullBodyIK
        {
            Rig = new HumanoidRig
            {
                Hips = Bone("hips"),
                Head = Bone("head"),
                LeftUpperArm = Bone("lua"),
                LeftLowerArm = Bone("lla"),
                LeftHand = Bone("lh"),
                RightUpperArm = Bone("rua"),
                RightLowerArm = Bone("rla"),
                RightHand = Bone("rh"),
                LeftUpperLeg = Bone("lul"),
                LeftLowerLeg = Bone("lll"),
                LeftFoot = Bone("lf"),
                RightUpperLeg = Bone("rul"),
                RightLowerLeg = Bone("rll"),
                RightFoot = Bone("rf"),
            },
        };
        // Switched off before it is added, so the solver only supplies the rig and does not pose
        // the bones while the world steps.
        solver.Enabled = false;
        return body.Add(solver);
    }
}
