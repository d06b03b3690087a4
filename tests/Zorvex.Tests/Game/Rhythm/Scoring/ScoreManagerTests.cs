/*
 * Checks the score formula on its own and then through a running stage. The formula test fills a
 * record by hand; the others play a choreography perfectly, fire attack signals where needed, and
 * read the live record and rate. Assertions on the callback also fix how often a change is
 * reported, and that a frozen score reports none.
 */
namespace Zorvex.Tests.Game.Rhythm.Scoring;

public sealed class ScoreManagerTests
{
    /// <summary>Three sets; the second carries an attack call, the third the three finishing poses.</summary>
    private const string FinalsChoreography = """
        seat 0
        part 1
          chapter 1..9
            set 1 measures 1
              call 1:0 UP
              call 1:2 DOWN last
            set 4 measures 1
              call 4:0 LEFT
              call 4:1 RIGHT attack
              call 4:2 CHOO last
            set 7 measures 1
              call 7:0 FINAL_CHOO_L
              call 7:1 FINAL_CHOO_R
              call 7:2 FINAL_CHOO finish last
        """;

    /// <summary>
    /// Opportunities are poses, beams and boss attacks; hits are taken off the successes. The fifth
    /// row gives (2 + 1 - 1) x 100 / 3 = 66.7, cut to 66. Three finishing poses add 20 to a full
    /// 100, but not after a missed pose or a hit. More hits than successes give 0, as does an empty
    /// record.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 0, 0, 0, 0, 100)]
    [InlineData(4, 4, 3, 0, 0, 0, 120)]
    [InlineData(4, 4, 2, 0, 0, 0, 100)]
    [InlineData(4, 3, 3, 0, 0, 0, 75)]
    [InlineData(2, 2, 3, 1, 0, 1, 66)]
    [InlineData(1, 0, 0, 1, 1, 5, 0)]
    [InlineData(0, 0, 0, 0, 0, 0, 0)]
    public void ScoreIsTheTruncatedShareOfOpportunitiesWithABonusForAllFinishingPoses(int poses, int successes,
        int specials, int beams, int bossAttacks, int hits, int expected)
    {
        var record = new ScoreManager.Record
        {
            poseCount = poses,
            poseSuccessCount = successes,
            specialPoseCount = specials,
            beamCount = beams,
            bossAttackCount = bossAttacks,
            damageCount = hits,
        };
        Assert.Equal(expected, ScoreManager.Score(record));
    }

    [Fact]
    public void PerfectPlayWithTheThreeFinishingPosesScores120AndAttacksStayOutOfTheCount()
    {
        using var stage = new RhythmStage(FinalsChoreography);
        stage.PlayPerfectly();
        var updates = 0;
        stage.Score.onRecordUpdated = _ => updates++;

        stage.Start();
        stage.RunSeconds(30, 60);

        var record = stage.Score.CurrentRecord;
        // UP, DOWN, LEFT and CHOO make the four poses. RIGHT is an attack call and is left out,
        // and the finishing poses are counted separately.
        Assert.Equal((4, 4, 3), (record.poseCount, record.poseSuccessCount, record.specialPoseCount));
        Assert.Equal(120, stage.Score.ViewingRate);
        // Equals the three counts together, 4 + 4 + 3, so the attack call reports no update.
        Assert.Equal(11, updates);
    }

    [Fact]
    public void BeamsAndBossAttacksAreOpportunitiesAndHitsTakeThemAway()
    {
        using var stage = new RhythmStage();
        stage.PlayPerfectly();
        stage.Start();
        stage.RunSeconds(30, 60);
        Assert.Equal(100, stage.Score.ViewingRate);

        // These three attack signals add six opportunities between them, not three. The hit then
        // takes one success away, and 88.9 is cut to 88.
        stage.Signals.Fire(new InGameSignals.FireEnemyBeam());
        stage.Signals.Fire(new InGameSignals.BossAttackBegin_L());
        stage.Signals.Fire(new InGameSignals.BossAttackBegin_FrontOnAnim());
        stage.Signals.Fire(new InGameSignals.HitEnemyAttack());

        // (3 + 6 - 1) x 100 / (3 + 6)
        Assert.Equal(88, stage.Score.ViewingRate);
    }

    [Fact]
    public void AFrozenScoreCountsNothingAndCallsNoOne()
    {
        using var stage = new RhythmStage();
        stage.PlayPerfectly();
        stage.Start();
        // The first answer window opens at 7.8 s, so the freeze comes with two more turns still to
        // play.
        stage.RunSeconds(8, 60);
        stage.Score.Freeze();
        var before = stage.Score.CurrentRecord;
        var updates = 0;
        stage.Score.onRecordUpdated = _ => updates++;

        // Plays out the remaining turns, so later successes as well as the hit below would show up
        // if the freeze leaked.
        stage.RunSeconds(22, 60);
        stage.Signals.Fire(new InGameSignals.HitEnemyAttack());

        Assert.Equal(before, stage.Score.CurrentRecord);
        Assert.Equal(0, updates);
    }
}
