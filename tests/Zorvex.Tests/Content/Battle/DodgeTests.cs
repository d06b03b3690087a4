/*
 * Plays a single dodge call on the battle stage and checks whether the shooter's beam hits the
 * head. The constructor sets up perfect play, records won and lost turns, adds the shooter and hit
 * receiver, and starts the rhythm. Two tests run past the answer beat, with or without a key
 * press; the third fires cues by hand and reads the shooter's aim count.
 */
using Zorvex.Content;
using Zorvex.InputTrial;
using Zorvex.Tests.Game.Battle;

namespace Zorvex.Tests.Content.Battle;

/// <summary>
/// A shooter as stages place it aims on the call and fires on the answer; the head box takes the beam unless the
/// head moved in time.
/// </summary>
public sealed class DodgeTests : IDisposable
{
    /// <summary>Heard time of the answer beat: a two-measure intro and measure 1 of the part, at 120 BPM.</summary>
    private const double AnswerSeconds = 8.0;

    /// <summary>
    /// After four seconds of intro, measure 1 begins at 6 seconds; the set is one measure long, so
    /// the answer falls two seconds later, at 8.
    /// </summary>
    private const string Choreography = """
        default UP UP
        seat 0
        part 1 "dodge"
          chapter 1..9 "one shot"
            set 1 measures 1
              call 1:0 DODGE_POSE_R attack last
        """;

    private readonly BattleStage stage = new(Choreography);
    private readonly List<string> turns = new();
    private readonly ShootGruum shooter;

    public DodgeTests()
    {
        // Both timed tests share this perfect play, so only the key press separates a lost turn
        // from a won one.
        stage.Rhythm.PlayPerfectly();
        stage.Signals.Subscribe<DanceTurnSignalController.SuccessTurn>(_ => turns.Add("won"));
        stage.Signals.Subscribe<DanceTurnSignalController.MissTurn>(_ => turns.Add("lost"));
        BattleTemplates.AddEnemyBeamLooks(stage.Root);
        shooter = BattleTemplates.AddShooter(stage.Root, ShootGruum.Part.Right, new Vector3(1.8f, 0f, 5f)).Shooter;
        BattleTemplates.AddHitReceiver(stage.Root, stage.Rig);
        // One step lets the added components join the world before the music starts.
        stage.Step();
        stage.Rhythm.Start();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void StandingStillTheBeamHitsOnceAfterTheAnswerBeatAndTheTurnIsLost()
    {
        stage.RunUntil(AnswerSeconds + 3);
        var hit = Assert.Single(stage.Hits);
        // The beam may not land before the answer beat, and has until 8.35 seconds to arrive.
        Assert.InRange(hit, AnswerSeconds, AnswerSeconds + 0.35);
        Assert.Equal(["lost"], turns);
        // No aim is left over once the shot is done.
        Assert.Equal(0, shooter.AimCount);
    }

    /// <summary>
    /// Presses at 7.95, 8.0 and 8.05 seconds all count, and leaning either way or ducking clears
    /// the beam, although the call names one side.
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 0.0)]
    [InlineData(Key.Left, -0.05)]
    [InlineData(Key.Down, 0.05)]
    public void LeaningOrDuckingOnTheBeatLetsTheBeamPass(Key key, double offset)
    {
        stage.RunUntil(AnswerSeconds + offset);
        stage.Key(key, true);
        stage.Step(6);
        stage.Key(key, false);
        stage.RunUntil(AnswerSeconds + 3);
        Assert.Empty(stage.Hits);
        Assert.Equal(["won"], turns);
    }

    [Fact]
    public void ACueForAnotherCallOrAnInactiveShooterChangesNothing()
    {
        // The shooter was added for the right side, so a left call must not make it aim.
        var other = new InstructionData.PoseTiming { instruction = Instruction.DODGE_POSE_L };
        stage.Signals.Fire(new InGameSignals.EnemyPoseTimingCome { Timing = other });
        Assert.Equal(0, shooter.AimCount);
        shooter.Node.SetActive(false);
        // This cue does match the shooter, so only its inactive node can keep the count at 0.
        var own = new InstructionData.PoseTiming { instruction = Instruction.DODGE_POSE_R };
        stage.Signals.Fire(new InGameSignals.EnemyPoseTimingCome { Timing = own });
        Assert.Equal(0, shooter.AimCount);
    }
}
