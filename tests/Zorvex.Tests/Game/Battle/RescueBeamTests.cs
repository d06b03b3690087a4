/*
 * Tests which captives the rescue beams are sent to, when they may be fired and when one group of
 * targets gives way to the next. Build creates the captives, group by group, and a controller
 * whose passage runs from measure 2 to measure 6. The tests then fire measure, shot and pose
 * timing signals by hand instead of starting the rhythm, and step the stage so that beams are
 * launched. Results are read from the controller's beams and group index and from the pending hit
 * of each target.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Battle;

/// <summary>Rescue beams between measures 2 and 6 of the fixture's battle part, at 120 BPM.</summary>
public sealed class RescueBeamTests : IDisposable
{
    private readonly BattleStage stage = new();
    /// <summary>
    /// Build adds one array per requested size, in order, so groups[0] is the group that is aimed
    /// at first.
    /// </summary>
    private readonly List<RescureTarget[]> groups = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AShotOutsideThePassageFiresNothing()
    {
        var rescue = Build(alwaysAuto: false, 3);
        // No measure has been announced yet, so this shot comes before the passage. The second one
        // comes at measure 6, where the passage ends.
        Shoot();
        stage.Step();
        Measure(6);
        Shoot();
        stage.Step();
        Assert.DoesNotContain(rescue.Beams, beam => beam.IsUsed);
    }

    [Fact]
    public void OneShotShowersTheGroupLeadingAMovingTargetByABeat()
    {
        var rescue = Build(alwaysAuto: false, 3);
        groups[0][1].Node.Add(new Slide { velocity = new Vector3(2f, 0f, 0f) });
        // The target slides for 40 frames before the shot, so there is movement to lead when the
        // beams are aimed.
        stage.Step(40);
        Measure(2);
        Shoot();
        stage.Step();
        var beams = rescue.Beams.Where(beam => beam.IsUsed).ToList();
        Assert.Equal(3, beams.Count);
        // The slider has gone from X = 0 to about 1.37 by now, beyond the still captives at -1 and
        // 1. Only the beam aimed ahead of it can pass the 0.5 m mark.
        var led = beams.Single(beam => beam.TargetPosition.X > groups[0][1].Node.Position.X + 0.5f);
        // A beat lasts 0.5 s at 120 BPM, and at 2 m a second that is a lead of 1 m.
        Assert.InRange(led.TargetPosition.X - groups[0][1].Node.Position.X, 0.9f, 1.1f);
        Assert.All(groups[0], target => Assert.Equal(RescureTarget.EffectType.Normal, target.PendingHit));
    }

    [Fact]
    public void TheGroupGivesWayOneMeasureAfterTheLastBeamCallNotTheFirst()
    {
        var rescue = Build(alwaysAuto: false, 1, 1);
        Measure(2);
        for (var call = 0; call < 4; call++)
        {
            Timing(Instruction.CHOO);
            stage.Step(30);
        }

        // 120 frames, a full measure of 2 s, have passed since the first call but only 30 since
        // the last. Another 95 make 125 after the last call, and now the group changes.
        Assert.Equal(0, rescue.TargetGroupIndex);
        stage.Step(95);
        Assert.Equal(1, rescue.TargetGroupIndex);
    }

    [Fact]
    public void AlwaysAutoFiresSmallVolleysFromEveryNodeAndIgnoresThePlayer()
    {
        var rescue = Build(alwaysAuto: true, 2);
        Measure(2);
        Shoot();
        stage.Step();
        Assert.DoesNotContain(rescue.Beams, beam => beam.IsUsed);
        Timing(Instruction.CHOO);
        stage.Step();
        // Two automatic nodes each send a beam to both captives of the group, which makes four.
        Assert.Equal(4, rescue.Beams.Count(beam => beam.IsUsed));
        Assert.All(groups[0], target => Assert.Equal(RescureTarget.EffectType.Small, target.PendingHit));
    }

    private RescueBeamController Build(bool alwaysAuto, params int[] sizes)
    {
        foreach (var size in sizes)
        {
            var group = new RescureTarget[size];
            for (var i = 0; i < size; i++)
            {
                var node = stage.Root.AddChild($"Captive{groups.Count}_{i}");
                // The captives stand a metre apart from X = -1. The count is read before this
                // group is added, so each later group stands a metre further back.
                node.Position = new Vector3(i - 1f, 1f, 6f + groups.Count);
                group[i] = node.Add(new RescureTarget());
            }

            groups.Add(group);
        }

        var nodes = new[] { stage.Root.AddChild("AutoA"), stage.Root.AddChild("AutoB") };
        var rescue = stage.Root.AddChild("Rescue").Add(new RescueBeamController
        {
            beamTemplate = new Prefab("beam", (world, parent) =>
            {
                var node = world.CreateNode("Beam", parent);
                node.Add(new ChooBeam());
                return node;
            }),
            groups = groups.Select(group => new RescueBeamController.TargetGroup { targets = group }).ToArray(),
            startTiming = new() { measure = 2, id = 1 },
            endTiming = new() { measure = 6, id = 1 },
            autoplayNode = nodes,
            alwaysAuto = alwaysAuto,
        });
        stage.Step();
        return rescue;
    }

    private void Shoot() => stage.Signals.Fire(new InGameSignals.FireChoo { instruction = Instruction.CHOO });

    private void Timing(Instruction call) => stage.Signals.Fire(new InGameSignals.PoseTimingCome
    {
        Timing = new InstructionData.PoseTiming { instruction = call },
    });

    /// <summary>
    /// The ID equals that of the controller's start and end timings, so the measure number alone
    /// decides whether the passage is open.
    /// </summary>
    private void Measure(int measure) => stage.Signals.Fire(new MainMusicSignals.MeasureChangedWithOffset
    {
        Measure = new MainMusicSignals.MeasureArg { measure = measure, id = 1 },
    });

    /// <summary>Moves its node at a steady velocity, metres a second.</summary>
    private sealed class Slide : Component
    {
        public Vector3 velocity;

        protected override void Update() => Node.Position += velocity * Time.DeltaTime;
    }
}
