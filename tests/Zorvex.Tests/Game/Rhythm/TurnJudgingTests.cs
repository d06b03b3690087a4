/*
 * Plays whole stages on a simulated clock and checks how poses become turn results, lives and
 * rating. A test builds a RhythmStage, sets the hand's behaviour, subscribes its recorders, and
 * only then starts the stage and runs it for some seconds at a chosen frame rate. Recorded signals
 * end up in stage.Events in the order they are heard, so the assertions cover sequence as well as
 * content. Since the clock is stepped by the test, results do not depend on the speed of the
 * machine.
 */
namespace Zorvex.Tests.Game.Rhythm;

public sealed class TurnJudgingTests
{
    private const double StageSeconds = 30;

    /// <summary>
    /// The same outcome is expected at each rate, so judging must not depend on how many frames
    /// fall inside a window.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(72)]
    [InlineData(144)]
    public void PerfectHandWinsEveryTurnAndExactlyTheMaximumRating(int fps)
    {
        using var stage = new RhythmStage();
        stage.PlayPerfectly();
        RecordOutcomes(stage);

        stage.Start();
        stage.RunSeconds(StageSeconds, fps);

        Assert.Equal(["SuccessTurn", "SuccessTurn", "SuccessTurn"], stage.Events);
        Assert.Equal(stage.MaxRatingX10, stage.Rating.GetCurrentViewingRateX10());
        Assert.Equal(3, stage.Lives.GetCurrentLife());
        // Three sets of two calls make six trials, and each of them has to succeed.
        Assert.Equal((6, 6), (stage.Instructions.Result.TrialCount, stage.Instructions.Result.SuccessCount));
    }

    [Fact]
    public void IdleHandLosesALifeEachTurnAndDiesOnTheThird()
    {
        using var stage = new RhythmStage();
        RecordOutcomes(stage);
        stage.Record<InGameSignals.LifeDecreased>(s => s.Life.ToString());
        stage.Record<InGameSignals.Died>();

        stage.Start();
        stage.RunSeconds(StageSeconds, 60);

        // The lives were bound before this recorder subscribed, so they hear each miss first.
        Assert.Equal(
            ["LifeDecreased 2", "MissTurn", "LifeDecreased 1", "MissTurn", "LifeDecreased 0", "Died", "MissTurn"],
            stage.Events);
        // No turn was won, so what remains is the base share that is given without any success.
        Assert.Equal(100, stage.Rating.GetCurrentViewingRateX10());
    }

    [Fact]
    public void TurnsAreDecidedWhenTheLastWindowClosesAndWithinTheTurn()
    {
        using var stage = new RhythmStage();
        var decidedAt = new List<double>();
        var closedAt = new List<double>();
        stage.Signals.Subscribe<DanceTurnSignalController.MissTurn>(_ => decidedAt.Add(stage.Player.TimeSec));
        stage.Signals.Subscribe<InGameSignals.PoseTimingEnd>(s =>
        {
            // Keeps only the window ends that carry an option flag, which gives one time for each
            // turn to compare with its decision.
            if (s.Timing.optionFlag != 0)
            {
                closedAt.Add(stage.Player.TimeSec);
            }
        });

        stage.Start();
        stage.RunSeconds(StageSeconds, 60);

        // Answers lie in measures 2, 5 and 8 of the battle part (8 s, 14 s, 20 s heard); the last window
        // opens on beat 2 (early by 0.2 s) and lasts 1.5 beats, so it closes at 9.55 s: inside the turn.
        Assert.Equal(closedAt, decidedAt);
        for (var turn = 0; turn < 3; turn++)
        {
            // At 0.5 s a beat, beat 2 of the measure starting at 8 s is 9.0 s; less 0.2 s and plus
            // 0.75 s that is 9.55 s. Turns are 6 s apart, and a decision may come up to one frame
            // late. The last 1e-4 covers float rounding.
            Assert.InRange(decidedAt[turn], 9.55 + (turn * 6), 9.55 + (turn * 6) + (1 / 60.0) + 1e-4);
        }
    }

    /// <summary>
    /// The times sit near edges: 7.7 and 7.85 surround 7.8 s, which is 0.2 s ahead of the first
    /// answering measure, 9.5 and 9.56 surround the close of the last window, and 13.9 comes just
    /// before the second answering measure.
    /// </summary>
    [Theory]
    [InlineData(7.7)]
    [InlineData(7.85)]
    [InlineData(8.3)]
    [InlineData(9.0)]
    [InlineData(9.5)]
    [InlineData(9.56)]
    [InlineData(13.9)]
    public void PauseAnywhereInATurnChangesNoResult(double pauseAt)
    {
        var straight = PlayWithPause(pauseAt: null, perfect: true);
        Assert.Equal(straight, PlayWithPause(pauseAt, perfect: true));
        Assert.Equal(PlayWithPause(null, perfect: false), PlayWithPause(pauseAt, perfect: false));
    }

