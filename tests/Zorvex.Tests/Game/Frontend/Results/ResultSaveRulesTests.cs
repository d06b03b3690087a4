/*
 * Follows a finished stage into the save: rating record, secrets, progress flag, achievements and
 * calories, each under its own conditions. HandOver plays the part of a finished stage; it fills
 * the shared ResultDataController and then calls the controller's two update methods. Tests vary
 * the shared battle settings, the configured seat or the clock before that call and then read
 * Storage and the three new-record marks. Storage and Config are static, so the constructor sets
 * them up on a scratch save first.
 */
using Zorvex.Content;
using Zorvex.Tests.Game.Core;

namespace Zorvex.Tests.Game.Frontend.Results;

/// <summary>What the result scene saves after a stage, and what it leaves alone, by mode and seat.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class ResultSaveRulesTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly ScratchSave save = new();
    private readonly BattleSettings battle = new() { playMode = BattleSettings.PlayMode.Story };
    private readonly ResultDataController results;
    private readonly ResultSceneController controller;
    private readonly Node rateMark;
    private readonly Node secretMark;
    private readonly Node trialMark;
    /// <summary>
    /// Storage reads this through the delegate set in the constructor, so changing the field moves
    /// the day for calorie totals.
    /// </summary>
    private DateTime now = new(2026, 12, 29, 20, 0, 0);

    public ResultSaveRulesTests()
    {
        save.Open();
        Config.LoadConfig(force: true);
        Storage.LocalNow = () => now;
        headless.World.Container.Bind(battle);
        AchievementList.Install(headless.World.Container);
        results = headless.Scene.CreateRoot("Results").Add(new ResultDataController());
        results.Reset();
        var marks = headless.Scene.CreateRoot("Marks");
        (rateMark, secretMark, trialMark) = (marks.AddChild("Rate"), marks.AddChild("Secret"), marks.AddChild("Trial"));
        foreach (var mark in marks.Children)
        {
            // The marks start hidden, so an active one means that the controller announced a new
            // record.
            mark.SetActive(false);
        }

        var holder = headless.Scene.CreateRoot("Result");
        // The controller sits on an inactive node; the tests call its update methods themselves.
        holder.SetActive(false);
        controller = holder.Add(new ResultSceneController
        {
            reportRateNewRecord = rateMark,
            reportSecretNewRecord = secretMark,
            TrialRateNewRecord = trialMark,
        });
    }

    public void Dispose()
    {
        headless.Dispose();
        save.Dispose();
    }

    /// <summary>
    /// The results have to be stored before the controller's updates, which read them. Rates are in
    /// tenths of a percent and calories in kcal, and the client index names the seat whose record
    /// is written.
    /// </summary>
    private void HandOver(int rateX10, int secretX10 = 0, int found = 0, int present = 0, float kcal = 0f, int client = 0)
    {
        results.SetResultViewingRateDetail(client, new ResultDataController.ViewingRateDetail
        {
            viewingRateX10 = rateX10,
            secretScoreX10 = secretX10,
            secretTotalCount = present,
            secretSuccessCount = found,
        });
        results.SetCalorieConsumption(kcal, 0);
        controller.UpdateAchievements();
        controller.UpdateSaveData();
    }

    [Fact]
    public void AStoryStageSavesItsRecordProgressAndAchievementsAndOnlyAHigherRateIsANewRecord()
    {
        HandOver(rateX10: 800, secretX10: 20, found: 1, present: 2);
        // The saved rate is viewing plus secret score, 800 + 20 = 820, and the secret figure is
        // the number found.
        Assert.Equal((820, 1), (Storage.GetReportData(1).viewingRateX10, Storage.GetReportData(1).secretMax));
        Assert.True(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport01));
        Assert.True(rateMark.ActiveSelf && secretMark.ActiveSelf);
        // Just bit 0 is set: 82 % falls short of a full total and 1 of 2 secrets is not all of
        // them.
        Assert.Equal(1, Storage.GetAchievements());

        rateMark.SetActive(false);
        secretMark.SetActive(false);
        // An equal result is handed over with the marks cleared; it is no new record, so they must
        // stay off.
        HandOver(rateX10: 800, secretX10: 20, found: 1, present: 2);
        Assert.False(rateMark.ActiveSelf || secretMark.ActiveSelf);
        Assert.Equal(820, Storage.GetReportData(1).viewingRateX10);
    }

    [Fact]
    public void HardModeSavesTenSlotsUpAndArcadeSetsNoProgressFlag()
    {
        battle.difficultyMode = BattleSettings.DifficultyMode.Hard;
        // Stage index 2 is report 3; on hard it is saved in slot 13 and slot 3 stays at zero.
        battle.stageIdx = 2;
        HandOver(rateX10: 640);
        Assert.Equal((0, 640), (Storage.GetReportData(3).viewingRateX10, Storage.GetReportData(13).viewingRateX10));

        battle.difficultyMode = BattleSettings.DifficultyMode.Normal;
        battle.playMode = BattleSettings.PlayMode.Arcade;
        battle.stageIdx = 0;
        HandOver(rateX10: 990);
        Assert.Equal(990, Storage.GetReportData(Storage.StageIndex.Arcade_01).viewingRateX10);
        Assert.False(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport01));
        // This flag comes from the hard story run above; the arcade run neither clears it nor adds
        // the one for report 1.
        Assert.True(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport03));
    }

    [Fact]
    public void AnInvincibleRunSavesNoRecordAndNoAchievementButItsProgressAndCalories()
    {
        battle.Invincible = true;
        // A full rate with 0 of 0 secrets would otherwise set a record and meet achievements, so
        // the zeros below come from the invincible setting.
        HandOver(rateX10: 1000, found: 0, present: 0, kcal: 3.25f);

        Assert.Equal(0, Storage.GetReportData(1).viewingRateX10);
        Assert.Equal(0, Storage.GetAchievements());
        Assert.True(Storage.CheckProgressFlag(Storage.ProgressFlag.CompletedReport01));
        // Calories are stored in thousandths of a kcal, so 3.25 becomes 3250.
        Assert.Equal(3250, Storage.GetCalorieUserData(0).total);
    }

    [Fact]
    public void CaloriesAddUpPerDayStartAfreshOnANewDayAndCutThousandthsTowardZero()
    {
        // A user other than 0 is made active, so the final assert can show that user 0 gets
        // nothing.
        Storage.SetActiveUserIndex(3);
        HandOver(rateX10: 500, kcal: 10.5f);
        HandOver(rateX10: 500, kcal: 2.0004f);
        // 10.5 gives 10500 and 2.0004 gives 2000.4, cut to 2000, which makes 12500 for total,
        // today and best day.
        Assert.Equal((12500, 12500, 12500), Calories(3));

        now = now.AddDays(1);
        HandOver(rateX10: 500, kcal: 4f);
        // On the new day today restarts at 4000 while the total grows to 16500; the best day stays
        // at 12500.
        Assert.Equal((16500, 4000, 12500), Calories(3));

        // 0.0004 kcal is 0.4 thousandths and is cut to 0; NaN adds nothing and must not spoil the
        // stored totals.
        HandOver(rateX10: 500, kcal: 0.0004f);
        HandOver(rateX10: 500, kcal: float.NaN);
        Assert.Equal((16500, 4000, 12500), Calories(3));
        Assert.Equal(0, Storage.GetCalorieUserData(0).total);
    }

    /// <summary>
    /// The values lie below, just above and well above the two seats 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(4)]
    public void ASeatWithoutARecordSavesNoRatingAndChecksNoAchievement(int seat)
    {
        Config.Data!.networkConfig.clientId = seat;
        // The record is written for client 0 while the configured seat is another one, so a
        // fallback to seat 0 would show up as a saved rating.
        HandOver(rateX10: 1000, found: 0, present: 0, kcal: 1f);

        Assert.Equal(0, Storage.GetReportData(1).viewingRateX10);
        Assert.Equal(0, Storage.GetAchievements());
        Assert.False(rateMark.ActiveSelf);
        // Calories belong to the active user and not to the seat, so they are saved all the same.
        Assert.Equal(1000, Storage.GetCalorieUserData(0).total);
    }

    /// <summary>
    /// A record that was not handed over must not pass for a stage with 0 of 0 secrets, which would
    /// count as all of them found.
    /// </summary>
    [Fact]
    public void ARecordNeverHandedOverSavesNoRatingAndMeetsNoSecretAchievement()
    {
        controller.UpdateAchievements();
        controller.UpdateSaveData();

        Assert.Equal((0, 0), (Storage.GetReportData(1).viewingRateX10, Storage.GetAchievements()));
    }

    /// <summary>
    /// Packs the three figures into one tuple, so a single assert compares total, today and best
    /// day together.
    /// </summary>
    private static (int Total, int Today, int Best) Calories(int user)
    {
        var data = Storage.GetCalorieUserData(user);
        return (data.total, data.today, data.oneDayMax);
    }
}
