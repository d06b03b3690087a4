/*
 * Checks when two kinds of enemy beam wait, fly, get blocked and end, using the battle stage's
 * clock and signals. A test builds a beam aimed at the shared target node, fires a cue to ready
 * it, then steps the stage at 100 frames a second and reads the beam's state. Blocks arrive as
 * barrier or microphone signals, and an early end comes from a direct call to the beam. Order
 * matters: the beam must exist and have had a frame before its cue is fired, and a block means
 * different things before, during and after the flight.
 */
using Zorvex.InputTrial;

namespace Zorvex.Tests.Game.Battle;

/// <summary>
/// Blockable beams on the fixture clock (two-second measures): a cue of beam id 2 in a one-measure set launches the
/// measure beam a second later and the Bolvo beam two and a half seconds later.
/// </summary>
public sealed class BlockableBeamTests : IDisposable
{
    private const int BeamId = 2;

    private readonly BattleStage stage = new();
    private readonly Node target;

    public BlockableBeamTests()
    {
        target = stage.Root.AddChild("Target");
        target.Position = new Vector3(0f, 1.5f, 1f);
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The two cues that must be refused come first, one with another flag and one with another id,
    /// so the beam still being in Stop shows that neither readied it.
    /// </summary>
    [Fact]
    public void OnlyAnObstacleCueOfItsIdReadiesABeam()
    {
        var beam = MeasureBeam();
        Cue(3, 0, OptionFlag.ATKTRIGGER);
        Cue(3, 0, OptionFlag.OBSTACLE, id: 5);
        Assert.Equal(FinalEnemyBeam.State.Stop, beam.CurrentState);
        Cue(3, 0, OptionFlag.OBSTACLE);
        Assert.Equal(FinalEnemyBeam.State.WaitTrigger, beam.CurrentState);
    }

    /// <summary>Seconds from a cue to a measure beam's first frame of flight: a second, and a frame.</summary>
    private const float Launch = 1.02f;

    /// <summary>No block at all.</summary>
    private const float Never = float.NaN;

    /// <summary>
    /// Flight times follow from the two-second measure: the lifetime is 2 + 2 = 4 s, and a blocked
    /// beam ends after 2 s wherever in that first measure the block came.
    /// </summary>
    public static TheoryData<string, float, float> MeasureBeamEnds => new()
    {
        // What stops it, seconds from the launch that a barrier comes, seconds into the flight the beam ends.
        { "nothing: its lifetime of a measure and two seconds", Never, 4f },
        { "a barrier in flight: at the target, one measure in", 0.5f, 2f },
        { "a barrier before the launch is ignored", -0.5f, 4f },
    };

    [Theory]
    [MemberData(nameof(MeasureBeamEnds))]
    public void AMeasureBeamEndsAtItsLifetimeOrAtTheTargetWhenBlockedInFlight(string what, float blockAt,
        float endsAt)
    {
        var beam = MeasureBeam();
        Cue(3, 1, OptionFlag.OBSTACLE);
        // A negative blockAt places the barrier before the launch: for -0.5 the stage runs 0.5 s,
        // fires it, then runs 0.52 s, which again adds up to Launch. NaN fails both this test and
        // the later one for a positive value, so no barrier is fired.
        if (blockAt < 0f)
        {
            Run(1f + blockAt);
            Barrier();
            Run(Launch - 1f - blockAt);
        }
        else
        {
            Run(Launch);
        }

        Assert.True(beam.CurrentState == FinalEnemyBeam.State.Move, what);
        var flown = 0f;
        if (blockAt > 0f)
        {
            Run(blockAt);
            flown = blockAt;
            Barrier();
        }

        // Time flown before the barrier is already in the sum, so the 0.5 s case runs about 1.5 s
        // more to reach 2 s.
        flown += RunWhile(() => beam.CurrentState == FinalEnemyBeam.State.Move);
        Assert.InRange(flown, endsAt - 0.02f, endsAt + 0.03f);
    }

    /// <summary>
    /// At 1.2 s after the cue the beam has flown about 0.2 s. Asking for an end 10 s away leaves
    /// the lifetime at 4 s, while asking for 0.5 s ends the flight at about 0.2 + 0.5 = 0.7 s.
    /// </summary>
    [Fact]
    public void AMicrophoneShotEndsTheBeamWhereTheyMeetAndNeverLengthensIt()
    {
        var beam = MeasureBeam();
        Cue(3, 1, OptionFlag.OBSTACLE);
        Run(1.2f);
        beam.EndScheduled(10f);
        Assert.Equal(4f, beam.Lifetime, 3);
        beam.EndScheduled(0.5f);
        var flown = 0.2f + RunWhile(() => beam.CurrentState == FinalEnemyBeam.State.Move);
        Assert.InRange(flown, 0.69f, 0.73f);
    }

    /// <summary>
    /// The shot answers the first cue, but the beam ends about 0.7 s into its flight, before the 2
    /// s at which a block would stop it. The block is therefore still unspent when the next cue
    /// comes, and that cue has to clear it.
    /// </summary>
    [Fact]
    public void ABlockLeftOverFromAShotThatEndedTheBeamEarlyDoesNotStopTheNextUnansweredBeam()
    {
        var beam = MeasureBeam();
        Cue(3, 1, OptionFlag.OBSTACLE);
        Run(1.2f);
        stage.Signals.Fire(new InGameSignals.FireMicChoo { Measure = 3, Beat = 1 });
        beam.EndScheduled(0.5f);
        RunWhile(() => beam.CurrentState == FinalEnemyBeam.State.Move);
        Cue(3, 1, OptionFlag.OBSTACLE);
        Assert.False(beam.Blocked);
        Run(Launch);
        var flown = RunWhile(() => beam.CurrentState == FinalEnemyBeam.State.Move);
        Assert.True(flown > 3.9f, $"the unanswered beam flew only {flown:F2} s");
    }

    /// <summary>
    /// The barrier comes 1 s after the cue, well ahead of the launch at 2.5 s, and must not stop
    /// it. The state is read at 2.55 s, so the 0.3 to 0.4 s measured afterwards leaves out the
    /// first few frames of flight.
    /// </summary>
    [Fact]
    public void ABolvoBeamBlockedBeforeItsLaunchStillLaunchesAndVanishesWithItsBlockEffect()
    {
        var beam = NewBolvoBeam();
        Cue(3, 1, OptionFlag.OBSTACLE);
        Run(1f);
        Barrier();
        Assert.Equal(BolvoBeam.State.WaitTrigger, beam.CurrentState);
        Run(1.55f);
        Assert.Equal(BolvoBeam.State.Fired, beam.CurrentState);
        var flown = RunWhile(() => beam.CurrentState == BolvoBeam.State.Fired);
        Assert.InRange(flown, 0.3f, 0.4f);
        Assert.True(beam.BlockShown);
    }

    /// <summary>
    /// With no beam in flight the block is still recorded, so only the following cue keeps it from
    /// cutting the second flight short.
    /// </summary>
    [Fact]
    public void ABlockThatCameAfterABolvoBeamEndedIsClearedByItsNextCue()
    {
        var beam = NewBolvoBeam();
        Cue(3, 1, OptionFlag.OBSTACLE);
        Run(2.6f);
        RunWhile(() => beam.CurrentState == BolvoBeam.State.Fired);
        stage.Signals.Fire(new InGameSignals.FireMicChoo { Measure = 3, Beat = 1 });
        Assert.True(beam.Blocked);
        Cue(3, 1, OptionFlag.OBSTACLE);
        Assert.False(beam.Blocked);
        Run(2.6f);
        var flown = RunWhile(() => beam.CurrentState == BolvoBeam.State.Fired);
        Assert.True(flown > 2f, $"the unanswered beam flew only {flown:F2} s");
    }

    private FinalEnemyBeam MeasureBeam()
    {
        var beam = stage.Root.AddChild("MeasureBeam").Add(new FinalEnemyBeam
        {
            target = target,
            beamID = BeamId,
            effectTemplate = new Prefab("look", (world, parent) => world.CreateNode("Look", parent)),
        });
        // One frame passes before the beam is handed over, so a test's first cue meets a beam that
        // has already been updated.
        stage.Step();
        return beam;
    }

    private BolvoBeam NewBolvoBeam()
    {
        var beam = stage.Root.AddChild("Bolvo").Add(new BolvoBeam
        {
            target = target,
            beamID = BeamId,
            effectTemplate = new Prefab("look", (world, parent) => world.CreateNode("Look", parent)),
            blockedEffectTemplate = new Prefab("block", (world, parent) => world.CreateNode("Block", parent)),
        });
        stage.Step();
        return beam;
    }

    /// <summary>
    /// Fires the cue synchronously, so a test can read the beam's state on the next line without
    /// stepping. The parent set starts at the cue's own measure and lasts one measure, which gives
    /// the measure beam its 4 s lifetime.
    /// </summary>
    private void Cue(int measure, int beat, int flags, int id = BeamId)
    {
        var set = new InstructionData.PoseSet { startMeasure = measure, measureCount = 1 };
        stage.Signals.Fire(new InGameSignals.EnemyPoseTimingCome
        {
            Timing = new InstructionData.PoseTiming
            {
                instruction = Instruction.BARRIER,
                measure = measure,
                beat = beat,
                optionFlag = flags,
                optionalParam = id,
                parentPoseSet = set,
            },
        });
    }

    private void Barrier() => stage.Signals.Fire(new InGameSignals.SuccessBarrier { Measure = 3, Beat = 1 });

    /// <summary>
    /// Rounds to whole frames of 10 ms, so 1.02 s is 102 steps and a float just under a whole
    /// number does not lose a frame.
    /// </summary>
    private void Run(float seconds) => stage.Step((int)MathF.Round(seconds * 100f), 100);

    /// <summary>
    /// Tests the condition before each step, so a condition that is already false gives 0. The cap
    /// of 2000 frames, or 20 s, keeps a beam that never ends from hanging the run.
    /// </summary>
    private float RunWhile(Func<bool> going)
    {
        var frames = 0;
        while (going() && frames < 2000)
        {
            stage.Step(1, 100);
            frames++;
        }

        return frames / 100f;
    }
}
