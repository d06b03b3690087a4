/*
 * Checks which achievements a result meets and the three places where that shows: the Unlocked
 * event, the bit mask in Storage and the local list of names. The constructor opens a scratch save
 * and points the static config and cloud storage at it before it installs the manager, so the
 * tests work on their own folder. An id is used in three forms: as a number in the event, as a bit
 * position in the mask and as a three-digit name in the local record.
 */
using Zorvex.Content;
using Zorvex.OculusQuest;
using Zorvex.Tests.Game.Core;
using Kind = Zorvex.AchievementBaseInstaller.AchievementType;

namespace Zorvex.Tests.Game.Frontend;

/// <summary>The fifteen achievements: their thresholds, the saved mask and the local unlock record.</summary>
[Collection(StaticStateCollection.Name)]
public sealed class AchievementTests : IDisposable
{
    private readonly HeadlessWorld headless = new();
    private readonly ScratchSave save = new();
    private readonly AchievementManager manager;
    private readonly List<int> unlocked = new();

    public AchievementTests()
    {
        save.Open();
        Config.LoadConfig(force: true);
        CloudStorageManager.Platform = new StandaloneHeadsetStandIn(save.FolderPath);
        CloudStorageManager.Initialize();
        manager = AchievementList.Install(headless.World.Container);
        manager.Unlocked += unlocked.Add;
    }

    public void Dispose()
    {
        headless.Dispose();
        save.Dispose();
    }

    [Fact]
    public void TheListHoldsFifteenAchievementsWithTheIdsOfTheSavedMask()
    {
        var list = AchievementList.Create();
        Assert.Equal(Enumerable.Range(0, 15), list.Select(a => a.achievementID));
        Assert.Equal(4, list.Count(a => a.achievementType == Kind.FullComplete));
    }

    /// <summary>
    /// For the ids 4 and 8 the mask is 16 + 256 = 272 and the local names are "004" and "008".
    /// </summary>
    [Theory]
    [InlineData(50f, 999, 1, 2, new[] { 0 })] // the rating exactly at the threshold meets it
    [InlineData(49.9f, 1000, 2, 2, new[] { 4, 8 })] // all secrets, and a total of exactly 100 %
    [InlineData(90f, 999, 0, 0, new[] { 0, 4 })] // no secrets in the stage: 0 of 0 is all of them
    public void AStoryStageMeetsTheAchievementsOfItsOwnStageOnly(float rate, int totalX10, int found, int present,
        int[] expected)
    {
        manager.ReportAchievement(0, rate, totalX10, found, present);

        Assert.Equal(expected, unlocked);
        Assert.Equal(expected.Sum(id => 1 << id), Storage.GetAchievements());
        Assert.Equal(expected.Select(id => id.ToString("D3")), Achievements.Unlocked());
    }

    [Fact]
    public void TheTrialDanceMeetsOnlyChallengesAndAnAchievementIsUnlockedOnce()
    {
        manager.ChallangeAchievement(95f);
        manager.ChallangeAchievement(95f);
        // A stage report with 0 of 1 secrets adds nothing to the three ids from the trial dance.
        manager.ReportAchievement(5, 80f, 800, 0, 1);

        Assert.Equal(new[] { 12, 13, 14 }, unlocked);
        Assert.Equal(new[] { "012", "013", "014" }, Achievements.Unlocked());
    }

    [Fact]
    public void OutsideTheProductionModeTheBitIsSavedButNothingIsUnlocked()
    {
        Config.Data!.playMode = Config.PlayMode.Exhibition;
        manager.ReportAchievement(1, 100f, 1000, 1, 1);
        Config.Data.playMode = Config.PlayMode.Production;
        // The same report in production mode finds bits 1, 5 and 9 already saved (2 + 32 + 512 =
        // 546), so it raises no unlock either.
        manager.ReportAchievement(1, 100f, 1000, 1, 1);

        Assert.Equal((1 << 1) | (1 << 5) | (1 << 9), Storage.GetAchievements());
        Assert.Empty(unlocked);
        Assert.Empty(Achievements.Unlocked());
    }

    [Fact]
    public void TheLocalRecordKeepsEachNameOnceAndRefusesNamesThatCouldBreakIt()
    {
        Assert.True(Achievements.Unlock("007"));
        // Repeating a stored name still returns true, although the record keeps a single entry.
        Assert.True(Achievements.Unlock("007"));
        Assert.False(Achievements.Unlock("a\nb"));
        Assert.False(Achievements.Unlock(" "));

        Assert.Equal(new[] { "007" }, Achievements.Unlocked());
    }
}
