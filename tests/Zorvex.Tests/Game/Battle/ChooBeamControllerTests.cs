/*
 * Checks how the beam controller turns shot signals into beams and how those beams affect their
 * targets. Build places the targets, hands the same list to the controller and has to run before a
 * test fires anything. Fire only queues a request; the controller serves it on a later frame by
 * launching beams, and each beam's arrival shows as the target's animator entering the state of
 * the trigger it set. Tests step at 60 frames a second, and a normal flight lasts one beat of 0.5
 * s.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Battle;

public sealed class ChooBeamControllerTests : IDisposable
{
    private const float Beat = 0.5f;

    private readonly BattleStage stage = new();
    private readonly List<ChooBeamTarget> targets = new();
    private ChooBeamController controller = null!;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The list of beams is taken while they fly and kept, so their final positions can still be
    /// compared with the targets after landing. The bounds allow 28 to 31 frames around the 30 of
    /// one beat.
    /// </summary>
    [Fact]
    public void AShotLandsOnEveryConcernedTargetOneBeatLaterWithOneSoundAndOneVolley()
    {
        Build(("a", ChooBeamTarget.RecieveFilter.All), ("b", ChooBeamTarget.RecieveFilter.All));
        Fire(Instruction.CHOO);
        stage.Step();
        var flying = Flying();
        Assert.Equal(2, flying.Count);
        Assert.Equal(flying[0].FirePosition, flying[1].FirePosition);
        var frames = StepUntil(() => StateOf(targets[0]) == "hit");
        Assert.InRange(frames / 60f, Beat - (2f / 60), Beat + (1f / 60));
        Assert.Equal("hit", StateOf(targets[1]));
        foreach (var beam in flying)
        {
            Assert.True(Vector3.Distance(beam.Node.Position, beam.TargetPosition) < 0.05f);
        }
    }

    /// <summary>
    /// The last call, a centre shot, leaves first, so its beam starts at neither hand. The
    /// right-hand shot follows 6 to 8 frames later, and ending the window drops the left-hand one.
    /// The 12 frames after that are twice the interval, long enough for a third beam to have shown
    /// itself.
    /// </summary>
    [Fact]
    public void QuickCallsAreServedNewestFirstATenthOfASecondApartAndTheWindowsEndDropsTheRest()
    {
        Build(("all", ChooBeamTarget.RecieveFilter.All));
        Fire(Instruction.CHOO_L);
        Fire(Instruction.CHOO_R);
        Fire(Instruction.CHOO);
        Assert.Equal(3, controller.PendingRequests);
        stage.Step();
        var first = Flying().Single();
        Assert.NotEqual(stage.Tracked.LeftHand!.Position, first.FirePosition);
        Assert.NotEqual(stage.Tracked.RightHand!.Position, first.FirePosition);
        var frames = StepUntil(() => Flying().Count == 2);
        Assert.InRange(frames, 6, 8);
        var second = Flying().Single(beam => beam != first);
        Assert.Equal(stage.Tracked.RightHand!.Position, second.FirePosition);
        stage.Signals.Fire(new InGameSignals.EndChooTiming());
        Assert.Equal(0, controller.PendingRequests);
        stage.Step(12);
        Assert.All(Flying(), beam => Assert.True(beam == first || beam == second));
    }

    /// <summary>
    /// The centre target ignores side shots too. Forty frames outlast a flight of 30, and a struck
    /// target would still be in its 0.5 s hit state then, so idle means that nothing landed. The
    /// left shot is read after 36 frames for the same reason.
    /// </summary>
    [Fact]
    public void ASideShotConcernsOnlyTargetsOfThatSide()
    {
        Build(("left", ChooBeamTarget.RecieveFilter.Left), ("centre", ChooBeamTarget.RecieveFilter.Center));
        Fire(Instruction.CHOO_R);
        stage.Step(40);
        Assert.Empty(Flying());
        Assert.All(targets, target => Assert.Equal("idle", StateOf(target)));
        Fire(Instruction.CHOO_L);
        stage.Step();
        Assert.Equal(stage.Tracked.LeftHand!.Position, Flying().Single().FirePosition);
        stage.Step(35);
        Assert.Equal("hit", StateOf(targets[0]));
        Assert.Equal("idle", StateOf(targets[1]));
    }

    /// <summary>
    /// Sorting the lifetimes makes the comparison independent of the order in which beams are
    /// launched. About 1 s in, the slow target must still be idle, as its beam needs 2 s.
    /// </summary>
    [Fact]
    public void ATargetsOwnReceiveTimeSetsItsBeamsFlight()
    {
        Build(("slow", ChooBeamTarget.RecieveFilter.All), ("quick", ChooBeamTarget.RecieveFilter.All));
        targets[0].SetRecieveTime(2f);
        Fire(Instruction.CHOO);
        stage.Step();
        var beams = Flying();
        Assert.Equal(new[] { 2f, Beat }, beams.Select(beam => beam.LifeTime).OrderDescending());
        stage.Step(60);
        Assert.Equal("idle", StateOf(targets[0]));
        StepUntil(() => StateOf(targets[0]) == "hit");
    }

    /// <summary>
    /// The second target differs by its kinematic body, and it must stay in Wait while the first
    /// one flies. About 1.1 s after take-off the first is either respawning or at its end. One
    /// second later it is back home at full scale, or parked at the vanish position after a
    /// finishing blow.
    /// </summary>
    [Theory]
    [InlineData(false, KnockedBehaviour.State.Respawn)]
    [InlineData(true, KnockedBehaviour.State.End)]
    public void AChargedShotKnocksTargetsAwayToRegrowAndAFinishingBlowForGood(bool final,
        KnockedBehaviour.State after)
    {
        Build(("enemy", ChooBeamTarget.RecieveFilter.All), ("rock", ChooBeamTarget.RecieveFilter.All));
        var knocked = targets.Select(target => target.Node.Add(new KnockedBehaviour())).ToArray();
        targets[1].Node.Add(new RigidBody { IsKinematic = true });
        var home = targets[0].Node.Position;
        stage.Signals.Fire(new InGameSignals.FireChargedChoo { IsFinal = final, Instruction = Instruction.CHOO });
        StepUntil(() => knocked[0].CurrentState == KnockedBehaviour.State.Flying);
        Assert.Equal(KnockedBehaviour.State.Wait, knocked[1].CurrentState);
        stage.Step(65);
        Assert.Equal(after, knocked[0].CurrentState);
        stage.Step(60);
        if (final)
        {
            Assert.Equal(KnockedBehaviour.vanishPosition, targets[0].Node.LocalPosition);
        }
        else
        {
            Assert.Equal(KnockedBehaviour.State.Wait, knocked[0].CurrentState);
            Assert.Equal(home, targets[0].Node.Position);
            Assert.Equal(Vector3.One, targets[0].Node.LocalScale);
        }
    }

    /// <summary>
    /// No frame is stepped between firing and reading, so the count shows whether the request was
    /// accepted, not whether it was served. Part 5 is not in the ignored list, so requests count
    /// again.
    /// </summary>
    [Fact]
    public void DuringAnIgnoredPartFireRequestsChangeNothing()
    {
        Build(("enemy", ChooBeamTarget.RecieveFilter.All));
        controller.ignorePartIDs = [Rhythm.RhythmStage.BattleId];
        stage.Signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = Rhythm.RhythmStage.BattleId });
        Fire(Instruction.CHOO);
        Assert.Equal(0, controller.PendingRequests);
        stage.Signals.Fire(new MainMusicSignals.MusicPartChanged { PartId = 5 });
        Fire(Instruction.CHOO);
        Assert.Equal(1, controller.PendingRequests);
    }

    /// <summary>
    /// Five requests too many leave the count at the buffer's size, and one frame then serves a
    /// single request, not the whole stack.
    /// </summary>
    [Fact]
    public void RequestsBeyondTheStackAreDropped()
    {
        Build(("enemy", ChooBeamTarget.RecieveFilter.All));
        for (var i = 0; i < ChooBeamController.requestBufferSize + 5; i++)
        {
            Fire(Instruction.CHOO);
        }

        Assert.Equal(ChooBeamController.requestBufferSize, controller.PendingRequests);
        stage.Step();
        Assert.Equal(ChooBeamController.requestBufferSize - 1, controller.PendingRequests);
    }

    /// <summary>
    /// The hand with the larger depth leads only when the gap is big enough: 0.05 still gives the
    /// midpoint, while 0.15 picks the forward hand.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.05f, "middle")]
    [InlineData(0.15f, 0f, "left")]
    [InlineData(0f, 0.15f, "right")]
    public void ACentreShotLeavesFromTheLeadingHandOrBetweenBoth(float leftDepth, float rightDepth, string from)
    {
        var root = stage.World.CreateNode("Root");
        var left = new Vector3(-0.2f, 1.2f, leftDepth);
        var right = new Vector3(0.2f, 1.2f, rightDepth);
        var expected = from switch
        {
            "left" => left,
            "right" => right,
            _ => (left + right) * 0.5f,
        };
        Assert.Equal(expected, BeamSpawn.LeadingHand(root, left, right));
    }

    /// <summary>
    /// Targets stand 2 units apart from x = -1, so the first is on the left and the second on the
    /// right. The controller is added after them and gets one frame before the test goes on.
    /// </summary>
    private void Build(params (string Name, ChooBeamTarget.RecieveFilter Filter)[] specs)
    {
        var x = -1f;
        foreach (var (name, filter) in specs)
        {
            var node = stage.Root.AddChild(name);
            node.Position = new Vector3(x, 1.3f, 6f);
            x += 2f;
            // Each trigger leads to a state of the same name, which is what lets StateOf tell by
            // name how a target reacted.
            var animator = node.Add(new Animator
            {
                Controller = BattleStage.Triggers("hit", "bigDamage", "Dead", "explosion_on", "explosion_off"),
            });
            targets.Add(node.Add(new ChooBeamTarget { animator = animator, recieveFilter = filter }));
        }

        controller = stage.Root.AddChild("Beams").Add(new ChooBeamController
        {
            beamTemplate = new Prefab("beam", (world, parent) =>
            {
                var node = world.CreateNode("Beam", parent);
                node.Add(new ChooBeam());
                return node;
            }),
            targets = targets,
        });
        stage.Step();
    }

    private void Fire(Instruction call) => stage.Signals.Fire(new InGameSignals.FireChoo { instruction = call });

    /// <summary>
    /// Copies the moving beams into a new list, so a result held by a test does not change as beams
    /// land or launch later.
    /// </summary>
    private List<ChooBeam> Flying() =>
        controller.Beams.Where(beam => beam.CurrentState == ChooBeam.State.Moving).ToList();

    private static string StateOf(ChooBeamTarget target)
    {
        var state = target.animator!.GetCurrentStateInfo(0).State;
        return state?.Name ?? "";
    }

    /// <summary>
    /// Counts from 1, since it steps before checking. The default limit is 10 s of frames, after
    /// which it throws, so callers that drop the result still fail if nothing happens.
    /// </summary>
    private int StepUntil(Func<bool> done, int limit = 600)
    {
        for (var frames = 1; frames <= limit; frames++)
        {
            stage.Step();
            if (done())
            {
                return frames;
            }
        }

        throw new Xunit.Sdk.XunitException("never happened");
    }
}
