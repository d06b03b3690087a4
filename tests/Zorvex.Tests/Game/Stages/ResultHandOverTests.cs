/*
 * Follows a finished stage's scores into ResultDataController as the result scene is loaded. The
 * constructor assembles the rating source, score manager, partner actors and transition trigger,
 * with fade waits of zero. A test picks the play mode, sets up the rating or shots, then calls
 * HandOver, which fires the ending measure and steps until the trigger reports completion. Slot 0
 * holds the local player and slot 1 a partner, both in tenths of a percent.
 */
using Zorvex.Network;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Stages;

[Collection(StaticStateCollection.Name)]
public sealed class ResultHandOverTests : IDisposable
{
    private static readonly MainMusicSignals.MeasureArg Ending = new() { measure = 6, id = 4 };

    private readonly HeadlessWorld headless = new();
    private readonly BattleSettings battle = new();
    private readonly FixedRating rating = new();
    private readonly ResultDataController results;
    private readonly ResultSceneTransitionTrigger trigger;
    private readonly ScoreManager score;
    /// <summary>
    /// Counts loads of the result scene, whose registered builder does nothing else.
    /// </summary>
    private int loads;

    public ResultHandOverTests()
    {
        var bus = headless.Scene.Container.Signals;
        InGameInstaller.DeclareSignals(bus);
        headless.World.Container.Bind(battle);
        headless.Scene.Container.BindWithInterfaces<IViewingRateController>(rating);
        headless.World.Scenes.Register(SceneAlias.RESULT, _ => loads++);
        results = headless.Scene.CreateRoot("Results").Add(new ResultDataController());
        results.Reset();
        var seats = Zorvex.Content.NetworkSeats.Add(headless.Scene);
        // Both ids are odd, so both actors hang under seat 1. ToArray matters: the query creates
        // nodes, and left lazy it would create them only in the loop below, after the first step.
        var actors = new[] { (1, 87), (3, 55) }.Select(entry => (entry.Item1, entry.Item2,
            seats.GetPositionTransform(entry.Item1 % 2)!.AddChild("Player").Add(new NetworkSyncActor()))).ToArray();

        headless.Scene.CreateRoot("Loader").Add(new SceneLoader());
        score = headless.Scene.Container.Bind(headless.Scene.CreateRoot("Score").Add(new ScoreManager()));
        trigger = headless.Scene.CreateRoot("Trigger").Add(new ResultSceneTransitionTrigger
        {
            resultTriggerMeasure = Ending,
            enableViewingSetting = true,
            viewingTriggerMeasure = Ending,
            waitTimeToFadeOut = 0f,
            waitTimeDuringFadeOut = 0f,
        });
        headless.Step();

        // Each partner's machine has told its seat and its score, a whole percent.
        foreach (var (id, score, actor) in actors)
        {
            // The loop's score is the number from the tuple and hides the ScoreManager field of
            // the same name.
            actor.SetClientId(id);
            actor.SetScore(score);
        }
    }

    public void Dispose() => headless.Dispose();

    private void HandOver()
    {
        // Fired twice before any frame runs, so a repeated measure must not start a second
        // hand-over.
        headless.Scene.Container.Signals.Fire(new MainMusicSignals.MeasureChangedWithOffset { Measure = Ending });
        headless.Scene.Container.Signals.Fire(new MainMusicSignals.MeasureChangedWithOffset { Measure = Ending });
        Assert.True(RunUntil(() => trigger.HandOverDone));
    }

    private bool RunUntil(Func<bool> condition)
    {
        for (var frame = 0; frame < 200 && !condition(); frame++)
        {
            headless.Step();
        }

        return condition();
    }

    [Fact]
    public void CoincidingEndingMeasuresHandOverOnceAndPartnersGetTheirPercentInTenths()
    {
        battle.playMode = BattleSettings.PlayMode.ViewingShow;
        rating.Detail = new ViewingRateDetail { viewingRateX10 = 640, secretScoreX10 = 30, secretTotalCount = 3 };
        HandOver();
        // Ten more frames give a late second load the chance to show up in the count.
        headless.Step(10);

        Assert.Equal(1, loads);
        // Viewing rate and secret bonus are added: 640 + 30 = 670.
        Assert.Equal(670, results.GetResult(0));
        Assert.Equal(3, results.GetResultViewingRateDetail(0).secretTotalCount);

        // A partner sends a whole percent; seat 3 has no result slot and is left out.
        Assert.Equal(870, results.GetResult(1));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void ArcadeHandsOverTheFrozenWholePercentInTenthsWithNoSecrets()
    {
        battle.playMode = BattleSettings.PlayMode.Arcade;
        rating.Detail = new ViewingRateDetail { viewingRateX10 = 640, secretScoreX10 = 30 };

        // Fifteen shots at the player, one of them a hit: 93 % of the opportunities handled.
        var bus = headless.Scene.Container.Signals;
        for (var i = 0; i < 15; i++)
        {
            bus.Fire(new InGameSignals.FireEnemyBeam());
        }

        bus.Fire(new InGameSignals.HitEnemyAttack());
        HandOver();
        // A hit after the hand-over would leave 13 of 15 handled, about 87 %, so a rating still at
        // 93 proves that the score is frozen.
        bus.Fire(new InGameSignals.HitEnemyAttack());
        Assert.True(score.IsFrozen);
        Assert.Equal(93, score.ViewingRate);

        var record = results.GetResultViewingRateDetail(0);
        // Arcade takes its figure from the score manager, 93 times 10, so neither the 640 nor the
        // secret score of 30 set above may appear.
        Assert.Equal((930, 0, 0, 0), (record.viewingRateX10, record.secretScoreX10, record.secretTotalCount,
            record.secretSuccessCount));
    }

    /// <summary>
    /// A rating source whose numbers are set by the test. The current rate is the sum of both
    /// parts, so it agrees with the detail it returns.
    /// </summary>
    private sealed class FixedRating : IViewingRateController
    {
        public ViewingRateDetail Detail;

        public int GetCurrentViewingRateX10() => Detail.viewingRateX10 + Detail.secretScoreX10;

        public ViewingRateDetail GetViewingRateDetail() => Detail;
    }
}
