/*
 * Exercises the checkers that don't judge full hand poses, and the flying probe sphere. The
 * checkers share one pattern: AddInstruction opens a call under a key, CheckSuccess reports an
 * answered key, and RemoveInstruction closes it. The cases fix which call wins when several are
 * open or fulfilled. Scene nodes live in a world that is created and disposed for each test.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Rhythm.Checkers;

public sealed class PadAndOtherCheckerTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheAutomaticJudgeSettlesTheOldestOpenCallAndKeepsTheSeat()
    {
        var auto = new AutoModeConditionChecker();
        var seat = 3;
        Assert.False(auto.CheckSuccess(out _, ref seat));

        // Key 7 comes before 5, so a choice by lowest key would fail. Adding 7 again must not
        // bring it back ahead of 5 once it has been removed.
        auto.AddInstruction(7, Instruction.UP, Instruction.INVALID);
        auto.AddInstruction(5, Instruction.DOWN, Instruction.INVALID);
        auto.AddInstruction(7, Instruction.UP, Instruction.INVALID);
        Assert.True(auto.CheckSuccess(out var first, ref seat));
        auto.RemoveInstruction(first);
        Assert.True(auto.CheckSuccess(out var second, ref seat));

        // The seat goes in by reference and must come out as the 3 it was.
        Assert.Equal((7, 5, 3), (first, second, seat));
    }

    /// <summary>
    /// The expected key names the call opened below that the direction answers: RIGHT gives 2
    /// (FINAL_CHOO_R), a secondary FORWARD gives 3 (CHOO_L), UP gives 1 (POSE_UP). LEFT answers
    /// none of the four, so the key is -1 and the check returns false.
    /// </summary>
    [Theory]
    [InlineData(GamepadMotion.Direction.RIGHT, GamepadMotion.Direction.NONE, 2)]
    [InlineData(GamepadMotion.Direction.NONE, GamepadMotion.Direction.FORWARD, 3)]
    [InlineData(GamepadMotion.Direction.UP, GamepadMotion.Direction.NONE, 1)]
    [InlineData(GamepadMotion.Direction.LEFT, GamepadMotion.Direction.NONE, -1)]
    public void TheMotionPadAnswersWithTheCurrentOrSecondaryDirection(GamepadMotion.Direction current,
        GamepadMotion.Direction secondary, int expectedKey)
    {
        var motion = new FixedMotion(current, secondary);
        var checker = new PadMotionSensorInputConditionChecker(motion);
        checker.AddInstruction(1, Instruction.POSE_UP, Instruction.INVALID);
        checker.AddInstruction(2, Instruction.FINAL_CHOO_R, Instruction.INVALID);
        checker.AddInstruction(3, Instruction.CHOO_L, Instruction.INVALID);
        checker.AddInstruction(4, Instruction.POSE_05, Instruction.INVALID);
        var seat = 0;

        Assert.Equal(expectedKey >= 0, checker.CheckSuccess(out var key, ref seat));
        Assert.Equal(expectedKey, key);
    }

    [Fact]
    public void ATrackedPadRightAndForwardOfTheCentrePassesRightAndChooAndTheFirstOpenWins()
    {
        var rig = world.CreateNode("Rig");
        // The quarter turn separates the rig's axes from the world's, so right and forward must be
        // measured in the rig's space.
        rig.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var head = world.CreateNode("Head", rig);
        head.LocalPosition = new Vector3(0f, 1.6f, 0f);
        var pad = world.CreateNode("Pad", rig);
        // Seen from the head, the pad is 0.2 to the right, 0.2 lower and 0.3 in front: RIGHT and
        // CHOO pass, UP does not.
        pad.LocalPosition = new Vector3(0.2f, 1.4f, 0.3f);
        var checker = new PadTrackingInputConditionChecker(pad, rig, head);
        var seat = 0;

        checker.AddInstruction(4, Instruction.UP, Instruction.INVALID);
        Assert.False(checker.CheckSuccess(out _, ref seat));
        checker.AddInstruction(8, Instruction.CHOO, Instruction.INVALID);
        checker.AddInstruction(2, Instruction.RIGHT, Instruction.INVALID);
        Assert.True(checker.CheckSuccess(out var key, ref seat));
        // Both open calls are fulfilled; 8 wins because it was opened first, although 2 is the
        // lower key.
        Assert.Equal(8, key);
        checker.RemoveInstruction(8);
        Assert.True(checker.CheckSuccess(out key, ref seat));
        Assert.Equal(2, key);
    }

    /// <summary>
    /// With both hands at 0.1 the right one is preferred; at 0.5 a hand is out of reach. The left
    /// hand takes the microphone only when the right is too far away.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, MicHandOverConditionChecker.Result.RightHand)]
    [InlineData(0.1f, 0.5f, MicHandOverConditionChecker.Result.LeftHand)]
    [InlineData(0.5f, 0.5f, MicHandOverConditionChecker.Result.None)]
    public void TheMicrophoneIsTakenOnceByTheHandThatReachesItRightFirst(float leftDistance, float rightDistance,
        MicHandOverConditionChecker.Result expected)
    {
        var mic = world.CreateNode("Mic");
        mic.Position = new Vector3(0f, 1.2f, 0.5f);
        var renderer = mic.Add(new MeshRenderer { Mesh = Primitives.Sphere(0.05f) });
        var left = world.CreateNode("Left");
        var right = world.CreateNode("Right");
        left.Position = mic.Position + new Vector3(-leftDistance, 0f, 0f);
        right.Position = mic.Position + new Vector3(rightDistance, 0f, 0f);
        var checker = new MicHandOverConditionChecker(renderer, left, right);
        checker.AddInstruction(1, Instruction.MIC_CHOO, Instruction.INVALID);
        // This second call must never be answered here: a touch settles key 1, and no touch leaves
        // the key at -1.
        checker.AddInstruction(2, Instruction.UP, Instruction.INVALID);
        var seat = 0;

        var taken = checker.CheckSuccess(out var key, ref seat);
        Assert.Equal(expected, checker.GetTouchResult());
        Assert.Equal(expected != MicHandOverConditionChecker.Result.None ? 1 : -1, key);
        Assert.Equal(taken, expected != MicHandOverConditionChecker.Result.None);
        // After a take, the second check must fail although the hand has not moved and the call is
        // still open. Without a take this line demands nothing, as the assertions above cover that
        // case.
        Assert.False(checker.CheckSuccess(out _, ref seat) && taken);
    }

    [Fact]
    public void TheMonitorMirrorsNoSuccessOffline()
    {
        var monitor = new ExhibitionMonitorInputConditionChecker(() => 10.0);
        monitor.AddInstruction(1, Instruction.UP, Instruction.INVALID);
        var seat = 0;
        Assert.False(monitor.CheckSuccess(out _, ref seat));
    }

    [Fact]
    public void AProbeReportsWhereItMetAColliderOrVanishesAfterItsLifetime()
    {
        var wall = world.CreateNode("Wall");
        wall.Position = new Vector3(0f, 0f, 1f);
        wall.Add(new BoxCollider { Size = new Vector3(2f, 2f, 0.1f) });
        var hits = new List<Vector3>();
        // Its lifetime of 5 s outlasts the one simulated second, so only the hit can end it. The
        // stray starts 5 units to the side of the wall and runs out after 0.5 s.
        var probe = Probe(Vector3.Zero, lifetime: 5f, hits);
        var stray = Probe(new Vector3(5f, 0f, 0f), lifetime: 0.5f, hits);

        for (var i = 0; i < 60; i++)
        {
            world.Step(1f / 60f);
        }

        // Both probes report into the same list, so a single entry also proves that the stray
        // reported nothing.
        var hit = Assert.Single(hits);
        Assert.InRange(hit.Z, 0.8f, 1f);
        Assert.False(probe.IsAlive());
        Assert.False(stray.IsAlive());
    }

    private InputCheckSphere Probe(Vector3 position, float lifetime, List<Vector3> hits)
    {
        var node = world.CreateNode("Probe");
        node.Position = position;
        node.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        return node.Add(new InputCheckSphere { Velocity = 2f, LifeTime = lifetime, onHit = hits.Add });
    }

    /// <summary>
    /// Returns the same directions on each call, which leaves the case's values as the checker's
    /// only motion input.
    /// </summary>
    private sealed class FixedMotion(GamepadMotion.Direction current, GamepadMotion.Direction secondary)
        : IGamepadMotion
    {
        public GamepadMotion.Direction GetCurrentInputDirection() => current;

        public GamepadMotion.Direction GetCurrentSecondaryDirection() => secondary;
    }
}
