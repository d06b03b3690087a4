/*
 * Checks the hand judge against the real pose table by placing hand nodes around a head node.
 * Strike turns a pose's keys into hand positions, and Judge asks a new checker whether one
 * instruction is met there. The travel test keeps a single checker instead, because it depends on
 * what happened since the last success. The checker reads the frame time through the delta field,
 * which a test can change at will.
 */
using Zorvex.InputTrial;
using Zorvex.Tests.Engine.Music;

namespace Zorvex.Tests.Game.Rhythm;

public sealed class HandJudgeTests : IDisposable
{
    private static readonly PoseSettings Table = PoseNotation.Parse(File.ReadAllText(Path.Combine(
        RepositoryFolder.Find(), "assets", "poses", "poses.pose")), "poses.pose");

    private readonly World world = new();
    private readonly Node rig;
    private readonly Node head;
    private readonly Node right;
    private readonly Node left;
    private float delta;

    public HandJudgeTests()
    {
        rig = world.CreateNode("Rig");
        head = world.CreateNode("Head", rig);
        head.LocalPosition = new Vector3(0, 1.55f, 0);
        right = world.CreateNode("RightHand", rig);
        left = world.CreateNode("LeftHand", rig);
        Rest();
    }

    /// <summary>
    /// Worked out from the head on each read, with the checker's own offset, so hands are placed
    /// around the same point that the checker measures from.
    /// </summary>
    private Vector3 Centre => head.Position + HandTrackingInputConditionChecker.headToCenter;

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryPoseStruckWithItsKeysIsThatPoseAndNoOther()
    {
        foreach (var pose in Table.poses)
        {
            Strike(pose.keys);
            // Tries each pose in the table against the same hands. The exact one-element list
            // proves both that the struck pose matches and that no other does.
            var matches = Table.poses.Where(other => Judge(other.instruction)).Select(p => p.instruction).ToList();
            Assert.Equal([pose.instruction], matches);
        }
    }

    [Fact]
    public void RestingHandsMatchNoPose()
    {
        Rest();
        Assert.DoesNotContain(Table.poses, pose => Judge(pose.instruction));
    }

    /// <summary>
    /// The required travel lies between 0.40 and 0.42 m after 0.5 s, and between 0.63 and 0.65 m
    /// after 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.40f, false)]
    [InlineData(0.5f, 0.42f, true)]
    [InlineData(1.5f, 0.63f, false)]
    [InlineData(1.5f, 0.65f, true)]
    public void SuccessNeedsHandTravelThatGrowsWithTimeSinceTheLast(float seconds, float travel, bool enabled)
    {
        Strike(["Up"]);
        var checker = Checker();
        checker.AddInstruction(1, Instruction.UP, Instruction.INVALID);
        var clientId = 3;
        Assert.True(checker.CheckSuccess(out var key, ref clientId));
        // The client id goes in as 3 and must come back as 0, beside the key 1 under which the
        // instruction was added.
        Assert.Equal((1, 0), (key, clientId));

        // Time and movement are set after the success, so both count from it. UpdateCheckCondition
        // has to run before the condition is read.
        delta = seconds;
        right.LocalPosition += new Vector3(travel, 0, 0);
        checker.UpdateCheckCondition();
        Assert.Equal(enabled, checker.IsEnableCheckCondition());
    }

    [Fact]
    public void HandBeyondReachIsJudgedAtArmsLength()
    {
        var pose = Table.poses.Single(p => p.instruction == Instruction.UP);
        Strike(["Up"]);
        var centre = Centre;
        // Stretches the hand's offset from the centre to 2.5 times its length and keeps its
        // direction, so the pose must still match.
        right.Position = centre + ((right.Position - centre) * 2.5f);
        left.Position = centre + ((left.Position - centre) * 2.5f);
        Assert.True(Judge(pose.instruction));
    }

    /// <summary>
    /// A new checker per question means that an earlier success cannot impose its travel condition
    /// on this one.
    /// </summary>
    private bool Judge(Instruction instruction)
    {
        var checker = Checker();
        checker.AddInstruction(0, instruction, Instruction.INVALID);
        var clientId = 0;
        return checker.CheckSuccess(out _, ref clientId);
    }

    private HandTrackingInputConditionChecker Checker() =>
        new(Table.ToMap(), rig, head, right, left, () => delta);

    private void Rest()
    {
        right.Position = Centre + HandPoseGrid.RightRest;
        left.Position = Centre + HandPoseGrid.LeftRest;
    }

    /// <summary>Places the hands where the virtual headset strikes them for a set of held keys.</summary>
    private void Strike(string[] keys)
    {
        var held = keys.Select(Enum.Parse<Key>).ToHashSet();
        var arrow = HandPoseGrid.DirectionalPose(Axis(held, Key.Left, Key.Right), Axis(held, Key.Down, Key.Up));
        if (arrow is not null)
        {
            Place(arrow.Left!.Value, arrow.Right!.Value);
            return;
        }

        if (held.Contains(Key.Space))
        {
            Place(HandPoseGrid.Thrust.Left!.Value, HandPoseGrid.Thrust.Right!.Value);
            return;
        }

        Place(HandPoseGrid.ClusterDirection(Axis(held, Key.A, Key.D), Axis(held, Key.S, Key.W)),
            HandPoseGrid.ClusterDirection(Axis(held, Key.J, Key.L), Axis(held, Key.K, Key.I)));
    }

    private void Place(Vector3 leftDirection, Vector3 rightDirection)
    {
        left.Position = HandPoseGrid.Strike(Centre, leftDirection);
        right.Position = HandPoseGrid.Strike(Centre, rightDirection);
    }

    /// <summary>
    /// Opposite keys cancel out: D alone gives 1, A alone gives -1, and both or neither give 0.
    /// </summary>
    private static int Axis(HashSet<Key> held, Key negative, Key positive) =>
        (held.Contains(positive) ? 1 : 0) - (held.Contains(negative) ? 1 : 0);
}
