namespace Zorvex.Tests.Game.Core;

[Collection(StaticStateCollection.Name)]
public sealed class StorageRulesTests : IDisposable
{
    private readonly RecordingStore store = new();

    public StorageRulesTests()
    {
        StaticServices.ResetAll();
        StorageCore.Open(store);
        Storage.Load();
    }

    public void Dispose() => StaticServices.ResetAll();

    [Theory]
    [InlineData("ja", Config.Language.ja, Config.Language.ja)]
    [InlineData("de-DE", Config.Language.en, Config.Language.en)]
    [InlineData("zh-Hant", Config.Language.ct, Config.Language.en)]
    [InlineData("zh", Config.Language.cs, Config.Language.en)]
    [InlineData("zh-Hans", Config.Language.en, Config.Language.en)]
    public void FreshInstallationTakesLanguagesFromTheSystemAndFullVolumes(string system, Config.Language text,
        Config.Language voice)
    {
        Config.SystemLanguage = system;
        Storage.Load();

        var settings = Storage.GetSettingData();
        Assert.Equal((text, voice), (settings.textLanguage, settings.voiceLanguage));
        Assert.Equal((100f, 100f, 100f, true, false), (settings.bgmVolume, settings.seVolume, settings.voiceVolume,
            settings.vibrationSwitch, settings.subtitleSwitch));
        Assert.Empty(store.Writes);
    }

    [Fact]
    public void RecordsOnlyGrowAndOnlyGrowingKeysAreWritten()
    {
        Storage.SaveReportData(3, 500, 1);
        store.Writes.Clear();
        Storage.SaveReportData(3, 400, 2);
        Assert.Equal(new[] { "s03" }, store.Writes);
        Assert.Equal((500, 2), (Storage.GetReportData(3).viewingRateX10, Storage.GetReportData(3).secretMax));

        Storage.SaveCalorieUserData(1, 9000, 100, 5000, 40);
        store.Writes.Clear();
        Storage.SaveCalorieUserData(1, 8000, 50, 4000, 41);
        Assert.Equal(new[] { "ctoday01", "cday01" }, store.Writes);
    }

    [Fact]
    public void FlagUpdatesWriteOnlyWhenTheWordChanges()
    {
        Assert.True(Storage.UpdateProgressFlag(Storage.ProgressFlag.CompletedTutorial, writeOnUpdate: false));
        Assert.False(Storage.UpdateProgressFlag(Storage.ProgressFlag.CompletedTutorial, writeOnUpdate: true));
        Storage.SetActiveUserIndex(0);
        Assert.Equal(new[] { "pr" }, store.Writes);
    }

    [Fact]
    public void ClearedCalorieUserKeepsValuesUntilReloaded()
    {
        Storage.SaveCalorieUserData(2, 1000, 1000, 1000, 7);
        Storage.ClearCalorieUserData(2);
        Assert.Equal(1000, Storage.GetCalorieUserData(2).total);
        Storage.Load();
        Assert.Equal(default, Storage.GetCalorieUserData(2));
    }

    [Fact]
    public void HighestAvailableReportFollowsTheLatestCompletedOne()
    {
        Assert.Equal(0, SaveDataUtil.GetMaxAvailableReportNo());
        Storage.SetProgress((int)(Storage.ProgressFlag.CompletedReport02 | Storage.ProgressFlag.CompletedTutorial));
        Assert.Equal(3, SaveDataUtil.GetMaxAvailableReportNo());
    }

    [Fact]
    public void DayNumberCountsWholeDaysSinceTheBaseDate()
    {
        Assert.Equal(1, Storage.GetToday(new DateTime(2000, 1, 2, 23, 59, 0)));
        Assert.Equal(0, Storage.GetToday(new DateTime(2000, 1, 1, 23, 0, 0)));
    }
}