    [Theory]
    [InlineData(false, "SuccessTurn")]
    [InlineData(true, "SuccessTurn")]
    public void AttackCallsCountOnBothSidesOrNeither(bool vr, string outcome)
    {
        const string choreography = """
            seat 0
            part 1
              chapter 1..3
                set 1 measures 1
                  call 1:0 UP
                  call 1:1 LEFT attack
                  call 1:2 RIGHT obstacle unbreakable attack
                  call 1:3 DOWN last
            """;
        using var stage = new RhythmStage(choreography);
        // Set before the start, as it decides which calls are judged at all.
        stage.Instructions.vrEnabled = vr;
        stage.PlayPerfectly();
        RecordOutcomes(stage);

        stage.Start();
        stage.RunSeconds(12, 60);

        Assert.Equal([outcome], stage.Events);
        // With vrEnabled the two attack calls are left out and UP and DOWN remain. The turn is won
        // in both cases, so the calls needed and the calls answered must leave out the same ones.
        Assert.Equal(vr ? 2 : 4, stage.Instructions.Result.TrialCount);
    }

    [Fact]
    public void CallWithNothingToAnswerNeitherOpensACheckNorCostsTheTurn()
    {
        // The unanswerable call is also the one marked last, so the turn must still be decided
        // although that call opens no check.
        const string choreography = """
            seat 0
            part 1
              chapter 1..3
                set 1 measures 1
                  call 1:0 UP
                  call 1:2 INVALID attack last
            """;
        using var stage = new RhythmStage(choreography);
        stage.PlayPerfectly();
        RecordOutcomes(stage);

        stage.Start();
        stage.RunSeconds(12, 60);

        Assert.Equal(["SuccessTurn"], stage.Events);
        Assert.Equal(1, stage.Instructions.Result.TrialCount);
    }

    [Fact]
    public void HitDuringTheTurnMissesItDespitePerfectPoses()
    {
        using var stage = new RhythmStage();
        stage.PlayPerfectly();
        RecordOutcomes(stage);
        stage.Signals.Subscribe<DanceTurnSignalController.MyTurnCame>(_ =>
        {
            // One recorded event means the first turn is over and the second is beginning, so the
            // hit lands in the second turn only.
            if (stage.Events.Count == 1)
            {
                stage.Signals.Fire(new InGameSignals.HitEnemyAttack());
            }
        });

        stage.Start();
        stage.RunSeconds(StageSeconds, 60);

        Assert.Equal(["SuccessTurn", "MissTurn", "SuccessTurn"], stage.Events);
    }

    [Fact]
    public void HeldPoseAnswersOnlyItsOwnCalls()
    {
        using var stage = new RhythmStage();
        stage.Hand.Pose = InputTrial.Instruction.UP;
        RecordOutcomes(stage);

        stage.Start();
        stage.RunSeconds(StageSeconds, 60);

        // UP is called in the first and third sets, each beside another pose.
        Assert.Equal(["MissTurn", "MissTurn", "MissTurn"], stage.Events);
        // UP succeeds once in each of two sets, but a turn needs all its calls, so single
        // successes do not win it.
        Assert.Equal(2, stage.Instructions.Result.SuccessCount);
    }

    [Fact]
    public void ChapterEndReportsTheChapterJustEndedInEveryPart()
    {
        const string choreography = """
            seat 0
            part 1
              chapter 1..3
                set 1 measures 1
                  call 1:0 UP last
            part 2
              chapter 1..3
                set 1 measures 1
                  call 1:0 UP last
            """;
        using var stage = new RhythmStage(choreography, battleMeasures: 6, secondBattle: true, rateTable: [30, 30]);
        stage.Record<InGameSignals.ChapterEnd>(s => $"{s.ChapterNo} {s.SuccessRate}");
        // The hand stays idle through the first battle and holds UP in the second, which gives the
        // two chapters different success rates and shows which one each report belongs to.
        stage.Signals.Subscribe<MainMusicSignals.MusicPartChanged>(s =>
            stage.Hand.Pose = s.PartId == RhythmStage.SecondBattleId ? InputTrial.Instruction.UP : null);

        stage.Start();
        stage.RunSeconds(30, 60);

        Assert.Equal(["ChapterEnd 0 0", "ChapterEnd 0 1"], stage.Events);
        // The base gives 100 and the second battle's 30 percent gives 300. The first battle, with
        // no success, adds nothing.
        Assert.Equal(100 + 300, stage.Rating.GetCurrentViewingRateX10());
    }

    /// <summary>
    /// Returns the events and the final rating as one text, so two runs can be compared whole. The
    /// music stands still during the 2.5 s pause, and the two other stretches add up to
    /// StageSeconds, so both kinds of run cover the same music.
    /// </summary>
    private static string PlayWithPause(double? pauseAt, bool perfect)
    {
        using var stage = new RhythmStage();
        if (perfect)
        {
            stage.PlayPerfectly();
        }

        RecordOutcomes(stage);
        stage.Record<InGameSignals.LifeDecreased>(s => s.Life.ToString());
        stage.Start();
        if (pauseAt is { } at)
        {
            stage.RunSeconds(at, 60);
            stage.Pause();
            stage.RunSeconds(2.5, 60);
            stage.Resume();
            stage.RunSeconds(StageSeconds - at, 60);
        }
        else
        {
            stage.RunSeconds(StageSeconds, 60);
        }

        return string.Join(", ", stage.Events) + $" rating {stage.Rating.GetCurrentViewingRateX10()}";
    }

    /// <summary>
    /// Has to be called before the stage starts, or early turns would be missing from the events.
    /// </summary>
    private static void RecordOutcomes(RhythmStage stage)
    {
        stage.Record<DanceTurnSignalController.SuccessTurn>();
        stage.Record<DanceTurnSignalController.MissTurn>();
    }
}
