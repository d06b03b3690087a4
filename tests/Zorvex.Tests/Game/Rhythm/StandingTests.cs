/*
 * Checks how turn results become a player's standing: viewing rate, lives and chapter results.
 * Each test puts one real controller in a bare container, fires the signals a stage would send and
 * compares the controller's numbers or the signals it answers with. Container declares the
 * signals, and RatingWith adds a fixed score so that the rate can be worked out by hand.
 */
namespace Zorvex.Tests.Game.Rhythm;

public sealed class StandingTests
{
    [Fact]
    public void RatingAddsEachEntrysShareInTenthsAndTheSecretRemainder()
    {
        var score = new FixedScore { PoseSets = [4, 2], Successes = [3, 0] };
        var (signals, rating) = RatingWith(score, new StageDataInstaller.ScoreData(10, 80, [20, 30], 0));
        signals.Fire(new InGameSignals.InstructionDataIndexUpdate { index = 1 });
        signals.Fire(new InGameSignals.ScoreUpdated());
        // In tenths of a percent: the base 10 gives 100, and 3 of 4 sets of the 20 percent entry
        // give 150. The second entry has no success and adds 0.
        Assert.Equal(250, rating.GetCurrentViewingRateX10());

        signals.Fire(new InGameSignals.SecretSuccess { TotalObjectCount = 3 });
        // The maximum of 80 less 10, 20 and 30 leaves 20 percent for secrets. One of three is 200
        // / 3, cut to 66.
        Assert.Equal(250 + 66, rating.GetCurrentViewingRateX10());
        signals.Fire(new InGameSignals.SecretSuccess { TotalObjectCount = 3 });
        signals.Fire(new InGameSignals.SecretSuccess { TotalObjectCount = 3 });
        // The share is worked out from the number found, not by adding up cut shares, so three of
        // three give 200 and not 198.
        Assert.Equal(250 + 200, rating.GetCurrentViewingRateX10());

        // The fake score announces nothing when its numbers change, so the signal has to be fired
        // by hand. Everything complete gives 100 + 200 + 300 + 200 = 800.
        score.Successes = [4, 2];
        signals.Fire(new InGameSignals.ScoreUpdated());
        Assert.Equal(800, rating.GetCurrentViewingRateX10());
    }

    /// <summary>
    /// A total of zero counts as complete and earns the full share, as the first case shows, so
    /// nothing is divided by zero. Otherwise the result is cut: 2 of 3 at 20 percent is 133.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 25, 250)]
    [InlineData(1, 3, 20, 66)]
    [InlineData(2, 3, 20, 133)]
    [InlineData(3, 3, 20, 200)]
    [InlineData(0, 4, 20, 0)]
    public void ShareIsTruncatedAndExactWhenComplete(int earned, int total, int percent, int tenths) =>
        Assert.Equal(tenths, ViewingRateController.ShareX10(earned, total, percent));

    [Theory]
    [InlineData(BattleSettings.DifficultyMode.Normal, false, false, "-2 -1 +3 -2 -1 +3")]
    [InlineData(BattleSettings.DifficultyMode.Hard, false, false, "-2 -1 -0 died")]
    [InlineData(BattleSettings.DifficultyMode.Hard, true, false, "-2 -1 -0")]
    [InlineData(BattleSettings.DifficultyMode.Normal, false, true, "")]
    public void LivesFallOnMissesAndRefillInNormalPlay(BattleSettings.DifficultyMode mode, bool immortal,
        bool invincible, string expected)
    {
        var battle = new BattleSettings { difficultyMode = mode, Immortal = immortal, Invincible = invincible };
        var container = Container();
        container.Bind(battle);
        container.BindNew<LifeCountController>().Initialize();
        var seen = new List<string>();
        container.Signals.Subscribe<InGameSignals.LifeDecreased>(s => seen.Add("-" + s.Life));
        container.Signals.Subscribe<InGameSignals.LifeRecovered>(s => seen.Add("+" + s.Life));
        container.Signals.Subscribe<InGameSignals.Died>(_ => seen.Add("died"));

        // Two misses, a success, two misses and a success, starting from 3 lives. Normal play
        // refills to 3 on each success. Hard play ignores the success, reaches 0 on the third miss
        // and reports nothing for the fourth, while an immortal player gets to 0 without dying.
        container.Signals.Fire(new DanceTurnSignalController.MissTurn());
        container.Signals.Fire(new DanceTurnSignalController.MissTurn());
        container.Signals.Fire(new DanceTurnSignalController.SuccessTurn());
        container.Signals.Fire(new DanceTurnSignalController.MissTurn());
        container.Signals.Fire(new DanceTurnSignalController.MissTurn());
        container.Signals.Fire(new DanceTurnSignalController.SuccessTurn());

        Assert.Equal(expected, string.Join(" ", seen));
    }

    [Fact]
    public void ChaptersFinishAfterTheirSetsAndAnEmptyOneFinishesOnTheNextTurn()
    {
        // The chapters hold two sets, none and one. Chapter numbers in the results count from 0 in
        // the order written and do not come from the measures.
        const string text = """
            seat 0
            part 1
              chapter 1..8
                set 1 measures 1
                  call 1:0 UP last
                set 4 measures 1
                  call 4:0 UP last
              chapter 12..14
              chapter 20..30
                set 21 measures 1
                  call 21:0 UP last
            """;
        var container = Container();
        container.Bind(ChoreographyNotation.Parse(text, "score.choreo"));
        var score = container.BindNew<ScoreController>();
        score.Initialize();
        var finished = new List<string>();
        container.Signals.Subscribe<DanceTurnSignalController.FinishCheckChapter>(s =>
            finished.Add($"{s.ChapterNo}:{s.SuccessTurnCount}/{s.InstrucitonTurnCount}"));

        container.Signals.Fire(new DanceTurnSignalController.SuccessTurn());
        container.Signals.Fire(new DanceTurnSignalController.MissTurn());
        container.Signals.Fire(new DanceTurnSignalController.SuccessTurn());

        // The first two turns fill chapter 0 with one success of two. The third turn closes the
        // empty chapter 1, which reports that success against zero sets, so the last chapter has
        // not finished yet.
        Assert.Equal(["0:1/2", "1:1/0"], finished);
        Assert.Equal((3, 2), (score.TotalPoseSetCount(), score.CurrentSuccessCount()));
    }

    private static Container Container()
    {
        var container = new Container();
        RhythmSignals.DeclareStageSignals(container.Signals);
        return container;
    }

    /// <summary>
    /// Binds the score and the stage record before creating the controller, so that both are there
    /// when it is built and initialized.
    /// </summary>
    private static (SignalBus Signals, ViewingRateController Rating) RatingWith(IScoreController score,
        StageDataInstaller.ScoreData data)
    {
        var container = Container();
        container.BindWithInterfaces(score);
        container.Bind(new StageDataInstaller.StageRecord(new("test", 0, default, default, data)));
        var rating = container.BindNew<ViewingRateController>();
        rating.Initialize();
        return (container.Signals, rating);
    }

    /// <summary>
    /// The totals are sums of the arrays while the other two methods index them directly, so both
    /// arrays need an element for each index the rating asks about.
    /// </summary>
    private sealed class FixedScore : IScoreController
    {
        public int[] PoseSets { get; set; } = [];

        public int[] Successes { get; set; } = [];

        public int TotalPoseSetCount() => PoseSets.Sum();

        public int CurrentSuccessCount() => Successes.Sum();

        public int PoseSetCount(int dataIndex) => PoseSets[dataIndex];

        public int SuccessCount(int dataIndex) => Successes[dataIndex];
    }
}
