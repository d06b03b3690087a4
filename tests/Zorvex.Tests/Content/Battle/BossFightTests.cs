using Zorvex.Content;
using Zorvex.InputTrial;
using Zorvex.Tests.Game.Battle;
using Zorvex.Tests.Game.Rhythm;

namespace Zorvex.Tests.Content.Battle;

/// <summary>
/// The loader as stages place it, on the fixture stage at 120 BPM: part 1 is its fight. A side punch answers
/// each side call, the hammer answers UP, the twin beam from measure 5 lands
/// as the duck answering measure 7's call is held.
/// </summary>
public sealed class BossFightTests : IDisposable
{
    private const string Choreography = """
        default UP UP
        seat 0
        part 1 "boss"
          chapter 1..11 "fight"
            set 1 measures 1
              call 1:0 RIGHT
              call 1:2 LEFT last
            set 3 measures 1
              call 3:0 UP last
            set 7 measures 1
              call 7:0 DOWN attack last
        """;

    /// <summary>Heard seconds of the answers: the intro's two measures, then two-second measures.</summary>
    private static readonly (double At, Key Key)[] Answers = [(8.0, Key.Right), (9.0, Key.Left), (20.0, Key.Down)];

    private static readonly BossFightPlan Plan = new(RhythmStage.BattleId, [5], 10,
        new MainMusicSignals.BeatComeArg { measure = 11, beatInMeasure = 0, id = RhythmStage.BattleId });

    private readonly BattleStage stage = new(Choreography);
    private readonly BossRig boss;

    public BossFightTests()
    {
        BattleTemplates.AddEnemyBeamLooks(stage.Root);
        BattleTemplates.AddHitReceiver(stage.Root, stage.Rig);
        boss = BossTemplates.AddBoss(stage.Root, new Vector3(0f, 0f, 6.5f), 180f, stage.Head, Plan);
        stage.Step();
        stage.Rhythm.Start();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void LeaningAndDuckingInTimeTakesNoHitAndTheBossGoesDownOnItsBeat()
    {
        stage.Rhythm.PlayPerfectly();
        foreach (var (at, key) in Answers)
        {
            stage.RunUntil(at);
            Tap(key);
        }

        stage.RunUntil(26.5);
        Assert.Empty(stage.Hits);
        Assert.True(boss.Root.ActiveInHierarchy);
        Assert.Equal("Dead", boss.Boss.animator.GetCurrentStateInfo(0).State?.Name);
    }

    [Fact]
    public void StandingStillThePunchesAndTheBeamHitButTheGuardedHammerDoesNot()
    {
        stage.Rhythm.PlayPerfectly();
        stage.RunUntil(22);
        Assert.Collection(stage.Hits,
            hit => Assert.InRange(hit, 8.0, 8.5),
            hit => Assert.InRange(hit, 9.0, 9.5),
            hit => Assert.InRange(hit, 19.8, 20.5));
    }

    [Fact]
    public void AMissedUpLetsTheHammerLand()
    {
        stage.Signals.Subscribe<InGameSignals.PoseTimingCome>(signal =>
            stage.Rhythm.Hand.Pose = signal.Timing.instruction == Instruction.UP ? Instruction.DOWN
                : signal.Timing.instruction);
        stage.RunUntil(14);
        Assert.Contains(stage.Hits, hit => hit is >= 12f and <= 12.6f);
    }

    private void Tap(Key key)
    {
        stage.Key(key, true);
        stage.Step(5);
        stage.Key(key, false);
    }
}
